/*
 * Holds the steps that the repair table names, each editing DEF's static state in place. Apply
 * runs them oldest first and moves the save's stamp on before a repair's steps run, which is what
 * keeps additive steps from counting twice. A step therefore has to cope with whatever the earlier
 * ones left behind. Some steps touch every game that reaches them, others just the players named
 * in the host's settings.
 */
namespace Tallowmere.Game;

public static partial class SaveRepairs
{
    private const int Sword = (int)DEF.SoulWeapon.SWORD;
    private const int TopEmblemLevel = 59;

    private static bool IsPlayer1 => IsPlayer(Host.Settings.RepairPlayer1);

    /// <summary>
    /// The filter runs anew at each use, so a check made after a deletion looks at the current
    /// list.
    /// </summary>
    private static IEnumerable<struct_soulmode_weapon> EquippedSwords => DEF.SoulWeaponList(Sword).Where(sword => sword.IsFocus);

    /// <summary>
    /// An empty setting matches nobody; without the length check it would match a game that has no
    /// ranking id yet.
    /// </summary>
    private static bool IsPlayer(string id) => id.Length > 0 && DEF.gRankingID == id;

    private static void ClearReportedTotals()
    {
        // These two lines and the next clear numbers that the check-in form sends.
        DEF.gAverageTicket = DEF.gAverageDungeon = DEF.gAverageReset = DEF.gAverageBox = DEF.gAverageVideo = 0;
        DEF.gAverageSoul = DEF.gAverageRuby = DEF.gAverageCash = DEF.gAver3Min = DEF.gAverResetPower = 0;
        DEF.gAverLastEmble = 0;
        DEF.gEventVideoBonusNewUser = 0;
    }

    private static void MendTimesPointsAndSwords()
    {
        // With no server time yet, IsInOldUnit is false and the times stay as they are. Otherwise
        // an 18-digit tick count against 13-digit milliseconds counts as old.
        if (IsInOldUnit(DEF.gDungeonTime)) DEF.gDungeonTime = DEF.gServerTime;
        if (IsInOldUnit(DEF.gCashVIPTime)) DEF.gCashVIPTime = DEF.gServerTime;
        if (IsInOldUnit(DEF.gDungeon3Time)) DEF.gDungeon3Time = 0;

        // Points are added to what is there: all three packages at 1 and a month package of 2 give
        // 100 + 30 + 100 + 30 = 260.
        if (DEF.gPackageCashBig == 1) DEF.gIAPPoint += 100;
        if (DEF.gPackageCash == 1) DEF.gIAPPoint += 30;
        if (DEF.gPackageRing == 1) DEF.gIAPPoint += 100;
        DEF.gIAPPoint += DEF.gPackageMonth switch { 1 => 10, 2 => 30, _ => 0 };

        // One worn sword or none needs no mending. With several, the plain ones go first, and the
        // base sword is given if that leaves none worn.
        if (EquippedSwords.Count() <= 1) return;
        foreach (var sword in EquippedSwords.Where(sword => sword is { Weapon: 0, Grade: 0, Plus: 0 })) sword.Delete();
        if (EquippedSwords.Any()) DEF.SetFocusSoulWeapon(Sword);
        else ResetToBaseSword();
    }

    /// <summary>Times were once kept in ticks, which have more digits than the server's milliseconds.</summary>
    private static bool IsInOldUnit(long time) => DEF.gServerTime > 0 && $"{time}".Length > $"{DEF.gServerTime}".Length;

    private static void MendSoulDungeonFocus()
    {
        // A negative focus marks a save that needs this step; zero and above pass untouched.
        if (DEF.gDungeonSoulFocus >= 0) return;
        DEF.gDungeonSoulFocus = 0;
        if (!EquippedSwords.Any()) ResetToBaseSword();
    }

    private static void ResetToBaseSword()
    {
        // The whole list is emptied, so swords that were not worn go too.
        DEF.gSoulWeaponSword.Clear();
        DEF.GiveBaseSoulSword();
    }

    private static void RestoreSoulStoneValues()
    {
        if (IsPlayer1)
        {
            (DEF.gSoulStoneAttValue, DEF.gSoulStoneCrtValue) = (2279, 463);
            (DEF.gSoulStonePetValue, DEF.gSoulStonePetCrtValue) = (638, 562);
            (DEF.gSoulStoneGoldValue, DEF.gSoulStoneMonGoldValue, DEF.gSoulStoneJewelValue) = (448, 586, 466);
        }
        else if (IsPlayer(Host.Settings.RepairPlayer2))
        {
            DEF.gSoulStoneGoldValue = 3223;
        }
    }

    private static void RestoreShieldStar()
    {
        // The limit keeps the star from passing 3: 2 becomes 3, and 3 stays.
        if (IsPlayer(Host.Settings.RepairPlayer3) && DEF.SHIELDSTAR <= 2) DEF.SHIELDSTAR++;
    }

    private static void ResetEventCounters() => DEF.gEVENTRewardCount = DEF.gEVENTBuyCount = 0;

    /// <summary>The levels between the top normal one and the first super one no longer exist.</summary>
    private static void FoldEmblemLevels() =>
        LowerEmblems(fromSlot: 0, level => level is > TopEmblemLevel and < DEF_Balancing_Emble.SUPER_LEVEL);

    /// <summary>
    /// Slot 0 is skipped and may keep a level above SUPER_LEVEL. In the other slots a level equal
    /// to SUPER_LEVEL stays, and a higher one drops to 59.
    /// </summary>
    private static void DropStraySuperEmblems() => LowerEmblems(fromSlot: 1, level => level > DEF_Balancing_Emble.SUPER_LEVEL);

    private static void LowerEmblems(int fromSlot, Func<int, bool> isTooHigh)
    {
        foreach (int[] necklace in DEF_Balancing_Emble.gEmbleNackace)
        {
            for (int slot = fromSlot; slot < necklace.Length; slot++)
                if (isTooHigh(necklace[slot])) necklace[slot] = TopEmblemLevel;
        }
    }

    private static void EndMonthPackage() => DEF.gAlphabet_MonthVIPPackage = 0;

    private static void EndMonthPackageByPrefix()
    {
        string prefix = Host.Settings.RepairPlayerPrefix;
        // The length check matters because every string starts with an empty prefix.
        if (prefix.Length > 0 && DEF.gRankingID.StartsWith(prefix, StringComparison.Ordinal)) EndMonthPackage();
    }

    /// <summary>
    /// Returns the step instead of running it, so that each row of the table can fix its own number
    /// of days.
    /// </summary>
    private static Action DoubleRewards(int days) => () =>
    {
        const int AwaitsStart = 100;
        // The start is set just when no days are left. From zero, two runs with 12 set it once and
        // leave both totals 24 higher.
        if (DEF.gRewardDailyEvent == 0) DEF.gRewardDailyEventStart = AwaitsStart;
        DEF.gRewardDailyEvent += days;
        DEF.gRewardDailyEventMax += days;
    };

    private static void TenfoldForPlayer1()
    {
        if (IsPlayer1) DEF.gRewardDailyVIP = 12;
    }

    private static void UnequipSoulRelics()
    {
        // Taken by ref so that -1 lands in the list itself. A negative entry is an empty slot, and
        // the relic's number must be used before it is overwritten.
        foreach (ref int relic in DEF.gSoulReliceList.AsSpan())
        {
            if (relic < 0) continue;
            DEF_SOUL_RELICE.USE_HAVE_LIST(relic, 1);
            relic = -1;
        }
    }

    private static void RestockOnceOnlyPackages()
    {
        Array.Clear(DEF.ONCE_PACKAGE_EVENT);
        Array.Clear(DEF.ONCE_PACKAGE_MONTHLY);
    }

    private static void GiveBoosterVideos()
    {
        if (DEF.BOOSTER_EVENT_VIDEO_DAILY == 0) DEF.BOOSTER_EVENT_VIDEO_DAILY = 5;
    }

    private static void LevelOwnedWarriorCostumes()
    {
        // Index pairs each count with its costume number. A costume that already has a level keeps
        // it.
        foreach (var (costume, count) in DEF.PET_WARRIOR_COSTUME_COUNT.Index())
            if (count > 0 && DEF.PET_WARRIOR_COSTUME_LEVEL[costume] == 0) DEF.PET_WARRIOR_COSTUME_LEVEL[costume] = 1;
    }
}
