/*
 * Builds the widgets of the pet detail popup once, in the constructor, and keeps the ones that
 * change later. From top to bottom stand the pet's card, the super area, the scrolling skill list,
 * and a foot with an info text or the action buttons. The popups for the single steps are children
 * of this one and get it passed in, so that they can call back. Nothing here depends on a pet:
 * Refresh, RefreshSuper and PlusRefresh fill in the values and choose what is visible.
 */
namespace Tallowmere.Game;

public partial class pop_pet_skill
{
    /// <summary>
    /// Made before the layout because the layout uses it in two places: the icon itself, and its
    /// Level beside the category name.
    /// </summary>
    private readonly pet_icon m_UIIcon = new(150);
    private readonly Particles m_UISparkles = new("icon/sparkle");
    private readonly Label m_UISkillSort;
    private readonly Label m_UIDPS;
    private readonly Label m_UIWarriorText;
    private readonly ScrollList m_UIScroll;
    /// <summary>
    /// The index in this array is the skill slot, and Refresh relies on that.
    /// </summary>
    private readonly pet_skill[] m_UISkill;
    /// <summary>
    /// A button used only for its motion: it has no action and lets taps through. RefreshSuper
    /// plays it once the pet has a super level.
    /// </summary>
    private readonly motion_button m_UISuperState;
    /// <summary>
    /// Shares its place with m_UISuperRank. The progress row shows until the pet is changed, the
    /// rank row from then on.
    /// </summary>
    private readonly Row m_UISuperProgress;
    private readonly Label m_UISuperLevel;
    private readonly Gauge m_UISuperGage;
    private readonly Row m_UISuperRank;
    private readonly Sprite m_UISuperAwaken;
    private readonly Label m_UISuperRankText;
    /// <summary>
    /// RefreshSuper shows or hides the lock, level and exp buttons. The change and combine buttons
    /// keep their places and only switch between available and not.
    /// </summary>
    private readonly KitButton m_UISuperButtonLock;
    private readonly KitButton m_UISuperButtonLevel;
    private readonly KitButton m_UISuperButtonExp;
    private readonly KitButton m_UISuperButtonChange;
    private readonly KitButton m_UISuperButtonCombine;
    /// <summary>
    /// Hidden as a whole in info mode, when m_UIInfo shows instead.
    /// </summary>
    private readonly Row m_UIActions;
    private readonly PriceButton m_UIBTPlus;
    private readonly KitButton m_UIBTSell;
    private readonly KitButton m_UIBTMoveSave;
    private readonly KitButton m_UIBTMoveField;
    private readonly Label m_UIInfo;
    /// <summary>
    /// The front flash sits in the pet's card, the back one directly in the popup. StartEffect
    /// starts both, a plus level only the front one, and neither moves unless OnFrame steps it.
    /// </summary>
    private readonly PetFlash m_UPEffect = new("effect");
    private readonly PetFlash m_UPEffectBack = new("effect_back");
    private readonly pop_pet_sell m_POPSell;
    private readonly pop_pet_move m_POPMove;
    private readonly pop_pet_super_start m_POPSuperStart;
    private readonly pop_pet_super_levelup m_POPSuperLevelUP;
    private readonly pop_pet_super_exp m_POPSuperExp;
    private readonly pop_pet_super_change m_POPSuperChange;
    private readonly pop_pet_super_combine m_POPSuperCombine;
    /// <summary>
    /// Opened with the pet's sort and not with the pet, unlike the super steps.
    /// </summary>
    private readonly pop_pet_costume m_POPCostume;

    public pop_pet_skill(page_pet page)
    {
        m_PagePet = page;
        // The As(out ...) calls assign the fields while the tree is being built. Taking a widget
        // out of the tree therefore leaves its field unset, and the refresh methods that use it
        // must change too.
        Content = Kit.Screen(TAG.TITLE_PET_INFO, OnClick_Close,
            Kit.Card(
                new Row(
                    m_UIIcon.Holding(m_UISparkles.Pin(Anchor.Center)),
                    Kit.Lines(
                        new Row(Kit.Text(size: 30).Outlined().Named("skillsort").As(out m_UISkillSort), m_UIIcon.Level)
                            .Gap(14).Aligned(Align.Start),
                        Kit.Heading(size: 24).Writes(AmountForm.Short).Named("attack_state").As(out m_UIDPS),
                        Kit.Note(size: 20).Named("warrior").As(out m_UIWarriorText))).Gap(16),
                m_UPEffect).Pad(14),
            Kit.Card(
                new motion_button("state", null,
                    new Row(
                        Kit.Heading(size: 24).Wide(110).Named("level").As(out m_UISuperLevel),
                        new Gauge(Role.Violet).Grow().As(out m_UISuperGage)).As(out m_UISuperProgress),
                    new Row(
                        Kit.Icon("", 44).Named("awaken").As(out m_UISuperAwaken),
                        Kit.Heading(size: 24).As(out m_UISuperRankText)).As(out m_UISuperRank))
                    .With(state => state.BlocksTaps = false).Fill().Tall(44).As(out m_UISuperState),
                Kit.Even(
                    SuperButton("button_lock", TAG.WORD_SUPER_ENTER, OnClick_SuperLock).DimsOutOfReach(DimmedAlpha).As(out m_UISuperButtonLock),
                    SuperButton("button_up", TAG.WORD_SUPERLEVELUP, OnClick_SuperLevelUP, Role.Green).As(out m_UISuperButtonLevel),
                    SuperButton("button_exp", TAG.WORD_EXP_COUNT, OnClick_SuperExpUP).As(out m_UISuperButtonExp),
                    SuperButton("button_change", TAG.WORD_SUPERUP, OnClick_SuperChange).As(out m_UISuperButtonChange),
                    SuperButton("button_combine", TAG.WORD_SUPERCOMBINE, OnClick_SuperCombine).As(out m_UISuperButtonCombine)))
                .Named("pet_change"),
            Kit.Card(Kit.Scroll(new Column().Gap(6).As(out var skills)).As(out m_UIScroll).EndingOnWholeRows()).Pad(10).Grow(),
            Kit.Paragraph(size: 23).Tall(80).Named("info").As(out m_UIInfo),
            Kit.Even(
                Kit.Danger("button_sell", TAG.WORD_SELL, OnClick_Sell).As(out m_UIBTSell),
                Kit.Neutral("button_costume", TAG.WORD_COSTUME, OnClick_Costume),
                Kit.Neutral("button_save", TAG.WORD_SAVE, OnClick_Move).As(out m_UIBTMoveSave),
                Kit.Go("button_go", Caption.Get("pet.to_field"), OnClick_Field).As(out m_UIBTMoveField),
                Kit.Price("button_plus", "emble", OnClick_Plus, Caption.Get("pet.power_up")).Pays(Currency.Emble).Writes(AmountForm.Short).As(out m_UIBTPlus)).As(out m_UIActions))
            .WithInBar(
                Kit.Wallet("emble", () => DEF.gEmble, AmountForm.Short).Named("emble"),
                Kit.Wallet("cash", () => DEF.gCash, AmountForm.Plain).Named("cash"));
        // The column caught as "skills" inside the layout gets its rows here, one for each slot
        // and in slot order.
        m_UISkill = skills.Rows(struct_pet_info.SlotCount, _ => new pet_skill());
        Add(
            m_UPEffectBack,
            m_POPSell = new(this, page),
            m_POPMove = new(this),
            m_POPSuperStart = new(this),
            m_POPSuperLevelUP = new(this),
            m_POPSuperExp = new(this),
            m_POPSuperChange = new(this),
            m_POPSuperCombine = new(this),
            m_POPCostume = new(this));
    }

    /// <summary>
    /// Gives the super buttons one size and font, and the same grey, nearly invisible look while
    /// they are not available.
    /// </summary>
    private static KitButton SuperButton(string name, Words caption, Action onClick, Role role = Role.Gold) =>
        new KitButton(name, role, caption, onClick).With(button => button.Label.FontSize = 22).DimsOutOfReach(DimmedAlpha, grey: true).Tall(62);
}
