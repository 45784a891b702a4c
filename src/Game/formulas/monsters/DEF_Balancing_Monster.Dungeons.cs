using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

// Dungeon 1 is the time dungeon, 2 the infinity dungeon and 3 the boss dungeon.
public static partial class DEF_Balancing_Monster
{
    public const int DUNGEON1_MAX_LEVEL = 300;

    /// <summary>From this level on the time dungeon's monster grows tenfold per level.</summary>
    private const int Dungeon1SteepLevel = 200;

    private const int BossRunSoulRelic = 1;

    private static readonly GrowthCurve DungeonHP = new(BaseHP, (hp, step) => hp.Scale(Growth(step)));

    public static BigInteger getDungeon1_MaxHP
    {
        get
        {
            int level = DEF.gDungeon1LV;
            gDungeon1HP = DungeonHP.After(30 * Math.Min(level, Dungeon1SteepLevel) + 5) * 3 * Steps.Power(10, level - Dungeon1SteepLevel);
            DEF.DEBUG($"Dungeon LV : {level}");
            DEF.DEBUG($"Dungeon HP: {gDungeon1HP}");
            return gDungeon1HP;
        }
    }

    public static BigInteger getDungeon2_MaxHP
    {
        get
        {
            long meter = Math.Min(DEF.gDungeon2Meter, MostWorkedOutDungeon2Meter);
            gDungeon2HP = DungeonHPAfter(meter <= 400 ? 3 * meter + 270 : 7 * meter - 1330) * 2;
            DEF.DEBUG($"Change : {gDungeon2HP}");
            return gDungeon2HP;
        }
    }

    /// <summary>
    /// The infinity dungeon's meter is saved with no cap, but its monster takes seven steps of the curve a meter, and
    /// working a far meter out from the start costs the square of its steps: here a second, where a kill takes at
    /// least 0.9 s, so that a player reaches it only after a day of kills without a pause. Beyond it the monster is
    /// this meter's, so that a damaged or edited meter opens the dungeon at once rather than after hours.
    /// </summary>
    internal const long MostWorkedOutDungeon2Meter = 100_000;

    /// <summary>The farthest term of the curve worked out past its last band, from which the next meters step on.</summary>
    private static (long Steps, BigInteger HP)? farthestDungeonHP;

    /// <summary>The monster curve after any number of steps: past its last band, every step is one rate.</summary>
    private static BigInteger DungeonHPAfter(long steps)
    {
        int lastBand = GrowthBands[^2].End;
        if (steps <= lastBand) return DungeonHP.After((int)steps);
        var (from, hp) = farthestDungeonHP is { } farthest && farthest.Steps <= steps ? farthest : (lastBand, DungeonHP.After(lastBand));
        hp = hp.ScaleRepeatedly(GrowthBands[^1].Percent, steps - from);
        farthestDungeonHP = (steps, hp);
        return hp;
    }

    /// <summary>The soul paid for clearing the time dungeon.</summary>
    public static int getDungeon1_Reward =>
        Math.Min(3 * DEF.gDungeon1LV + 2, 300) + 10 * Math.Max(DEF.gDungeon1LV - Dungeon1SteepLevel + 1, 0);

    /// <summary>The soul paid for clearing the current level of the infinity dungeon.</summary>
    public static int getDungeon2_Reward => getDungeon2_Reward_Once(DEF.gDungeon2LV);

    /// <summary>How many bosses one run of the boss dungeon holds. Each group of bonuses has a cap of its own.</summary>
    public static int getDungeon3_Max
    {
        get
        {
            int runs = Math.Clamp((DEF.gNewBestStage - 1500) / 20 + 10, 10, 100)
                + 5 * Math.Min(DEF.gRankingItem[(int)pop_ranking_shop.Normal.CouragePotion], 5)
                + DEF.gRelic[10] + DEF.gRelic[11] + DEF.gRelic[12]
                + ShieldBonus.Boss.OnNow;
            runs = Math.Min(runs, 251) + 2 * PiecesThatCount(SET_34, CostumePiece.SetSorts);
            if (CheckFullSet_40_RedDevil())
                runs += 3 * PiecesThatCount(SET_39, CostumePiece.SetSorts) + 2 * PiecesThatCount(SET_40, [SORT.PANTS, SORT.SOCK]);
            return Math.Min(Math.Min(runs, 280) + DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(BossRunSoulRelic), 310);
        }
    }

    /// <summary>The meters that clear a level of the infinity dungeon.</summary>
    public static long getDungeon2_Count(int level) => 10L * level + 10;

    /// <summary>
    /// The level after the last that the meter has cleared, from <paramref name="level"/> on, as raising the level one
    /// at a time while the meter reaches its count gives it; a level stays within what it can hold.
    /// </summary>
    public static int Dungeon2LevelReached(int level, long meter) =>
        meter < getDungeon2_Count(level) ? level : (int)Math.Min((meter - 10) / 10 + 1, int.MaxValue);

    /// <summary>
    /// The soul for every level that the meter has cleared from <paramref name="level"/> on: the sum of
    /// <see cref="getDungeon2_Reward_Once"/> over them, worked out at once, for a meter may run far ahead of its level.
    /// More than the pending reward can hold would take 100 million levels; it stops there.
    /// </summary>
    public static int getDungeon2_Rewards(int level, long meter)
    {
        long last = Dungeon2LevelReached(level, meter) - 1L;
        if (last < level) return 0;
        // Below the level whose soul reaches its cap, each level pays five more than its number.
        long lastRising = Math.Min(last, Dungeon2SoulCap - 6L);
        long rising = lastRising < level ? 0 : (lastRising - level + 1) * (level + 5 + lastRising + 5) / 2;
        long capped = Dungeon2SoulCap * (last - Math.Max(level, lastRising + 1) + 1);
        return (int)Math.Min(rising + capped, int.MaxValue);
    }

    private const int Dungeon2SoulCap = 20;

    /// <summary>The time dungeon's monster always hits equally hard.</summary>
    public static BigInteger getDungeon1_ATT(int hitCount) => 66;

    public static int getDungeon2_Reward_Once(int level) => Math.Min(level + 5, Dungeon2SoulCap);

    private static int PiecesThatCount(int set, ReadOnlySpan<SORT> sorts)
    {
        int count = 0;
        foreach (var sort in sorts)
            if (new CostumePiece(sort, set).Counts) count++;
        return count;
    }
}
