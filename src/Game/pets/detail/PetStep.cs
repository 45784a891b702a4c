namespace Tallowmere.Game;

/// <summary>A small popup over the detail popup that does one thing with its pet.</summary>
public abstract class PetStep(pop_pet_skill detail) : Popup
{
    protected static readonly SKColor Missing = Hue.NoneHeld;

    protected pop_pet_skill m_UISkill { get; } = detail;

    protected struct_save_pet m_Pet { get; private set; } = struct_save_pet.Empty();

    protected override bool TakesBackKey => !m_UISkill.AwaitsLevelUp;

    public void Open(struct_save_pet pet)
    {
        m_Pet = pet;
        Prepare();
        Show();
    }

    public void OnClick_Close() => Hide();

    /// <summary>The line that tells how many of a stone the player holds, in the form that its screen gives it.</summary>
    protected static Row StockLine(out Sprite icon, out Label count, AmountForm form = AmountForm.Grouped) => Kit.Strip(
        Kit.Icon("", 64).As(out icon),
        Kit.Text(Caption.Get("pet.stones_held")).Colored(Hue.Secondary).Left().Grow(),
        Kit.Heading().Writes(form).Named("count").As(out count));

    protected static void ShowStock(PetStone stone, Sprite icon, Label count)
    {
        (icon.SpriteName, icon.Tint) = (stone.Sprite, stone.Count > 0 ? Hue.White : Missing);
        count.ShowAmount(stone.Count);
    }

    protected abstract void Prepare();
}
