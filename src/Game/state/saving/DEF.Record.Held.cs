using System.Runtime.InteropServices;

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

    private static string[] FatherSlotNames => field ??= CellNames(nameof(gFatherItemSetting), gFatherItemSetting.Length);
    private static string[] RingSlotNames => field ??= CellNames(nameof(gSoulRingSetting), gSoulRingSetting.Length);
    private static string[] RelicSlotNames => field ??= CellNames(nameof(gSoulReliceSettingSlot), gSoulReliceSettingSlot.Length);

    /// <summary>A table's cells, row by row, as the record holds them.</summary>
    private static Span<int> Cells(int[,] grid) => MemoryMarshal.CreateSpan(ref grid[0, 0], grid.Length);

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
            WornRing = Bound<int>.Fitting(AccessoryWorn.Lowest!.Value, AccessoryWorn.Highest!.Value, cell => cell == NoRingWorn || (Rings[cell] && !ringsWorn[cell])).FailingTo(NoRingWorn);
            var rows = DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.SHIRT);
            ownedFocus = [.. owned.Select(cells => Bound<int>.Fitting(rows.Lowest!.Value, rows.Highest!.Value, piece => piece == Empty || cells[piece]).FailingTo(Empty))];
            SoulBoxOpening = SoulBoxOpeningOf(SoulBoxes);
            FatherCostume = DEF_Balancing_Emble_Father.WornCostumeOf(FatherCostumeCells);
            FatherItem = DEF_Balancing_Emble_Father.PlacedEntryOf(FatherItems, placedEntries, placedKinds);
            WarriorCostume = global::Tallowmere.Game.WarriorCostume.WornOf(WarriorLevels);
            GoldCostume = pop_pet_costume.WornGoldOf(GoldLevels);
            Wing = DEF_COSTUME.WornWingOf(Wings);
            Armor = DEF_COSTUME.WornArmorOf(index => ArmorOwned(0, index));
            Helmet = DEF_COSTUME.WornArmorOf(index => ArmorOwned(1, index));
            Outfit = [.. Outfits.Select(DEF_COSTUME.WornOutfitOf)];
            SoulPieceWalks = [.. Enum.GetValues<SoulWeapon>().Select(sort => (Action<RecordCursor.PackedItem, struct_soulmode_weapon>)((item, piece) => WalkSoulPiece(item, piece, (int)sort)))];
        }

        /// <summary>Each soul gear list's walk of a piece, whose code is of the list's own part, and of which one at most is worn.</summary>
        public Action<RecordCursor.PackedItem, struct_soulmode_weapon>[] SoulPieceWalks { get; }

        /// <summary>The piece of each soul gear list that the walk found worn so far, and whether a salvaged record took it from an older copy.</summary>
        private readonly struct_soulmode_weapon?[] wornPiece = new struct_soulmode_weapon?[Enum.GetValues<SoulWeapon>().Length];
        private readonly bool[] wornFromOlder = new bool[Enum.GetValues<SoulWeapon>().Length];

        /// <summary>
        /// A piece of soul gear. Wearing one takes off the one of its kind worn before, so a piece listed after one worn
        /// is not; where a salvaged record took the one before from an older copy and this one from the newest, the
        /// newest copy's says which is worn. A game that awaits the repair of its swords keeps every sword's state, for
        /// the repair to choose.
        /// </summary>
        private void WalkSoulPiece(RecordCursor.PackedItem item, struct_soulmode_weapon piece, int sort)
        {
            if (sort == (int)SoulWeapon.SWORD && SaveRepairs.AwaitsSwordRepair(RepairStamp))
            {
                struct_soulmode_weapon.Walk(item, piece, sort, struct_soulmode_weapon.StateBound);
                return;
            }
            var before = wornPiece[sort];
            bool mayWear = before is null || (wornFromOlder[sort] && !item.FromOlderCopy);
            if (!struct_soulmode_weapon.Walk(item, piece, sort, mayWear ? struct_soulmode_weapon.StateBound : struct_soulmode_weapon.BesideOneWorn)) return;
            if (before is not null && item.IsReading) before.FocusOff();
            (wornPiece[sort], wornFromOlder[sort]) = (piece, item.FromOlderCopy);
        }

        /// <summary>Whether the armor (<paramref name="sort"/> 0) or helmet (1) of <paramref name="index"/> has a level, by the tables as the walk holds them.</summary>
        private bool ArmorOwned(int sort, int index)
        {
            var (table, cell) = DEF_COSTUME.ArmorCell(index);
            int[] levels = ArmorLevels[table];
            return levels[sort * (levels.Length / 3) + cell] > 0;
        }

        // Owners that the record holds, as the walk holds them, each with the bound of what it owns.
        public int[] SoulBoxes { get; } = new int[gSoulBox.Length];
        public Bound<int> SoulBoxOpening { get; }
        public int[] FatherCostumeCells { get; } = new int[gFatherCostume.Length];
        public Bound<int> FatherCostume { get; }
        public int[] FatherItems { get; } = new int[gFatherItem.Length];
        public Bound<int> FatherItem { get; }
        public int[] WarriorLevels { get; } = new int[PET_WARRIOR_COSTUME_LEVEL.Length];
        public Bound<int> WarriorCostume { get; }
        public int[] GoldLevels { get; } = new int[GOLD_PET_COSTUME.Length];
        public Bound<int> GoldCostume { get; }
        public int[] Wings { get; } = new int[gCostumeWing.Length];
        public Bound<int> Wing { get; }

        /// <summary>The levels of the manager's dresses, tiaras, gloves, shoes and capes, and what each sort's worn part may be.</summary>
        public int[][] Outfits { get; } = [new int[gManagerDress.Length], new int[gManagerTiara.Length], new int[gManagerGlove.Length], new int[gManagerShoes.Length], new int[gManagerCape.Length]];
        public Bound<int>[] Outfit { get; }

        /// <summary>The levels of the free, emblem and event armors and helmets, each table row by row as the record holds it.</summary>
        public int[][] ArmorLevels { get; } = [new int[gCostumeAuto.Length], new int[gCostumeEmble.Length], new int[gCostumeEvent.Length]];
        public Bound<int> Armor { get; }
        public Bound<int> Helmet { get; }

        /// <summary>The worn armor and helmet, read before the event pieces that may own them.</summary>
        public RecordCursor.ReadAhead<int> ArmorAhead { get; set; }
        public RecordCursor.ReadAhead<int> HelmetAhead { get; set; }

        /// <summary>The first ring set's positions, read before the bag's later cells and the positions opened.</summary>
        public RecordCursor.ReadAhead<int>[] FirstSet { get; } = new RecordCursor.ReadAhead<int>[gSetAccesory.Length];

        /// <summary>The cells of a shirt, pants or socks table.</summary>
        private static int ElseCells => gCostumeShirt.Length;

        /// <summary>Whether each cell of the ring bag holds a ring.</summary>
        public bool[] Rings { get; } = new bool[ACCESORY_MAX + ACCESORY_MAX_PLUS];

        /// <summary>Whether a position of a ring set read so far wears each cell of the bag: the ring list offers no ring worn in any set.</summary>
        private readonly bool[] ringsWorn = new bool[ACCESORY_MAX + ACCESORY_MAX_PLUS];

        /// <summary>Which entries of the father's item list a slot read so far holds, and the kinds of their items: an entry stands in one slot, and one kind in one.</summary>
        private readonly bool[] placedEntries = new bool[DEF_Balancing_Emble_Father.MAX_ITEM];
        private readonly bool[] placedKinds = new bool[DEF_Balancing_Emble_Father.ItemKindPlaces];

        /// <summary>How many positions a ring set has opened.</summary>
        public int SetSize { get; set; }

        /// <summary>The stamp of the start-up repairs.</summary>
        public int RepairStamp { get; set; }

        /// <summary>What a position of a ring set that is open may wear: none, or a cell of the bag that holds a ring. One that wears anything else wears none.</summary>
        public Bound<int> WornRing { get; }

        /// <summary>The thread's held values, every one emptied for a new walk, so that none is left from the walk before.</summary>
        public static HeldValues Start()
        {
            var held = current ??= new HeldValues();
            Array.Clear(held.Rings);
            foreach (bool[] cells in held.owned) Array.Clear(cells);
            foreach (int[] owners in (int[][])[held.SoulBoxes, held.FatherCostumeCells, held.FatherItems, held.WarriorLevels, held.GoldLevels, held.Wings, .. held.ArmorLevels, .. held.Outfits])
                Array.Clear(owners);
            (held.ArmorAhead, held.HelmetAhead) = (default, default);
            Array.Clear(held.FirstSet);
            Array.Clear(held.wornPiece);
            Array.Clear(held.ringsWorn);
            Array.Clear(held.placedEntries);
            Array.Clear(held.placedKinds);
            Array.Clear(held.wornFromOlder);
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

        /// <summary>
        /// Checks the first ring set's positions, read ahead, by the bag and the positions opened: a position not open
        /// wears none, and neither does one that wears a ring that a position before it wears.
        /// </summary>
        public void CheckFirstSet(RecordCursor record)
        {
            for (int position = 0; position < FirstSet.Length; position++)
                Wear(record.Owned(FirstSet[position], ref gSetAccesory[position], position < SetSize ? WornRing : NoRingWornBound, nameof(gSetAccesory), position));
        }

        /// <summary>A later ring set, bound as the first is; see <see cref="CheckFirstSet"/>.</summary>
        public void WalkRingSet(RecordCursor record, int[] set, string[] names)
        {
            for (int position = 0; position < set.Length; position++)
                Wear(record.Field(ref set[position], position < SetSize ? WornRing : NoRingWornBound, names[position]));
        }

        private void Wear(int cell)
        {
            if (AccessoryWorn.Admits(cell) && cell != NoRingWorn) ringsWorn[cell] = true;
        }

        /// <summary>Reads the father's item slots, each within the slots opened, and after them the item list that they place from.</summary>
        public void WalkFatherItems(RecordCursor record, int opened)
        {
            Span<RecordCursor.ReadAhead<int>> placed = stackalloc RecordCursor.ReadAhead<int>[gFatherItemSetting.Length];
            for (int slot = 0; slot < placed.Length; slot++)
                placed[slot] = record.Ahead(ref gFatherItemSetting[slot], DEF_Balancing_Emble_Father.SlotWithin(slot, opened), FatherSlotNames[slot]);
            record.Fields(gFatherItem, DEF_Balancing_Emble_Father.ItemOrNone, FatherItems);
            for (int slot = 0; slot < placed.Length; slot++)
            {
                int entry = record.Owned(placed[slot], ref gFatherItemSetting[slot], FatherItem, FatherSlotNames[slot]);
                if (entry is >= 0 and < DEF_Balancing_Emble_Father.MAX_ITEM && FatherItems[entry] >= 0)
                    (placedEntries[entry], placedKinds[DEF_Balancing_Emble_Father.KindOf(FatherItems[entry])]) = (true, true);
            }
        }

        /// <summary>Reads the cells of the ring bag from <paramref name="first"/> on, and notes which hold a ring.</summary>
        public void WalkRings(RecordCursor record, int first, Span<int> cells)
        {
            for (int cell = 0; cell < cells.Length; cell++)
                Rings[first + cell] = record.Field(ref cells[cell], DEF_Accesory.RingCode, RingCellNames[first + cell]) != NoRingWorn;
        }
    }
}
