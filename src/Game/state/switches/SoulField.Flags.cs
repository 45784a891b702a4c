namespace Tallowmere.Game;

// The soul field's live run. It outlives every screen and scene, and is never saved.

public partial class pop_soul_field_ing
{
    private const int DropGrades = 6;

    /// <summary>0 without a run, from 1 during the ready countdown, then <see cref="SoulFight.Fighting"/>.</summary>
    public static int gStartTimer;

    /// <summary>The screen was last opened to start a run, not to look in on one.</summary>
    public static bool START;

    /// <summary>A double run: the hero strikes twice as often and earns twice the soul gold.</summary>
    public static bool DOUBLE;

    /// <summary>Kills since the last five-star relic.</summary>
    public static long gMonsterCount;

    /// <summary>0 while a monster stands; from 1, the ticks since the last kill.</summary>
    public static int gMonsterCreateTimer;

    /// <summary>The soul gold that this run has earned.</summary>
    public static int GetGold;

    /// <summary>The rings that this run has found, by grade.</summary>
    public static readonly int[] GetRing = new int[DropGrades];

    /// <summary>The weapons that this run has found, by grade.</summary>
    public static readonly int[] GetWeapon = new int[DropGrades];

    /// <summary>The relics that this run has found, by grade.</summary>
    public static readonly int[] GetRelice = new int[DropGrades];

    /// <summary>The hero's full and present HP, attack, critical, defence and critical rate in percent.</summary>
    public static BigInteger gMaxHeroHP, gNowHeroHP, gNowHeroATT, gNowHeroCRT, gNowHeroDEF, gNowHeroCRTRate;

    /// <summary>The monster's full and present HP, attack, critical and critical rate in percent.</summary>
    public static BigInteger gMaxMonsterHP, gNowMonsterHP, gNowMonsterATT, gNowMonsterCRT, gNowMonsterCRTRate;
}

public partial class pop_soul_field_confirm
{
    /// <summary>The field that the panel is about to enter.</summary>
    public static int gField;
}

public partial class pop_soul_relice_list
{
    /// <summary>How many relics are selected for breaking up.</summary>
    public static int gDisassembleCount;
}
