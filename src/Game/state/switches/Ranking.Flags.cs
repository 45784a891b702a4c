namespace Tallowmere.Game;

// What the rankings and the mailbox last heard from the server. None of it is saved.

public partial class pop_ranking_over8000
{
    /// <summary>The player's sky points as the server last gave them.</summary>
    public static int gSkyPoint;
}

public partial class pop_gift
{
    /// <summary>The letters waiting in the mailbox, shown on the field's mailbox button.</summary>
    public static int gGiftCount;
}

public static partial class PointShopClaims
{
    /// <summary>The runes of each kind that the last rune box brought, for its result panel.</summary>
    public static int[] LastRunes = [];
}
