/*
 * Builds the point shop's screen and dialogs and fills them from the rules. SelectTab stores the
 * tab and redraws the rows; a row's button leads to BuyItem, which picks the item that
 * ShowConfirmation then shows. Rows and confirmation both get their price through ShowPrice, so
 * they agree on what is sold out.
 */
namespace Tallowmere.Game;

public partial class pop_ranking_shop
{
    /// <summary>
    /// Indexed by Tab, so the entries must keep the order of that enum. The tab strip below depends
    /// on the same order, as SelectTab uses the enum's number as the selected position.
    /// </summary>
    private static readonly (string Icon, int Grade)[] Looks = [("ranking/point", 1), ("ranking/point_royal", 4), ("ranking/point_sky", 3)];

    private readonly TabStrip m_UITabs;
    private readonly ScrollList m_UIScroll;
    private readonly Column m_UIRows;
    private readonly Dialog m_UIConfirm;
    private readonly Slot m_UIConfirmItem;
    private readonly Label m_UIConfirmName;
    private readonly PriceButton m_UIConfirmPrice;
    private readonly Dialog m_UILoading;
    private readonly Dialog m_UIError;
    private readonly Label m_UIErrorText;
    private readonly RewardDialog m_UIResultRune = new("pop_result_rune", TAG.RANKING_REWARD);

    public pop_ranking_shop() => Add(
        Kit.Screen(TAG.RANKING_POINT_SHOP, OnClick_Close,
            new TabStrip(
                ("normal", TAG.RANKING_POINT, OnClick_Normal_Item),
                ("royal", TAG.RANKING_POINT_ROYAL, OnClick_Royal_Item),
                ("sky", TAG.RANKING_POINT_SKY, OnClick_Sky_Item)).As(out m_UITabs),
            Kit.Even([.. Enum.GetValues<Tab>().Select(tab => Kit.Wallet(Looks[(int)tab].Icon, () => Balance(tab), text: "{0} P"))]),
            Kit.List(out m_UIRows).As(out m_UIScroll).EndingOnWholeRows()),
        Kit.Dialog("confirm", GLOBAL.CONFIRM_TITLE_1, OnClick_CloseItem,
            Kit.Well(new Slot(150).As(out m_UIConfirmItem), Kit.Heading().As(out m_UIConfirmName)).Pad(24),
            Kit.Buttons(
                Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_CloseItem),
                Kit.Price("buy", "", OnClick_BuyItem).As(out m_UIConfirmPrice))).As(out m_UIConfirm),
        Kit.Busy("network_ing", GLOBAL.RANKING_NETWORK_ING).As(out m_UILoading),
        Kit.Notice("network_error", "icon/info", GLOBAL.RANKING_NETWORK_ERROR, OnClick_Close_Loading, out m_UIErrorText).As(out m_UIError),
        m_UIResultRune);

    private void SelectTab(Tab tab)
    {
        // m_Tab must be set before RefreshRows, which reads it for the row count, looks and
        // prices.
        m_UITabs.Selected = (int)(m_Tab = tab);
        m_UIScroll.Offset = 0;
        RefreshRows();
    }

    private void RefreshRows()
    {
        m_UIRows.DetachChildren();
        m_UIRows.Rows(RowCount(m_Tab), index =>
        {
            var (sprite, name, text) = Describe(m_Tab, index);
            // The button keeps just the index, and BuyItem reads m_Tab when pressed. That holds
            // because every change of tab draws the rows anew.
            var button = Kit.Price("button", "", () => BuyItem(index)).DimsOutOfReach(Reach.Faint).Sized(164, 80);
            ShowPrice(button, index);
            return new ListRow(height: null).Cells(
                new Slot(100, sprite) { Grade = Looks[(int)m_Tab].Grade },
                Kit.Lines(Kit.Heading(name.Trim(), 24).Wrapped(), Kit.Note(text, 20)),
                button);
        });
    }

    private void ShowConfirmation()
    {
        (m_UIConfirmItem.Icon.SpriteName, m_UIConfirmName.Text, _) = Describe(m_Tab, m_BuyIndex);
        m_UIConfirmItem.Grade = Looks[(int)m_Tab].Grade;
        // The price button is built without text and is filled for the chosen item at each
        // showing.
        ShowPrice(m_UIConfirmPrice, m_BuyIndex);
        m_UIConfirm.Show();
    }

    private void ShowPrice(PriceButton button, int index)
    {
        // A negative price means sold out: the point icon goes and the button reads as at its
        // maximum. Otherwise SetNeed gets the balance first and the price second, and "{1} P"
        // prints the price.
        int price = Price(m_Tab, index);
        (button.Icon.SpriteName, button.Icon.Visible) = (Looks[(int)m_Tab].Icon, price >= 0);
        // The points are the server's, as its last reply gave them; the rows are drawn again with each reply.
        if (price < 0) button.SetPrice(Caption.Get("common.max"), usable: false);
        else button.SetNeed(Balance(m_Tab), price, "{1} P");
    }
}
