using SkiaSharp;
using System.Text.Json;

namespace Tallowmere.Game.Tests;

public class PlaytestTests
{
    [Fact]
    public void CommandsAnswerInJsonAndNewPutsEveryStaticBack()
    {
        (string Command, string? Value)[] script =
        [
            ("set DEF.gPetList[0].mLevel 850", "850"),
            ("set DEF.gVillage[3,0] 7", "7"),
            ("set DEF.gCoin 123456789012345678901234567890", "123456789012345678901234567890"),
            ("set DEF.gRankingID \"two words\"", "two words"),
            ("set page_field.gMode 2", "2"),
            ("eval DEF_String.ShowShort 1234567", "1.23B"),
            ("eval DEF.CheckStageBoss", "false"),
            ("eval DEF_String.ShowShort \"007\"", "007"),
            ("eval DEF_String.Gage \"1\" \"4\"", "0.25"),
            ("eval DEF_Balancing_Pet.getPetBuyListJewelSortAndCount 34 true", "100,1200"),
            ("eval DEF_Balancing_Pet.getPet_DPS DEF.gPetList[0]", "900"),
            ("eval DEF_Balancing_Weapon.getNeedWeaponUPCount 7", ""),
            ("new", null),
            ("eval DEF.gVillage[3,0]", "0"),
            ("eval DEF.gCoin", "100000"),
            ("eval page_field.gMode", "0"),
            ("start mid", null),
            ("tap \"Managers\"", null),
            ("back", null),
        ];
        using var game = new GameDriver();
        var interpreter = new Interpreter(game);

        foreach (var (command, value) in script)
            Assert.Equal(JsonSerializer.Serialize(new { ok = true, value }), interpreter.Answer(command));
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("eval DEF.nothing")]
    [InlineData("set DEF.gCash lots")]
    [InlineData("wait -1")]
    [InlineData("tap no_such_button")]
    [InlineData("tap go_shop")]
    public void ABadCommandOrACoveredTargetIsAnError(string command)
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("page_village/manager");

        Assert.StartsWith("{\"ok\":false,\"error\":", new Interpreter(game).Answer(command));
    }

    [Fact]
    public void ASeedReplaysARun()
    {
        string Play(int seed)
        {
            using var game = GameDriver.Started(Preset.Mid, options: new DriverOptions(Seed: seed));
            game.Wait(60);
            return DEF.Record.Write();
        }

        Assert.Equal(Play(5), Play(5));
        Assert.NotEqual(Play(5), Play(6));
    }

    [Fact]
    public void TheScreenCheckSeesWhatIsBroken()
    {
        using var game = GameDriver.Started(Preset.Early);
        var broken = Kit.Dialog("broken", "Title",
            Kit.Text(),
            Kit.Text("Costs [%] gems"),
            Kit.Text("Far too many words for so small a box").Sized(80, 20),
            new Pile(Kit.Text("One"), Kit.Text("Other")),
            new Pile(Kit.Go("under", "", () => { }), Kit.Go("over", "Over", null).Wide(400)));
        var over = Kit.Dialog("over", "Over", Kit.Text("Tiny", 14));
        Scene.Root.Add(broken, over);
        broken.Show();
        game.Wait(1);
        var findings = ScreenCheck.Findings(game).ToList();
        over.Show();
        game.Wait(1);

        // As if the kit had left the title of the popup beneath in sight.
        broken.Frames.Single().Covered = false;
        findings.AddRange(ScreenCheck.Findings(game));

        Assert.All(
            (string[])["empty label", "raw token", "cut label", "overlap", "covered button", "dead button", "small text", "title under another popup"],
            kind => Assert.Contains(findings, finding => finding.StartsWith(kind)));
    }

    /// <summary>
    /// A list's last row that shows is whole: one cut by the list's edge, by a strip drawn over the list or by the trim
    /// of the popup's panel is reported, and a list that ends on whole rows is not.
    /// </summary>
    [Theory]
    [InlineData("whole", null)]
    [InlineData("edge", "row cut by the list's edge: ")]
    [InlineData("strip", " drawn over it: ")]
    [InlineData("frame", "row cut by its popup's frame: ")]
    public void TheScreenCheckFindsAListsLastRowCut(string cut, string? finding)
    {
        using var game = GameDriver.Started(Preset.Early);
        var list = Kit.List(out var rows, 250);
        rows.Rows(6, index => new ListRow(height: 92).Cells(Kit.Text($"Row {index}")));
        Node shown = cut switch
        {
            "edge" => list,
            "strip" => new Pile(list.EndingOnWholeRows(), Kit.Strip(Kit.Text("Resets in")).Pin(Anchor.Bottom)),
            "frame" => list.EndingOnWholeRows().Pin(Anchor.Bottom, 0, -100),
            _ => list.EndingOnWholeRows(),
        };
        var dialog = Kit.Dialog("rows", "Title", Kit.Text("Above the list"), shown);
        Scene.Root.Add(dialog);
        dialog.Show();
        game.Wait(1);

        var found = ScreenCheck.Findings(game).Where(line => line.StartsWith("row cut")).ToList();
        if (finding is null) Assert.True(found.Count == 0, string.Join("\n", found));
        else Assert.Contains(found, line => line.Contains(finding) && line.Contains("item_"));
    }

    /// <summary>
    /// A label's amounts stand in the form that its screen gave it. Where it gave none, an amount of four digits is
    /// grouped wherever it stands, and a stage, a level or a share is not an amount.
    /// </summary>
    [Theory]
    [InlineData("1600", "ungrouped amount", AmountForm.Grouped)]
    [InlineData("+5000", "ungrouped amount", AmountForm.Grouped)]
    [InlineData("x1600", "ungrouped amount", AmountForm.Grouped)]
    [InlineData("Success! 3000 emblem pieces", "ungrouped amount", AmountForm.Grouped)]
    [InlineData("120 / 59700", "ungrouped amount", AmountForm.Grouped)]
    [InlineData("1,600P", null, AmountForm.Grouped)]
    [InlineData("Clear stage 2000", null, AmountForm.Grouped)]
    [InlineData("최고 스테이지 : 2990", null, AmountForm.Grouped)]
    [InlineData("Increases ATT by 2400%", null, AmountForm.Grouped)]
    [InlineData("LV.1000", null, AmountForm.Grouped)]
    [InlineData("10000", null, AmountForm.Plain)]
    [InlineData("10,000", "grouped amount", AmountForm.Plain)]
    [InlineData("150 / 1,200", "grouped amount", AmountForm.Plain)]
    [InlineData("1.23B", null, AmountForm.Short)]
    [InlineData("1234567", "amount", AmountForm.Short)]
    [InlineData("1,234", "amount", AmountForm.Short)]
    [InlineData("12000 (+1,000)", null, AmountForm.Plain, AmountForm.Grouped)]
    [InlineData("12,000 (+1,000)", "grouped amount 12,000", AmountForm.Plain, AmountForm.Grouped)]
    [InlineData("12000 (+1000)", "ungrouped amount 1000", AmountForm.Plain, AmountForm.Grouped)]
    [InlineData("Increase ATT 1.5 and 3000, 4000", "ungrouped amount 4000", AmountForm.Grouped, AmountForm.Plain, AmountForm.Grouped)]
    public void TheScreenCheckHoldsEachLabelToItsForm(string text, string? finding, params AmountForm[] forms)
    {
        using var game = GameDriver.Started(Preset.Early);
        var shown = Kit.Dialog("shown", "Title", Kit.Text(text).Writes(forms));
        Scene.Root.Add(shown);
        shown.Show();
        game.Wait(1);

        var found = ScreenCheck.Findings(game).Where(line => line.Contains("amount")).ToList();
        if (finding is null) Assert.Empty(found);
        else Assert.Contains(found, line => line.StartsWith(finding));
    }

    /// <summary>
    /// Screens whose numbers reach four digits only late in a game show each in the form that the screen gives it, and
    /// the tour's check finds nothing there: a skin's value plain with its step grouped, a relic's effect the same, the
    /// relic scrolls and the super stones plain, and the daily reward's stage plain in its title and grouped in its rows.
    /// </summary>
    [Theory]
    [InlineData("skin", "12000 (+2,000)")]
    [InlineData("relic", "3400")]
    [InlineData("relic-effect", "(+")]
    [InlineData("daily", "20000")]
    [InlineData("super-stone", "3400")]
    public void LargeAmountsStandInTheirScreensForms(string screen, string shown)
    {
        using var game = GameDriver.Started(screen == "super-stone" ? Preset.Late : Preset.Devil);
        var page = screen == "super-stone" ? null : Scene.Get<page_devil_ui>();
        switch (screen)
        {
            case "skin":
                (DEF_DEVIL.PET_SKIN_LEVEL, DEF_DEVIL.PET_SKIN_INDEX, DEF_DEVIL.PET_SKIN_LEVEL_UP_SCROLL) = (17, 2, 5);
                game.Tap("menu/pet", "skin");
                break;
            case "relic" or "relic-effect":
                (DEF_DEVIL.RELIC_SCROLL, DEF_DEVIL.RELIC_HAVE_LEVEL[0, 0]) = (3400, 4000);
                page!.m_POPDevilRelic.Open();
                break;
            case "daily":
                DEF.gBestStage = 20500;
                page!.OnClick_OpenPOPRewardTallowmere();
                game.Tap("tab_daily");
                break;
            default:
                Array.Fill(DEF.gPetStoneList, 3400);
                game.Tap("go_pet", "page_pet/tap_2", "pop_pet_savelist/item_2", "button_lock");
                break;
        }
        game.Wait(2);

        Assert.Contains(game.Shown<Label>(), label => label.PlainText.Contains(shown));
        Assert.DoesNotContain(ScreenCheck.Findings(game), line => line.Contains("amount"));
    }

    /// <summary>
    /// A widget whose screen gives it a look of its own for what cannot be had is drawn in it while out of reach and in no
    /// other look: a price button that holds its currency fades by itself exactly while the gold falls short, and is neither
    /// grey nor red; one that fades without holding a currency, or whose balance moved since it last looked, is reported; a
    /// picture that fades and darkens does both, and nothing else sets its alpha.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, null)]
    [InlineData(true, true, true, false, null)]
    [InlineData(true, false, true, false, "price in reach though")]
    [InlineData(true, true, false, false, "price out of reach though")]
    [InlineData(false, false, false, false, "fades out of reach while short but holds no currency")]
    [InlineData(true, false, false, true, "drawn at alpha")]
    public void TheScreenCheckHoldsAWidgetToItsOwnLookOutOfReach(bool holds, bool shortOfIt, bool shortWhenChecked, bool overwritten, string? finding)
    {
        var price = BigInteger.Pow(10, 30);
        using var game = GameDriver.Started(Preset.Early);
        var button = Kit.Price("gold", "gold", null).DimsWhileShort(Reach.Faint);
        if (holds) button.Pays(Currency.Gold);
        var picture = Kit.Icon("gold", 64).DimsOutOfReach(Reach.Faint, SKColors.Black);
        var dialog = Kit.Dialog("look", "Title", button, picture);
        Scene.Root.Add(dialog);
        dialog.Show();
        button.SetPrice(price);
        picture.ShowInReach(false);
        if (overwritten) picture.Alpha = 1;
        DEF.gCoin = shortOfIt ? 0 : price;
        game.Wait(1);
        // The button looked at the balance by itself; a balance that moves after its last look is what the check finds.
        DEF.gCoin = shortWhenChecked ? 0 : price;

        var found = ScreenCheck.Findings(game).Where(line => line.Contains("reach")).ToList();
        Assert.Equal((holds && shortOfIt ? Reach.Faint : 1, Hue.White, Kit.Chrome("button", Role.Gold)), (button.Alpha, button.Price.Color, button.SpriteName));
        Assert.Equal(SKColors.Black, picture.Tint);
        if (finding is null) Assert.True(found.Count == 0, string.Join("\n", found));
        else Assert.Contains(found, line => line.StartsWith(finding));
    }

    /// <summary>A widget that shows amounts keeps the form that its screen stated, so that a plain price is not grouped again.</summary>
    [Fact]
    public void PricesAndPrizesKeepTheirForm()
    {
        using var game = GameDriver.Started(Preset.Early);
        var plain = Kit.Price("plain", "cash", null).Writes(AmountForm.Plain);
        var grouped = Kit.Price("grouped", "cash", null);
        var mixed = Kit.Price("mixed", "cash", null).Writes(AmountForm.Plain, AmountForm.Grouped);
        plain.SetPrice("2000");
        grouped.SetPrice("2000");
        mixed.SetPrice("2000 / 3000 / 4000");
        var dialog = new RewardDialog("prizes", "Title");
        Scene.Root.Add(dialog);
        dialog.Open([new("cash", "10000", Form: AmountForm.Plain), new("magic", "10000")]);
        game.Wait(1);

        Assert.Equal(("2000", "2,000", "2000 / 3,000 / 4,000"), (plain.Price.Text, grouped.Price.Text, mixed.Price.Text));
        var label = Kit.Text().Writes(AmountForm.Short, AmountForm.Grouped);
        label.ShowAmounts("LV.12 {0} of {1}, x{2}", 1_234_567, 5000, 6000);
        Assert.Equal("LV.12 1.23B of 5,000, x6,000", label.Text);
        label.ShowAmount(1_234_567);
        Assert.Equal("1.23B", label.Text);
        label.ShowAmounts("Held [C] of {0}".At("[C]"), 9_000_000);
        Assert.Equal(("Held {0} of {0}", "Held 9.00B of 9,000,000"), ("Held [C] of {0}".At("[C]"), label.Text));
        label.ShowAmount(new Scientific(123, 40));
        Assert.Equal(("1.23N", true), (label.Text, Amounts.WroteItself(label)));
        label.Text = "12000";
        Assert.False(Amounts.WroteItself(label));
        grouped.SetPrice(12_000);
        Assert.Equal("12,000", grouped.Price.Text);
        Assert.Equal(["10000", "10,000"], GameDriver.ShownIn(dialog).OfType<Label>().Select(label => label.Text).Where(text => text.StartsWith('1')));
        Assert.DoesNotContain(ScreenCheck.Findings(game), line => line.Contains("amount"));
    }

    [Theory]
    [InlineData(Preset.Early)]
    [InlineData(Preset.Mid)]
    [InlineData(Preset.Late)]
    [InlineData(Preset.Devil)]
    public void TheMonkeyBreaksNothing(Preset preset)
    {
        var report = new StringWriter();

        Assert.True(new Monkey(preset, new DriverOptions(), report).Run(taps: 900) == 0, report.ToString());
    }

    /// <summary>The check at the end of a run passes a state that play can reach, and fails one that the load would repair.</summary>
    [Fact]
    public void TheEndCheckFindsASaveThatDoesNotLoadAsItWasSaved()
    {
        using var game = GameDriver.Started(Preset.Devil);
        SaveCheck.RequireLoadsAsSaved();
        Assert.Empty(Host.Phone.Notices);

        DEF.gCash = -5;
        Assert.Contains("SaveRepaired", Assert.Throws<PlaytestException>(SaveCheck.RequireLoadsAsSaved).Message);
    }

    [Fact]
    public void AShortSoakLosesNothing()
    {
        var report = new StringWriter();

        Assert.True(new Soak(new DriverOptions(), report).Run(percent: 3) == 0, report.ToString());
    }
}
