namespace Tallowmere.Game;

/// <summary>The pieces that the shop's screens share.</summary>
public static class ShopKit
{
    public const float ButtonWidth = 172;

    private const int GoldGrade = 4;

    /// <summary>A button that shows a product's price in real money.</summary>
    public static KitButton PriceTag(string name, string product, Action onClick) =>
        Kit.Buy(name, Products.Get(product).PriceText, onClick).Wide(ButtonWidth);

    /// <summary>A list row that sells a product.</summary>
    public static ListRow OfferRow(string name, string product, Action onBuy, params ReadOnlySpan<Node> details)
    {
        var (title, picture) = Products.Showcase(product);
        return Row(name, picture, title, details).Cells(PriceTag("bt_up", product, onBuy));
    }

    /// <summary>A list row with a picture and lines of text. The caller adds its buttons.</summary>
    public static ListRow Row(string name, string picture, Words title, params ReadOnlySpan<Node> details) =>
        new ListRow(height: 124).Named(name).Cells(Framed(picture), Kit.Lines([Kit.Text(title, 25).Named("name"), .. details]));

    public static Slot Framed(string picture, float size = 104) =>
        new Slot(size, picture) { Grade = GoldGrade }.With(slot => slot.Icon.Sized(size - 10));

    /// <summary>An upright card with a large picture.</summary>
    public static Column Card(string name, string picture, Words title, Node amount, KitButton button) =>
        Kit.Card(
            Kit.Text(title, 21).Wrapped().Tall(48).Named("name"),
            new Pile(Kit.Icon("ui/rays", 132).Pin(Anchor.Center), Kit.Icon(picture, 112)).Tall(108),
            amount,
            button.Wide(null).Fill().Tall(68)).Gap(4).Named(name);

    /// <summary>A package's picture on turning rays, over what it holds.</summary>
    public static Column Display(string picture, params ReadOnlySpan<Node> contents) =>
        Kit.Well([Kit.Radiant(Kit.Icon(picture, 200), 270), .. contents]).Clipped();

    /// <summary>A heading between the rows of a list.</summary>
    public static Row Section(Words title) => new Row(Kit.Icon("icon/star", 28), Kit.Heading(title, 25).Left().Grow()).Pad(6, 6, 6, 0).Gap(8);

    /// <summary>The tick that stands where a button was.</summary>
    public static Column Done(string name, Words text) =>
        new Column(Kit.Icon("icon/check", 48), Kit.Text(text, 20).Colored(Hue.Gain)).Gap(0).Wide(ButtonWidth).Named(name).Hidden();
}

/// <summary>The amounts of a package side by side, each with its currency's icon.</summary>
public sealed class GoodsRow : Row
{
    private readonly Label[] amounts = new Label[Goods.Kinds.Length];

    public GoodsRow(Goods goods = default, float size = 25)
    {
        this.Named("goods").Gap(size / 2);
        foreach (var kind in Goods.Kinds) Add(Kit.Amount(Goods.SpriteOf(kind), out amounts[(int)kind], size).Gap(3));
        Set(goods);
    }

    public void Set(Goods goods)
    {
        foreach (var kind in Goods.Kinds)
        {
            Children[(int)kind].Visible = goods[kind] > 0;
            amounts[(int)kind].Colored(Hue.Highlight).ShowAmount(goods[kind]);
        }
    }

    public GoodsRow Left() => this.Aligned(Align.Start);
}

/// <summary>A time left, with a clock beside it. It hides when the time is up.</summary>
public sealed class TimeLeft : Row
{
    private readonly Label time = Kit.Text("", 24).Named("time");
    private long shown;

    public TimeLeft() => this.Named("countdown").Showing(Kit.Chrome("pill")).Gap(6).Sized(ShopKit.ButtonWidth, 52).Hidden()
        .Add(Kit.Icon("icon/clock", 30), time);

    public void Set(long seconds)
    {
        Visible = seconds > 0;
        if (seconds > 0 && seconds != shown) time.Text = DEF.GetIngTimeFormat(shown = seconds, twoLines: false)!;
    }

    /// <summary>Whole seconds, cut off in single precision as every timer of the shop does.</summary>
    public static long Seconds(long milliseconds) => (long)(milliseconds * 0.001f);
}
