/*
 * Shows one starter pack, with its title and picture from Products and its goods from the pack,
 * and sends the purchase to the hub. No callback brings the result: OnFrame polls pack.IsBought,
 * the same flag that keeps Open from offering a pack twice. The concrete classes supply just the
 * pack and the tip.
 */
namespace Tallowmere.Game;

/// <summary>Sells a starter package from the event hub, then leads to the shop page, where its result waits.</summary>
public abstract class StarterPopup : Popup
{
    private readonly pop_event hub;
    private readonly StarterPack pack;

    protected StarterPopup(pop_event hub, StarterPack pack, TAG tip)
    {
        (this.hub, this.pack) = (hub, pack);
        var (title, picture) = Products.Showcase(pack.Id);
        Content = Kit.Popup(title, Hide,
            ShopKit.Display(picture, new GoodsRow(pack.Goods, 28)),
            Kit.Heading(TAG.WORD_EVENT_JUST_ONCE),
            Kit.Note(tip, 23),
            Kit.Buttons(ShopKit.PriceTag("buy", pack.Id, OnClick_Buy)));
    }

    public void Open()
    {
        if (!pack.IsBought) Show();
    }

    public void OnClick_Buy() => hub.StartNetwork(pack.Id, pack.IosId);

    protected override void OnFrame()
    {
        // The purchase has landed, so the player is taken to the shop's packages tab.
        if (pack.IsBought) hub.LeaveForShop().OnClick_Tap_1();
    }
}

public class pop_newuser_cash(pop_event hub) : StarterPopup(hub, StarterPack.Small, TAG.TEXT_TIP_EVENTPACKAGE_1);

public class pop_newuser_cash_big(pop_event hub) : StarterPopup(hub, StarterPack.Big, TAG.TEXT_MANAGER_PACKAGE_TEXT);
