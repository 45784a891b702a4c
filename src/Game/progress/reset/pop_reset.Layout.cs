/*
 * Builds the popup's controls once, in the constructor, and keeps references to those that change.
 * The texts and prices are left blank here, because DrawOffer fills them at each opening and
 * ShowConfirm fills the confirmed amount. The four options and the confirmation share one spot in
 * the popup and are swapped by fading. The result screen and the notice are added beside the main
 * popup rather than inside it.
 */
namespace Tallowmere.Game;

public partial class pop_reset
{
    /// <summary>
    /// The options and the confirmation are both given this size, so that one can replace the other
    /// without moving the rest of the popup.
    /// </summary>
    private const float InnerWidth = 636;
    private const float ChoiceHeight = 172;

    /// <summary>The power option once a power reset is spent: darkened, its caption faint, its price still read.</summary>
    private static readonly SKColor PowerSpentTint = new(50, 50, 50);

    private readonly PopupFrame m_UIBase;
    private readonly Label m_UITotal, m_UIHonorLevel, m_UIConfirmAmount;
    private readonly Label m_UIDimention, m_UIPoint, m_UIPointVIP, m_UIJump, m_UICostumeScroll;
    private readonly Slot m_UIHonorEmble;
    /// <summary>
    /// One label per line of Breakdown, in the same order, because DrawOffer pairs the two by
    /// position. A line added to that table gets its label here without further change.
    /// </summary>
    private readonly Label[] m_UIBreakdown = new Label[Breakdown.Length];
    /// <summary>
    /// Position 0 stands for totem EmblemPayout.FirstTotem, matching the order of TotemPercents.
    /// </summary>
    private readonly (Sprite Icon, Label Percent)[] m_UITotems = new (Sprite, Label)[EmblemPayout.TotemCount];
    private readonly Column m_UIOptions, m_UIConfirm;
    private readonly PriceButton m_UIDouble, m_UIPower, m_UISoul;
    private readonly Dialog m_UIAlert;
    private readonly pop_reset_fade_out m_POPResult = new();

    public pop_reset()
    {
        // The options and the confirmation are built first because the popup's tree below takes
        // them as finished nodes. The free option needs no field, while the other three are kept
        // so that their prices can be redrawn. The power button and its caption dim separately,
        // which is why DrawOffer sets the caption's state on its own.
        m_UIOptions = new Column(
            Kit.Even(
                Kit.Go("ok", TAG.WORD_REBIRTH, OnClick_Ok),
                Kit.Price("ok_cash", "cash", OnClick_Cash, Caption.Get("reset.double")).As(out m_UIDouble)),
            Kit.Even(
                Kit.Price("ok_cash_dimention", "magic", OnClick_Soul_Dimention, Caption.Get("reset.soul")).As(out m_UISoul),
                Kit.Price("ok_cash_power", "cash", OnClick_Cash_Power, Caption.Get("reset.power"))
                    .DimsOutOfReach(1, PowerSpentTint).With(button => button.Label.DimsOutOfReach(Reach.Faint)).As(out m_UIPower))).Gap(10);
        // Asks once more before the run is given up, with the amount that ShowConfirm writes for
        // the chosen option.
        m_UIConfirm = Kit.Well(
            new Row(Kit.Text(TAG.TEXT_FINAL_CONFIRM, 26), Kit.Amount("emble", out m_UIConfirmAmount, form: AmountForm.Short)).Gap(16),
            Kit.Buttons(Kit.Neutral("no", TAG.WORD_NO, OnClick_Confirm_No), Kit.Danger("yes", TAG.WORD_YES, OnClick_Confirm_Ok)));

        // The result screen is a sibling of the main popup, so OnClick_Hide can hide m_UIBase and
        // leave the result showing.
        Add(
            Kit.Popup(TAG.WORD_REBIRTH, OnClick_Close,
                Kit.Even(
                    Currency.Cash.Wallet(AmountForm.Plain), Currency.Ruby.Wallet(AmountForm.Plain),
                    Currency.Soul.Wallet(AmountForm.Plain), Currency.DimensionStone.Wallet(AmountForm.Plain)).Gap(6),
                Kit.Well(new Row(
                    new Column(
                        Kit.Note(TAG.TEXT_RESET_TEXT1).Named("text_1"),
                        Kit.Amount("emble", out m_UITotal, size: 46, form: AmountForm.Short).Named("count_total")).Gap(2).Grow(),
                    new Column(
                        new Row(new Slot(68).As(out m_UIHonorEmble), Kit.Heading(size: 24).As(out m_UIHonorLevel)),
                        Kit.Note(TAG.TEXT_GET_RESET_EMBLE_STAGE, 20)).Gap(2).Wide(150).Named("emble"))).Pad(14, 8),
                Kit.Well(BreakdownTable(), Totems()).Pad(16, 10).Gap(6),
                new Column(
                    SideReward("dimention_text", "dimension", TAG.TEXT_RESET_DIMENTION, out m_UIDimention),
                    SideReward("point_text", "shield_point", TAG.TEXT_RESET_POINT, out m_UIPoint),
                    SideReward("point_vip_text", "shield_point_vip", TAG.TEXT_RESET_POINT_VIP, out m_UIPointVIP),
                    SideReward("jump", "jump_count", TAG.TEXT_RESET_JUMPESSENSE, out m_UIJump),
                    SideReward("costume_scroll_text", "costume_scroll", TAG.TEXT_RESET_COSTUME_TICKET, out m_UICostumeScroll)).Gap(3),
                Kit.Note(TAG.TEXT_RESET_TEXT2, 20),
                new Node("choice",
                    m_UIOptions.Named("options").Sized(InnerWidth, ChoiceHeight),
                    m_UIConfirm.Named("confirm").Sized(InnerWidth, ChoiceHeight).Blocking().Hidden()).Sized(InnerWidth, ChoiceHeight))
                .Wide(PopupFrame.Broad).Gap(10).As(out m_UIBase),
            Kit.Dialog("text_3", Caption.Get("common.notice"), OnClick_Close_Alert,
                Kit.Well(Kit.Paragraph(TAG.TEXT_RESET_TEXT3, 28)).Pad(20, 44),
                Kit.Neutral("ok", TAG.WORD_OK, OnClick_Close_Alert).Wide(240)).As(out m_UIAlert),
            m_POPResult);
    }

    /// <summary>
    /// Builds one reward line, caption on the left and number on the right, and hands the number's
    /// label back for DrawOffer to fill.
    /// </summary>
    private static Row SideReward(string name, string icon, TAG caption, out Label count) => Kit.Strip(
        Kit.Icon(icon, 32),
        Kit.Text(caption, 21).Colored(Hue.Secondary).Left().Grow(),
        Kit.Text(size: 23).Writes(AmountForm.Plain).Right().Named("count").As(out count)).Pad(12, 3).Named(name);

    /// <summary>Reads down the left column, then down the right one.</summary>
    private Row BreakdownTable()
    {
        // Select is lazy: the labels are created, and m_UIBreakdown filled, when the rows are
        // enumerated. That must happen just once, or the array would end up holding labels from a
        // later pass that are not the ones on screen.
        var lines = Breakdown.Select((line, index) => new Row(
            Kit.Text(Caption.Get("reset." + line.Name), 20).Colored(Hue.Secondary).Left().Grow(),
            Kit.Text(size: 20).Writes(line.Form).Right().Named(line.Name).As(out m_UIBreakdown[index])).Gap(4).Tall(26));
        // Rounding up gives the left column the odd line: 15 lines split into 8 and 7.
        var columns = lines.Chunk((Breakdown.Length + 1) / 2).Select(half => new Column([.. half]).Gap(1).Aligned(Align.Center, Align.Start));
        // Spreading the columns into an array is the single enumeration that creates the rows.
        return Kit.Even([.. columns]).Gap(28);
    }

    /// <summary>
    /// The spread runs the lazy Select at once, so m_UITotems is filled by the time this returns.
    /// </summary>
    private Row Totems() => Kit.Even([.. Enumerable.Range(0, EmblemPayout.TotemCount).Select(index => new Column(
        Kit.Icon(DEF_Balancing_Emble_Father.ItemSprite(EmblemPayout.FirstTotem + index), 52).As(out m_UITotems[index].Icon),
        Kit.Text(size: 20).As(out m_UITotems[index].Percent)).Gap(0))]).Gap(2).Named("icon_totem");
}
