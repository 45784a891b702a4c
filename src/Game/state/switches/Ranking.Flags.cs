namespace Tallowmere.Game;

public partial class pop_ranking_over8000
{
    /// <summary>The player's sky points as the server last gave them.</summary>
    public static int gSkyPoint;
}

public partial class pop_gift
{
    /// <summary>Shown on the field's mailbox button.</summary>
    public static int gGiftCount;
}
