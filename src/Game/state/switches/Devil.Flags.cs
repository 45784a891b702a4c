namespace Tallowmere.Game;

public sealed partial class RootDevil
{
    /// <summary>Whether the main game has opened the mode in this run, so that the state is already loaded.</summary>
    public static bool LOAD_FROM_GAME;

    /// <summary>The system's language code: 23 is Korean, 10 English.</summary>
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
    public static int gDungeonLevel;

    public static long gDungeonBossHP;

    public static long gDungeonBossHPMax;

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

public partial class pop_devil_shop
{
    /// <summary>Whether the pack being bought pays bless rubies rather than devil rubies.</summary>
    public static bool gBuyJewl_IS_Bless;
}

public partial class pop_devil_shop_diamond
{
    /// <summary>The amount that was credited.</summary>
    public static int gBuyIndex;

    public static bool gBuySuccess;
}

public partial class pop_devil_shop_diamond_vip
{
    /// <summary>The amount that was credited.</summary>
    public static int gBuyIndex;

    public static bool gBuySuccess;
}

public partial class pop_devil_shop_event
{
    public static int gPackage = -1;

    public static bool gSuccess;
}

public sealed partial class pop_devil_shop
{
    /// <summary>Whether a pack was bought on this visit, which is worth a cloud backup.</summary>
    public static bool gBuySomething;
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
    /// <summary>Whether the hero's last hit was critical.</summary>
    public static bool CRITICAL_SUCCESS;

    /// <summary>Whether the last hit that the hero took was critical.</summary>
    public static bool HERO_DATMADED_WITH_CRITICAL;
}
