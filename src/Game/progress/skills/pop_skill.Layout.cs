/*
 * Lays out the buff popup: the buff rows, the offers below them, a note that takes the offers'
 * place for a player with the permanent buffs, and the dialogs for confirming and buying. The
 * constructor wires each button to its handler and keeps the nodes that the handlers and the frame
 * update change later.
 */
namespace Tallowmere.Game;

public partial class pop_skill
{
    private readonly icon_skill[] m_Rows;
    /// <summary>
    /// Shown one at a time: RefreshSkillButtonInfo picks by DEF.HasSkillVIP.
    /// </summary>
    private readonly Column m_UIOffers, m_UIForever;
    private readonly KitButton m_UIFree;
    private readonly Label m_UIFreeWait, m_UIFreeCount, m_UIPurchaseText;
    private readonly Dialog m_UIPurchase;
    /// <summary>
    /// Both sit in the purchase dialog, and ShowPurchase shows the spinner while buying and the
    /// prize once finished, never both.
    /// </summary>
    private readonly Node m_UIPurchaseWait, m_UIPurchasePrize;
    private readonly pop_skill_confirm m_POPConfirm;
    private readonly pop_skill_confirm_buy m_POPConfirmBuy = new();

    public pop_skill()
    {
        // Built before the tree because it is passed into it. The wait label starts hidden, and
        // UpdateFreeSkill shows it only while a cooldown has time left.
        m_UIFree = Kit.Go("free", Caption.Get("skill.free"), OnClick_Free).With(button => button.Label.FontSize = 21).Holding(new Row(
            Kit.Icon("icon/video", 30),
            Kit.Text().Outlined().Named("wait").Hidden().As(out m_UIFreeWait),
            Kit.Text().Outlined().Named("count").As(out m_UIFreeCount)).Gap(12));
        Add(
            Kit.Popup(TAG.WORD_SKILL, OnClick_Close,
                new Column().Gap(6).As(out var rows),
                new Column(
                    Kit.Even(m_UIFree, Kit.Price("cash", "cash", OnClick_Use_60, Caption.Get("skill.six_hours")).With(WriteUsePrice)),
                    Package("buff", "skill_package", TAG.WORD_PRICE_1000, OnClick_Buy, Kit.Paragraph(TAG.TEXT_SKILL_PACKAGE_1, 22)),
                    Package("buff_vip", "skill_package_month", TAG.WORD_PRICE_29900, OnClick_Buy_Month,
                        Kit.Paragraph(TAG.TEXT_SKILL_PACKAGE_2, 22), Kit.Paragraph(TAG.TEXT_SKILL_PACKAGE_3, 21).Colored(Hue.Gain)))
                    .Gap(10).As(out m_UIOffers),
                Kit.Well(Kit.Heading(TAG.TEXT_SKILL_FOREVER_TITLE), Kit.Paragraph(TAG.TEXT_SKILL_FOREVER_TEXT, 23))
                    .Named("foever").As(out m_UIForever)),
            m_POPConfirm = new pop_skill_confirm(this),
            Kit.Dialog("pop_network", TAG.WORD_BUY, OnClick_CloseNetwork,
                Kit.Well(
                    new Spinner("icon/refresh", -240).Sized(84).Named("ing").As<Node>(out m_UIPurchaseWait),
                    Kit.Radiant(Kit.Icon("skill_package", 140)).Named("finish").As<Node>(out m_UIPurchasePrize),
                    Kit.Paragraph().As(out m_UIPurchaseText)).Pad(24).Clipped(),
                Kit.Neutral("ok", Caption.Get("common.close"), OnClick_CloseNetwork).Wide(240)).As(out m_UIPurchase),
            m_POPConfirmBuy);
        // One row for each entry of VideoSources, so that the same index serves the row, the video
        // source and the SKILL value.
        m_Rows = rows.Rows(VideoSources.Length, buff => new icon_skill(this, buff));
    }

    /// <summary>
    /// Also used by the confirmation popup, so both buttons show the amount that StartUseSkill
    /// really takes.
    /// </summary>
    public static void WriteUsePrice(PriceButton button) => button.SetPrice($"{UsePrice}");

    private static Row Package(string name, string icon, TAG price, Action onBuy, params ReadOnlySpan<Node> lines) =>
        new Row(Kit.Icon(icon, 72), Kit.Lines(lines), Kit.Buy("buy", price, onBuy).Sized(160, 72))
            .Showing(Kit.Chrome("well")).Pad(12).Gap(12).Named(name);
}
