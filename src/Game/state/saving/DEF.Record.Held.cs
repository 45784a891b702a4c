namespace Tallowmere.Game;

// What later fields of the saved record are bound by: the values of earlier ones, as the walk holds them.
public static partial class DEF
{
    // Made at first use, as the arrays are declared in other files.
    private static string[] ShirtNames => field ??= CellNames(nameof(gCostumeShirt), gCostumeShirt.Length);
    private static string[] PantsNames => field ??= CellNames(nameof(gCostumePants), gCostumePants.Length);
    private static string[] SockNames => field ??= CellNames(nameof(gCostumeSock), gCostumeSock.Length);
    private static string[] RewardLevelNames => field ??= CellNames(nameof(gDungeonSoulRewardLevel), gDungeonSoulRewardLevel.Length);

    private static readonly string[] RingCellNames = CellNames(nameof(gAccesory), ACCESORY_MAX + ACCESORY_MAX_PLUS);

    private static readonly string[][] RingSetNames = [CellNames(nameof(gSetAccesory2nd), ACCESORY_SET_MAX), CellNames(nameof(gSetAccesory3rd), ACCESORY_SET_MAX)];

    private static string[] CellNames(string name, int cells) => [.. Enumerable.Range(0, cells).Select(cell => Invariant($"{name}[{cell}]"))];

    /// <summary>
    /// The values of the record, as the walk in progress holds them, that the bounds of later fields depend on: the
    /// walk that checks changes no state, so these are not read from the state. One serves every walk of a thread in
    /// turn, with the bounds that read it, so that a save makes no garbage for them.
    /// </summary>
    private sealed class HeldValues
    {
        [ThreadStatic]
        private static HeldValues? current;

        private readonly bool[][] owned = [new bool[ElseCells], new bool[ElseCells], new bool[ElseCells]];
        private readonly Bound<int>[] ownedFocus;

        private HeldValues()
        {
            WornRing = Bound<int>.Fitting(AccessoryWorn.Lowest!.Value, AccessoryWorn.Highest!.Value, cell => cell == NoRingWorn || Rings[cell]).FailingTo(NoRingWorn);
            var rows = DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.SHIRT);
            ownedFocus = [.. owned.Select(cells => Bound<int>.Fitting(rows.Lowest!.Value, rows.Highest!.Value, piece => piece == Empty || cells[piece]).FailingTo(Empty))];
        }

        /// <summary>The cells of a shirt, pants or socks table.</summary>
        private static int ElseCells => gCostumeShirt.Length;

        /// <summary>Whether each cell of the ring bag holds a ring.</summary>
        public bool[] Rings { get; } = new bool[ACCESORY_MAX + ACCESORY_MAX_PLUS];

        /// <summary>How many positions a ring set has opened.</summary>
        public int SetSize { get; set; }

        /// <summary>The stamp of the start-up repairs.</summary>
        public int RepairStamp { get; set; }

        /// <summary>What a position of a ring set that is open may wear: none, or a cell of the bag that holds a ring. One that wears anything else wears none.</summary>
        public Bound<int> WornRing { get; }

        /// <summary>The thread's held values, emptied for a new walk.</summary>
        public static HeldValues Start()
        {
            var held = current ??= new HeldValues();
            Array.Clear(held.Rings);
            foreach (bool[] cells in held.owned) Array.Clear(cells);
            (held.SetSize, held.RepairStamp) = (AccessorySetSize.Highest!.Value, 0);
            return held;
        }

        /// <summary>
        /// Reads the levels of the shirts (<paramref name="sort"/> 0), pants (1) or socks (2), each -1 until owned, and
        /// answers what the sort's worn piece may hold: one of its rows that is owned, or none. One that fails is none.
        /// </summary>
        public Bound<int> WalkOwned(RecordCursor record, int sort, int[] levels, string[] names)
        {
            for (int cell = 0; cell < levels.Length; cell++) owned[sort][cell] = record.Field(ref levels[cell], DEF_COSTUME.OwnedCount, names[cell]) >= 0;
            return ownedFocus[sort];
        }

        /// <summary>Reads the cells of the ring bag from <paramref name="first"/> on, and notes which hold a ring.</summary>
        public void WalkRings(RecordCursor record, int first, Span<int> cells)
        {
            for (int cell = 0; cell < cells.Length; cell++)
                Rings[first + cell] = record.Field(ref cells[cell], DEF_Accesory.RingCode, RingCellNames[first + cell]) != NoRingWorn;
        }
    }
}
