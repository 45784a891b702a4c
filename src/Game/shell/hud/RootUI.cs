namespace Tallowmere.Game;

/// <summary>The top bar: the four main balances, each redrawn only when it changes, and the way into the settings.</summary>
public partial class RootUI : Row
{
    public Tutorial Tutorial => Scene.Get<Tutorial>();

    public void Init() => Visible = false;

    public void OnClick_Cash() => Scene.Get<page_field>().OnClick_GoShop();

    public void OnClick_Coin() => Scene.Get<page_field>().OnClick_GoShop_TapJewel(0);

    protected override void OnFrame()
    {
        if (DEF.gCoin.Sign < 0) DEF.gCoin = 0;
    }
}
