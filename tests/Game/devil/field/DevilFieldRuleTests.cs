/*
 * Checks the Devil World's formulas, mission rules and texts by calling them directly, without
 * playing the field. xUnit builds a new instance for each case, so the field initialiser supplies
 * a fresh GameDriver and Dispose ends it. A case writes the static state its rule reads, then
 * compares the result.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_MISSION;
using static Tallowmere.Game.object_devil_monster;

namespace Tallowmere.Game.Tests;

public sealed class DevilFieldRuleTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first piece fits 100 HP a stage, counted from one: stage 29,999 gives 100 * 30,000 =
    /// 3,000,000. Stage 30,000 opens the next piece and adds 200.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 10000)]
    [InlineData(29_999, 3_000_000, 10000)]
    [InlineData(30_000, 3_000_200, 15000)]
    [InlineData(50_000, 15_000_600, 35000)]
    [InlineData(100_100, 191_302_600, 100000)]
    public void MonstersGrowByPieces(int stage, long hp, long criticalRate) =>
        Assert.Equal((hp, criticalRate), (DATA_MONSTER_HP(stage), DATA_MONSTER_CRITICAL_RATE(stage)));

    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(96, 0, 0, 1)]
    [InlineData(99, 0, 1, 0)]
    [InlineData(146, 0, 0, 1)]
    public void DropsFollowTheCountOfKills(int count, int ruby, int tickets, int bossTickets) =>
        Assert.Equal(new KillLoot(ruby, 31, 30, tickets, bossTickets), KillLoot.Of(count, stage: 7));

    /// <summary>
    /// The package is active in both cases, with long.MaxValue keeping it from running out; a
    /// single second of temptation is what lifts the gold from 32 to 310.
    /// </summary>
    [Theory]
    [InlineData(0, 32)]
    [InlineData(1, 310)]
    public void ThePackageDoublesAllOfTheGoldOnlyUnderTemptation(long temptation, int gold)
    {
        (FREE_EXITING_TOTAL_TIME, EVENT_MONTH_PACKAGE, EVENT_MONTH_PACKAGE_TIME) = (temptation, 200, long.MaxValue);
        Assert.Equal(gold, DATA_GET_GOLD(7));
    }

    [Fact]
    public void OnlyThePresentMissionAdvancesAndTheFirstStageGoalWaitsForANewBest()
    {
        MAIN_MISSION_CHECK_CLEAR(MAIN.NO3_LEVELUP_WEAPON);
        Assert.Equal(0, TUTORIAL_MISSION_CLEAR_COUNT);

        (TUTORIAL_MISSION_CLEAR, BEST_STAGE) = (11, 120);
        // Moves on to mission 12, whose goal must read 0 / 1 although BEST_STAGE is already 120.
        // Mission 13 then counts as met at once, and 14 does not.
        MAIN_MISSION_CLEAR();
        Assert.Equal("Clear AREA 1-50 ( [ff0000]0[-] / 1 )", TEXT_MISSION(12, nCount: true));

        MAIN_MISSION_CLEAR();
        Assert.True(MAIN_MISSION_IS_CLEAR(13));
        MAIN_MISSION_CLEAR();
        Assert.False(MAIN_MISSION_IS_CLEAR(14));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void TheRepeatMissionWantsEnoughStars(int color, bool met)
    {
        TUTORIAL_REPEAT_MISSION_CLEAR = 4;
        // The arguments are slot, grade and colour, so the two cases differ only in colour, on
        // either side of the limit.
        ADD_WEAPON_BAG_INFO(MAKE_WEAPON_INFO(0, 1, color));
        REPEAT_MISSION_CHECK_CLEAR();
        Assert.Equal(met, REPEAT_MISSION_IS_CLEAR(default));
    }

    [Fact]
    public void AHugeCombatPowerStillMeetsTheBlessMission()
    {
        // Above int.MaxValue: cut to 32 bits it would become -1,294,967,296 and miss the goal.
        COMBAT_POWER = 3_000_000_000;
        REPEAT_BLESS_MISSION_CHECK_CLEAR();
        Assert.True(REPEAT_BLESS_MISSION_IS_CLEAR());
    }

    [Fact]
    public void NamesReadAsTheScreensExpect()
    {
        Assert.Equal("ATT#120#PIERCE#62#", UI_GET_WEAPON_TEXT(0, 0, 0));
        Assert.Equal("[FF0617][LEGEND] ADVANCED SWORD[-]", TEXT_WEAPON_NAME(0, 2, 5));
        // Index 7 lies past the last colour name and must read ERROR.
        Assert.Equal(["UNIQ", "LEGEND★3", "ERROR"], ((int[])[3, 6, 7]).Select(TEXT_WEAPON_COLOR));
        Assert.Equal(["2ND", "21TH", "1,234TH"], ((int[])[2, 21, 1234]).Select(rank => Kit.Text().With(place => place.ShowAmounts(TEXT_RANKING(rank), rank)).Text));
        // Stages count from zero, 100 to an area: 149 is 1 * 100 + 49, shown as area 2, stage 50.
        Assert.Equal(("1-100", "AREA 2 - 50"), (TEXT_STAGE(99), TEXT_AREA_STAGE_FOR_RANKING(149)));
    }

    [Fact]
    public void EverySkinAndLookExists()
    {
        var (hero, figure, sprite) = (new DevilHero(), new DevilFigure("figure"), new Sprite());
        for (int skin = 0; skin < DEF_DEVIL_DATA.COSTUME_SKIN_COUNT; skin++)
        {
            SET_HERO_SKELETON(hero, skin, skin, skin, skin, skin);
            for (int part = 0; part < CostumeParts; part++) sprite.SpriteName = TEXT_COSTUME_IMAGE_NAME(part, skin);
        }
        Assert.Equal("Chest", hero.GetAttachment("Chest"));

        for (int look = 0; look < DevilFigure.MonsterLooks; look++)
        {
            LoadMonsterSkeleton(figure, look);
            ChangeMonsterSkeleton(figure, pop_devil_dungeon.DUNGEON.INFINITE, look);
            Assert.Equal("mon_r_4", figure.GetAttachment("4"));
        }
    }

    [Fact]
    public void TheLargestBossStillHasAHundredLayers()
    {
        page_devil_field_dungeon.gDungeonBossHPMax = page_devil_field_dungeon.DUNGEON_MONSTER_MAX_HP(110, pop_devil_dungeon.DUNGEON.INFINITE);
        // Leaves 37.4% of the HP: 37 whole layers of a hundred and 0.4 of the next. Dividing first
        // keeps the product below the maximum.
        page_devil_field_dungeon.gDungeonBossHP = page_devil_field_dungeon.gDungeonBossHPMax / 1000 * 374;
        Assert.Equal(37, page_devil_field_dungeon.HPLevel);
        Assert.Equal(0.4f, page_devil_field_dungeon.HPGage, 0.01f);
    }
}
