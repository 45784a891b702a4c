/*
 * Gives the rules their fixed numbers: waiting times, mission thresholds, switches, sizes and
 * ranking states. They share the static class DEF with the saved fields, so a rule can compare a
 * field with its limit directly. Nothing here enforces a limit; the code that changes a field must
 * do so. As constants they are compiled into their users, so another assembly keeps the old value
 * until it is rebuilt.
 */
namespace Tallowmere.Game;

public static partial class DEF
{
    // Seconds.
    public const int SKILL_WAIT_TIME = 60;
    public const int SKILL_COOL_TIME_30S = 30;
    public const int SKILL_COOL_TIME_5M = 300;
    /// <summary>
    /// 24 × 60 × 60 seconds. Stamps such as gDungeonTime are in milliseconds, so a comparison with
    /// one needs a factor of 1000.
    /// </summary>
    public const int SKILL_COOL_TIME_1DAY = 86400;
    public const int PET_REFRESH_TIME = 600;
    public const int WAIT_BOSS_TIME = 120;
    public const int EVENT_BOSS_TIME = 300;

    // Village levels that complete a mission step.
    public const int MISSION_STEP_1 = 25;
    public const int MISSION_STEP_2 = 50;
    public const int MISSION_STEP_3 = 100;
    public const int MISSION_STEP_4 = 200;
    public const int MISSION_STEP_5 = 400;
    /// <summary>
    /// Each step doubles the one before it, from 25 up to 800.
    /// </summary>
    public const int MISSION_STEP_6 = 800;

    // When features open; -1 switches the rule off.
    public const int DUNGEON_OPEN_STAGE = 4;
    public const int EVENT_DUNGEON_OPEN_STAGE = 6;
    public const int OPEN_DUNGEON_MONCOUNT = -1;
    public const int OPEN_ACCESSORY_BOSS = -1;
    public const int OPEN_EVENT_DUNGEON_BOSS = -1;
    public const int PET_TUTORIAL = -1;

    // The field.
    public const int TREASURE_GAGE_MAX = 5;
    public const int FLOOR_BASE = 10;
    public const int STANDARD_CASH = 10;
    public const int HERO_ATTACK_GAGE_MAX = 138;
    /// <summary>
    /// 46 fills of 3 make exactly 138, so a gauge filled from 0 lands on its maximum without
    /// overshooting.
    /// </summary>
    public const int HERO_ATTACK_GAGE_FILL = 3;
    public const float BOSS_ATTACK_FRAME = 2f;

    // Pet slots. Only those below PET_MAX_SECOND are saved, so no pet may be put beyond it.
    public const int PET_MAX_FIRST = 10;
    public const int PET_MAX_SECOND = 190;
    /// <summary>
    /// Index 189 is the last slot saved; 190 to 199 lie below this bound but outside the saved
    /// range.
    /// </summary>
    public const int PET_MAX = 200;

    // Sizes and caps.
    public const int ACCESORY_SET_MAX = 30;
    public const int ACCESORY_SET_LISTS = 3;
    public const int ACCESORY_MAX = 60;
    /// <summary>
    /// Equals ACCESORY_SET_MAX × ACCESORY_SET_LISTS (30 × 3), but as a separate literal it does not
    /// follow a change to either.
    /// </summary>
    public const int ACCESORY_MAX_PLUS = 90;
    public const int MAX_ACCESORY_LEVEL = 6;
    public const int VILLAGE_MAX = 25;
    public const int WEAPON_SORT = 5;
    public const int BOSS_MAX_LEVEL = 100;
    public const int HERO_UPGRADE_MAX = 26;
    public const int MONSTER_MAX = 50;
    public const int BANK_MAX_LEVEL = 9;
    public const int MANAGER_MAX_LEVEL = 10;
    public const int VILL_UPGRADE_COUNT = 7;
    public const int MAX_FIELD_MISSION = 17;
    public const int MAX_MAP = 200;
    public const int MAX_JEWEL = 9;
    public const int MAX_PET = 9;
    public const int MAX_KEY = 10;
    public const int RANKING_ITEM_MAX = 20;
    public const int RANK_LEVEL_MAX = 25;
    /// <summary>
    /// gPVPTicket starts at a literal 5, so changing this maximum leaves a new player's starting
    /// tickets as they were.
    /// </summary>
    public const int PVP_TICKET_MAX = 5;

    // States of the ranking period, kept in gRankPacket.
    public const int RANKING_FINISH = 1;
    public const int RANKING_FINISH_SEND = 2;
    public const int RANKING_REWARD_WAIT = 3;
    /// <summary>
    /// The named states run from 1 to 4, so a value of 0 matches none of them.
    /// </summary>
    public const int RANKING_CLOSE = 4;
}
