/*
 * Sells stones from a few offers and restocks them. OpenBuyPOP remembers the chosen row and fills
 * the dialog; OnClick_Buy then takes the price, adds the stone and marks the row sold. A restock,
 * free or paid, goes through Refresh, which rolls each row anew. Both ways end in SaveAndRedraw,
 * so that the save and the rows agree. The wait is counted by RefreshCheck, which page_pet passes
 * on, and not by a frame handler of the shop.
 */
namespace Tallowmere.Game;

/// <summary>The stone shop: two offers, which are rolled anew after a wait or for cash.</summary>
public class pop_pet_stone_buy : Column
{
    private const int RefreshPrice = 100;

    private readonly scroll_item_pet_stone[] m_UIStone;
    private readonly Column m_UISoldOut;
    private readonly RestockBar m_UIRestock;
    private readonly Dialog m_POPBuy;
    private readonly Slot m_UIBuyIcon = new(140);
    private readonly Label m_UIBuyText;
    private readonly PriceButton m_UIBuyButton;
    /// <summary>
    /// Stays set after a sale or a cancel, so OnClick_Buy checks that the row still shows.
    /// </summary>
    private scroll_item_pet_stone? m_BuyList;

    public pop_pet_stone_buy()
    {
        // A free restock goes straight to Refresh; RestockBar asks first only for a paid one, and
        // only until four restocks are counted.
        this.Gap(0).Add(
            Kit.List(out var rows),
            new RestockBar(RefreshPrice, "00:00:00", Refresh, OnClick_Refresh_Cash_Button_FromPOP).As(out m_UIRestock),
            Kit.Dialog("pop_buy", TAG.WORD_BUY,
                Kit.Well(m_UIBuyIcon, Kit.Paragraph(size: 24).As(out m_UIBuyText)).Pad(20).Gap(16),
                Kit.Buttons(
                    Kit.Neutral("cancel", Caption.Get("common.cancel"), OnClick_BuyCancel),
                    Kit.Price("ok", "cash", OnClick_Buy).As(out m_UIBuyButton))).As(out m_POPBuy));
        m_UIStone = rows.Rows(DEF.gPetBuyStoneIndex.Length, index => new scroll_item_pet_stone(this, index));
        rows.Add(Kit.Empty(Caption.Get("pet.sold_out")).As(out m_UISoldOut));
    }

    public void Open()
    {
        m_UIRestock.Count = 0;
        Visible = true;
        RefreshInfo();
        DEF_MISSION.CLEAR_REPEAT(DEF_MISSION.REPEAT.MISSION_2_PET_STONE);
    }

    public void Close() => Visible = false;

    /// <summary>Runs every frame, whether the shop shows or not.</summary>
    public void RefreshCheck() => m_UIRestock.Tick(ref DEF.gPetStoneRefreshTime);

    public void Refresh()
    {
        m_UIRestock.Restart(ref DEF.gPetStoneRefreshTime);
        foreach (var row in m_UIStone) row.Refesh();
        SaveAndRedraw();
    }

    public void OnClick_Refresh_Cash_Button_FromPOP()
    {
        if (Currency.Cash.TryPay(RefreshPrice)) Refresh();
    }

    public void OpenBuyPOP(scroll_item_pet_stone row)
    {
        m_BuyList = row;
        m_UIBuyIcon.Set(row.Stone.Sprite, row.Stone.Rim);
        m_UIBuyText.Text = row.Stone.Description;
        row.Price.ShowOn(m_UIBuyButton);
        m_POPBuy.Show();
    }

    public void OnClick_Buy()
    {
        m_POPBuy.Hide();
        // The order matters: a hidden row stops before Pay, and a refused Pay stops before the
        // stone is added. At a price of 800 rubies, Pay takes 800, the count rises by 1 and the
        // offer is marked sold.
        if (m_BuyList is not { Visible: true } row || !row.Price.Pay()) return;
        row.Stone.Add(1);
        row.MarkSold();
        SaveAndRedraw();
    }

    public void OnClick_BuyCancel() => m_POPBuy.Hide();

    private void SaveAndRedraw()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        RefreshInfo();
    }

    private void RefreshInfo()
    {
        foreach (var row in m_UIStone) row.RefreshInfo();
        // The rows are refreshed first, because this reads their visibility.
        m_UISoldOut.Visible = !m_UIStone.Any(row => row.Visible);
    }
}
