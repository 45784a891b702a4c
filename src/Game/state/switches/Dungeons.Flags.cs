namespace Tallowmere.Game;

public sealed partial class pop_pvp_reward
{
    /// <summary>The streak that the last lost battle ended.</summary>
    public static int gLastWin;
}

public partial class pop_select_dungeon_pvp
{
    public static BigInteger gnowEnermyATT, gnowEnermyCRT, gnowEnermyDEF, gnowEnermyHP;

    public static long gnowEnermyCRTRate;

    public static int gSwordSet, gSwordGrade, gShieldSet, gShieldGrade, gHelmetSet, gHelmetGrade, gArmorSet, gArmorGrade, gWingSet, gWingGrade;
}

public partial class pop_select_dungeon
{
    /// <summary>The share of the time dungeon's monster that is left.</summary>
    public static float gTimeDungeonHP;

    /// <summary>The infinity dungeon's progress, as its bar and its text show it.</summary>
    public static float gDungeon2Gage;

    public static string gDungeon2Count = "";
}

public partial class dungeon_4
{
    /// <summary>Whether blows may be struck. A duel uses the same flag.</summary>
    public static bool gStart;
}

public sealed partial class dungeon_1
{
    public static bool gStart;
}

public sealed partial class dungeon_2
{
    public static bool gStart;

    /// <summary>The pets hold back while the knight's hit alone fells the monster.</summary>
    public static BigInteger gHeroDamage, gDungeon2MaxHP;
}

public sealed partial class dungeon_3
{
    public static bool gStart;
}
