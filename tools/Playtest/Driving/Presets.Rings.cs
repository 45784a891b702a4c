/*
 * Gives the late game its rings and shields, opening the positions before any ring is set in them.
 */
namespace Tallowmere.Playtest;

public static partial class Presets
{
    /// <summary>Every position open and worn, a super ring among them, and spare rings and shields.</summary>
    private static void StockRingsAndShields()
    {
        int[] worn = [1257, 32, 30, 31, 33, 34, 35, 36, 24, 505, 506, 21, 22, 23];
        int[] spare = [32, 18, 10, 10, 10, 10, 10, 2, 4, 5, 306, 406, 20];
        DEF.gAccesorySetMax = page_accesory.SHOW_COUNT;
        Array.Fill(DEF.gSlotAccesory, 1, 0, page_accesory.SHOW_COUNT);
        // AccesoryADD comes first because its result is what gets set: code 1257 goes to position
        // 0 and code 23 to position 13.
        foreach (var (position, code) in worn.Index()) DEF.setAccesorySetting(position, 0, DEF.AccesoryADD(code));
        foreach (int code in spare) DEF.AccesoryADD(code);

        (DEF.gShieldPoint, DEF.gShieldPointVIP) = (50_000, 50_000);
        pop_shield_upgrade.AddList([111, 109, 10, 8, 8, 8, 6, 5, 5, 3, 2]);
    }
}
