/*
 * Builds the inventory screen for soul gear and the popups that work on a piece. The upper pile
 * holds the selected piece's card with its buttons, or a hint when nothing is selected, and
 * Refresh shows one of them. Below come the option and set changes, the kind and sorting controls,
 * and the grid, whose callback is Refresh, so picking a piece makes its position the selection.
 * The close button calls the hero popup's own method.
 */
namespace Tallowmere.Game;

public partial class pop_soul_list
{
    private readonly SoulWeaponCard m_UICard = new(explainsSet: true);
    private readonly SoulWeaponIcon m_UIEmptySort = new(148);
    private readonly Particles m_EffectOption = new("icon/sparkle", "effect_option") { Area = new(560, 50), Speed = (20, 90), Lifetime = 1.2f };
    private readonly SoulWeaponGrid m_UIScrollIcon;
    private readonly Column m_UIInfo, m_UIEmpty;
    private readonly Label m_UIWeaponSort, m_UISortName;
    private readonly KitButton m_UISet, m_UIOff, m_UIPlusUP, m_UILevelUP, m_UIGradeUP, m_UIChangeOption, m_UIChangeSet;
    private readonly pop_soul_plus m_POPWeaponPlus;
    private readonly pop_soul_levelup m_POPWeaponLevelUP;
    private readonly pop_soul_gradeup m_POPWeaponGradeUP;
    private readonly pop_chnage_soul_sort m_POPChangeSort;
    private readonly pop_chnage_soul_option m_POPChangeOption;

    public pop_soul_list(pop_hero_soulweapon hero)
    {
        m_POPHero = hero;
        // Placed inside the card's options, so that the burst in StartChangeOPTION plays over the
        // lines about to change.
        m_UICard.Options.Add(m_EffectOption.Pin(Anchor.Center));
        Content = Kit.Screen(TAG.WORD_SOUL_WEAPON_INVEN, hero.Close_pop_soul_list,
            new Pile(
                new Column(
                    m_UICard.Showing(Kit.Chrome("card")),
                    Kit.Even(
                        Kit.Go("set", Caption.Get("common.equip"), OnClick_Set).As(out m_UISet),
                        Kit.Neutral("off", Caption.Get("common.unequip"), OnClick_Off).As(out m_UIOff),
                        Kit.Buy("button_plus", Caption.Get("soul.plus"), OnClick_OpenPlusUP).As(out m_UIPlusUP),
                        Kit.Buy("button_levelup", Caption.Get("common.level_up"), OnClick_OpenLevelUP).As(out m_UILevelUP),
                        Kit.Buy("button_grade", Caption.Get("soul.grade_up"), OnClick_OpenGradeUP).As(out m_UIGradeUP))).As(out m_UIInfo),
                Kit.Card(m_UIEmptySort, Kit.Note(Caption.Get("soul.pick"), 24)).Fill().Named("nothing").As(out m_UIEmpty)).Tall(410),
            Kit.Even(
                Kit.Neutral("chnage_option", TAG.WORD_CHANGE_OPTION, OnClick_OpenChanagePOPOption).Tall(68).As(out m_UIChangeOption),
                Kit.Neutral("chnage_sort", TAG.WORD_CHANGE_SET, OnClick_OpenChanagePOPSort).Tall(68).As(out m_UIChangeSet)),
            Kit.Even(
                Kit.Stepper(OnClick_Left, Kit.Heading().Named("kind").As(out m_UIWeaponSort), OnClick_Right),
                new Button("sorting", OnClick_ChangeSorting, Kit.Text().Outlined().As(out m_UISortName)).Showing(Kit.Chrome("tab")).Pad(12, 4)),
            new SoulWeaponGrid(Caption.Get("soul.none_owned"), Refresh).Showing(Kit.Chrome("card")).Grow().As(out m_UIScrollIcon))
            .WithInBar(Currency.Cash.Wallet(), Currency.SoulBase.Wallet());

        // The plus popup comes first because the result popup takes it, and the result popup comes
        // before the two popups that open it. Each is handed this list while its constructor is
        // still running, so a constructor that read a later popup field would find null.
        m_POPWeaponPlus = new(this);
        var result = new pop_soul_weapon_result(m_POPWeaponPlus);
        // OnClick_Close hides popups by going through Children, which is how it reaches the result
        // popup, for which the list has no field.
        Add(m_POPWeaponPlus, m_POPWeaponLevelUP = new(this, result), m_POPWeaponGradeUP = new(this, result), result);
        Add(m_POPChangeSort = new(this), m_POPChangeOption = new(this));
    }
}
