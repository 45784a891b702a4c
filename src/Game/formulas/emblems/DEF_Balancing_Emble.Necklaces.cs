using System.Globalization;
using System.Text;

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
    public static string SaveData()
    {
        var text = new StringBuilder(AllSlots * 3);
        AppendSaveData(text);
        return text.ToString();
    }

    /// <summary>Appends the text of <see cref="SaveData"/>.</summary>
    public static void AppendSaveData(StringBuilder text)
    {
        foreach (int[] slots in gEmbleNackace)
            foreach (int level in slots) text.AppendNumber(level).Append(',');
    }

    /// <summary>
    /// Fills the slots from the text. A damaged text keeps the slots read before the damage and leaves the rest empty,
    /// so that one bad slot costs the player no more than itself and those after it.
    /// </summary>
    public static void LoadData(string text)
    {
        string[] fields = text.Split(',');
        int[] levels = new int[AllSlots];
        Array.Fill(levels, EmptySlot);
        for (int slot = 0; slot < AllSlots; slot++)
        {
            if (slot < fields.Length && int.TryParse(fields[slot], CultureInfo.InvariantCulture, out int level) && level >= EmptySlot)
            {
                levels[slot] = level;
                continue;
            }
            Log.Debug($"Slot {slot} of the honor necklaces is damaged: it and the {AllSlots - slot - 1} after it are left empty.");
            break;
        }
        gEmbleNackace = [.. levels.Chunk(NACKLACE_MAX_COUNT)];
    }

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

    /// <summary>Rewrites the first emblem of one level with another where it hangs, without sorting.</summary>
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
}
