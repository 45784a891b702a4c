/*
 * Tests the fight on the field: the timing of hits and kills, what kills bring, dungeons, stage
 * changes and the damage numbers. Quiet starts an early game without pets, so that only the knight
 * and the test itself strike, and Slay deals exactly the monster's remaining health. SlayAndWalk
 * then runs the game until the next fight has begun. Tests that need an undisturbed fight give the
 * monster a huge health instead, and frame counts take 60 frames as a second.
 */
using SORT = Tallowmere.Game.effect_damage.SORT;

namespace Tallowmere.Game.Tests;

public class FightTests
{
    private static page_field Field => Scene.Get<page_field>();

    private static FieldFight Fight => Field.Fight;

    /// <summary>
    /// The second number counts frames from the kill to the boss, and a haste of 20 shortens it
    /// from 61 to 42.
    /// </summary>
    [Theory]
    [InlineData(0, 61)]
    [InlineData(20, 42)]
    public void AKillPaysGoldAndBringsTheBossAfterItsFrames(int haste, int frames)
    {
        using var game = Quiet(() => (DEF.gHeroMonsterKillCount, DEF.gRankingItem[(int)pop_ranking_shop.Normal.SwiftPotion]) = (33, haste));
        Slay();
        Step(game, 20);
        // Gold is paid on the 21st frame, so the expected sum is taken one frame earlier, while
        // the fallen monster's gold still applies.
        var gold = DEF.gCoin + DEF_Balancing_Monster.m_MonsterGold;
        game.Step();
        Assert.Equal(gold, DEF.gCoin);

        // Together with the 21 frames already run this stops one frame short of the boss, where
        // the killed monster's health is still zero. The next step must bring the boss, with three
        // times the usual health.
        Step(game, frames - 22);
        Assert.Equal((34, BigInteger.Zero), (DEF.gHeroMonsterKillCount, Fight.m_EnemyHP));
        game.Step();
        Assert.Equal(DEF_Balancing_Monster.getMonsterHP * 3, Fight.m_EnemyMaxHP);
    }

    [Fact]
    public void TheKnightStrikesEveryFourFifthsOfASecondAndAtOnceAfterAWalk()
    {
        using var game = Quiet();
        Fight.m_EnemyHP = Fight.m_EnemyMaxHP = BigInteger.Pow(10, 30);
        // The first call only runs up to a hit, so that the second measures a whole interval. At
        // 60 frames a second, 0.8 s are 48 frames, and one more is allowed for rounding.
        FramesToNextHit(game);
        Assert.InRange(FramesToNextHit(game), 48, 49);

        Slay();
        game.WaitUntil(() => Fight.CheckEndAttack);
        // Health is already below its maximum when the walk ends, so the first blow did not wait
        // for a full interval.
        Assert.True(Fight.m_EnemyHP < Fight.m_EnemyMaxHP);
    }

    [Fact]
    public void AHalfBeatenMonsterSurvivesARestartAndADungeon()
    {
        using var game = Quiet(() => DEF.gMonsterHP = 777);
        Assert.Equal(777, Fight.m_EnemyHP);

        // The dungeon monster has its own health of 100, and the 777 of the field must come back
        // untouched afterwards.
        Field.StartDungeon3();
        Field.GoDungeon(Monster.BossIndex);
        game.Wait(2);
        Assert.False(game.Shows("go_bank"));
        Assert.Equal(100, Fight.m_EnemyHP);

        Field.OutDungeon();
        Assert.Equal((page_field.MODE.Field, 777), (page_field.gMode, (int)Fight.m_EnemyHP));
        Assert.True(game.Shows("go_bank"));
    }

    /// <summary>
    /// The counter grows by a fifth of the booster and the monster loses a tenth of it in percent,
    /// both in whole numbers: 20 gives 4 and 2, while 1 gives nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 4, 2)]
    [InlineData(50, 10, 5)]
    [InlineData(1, 0, 0)]
    public void TheBoosterOvershootsItsCapOnceAndThenStops(int booster, int spent, int percent)
    {
        using var game = Quiet(() => DEF.SUPER_CRITICAL_BOOSTER = booster);
        // One below the cap still lets a hit through. With 20 the count ends three above the cap,
        // and the other 29 hits add nothing.
        int nearCap = DEF.gSuperCrtCount = (int)DEF.getStoneValue(DEF.SoulStone.SUPERCRT) - 1;
        Fight.m_EnemyHP = Fight.m_EnemyMaxHP = 100;

        // The hits carry no damage of their own, so any health lost comes from the booster.
        for (int hit = 0; hit < 30; hit++) Field.Attack(0, 0, effect_damage.SORT.HERO);

        Assert.Equal((nearCap + spent, 100 - percent), (DEF.gSuperCrtCount, (int)Fight.m_EnemyHP));
    }

    [Fact]
    public void FiftyKillsDropCashAndAChest()
    {
        using var game = Quiet();
        long cash = DEF.gCash;
        for (int kill = 0; kill < 50; kill++) SlayAndWalk(game);
        game.Tap("field/touch", "field/touch", "field/touch");
        game.Wait(0.6);

        Assert.InRange(DEF.gCash - cash, 1, 10);
        Assert.Equal("1", game.TextOf("go_treasure/badge"));
        Assert.True(DEF.getJewelTotal > 0);
    }

    /// <summary>A word over the field, the field's tip or the tutorial's talk, takes a click on it: the chest behind it does not.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickOnAWordOverTheFieldDoesNotReachTheChestBehindIt(bool tutorial)
    {
        // The first two treasure places are filled, so a further chest finds no room.
        using var game = Quiet(() => Array.Fill(DEF.gTreasure, TreasureBox.Three, 0, 2));
        for (int kill = 0; kill < 50; kill++) SlayAndWalk(game);
        // No more kills follow, so nothing new drops while the clicks are tried.
        Fight.m_EnemyHP = Fight.m_EnemyMaxHP = BigInteger.Pow(10, 30);

        // Once the coins have flown by themselves a tap on the field is the chest's, which has no room and says so.
        game.Wait(6);
        game.Tap("field/touch");
        Assert.True(game.Shows("pop_treasure/alert"));
        // The popup must be shut here, or the last check would find this one instead of one opened
        // by the click.
        game.Back();

        if (tutorial)
        {
            Scene.Get<Tutorial>().Open(Tutorial.HERO);
            game.PlayTutorial(until: "Tutorial/back");
            game.Click(game.Shown<TalkBox>().Single());
            Scene.Get<Tutorial>().Hide();
        }
        else
        {
            game.Click(game.Shown<field_tip>().Single());
        }
        game.Wait(0.5);
        Assert.False(game.Shows("pop_treasure"));
    }

    [Fact]
    public void TheFieldMergesMaterialsTowardsTheTargetWhileItsPopupIsShut()
    {
        using var game = Quiet(() => (DEF.gBestSword, DEF.gJewelTarget, DEF.gJewel[0]) = (5, 2, 400));
        // The monster outlasts the test, so no kill adds jewels and the growth in grade 2 comes
        // from merging.
        Fight.m_EnemyHP = Fight.m_EnemyMaxHP = BigInteger.Pow(10, 30);

        game.Wait(8);

        Assert.InRange(DEF.gJewel[2], 100, 200);
    }

    [Fact]
    public void ABlackDiamondThatFindsNoFreeCoinIsOfferedAgain()
    {
        const int Stage = Presets.LateStage;
        using var game = GameDriver.Started(Preset.Late, () => DEF.BLACK_DIAMOND_STAGE = Stage);
        game.WaitUntil(() =>
        {
            // Asking for cash at each poll keeps the coins in use, so the black diamond finds none
            // free as its stage goes by and the stage set for it must not move.
            Field.MakeCash(true);
            return DEF.STAGE > Stage + 1;
        }, 120);
        Assert.Equal(Stage, DEF.BLACK_DIAMOND_STAGE);

        // Once the coins are left alone the diamond gets one, and the next is due 100 stages
        // later.
        game.WaitUntil(() => DEF.BLACK_DIAMOND_STAGE == Stage + 100, 120);
    }

    [Fact]
    public void TheThousandthStageFadesToTheNextMapAndCountsItsMission()
    {
        using var game = Quiet(() =>
        {
            (DEF.gHeroMonsterKillCount, DEF.gEventIndex) = (4994, 100);
            // The call in the condition does the work. It is repeated until it returns a negative
            // number, so no costume is left to be handed out during the test.
            while (DEF_COSTUME.CheckGet() >= 0) { }
        });
        // Kill 4995 ends stage 999. The name changes only in the course of the fade, hence the old
        // one first and the new one half a second later.
        SlayAndWalk(game);
        Assert.Equal(GLOBAL.MAP1, game.TextOf("map_gage/name"));
        game.Wait(0.5);
        Assert.Equal(GLOBAL.MAP2, game.TextOf("map_gage/name"));

        // Five more kills finish stage 1000. Only the middle mission counts it, because stage 500
        // was not passed in this run and 2000 lies ahead.
        for (int kill = 0; kill < 5; kill++) SlayAndWalk(game);
        Assert.Equal([0, 1, 0], DEF.gMission[DEF_MISSION.MISSION6_500STAGE..DEF_MISSION.MISSION9_2000STAGE]);
    }

    /// <summary>
    /// Twenty digits are still written out. With 21 the number is cut to its leading 123 and a
    /// letter for the power of a thousand: F, the sixth, stands for 18 digits left out.
    /// </summary>
    [Theory]
    [InlineData("12345678901234567890", "12345678901234567890")]
    [InlineData("123456789012345678901", "123F")]
    public void AFullLengthNumberIsShortenedPastTwentyDigits(string damage, string shown)
    {
        using var game = Quiet();
        var number = new effect_damage();
        number.StartMotion(effect_damage.SORT.SOUL_MONSTER, 0, BigInteger.Parse(damage), 0, false, nShort: false);
        Assert.Equal(shown, number.Text);
    }

    [Fact]
    public void APetsNumberStartsAsLargeAsTheHerosAndItsCriticalSwellsWhereTheOthersRise()
    {
        using var game = Quiet();
        var (hero, heroCritical, pet, petCritical) = (Number(SORT.HERO, 0), Number(SORT.HERO, 1), Number(SORT.PET, 0), Number(SORT.PET, 1));
        // The heights are noted before time runs, to tell later which numbers rose.
        var (heroY, petY, swellY) = (hero.Y, pet.Y, petCritical.Y);

        Assert.Equal((hero.Scale, hero.Scale), (pet.Scale, petCritical.Scale));
        Assert.Equal(9 / 7f, heroCritical.Scale / hero.Scale, 4);
        game.Wait(0.5);
        // The pet's critical begins at plain size and grows to 10/7 of it without changing its
        // height, unlike the hero's critical, which starts at 9/7.
        Assert.Equal(1 + 30 / 70f, petCritical.Scale / hero.Scale, 4);
        Assert.Equal((hero.Scale, swellY), (pet.Scale, petCritical.Y));
        Assert.True(hero.Y != heroY && pet.Y - petY == hero.Y - heroY, $"hero {heroY} -> {hero.Y}, pet {petY} -> {pet.Y}");

        effect_damage Number(SORT sort, int critical)
        {
            var number = new effect_damage();
            // The number has to be in the scene, or the game's steps would not move it.
            Scene.Root.Add(number);
            number.StartMotion(sort, 0, 53, critical, false, nShort: false);
            return number;
        }
    }

    [Fact]
    public void PetNumbersStruckTogetherTakeTheFreePlacesAndACriticalSwellsWithinTheScreen()
    {
        using var game = Quiet();
        effect_damage[] plain = Numbers(7, BigInteger.Parse("987654") * BigInteger.Pow(10, 30), 0, shortForm: true);

        // Six places, each taken until its number has gone.
        Assert.Equal([.. Enumerable.Repeat(true, 6), false], plain.Select(number => number.Visible));
        for (int a = 0; a < 6; a++)
            for (int b = a + 1; b < 6; b++)
                Assert.False(plain[a].Covers().IntersectsWith(plain[b].Covers()), $"{plain[a].Covers()} and {plain[b].Covers()}");
        // A hundred frames are enough for the plain numbers to go, which frees their places for
        // the criticals.
        game.Wait(100 / 60.0);
        Assert.All(plain, number => Assert.False(number.Visible));

        effect_damage[] critical = Numbers(6, 987_654_000, 321, shortForm: false);
        // Near the end of the swell, so the width test below sees the numbers at more than 95
        // percent of their largest size.
        game.Wait(58 / 60.0);
        Assert.Contains(critical, number => number.Visible);
        Assert.All(critical.Where(number => number.Visible), number =>
        {
            Assert.True(number.Covers().Width > number.Covers(atLargest: true).Width * 0.95f);
            Assert.InRange(number.Covers().Left, -Stage.Width / 2, number.Covers().Right);
            Assert.InRange(number.Covers().Right, number.Covers().Left, Stage.Width / 2);
        });

        effect_damage[] Numbers(int count, BigInteger damage, BigInteger criticalPart, bool shortForm) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            var number = new effect_damage();
            Scene.Root.Add(number);
            number.StartMotion(SORT.PET, 0, damage, criticalPart, false, shortForm);
            return number;
        })];
    }

    /// <summary>
    /// Nine pets beside the knight, his manager and his father, with the camera turned to hold them all: every pet's number
    /// shows whole on the screen for its whole life, apart from the others, and none on the monster's right comes near the
    /// gold counter that rises over the monster.
    /// </summary>
    [Fact]
    public void NinePetsNumbersStayApartOnTheScreenAndOffTheGoldCounter()
    {
        using var game = GameDriver.Started(Preset.Late);
        // The numbers are taken once from the camera's children and are used again and again, so
        // the set below counts different objects, not hits.
        var numbers = Field.m_DefaultCamera.Children.OfType<effect_damage>().ToArray();
        float goldRight = effect_coin_count.Start.X + effect_coin_count.WidestHalfWidth;
        HashSet<effect_damage> seen = [];
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            // Refilled on each frame, so the monster outlives the 20 seconds.
            Fight.m_EnemyHP = Fight.m_EnemyMaxHP = BigInteger.Pow(10, 60);
            game.Step();
            var pets = numbers.Where(number => number is { Visible: true, Sort: SORT.PET }).ToArray();
            seen.UnionWith(pets);
            // The camera can move, so the screen's edges are worked out anew from where it looks.
            float left = Field.m_DefaultCamera.Look.X - Stage.Width / 2, right = left + Stage.Width;
            foreach (var (index, pet) in pets.Index())
            {
                var box = pet.Covers();
                Assert.InRange(box.Left, left, box.Right);
                Assert.InRange(box.Right, box.Left, right);
                Assert.False(pet.X > FieldPlaces.MonsterX && box.Left < goldRight, $"{pet.Text} at {box} beside the gold counter");
                // Only later entries are compared, which covers each pair once.
                foreach (var other in pets[(index + 1)..])
                    Assert.False(box.IntersectsWith(other.Covers()), $"{pet.Text} at {box} and {other.Text} at {other.Covers()} on frame {frame}");
            }
        }
        // At least six different numbers must have been seen, or the checks above would have had
        // little to test.
        Assert.InRange(seen.Count, 6, numbers.Length);
    }

    /// <summary>The early field without its pet and the beginner's free buffs.</summary>
    private static GameDriver Quiet(Action? prepare = null) => GameDriver.Started(Preset.Early, () =>
    {
        foreach (var pet in DEF.gPetList) pet.MoveToSave();
        (DEF.gEventIndex, DEF.gEvent) = (0, 1);
        // Runs last, so a test can override the mission state set just before.
        prepare?.Invoke();
    });

    private static void Slay() => Field.Attack(Fight.m_EnemyHP, 0, effect_damage.SORT.PET);

    private static void SlayAndWalk(GameDriver game)
    {
        Slay();
        game.WaitUntil(() => Fight.CheckEndAttack);
    }

    private static void Step(GameDriver game, int frames) => game.Wait(frames / 60.0);

    private static long FramesToNextHit(GameDriver game)
    {
        // Any change of health ends the count, so the monster must not be replaced meanwhile.
        var (hp, start) = (Fight.m_EnemyHP, Time.Frame);
        game.WaitUntil(() => Fight.m_EnemyHP != hp);
        return Time.Frame - start;
    }
}
