namespace Tallowmere.Game;

/// <summary>A captioned button in the colour of its role.</summary>
public class KitButton : motion_button
{
    private const float LeastWidth = 150;

    public KitButton(string name, Role role, Words caption, Action? onClick)
        : base(name, onClick)
    {
        Role = role;
        Label = Kit.Text(caption, 28).Outlined();
        this.Pad(14, 6, 14, 12).Tall(80).Add(Label);
    }

    public Label Label { get; }

    public Role Role
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    /// <summary>False turns the button grey. It still takes taps, so that its handler can say why not.</summary>
    public bool Available
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Repaint();
        }
    } = true;

    /// <summary>In a column a button keeps its own width unless it is told to fill.</summary>
    protected override bool IsFlexible => false;

    protected virtual void Repaint() => SpriteName = Kit.Chrome("button", Available ? Role : Role.Grey);

    protected override float MeasureWidth() => Math.Max(LeastWidth, base.MeasureWidth() + 16);
}

/// <summary>A button that shows what it costs. While it is not available the price is in the shortfall colour.</summary>
public class PriceButton : KitButton
{
    public PriceButton(string name, string icon, Words caption, Action? onClick)
        : base(name, Role.Gold, caption, onClick)
    {
        Label.FontSize = 21;
        Label.Visible = !caption.IsEmpty;
        Add(Kit.Amount(icon, out var price, caption.IsEmpty ? 28 : 25).As(out var row));
        Price = price.Named("price");
        Currency = (Sprite)row.Children[0];
    }

    public Label Price { get; }

    public Sprite Currency { get; }

    public void SetPrice(string text, bool affordable = true) => (Price.Text, Available) = (text, affordable);

    protected override void Repaint()
    {
        base.Repaint();

        // The base constructor paints before there is a price.
        Price?.Color = Available ? Hue.White : Hue.Short;
    }
}
