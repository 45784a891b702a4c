namespace Tallowmere.Game;

/// <summary>Covers a seller's screen while the store works, and leaves by itself however the purchase ends.</summary>
public class PurchaseCover : Popup
{
    private readonly Action? closed;

    public PurchaseCover(string name, Action? closed = null)
    {
        (Name, this.closed) = (name, closed);
        Content = new Column(
            new Spinner("icon/refresh", -240).Sized(84),
            Kit.Paragraph(Caption.Get("shop.waiting")).Outlined(),
            Kit.Neutral("close", Caption.Get("common.close"), Close)).Gap(20).Wide(480);
    }

    /// <summary>Starts a purchase under the cover.</summary>
    public void Buy(string product, string iosProduct)
    {
        Show();
        MyIAP.GetInstance().BuyItem(product, iosProduct);
    }

    public void Close()
    {
        if (!Visible) return;
        Hide();
        closed?.Invoke();
    }

    protected override void OnBack() => Close();

    protected override void OnFrame()
    {
        if (!MyIAP.IsBuying) Close();
    }
}
