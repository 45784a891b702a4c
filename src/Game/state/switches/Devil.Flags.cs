namespace Tallowmere.Game;

// The Devil World's fights, screens and store results while the mode runs. None of it is saved: the mode's saved state is DEF_DEVIL.

public sealed partial class RootDevil
{
    /// <summary>Whether the main game has opened the mode in this run, so that the state is already loaded.</summary>
    public static bool LOAD_FROM_GAME;

    /// <summary>Nothing sets or reads it.</summary>
    public static int LANGUAGE;
}

public sealed partial class screen_devil
{
    /// <summary>Tells the main scene that the player comes from the Devil World; that scene clears it.</summary>
    public static bool LOAD_FROM_DEVIL;
}

public sealed partial class page_devil_ui
{
    /// <summary>Set while a stage result shows.</summary>
    public static bool PAUSE;

    /// <summary>Kills in the present stage.</summary>
    public static int MONSTER_COUNT;

    /// <summary>1, or 2 under the speed skill.</summary>
    public static int GAME_SPEED = 1;
}

public sealed partial class page_devil_field_dungeon
{
    /// <summary>The level of the dungeon being fought.</summary>
    public static int gDungeonLevel;

    /// <summary>The boss's HP left; 0 or less once it has fallen.</summary>
    public static long gDungeonBossHP;

    /// <summary>The boss's full HP.</summary>
    public static long gDungeonBossHPMax;

    /// <summary>The boss's defence, which the hero's hits are measured against.</summary>
    public static long gDungeonBossDEF;

    /// <summary>The hero's HP in this fight; his HP on the stage field waits for him.</summary>
    public static long gHeroHP;
}

public sealed partial class page_devil_field
{
    /// <summary>Kills since the game was started. The drops follow this count.</summary>
    public static int KILL_MONSTER_TOTAL_COUNT;
}

public sealed partial class pop_devil_ranking
{
    /// <summary>The player's place from 1, or 0 until a list has been read.</summary>
    public static int gMyRanking;
}

public sealed partial class pop_devil_shop
{
    /// <summary>Whether the pack being bought pays bless rubies rather than devil rubies.</summary>
    public static bool gBuyJewl_IS_Bless;

    /// <summary>Whether a pack was bought on this visit, which is worth a cloud backup.</summary>
    public static bool gBuySomething;
}

public partial class pop_devil_shop_diamond
{
    /// <summary>The amount that was credited.</summary>
    public static int gBuyIndex;

    /// <summary>Raised when a pack has been credited; the tab takes it down as it shows the result.</summary>
    public static bool gBuySuccess;
}

public partial class pop_devil_shop_diamond_vip
{
    /// <summary>The amount that was credited.</summary>
    public static int gBuyIndex;

    /// <summary>Raised when a pack has been credited; the tab takes it down as it shows the result.</summary>
    public static bool gBuySuccess;
}

public partial class pop_devil_shop_event
{
    /// <summary>The package that was granted, an index into <see cref="Packages"/>; -1 before any.</summary>
    public static int gPackage = -1;

    /// <summary>Raised when a package has been granted; the tab takes it down as it shows the result.</summary>
    public static bool gSuccess;
}

public static partial class MyCloud_Devil
{
    /// <summary>Whether an upload is running; a second one is refused meanwhile.</summary>
    public static bool m_CloudSaveProcess;

    /// <summary>Whether the last upload failed.</summary>
    public static bool m_CloudError;
}

public static partial class DEF_DEVIL_DATA
{
    /// <summary>The hero's totals by <see cref="DEF_DEVIL.RUNE"/>, as last computed.</summary>
    public static readonly long[] ABILITY_TOTAL = new long[(int)DEF_DEVIL.RUNE.HP_INCREASE + 1];

    /// <summary>Whether the hero's last hit was critical.</summary>
    public static bool CRITICAL_SUCCESS;

    /// <summary>Whether the last hit that the hero took was critical.</summary>
    public static bool HERO_DATMADED_WITH_CRITICAL;
}

public static partial class DEF_DEVIL_DATA
{
    // The point shop's effects as the main game last worked them out; 0 while not worked out.
    public static BigInteger gDEVIL_POINT_ABILITY_FOR_ATT, gDEVIL_POINT_ABILITY_FOR_CRT, gDEVIL_POINT_ABILITY_FOR_SHOP;
    public static BigInteger gDEVIL_POINT_ABILITY_FOR_MONSTER, gDEVIL_POINT_ABILITY_FOR_JEWEL;
}
