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
/// A button that shows what it costs. It holds the currency that it charges (<see cref="Pays"/>) and, from the price that it
/// is given, is short (its price in the shortfall colour, the button grey) exactly while the balance falls short of it, on
/// every frame that it shows, whatever changes the balance; a need that is no currency's balance is given as the count
/// held and the count needed (<see cref="SetNeed"/>). The button may still be grey for another reason, such as a level at
/// its top. Where its screen states a look of its own for out of reach, that look alone says both.
/// </summary>
public class PriceButton : KitButton
{
    private Currency? paidIn;

    /// <summary>The price that the button shows, as a test of a balance; null where the button holds no currency or no price.</summary>
    private Func<Currency, bool>? coveredBy;

    /// <summary>Whether the count held meets a need given by count, and whether the button can be used for any other reason.</summary>
    private bool needMet = true, usable = true;

    public PriceButton(string name, string icon, Words caption, Action? onClick)
        : base(name, Role.Gold, caption, onClick)
    {
        Label.FontSize = 21;
        Label.Visible = !caption.IsEmpty;
        Add(Kit.Amount(icon, out var price, caption.IsEmpty ? 28 : 25).As(out var row));
        Price = price.Named("price");
        Icon = (Sprite)row.Children[0];
    }

    public Label Price { get; }

    /// <summary>The picture beside the price: its currency's, or what else the button shows a count of.</summary>
    public Sprite Icon { get; }

    /// <summary>The currency that the button charges, where its screen stated one.</summary>
    public Currency? PaidIn => paidIn;

    /// <summary>Whether the currency held covers the price shown, where the button holds its currency and an amount.</summary>
    public bool? Covered => paidIn is not null && coveredBy is not null ? coveredBy(paidIn) : null;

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

    /// <summary>
    /// States the currency that the button charges: its icon shows it, and from the price that the button is then given
    /// the button itself is short, and fades or turns grey, exactly while the balance falls short of it.
    /// </summary>
    public PriceButton Pays(Currency currency)
    {
        paidIn = currency;
        Icon.SpriteName = currency.Sprite;
        Judge();
        return this;
    }

    /// <summary>States the form of the price; without it, its digits are grouped as a balance's are.</summary>
    public PriceButton Writes(params AmountForm[] forms)
    {
        Price.Writes(forms);
        return this;
    }

    /// <summary>
    /// Shows a text that stands where a price would, such as "MAX" or "FREE", with its numbers in their form. Nothing is paid
    /// for it, so it is never short; a button that is not <paramref name="usable"/> is grey.
    /// </summary>
    public void SetPrice(string text, bool usable = true)
    {
        Price.Text = Amounts.InForm(text, Amounts.FormsOf(Price));
        Judge(null, needMet: true, usable);
    }

    /// <summary>
    /// Writes the price in its form. The button judges by itself, on every frame that it shows, whether the currency that it
    /// holds (<see cref="Pays"/>) covers it. A button that is not <paramref name="usable"/> for another reason, such as a
    /// level at its top, is grey with its price in white unless the balance falls short of it too.
    /// </summary>
    public void SetPrice(BigInteger price, bool usable = true)
    {
        Price.ShowAmount(price);
        Judge(currency => currency.Holds(price), needMet: true, usable);
    }

    /// <summary>The same for a price held by its leading digits.</summary>
    public void SetPrice(Scientific price, bool usable = true)
    {
        Price.ShowAmount(price);
        Judge(currency => currency.Holds(price), needMet: true, usable);
    }

    /// <summary>
    /// Shows what is held against what is needed, where that is not a currency's balance, and is short while it falls short:
    /// a material as "held/needed", or in a <paramref name="text"/> of its own with the held count at {0} and the needed at
    /// {1}, as a scroll count alone, "{0}", or a price in points that are kept elsewhere, "{1} P".
    /// </summary>
    public void SetNeed(BigInteger held, BigInteger needed, string text = "{0}[ffffff]/{1}")
    {
        Price.ShowAmounts(text, held, needed);
        Judge(null, held >= needed, usable: true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (coveredBy is not null) Judge();
    }

    protected override void Repaint()
    {
        base.Repaint();
        if (Price is not null) Short = Short;
    }

    private void Judge(Func<Currency, bool>? covered, bool needMet, bool usable)
    {
        (coveredBy, this.needMet, this.usable) = (covered, needMet, usable);
        Judge();
    }

    /// <summary>Whether the price can be paid, and whether the button can be used now for any other reason.</summary>
    private void Judge()
    {
        bool paid = needMet && (Covered ?? true);
        if (Short == paid) Short = !paid;
        Available = paid && usable;
    }
}
