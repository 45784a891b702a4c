/*
 * Keeps each old soul weapon as one index across four parallel arrays: code, plus, level and
 * serial. A negative code marks a free slot. Adding fills the first free slot and deleting resets
 * a slot in place, so the other pieces keep their indexes. The soul shop's stock is separate and
 * consists of plain saturating counters.
 */
namespace Tallowmere.Game;

// The soul-weapon inventory as parallel arrays, from before the lists, and the soul shop's stock.
public static partial class DEF
{
    private const int NoOldSerial = 1_000_000;

    public static int GetSoulSwordCount_OLD => gSoulWeaponList.Count(code => code >= 0 && DEF_SoulWeapon.GetWeaponSort(code) == 0);

    public static void AddSoulWeapon_OLD(int code, int plus, int level)
    {
        int index = Array.FindIndex(gSoulWeaponList, held => held < 0);
        // The serial is taken only when a slot is found, so a full inventory drops the piece and
        // leaves the counter unchanged.
        if (index >= 0) SetOldSoulWeapon(index, code, plus, level, serial: gSoulWeaponTotal++);
    }

    public static void DeleteSoulWeapon_OLD(int index)
    {
        if (IsOldSlot(index)) SetOldSoulWeapon(index, code: -1, plus: 0, level: 0, serial: 0);
    }

    /// <summary>
    /// Gives the first match or -1. Searching for -1 finds a free slot instead.
    /// </summary>
    public static int FindSoulWeaponInList_OLD(int code) => Array.IndexOf(gSoulWeaponList, code);

    public static int GetSoulWeaponInList_OLD(int index) => IsOldSlot(index) ? gSoulWeaponList[index] : -1;

    public static int GetSoulWeaponPlusInList_OLD(int index) => IsOldSlot(index) ? gSoulWeaponPlus[index] : -1;

    public static int GetSoulWeaponLevelInList_OLD(int index) => IsOldSlot(index) ? gSoulWeaponLevel[index] : -1;

    public static int GetSoulWeaponTimeInList_OLD(int index) => IsOldSlot(index) ? gSoulWeaponCount[index] : NoOldSerial;

    /// <summary>
    /// A negative count spends. An item outside 0 to 6 changes nothing.
    /// </summary>
    public static void UseSoulItemElse_OLD(int item, long count)
    {
        switch (item)
        {
            case 0: gSoulItemBase = Saturating.Add(gSoulItemBase, count); break;
            case 1: gSoulItemBlessStone = Saturating.Add(gSoulItemBlessStone, count); break;
            case 2: gSoulItemBless2Stone = Saturating.Add(gSoulItemBless2Stone, count); break;
            case 3: gSoulItemPlus = Saturating.Add(gSoulItemPlus, count); break;
            case 4: gSoulItemPlusBless = Saturating.Add(gSoulItemPlusBless, count); break;
            case 5: gSoulItemArmorPlus = Saturating.Add(gSoulItemArmorPlus, count); break;
            case 6: gSoulItemArmorPlus2 = Saturating.Add(gSoulItemArmorPlus2, count); break;
        }
    }

    /// <summary>
    /// Only the code array's length is tested, so the other three must be at least as long.
    /// </summary>
    private static bool IsOldSlot(int index) => index >= 0 && index < gSoulWeaponList.Length;

    private static void SetOldSoulWeapon(int index, int code, int plus, int level, int serial)
    {
        gSoulWeaponList[index] = code;
        gSoulWeaponPlus[index] = plus;
        gSoulWeaponLevel[index] = level;
        gSoulWeaponCount[index] = serial;
    }
}
