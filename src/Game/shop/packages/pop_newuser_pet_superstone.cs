/*
 * Fills in the picker for stones, where the chosen package decides the type of stone and the picks
 * decide the pet sorts. Remember stores the stone type beside the picks, because Stone follows
 * gPackage and may differ by the time BuySuccess reads the order.
 */
namespace Tallowmere.Game;

/// <summary>Sells super change stones or a super combine stone, for the pet sorts of the player's choice.</summary>
public partial class pop_newuser_pet_superstone(pop_event hub) : PickerPopup(hub, TAG.TITLE_EVENT_PET_STONESUPER, Packages, gSelectList, stars: 0)
{
    private const int StonesPerSort = 5, ChangeStone = 2, CombineStone = 4;

    /// <summary>
    /// Chosen indexes this array through PACKAGE, and Stone tests for COMBINE, so the enum must
    /// keep the same order.
    /// </summary>
    private static readonly PickedPackage[] Packages =
    [
        new("blessing_pet_superstone_small", "package.change", Picks: 1, new(50_000, 25_000, 5000), TAG.TITLE_SELECT_STONE),
        new("blessing_pet_superstone_big", "package.change", Picks: 3, new(150_000, 75_000, 10_000), TAG.TITLE_SELECT_STONE),
        new("blessing_pet_combine", "package.combine", Picks: 1, new(150_000, 75_000, 10_000), TAG.TITLE_SELECT_STONE_COMBINE),
    ];

    private static (PickedPackage Package, int Stone, int[] Sorts)? order;

    public enum PACKAGE { SMALL_CHANGE, BIG_CHANGE, COMBINE }

    protected override int Chosen { get => (int)gPackage; set => gPackage = (PACKAGE)value; }

    protected override bool IsBuying { get => gBuyPackage; set => gBuyPackage = value; }

    private static int Stone => gPackage == PACKAGE.COMBINE ? CombineStone : ChangeStone;

    public static void BuySuccess()
    {
        if (order is not var (package, stone, sorts)) return;
        // The list is flat, with five stones to a sort: a combine stone for sort 3 is at 5 * 3 + 4
        // = 19. A sort picked twice gets two stones.
        foreach (int sort in sorts) DEF.gPetStoneList[StonesPerSort * sort + stone]++;
        Finish(package);
    }

    /// <summary>
    /// Sprite names count from 1, so kind 0 with the change stone is pet_stone_1_3.
    /// </summary>
    protected override string SpriteOf(int kind) => $"pet_stone_{kind + 1}_{Stone + 1}";

    protected override int SortOf(int kind) => kind;

    protected override void Remember(PickedPackage package, int[] kinds) => order = (package, Stone, kinds);
}
