/*
 * Builds the top bar once, in the constructor; the cash, emble and dimension wallets are given
 * functions that read DEF, not fixed numbers, so a changed balance can be shown without rebuilding
 * the row.
 */
namespace Tallowmere.Game;

public partial class RootUI
{
    public RootUI() => this.Showing(Kit.Chrome("bar")).Sized(Stage.Width, TabPage.TopBarHeight).Pin(Anchor.Top)
        .Pad(10, 0, 6, 0).Gap(6).Blocking().Add(
        ShopButton("gold", Currency.Gold.Wallet(), OnClick_Coin).Grow(),
        ShopButton("cash", Kit.Wallet("cash", () => DEF.gCash, AmountForm.Plain), OnClick_Cash).Grow(1.1f),
        Kit.Wallet("emble", () => DEF.gEmble, AmountForm.Short).Named("emble").Wide(null).Grow(),
        Kit.Wallet("dimension", () => DEF.gDimentionStone, AmountForm.Plain).Named("dimention").Wide(null).Grow(0.9f),
        new Button("setting", () => Scene.Get<pop_setting>().Open(), Kit.Icon("icon/settings", 46)).Sized(58));

    private static Button ShopButton(string name, Row wallet, Action onClick) => new Button(name, onClick, wallet.Wide(null).Fill()).Tall(58);
}
