using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>A cell that shows one entry of the father's item list, or nothing.</summary>
public class FatherItemSlot : Slot
{
    public FatherItemSlot(float size, Action<int>? onClick = null)
        : base(size)
    {
        BlocksTaps = onClick is not null;
        if (onClick is not null) Clicked = () => onClick(Entry);
    }

    /// <summary>The entry shown; -1 for none.</summary>
    public int Entry { get; private set; } = -1;

    /// <summary>The held entries that are in no slot.</summary>
    public static IEnumerable<int> SpareEntries => Enumerable.Range(0, MAX_ITEM).Where(IsSpare);

    /// <summary>One entry is kept free, because disassembling gains two.</summary>
    public static bool IsBagFull => ItemHaveCount() >= MAX_ITEM - 1;

    public static bool IsSpare(int entry) => ItemInfo(entry) >= 0 && IsSetting(entry) < 0;

    public static string Describe(int entry) => Text(ItemInfoIndex(entry), ItemInfoStar(entry));

    public void Show(int entry)
    {
        Entry = entry >= 0 && ItemInfo(entry) >= 0 ? entry : -1;
        if (Entry < 0) Set("");
        else Set(ItemSprite(ItemInfoIndex(entry)), ItemInfoStar(entry) - 1, ItemInfoStar(entry));
    }
}
