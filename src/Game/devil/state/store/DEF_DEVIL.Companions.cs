namespace Tallowmere.Game;

// What the costume parts, the pet and the guardian have in common. EXP potions raise their level (their "grade"),
// super potions enhance them, and both come in three sizes (nSort): small, medium and big.
public static partial class DEF_DEVIL
{
    public const int PotionSizes = 3;

    private const int CompanionLevelExp = 2000;

    private static readonly int[] PotionExp = [100, 300, 800];

    private static int SuperPotionLimit(int level) => level / 10 * 20 + 20;

    /// <summary>How many enhancements a change of the super-potion stock stands for: only spending one can succeed.</summary>
    private static int SuccessfulUses(int change, bool success, bool doubled)
    {
        if (change >= 0 || !success) return 0;
        return doubled ? 2 : 1;
    }

    private static bool HasExpForLevel(int exp, Func<int, int> potionsOfSize) =>
        exp + PotionExp.Select((each, size) => (long)each * Math.Max(potionsOfSize(size), 0)).Sum() > CompanionLevelExp;

    /// <summary>One of three stocks; 0 for any other index.</summary>
    private static int OneOf(int index, int first, int second, int third) => index switch { 0 => first, 1 => second, 2 => third, _ => 0 };

    private static void AddToOneOf(int index, int amount, ref int first, ref int second, ref int third)
    {
        if (index == 0) first = Saturating.Add(first, amount);
        else if (index == 1) second = Saturating.Add(second, amount);
        else if (index == 2) third = Saturating.Add(third, amount);
    }
}
