namespace Tallowmere.Game;

public partial class pop_soul_field_ing
{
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

    // What this run has earned; the items by grade.
    public static int GetGold;

    // The two fighters. The rates are percentages.
    public static BigInteger gMaxHeroHP, gNowHeroHP, gNowHeroATT, gNowHeroCRT, gNowHeroDEF, gNowHeroCRTRate;

    public static BigInteger gMaxMonsterHP, gNowMonsterHP, gNowMonsterATT, gNowMonsterCRT, gNowMonsterCRTRate;
}

public partial class pop_soul_field_confirm
{
    public static int gField;
}

public partial class pop_soul_relice_list
{
    /// <summary>How many relics are selected for breaking up.</summary>
    public static int gDisassembleCount;
}
