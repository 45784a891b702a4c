namespace Tallowmere.Game;

// The order of the saved record. A token means what its position says, so never move or remove one: new fields go last.
public static partial class DEF
{
    public static readonly SavedRecord Record = new("gSave", WalkRecord);

    private static void WalkRecord(RecordCursor record)
    {
        var held = new HeldValues();
        WalkCore(record, held);
        record.MayEndAnywhereFromHere();
        WalkFirstAppendix(record, held);
        WalkSoulLists(record);
        WalkSecondAppendix(record, held);
    }

    // Made at first use, as the arrays are declared in another file.
    private static string[] ShirtNames => field ??= CellNames(nameof(gCostumeShirt), gCostumeShirt.Length);
    private static string[] PantsNames => field ??= CellNames(nameof(gCostumePants), gCostumePants.Length);
    private static string[] SockNames => field ??= CellNames(nameof(gCostumeSock), gCostumeSock.Length);

    private static string[] RewardLevelNames => field ??= CellNames(nameof(gDungeonSoulRewardLevel), gDungeonSoulRewardLevel.Length);

    private static string[] CellNames(string name, int cells) => [.. Enumerable.Range(0, cells).Select(cell => Invariant($"{name}[{cell}]"))];

    private static readonly string[] RingCellNames = [.. Enumerable.Range(0, ACCESORY_MAX + ACCESORY_MAX_PLUS).Select(cell => Invariant($"{nameof(gAccesory)}[{cell}]"))];

    private static readonly string[][] RingSetNames =
        [.. ((string[])[nameof(gSetAccesory2nd), nameof(gSetAccesory3rd)]).Select(set => Enumerable.Range(0, ACCESORY_SET_MAX).Select(position => Invariant($"{set}[{position}]")).ToArray())];

    /// <summary>
    /// The values of the record, as the walk in progress holds them, that the bounds of later fields depend on: the
    /// walk that checks changes no state, so these are not read from the state.
    /// </summary>
    private sealed class HeldValues
    {
        /// <summary>Whether each cell of the ring bag holds a ring.</summary>
        public readonly bool[] Rings = new bool[ACCESORY_MAX + ACCESORY_MAX_PLUS];

        /// <summary>How many positions a ring set has opened.</summary>
        public int SetSize = AccessorySetSize.Highest!.Value;

        /// <summary>The stamp of the start-up repairs.</summary>
        public int RepairStamp;

        private Bound<int>? wornRing;

        /// <summary>What a position of a ring set that is open may wear: none, or a cell of the bag that holds a ring. One that wears anything else wears none.</summary>
        public Bound<int> WornRing => wornRing ??= Bound<int>.Fitting(AccessoryWorn.Lowest!.Value, AccessoryWorn.Highest!.Value, cell => cell == NoRingWorn || Rings[cell]).FailingTo(NoRingWorn);

        /// <summary>A costume that is -1 until it is owned, and then its level.</summary>
        private static readonly Bound<int> OwnedLevel = Bound<int>.Level(Empty, int.MaxValue);

        /// <summary>
        /// Reads the levels of a costume sort that is -1 until owned, and answers what the sort's worn piece may hold:
        /// one of its rows that is owned, or none. One that fails is none.
        /// </summary>
        public Bound<int> WalkOwned(RecordCursor record, int[] levels, string[] names)
        {
            bool[] owned = new bool[levels.Length];
            for (int cell = 0; cell < levels.Length; cell++) owned[cell] = record.Field(ref levels[cell], OwnedLevel, names[cell]) >= 0;
            var rows = DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.SHIRT);
            return Bound<int>.Fitting(rows.Lowest!.Value, rows.Highest!.Value, piece => piece == Empty || owned[piece]).FailingTo(Empty);
        }

        /// <summary>Reads the cells of the ring bag from <paramref name="first"/> on, and notes which hold a ring.</summary>
        public void WalkRings(RecordCursor record, int first, Span<int> cells)
        {
            for (int cell = 0; cell < cells.Length; cell++)
                Rings[first + cell] = record.Field(ref cells[cell], DEF_Accesory.RingCode, RingCellNames[first + cell]) != NoRingWorn;
        }
    }

    private static readonly SoulStone[] SoulStoneSorts = Enum.GetValues<SoulStone>();

    /// <summary>Not the order of SoulWeapon: the shield comes fourth.</summary>
    private static readonly SoulWeapon[] SoulWeaponListOrder =
        [SoulWeapon.SWORD, SoulWeapon.HELMET, SoulWeapon.ARMOR, SoulWeapon.SHIELD, SoulWeapon.WING, SoulWeapon.ACCESSORY];

    /// <summary>Each list's walk of a piece, whose code is of the list's own part.</summary>
    private static readonly Action<RecordCursor.PackedItem, struct_soulmode_weapon>[] SoulWeaponWalks =
        [.. Enum.GetValues<SoulWeapon>().Select(sort => (Action<RecordCursor.PackedItem, struct_soulmode_weapon>)((item, piece) => struct_soulmode_weapon.Walk(item, piece, (int)sort)))];

    private static readonly string[] SoulStoneListNames =
    [
        nameof(gSoulStoneAtt), nameof(gSoulStoneCrt), nameof(gSoulStonePet), nameof(gSoulStonePetCrt), nameof(gSoulStoneGold),
        nameof(gSoulStoneMonGold), nameof(gSoulStoneJewel), nameof(gSoulStoneEmble), nameof(gSoulStoneSuperCrt),
    ];

    private static readonly string[] SoulWeaponListNames =
        [nameof(gSoulWeaponSword), nameof(gSoulWeaponShield), nameof(gSoulWeaponHelmet), nameof(gSoulWeaponArmor), nameof(gSoulWeaponWing), nameof(gSoulWeaponAccessory)];

    private static void WalkSoulLists(RecordCursor record)
    {
        foreach (var sort in SoulWeaponListOrder)
            record.List(SoulWeaponList((int)sort), struct_soulmode_weapon.FromRecord, SoulWeaponWalks[(int)sort], SubRecord.Separator, SoulWeaponListNames[(int)sort]);
        foreach (var sort in SoulStoneSorts)
            record.List(GetSoulStoneList(sort), struct_soulstone.FromRecord, struct_soulstone.Walk, SubRecord.Separator, SoulStoneListNames[(int)sort]);
        record.Reached("11");
    }

    /// <summary>A block of pet slots, field by field over every slot: kinds, pluses, levels, states, skills, super exp.</summary>
    private static void WalkPetColumns(RecordCursor record, Span<struct_save_pet> pets)
    {
        Span<int> kinds = stackalloc int[pets.Length];
        for (int slot = 0; slot < pets.Length; slot++) kinds[slot] = record.Field(ref pets[slot].mIndex, Datamanager.PetKindOrNone, "pet.mIndex");
        foreach (var pet in pets) record.Field(ref pet.mPlus, struct_save_pet.PlusBound, "pet.mPlus");
        foreach (var pet in pets) record.Field(ref pet.mLevel, struct_save_pet.LevelBound, "pet.mLevel");
        foreach (var pet in pets) record.Field(ref pet.mState, struct_save_pet.StateBound, "pet.mState");
        foreach (var pet in pets) record.Field(ref pet.mSkill, struct_save_pet.SkillBound, "pet.mSkill");
        // A pet's super exp is bounded by its kind as the record holds it, so that the walk that checks and the one that reads agree.
        for (int slot = 0; slot < pets.Length; slot++) record.Field(ref pets[slot].mExp, struct_save_pet.ExpBound(kinds[slot]), "pet.mExp");
    }

    /// <summary>A price that an older record lacks becomes 0, instead of keeping the new game's.</summary>
    private static void WalkPetStonePrices(RecordCursor record)
    {
        if (record.IsReading) Array.Clear(gPetBuyStonePrice);
        record.Codes(gPetBuyStonePrice);
    }

    private static void WalkSwordPlus(RecordCursor record)
    {
        bool present = record.HasMore;
        record.Level(ref gSwordPlus, 0, DEF_Balancing_Weapon.MAX_SWORD_UPGRADE);
        if (present && record.IsReading) DEF_Balancing_Weapon.SetSwordCriticalValue(gSwordPlus);
    }
}
