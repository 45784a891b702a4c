namespace Tallowmere.Game;

/// <summary>The short names of the hero's and the pets' stats, in either language.</summary>
public static class DEF_Langauge
{
    private static readonly Dictionary<string, Bilingual> Rows = TextFiles.Load("stats");

    public enum Local { KR, EN, ETC }

    public enum Word { ATT, CRT, AUTO_S, PWR_S, PET_S, GOLD, HP, DEF, PET_ATT }

    /// <summary>The name of a <see cref="Word"/> for a <see cref="Local"/>; empty for a number that is no word.</summary>
    public static string STATE(int nLoc, int nWord) =>
        Rows.TryGetValue(((Word)nWord).ToString(), out var text) ? text.In(korean: (Local)nLoc == Local.KR) : "";
}
