namespace Tallowmere.Game;

/// <summary>Asks before a price of several currencies is paid, and shows each of them beside what the player holds.</summary>
public abstract class GearConfirm : Popup
{
    private readonly Slot subject;
    private readonly Label subjectName;
    private readonly Column lines;

    protected GearConfirm(Words title) => Content = Kit.Popup(title, OnClick_Close,
        Kit.Well(new Slot(132) { Grade = 4 }.As(out subject), Kit.Heading().As(out subjectName)),
        new Column().Gap(6).Named("Grid").As(out lines),
        Kit.Buttons(
            Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Close),
            Kit.Buy("buy", Caption.Get("common.ok"), OnClick_Buy))).Wide(PopupFrame.Narrow);

    protected GearCost[] Price { get; private set; } = [];

    public abstract void OnClick_Buy();

    public void OnClick_Close() => Hide();

    /// <param name="priceForm">How the prices are written: grouped, or in plain digits, as the wings' are.</param>
    protected void Show(string sprite, string name, GearCost[] price, AmountForm priceForm = AmountForm.Grouped)
    {
        subject.Icon.SpriteName = sprite;
        subjectName.Text = name;
        Price = price;
        lines.DetachChildren();
        foreach (var cost in price) lines.Add(Line(cost, priceForm));
        Show();
    }

    private static Row Line(GearCost cost, AmountForm form) => Kit.Strip(
        Kit.Icon(cost.Currency.Sprite, 42),
        Kit.Text(Amounts.Write(cost.Amount, form), 30).Writes(form).Colored(cost.IsHeld ? Hue.White : Hue.Short).Left().Grow().Named("price"),
        Kit.Text("", 21).With(held => held.ShowAmounts(Caption.Get("gear.held"), cost.Currency.Balance())).Colored(Hue.Secondary).Right())
        .Named(cost.Currency.Sprite);
}
