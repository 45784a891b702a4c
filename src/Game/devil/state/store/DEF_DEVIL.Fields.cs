namespace Tallowmere.Game;

// The player's progress. Moments are server milliseconds.
public static partial class DEF_DEVIL
{
    // Stages and hero
    public static int BEST_STAGE;
    public static int STAGE;
    public static int gHERO_LEVEL = 1;
    public static long gHERO_EXP; // EXP gathered towards the next level
    public static long HERO_HP = 1000;
    public static long HERO_MAXHP = 1000; // hero's full HP as of the last recomputation
    public static int gHERO_LEVEL_POINT; // unspent hero points (one per level gained)
    public static readonly int[] gHERO_LEVEL_ABILITY = new int[4]; // points spent on attack, critical, HP and defence
    public static int gHERO_BONUS_LEVEL; // hero level up to which level bonuses were claimed (a multiple of 10)
    public static long COMBAT_POWER; // as of the last recomputation; not saved

    // Dungeons
    public static int DUNGEON_LEVEL_NORMAL_MAX; // highest normal dungeon level unlocked
    public static int DUNGEON_LEVEL_NORMAL_FOCUS; // normal dungeon level selected in the list
    public static int DUNGEON_LEVEL_BOSS_MAX; // highest boss dungeon level unlocked
    public static int DUNGEON_LEVEL_BOSS_FOCUS; // boss dungeon level selected in the list
    public static int DUNGEON_LEVEL_INFINITE; // infinite dungeon levels cleared
    public static long DUNGEON_INFINITE_REWARD_TIME = -1; // from when the daily reward may be taken again

    // Timed skills and clocks
    public static long FREE_EXITING_WAIT_TIME = -100; // until when the temptation skill must wait
    public static long FREE_EXITING_TOTAL_TIME = -100; // temptation skill time left, in seconds; -100 means never used
    public static long SKILL_SPEED_TIME; // speed skill time left, in seconds
    public static long gSaveTime; // moment the player entered the mode
    public static long gStartOffTime; // last save from inside the mode; 0 = no offline time to pay
    public static long TIME_TO_CHECK_NEXTDAY; // time of the next daily reset
    public static int AUTO_WATCH = 10; // automatic retries left after a failed stage
    public static int HISTORY_DAY; // date marker (yyyymmdd) stamped once by the mode's entry

    // Wallet
    public static long DEF_DEVIL_GOLD;
    public static int DEF_DEVIL_CASH; // devil ruby (the mode's diamonds)
    public static int DEF_DEVIL_CASH_BLESS; // bless ruby
    public static int DUNGEON_TICKET; // normal dungeon tickets
    public static int DUNGEON_TICKET_BOSS;
    public static BigInteger DEF_DEVIL_GODPOINT; // devil points: earned by sacrificing weapons, spent in the temple
    public static int DEF_DEVIL_RUNESTONE;
    public static int RELIC_SCROLL; // normal relic scrolls (kind 0)
    public static int RELIC_SCROLL_HIGH; // high relic scrolls (kind 1)
    public static int RELIC_SCROLL_LEGEND; // legend relic scrolls (kind 2)
    public static int gPurchaseMoney; // real money spent in the mode

    // Missions and tutorial
    public static int TUTORIAL_MISSION_CLEAR; // main missions cleared, and so the index of the current one
    public static int TUTORIAL_MISSION_CLEAR_COUNT; // progress of the current main mission
    public static int TUTORIAL_REPEAT_MISSION_TOTAL; // only holds its place in the record
    public static int TUTORIAL_REPEAT_MISSION_CLEAR; // index of the current repeat mission
    public static int TUTORIAL_REPEAT_MISSION_CLEAR_COUNT; // progress of the current repeat mission
    public static int TUTORIAL_REPEAT_BLESS_MISSION_TOTAL; // bless missions cleared in all (sets the next goal)
    public static int TUTORIAL_REPEAT_BLESS_MISSION_CLEAR; // index of the current bless mission
    public static int TUTORIAL_REPEAT_BLESS_MISSION_CLEAR_COUNT; // progress of the current bless mission
    public static readonly int[] TUTORIAL_STAGE_MISSION_CLEAR_COUNT = new int[15]; // progress of each stage repeat mission
    public static int TUTORIAL_FOR_FREE_WEAPONBOX_COUNT; // 1 once the free first weapon box was taken

    // Shop, daily values and packages
    public static int SHOP_DAY_EXCHANGE; // 1 once today's bless exchange was made
    public static int SHOP_DAY_VIDEO_JEWEL; // free ruby claims made today
    public static readonly int[] SHOP_DAY_ITEM = new int[10]; // 1 for each daily-shop item bought today
    public static readonly int[] SHOP_DAY_NORMAL_ITEM = new int[15]; // only holds its place in the record
    public static int SHOP_DAY_WEAPON_SORT; // equipment slot of the weapon offered by the daily gift shop
    public static int SHOP_DAY_WEAPON_GRADE; // grade of that weapon
    public static int DAILY_REWARD_STAGE; // 1 once today's stage reward was taken
    public static int COSTUME_BUY_COUNT; // costume skin pieces bought with devil ruby
    public static int EVENT_MONTH_PACKAGE = -1; // active monthly package kind; -1 = none
    public static long EVENT_MONTH_PACKAGE_TIME = -1; // time at which the active monthly package ends

    // World boss
    public static int WORLD_BOSS_MAX; // highest world-boss level unlocked
    public static int WORLD_BOSS_LEVEL; // world-boss level being fought
    public static BigInteger WORLD_BOSS_COMBAT; // damage dealt to the current world boss
    public static int WORLD_BOSS_COUNT; // attacks made on the current world boss
    public static int WORLD_BOSS_TICKET = 10;
    public static long WORLD_BOSS_TICKET_TIME; // time from which the next ticket is counted; -1 while they are full
    public static BigInteger WORLD_BOSS_REWARD; // world-boss points, spent in the world-boss point shop
    public static readonly int[] WORLD_BOSS_SHOP_ITEM_LEVEL = new int[5]; // level of each world-boss point-shop item

    // Lifetime counters
    public static long LOG_WEAPON_BOX; // normal weapon boxes opened
    public static long LOG_WEAPON_BOX_BLESS; // boss weapon boxes opened
    public static long LOG_TOTAL_JEWEL; // devil ruby ever received
    public static long LOG_TOTAL_JEWEL_BLESS; // bless ruby ever received
    public static long LOG_TOTAL_SOUL; // normal dungeon tickets ever received
    public static long LOG_TOTAL_SOUL_BLESS; // boss dungeon tickets ever received
}
