namespace Tallowmere.Game;

/// <summary>
/// Something that the player has won, as a reward panel shows it, with the form its amount is written in. A prize that a
/// draw could have given but did not (<paramref name="Drawn"/> false) shows its picture black and faint, with no amount.
/// </summary>
public readonly record struct Prize(string Sprite, string Amount, int Grade = 4, int Stars = 0, AmountForm Form = AmountForm.Grouped, bool Drawn = true)
{
    /// <summary>A prize of an amount, written in the form that its screen gives it: the form is said here alone.</summary>
    public static Prize Of(string sprite, BigInteger amount, AmountForm form = AmountForm.Grouped) => new(sprite, Amounts.Write(amount, form), Form: form);
}

/// <summary>Shows one prize large or several side by side, with a button to take them. Closing it counts as taking.</summary>
public class RewardDialog : Popup
{
    private const int PerLine = 5;

    private readonly Column prizes;
    private readonly Label message;
    private Action? taken;

    public RewardDialog(string name, Words title)
    {
        Name = name;
        Content = Kit.Popup(title, Take,
            Kit.Well(Kit.Radiant(new Column().As(out prizes), 300, sparklesBehind: true).Tall(null).Pad(0, 24), Kit.Paragraph().As(out message)).Clipped(),
            Kit.Buttons(Kit.Go("ok", Caption.Get("common.ok"), Take)));
    }

    public void Open(IReadOnlyList<Prize> won, string text = "", Action? onTaken = null)
    {
        taken = onTaken;
        prizes.DetachChildren();
        float size = won.Count == 1 ? 168 : 96;
        foreach (var line in won.Chunk(PerLine)) prizes.Add(new Row([.. line.Select(prize => Cell(prize, size))]).Aligned(Align.Center, Align.Start));
        message.Text = text;
        message.Visible = text.Length > 0;
        Show();
    }

    private static Column Cell(Prize prize, float size)
    {
        var slot = new Slot(size, prize.Sprite) { Grade = prize.Grade, Stars = prize.Stars };
        var cell = new Column(slot).Gap(6).Wide(size > 100 ? 420 : size);
        slot.Icon.DimsOutOfReach(Reach.Faint, SKColors.Black).ShowInReach(prize.Drawn);
        if (prize.Drawn && prize.Amount.Length > 0) cell.Add(Kit.Heading(Amounts.InForm(prize.Amount, prize.Form), size > 100 ? 36 : 22).Writes(prize.Form));
        return cell;
    }

    private void Take()
    {
        var then = taken;
        taken = null;
        Hide();
        then?.Invoke();
    }
}
