namespace Tallowmere.Game;

/// <summary>What every row of the costume tab has: a picture, a name over an effect, and one button that buys or wears.</summary>
public abstract class CostumeRow : ListRow
{
    public const float ButtonWidth = 160;

    private static readonly SKColor Grey = new(150, 150, 150);

    private readonly Label title;
    private readonly Label effect;

    protected CostumeRow(page_guard page)
        : base(height: null)
    {
        Page = page;
        Slot = new Slot().Named("slot");
        Lines = Kit.Lines(
            Kit.Text(size: 24).Colored(Hue.Highlight).Named("name").As(out title),
            Kit.Note(size: 20).Named("text").As(out effect)).Gap(2);
        MainButton = Kit.Price("button", "cash", null, " ").DimsOutOfReach(Reach.Faint).Pad(8, 6, 8, 12).Sized(ButtonWidth, 84);
        Cells(Slot, Lines, MainButton);
    }

    public abstract bool IsOwned { get; }

    protected page_guard Page { get; }

    protected Slot Slot { get; }

    protected Column Lines { get; }

    protected PriceButton MainButton { get; }

    public abstract void Refresh();

    /// <summary>Shows the piece. A <paramref name="cost"/> fills the place "{0}" in its text, written in the effect's form.</summary>
    protected void ShowPiece(string sprite, int grade, string name, string text, bool isWorn, bool isGrey, int? cost = null)
    {
        (Slot.Icon.SpriteName, Slot.Grade) = (sprite, grade);
        Slot.Icon.Tint = isGrey ? Grey : Hue.White;
        title.Text = name;
        if (cost is int amount) effect.ShowAmounts(text, amount);
        else effect.Text = text;
        Highlighted = isWorn;
    }

    protected void ShowPrice(string currency, int amount, string caption = "")
    {
        ShowButton(caption, Role.Gold, hasPrice: true);
        MainButton.Icon.SpriteName = currency;
        MainButton.SetPrice(Invariant($"{amount}"));
    }

    /// <summary>A button that is not <paramref name="inReach"/>, as a piece already worn or at its top level, is faint.</summary>
    protected void ShowButton(string caption, Role role, bool hasPrice = false, bool inReach = true)
    {
        (MainButton.Role, MainButton.Available) = (role, inReach);
        MainButton.Label.Text = caption;
        MainButton.Label.FontSize = hasPrice ? 21 : 25;
        MainButton.Label.Visible = caption.Length > 0;
        MainButton.Price.Parent!.Visible = hasPrice;
    }

    protected void ShowWearButton(bool isWorn) => ShowButton(isWorn ? GLOBAL.COSTUME_SET : GLOBAL.COSTUME_OFF, isWorn ? Role.Grey : Role.Blue, inReach: !isWorn);
}
