/*
 * Fills in the picker for pets: the base class collects the picks and starts the purchase, and
 * Remember keeps them in the static order. FinishBuy then reads that order, not the current
 * choice, and puts one pet in a slot for each pick. Refusal checks the room before paying, because
 * PetBuy drops a pet silently when no slot is free.
 */
namespace Tallowmere.Game;

/// <summary>Sells two or five five-star pets of the player's choice.</summary>
public partial class pop_newuser_pet(pop_event hub) : PickerPopup(hub, TAG.TITLE_EVENT_PET, Packages, gSelectList, stars: 5)
{
    /// <summary>
    /// Chosen indexes this array through PACKAGE, so both must keep the same order.
    /// </summary>
    private static readonly PickedPackage[] Packages =
    [
        new("blessing_pet_package_small", "package.pets", Picks: 2, new(100_000, 50_000, 5000), TAG.TITLE_SELECT_PET),
        new("blessing_pet_package_big", "package.pets", Picks: 5, new(200_000, 100_000, 10_000), TAG.TITLE_SELECT_PET),
    ];

    private static readonly int[] Sorts = [2, 1, 0, 3, 4];

    private static (PickedPackage Package, int[] Kinds)? order;

    public enum PACKAGE { SMALL, BIG }

    protected override int Chosen { get => (int)gPackage; set => gPackage = (PACKAGE)value; }

    protected override bool IsBuying { get => gBuyPackage; set => gBuyPackage = value; }

    public static void FinishBuy()
    {
        gBuyPackage = false;
        // With no order remembered, releasing the lock above is all that happens.
        if (order is not var (package, kinds)) return;
        foreach (int kind in kinds) PetBuy(CodeOf(kind));
        Finish(package);
    }

    /// <summary>Puts a new pet in the first empty slot that is saved, if there is one.</summary>
    public static void PetBuy(int nPet)
    {
        int slot = DEF.FreePetSlot;
        if (slot < 0) return;
        DEF.PetGet(slot, nPet);
        DEF_Balancing_Pet.setPet_DPS(DEF.gPetList[slot]);
    }

    protected override string SpriteOf(int kind) => "pet_" + CodeOf(kind);

    protected override int SortOf(int kind) => Sorts[kind];

    protected override void Remember(PickedPackage package, int[] kinds) => order = (package, kinds);

    /// <summary>
    /// The base class asks this once the picks are complete, so count is 2 or 5. With 3 free slots,
    /// 2 pets pass and 5 are refused.
    /// </summary>
    protected override string? Refusal(int count) => DEF.FreePetSlots switch
    {
        0 => GLOBAL.AlertGlobal("alert/alert_less_petslot"),
        int room when room < count => Caption.Get("package.no_room_for_pets", count),
        _ => null,
    };

    /// <summary>
    /// Kinds 0 to 4 give the codes 15, 25, 35, 45 and 55.
    /// </summary>
    private static int CodeOf(int kind) => 10 * kind + 15;
}
