namespace Tallowmere.Game;

/// <summary>A large slot for a closed box, which gets rays and sparkles once it shows what was won.</summary>
public sealed class Showcase : Pile
{
    private readonly Slot slot = new(168);
    private readonly Pile rays = Kit.Radiant(new Node(), 290);

    public Showcase() => this.Tall(232).Add(rays, slot);

    public void Show(string sprite, bool won, int stars = 0)
    {
        slot.Set(sprite, grade: won ? 4 : 2, stars);
        rays.Visible = won;
    }
}
