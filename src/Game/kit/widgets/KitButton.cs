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

    /// <summary>
    /// False turns the button grey, or draws it in the look that its screen stated for what is out of reach
    /// (<see cref="Reach.DimsOutOfReach"/>). It still takes taps, so that its handler can say why not.
    /// </summary>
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

    /// <summary>Draws the button again after its screen has stated its look for out of reach.</summary>
    internal void Restyle() => Repaint();

    protected virtual void Repaint()
    {
        var ownLook = Reach.LookOf(this);
        SpriteName = Kit.Chrome("button", Available || ownLook is { Grey: false } ? Role : Role.Grey);
        if (ownLook is not null) this.ShowInReach(Available);
    }

    protected override float MeasureWidth() => Math.Max(LeastWidth, base.MeasureWidth() + 16);
}

/// <summary>
/// A button that shows what it costs. The price is in the shortfall colour only while the currency held falls short of it;
/// the button may still be grey for another reason, such as a level at its top. Where its screen states a look of its own
/// for out of reach, that look alone says both.
/// </summary>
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

    /// <summary>Whether the currency held falls short of the price.</summary>
    public bool Short
    {
        get;
        private set
        {
            field = value;
            Price.Color = value && Reach.LookOf(this) is null ? Hue.Short : Hue.White;
        }
    }

    /// <summary>States the form of the price; without it, its digits are grouped as a balance's are.</summary>
    public PriceButton Writes(params AmountForm[] forms)
    {
        Price.Writes(forms);
        return this;
    }

    /// <summary>Shows the price in its form. A button that is not <paramref name="usable"/> is grey with its price in white.</summary>
    public void SetPrice(string text, bool affordable = true, bool usable = true)
    {
        Price.Text = Amounts.InForm(text, Amounts.FormsOf(Price));
        Afford(affordable, usable);
    }

    /// <summary>Writes the price in its form, as <see cref="SetPrice(string, bool, bool)"/> shows a written one.</summary>
    public void SetPrice(BigInteger price, bool affordable = true, bool usable = true)
    {
        Price.ShowAmount(price);
        Afford(affordable, usable);
    }

    /// <summary>The same for a price held by its leading digits.</summary>
    public void SetPrice(Scientific price, bool affordable = true, bool usable = true)
    {
        Price.ShowAmount(price);
        Afford(affordable, usable);
    }

    /// <summary>Whether the price can be paid, and whether the button can be used now for any other reason.</summary>
    public void Afford(bool affordable, bool usable = true) => (Short, Available) = (!affordable, affordable && usable);

    protected override void Repaint()
    {
        base.Repaint();
        if (Price is not null) Short = Short;
    }
}
