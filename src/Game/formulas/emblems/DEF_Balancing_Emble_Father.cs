using System.Globalization;

namespace Tallowmere.Game;

/// <summary>The father's items, the slots that put them to work, his costumes and the price of his emblems.</summary>
public static partial class DEF_Balancing_Emble_Father
{
    public const int MAX_ITEM = 100;

    // Kinds 0 to 7 are the jump essences of the stage thousands, and 8 to 15 the totems that raise a rebirth's emblems.
    public const int PET_ATTACK = 16, STAGE_JUMP = 17, EVEN_ATTACK = 18, EVEN_CRITICAL = 19, ODD_ATTACK = 20, ODD_CRITICAL = 21;

    private const int FirstTotem = 8;
    private const int ItemKinds = 22;
    private const int None = -1;

    /// <summary>An entry of the item list is kind + 100 * star.</summary>
    private const int StarPlace = 100;

    private const int TopStar = 6;

    // By star, from 1 to 6.
    public static readonly int[] FATHER_ITEM_ABILITY_ASSENSE = [2, 3, 4, 5, 6, 8];
    public static readonly int[] FATHER_ITEM_ABILITY_TOTEM = [10, 20, 30, 50, 100, 200];
    public static readonly int[] FATHER_ITEM_ABILITY_16 = [20, 100, 200, 300, 500, 1000];
    public static readonly int[] FATHER_ITEM_ABILITY_17 = [5, 10, 15, 20, 30, 50];
    public static readonly int[] FATHER_ITEM_ABILITY_18 = [20, 100, 200, 300, 500, 1000];
    public static readonly int[] FATHER_ITEM_ABILITY_19 = [20, 100, 200, 300, 500, 1000];
    public static readonly int[] FATHER_ITEM_ABILITY_20 = [20, 100, 200, 300, 500, 1000];
    public static readonly int[] FATHER_ITEM_ABILITY_21 = [20, 100, 200, 300, 500, 1000];

    /// <summary>Whether an entry of the item list holds a kind and a star that exist, or is empty.</summary>
    public static bool IsItemOrNone(int entry) =>
        entry == None || (entry >= 0 && entry % StarPlace < ItemKinds && entry / StarPlace is >= 1 and <= TopStar);

    /// <summary>What an item cell may hold: see <see cref="IsItemOrNone"/>.</summary>
    public static readonly Bound<int> ItemOrNone = Bound<int>.Fitting(None, (TopStar + 1) * StarPlace - 1, IsItemOrNone).FailingTo(None);

    /// <summary>Rolls a new item's star.</summary>
    public static int GetNewItemStar => Rng.Range(0, 100_000) switch
    {
        < 100 => 6,
        < 500 => 5,
        < 2000 => 4,
        < 10_000 => 3,
        < 30_000 => 2,
        _ => 1,
    };

    /// <summary>Rolls a new item's kind.</summary>
    public static int GetNewItem => Rng.Range(0, 100) % ItemKinds;

    public static int OpenSlotRuby => Math.Min(1000 * (DEF.gFatherItemSlotCount + 1), 5000);

    /// <summary>Returns the item's entry in the list, or -1 when the list is full.</summary>
    public static int AddNewItem(int kind, int star)
    {
        int entry = Array.FindIndex(DEF.gFatherItem, item => item < 0);
        if (entry >= 0) DEF.gFatherItem[entry] = kind + StarPlace * star;
        return entry;
    }

    public static void DeleteItem(int entry) => DEF.gFatherItem[entry] = None;

    public static int ItemInfo(int entry) => DEF.gFatherItem[entry];

    public static int ItemInfoStar(int entry) => ItemInfo(entry) / StarPlace;

    /// <summary>The item's kind; -1 for an empty entry.</summary>
    public static int ItemInfoIndex(int entry) => ItemInfo(entry) % StarPlace;

    public static int ItemHaveCount() => DEF.gFatherItem.Count(item => item >= 0);

    /// <summary>The first entry of a kind, or -1.</summary>
    public static int ItemFind(int kind) => Array.FindIndex(DEF.gFatherItem, item => item % StarPlace == kind);

    /// <summary>The entry placed in a slot, or -1.</summary>
    public static int ItemInfoSetting(int slot) => Math.Max(DEF.gFatherItemSetting[slot], None);

    /// <summary>The slot in which an entry is placed, or -1.</summary>
    public static int IsSetting(int entry) => Array.IndexOf(DEF.gFatherItemSetting, entry);

    /// <summary>What a slot may hold: an entry of the item list that holds an item, or none.</summary>
    public static readonly Bound<int> PlacedEntry = PlacedEntryOf(DEF.gFatherItem);

    /// <summary>An open slot, before the item list is known: an entry of it, or none.</summary>
    private static readonly Bound<int> OpenSlot = Bound<int>.Range(None, MAX_ITEM - 1).FailingTo(None);

    /// <summary>A slot that is not yet opened, which holds none.</summary>
    private static readonly Bound<int> ClosedSlot = Bound<int>.Range(None, None).FailingTo(None);

    /// <summary>
    /// What a slot may hold by the item list <paramref name="items"/>: none, or an entry that holds an item, as only an
    /// item in the list is placed and taking one out of the list takes it off first. One that fails is none.
    /// </summary>
    public static Bound<int> PlacedEntryOf(int[] items) =>
        Bound<int>.Fitting(None, MAX_ITEM - 1, entry => entry == None || items[entry] >= 0).FailingTo(None);

    /// <summary>How many kinds the item codes tell apart: a code's kind is below this.</summary>
    public const int ItemKindPlaces = StarPlace;

    /// <summary>The kind of an item's code.</summary>
    public static int KindOf(int code) => code % StarPlace;

    /// <summary>
    /// What a slot may hold by the item list <paramref name="items"/>, as <see cref="PlacedEntryOf(int[])"/>, beside the
    /// slots before it, which hold the entries <paramref name="placedEntries"/> and items of <paramref name="placedKinds"/>:
    /// an entry stands in one slot at most, and placing an item never makes two slots hold items of one kind.
    /// </summary>
    public static Bound<int> PlacedEntryOf(int[] items, bool[] placedEntries, bool[] placedKinds) =>
        Bound<int>.Fitting(None, MAX_ITEM - 1, entry => entry == None || (items[entry] >= 0 && !placedEntries[entry] && !placedKinds[KindOf(items[entry])])).FailingTo(None);

    /// <summary>
    /// What a slot may hold, before the item list is known, when <paramref name="opened"/> slots past the first are
    /// open, as the father's page locks every slot past them: an entry of the list or none, and none where it is locked.
    /// </summary>
    public static Bound<int> SlotWithin(int slot, int opened) => slot <= opened ? OpenSlot : ClosedSlot;

    /// <summary>Places an entry in a slot, or none; an entry that holds no item is refused.</summary>
    public static void ItemSetting(int slot, int entry)
    {
        if (PlacedEntry.Admits(entry)) DEF.gFatherItemSetting[slot] = entry;
    }

    /// <summary>The entry of the first placed item of a kind; -1 when there is none or the father is still locked.</summary>
    public static int IsSettingItem(int kind)
    {
        if (DEF.gFatherLevel == 0) return None;
        foreach (int entry in DEF.gFatherItemSetting)
            if (entry >= 0 && ItemInfoIndex(entry) == kind) return entry;
        return None;
    }

    /// <summary>An item's effect. With a stage-jump item placed, every call rolls whether an essence counts double.</summary>
    public static int Ability(int kind, int starIndex)
    {
        int ability = PlainAbility(kind, starIndex);
        bool doubled = kind is >= 0 and < FirstTotem && PlacedAbility(STAGE_JUMP) is { } chance && Rng.Range(0, 1000) % 100 < chance;
        return doubled ? 2 * ability : ability;
    }

    /// <summary>The <see cref="Ability"/> of the placed item of a kind; null when none is placed.</summary>
    public static int? PlacedAbility(int kind)
    {
        int entry = IsSettingItem(kind);
        return entry < 0 ? null : Ability(kind, ItemInfoStar(entry) - 1);
    }

    /// <summary>An item's effect without the roll for doubling: the number to show.</summary>
    public static int PlainAbility(int kind, int starIndex) => kind switch
    {
        >= 0 and < FirstTotem => FATHER_ITEM_ABILITY_ASSENSE[starIndex],
        >= FirstTotem and < PET_ATTACK => (kind - FirstTotem + 1) * FATHER_ITEM_ABILITY_TOTEM[starIndex],
        PET_ATTACK => FATHER_ITEM_ABILITY_16[starIndex],
        STAGE_JUMP => FATHER_ITEM_ABILITY_17[starIndex],
        EVEN_ATTACK => FATHER_ITEM_ABILITY_18[starIndex],
        EVEN_CRITICAL => FATHER_ITEM_ABILITY_19[starIndex],
        ODD_ATTACK => FATHER_ITEM_ABILITY_20[starIndex],
        ODD_CRITICAL => FATHER_ITEM_ABILITY_21[starIndex],
        _ => 0,
    };

    /// <summary>An item's name and description; a negative kind stands for an empty slot.</summary>
    public static string Text(int kind, int star)
    {
        if (kind < 0) return GLOBAL.GetStringGlobal(GLOBAL.TAG.FATHER_ITEM_EMPTY);
        string ability = PlainAbility(kind, star - 1).ToString(CultureInfo.InvariantCulture);
        return $"[EBAC2BFF]{GLOBAL.FATHER_ITEM_NAME[kind]}[-]\n{GLOBAL.FATHER_ITEM_TEXT[kind].Replace("[P]", ability)}";
    }

    public static string ItemSprite(int kind) => $"father_item_{kind}";
}
