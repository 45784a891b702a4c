/*
 * Plays the weapon tab through a driven game, checking how swords, necklaces and shields are
 * unlocked, paid for, levelled and worn. OnTheTab starts a rich player at a chosen level and opens
 * the tab; a test then taps controls by path and compares the saved values in DEF with the worn
 * sword in page_hero. A purchase keeps one order: the row's button_jewel for materials, its button
 * for the popup, Buy for gold, then Ok once that shows. The saved values are static, so tests also
 * change them between taps to set up a case.
 */
namespace Tallowmere.Game.Tests;

public class WeaponTabTests
{
    private const string Buy = "pop_weapon_upgrade/coin";
    private const string Ok = "pop_weapon_upgrade/button_ok";

    private static readonly BigInteger Plenty = BigInteger.Pow(10, 300);

    private static WeaponLadder Sword => WeaponLadder.Sword;

    [Fact]
    public void AFirstLevelCostsMaterialsThenGoldAndIsWornAtOk()
    {
        using var game = OnTheTab(level: 0);
        (DEF.gJewel[0], DEF.gCoin) = (1499, 1_000_000);
        var gold = DEF.gCoin;
        Scene.Get<page_field>().Visible = false; // No income from here on.
        // One material short, the tap must change nothing: Lock stays 0 and all 1,499 remain.
        game.Tap("item_0/button_jewel");
        Assert.Equal((0, 1499, false), (Sword.Lock, DEF.gJewel[0], game.Shows("item_0/button_on")));

        // The 1,500th material meets the price exactly. The row shows it only after a moment of
        // play, hence the wait, and paying leaves 0.
        DEF.gJewel[0]++;
        game.Wait(0.1);
        Assert.True(game.Shows("item_0/button_on"));
        game.Tap("item_0/button_jewel", "item_0/button", Buy);
        Assert.Equal((0, gold - 1580), (DEF.gJewel[0], DEF.gCoin));
        // Payment raises gBestSword at once, while Level still reads 0 and follows only at Ok. A
        // check of Level straight after Buy would therefore see the old value.
        Assert.Equal((0, 1), (Sword.Level, DEF.gBestSword));

        game.WaitUntil(() => game.Shows(Ok));
        game.Tap(Ok);
        Assert.Equal((1, 1), (Sword.Level, page_hero.gSword));
        Assert.True(game.Shows("item_1/focus"));

        // Row 0 lies below the best sword of 1 and can be worn again; row 2 lies above it, so its
        // tap leaves sword 0 worn.
        game.Tap("scroll_1/item_0");
        Assert.Equal(0, page_hero.gSword);
        game.Tap("scroll_1/item_2");
        Assert.Equal(0, page_hero.gSword);
    }

    [Fact]
    public void TheWornMarkMovesToEachNewSwordAndBackToAnOlderOneWhenItIsWorn()
    {
        using var game = OnTheTab(level: 0);
        Assert.Equal([0], WornRows(game));
        // Four purchases end at row 4, inside the six rows that WornRows looks at.
        for (int level = 0; level < 4; level++)
        {
            game.Tap($"item_{level}/button_jewel", $"item_{level}/button", Buy);
            game.WaitUntil(() => game.Shows(Ok));
            game.Tap(Ok);
            Assert.Equal(level + 1, page_hero.gSword);
            Assert.Equal([level + 1], WornRows(game));
        }

        game.Tap("scroll_1/item_1");
        Assert.Equal([1], WornRows(game));
        // The current level's materials button also puts that level's sword back on, so the mark
        // goes from row 1 to row 4.
        game.Tap("item_4/button_jewel");
        Assert.Equal([4], WornRows(game));
    }

    [Fact]
    public void OnePaymentGivesOneLevelHoweverOftenTheButtonsArePressed()
    {
        using var game = OnTheTab(level: 30);
        game.Tap("item_30/button_jewel", "item_30/button", Buy);
        var popup = Scene.Get<pop_weapon_upgrade>();
        var gold = DEF.gCoin;
        // Calls the handler directly, past anything that would stop a tap on the button, while the
        // first payment is still being shown. Back must not cancel that payment either.
        popup.OnClick_UpgradeCoin();
        game.Back();
        game.WaitUntil(() => game.Shows(Ok));
        popup.OnClick_UpgradeCoin();
        // The gold was read after the first payment, so a second charge would bring it below that
        // figure. It may rise, since the field is still earning.
        Assert.True(DEF.gCoin >= gold);

        // Two quick taps and a direct close each try to take the level; 30 must become 31 and no
        // more.
        game.QuickTap(Ok);
        game.QuickTap(Ok);
        popup.OnClick_Close();
        game.Wait(0.3);
        Assert.Equal(31, Sword.Level);

        // A further purchase shows that the guards against repeated presses let go again. Only Buy
        // has been tapped, so gBestSword is 32 before Ok.
        game.Tap("item_31/button_jewel", "item_31/button", Buy);
        Assert.Equal(32, DEF.gBestSword);
    }

    [Fact]
    public void TheManagerOpensAutoUpgradeWhichClimbsToTheBestLevelAndStops()
    {
        using var game = OnTheTab(level: 0, () => (DEF.gManagerLevel, DEF.gBestSword, DEF.gDungeon3Count) = (0, 45, 3));
        game.Tap("page_hero/auto", "pop/ok");
        Assert.Equal(0, DEF.gAutoWeapon);

        // Hiring the manager takes gDungeon3Count from 3 to 0, and without it the auto button left
        // gAutoWeapon at 0.
        game.Tap("go_manager", "pop_manager/ok");
        Assert.Equal((1, 0), (DEF.gManagerLevel, DEF.gDungeon3Count));
        Scene.Get<Tutorial>().Visible = false;

        game.Tap("page_hero/auto", "pop_auto/ok", "go_village");
        game.Wait(3);
        // Lock equal to Level shows that the climb stopped cleanly at the best sword, with no
        // materials paid towards level 46.
        Assert.Equal((45, 45, 45), (Sword.Level, Sword.Lock, page_hero.gSword));
    }

    [Fact]
    public void AutoUpgradeGoesOnFromAnUnlockStepPaidBeforeTheStart()
    {
        // A lock of 6 over level 5 is a step with its materials paid and its gold still owed. With
        // gBestSword at 6, that single step is all that auto upgrade may finish.
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            Presets.Climb(DEF.WEAPON.SWORD, 5);
            (DEF.gWeaponLock[(int)DEF.WEAPON.SWORD], DEF.gBestSword, DEF.gAutoWeapon) = (6, 6, 1);
        });
        game.Wait(0.1);
        Assert.Equal(6, Sword.Level);
    }

    [Fact]
    public void AutoUpgradeNeverPaysMoreGoldThanThereIsWhenADiscountHasEnded()
    {
        using var game = OnTheTab(level: 50, () => (DEF.gBestSword, DEF.gHeroUpgrade[DEF.EMBLE_WEAPON_GOLD]) = (60, 100));
        game.Tap("item_50/button_jewel");
        // The balance is set to the discounted price, then the discount is dropped, so the same
        // step now costs more than is held. The assertion below makes sure that the case really
        // arises.
        DEF.gCoin = Sword.Gold;
        (DEF.gHeroUpgrade[DEF.EMBLE_WEAPON_GOLD], DEF.gAutoWeapon) = (0, 1);
        Assert.True(Sword.Gold > DEF.gCoin);

        // Called directly, with no frame played since the balance was set, so income cannot make
        // up the difference.
        Scene.Get<page_hero>().CheckNew();
        Assert.Equal(50, Sword.Level);
    }

    [Fact]
    public void TheHighSwordsWaitForThePlus()
    {
        using var game = OnTheTab(level: 138, () => (DEF.gSwordPlus, DEF.gSwordStone) = (2, 100));
        game.Tap("item_138/button_jewel", "item_138/button");
        // At +2 the gold button answers with a message instead of the purchase popup. One
        // enhancement uses the 100 stones and reaches +3, which is already enough.
        Assert.True(game.Shows("\"from over +3\""));

        game.Tap("pop/ok", "button_enhance", "pop_sword_upgrade/button");
        game.WaitUntil(() => game.Shows("button_success"));
        Assert.Equal((3, 0), (DEF.gSwordPlus, DEF.gSwordStone));

        game.Tap("pop_sword_upgrade/close", "item_138/button", Buy);
        Assert.Equal(139, DEF.gBestSword);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ThePlusChancesReadAsTheyStandInEitherLanguage(string language)
    {
        using var game = OnTheTab(level: 5, options: new DriverOptions(language));
        game.Tap("button_enhance");
        Assert.StartsWith("SUCCESS 50% ", game.TextOf("button_ok/button"));
        Assert.StartsWith("SUCCESS 100% ", game.TextOf("button_ok/button_sure"));
    }

    [Fact]
    public void ThePlusIgnoresASecondPressInItsFlashAndSurvivesBeingClosedInIt()
    {
        using var game = OnTheTab(level: 5, () => DEF.gSoul = 100_000);
        game.Tap("button_enhance");
        // The second press falls within the flash of the first and must not count, so the level
        // reads +1 even though the popup is closed early.
        game.QuickTap("button_sure");
        game.QuickTap("button_sure");
        game.Tap("pop_sword_upgrade/close");
        Assert.Equal("+1", game.TextOf("button_enhance/level"));

        game.Tap("button_enhance", "button_sure");
        Assert.Equal(2, DEF.gSwordPlus);
    }

    [Fact]
    public void FivePaidPressesForgeTheNextSuperSword()
    {
        using var game = OnTheTab(level: 213, () => (DEF.gSwordPlus, DEF.gCoin) = (227, Plenty * Plenty));
        // A plus of 227 is one too low: the press is answered by a popup and the count stays 0. At
        // 228 the same press is paid.
        game.Tap("pop_sword_super/button", "pop/ok");
        Assert.Equal(0, DEF.SWORD_SUPER_ENHANCE_COUNT);

        DEF.gSwordPlus++;
        Scene.Get<page_field>().Visible = false;
        // Worked out before the press, while the gold and material prices are still those of the
        // step about to be paid.
        var left = (DEF.gCoin - Sword.Gold, DEF.gJewel[8] - Sword.FetchNeeds()[0].BaseCount);
        game.Tap("pop_sword_super/button");
        Assert.Equal(left, (DEF.gCoin, DEF.gJewel[8]));

        // Four more presses make five, which raises the sword from 213 to 214 and starts the count
        // again at 0/5.
        game.Tap([.. Enumerable.Repeat("pop_sword_super/button", 4), "pop_result/ok"]);
        Assert.Equal((214, 214, "0/5"), (Sword.Level, DEF.gBestSword, game.TextOf("pop_sword_super/count")));
    }

    /// <summary>An older record's best sword of one past the last rung stays so, and the plus shows the last sword, which the hero holds.</summary>
    [Fact]
    public void ABestSwordOnePastTheLastRungStaysAndThePlusShowsTheLastSword()
    {
        using var game = OnTheTab(level: 220, () => DEF.gBestSword = DEF_Balancing_Weapon.MAX_SWORD);
        game.Tap("button_enhance");
        // Read after the plus has opened, so neither the start nor that screen may have lowered
        // the value.
        Assert.Equal(DEF_Balancing_Weapon.MAX_SWORD, DEF.gBestSword);
        Assert.EndsWith(GLOBAL.NAME_SWORD[220], game.TextOf("pop_sword_upgrade/level"));
    }

    [Theory]
    [InlineData(0, 9)]
    [InlineData(1, 10)]
    public void TheTenthNecklaceUnlocksOnlyWithTheSoulPotion(int potion, int lockLevel)
    {
        using var game = OnTheTab(level: 5, () => DEF.gRankingItem[(int)pop_ranking_shop.Normal.SoulPotion] = potion);
        Presets.Climb(DEF.WEAPON.NECKLESS, 9);
        game.Tap("page_hero/tap_2", "item_9/button_jewel");
        // Without the potion the lock stays at 9 and a popup explains; with it the lock reaches 10
        // and no popup shows.
        Assert.Equal((lockLevel, potion == 0), (DEF.gWeaponLock[(int)DEF.WEAPON.NECKLESS], game.Shows("pop_neckless_yet")));
    }

    [Fact]
    public void TheLastShieldLevelOpensTheShieldScreen()
    {
        using var game = OnTheTab(level: 5);
        Presets.Climb(DEF.WEAPON.DEFENCE, 9);
        game.Tap("page_hero/tap_3", "item_9/button_jewel", "item_9/button", Buy);
        game.WaitUntil(() => game.Shows(Ok));
        // Back stands in for the tap on Ok here, and must still lead to the shield screen in place
        // of the list.
        game.Back();
        Assert.Equal((true, false), (game.Shows("pop_shield_upgrade"), game.Shows("scroll_3")));
    }

    [Fact]
    public void AHeldEventSwordIsShownOnTheTabAndWornUntilALadderSwordIsTakenUp()
    {
        using var game = OnTheTab(40, () => DEF.gEventSword[1] = 1);
        Assert.Equal("w_sword_event_2", game.Shown<Sprite>().Last(icon => icon.Path.EndsWith("event_icon/icon")).SpriteName);

        game.Tap("event_icon");
        // Only index 1 is held, so only its row offers to wear it. Sprite and attachment names
        // count from one, which makes index 1 event_sword_2.
        Assert.Equal((false, true, false), (game.Shows("sword_0/wear"), game.Shows("sword_1/wear"), game.Shows("sword_2/wear")));
        game.Tap("sword_1/wear");
        var hero = Scene.Get<page_field>().m_HeroSkeleton;
        Assert.Equal((1, "event_sword_2"), (pop_event_sword.gSword, hero.GetAttachment("Sword")));

        page_hero.WearSword(3);
        Scene.Get<page_field>().ChangeCostume();
        // Taking up a ladder sword sets the event sword to -1, meaning none is worn. Ladder index
        // 3 is likewise drawn as Sword_4.
        Assert.Equal((-1, "Sword_4"), (pop_event_sword.gSword, hero.GetAttachment("Sword")));
    }

    /// <summary>The sword rows near the top of the ladder that show the worn mark.</summary>
    private static int[] WornRows(GameDriver game) =>
        [.. Enumerable.Range(0, 6).Where(level => game.Shows($"scroll_1/item_{level}/focus"))];

    /// <summary>The weapon tab of a player with plenty of gold and materials.</summary>
    private static GameDriver OnTheTab(int level, Action? prepare = null, DriverOptions? options = null)
    {
        var game = GameDriver.Started(Preset.Mid, () =>
        {
            Presets.Climb(DEF.WEAPON.SWORD, level);
            DEF.gCoin = Plenty;
            Array.Fill(DEF.gJewel, Plenty);
            // Runs after the default gold and materials are set, so a test can replace them, as
            // the super sword test does with its larger balance.
            prepare?.Invoke();
        }, options);
        game.Tap("go_hero");
        return game;
    }
}
