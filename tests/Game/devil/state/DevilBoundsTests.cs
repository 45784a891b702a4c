using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game.Tests;

/// <summary>
/// Every writer of a bounded number of the Devil World's record, pushed by its own rule as far as that rule goes: what
/// it wrote saves, and loads after a restart token for token, with no value repaired and nothing told.
/// </summary>
public sealed class DevilBoundsTests : IDisposable
{
    private const string Ok = "pop_devil_alert/ok";

    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-devil-bounds-").FullName;

    private DriverOptions Here => new(Profile: profile);

    public void Dispose() => Directory.Delete(profile, recursive: true);

    [Fact]
    public void Every_writer_pushed_to_its_extreme_saves_a_record_that_loads_whole()
    {
        string saved;
        using (var game = GameDriver.Started(Preset.Devil, options: Here))
        {
            FillEverySkin(game);
            BuyWeaponLevelsFarPastTheTopWeaponsCap(game);
            FeedASocketToTheTopJewel(game);
            RaiseARuneToTheTopOfItsCode(game);
            BeatEveryBossThatCanFall(game);
            BuyPointShopLevelsWithAllThePoints(game);
            OfferTheGiftWithEveryTopWeaponHeld(game);
            StampTheTimesWithAClockBeforeTheEpoch();

            SaveCheck.SaveBoth();
            saved = DEF_DEVIL.Record.Write();
            var check = DEF_DEVIL.Record.Inspect(saved);
            Assert.True(check.IsSound);
            Assert.Empty(check.Repaired);
        }

        using (new GameDriver(Here))
        {
            Assert.Equal(Tokens(saved), Tokens(DEF_DEVIL.Record.Write()));
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>Each skin counter to its last level, which the level-up then refuses; the fifth skin cannot be worn, the fourth can.</summary>
    private static void FillEverySkin(GameDriver game)
    {
        int last = SkinLevels.Highest!.Value;
        Array.Fill(COSTUME_SKIN_LEVEL, last - 2);
        Array.Fill(COSTUME_SKIN_LEVEL_UP_SCROLL, 5);
        Array.Fill(COSTUME_SUPER_POTION_B_USED_COUNT, last * 10);
        (PET_SKIN_LEVEL, GAURDIAN_SKIN_LEVEL) = (last - 2, last - 2);
        (PET_SKIN_LEVEL_UP_SCROLL, GAURDIAN_SKIN_LEVEL_UP_SCROLL) = (5, 5);
        (PET_SUPER_POTION_B_USED_COUNT, GAURDIAN_SUPER_POTION_B_USED_COUNT) = (last * 10, last * 10);

        foreach (var (menu, parts) in new[] { ("menu/hero", CostumeParts), ("menu/pet", 1), ("menu/gaurdian", 1) })
        {
            game.Tap(menu, "skin");
            for (int part = 0; part < parts; part++)
            {
                if (parts > 1) game.Tap($"part_{part}");
                game.Tap("skin_4", "skin_up", "skin_up", Ok, "skin_up", "wear", Ok, "skin_3", "wear");
            }
            game.Tap("SkinScreen/close");
            game.Back();
        }

        Assert.All([.. COSTUME_SKIN_LEVEL, PET_SKIN_LEVEL, GAURDIAN_SKIN_LEVEL], counter => Assert.Equal(last, counter));
        Assert.All([.. COSTUME_SKIN_INDEX, PET_SKIN_INDEX, GAURDIAN_SKIN_INDEX], worn => Assert.Equal(WornSkins.Highest, worn));
        Assert.All([.. COSTUME_SKIN_LEVEL_UP_SCROLL, PET_SKIN_LEVEL_UP_SCROLL, GAURDIAN_SKIN_LEVEL_UP_SCROLL], left => Assert.Equal(3, left));
    }

    /// <summary>
    /// A slot's level has no cap of its rules: the gold buys levels far past what the best weapon's cap would be, and on
    /// another slot up to the last that the ten slots can add up to, where the button stops taking gold.
    /// </summary>
    private static void BuyWeaponLevelsFarPastTheTopWeaponsCap(GameDriver game)
    {
        int cap = DEF_DEVIL_DATA.DATA_WEAPON_LEVEL_MAX(MAX_GRADE - 1, MAX_COLOR), last = WeaponLevels.Highest!.Value;
        (DEF_DEVIL_WEAPON_LEVEL[0], DEF_DEVIL_WEAPON_LEVEL[1], DEF_DEVIL_GOLD) = (cap * 1000, last - 1, long.MaxValue / 2);
        game.Tap("ui_list_weapon", "level_up", "level_up", "worn_1");
        long gold = DEF_DEVIL_GOLD - DEF_DEVIL_DATA.DATA_NEED_GOLD_FOR_LEVELUP(1, 0, 0);
        game.Tap("level_up", "level_up");
        Assert.Equal((cap * 1000 + 2, last, gold), (GET_WEAPON_LEVEL(0), GET_WEAPON_LEVEL(1), DEF_DEVIL_GOLD));
    }

    /// <summary>On the weapon screen, the last two jewels of the level below the top fed to a socket: it holds the top jewel, and nothing is offered past it.</summary>
    private static void FeedASocketToTheTopJewel(GameDriver game)
    {
        int top = Sockets.Highest!.Value;
        (WEAPON_JEWEL[0, 0], DEF_WEAPON_JEWEL_RUBY[top - 1], DEF_WEAPON_JEWEL_RUBY[top]) = (top - 1, 2, 2);
        game.Tap("worn_0", "tap_jewel", "socket_0/slot", $"jewel_{top - 1}/absorb", "absorb_ok", "socket_0/slot");
        Assert.Equal(top, WEAPON_JEWEL[0, 0]);
        Assert.False(game.Shows($"jewel_{top}/absorb"));
        game.Back();
        game.Tap("pop_devil_weapon/close");
    }

    /// <summary>A full rune bag, its last cell worn at the level below the last that a rune's code holds, levelled twice.</summary>
    private static void RaiseARuneToTheTopOfItsCode(GameDriver game)
    {
        const int last = RUNE_BAG_SIZE - 1;
        Array.Fill(BAG_RUNES_INFO, Empty);
        while (ADD_RUNE_INFO_TO_BAG(MAKE_RUNE_INFO(RUNE.ATTACK, 0, 0))) { }
        SET_RUN_BAG_INFO(last, MAKE_RUNE_INFO(RUNE.REGISTANCE, 4, MostRuneLevel - 1));
        Array.Fill(RUNE_EQUIP_LIST_INDEX, Empty);
        SET_EQUIP_RUNE(0, last);
        DEF_DEVIL_RUNESTONE = 3 * DATA_NEED_RUNESTONE_FOR_LEVELUP(4);

        game.Tap("menu/rune");
        game.Wait(0.5);
        game.Tap("upgrade", "upgrade");
        Assert.Equal((int.MaxValue, DATA_NEED_RUNESTONE_FOR_LEVELUP(4) * 2), (BAG_RUNES_INFO[last], DEF_DEVIL_RUNESTONE));
        game.Back();
    }

    /// <summary>Attacks with the largest combat power, the tickets filled before each: bosses fall up to the one that three such blows cannot fell.</summary>
    private static void BeatEveryBossThatCanFall(GameDriver game)
    {
        var boss = Scene.Get<pop_devil_worldboss>();
        boss.Open();
        game.Wait(0.5);
        for (int attack = 0; attack < 400; attack++)
        {
            UseWorldBossTicket(MaxWorldBossTickets);
            COMBAT_POWER = long.MaxValue;
            boss.RefreshInfo();
            boss.Attack();
        }
        Assert.Equal((83, 83, MaxWorldBossTickets - 1), (WORLD_BOSS_MAX, WORLD_BOSS_LEVEL, WORLD_BOSS_TICKET));
        Assert.True(WORLD_BOSS_MAX < WorldBossLevels.Highest);
        boss.Close();
        while (game.Shows(Ok)) game.Tap(Ok);
    }

    /// <summary>Every point won buys the first item's levels until its price passes them.</summary>
    private static void BuyPointShopLevelsWithAllThePoints(GameDriver game)
    {
        game.Tap("button_diamond_black");
        game.Wait(0.5);
        game.Tap("tab_point");
        const int item = (int)DEF_DEVIL_DATA.PointItem.Attack;
        while (DEF_DEVIL_DATA.WORLD_BOSS_POINTSHOP_NEED(WORLD_BOSS_SHOP_ITEM_LEVEL[item]) <= WORLD_BOSS_REWARD)
            game.Tap($"pop_devil_stage_reward_shop/item_{item}/button");
        Assert.Equal(83, WORLD_BOSS_SHOP_ITEM_LEVEL[item]);
        game.Back();
    }

    /// <summary>With the top weapon of every slot in the bag, the gift offers the top grade again, as none above it exists.</summary>
    private static void OfferTheGiftWithEveryTopWeaponHeld(GameDriver game)
    {
        for (int slot = 0; slot < WeaponSlots; slot++) SET_WEAPON_BAG_LIST_INFO(GET_WEAPON_EQUIP_LISTINDEX(slot), MAKE_WEAPON_INFO(slot, MAX_GRADE - 1, MAX_COLOR));
        game.Tap("menu/button_shop");
        game.Wait(0.5);
        Assert.Equal(MAX_GRADE - 1, SHOP_DAY_WEAPON_GRADE);
        Assert.True(BagWeapons.Admits(MAKE_WEAPON_INFO(SHOP_DAY_WEAPON_SORT, SHOP_DAY_WEAPON_GRADE, MAX_COLOR)));
        game.Back();
    }

    /// <summary>The day's reset and a monthly package stamped by a clock set before 1970: every time is kept as it is.</summary>
    private static void StampTheTimesWithAClockBeforeTheEpoch()
    {
        (DEF.gServerTime, DEF.gServerTimeBase) = (-40L * TimeSpan.MillisecondsPerDay, -41L * TimeSpan.MillisecondsPerDay);
        RefreshDayData();
        pop_devil_shop_event.Grant(0);
        Assert.True(TIME_TO_CHECK_NEXTDAY < 0 && EVENT_MONTH_PACKAGE_TIME < 0);
    }

    private static string[] Tokens(string record) => record.Split('+');
}
