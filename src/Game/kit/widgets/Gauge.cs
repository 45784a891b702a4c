namespace Tallowmere.Game;

/// <summary>A bar that fills from the left, with a text over it. It is as wide as its column unless it is given a width.</summary>
public class Gauge : Pile
{
    private readonly Sprite fill;

    public Gauge(Role color = Role.Green, float height = 32)
    {
        fill = new Sprite(Kit.Chrome("fill", color), "fill") { FillAmount = 0 }.Overlay();
        Label = Kit.Tag("", Math.Clamp(height * 0.68f, Kit.SmallestTag, 26)).Outlined().Hidden();
        this.Named("gage").Showing(Kit.Chrome("trough")).Pad(12, 0).Tall(height).Add(fill, Label);
    }

    public Label Label { get; }

    /// <summary>States the form of the gauge's numbers; without it, their digits are grouped as a balance's are.</summary>
    public Gauge Writes(params AmountForm[] forms)
    {
        Label.Writes(forms);
        return this;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => fill.FillAmount;
        set => fill.FillAmount = value;
    }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Label.Visible) = (value, value.Length > 0);
    }

    /// <summary>Writes the number on the gauge in the form that its label states.</summary>
    public void ShowAmount(BigInteger value)
    {
        Label.ShowAmount(value);
        Label.Visible = Label.Text.Length > 0;
    }

    /// <summary>Writes the numbers into the text on the gauge, each in the form that its label states for its place.</summary>
    public void ShowAmounts(string text, params ReadOnlySpan<BigInteger> values)
    {
        Label.ShowAmounts(text, values);
        Label.Visible = Label.Text.Length > 0;
    }

    /// <summary>The same for numbers of which some are held by their leading digits.</summary>
    public void ShowAmounts(string text, params ReadOnlySpan<Scientific> values)
    {
        Label.ShowAmounts(text, values);
        Label.Visible = Label.Text.Length > 0;
    }

    public Role Color
    {
        set => fill.SpriteName = Kit.Chrome("fill", value);
    }

    /// <summary>Shows "have / need", grouped as amounts are unless its screen gives another form, and fills to match.</summary>
    public void Set(long have, long need, AmountForm form = AmountForm.Grouped)
    {
        Label.Writes(form);
        Value = need > 0 ? (float)have / need : 1;
        ShowAmounts("{0} / {1}", have, need);
    }

    public static string Fraction(long have, long need, AmountForm form = AmountForm.Grouped) => $"{Amounts.Write(have, form)} / {Amounts.Write(need, form)}";
}
