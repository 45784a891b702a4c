namespace Tallowmere.Game;

/// <summary>Shows a reward and pays it. Unlike a price, the amount does not turn red while it is out of reach.</summary>
public sealed class ClaimButton : PriceButton
{
    public const float RowWidth = 160;

    public ClaimButton(string currency, int amount, Action onClaim) : base("button", currency, Caption.Get("missions.claim"), onClaim)
    {
        Role = Role.Green;
        this.Wide(RowWidth).SetPrice($"{amount}");
    }

    protected override void Repaint()
    {
        base.Repaint();
        Price?.Color = Hue.White;
    }
}
