namespace Tallowmere.Game.Tests;

/// <summary>Plays as a person does: reads the game, taps what is lit and waits. It sets nothing by hand.</summary>
/// <param name="breaksOff">Closes the game in the middle of every chapter of the tutorial, and starts it again.</param>
internal sealed class Player(GameDriver game, bool breaksOff)
{
    private const int RoundSeconds = 5;
    private const int MostRounds = 600;
    private const int TapsPerButton = 5;
    private const int MostBackKeys = 10;

    /// <summary>The first eight chapters, each followed by its mission: the ranking id, the first dungeon and the first rebirth among them.</summary>
    public void PlayTheTutorial()
    {
        FinishMission(BuildVillage);
        ReadChapter(Tutorial.HERO, "go_hero");
        FinishMission(UpgradeSword);
        ReadChapter(Tutorial.PET, "go_pet");
        FinishMission(TrainPet);
        ReadChapter(Tutorial.STAGE50);
        FinishMission(GrowStronger);
        ReadChapter(Tutorial.DUNGEON, "go_guard");
        FinishMission(ClearTheFirstDungeon);
        ReadChapter(Tutorial.STAGE100);
        FinishMission(GrowStronger);
        ReadChapter(Tutorial.RESET, "go_upgrade");
        FinishMission(BeReborn);
        ReadChapter(Tutorial.LAST);
    }

    /// <summary>Reads a chapter to its end. Every ring must find what it points at.</summary>
    /// <param name="tab">The tab that brings the chapter, unless it comes by itself.</param>
    public void ReadChapter(int kind, string? tab = null)
    {
        if (tab is not null) Open(tab);
        if (breaksOff)
        {
            game.PlayTutorial(until: "Tutorial/back");
            game.Tap("Tutorial/back");
            game.Boot();
            game.PlayToTitle();
            game.PassTitle(until: "Tutorial");
            if (tab is not null) Open(tab);
        }

        var tutorial = Scene.Get<Tutorial>();
        game.WaitUntil(() => tutorial.Visible);
        for (game.PlayTutorial(until: "Tutorial/touch"); tutorial.Visible; game.PlayTutorial(until: "Tutorial/touch"))
        {
            // Where the ring is, not the tutorial's own button: the click must reach what a mouse there would.
            game.Click(tutorial.Target ?? throw new PlaytestException("A picture of the tutorial rings nothing."));
            if (game.Shows("pop_ranking_id")) RegisterRankingId();
        }
        Assert.Equal((true, kind), (tutorial.IsEnd(kind), DEF.gEvent));
        Assert.Null(Popup.Topmost);
        game.Wait(1);
    }

    /// <summary>Repeats a deed until the strip's mission is done, then takes its reward.</summary>
    public void FinishMission(Action deed)
    {
        Repeat(deed, until: () => game.Shows("field_event_mission/effect"));
        long due = DEF.gCash + DEF.gSoul + DEF_EVENT.Reward(DEF.gEvent);
        game.QuickTap("field_event_mission/button");
        Assert.Equal(due, DEF.gCash + DEF.gSoul);
        game.Wait(1);
    }

    public void Repeat(Action deed, Func<bool> until)
    {
        for (int round = 0; !until(); round++)
        {
            Assert.True(round < MostRounds, $"Stuck at stage {DEF.STAGE}, in mission {DEF.gEvent}.");
            deed();
            game.Wait(RoundSeconds);
        }
        ClosePopups();
    }

    public void GrowStronger()
    {
        UpgradeSword();
        BuildVillage();
        if (game.Shows("stage_level/alert")) ExchangeMaterials();
    }

    /// <summary>Gold goes into the next building and the newest one, which earn the most.</summary>
    public void BuildVillage()
    {
        Open("go_village");
        int open = Enumerable.Range(0, DEF.VILLAGE_MAX).Count(building => DEF.gVillage[building, 0] > 0);
        for (int building = open; building >= Math.Max(0, open - 1); building--)
        {
            string button = $"page_village/item_{building}/button";
            for (int taps = 0; taps < TapsPerButton && IsLit(button); taps++) game.Tap(button);
        }
    }

    public void UpgradeSword()
    {
        Open("go_hero");
        string row = $"page_hero/item_{WeaponLadder.Sword.Level}";
        if (game.Shows(row + "/button_jewel")) game.Tap(row + "/button_jewel");
        if (!IsLit(row + "/button")) return;
        game.Tap(row + "/button");
        if (!game.Shows("pop_weapon_upgrade")) return;
        game.Tap("pop_weapon_upgrade/coin");
        game.WaitUntil(() => game.Shows("pop_weapon_upgrade/button_ok"));
        game.Tap("pop_weapon_upgrade/button_ok");
    }

    public void TrainPet()
    {
        Open("go_pet");
        if (game.Shows("page_pet/item_0/up_button")) game.Hold("page_pet/item_0/up_button", 2);
        if (game.Shows("page_pet/item_0/skill_button")) game.Tap("page_pet/item_0/skill_button");
    }

    /// <summary>The ring on the ranking opens the id dialog over the tutorial, which waits until the ranking is closed.</summary>
    private void RegisterRankingId()
    {
        game.Type("Wren");
        game.Tap("make");
        game.WaitUntil(() => DEF.gRankingID.Length > 0 && !game.Shows("pop_ranking_id"));
        Assert.Equal("Wren", DEF.gRankingID);
        Assert.False(game.Shows("Tutorial/back"));
        for (int keys = 0; keys < MostBackKeys && game.Shows("pop_ranking"); keys++) game.Back();
    }

    public void ClearTheFirstDungeon()
    {
        Open("go_dungeon");
        game.Tap("go_normal", "list1/go");
        game.WaitUntil(() => game.Shows("list1/reward") && !game.Shows("pop_select_dungeon/fade"), 180);
        game.Tap("list1/reward");
    }

    /// <summary>Puts the missions' gems into what a second run needs: more attack, and the buffs that the guide no longer lends.</summary>
    public void SpendGems()
    {
        Open("go_upgrade");
        for (int level = 0; level < 3; level++) game.Tap($"in_page_upgrade/item_{DEF.EMBLE_SKILL3}/button", "pop_confirm/buy");
        Open("foot/skill");
        for (int buff = 0; buff < 4; buff++) game.Tap($"pop_skill/item_{buff}", "pop_skill/cash", "pop_skill_confirm/ok");
    }

    public void BeReborn()
    {
        Open("go_reset");
        game.Tap("pop_reset/ok", "confirm/yes");
        game.Wait(1);
        game.Back();
        game.WaitUntil(() => game.Shows("pop_ranking"));
    }

    public void Open(string button)
    {
        ClosePopups();
        game.Tap(button);
    }

    private void ClosePopups()
    {
        for (int keys = 0; keys < MostBackKeys && Popup.Topmost is not null; keys++) game.Back();
    }

    /// <summary>Makes room in a full bag by trading up to the grade that the sword lacks, and buys a larger one if it can.</summary>
    private void ExchangeMaterials()
    {
        int wanted = WeaponLadder.Sword.FetchNeeds().Where(need => need.IsShort).Select(need => need.Grade).FirstOrDefault();
        Open("go_jewel");
        for (int grade = 0; grade < wanted; grade++)
        {
            game.Tap($"pop_jewel/item_{grade}");
            game.Hold($"pop_jewel/item_{grade}/button_count", 1);
        }
        game.Tap("pop_jewel/bag");
        if (IsLit("pop_jewel_bag/button_cash")) game.Tap("pop_jewel_bag/button_cash", "pop_result/ok");
    }

    private bool IsLit(string path) => game.Shows(path) && Scene.Root.Find<KitButton>(path).Available;
}
