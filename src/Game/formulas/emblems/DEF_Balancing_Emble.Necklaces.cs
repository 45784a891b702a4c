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
            foreach (int level in slots) text.AppendNumber(level).Append(NecklaceSeparator);
    }

    /// <summary>
    /// Fills the slots from the text. A damaged text keeps the slots read before the damage and leaves the rest empty,
    /// so that one bad slot costs the player no more than itself and those after it.
    /// </summary>
    public static void LoadData(string text)
    {
        string[] fields = text.Split(NecklaceSeparator);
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

    /// <summary>What closes each slot in the saved record's token.</summary>
    public const char NecklaceSeparator = ',';

    /// <summary>Whether a necklace's best slot may hold the level: none, a normal level, or a super one, which rises without end.</summary>
    private static bool IsBestLevel(int level) => level == EmptySlot || level is >= 0 and <= TopNormalLevel || level >= SUPER_LEVEL;

    /// <summary>Whether a slot after the best may hold the level: only the best super emblem rises past the first super level.</summary>
    private static bool IsLaterLevel(int level) => level == EmptySlot || level is >= 0 and <= TopNormalLevel || level == SUPER_LEVEL;

    /// <summary>What a necklace's best slot may hold: see <see cref="IsBestLevel"/>.</summary>
    public static readonly Bound<int> BestSlot = Bound<int>.Fitting(IsBestLevel);

    /// <summary>What a slot after one that holds a level may hold, by that level (-1 to the first super one): no more, as the emblems hang best first.</summary>
    private static readonly Bound<int>[] LaterSlots =
        [.. Enumerable.Range(EmptySlot, SUPER_LEVEL + 2).Select(above => Bound<int>.Fitting(EmptySlot, Math.Max(above, EmptySlot), IsLaterLevel))];

    /// <summary>What a slot after one that holds <paramref name="above"/> may hold: see <see cref="IsLaterLevel"/>, and no more than that.</summary>
    public static Bound<int> LaterSlot(int above) => LaterSlots[Math.Clamp(above, EmptySlot, SUPER_LEVEL) - EmptySlot];

    /// <summary>Any level from none up, as a record holds it that the start-up repairs of its levels have yet to put right.</summary>
    private static readonly Bound<int> AwaitingRepair = Bound<int>.AtLeast(EmptySlot);

    private static readonly string[] SlotNames =
        [.. Enumerable.Range(0, AllSlots).Select(slot => Invariant($"{(HONOR_EMBLE)(slot / NACKLACE_MAX_COUNT)}[{slot % NACKLACE_MAX_COUNT}]"))];

    /// <summary>
    /// The slots of every necklace as one token of the saved record, by their bounds: each holds no more than the one
    /// before it. A record that the start-up repairs of the levels have yet to reach (<paramref name="awaitsRepair"/>)
    /// may hold any level from none up, which they put right.
    /// </summary>
    public static void WalkNecklaces(RecordCursor.PackedItem item, bool awaitsRepair)
    {
        for (int kind = 0; kind < NecklaceKinds; kind++)
        {
            int[] slots = gEmbleNackace[kind];
            int above = EmptySlot;
            for (int slot = 0; slot < slots.Length; slot++)
            {
                var bound = awaitsRepair ? AwaitingRepair : slot == 0 ? BestSlot : LaterSlot(above);
                int at = kind * NACKLACE_MAX_COUNT + slot;
                above = item.Optional(at, ref slots[slot], bound, absent: EmptySlot, name: SlotNames[at]);
            }
        }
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
