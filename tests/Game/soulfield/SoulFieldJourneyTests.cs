/*
 * Plays the soul field from its tab screens: hunts, costumes, rings, relics, and the shop draws
 * and boxes reached beside it. InSoulField starts a late game and opens the screen, with an
 * optional action to arrange the state first. Tests steer a running hunt by writing the static
 * gNow values of pop_soul_field_ing, which the fight shares. They must therefore be set after the
 * hunt has begun. Where timing matters, QuickTap or Press is used in place of Tap.
 */
using static Tallowmere.Game.pop_soul_field_ing;
using Costume = Tallowmere.Game.DEF_SoulWeapon_fight;

namespace Tallowmere.Game.Tests;

public class SoulFieldJourneyTests
{
    [Fact]
    public void ASuppliedHuntGoesOnBehindTheClosedScreen()
    {
        using var game = InSoulField();
        game.Tap("field_0/button", "buy_gold", "pop_soul_field_gold_buy/button_ok", "confirm/ok", "buy_potion", "ten", "ten", "buy");
        // Two taps on ten make 20 potions. They cost 1700, or 85 each, out of the 50,000 there at
        // first and the 20,000 bought.
        Assert.Equal((50_000 + 20_000 - 1700, 20), (DEF.gSoulGold, DEF_SOUL_RING.COUNT_POTION(0)));
        game.Tap("button_ok", "pop_soul_field_ing/close");
        (gNowHeroATT, gNowHeroHP) = (1_000_000, 1_000_000_000);
        // The hunt's screen is closed by now, so gold can reach 20 only if the fight goes on
        // without it. The huge health set above keeps the hero alive meanwhile.
        game.WaitUntil(() => GetGold >= 20);
        game.Tap("go_soul_field", "stop", "pop_stop/ok");
        Assert.Equal(-1, DEF.gSoulFieldIndex);
        Assert.False(game.Shows("pop_soul_field_ing"));
    }

    [Fact]
    public void TheLootListKeepsItsRowsPastTheFindsBlank()
    {
        using var game = InSoulField();
        game.Tap("field_0/button", "button_ok");
        // Rows 19 and 29 stay in place with a dash although nothing was found, while an unfilled
        // row such as 18 is not shown.
        Assert.Equal(("-", "-"), (game.TextOf("loot_19"), game.TextOf("loot_29")));
        Assert.False(game.Shows("loot_18"));
    }

    [Fact]
    public void ADoubleHuntTalliesWhatItGrantsAndEndsInDeath()
    {
        using var game = InSoulField();
        game.Tap("field_1/button", "button_cash_double");
        // A separate fight object works on the same static values, so 300 kills can be made
        // without waiting for the hunt's own pace.
        var fight = new SoulFight();
        for (int kill = 0; kill < 300; kill++)
        {
            // With the monster's health at 0 before the blow, each attack counts as a kill.
            gNowMonsterHP = 0;
            fight.HeroAttack();
        }
        // At least one ring must have dropped, and the tally may not exceed what was granted.
        Assert.InRange(GetRing.Sum(), 1, DEF.gSoulRingFieldCount);
        (gNowHeroATT, gNowHeroCRT, gNowHeroDEF, gNowHeroHP) = (0, 0, 0, 1);
        // With no attack, no defence and one point of health, the hero falls at the next hit.
        game.WaitUntil(() => game.Shows("game_over"));
        game.Tap("game_over/ok");
        Assert.Equal((-1, 0), (DEF.gSoulFieldIndex, gStartTimer));
    }

    [Fact]
    public void AHuntCutShortByARestartEndsOnOpening()
    {
        // Leaves an index as if a hunt were on, though none is running. Opening the screen has to
        // reset it to -1.
        using var game = InSoulField(() => DEF.gSoulFieldIndex = 2);
        Assert.Equal(-1, DEF.gSoulFieldIndex);
        Assert.False(game.Shows("pop_soul_field_ing"));
    }

    [Fact]
    public void TenPiecesMakeTheFirstPickedPartAndTopPiecesAreNotOffered()
    {
        // Grade 5 counts from zero and is drawn with six stars. Twenty such wings are owned, yet
        // none may be offered as material.
        using var game = InSoulField(() => Costume.UseCostumeList(Costume.SORT.WING, 5, 20));
        game.Tap("costume", "make");
        Assert.DoesNotContain(game.Shown<icon_fight_costume_have>(), icon => icon.Stars == 6);
        game.Tap("pop_fight_costume_make/item_49", "pop_fight_costume_make/item_48", "pop_fight_costume_make/make");
        // The new piece is a shield of grade 1, the part of the item picked first, and two swords
        // of grade 0 are left.
        Assert.Equal((1, 2), (Costume.GetCostumeListCount(Costume.SORT.SHIELD, 1), Costume.GetCostumeListCount(Costume.SORT.SWORD, 0)));
    }

    [Fact]
    public void TheRingWorkshopNeverTakesTheWornRing()
    {
        // The stock of ring 12 is chosen so that, after combining and extracting, only the worn
        // one remains.
        using var game = InSoulField(() => DEF.gSoulRingCount[12] = 107);
        game.Tap("tab_ring", "ring_33", "button_open", "ring_33", "button_takeON");
        game.Tap("combine", "skill_1", "button_cash", "result_ring/ok", "pop_soul_ring_assemble_confirm/close");
        game.Tap("extract", "button_ok", "pop_soul_ring_extract/close", "break_up");
        // With just the worn ring left, break_up must not even open its popup.
        Assert.False(game.Shows("pop_soul_ring_disassemble"));
        Assert.Equal((12, 1, 1), (DEF.gSoulRingSetting[(int)DEF_SOUL_RING.SKILL.PET_CRT], DEF.gSoulRingCount[12], DEF.gSoulRingCount[13]));
    }

    [Fact]
    public void ALockedSlotsRingIsDescribedBesideItsOpeningAndAnEmptySlotTellsWhatItsRingWouldDo()
    {
        using var game = InSoulField(() =>
        {
            // Ring 12 becomes the only one owned and the HERO_ATT slot is emptied, so one locked
            // and one empty slot can be compared.
            Array.Clear(DEF.gSoulRingCount);
            DEF.gSoulRingCount[12] = 1;
            DEF.gSoulRingSetting[(int)DEF_SOUL_RING.SKILL.HERO_ATT] = DEF_SOUL_RING.EmptySlot;
        });
        game.Tap("tab_ring", "ring_33");
        // The description contains markup that the shown text lacks, so it is stripped before
        // comparing.
        Assert.StartsWith(Markup.Strip(pop_soul_ring.InfoOf(12)), game.TextOf("pop_soul_ring/info"));
        Assert.True(game.Shows("button_open"));

        game.Tap($"slot_{(int)DEF_SOUL_RING.SKILL.HERO_ATT}");
        var takeOn = game.Shown<KitButton>().Single(button => button.Name == "button_takeON");
        Assert.Contains(Markup.Strip(GLOBAL.SOULRING_NAME[(int)DEF_SOUL_RING.SKILL.HERO_ATT]), game.TextOf("pop_soul_ring/info"));
        // The button is still shown for the empty slot, but no ring is there to put on, so it must
        // not be available.
        Assert.False(takeOn.Available);
    }

    [Fact]
    public void RelicsArePlacedAndTheRestBrokenUpTwiceOver()
    {
        using var game = InSoulField(() =>
        {
            Array.Clear(DEF.gNewSoulReliceHaveList);
            DEF.gNewSoulReliceHaveList[4] = 4;
        });
        game.Tap("tab_relic");
        // Called directly before any relic has been chosen. The slot must still be locked
        // afterwards and the relics must be there for the steps below.
        game.Shown<pop_soul_relice>().Single().OnClick_Disassemble();
        Assert.True(DEF_SOUL_RELICE.SettingSlot_IsLock(0));
        var (knightSoul, cash) = (DEF.gKnightSoul, DEF.gCash);
        // One of the four relics is placed. The other three yield 6000 each, 18,000 in all, and
        // doubling makes 36,000.
        game.Tap("button_open", "pop_confirm_slotopen/ok", "button_list", "button_setting", "select_all", "break_up", "confirm");
        game.Wait(0.3);
        game.Tap("button_double");
        Assert.Equal((knightSoul + 36_000, cash - 15_000, 0), (DEF.gKnightSoul, DEF.gCash, DEF_SOUL_RELICE.HAVE_LIST_COUNT));
    }

    [Fact]
    public void AHugeStackOfTopRelicsBreaksUpForItsWholeYield()
    {
        const int stack = DEF_SOUL_RELICE.MostOfACode;
        using var game = InSoulField(() =>
        {
            Array.Clear(DEF.gNewSoulReliceHaveList);
            (DEF.gNewSoulReliceHaveList[4], DEF.gNewSoulReliceHaveList[14], DEF.gSoulRelicPiece) = (stack, stack, 0);
        });
        long knightSoul = DEF.gKnightSoul;

        game.Tap("tab_relic", "button_list", "select_all");
        // The button's last word is the number selected, which must cover both stacks.
        Assert.Equal($"x{2 * stack}", game.TextOf("break_up").Split(' ')[^1]);
        game.Tap("break_up", "confirm");

        // Starting with 2L makes the product a long, so a large stack cannot overflow it. The
        // relic pieces are an int and must stop at int.MaxValue instead of wrapping round.
        Assert.Equal((knightSoul + 2L * stack * 6000, int.MaxValue), (DEF.gKnightSoul, DEF.gSoulRelicPiece));
    }

    [Fact]
    public void AShopDrawCanBeRepeatedOnlyOnceItIsRevealed()
    {
        using var game = GameDriver.Started(Preset.Late);
        int shields = DEF.gSoulWeaponShield.Count;
        game.Tap("go_dungeon", "go_soul", "pop_hero_soulweapon/shop", "armor_big", "pop_shop_confirm/right", "button_cash");
        // Too early, as the draw is not revealed yet. If this tap counted, more than the 20
        // shields of the first draw and one repeat would be added.
        game.QuickTap("retry");
        game.Wait(1.5);
        game.Tap("retry");
        Assert.Equal(shields + 20, DEF.gSoulWeaponShield.Count);
    }

    [Fact]
    public void APickedBoxPaysOnceItsTimeIsUp()
    {
        using var game = GameDriver.Started(Preset.Late, () => DEF.gSoulBox[0] = DEF_SoulWeapon.SOUL_BOX_SILVER);
        long stones = DEF.gSoulItemPlus;
        game.Tap("go_dungeon", "go_soul", "pop_hero_soulweapon/shop", "pick_card", "card_0", "card_2", "pop_soul_result/ok");
        game.Tap("start_box", "treasure_0");
        long end = DEF.gSoulBoxTime;
        game.Wait(2);
        // Starting again while a box is running must leave its end time as it was and must not
        // open another.
        game.Tap("start_box");
        Assert.Equal((2, end, stones), (DEF.GetSoulBoxCount, DEF.gSoulBoxTime, DEF.gSoulItemPlus));
        // The end time is in milliseconds. Two seconds after the start, just under eight hours
        // must remain.
        Assert.InRange(TimeSpan.FromMilliseconds(end - DEF.gServerTime).TotalHours, 7.99, 8);

        // Moves the end to one second from now, so the wait below passes it without sitting out
        // eight hours.
        DEF.gSoulBoxTime = DEF.gServerTime + 1000;
        game.Wait(2);
        // The finished box is collected and its neighbour started, which leaves one box and an
        // open index of 1.
        game.Tap("treasure_0", "pop_soul_box_result/ok", "treasure_0", "start_box");
        Assert.Equal((1, 1, stones + 12), (DEF.GetSoulBoxCount, DEF.gSoulBoxOpenIndex, DEF.gSoulItemPlus));
    }

    [Fact]
    public void ADoubleTapOnExtractDoesNotBuyTheSecondYield()
    {
        using var game = InSoulField();
        long cash = DEF.gCash;
        game.Tap("tab_ring", "ring_32", "extract");
        game.QuickTap("button_ok");
        game.Wait(0.1);
        // Presses the position of button_double a tenth of a second after the first tap, as the
        // second half of a double tap would. Tap is not used, since this press must land while the
        // yield is still coming up.
        game.Press(game.Shown<PriceButton>().Single(button => button.Name == "button_double").ScreenPosition, 0);
        game.Wait(0.5);
        Assert.Equal(cash, DEF.gCash);
        // A deliberate tap later does buy the second yield, for 500, so the early press was
        // ignored and the button works.
        game.Tap("button_double");
        Assert.Equal(cash - 500, DEF.gCash);
    }

    [Fact]
    public void TheWorkshopsTakeTheirPricesAndGiveTheirGoods()
    {
        using var game = InSoulField();
        // Balances are read before both workshops, so the last check covers the sum of all prices
        // paid on the ring and relic tabs.
        var (ruby, soul, rings) = (DEF.gRuby, DEF.gSoul, DEF.gSoulRingCount.Sum());
        game.Tap("tab_ring", "button_enhance", "confirm", "result/ok", "break_up", "confirm", "result/ok");
        game.Tap("ring_32", "break_up", "confirm", "result/ok");
        Assert.Equal((1, 2, rings - 2 + 3), (DEF.SOUL_RING_ENHANCE[(int)DEF_SOUL_RING.SKILL.PET_ATT], DEF.SOUL_RING_STONE, DEF.gSoulRingCount.Sum()));
        game.Tap("tab_relic", $"slot_{(int)DEF_SOUL_RELICE.SORT.SOULRING_PET_ATT}", "power_slot", "pop_super_slot/ok", "power_relic", "pop_super_relic/ok");
        Assert.Equal((2, ruby - 23_000, soul - 70_000), (DEF.gSoulReliceSlotLevel[(int)DEF_SOUL_RELICE.SORT.SOULRING_PET_ATT], DEF.gRuby, DEF.gSoul));
    }

    [Fact]
    public void ADoubleHuntsQuickBlowsStillShowTheirDamage()
    {
        using var game = InSoulField();
        game.Tap("field_0/button", "button_cash_double");
        (gNowHeroATT, gNowHeroCRT, gNowHeroHP) = (7, 0, 1_000_000_000);
        // Attack 7 without critical hits makes a plain blow read "7". The number has to be seen
        // within three seconds although the doubled hunt strikes fast.
        game.WaitUntil(() => game.Shown<effect_damage_soulfield>().Any(number => number.Text == "7"), seconds: 3);
    }

    [Fact]
    public void NinePartsDressTheHeroAndLetHimUnlockTheNextField()
    {
        using var game = InSoulField(() => Array.Clear(DEF.gFightCostumeList));
        var (ruby, knightSoul) = (DEF.gRuby, DEF.gKnightSoul);
        game.Tap("costume");
        // Nine parts for 45,000 rubies comes to 5,000 each. With all of them owned, field 3 can be
        // unlocked.
        for (int part = 0; part < Costume.DrawnPartCount; part++) game.Tap($"part_{part}", "buy", "pop_confirm_part/ok", "result/ok");
        game.Tap("pop_fight_costume_first/close", "field_3/button_lock", "pop_open_field/ok");
        // The shown hero must wear the bought wing, so the check reads the attachment and not just
        // the list of parts.
        Assert.Contains(game.Shown<Rig>(), rig => rig.Data.Name == "fight_hero" && rig.GetAttachment("wing_left") == "wing_1");
        Assert.Equal((ruby - 45_000, knightSoul - 20_000, 3), (DEF.gRuby, DEF.gKnightSoul, DEF.gSoulFieldOpen));
    }

    [Fact]
    public void TheLastPartBoughtLiftsTheLockFromTheDressedHero()
    {
        using var game = InSoulField(() =>
        {
            Array.Clear(DEF.gFightCostumeList);
            foreach (var part in (Costume.SORT[])[Costume.SORT.RING, Costume.SORT.NECKLACE, Costume.SORT.SHIRTS]) Costume.UseCostumeList(part, 0, 1);
        });
        game.Tap("costume");
        // The ring, necklace and shirt owned besides are not among the nine parts that the counter counts.
        Assert.Contains("0 / 9", game.TextOf("pop_fight_costume_first"));
        for (int part = 0; part < Costume.DrawnPartCount; part++)
        {
            // Checked before each purchase, so in the last round it proves that eight parts still
            // leave the lock on.
            Assert.True(game.Shows("pop_fight_costume_first/lock"));
            game.Tap($"part_{part}", "buy", "pop_confirm_part/ok", "result/ok");
        }
        Assert.False(game.Shows("pop_fight_costume_first/lock"));
        Assert.Contains("9 / 9", game.TextOf("pop_fight_costume_first"));
        // Other rigs may be on the screen, so the path picks the hero inside this popup.
        var hero = Assert.Single(game.Shown<Rig>(), rig => rig.Path.Contains("pop_fight_costume_first"));
        Assert.Equal("wing_1", hero.GetAttachment("wing_left"));

        game.Tap("part_0");
        Assert.True(hero.IsShown);
    }

    [Fact]
    public void AHuntGoesOnInTheDevilWorld()
    {
        using var game = InSoulField();
        game.Tap("field_0/button", "button_ok");
        // The hunt must be under way before its values are set and the scene changes.
        game.WaitUntil(() => IsHunting);
        (gNowHeroATT, gNowHeroHP) = (1_000_000, 1_000_000_000);
        DevilScene.Enter();
        game.WaitUntil(() => Scene.Name == Scenes.Devil);
        // Read only after the devil world has loaded, so gold gained before or during the change
        // does not count.
        int gold = GetGold;
        game.Wait(10);
        Assert.True(GetGold > gold);
    }

    /// <summary>
    /// Starts a late game and walks to the soul field. The prepare action runs within Started,
    /// before the taps, so the screen opens on the arranged state. The caller disposes the driver.
    /// </summary>
    private static GameDriver InSoulField(Action? prepare = null)
    {
        var game = GameDriver.Started(Preset.Late, prepare);
        game.Tap("go_dungeon", "go_soul_field");
        return game;
    }
}
