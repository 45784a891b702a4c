namespace Tallowmere.Game;

// The dungeons' runs and the duel's opponent while they last. None of it is saved.

public sealed partial class pop_pvp_reward
{
    /// <summary>The streak that the last lost battle ended.</summary>
    public static int gLastWin;
}

public partial class pop_select_dungeon_pvp
{
    /// <summary>The opponent's attack, critical, defence and HP, from the server or made up when it has no opponent.</summary>
    public static BigInteger gnowEnermyATT, gnowEnermyCRT, gnowEnermyDEF, gnowEnermyHP;

    /// <summary>The opponent's chance of a critical, in percent.</summary>
    public static long gnowEnermyCRTRate;

    /// <summary>The set and the grade of each piece that the opponent wears.</summary>
    public static int gSwordSet, gSwordGrade, gShieldSet, gShieldGrade, gHelmetSet, gHelmetGrade, gArmorSet, gArmorGrade, gWingSet, gWingGrade;
}

public partial class pop_select_dungeon
{
    /// <summary>The share of the time dungeon's monster that is left.</summary>
    public static float gTimeDungeonHP;

    /// <summary>The infinity dungeon's progress, as its bar shows it.</summary>
    public static float gDungeon2Gage;

    /// <summary>The infinity dungeon's progress, as its text shows it.</summary>
    public static string gDungeon2Count = "";
}

public partial class dungeon_4
{
    /// <summary>Whether blows may be struck. A duel uses the same flag.</summary>
    public static bool gStart;

    /// <summary>Per stage: the kills of the latest run if it began with an empty gauge, else -1. Ten of them allow the skip.</summary>
    public static readonly int[] gCheckOneKill = new int[10];
}

public sealed partial class dungeon_1
{
    /// <summary>Whether blows may be struck in the time dungeon.</summary>
    public static bool gStart;
}

public sealed partial class dungeon_2
{
    /// <summary>Whether blows may be struck in the infinity dungeon.</summary>
    public static bool gStart;

    /// <summary>The knight's hit and the monster's full HP: the pets hold back while the hit alone fells the monster.</summary>
    public static BigInteger gHeroDamage, gDungeon2MaxHP;
}

public sealed partial class dungeon_3
{
    /// <summary>Whether blows may be struck in the boss dungeon.</summary>
    public static bool gStart;
}
