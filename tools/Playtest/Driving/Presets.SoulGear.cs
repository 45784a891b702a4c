namespace Tallowmere.Playtest;

public static partial class Presets
{
    /// <summary>Adds a piece of soul gear to the list of its kind; a raised one is at +10 and its top level.</summary>
    public static struct_soulmode_weapon GiveSoulGear(DEF.SoulWeapon kind, int set, int grade, bool raised = false)
    {
        var piece = new struct_soulmode_weapon((int)kind + DEF_Balancing_SoulMode.PART_COUNT * set, grade, plus: 0, level: 0, exp: 0);
        if (raised) (piece.m_Plus, piece.Level) = (struct_soulmode_weapon.MaxPlus, DEF_Balancing_SoulMode.CardLevelMax(piece));
        DEF.SoulWeaponListAdd((int)kind, piece);
        return piece;
    }

    public static void WearSoulGear(struct_soulmode_weapon piece)
    {
        DEF.GetFocusSoulWeapon(piece.WeaponSort)?.FocusOff();
        piece.FocusOn();
        DEF.SetFocusSoulWeapon(piece.WeaponSort);
    }

    /// <summary>A whole set worn, spares of every grade, and stones for every necklace.</summary>
    private static void StockSoulGear()
    {
        foreach (var kind in Enum.GetValues<DEF.SoulWeapon>())
        {
            WearSoulGear(GiveSoulGear(kind, set: 0, grade: 4));
            for (int grade = 0; grade < DEF_Balancing_SoulMode.GRADE_MAX; grade++) GiveSoulGear(kind, set: 1, grade);
            for (int set = 0; set < 2; set++) GiveSoulGear(kind, set, grade: 2, raised: true);
        }
        foreach (var kind in Enum.GetValues<DEF.SoulStone>())
            DEF.GetSoulStoneList(kind).AddRange(((int[])[0, 0, 0, 3, 3, 6, 9]).Select(level => new struct_soulstone(level)));
        (DEF.gSoulItemPlus, DEF.gSoulItemPlusBless) = (500, 200);
        (DEF.gRankingItemResetOption, DEF.gRankingItemChangeSet) = (2, 2);
    }
}
