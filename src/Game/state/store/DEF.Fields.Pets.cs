namespace Tallowmere.Game;

// Saved state: pets, their stones and costumes.
public static partial class DEF
{
    /// <summary>Number of pet places the player has opened.</summary>
    public static int gPetMaxCount;

    /// <summary>The pet slots; a slot whose kind is -1 is empty.</summary>
    public static readonly struct_save_pet[] gPetList = [.. Enumerable.Range(0, PET_MAX).Select(_ => struct_save_pet.Empty())];

    /// <summary>The pet shop's 4 offers: [n,0] pet kind (-1 none), [n,1] jewel kind asked, [n,2] jewel amount asked.</summary>
    public static readonly int[,] gPetBuyList = new int[4, 3];

    /// <summary>Next pet-shop refresh (local ticks).</summary>
    public static long gPetRefreshTime;

    /// <summary>Next pet-stone shop refresh (local ticks).</summary>
    public static long gPetStoneRefreshTime;

    /// <summary>The pet-stone shop's two offers: stone grade (0-4) and stone sort (10, 20, 30, 40 or 50); -1 once bought.</summary>
    public static readonly int[] gPetBuyStoneIndex = new int[2];
    public static readonly int[] gPetBuyStoneSort = new int[2];

    /// <summary>Pet stones held, at position (the sort's list index x 5 + grade).</summary>
    public static readonly int[] gPetStoneList = new int[50];

    /// <summary>Price codes of the two pet-stone offers.</summary>
    public static readonly int[] gPetBuyStonePrice = new int[2];

    /// <summary>Pet balls held.</summary>
    public static int PET_BALL;

    /// <summary>Pet warrior costume worn, -1 none.</summary>
    public static int PET_WARRIOR_COSTUME_FOCUS = -1;

    /// <summary>Level and pieces of each pet warrior costume.</summary>
    public static readonly int[] PET_WARRIOR_COSTUME_LEVEL = new int[35];
    public static readonly int[] PET_WARRIOR_COSTUME_COUNT = new int[35];

    /// <summary>Gold pet costume worn, -1 none.</summary>
    public static int GOLD_PET_COSTUME_FOCUS = -1;

    /// <summary>Gold pet costumes owned.</summary>
    public static readonly int[] GOLD_PET_COSTUME = new int[20];
}
