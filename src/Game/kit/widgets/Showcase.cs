namespace Tallowmere.Game;

/// <summary>A large slot for a closed box, which gets rays and sparkles once it shows what was won.</summary>
public sealed class Showcase : Pile
{
    private readonly Slot slot = new(168);
    private readonly Pile shine;

    /// <summary>The sparkles fly over the slot: from behind it, its rim would cut them down to slivers at its edge.</summary>
    public Showcase()
    {
        shine = Kit.Radiant(slot, 290);
        this.Tall(232).Add(shine);
    }

    public void Show(string sprite, bool won, int stars = 0)
    {
        slot.Set(sprite, grade: won ? 4 : 2, stars);
        foreach (var glow in shine.Children.Where(child => child != slot)) glow.Visible = won;
    }
}
