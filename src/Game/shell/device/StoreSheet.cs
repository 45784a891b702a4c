namespace Tallowmere.Game;

/// <summary>The store's question before a purchase. No money is charged.</summary>
public class StoreSheet : DeviceSheet
{
    protected override bool IsWanted => Store.PendingProduct is not null;

    private static AppStore Store => Host.Phone.Store;

    protected override Node Build()
    {
        var (name, picture, price) = MyIAP.Describe();
        return Kit.Popup(Caption.Get("store.title"), Store.Cancel,
            Kit.Well(
                new Slot(160, picture) { Grade = 4 },
                Kit.Paragraph(name, 30).Named("product")).Pad(24).Gap(12),
            Kit.Note(Caption.Get("store.no_charge"), 23),
            Kit.Buttons(Kit.Neutral("cancel", TAG.WORD_CANCEL, Store.Cancel), BuyButton(price)));
    }

    /// <summary>The gold button carries the price, as every buying button does; the store's own products may come without one.</summary>
    private static KitButton BuyButton(string price)
    {
        var button = Kit.Buy("buy", TAG.WORD_BUY, Store.Buy);
        if (price.Length > 0) button.Label.Text = $"{GLOBAL.GetStringGlobal(TAG.WORD_BUY)}  {price}";
        return button;
    }
}
