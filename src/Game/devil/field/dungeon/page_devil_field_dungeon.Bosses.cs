using static Tallowmere.Game.pop_devil_dungeon;

namespace Tallowmere.Game;

// The bosses' numbers, and the hundred layers of their HP gauge.
public sealed partial class page_devil_field_dungeon
{
    private const int GaugeLayers = 100;
    private const float TowerGrowth = 1.4f;

    /// <summary>The normal and the boss dungeon by level. The last row stands for every later level.</summary>
    private static readonly (long Hp, long Attack, long CombatPower)[] Bosses =
    [
        (25_000, 300, 5_000),
        (1_500_000, 20_000, 500_000),
        (9_000_000, 100_000, 1_500_000),
        (60_000_000, 150_000, 3_500_000),
        (300_000_000, 300_000, 8_000_000),
        (1_500_000_000, 500_000, 15_000_000),
        (8_000_000_000, 1_200_000, 32_000_000),
        (50_000_000_000, 3_000_000, 80_000_000),
        (50_000_000_000_000, 3_000_000_000, 240_000_000),
        (5_000_000_000_000_000, 30_000_000_000, 700_000_000),
        (10_000_000_000, 10_000_000_000, 100_000_000_000),
    ];

    private static readonly SKColor[] LayerColors = [new(255, 0, 0), new(255, 0, 244), new(0, 70, 255), new(70, 255, 0), new(255, 114, 0)];

    /// <summary>The full layers under the one being worn away.</summary>
    public static long HPLevel => (long)((Int128)gDungeonBossHP * GaugeLayers / gDungeonBossHPMax);

    /// <summary>How full the layer being worn away is.</summary>
    public static float HPGage =>
        (float)((gDungeonBossHP - (long)((Int128)HPLevel * gDungeonBossHPMax / GaugeLayers)) / (double)(gDungeonBossHPMax / GaugeLayers));

    public static SKColor COLOR_GAGE(long nLevel) => LayerColors.AtOr((int)(nLevel % LayerColors.Length), SKColors.Black);

    public static long DUNGEON_MONSTER_MAX_HP(int nLevel, DUNGEON nDungeon) =>
        nDungeon == DUNGEON.INFINITE ? long.CreateSaturating((Int128)Tower(nLevel, 2000) * 25 / 10) : Bosses.AtOrLast(nLevel).Hp;

    public static long DUNGEON_MONSTER_ATTACK(int nLevel, DUNGEON nDungeon) =>
        nDungeon == DUNGEON.INFINITE ? Tower(nLevel, 100) : Bosses.AtOrLast(nLevel).Attack;

    public static long DUNGEON_MONSTER_DEF(int nLevel, DUNGEON nDungeon) => DUNGEON_MONSTER_ATTACK(nLevel, nDungeon) / 2;

    public static long DUNGEON_MONSTER_CRITICAL(int nLevel, DUNGEON nDungeon) =>
        nDungeon == DUNGEON.INFINITE ? Tower(nLevel, 100) : DUNGEON_MONSTER_ATTACK(nLevel, nDungeon) * 170 / 100;

    public static long DUNGEON_MONSTER_CRITICAL_RATE(int nLevel, DUNGEON nDungeon) => nDungeon == DUNGEON.INFINITE ? nLevel * 100 + 1000 : 2000;

    /// <summary>The combat power that the dungeon list recommends.</summary>
    public static long COMBAT_POINT(int nLevel, DUNGEON nDungeon) =>
        (nDungeon == DUNGEON.INFINITE ? Bosses[^1] : Bosses.AtOrLast(nLevel)).CombatPower;

    private static long Tower(int level, int first) => (long)((float)Math.Pow(TowerGrowth, level) * first);
}
