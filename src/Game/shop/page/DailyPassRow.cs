namespace Tallowmere.Game;

/// <summary>A daily pass: its price, then its claim or the time to the next one, and its upgrade.</summary>
public sealed class DailyPassRow : ListRow
{
    /// <summary>The countdown runs a little past the day's end, so that the server has surely turned too.</summary>
    private const int GraceMilliseconds = 5000;

    /// <summary>An upgrade already bought all but vanishes.</summary>
    private const float UpgradedAlpha = 0.1f;

    private readonly DailyPass pass;
    private readonly GoodsRow amount = new GoodsRow().Left();
    private readonly TimeLeft countdown = new();
    private readonly KitButton buy, claim, upgrade;
    private int? drawnMark;

    public DailyPassRow(DailyPass pass, page_shop page)
        : base(height: 124)
    {
        this.pass = pass;
        buy = ShopKit.PriceTag("bt_up", "package_daily_cash", () => page.OnClick_VIP(pass));
        claim = Kit.Go("free", Caption.Get("common.claim"), () => page.OnClick_VIP(pass)).Wide(ShopKit.ButtonWidth);
        upgrade = new KitButton("bt_up_upgrade", Role.Gold, "x2", () => page.OnClick_OpenDayPackageUpgrade(pass)).DimsOutOfReach(UpgradedAlpha).Wide(80);
        this.Named($"item_{pass.Kind}_day".ToLowerInvariant()).Cells(
            ShopKit.Framed(pass.Picture),
            Kit.Lines(Kit.Text(pass.Name, 25), amount, Kit.Note(Caption.Get("shop.every_day"))),
            upgrade, buy, claim, countdown);
    }

    public void Update()
    {
        if (drawnMark != pass.Mark) DrawOwnership();
        if (!pass.IsOwned) return;
        long seconds = pass.DayEnd > 0 ? TimeLeft.Seconds(pass.DayEnd + GraceMilliseconds - DEF.gServerTime) : 0;
        if (seconds <= 0) pass.DayEnd = 0;
        countdown.Set(seconds);
        claim.Visible = seconds <= 0;
    }

    private void DrawOwnership()
    {
        drawnMark = pass.Mark;
        amount.Set(Goods.Of(pass.Kind, pass.Amount));
        buy.Visible = !pass.IsOwned;
        claim.Visible = countdown.Visible = false;
        upgrade.Visible = pass.IsOwned;
        upgrade.Available = !pass.IsUpgraded;
        Highlighted = pass.IsUpgraded;
    }
}
