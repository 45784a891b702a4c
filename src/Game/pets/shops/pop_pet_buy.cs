/*
 * Shows the pet offers and replaces them on request. RestockBar calls OnClick_Refresh when the
 * wait is over and OnClick_CashReset when the player chooses to pay. Both stop at a warning while
 * a top-grade pet is on offer, and its button leads to OnClick_Refresh_ConfirmPOP; otherwise they
 * go on to Refresh. The offers and the end of the wait live in DEF, so the rows must be redrawn
 * after each roll.
 */
namespace Tallowmere.Game;

/// <summary>The pet shop: two offers, which are rolled anew after a wait or for cash.</summary>
public class pop_pet_buy : Column
{
    private const int ShownOffers = 2;
    private const int RefreshPrice = 30;

    private readonly page_pet m_PagePet;
    private readonly scroll_item_pet_buy[] m_UIPet;
    private readonly Column m_UISoldOut;
    private readonly RestockBar m_UIRestock;
    private readonly Dialog m_POP5Star;

    public pop_pet_buy(page_pet page)
    {
        m_PagePet = page;
        this.Gap(0).Add(
            Kit.List(out var rows),
            new RestockBar(RefreshPrice, "-", OnClick_Refresh, OnClick_CashReset).As(out m_UIRestock),
            Kit.Dialog("pop_5star", Caption.Get("common.notice"),
                Kit.Message("icon/star", TAG.TEXT_PET_SAVE_5STAR),
                Kit.Buttons(
                    Kit.Neutral("cancel", Caption.Get("common.cancel"), CloseWarning),
                    Kit.Danger("ok", TAG.WORD_SEARCH, OnClick_Refresh_ConfirmPOP))).As(out m_POP5Star));
        m_UIPet = rows.Rows(ShownOffers, index => new scroll_item_pet_buy(page, this, index));
        rows.Add(Kit.Empty(Caption.Get("pet.sold_out"), "icon/paw").As(out m_UISoldOut));
    }

    private bool Offers5Star => m_UIPet.Any(row => row.Is5Star);

    public void Open()
    {
        Visible = true;
        BuyListRefresh();
        // Starts a new visit, so the cash button asks again until four restocks are counted.
        m_UIRestock.Count = 0;
    }

    /// <summary>
    /// Select also calls this for every tab but the shop's own, even when the shop was not open.
    /// </summary>
    public void OnClick_Close()
    {
        Visible = false;
        m_PagePet.ListRefresh(true);
        Scene.Get<page_field>().PetRefresh(false);
    }

    public void BuyListRefresh()
    {
        foreach (var row in m_UIPet) row.RefeshInfo();
        m_UISoldOut.Visible = !m_UIPet.Any(row => row.Visible);
    }

    public void OnClick_Refresh()
    {
        if (Offers5Star) m_POP5Star.Show();
        else Refresh();
    }

    public void OnClick_CashReset()
    {
        // Payment comes later, so a player who cancels the warning pays nothing.
        if (!Currency.Cash.Covers(RefreshPrice)) return;
        if (Offers5Star) m_POP5Star.Show();
        else if (Currency.Cash.TryPay(RefreshPrice)) Refresh();
    }

    public void OnClick_Refresh_ConfirmPOP()
    {
        CloseWarning();
        // Looks at the wait again: if it ran out while the warning stood open, the restock is free
        // even if the cash button began it.
        if (m_UIRestock.IsFree || Currency.Cash.TryPay(RefreshPrice)) Refresh();
    }

    protected override void OnFrame()
    {
        // Less than a full second left counts as none, and sets the saved time to 0.
        m_UIRestock.Tick(ref DEF.gPetRefreshTime);

        // The shop swallows the back key, so that one press too many does not offer to quit.
        if (DEF.gBACKKEY && Popup.Topmost is null) DEF.gBACKKEY = false;
    }

    private void Refresh()
    {
        // The offers are rolled before the rows read them, and the save comes last so that it
        // holds both them and the new wait.
        m_UIRestock.Restart(ref DEF.gPetRefreshTime);
        DEF_Balancing_Pet.ResetPetBuyList();
        BuyListRefresh();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private void CloseWarning() => m_POP5Star.Hide();
}
