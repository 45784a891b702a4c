/*
 * Builds the gift calendar's popup and the dialogs around it, and wires their buttons to the
 * handlers that claim, buy and reset. The grid holds one card per entry of Gifts, and a single
 * confirm dialog serves all the days.
 */
namespace Tallowmere.Game;

public partial class go_ios_eventgift
{
    private readonly go_ios_eventgift_list[] m_ListGift;
    private readonly Dialog m_POPConfirm, m_POPReset;
    private readonly RewardDialog m_POPResult = new("pop_result", Caption.Get("shop.reward"));
    private readonly PurchaseCover m_POPNetwork = new("pop_netowrd");
    private readonly GoodsRow m_UIConfirmGift = new(size: 36);
    private readonly KitButton m_UIButtonX5;

    public go_ios_eventgift()
    {
        // The calendar is only half built here, so the card's constructor may store the reference
        // but must not use it yet.
        m_ListGift = [.. Gifts.Select((_, day) => new go_ios_eventgift_list(day, this))];
        Content = Kit.Popup(TAG.WORD_IOS_EVENT_GIFT, OnClick_ClosePOP, Kit.Note(Caption.Get("gifts.tip"), 22), new Grid(3, m_ListGift).Gap(8))
            .Wide(PopupFrame.Broad);
        // OpenConfirm fills in the goods before each showing and hides the fivefold button for day
        // 0, which is why both are kept in fields.
        m_POPConfirm = Kit.Dialog("pop_confirm", TAG.WORD_IOS_EVENT_GIFT,
            ShopKit.Display("shop/gift_2", m_UIConfirmGift),
            Kit.Buttons(
                Kit.Go("button_x1", Caption.Get("common.claim"), OnClick_Get_Confirm_x1),
                m_UIButtonX5 = Paid("button_x5", TAG.VIP_PRICE_GETX5, "event_5times_reward", OnClick_Get_Confirm_x5)));
        m_POPReset = Kit.Dialog("pop_reset", TAG.VIP_PRICE_RESET,
            ShopKit.Display("shop/cash_5", Kit.Paragraph(TAG.VIP_TITLE_RESET)),
            Kit.Buttons(Paid("buy", TAG.VIP_PRICE_RESET, "event_reset_reward", OnClick_Reset)));
        Add(m_POPConfirm, m_POPReset, m_POPResult, m_POPNetwork);
    }

    /// <summary>
    /// Puts the caption ahead of the price inside the button, with the price in smaller type to
    /// leave it room.
    /// </summary>
    private static KitButton Paid(string name, TAG caption, string product, Action onClick) =>
        ShopKit.PriceTag(name, product, onClick).With(button =>
        {
            button.Label.FontSize = 24;
            button.Insert(0, Kit.Text(caption, 21).Outlined());
        });
}
