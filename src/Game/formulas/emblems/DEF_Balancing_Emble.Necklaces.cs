using System.Globalization;

namespace Tallowmere.Game;

// Each kind of honor emblem has a necklace: its emblems' levels, best first, with -1 in the empty slots at the end.
public static partial class DEF_Balancing_Emble
{
    public const int NACKLACE_MAX_COUNT = 30;

    private const int NecklaceKinds = 10;
    private const int AllSlots = NecklaceKinds * NACKLACE_MAX_COUNT;
    private const int EmptySlot = -1;

    public static int[][] gEmbleNackace = EmptyNecklaces();

    public static void Init() => gEmbleNackace = EmptyNecklaces();

    /// <summary>All slots of all necklaces, each followed by a comma: one token of the saved record.</summary>
    public static string SaveData() =>
        string.Concat(gEmbleNackace.SelectMany(slots => slots).Select(level => level.ToString(CultureInfo.InvariantCulture) + ","));

    /// <summary>Whether <see cref="LoadData"/> would accept the text.</summary>
    public static bool IsSaveData(string text) => ParseNecklaces(text) is not null;

    /// <exception cref="FormatException">The text is damaged; no slot has changed.</exception>
    public static void LoadData(string text) =>
        gEmbleNackace = ParseNecklaces(text) ?? throw new FormatException("A slot of the honor necklaces is missing or is not a number.");

    /// <summary>The necklace itself, not a copy.</summary>
    public static int[] EmbleNacklace(HONOR_EMBLE kind) => gEmbleNackace[(int)kind];

    /// <summary>Inserts an emblem in order; a full necklace loses its lowest. Returns 0 when it is too low to fit, else 1.</summary>
    public static int EmbleNacklaceADD(HONOR_EMBLE kind, int level)
    {
        if (level is > TopNormalLevel and < SUPER_LEVEL) level = TopNormalLevel;
        int[] slots = EmbleNacklace(kind);
        int slot = Array.FindIndex(slots, held => held < level);
        if (slot < 0) return 0;
        Array.Copy(slots, slot, slots, slot + 1, slots.Length - slot - 1);
        slots[slot] = level;
        return 1;
    }

    /// <summary>Removes one emblem of a level. Returns 0 when there is none, else 1.</summary>
    public static int EmbleNacklaceREMOVE(HONOR_EMBLE kind, int level)
    {
        int[] slots = EmbleNacklace(kind);
        int slot = Array.IndexOf(slots, level);
        if (slot < 0) return 0;
        Array.Copy(slots, slot + 1, slots, slot, slots.Length - slot - 1);
        slots[^1] = EmptySlot;
        return 1;
    }

    public static int EmbleNacklaceLevelCount(HONOR_EMBLE kind, int level) => EmbleNacklace(kind).Count(held => held == level);

    /// <summary>Rewrites one emblem's level where it hangs, without sorting: for repairs of old saves.</summary>
    public static void EmbleNacklaceLevelChange(HONOR_EMBLE kind, int fromLevel, int toLevel)
    {
        int[] slots = EmbleNacklace(kind);
        int slot = Array.IndexOf(slots, fromLevel);
        if (slot < 0) return;
        slots[slot] = toLevel;
        DEF.DEBUG($"Change From : {fromLevel} / ToLevel : {toLevel}");
    }

    public static void EmbleNacklaceSuperLevelUP(HONOR_EMBLE kind)
    {
        int[] slots = EmbleNacklace(kind);
        if (slots[0] >= SUPER_LEVEL) slots[0]++;
    }

    private static int[][] EmptyNecklaces() => [.. Enumerable.Repeat(EmptySlot, AllSlots).Chunk(NACKLACE_MAX_COUNT)];

    private static int[][]? ParseNecklaces(string text)
    {
        string[] fields = text.Split(',');
        if (fields.Length < AllSlots) return null;
        int[] levels = new int[AllSlots];
        for (int slot = 0; slot < AllSlots; slot++)
            if (!int.TryParse(fields[slot], CultureInfo.InvariantCulture, out levels[slot])) return null;
        return [.. levels.Chunk(NACKLACE_MAX_COUNT)];
    }
}
