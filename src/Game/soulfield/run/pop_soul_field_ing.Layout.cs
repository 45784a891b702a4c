/*
 * Builds the run's screen once, in the constructor, and ties it to the fight. The fight reports
 * through callbacks wrapped in WhileShown, while the hero's Struck and the monster's Completed
 * lead back to handlers that draw hit points and damage numbers. The hero, the damage numbers and
 * the fighters node live as long as the screen. The monster and the background depend on the
 * field, so BuildArena makes them anew on each opening, and until its first call there is no
 * monster to play.
 */
using static Tallowmere.Game.SoulFieldKit;
using Bag = Tallowmere.Game.pop_soul_field_bag_upgrade.SORT;

namespace Tallowmere.Game;

public partial class pop_soul_field_ing
{
    /// <summary>
    /// Float reuses the first hidden number of a side, so a sixth hit while five are still rising
    /// shows no number.
    /// </summary>
    private const int NumbersPerSide = 5;
    private const float ArenaHeight = 440;

    /// <summary>The hunt's log keeps a few lines in view; the rest of the screen is the hunt itself.</summary>
    private const float LogHeight = 360;
    private const float FighterX = 150;

    private readonly FieldHero m_HeroSkeleton = new FieldHero().At(-FighterX, 0);
    private readonly Node fighters = new("fighters");
    private readonly effect_damage_soulfield[] overHero, overMonster;
    private readonly scroll_filed_getlist[] lootRows;
    private readonly Gauge heroGauge = new Gauge(Role.Green).Writes(AmountForm.Short), monsterGauge = new Gauge(Role.Red).Writes(AmountForm.Short);
    private readonly ScreenFrame frame;
    private readonly Column arena, gameOver;
    private readonly Label ready, goesOn;
    private readonly Dialog m_POPStop;

    /// <summary>The question to leave shows the monster that the hero leaves behind.</summary>
    private readonly Sprite stopMonster = Kit.Icon("", 96);

    public pop_soul_field_ing(pop_soul_field nPOPField)
    {
        m_POPField = nPOPField;
        // Without a click action this gauge takes no taps and has no plus icon; it is kept in a
        // local because PotionDrunk plays it.
        var potions = new BagGauge(Bag.POTION, null);
        ready = Kit.Heading(Caption.Get("soulfield.ready"), 64).Overlay();
        gameOver = new Column(
            Kit.Heading(Caption.Get("soulfield.game_over"), 52),
            Kit.Go("ok", Caption.Get("common.ok"), OnClick_GameOver).Wide(240)).Showing(Kit.Chrome("shade")).Named("game_over").Overlay();
        Content = Kit.Screen(TAG.WORD_SOUL_FIELD, OnClick_Close,
            Kit.Even(HitPoints("soulfield.hero_hp", heroGauge.Named("hero_gage")),
                HitPoints("soulfield.monster_hp", monsterGauge.Named("monster_gage").KeepSpace())),
            new Column(new Column().As(out arena).Grow(), ready, gameOver).Grow(),
            Kit.Even(potions, BagButton(Bag.RING), BagButton(Bag.WEAPON), BagButton(Bag.RELICE)),
            Kit.Well(Kit.Text(Caption.Get("soulfield.loot"), 21).Colored(Hue.Secondary).Left(), Kit.List(out var loot).Grow())
                .Pad(16, 8, 4, 4).Gap(2).Tall(LogHeight),
            Kit.Note(Caption.Get("soulfield.goes_on")).As(out goesOn),
            Kit.Danger("stop", Caption.Get("soulfield.end_hunt"), OnClick_OpenStop).Wide(300)).WithInBar(GoldWallet(plain: true)).As(out frame);
        lootRows = loot.Rows(scroll_filed_getlist.RowCount, index => new scroll_filed_getlist(index), "loot_");
        fighters.Add(m_HeroSkeleton);
        overHero = fighters.Rows(NumbersPerSide, _ => new effect_damage_soulfield(Hue.Short).At(-FighterX, 0), "hero_damage_");
        overMonster = fighters.Rows(NumbersPerSide, _ => new effect_damage_soulfield(Hue.White).At(FighterX, 0), "monster_damage_");
        // The cancel action reads m_POPStop only when tapped, by which time this assignment is
        // done.
        Add(m_POPStop = Kit.Dialog("pop_stop", TAG.WORD_SOUL_FIELD,
            Kit.Well(stopMonster, Kit.Paragraph(TAG.SOUL_FIELD_OUT)).Pad(20, 24).Gap(16),
            Kit.Buttons(
                Kit.Neutral("cancel", Caption.Get("common.cancel"), () => m_POPStop!.Hide()),
                Kit.Danger("ok", Caption.Get("soulfield.end_hunt"), OnClick_GoOut))));

        // A hero's blow is drawn in two steps: HeroStrikes starts the attack, and the monster's
        // bar and number change only when Struck is called.
        m_HeroSkeleton.Struck = OnHeroStruck;
        fight = new()
        {
            MonsterMade = WhileShown(OnMonsterMade),
            HeroStrikes = WhileShown(m_HeroSkeleton.Attack),
            MonsterKilled = WhileShown(RefreshGetListText),
            MonsterStrikes = WhileShown(() => m_MonsterSkeleton!.Play("attack", timeScale: 1.5f)),
            PotionDrunk = WhileShown(potions.Play),
            HeroFell = WhileShown(OnHeroFell),
        };
    }

    /// <summary>A fighter's hit points under a name, so that the two bars say whose they are.</summary>
    private static Column HitPoints(string caption, Gauge gauge) =>
        new Column(Kit.Text(Caption.Get(caption), 20).Colored(Hue.Secondary).Left(), gauge).Gap(2);

    private BagGauge BagButton(Bag bag) => new(bag, () => m_POPField.OpenPOPUpgradeBag(bag));

    /// <summary>Stands the fighters before the present field's background.</summary>
    private void BuildArena()
    {
        m_MonsterSkeleton?.Detach();
        // The look follows the field index, so the rig of the last field cannot be kept. It starts
        // hidden if the screen opens between two monsters, and OnMonsterMade shows it later.
        m_MonsterSkeleton = new Rig("monster", Rigs.Get($"soul_field/monster_{LookOf(DEF.gSoulFieldIndex)}")).At(FighterX, 0);
        m_MonsterSkeleton.Completed += OnMonsterAnimated;
        m_MonsterSkeleton.ShownIf(gMonsterCreateTimer == 0).Play("wait", loop: true, FieldHero.RestSpeed);
        fighters.Insert(0, m_MonsterSkeleton);
        // The fighters still hang in the previous Diorama; taking them out first keeps them from
        // going with it and leaves them free for the new one.
        fighters.Detach();
        arena.DetachChildren();
        arena.Add(new Diorama(Background(DEF.gSoulFieldIndex), ArenaHeight, fighters).Growing());
    }
}
