/*
 * Checks what the field shows and where: costume pieces, stage numbers, medallions, the tip, the
 * background and the rebirth icon. Tests set DEF before the start, let the game run for some
 * frames, then read attachments, texts or screen rectangles from the live scene. Layout tests
 * first make sure that the things compared are shown, since rectangles of hidden nodes would prove
 * nothing. Several collect their misses in a list, so that one failure reports them together.
 */
namespace Tallowmere.Game.Tests;

public class FieldLookTests
{
    private static page_field Field => Scene.Get<page_field>();

    /// <summary>
    /// Armor 40 takes the piece numbered two higher, 42, but 0 and 1 take 3 and 2, the other way
    /// round from that rule. With -1 no armor is worn and the basic piece stays.
    /// </summary>
    [Theory]
    [InlineData(-1, "Body_Upper_1", null)]
    [InlineData(0, "Body_Upper_3", null)]
    [InlineData(1, "Body_Upper_2", null)]
    [InlineData(40, "Body_Upper_42", "wing_42")]
    public void TheWornArmorPicksTheKnightsPieces(int armor, string body, string? wing)
    {
        using var game = GameDriver.Started(Preset.Early, () =>
        {
            // Only an armor that is owned is worn.
            if (armor >= 0 && DEF_COSTUME.Level(DEF_COSTUME.SORT.ARMOR, armor) == 0) DEF_COSTUME.Buy(DEF_COSTUME.SORT.ARMOR, armor);
            DEF_COSTUME.setFocus(DEF_COSTUME.SORT.ARMOR, armor);
        });
        // "Body_Upper_1" is passed here as the name of a slot, and the answer is the piece hanging
        // in it, which only in the first case has the same name.
        Assert.Equal((body, wing), (Field.m_HeroSkeleton.GetAttachment("Body_Upper_1"), Field.m_HeroSkeleton.GetAttachment("wing")));
    }

    /// <summary>The stage shows its neighbours, and the last stage that kills reach shows none after it.</summary>
    [Theory]
    [InlineData(4_995, "999", "1000", "1001")]
    [InlineData(499_999, "99999", "100000", null)]
    public void TheStageShowsTheStagesBesideIt(int kills, string before, string now, string? next)
    {
        // Five kills make a stage, so 4,995 kills are 999 full stages and the hero stands in stage
        // 1000. With 499,999 he stands in stage 100000, one kill short of finishing it.
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gHeroMonsterKillCount = kills);
        game.Wait(0.1);
        Assert.Equal((before, now), (game.TextOf("stage_level/before"), game.TextOf("stage_level/now")));
        Assert.Equal(next, game.Shows("stage_level/after") ? game.TextOf("stage_level/after") : null);
    }

    [Theory]
    [InlineData(12, "weapon", "weapon_3_4")]
    [InlineData(5, "body", "body")]
    [InlineData(19, "body", "body_3")]
    [InlineData(28, "wing", null)]
    [InlineData(33, "wing", "wing_4")]
    public void TheWarriorPetWearsItsCostumesStars(int costume, string slot, string? attachment)
    {
        using var game = GameDriver.Started(Preset.Early, () =>
        {
            // The pet goes into the first place of the list because the figure read below is that
            // of pet_0.
            DEF.gPetList[0].Load(35);
            DEF.PET_WARRIOR_COSTUME_FOCUS = costume;
        });
        Assert.Equal(attachment, Field.Find<Rig>("pet_0/figure").GetAttachment(slot));
    }

    [Fact]
    public void ALongMissionWrapsBeforeItsCountNeverInsideIt()
    {
        using var game = GameDriver.Started(Preset.Early);
        Scene.Get<field_event_mission>().SetEvent(DEF_EVENT.EVENT3_PET);
        game.Wait(1);
        // The picture is only for looking at; no assertion reads it.
        game.Shot(Path.Combine(Path.GetTempPath(), "mission-strip.png"));
        var lines = Field.Find<Label>("field_event_mission/strip/text_show").Lines.ToList();
        // Without a second line the check below would pass for a text that never wrapped.
        Assert.True(lines.Count > 1, "the pet mission is long enough to wrap");
        // One line must hold both brackets, so a count such as (0/1) is not split between two
        // lines.
        Assert.Contains(lines, line => line.Contains('(') && line.Contains(')'));
    }

    [Fact]
    public void EverySoulDungeonHasAMonster()
    {
        using var game = GameDriver.Started(Preset.Early);
        // The loop counts with the static field itself, because ChangeMonster gets the same
        // arguments each time and can learn the dungeon only from there. It covers 0 to 5 and
        // leaves the field at 6.
        for (DEF.gDungeonSoulFocus = 0; DEF.gDungeonSoulFocus < 6; DEF.gDungeonSoulFocus++)
        {
            Field.ChangeMonster(Monster.SoulIndex, 1);
            Assert.NotNull(Field.Find<Sprite>("monster/image").Picture);
        }
    }
}

/// <summary>
/// Probes real hit testing, so anything lying over a medallion or its caption shows up as a miss.
/// </summary>
public class FieldMedallionTests
{
    [Theory]
    [InlineData(Preset.Early)]
    [InlineData(Preset.Late)]
    public void EveryPointOfAMedallionsPictureAndCaptionReachesThatMedallion(Preset preset)
    {
        using var game = GameDriver.Started(preset);
        var medals = game.Shown<Medallion>().Where(medal => medal.Ancestor<page_field>() is not null).ToList();
        // Guards against an empty or wrongly filtered list, with which the loop would pass without
        // testing anything.
        Assert.Contains(medals, medal => medal.Name == "go_ranking");

        List<string> missed = [];
        foreach (var medal in medals)
        {
            // The union also takes in the space between and beside picture and caption. A hidden
            // caption is left out, as it is no target for a finger.
            var area = medal.Label.Visible ? SkiaSharp.SKRect.Union(medal.ScreenBounds, medal.Label.ScreenBounds) : medal.ScreenBounds;
            // One unit is taken off at each side, so that points exactly on the border do not
            // count.
            area.Inflate(-1, -1);
            for (int row = 0; row <= 6; row++)
                for (int column = 0; column <= 6; column++)
                {
                    // Seven by seven points from edge to edge: in an area 120 wide the columns lie
                    // at 0, 20, 40 and so on up to 120.
                    var point = new Vector2(area.Left + area.Width * column / 6, area.Top + area.Height * row / 6);
                    if (Stage.Current.Pointer.HitTest(point) is var hit && hit != medal) missed.Add($"{medal.Name} at {point}: {hit?.Path}");
                }
        }
        Assert.True(missed.Count == 0, string.Join('\n', missed));
    }
}

/// <summary>
/// Keeps the tip, and the promotion icon that slides in beside it, clear of the other things on the
/// field. The checks compare screen bounds, so they also hold for nodes with different parents.
/// </summary>
public class FieldTipTests
{
    [Fact]
    public void TheTipStaysClearOfTheFullBagLineAndGoesForGoodAfterFiveMinutes()
    {
        using var game = GameDriver.Started(Preset.Late, () => DEF.gResetCount = 2);
        var tip = game.Shown<field_tip>().Single();

        // Filling grade 0 up to the bag's limit is what brings up the full bag line.
        DEF.gJewel[0] = DEF_Balancing_Jewel.getJewelBagMax(DEF.gJewelBagLevel);
        game.Wait(0.5);
        var alert = Scene.Get<page_field>().Find<Label>("stage_level/alert");
        Assert.True(alert.IsShown && tip.IsShown);
        Assert.False(tip.ScreenBounds.IntersectsWith(alert.ScreenBounds));
        Assert.DoesNotContain(game.Shown<Medallion>(),
            medal => tip.ScreenBounds.IntersectsWith(medal.ScreenBounds) || tip.ScreenBounds.IntersectsWith(medal.Label.ScreenBounds));

        game.Wait(300);
        Assert.False(tip.Visible);
        // Showing the tip again by force and finding it hidden one step later proves that it is
        // kept away, not just hidden once at the five-minute mark.
        tip.Visible = true;
        game.Step();
        Assert.False(tip.Visible);
    }

    /// <summary>A boss stage names its monster over the health gauge: the tip lies over neither, in the first minutes or late.</summary>
    [Theory]
    [InlineData("en", Preset.Early)]
    [InlineData("ko", Preset.Early)]
    [InlineData("en", Preset.Late)]
    public void TheTipStaysClearOfTheMonstersGaugeAndItsBossTag(string language, Preset preset)
    {
        // Raises the count to the last kill of the current stage, where the boss stands. With five
        // kills a stage, 33 has a remainder of 3, so 5 - 1 - 3 = 1 is added and makes 34.
        using var game = GameDriver.Started(preset, () => DEF.gHeroMonsterKillCount += DEF.KillsPerStage - 1 - DEF.gHeroMonsterKillCount % DEF.KillsPerStage, new DriverOptions(language));
        game.Wait(0.5);
        var tip = game.Shown<field_tip>().Single();
        var gauge = Scene.Get<page_field>().Find<Gauge>("enemy_gage");
        // The tag is found by its caption in the running language, so the same line works for "en"
        // and "ko".
        var boss = gauge.Children.OfType<Label>().Single(label => label.Text == Caption.Get("field.boss"));

        Assert.True(DEF.CheckStageBoss && boss.IsShown && gauge.IsShown);
        Assert.False(tip.ScreenBounds.IntersectsWith(gauge.ScreenBounds), $"the tip {tip.ScreenBounds} lies over the gauge {gauge.ScreenBounds}");
        Assert.False(tip.ScreenBounds.IntersectsWith(boss.ScreenBounds), $"the tip {tip.ScreenBounds} lies over the boss tag {boss.ScreenBounds}");
    }

    [Theory]
    [InlineData("en", Preset.Early)]
    [InlineData("ko", Preset.Early)]
    [InlineData("en", Preset.Late)]
    [InlineData("ko", Preset.Late)]
    public void ThePromotionIconNeitherCoversTheTipNorAButtonAsItSlidesInAndBlinks(string language, Preset preset)
    {
        using var game = GameDriver.Started(preset, () =>
        {
            DEF.gResetCount = 2;
            // The first reply names the picture in its last field, parted by plus signs, and the
            // second delivers it. The hook is set in the prepare callback so that it is there when
            // the game asks.
            Host.Http.Intercept = (address, _) =>
                address == DEF.ANDROID_SMART_CHECK_URL ? Reply.Ok("com.a+https://x.example/a+a.png")
                : address == "a.png" ? new Reply(200, TestPicture.Png("gold"), null) : null;
        }, new DriverOptions(language));
        var tip = game.Shown<field_tip>().Single();
        // The icon is looked at once the banner has been closed.
        game.Tap("Banner/close");
        var icon = Scene.Get<MyInHouse>().Find<Button>("icon");
        var medals = game.Shown<Medallion>().Where(medal => medal.Ancestor<page_field>() is not null).ToList();

        List<string> covered = [];
        // The step sits in the loop header, so frame 0 is checked before the icon has moved, and
        // the slide is followed for one second.
        for (int frame = 0; frame < 60; frame++, game.Step())
        {
            Assert.True(icon.IsShown && tip.IsShown);
            var box = icon.ScreenBounds;
            if (box.IntersectsWith(tip.ScreenBounds)) covered.Add($"the tip at frame {frame}: {box}");
            covered.AddRange(medals.Where(medal => box.IntersectsWith(medal.ScreenBounds) || box.IntersectsWith(medal.Label.ScreenBounds))
                .Select(medal => $"{medal.Name} at frame {frame}: {box}"));
        }
        Assert.True(covered.Count == 0, string.Join('\n', covered.Distinct()));
        // Screen coordinates have their origin in the middle, so the screen runs from minus half
        // to plus half its size. This is checked only after the slide, when the icon has settled.
        Assert.True(SkiaSharp.SKRect.Create(-Stage.Width / 2, -Stage.Height / 2, Stage.Width, Stage.Height).Contains(icon.ScreenBounds), $"the icon settles on the screen: {icon.ScreenBounds}");
    }
}

public class FieldBackgroundTests
{
    /// <summary>
    /// One index below the range, one above it and the largest int, where adding one would wrap to
    /// a negative number.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    [InlineData(int.MaxValue)]
    public void AMapIndexThatIsNoMapLeavesTheLandBareAndItsName(int index)
    {
        using var game = GameDriver.Started(Preset.Mid);
        var back = Scene.Get<page_field>().Find<field_background_effect>("back");
        string name = field_background_effect.gMapName;

        back.StartEffect(index, false);
        Assert.Equal(("", name), (back.Find<Sprite>("background1").SpriteName, field_background_effect.gMapName));

        back.StartEffect(index, true);
        // With true the change may take time, so the name is read again only after a second.
        game.Wait(1);
        Assert.Equal(name, field_background_effect.gMapName);
    }
}

public class FieldEmblemIconTests
{
    [Theory]
    [InlineData(500, "1")]
    [InlineData(2000, "2")]
    public void TheRebirthButtonShowsEachEmblemKindInTurnAtTheStagesLevel(int stage, string rank)
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gHeroMonsterKillCount = (stage - 1) * 5);
        var icon = game.Shown<effect_emble_icon_change>().Single();
        Assert.Same(Scene.Get<page_field>().Find<Medallion>("go_reset"), icon.Parent);

        // A new kind every 26 fixed steps of 0.02 s, as the half second is passed: ten in 5.2 s.
        List<string> shown = [icon.SpriteName];
        for (int sample = 0; sample < 52; sample++)
        {
            // A sample every 0.1 s is much finer than the 0.52 s a kind stays, so no kind can slip
            // by between two samples.
            game.Wait(0.1);
            if (icon.SpriteName != shown[^1]) shown.Add(icon.SpriteName);
        }

        string[] kinds = ["p_att", "p_crt", "att", "crt", "honor", "shop_gold", "material", "mon_gold", "knight_max", "knight_speed"];
        // The turn may begin at any kind, so the expected list starts from the one seen first and
        // wraps round: from 8 it goes on with 9, then 0.
        int first = Array.FindIndex(kinds, kind => shown[0] == $"emble_{kind}_{rank}");
        // The first icon plus ten changes make 11, or 10 if the last change falls just after the
        // final sample.
        Assert.InRange(shown.Count, 10, 11);
        Assert.Equal([.. Enumerable.Range(first, shown.Count).Select(turn => $"emble_{kinds[turn % 10]}_{rank}")], shown);
    }
}
