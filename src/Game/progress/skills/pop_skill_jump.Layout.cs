/*
 * Lays out the stage-jump popup: the chosen essence, a grid with one icon per thousand stages, the
 * two jump counters, the state of a running jump, and the buttons to start, stop or buy. Handlers
 * and state live in the rest of the class. Numbers that change during play are passed as
 * functions, so their labels follow the values without being rebuilt.
 */
namespace Tallowmere.Game;

public partial class pop_skill_jump
{
    private readonly scroll_icon_jumpessence[] m_Icons;
    private readonly Slot m_UIIcon, m_UIConfirmIcon;
    private readonly Label m_UIName, m_UIText, m_UITip, m_UITimeText, m_UIOnAirText, m_UIJumped;
    private readonly Row m_UITime, m_UIOnAir, m_UIOffers;
    private readonly Sprite m_UITimeBless;
    private readonly KitButton m_UIStart, m_UIStop;
    private readonly PriceButton m_UIBuy, m_UIConfirmCash;
    /// <summary>
    /// Its own cancel button refers to it, yet the field is assigned only once the dialog has been
    /// built. The button therefore takes a lambda, which reads the field when clicked; passing the
    /// Hide method directly would read it while still null.
    /// </summary>
    private readonly Dialog m_POPConfirm;
    /// <summary>
    /// These two popups need no reference to this one, so they can be created here; the constructor
    /// still has to add them to the tree.
    /// </summary>
    private readonly pop_jump_essence_info m_POPEssenceInfo = new();
    private readonly pop_jump_count_change m_POPCountChange = new();

    public pop_skill_jump()
    {
        Add(
            Kit.Popup(TAG.FATHER_JUMPSKILL, OnClick_Close,
                Kit.Note(TAG.FATHER_JUMPSKILL_TEXT),
                Kit.Well(new Row(
                    new Slot(124, onClick: OnClick_InfoPOP).Named("essence").As(out m_UIIcon),
                    Kit.Lines(Kit.Heading().Named("name").As(out m_UIName), Kit.Paragraph(size: 21).As(out m_UIText))).Gap(16)),
                new Grid(FirstBlessThousand).Gap(6).Named("Grid_essense").As(out var essences),
                new Row(
                    Counts("count", "jump_count", () => DEF.gFatherJumpSkillEssense),
                    Kit.IconButton("change", "icon/arrow_right", OnClick_OpenJumpCountChange),
                    Counts("count_bless", "jump_count_bless", () => DEF.gBlessJumpSkillEssense)),
                Kit.Note().As(out m_UITip),
                Kit.Strip(Kit.Icon("jump_count", 56), Kit.Paragraph(size: 23).Grow().As(out m_UIOnAirText)).Named("on_air").As(out m_UIOnAir),
                Kit.Strip(
                    Kit.Icon("jump_count_bless", 56).Named("bless").As(out m_UITimeBless),
                    Kit.Paragraph(size: 22).Grow().As(out m_UITimeText),
                    Kit.Icon("icon/clock", 40),
                    new LiveLabel<long>(() => SecondsLeft, left => DEF.GetIngTimeFormat(left, twoLines: false) ?? "", 30)
                        .Colored(Hue.Highlight).Wide(170).Named("left")).Named("time").As(out m_UITime),
                new LiveAmount(() => Spent, 22, Counted(TAG.FATHER_JUMP_NOW)).Named("jumped").As<Label>(out m_UIJumped),
                Kit.Buttons(
                    Kit.Go("start", TAG.JUMPSKILL_START, OnClick_Start).As(out m_UIStart),
                    Kit.Danger("stop", Caption.Get("jump.stop"), OnClick_Stop).As(out m_UIStop),
                    Kit.Price("buy", "cash", OnClick_BuyCash, Caption.Get("skill.six_hours")).As(out m_UIBuy)).As(out m_UIOffers))
                .Wide(PopupFrame.Broad),
            Kit.Dialog("confirm", TAG.FATHER_JUMPSKILL,
                Kit.Well(new Slot(140) { Grade = 4 }.As(out m_UIConfirmIcon), Kit.Paragraph(TAG.FATHER_JUMPSKILL_CASH)).Pad(24),
                Kit.Buttons(
                    Kit.Neutral("no", Caption.Get("common.cancel"), () => m_POPConfirm!.Hide()),
                    Kit.Price("ok", "cash", OnClick_BuyCash_Confirm).Pays(Currency.Cash).As(out m_UIConfirmCash))).As(out m_POPConfirm),
            m_POPEssenceInfo,
            m_POPCountChange);
        // Filled after the tree is built, because essences gets its value there and each icon
        // takes this popup as its owner.
        m_Icons = essences.Rows(Thousands, thousand => new scroll_icon_jumpessence(this, thousand), "icon_");
    }

    /// <summary>
    /// Returns a function, so the text is looked up when the label asks for it and not once at
    /// construction.
    /// </summary>
    private static Func<string> Counted(TAG text) => () => GLOBAL.GetStringGlobal(text).At("[C]");

    /// <summary>
    /// Takes the counter as a function because JumpSkill lowers it during play: a one-hit kill at
    /// stage 7999 can spend gFatherJumpSkillEssense, one at stage 8000 gBlessJumpSkillEssense. That
    /// split is why the popup shows two strips.
    /// </summary>
    private static Row Counts(string name, string icon, Func<long> count) =>
        Kit.Strip(Kit.Icon(icon, 48), new LiveAmount(() => count(), 21, Counted(TAG.FATHER_JUMP_COUNT)).Grow())
            .Pad(10, 8).Gap(4).Grow().Named(name);
}
