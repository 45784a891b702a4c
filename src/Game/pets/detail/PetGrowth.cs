namespace Tallowmere.Game;

/// <summary>A five-star pet beside the look that the super change gives it.</summary>
public sealed class PetGrowth : Column
{
    private readonly Slot now = new Slot(140).Named("pet");
    private readonly Slot next = new Slot(140).Named("pet_next");

    public PetGrowth() => this.Showing(Kit.Chrome("well")).Pad(16, 22).Add(Kit.Becomes(new Pile(now), new Pile(next)));

    public void Show(struct_save_pet pet)
    {
        now.Set(PetLook.Normal(pet), grade: 4, pet.Grade);
        next.Set(PetLook.Changed(pet), grade: 5, pet.Grade);
    }
}
