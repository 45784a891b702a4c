/*
 * Builds the shield draw popup, its two confirm dialogs and its result popup. The draw buttons
 * call the Open handlers, while the Gatcha handlers that follow sit on the buttons of the confirm
 * dialogs. The row builders are static and take their click actions as arguments, so a caller can
 * have the same buttons and prices with handlers of its own.
 */
namespace Tallowmere.Game;

public partial class pop_shield_gatcha
{
    private readonly PopupFrame m_UIFrame;
    private readonly scroll_item_shield m_UIMin = new(140);
    private readonly scroll_item_shield m_UIMax = new(140);
    private readonly Label m_UIText;
    private readonly Row m_UINormalButtons;
    private readonly Row m_UIBlessButtons;
    private readonly Dialog m_UIConfirmNormal;
    /// <summary>
    /// Its ok button passes no currency, though a blessed draw is offered for soul and for points,
    /// so the choice has to be remembered from the click that came before.
    /// </summary>
    private readonly Dialog m_UIConfirmBless;
    private readonly pop_shield_gatcha_result m_POPResult;

    public pop_shield_gatcha(pop_shield_upgrade page)
    {
        this.page = page;
        // Arguments are evaluated left to right, so the result popup, made last, receives this
        // object with page and the other controls already assigned.
        Add(
            Kit.Popup(default, OnClick_Close,
                Balances(),
                Kit.Well(Kit.Becomes(new Pile(m_UIMin), new Pile(m_UIMax)), Kit.Paragraph(size: 24).As(out m_UIText)).Gap(16),
                Kit.Note(Caption.Get("shields.points_source")),
                NormalButtons(OnClick_NormalOpen).As(out m_UINormalButtons),
                BlessButtons(OnClick_BlessCashOpen, OnClick_BlessPointOpen).As(out m_UIBlessButtons)).As(out m_UIFrame),
            Kit.Dialog("confirm_normal", TAG.TEXT_SHIELD_NORMAL,
                Kit.Message("icon/shield", TAG.TEXT_SHIELD_CONFIRM),
                // The paid choice has the longer caption, so it takes the wider share of the row.
                new Row(
                    Kit.Price("with_cash", "cash", OnClick_NormalGatchaWithCash, Caption.Get("shields.one_blessed"))
                        .With(button => button.SetPrice($"+{NEED_NORMAL_DOUBLE_CASH}")).Grow(),
                    Kit.Go("ok", Caption.Get("common.ok"), OnClick_NormalGatcha).Wide(180)).Gap(12).Pad(0, 6, 0, 0).Fill()).As(out m_UIConfirmNormal),
            Kit.Dialog("confirm_bless", TAG.TEXT_SHIELD_BLESS,
                Kit.Message("icon/shield", TAG.TEXT_SHIELD_CONFIRM),
                Kit.Buttons(Kit.Go("ok", Caption.Get("common.ok"), OnClick_BlessGatcha))).As(out m_UIConfirmBless),
            m_POPResult = new pop_shield_gatcha_result(this));
    }

    /// <summary>
    /// Builds a new row on each call, so a caller places its own and does not share nodes with
    /// another popup.
    /// </summary>
    public static Row Balances() => Kit.Even(
        Currency.ShieldPoint.Wallet(),
        Currency.ShieldPointVip.Wallet(),
        Currency.Soul.Wallet());

    public static Row NormalButtons(Action withPoints) => Kit.Buttons(DrawButton("normal", "shield_point", NEED_NORMAL_POINT, withPoints));

    public static Row BlessButtons(Action withSoul, Action withPoints) => Kit.Buttons(
        DrawButton("bless_soul", "magic", NEED_BLESS_SOUL, withSoul),
        DrawButton("bless_point", "shield_point_vip", NEED_BLESS_POINT, withPoints));

    /// <summary>
    /// The price here is only shown. The click action receives no amount, so the code that takes
    /// payment has to use the same NEED constant as the button.
    /// </summary>
    private static PriceButton DrawButton(string name, string icon, int price, Action onClick) =>
        Kit.Price(name, icon, onClick, TAG.TEXT_SHIELD_GET).With(button => button.SetPrice($"{price}"));
}
