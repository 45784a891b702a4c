/*
 * Runs the fight on a few shared fields: gStart, the deadline in m_StartTime, the two combatants
 * and the visible panel. Open resets them and brings the first monster; OnFrame then checks the
 * clock and lets each side swing. A swing takes HP first and shows it after a delay. A kill passes
 * through CountKill, sometimes OpenReward, and OnClick_Next to NextMonster, which brings another
 * monster or shows the result. From an end panel, UpdateContinue can lead to a paid new run
 * through Open. Kills stay in the box between runs, while m_MonsterCount starts again at zero.
 */
namespace Tallowmere.Game;

/// <summary>The soul dungeon: the soul hero against a stage's monsters, one after another and each against the clock.</summary>
public partial class dungeon_4 : Popup
{
    private const int NoClock = -1;
    private const int MillisecondsPerMonster = 11_000;
    private const float HeroInterval = 1, MonsterInterval = 0.88f;

    /// <summary>From a swing to the moment at which its target shows it.</summary>
    private const float MONSTER_EFFECT_TERM = 0.3f, HERO_EFFECT_TERM = 0.25f;
    private const float BetweenMonsters = 0.8f;
    private const float ResultSeconds = 1;
    /// <summary>
    /// Added once a frame, not once a second: a kill raises the share by 0.1, so the gauge needs
    /// about ten frames to catch up.
    /// </summary>
    private const float GaugeClimb = 0.01f;

    private readonly pop_select_dungeon m_POPDungeon;
    private Combatant hero = Combatant.Nobody, monster = Combatant.Nobody;
    private int m_MonsterCount, m_PlusCount, m_PlusBlessCount;

    /// <summary>The server time by which the current monster must fall.</summary>
    private long m_StartTime = NoClock;
    /// <summary>
    /// m_ClearWaitFrame holds seconds, not frames. It times the end panel and then the continue
    /// panel, so it is set to zero between them. m_NowGage is the share that killGauge climbs
    /// towards.
    /// </summary>
    private float m_ClearWaitFrame, m_NowGage;

    /// <summary>The damage of the swing being made.</summary>
    private BigInteger tDamage;

    /// <summary>The soul hero's HP at the start of a run. It is not restored between monsters.</summary>
    public static BigInteger HeroMaxHP => DEF_Balancing_SoulMode.nowHP(1, 0);

    public BigInteger MonsterMaxHP => DEF_Balancing_SoulMode.nowMonsterHP(MonsterRow);

    /// <summary>The current monster's row of the soul monster table.</summary>
    private int MonsterRow => DEF.gDungeonSoulFocus * SoulBox.KillsToFill + m_MonsterCount;

    /// <summary>The run is fought on the field itself: its monster is the field's, framed by the field's camera.</summary>
    private static Monster MonsterFigure => Scene.Get<page_field>().m_UIMonster;

    private static bool MayContinue => Currency.SoulBase.Holds(SoulBox.Chosen.Price) && DEF.gAutoDungeonSoul >= 1;

    /// <summary>
    /// The time-over panel is tested besides gStart because OnClick_Start can set gStart again. A
    /// dead monster keeps this false until BringMonster loads the next.
    /// </summary>
    private bool MayStrike => gStart && hero.IsAlive && monster.IsAlive && !timeOver.Visible;

    private bool ShowsEnd => fail.Visible || timeOver.Visible || result.Visible;

    public void Open()
    {
        var box = SoulBox.Chosen;
        // Zero starts a count of this run's kills and -1 bars it. A run opened on an empty gauge
        // can count up to 10; one opened at 3 kills stays at -1.
        gCheckOneKill[box.Stage] = box.Kills == 0 ? 0 : -1;
        Show();
        ClosePanels();
        gStart = true;
        m_MonsterCount = m_PlusCount = m_PlusBlessCount = 0;
        m_ClearWaitFrame = 0;
        hero = Combatant.Hero(inDuel: false);
        heroGauge.Value = 1;
        heroFigure.DressAsPlayer();
        var field = Scene.Get<page_field>().m_DefaultCamera;
        field.Look = arena.Look;
        DungeonKit.Frame(field, close: true, DungeonKit.SoulZoom, DungeonKit.SoulDrop);
        stageLevel.Text = DEF_String.LevelString(box.Stage + 1);
        rewardStone.ShowStone(box.Kind, box.Grade);
        foreach (var counter in (ReadOnlySpan<DropCounter>)[baseCounter, plusCounter, blessedCounter]) counter.Set(0);
        DrawProgress();
        // Set at once, or the gauge would climb from the last run's value. DrawProgress has to
        // come first, since it works out m_NowGage.
        killGauge.Value = m_NowGage;
        BringMonster();
    }

    public void Close()
    {
        Hide();
        ClosePanels();
        m_POPDungeon.RefreshRewardIcon();
    }

    public void OnClick_Start()
    {
        gStart = true;
        pause.Hide();
    }

    public void OnClick_Stop() => gStart = false;

    public void OnClick_Pause()
    {
        OnClick_Stop();
        pause.Show();
    }

    public void OnClick_Out()
    {
        // Without the price or the automatic setting there is nothing to offer, so the hub takes
        // over. Otherwise the wait restarts at zero for the continue panel's own countdown.
        if (!MayContinue)
        {
            m_POPDungeon.OnClick_Out_Dungeon();
            return;
        }
        ClosePanels();
        m_ClearWaitFrame = 0;
        continuePanel.Open($"{DEF.gSoulItemBase}");
    }

    public void OnClick_Finish()
    {
        m_ClearWaitFrame = 0;
        m_POPDungeon.OnClick_Out_Dungeon();
    }

    public void OnClick_GoHero()
    {
        m_POPDungeon.FastOut();
        m_POPDungeon.OnClick_GoSoulWeapon();
    }

    public void OnClick_Next()
    {
        DrawProgress();
        After(BetweenMonsters, NextMonster);
    }

    protected override void OnFrame()
    {
        UpdateTime();
        UpdateIngGage();
        UpdateContinue();
        UpdateHero();
        UpdateMonster();
    }

    /// <summary>Takes the damage from the hero, and answers the share of his HP that is left.</summary>
    public float HeroHP(BigInteger damage) => hero.Wound(damage);

    /// <summary>Takes the damage from the monster, and answers the share of its HP that is left.</summary>
    public float MosterHP(BigInteger damage) => monster.Wound(damage);

    /// <summary>Loads the current monster's numbers.</summary>
    public void RefreshMonsterInfo() => monster = Combatant.SoulMonster(MonsterRow);

    private void UpdateIngGage() => killGauge.Value = Math.Min(killGauge.Value + GaugeClimb, m_NowGage);

    private void UpdateHero()
    {
        // MayStrike is tested first, so Swings gets no frame time while the fight is held.
        if (MayStrike && hero.Swings(Time.Delta, HeroInterval)) HeroAttack();
    }

    private void UpdateMonster()
    {
        if (MayStrike && monster.Swings(Time.Delta, MonsterInterval)) MonsterAttack();
    }

    /// <summary>Works out a swing into <see cref="tDamage"/>; false if no number was free to show it, and the swing is lost.</summary>
    private bool Strike(Combatant attacker, Combatant target, DamageNumbers numbers, float delay)
    {
        bool critical = attacker.RollCritical();
        // Held at zero so that a strong defence cannot heal the target: attack 50 against defence
        // 60 does 0, and with a critical bonus of 30 it does 20.
        tDamage = BigInteger.Max(0, attacker.Attack + (critical ? attacker.Critical : 0) - target.Defence);
        return numbers.Show(tDamage, critical, delay);
    }

    private void HeroAttack()
    {
        heroFigure.Play("attack");
        // The damage is handed over as a value, because both sides write tDamage and the next
        // swing replaces it.
        if (Strike(hero, monster, m_EffectMonsterDamage, MONSTER_EFFECT_TERM)) StartTask(RefreshMonsterGage(tDamage));
    }

    private void MonsterAttack()
    {
        MonsterFigure.SetState(Monster.DRAW.ATTACK);
        if (Strike(monster, hero, m_EffectHeroDamage, HERO_EFFECT_TERM)) StartTask(RefreshHeroGage(tDamage));
    }

    private IEnumerator RefreshMonsterGage(BigInteger damage)
    {
        // The HP goes before the wait, so MayStrike and UpdateTime know of a death before the
        // gauge shows it.
        float left = MosterHP(damage);
        yield return Wait.Seconds(MONSTER_EFFECT_TERM);
        monsterGauge.Value = left;
        if (!monster.IsAlive) CountKill();
    }

    private IEnumerator RefreshHeroGage(BigInteger damage)
    {
        float left = HeroHP(damage);
        // Stops the fight at the deadly blow; the panel follows only after the effect delay and
        // one second for the fall.
        if (!hero.IsAlive) OnClick_Stop();
        yield return Wait.Seconds(HERO_EFFECT_TERM);
        heroGauge.Value = left;
        if (hero.IsAlive)
        {
            if (damage.Sign > 0) heroFigure.Play("damage");
            yield break;
        }
        heroFigure.Play("die");
        yield return Wait.Seconds(1);
        m_StartTime = NoClock;
        ClosePanels();
        fail.Show();
    }

    private void CountKill()
    {
        var box = SoulBox.Chosen;
        MonsterFigure.SetState(Monster.DRAW.DIE);
        m_MonsterCount++;
        // Kills is a reference into DEF.gDungeonSoulGage, so this raises the stored gauge although
        // box is a local value.
        box.Kills++;
        if (gCheckOneKill[box.Stage] is >= 0 and < SoulBox.KillsToFill) gCheckOneKill[box.Stage]++;
        m_StartTime = NoClock;
        // A drop adds a pause of its own: the next monster comes 1.6 seconds after a kill with a
        // drop and 0.8 seconds after one without. The deadline is cleared above, so the wait costs
        // no time.
        if (SoulBox.RollDrop()) After(BetweenMonsters, OpenReward);
        else OnClick_Next();
    }

    private void OpenReward()
    {
        int amount = SoulBox.Chosen.DropSize;
        if (SoulBox.RollBlessed())
        {
            DEF.gSoulItemPlusBless = Saturating.Add(DEF.gSoulItemPlusBless, amount);
            // The counter gets this run's total, while the line above credits the player's own
            // stock.
            StartTask(blessedCounter.EffectPlus(m_PlusBlessCount += amount));
        }
        else
        {
            DEF.gSoulItemPlus = Saturating.Add(DEF.gSoulItemPlus, amount);
            StartTask(plusCounter.EffectPlus(m_PlusCount += amount));
        }
        OnClick_Next();
    }

    private void DrawProgress()
    {
        int kills = SoulBox.Chosen.Kills;
        // The cast keeps the fraction; whole-number division would give 0 until the gauge is full.
        m_NowGage = (float)kills / SoulBox.KillsToFill;
        killGauge.Text = $"{kills} / {SoulBox.KillsToFill}";
        if (m_MonsterCount < SoulBox.KillsToFill) monsterGauge.Text = DEF_String.LevelString(m_MonsterCount + 1);
    }

    private void NextMonster()
    {
        // The box decides, not m_MonsterCount: a run opened at 7 kills ends after 3 monsters.
        if (!SoulBox.Chosen.IsFull)
        {
            BringMonster();
            return;
        }
        ClosePanels();
        result.Open();
    }

    private void BringMonster()
    {
        // The deadline is in server milliseconds: a monster brought at 50,000 must fall by 61,000,
        // and time is over only once the server time is past that.
        m_StartTime = DEF.gServerTime + MillisecondsPerMonster;
        MonsterFigure.Load(Monster.SoulIndex, 1);
        RefreshMonsterInfo();
        monsterGauge.Value = 1;
        hero.Rest();
    }

    private void UpdateTime()
    {
        clock.Visible = m_StartTime > 0;
        if (!clock.Visible || m_StartTime >= DEF.gServerTime) return;

        // A deadly blow has decided the fight, although it takes a moment to show.
        if (!hero.IsAlive || !monster.IsAlive) return;
        // Clearing the deadline keeps the next frame from ending the run again.
        m_StartTime = NoClock;
        heroFigure.Play("die");
        ClosePanels();
        timeOver.Show();
        OnClick_Stop();
    }

    private void UpdateContinue()
    {
        // Two waits share one counter. An end panel stays for ResultSeconds, then OnClick_Out
        // swaps it for the continue panel, which calls Continue when its own seconds have passed.
        if (continuePanel.Visible)
        {
            continuePanel.ShowWaited(m_ClearWaitFrame += Time.Delta);
            if (m_ClearWaitFrame > ContinuePanel.Seconds) Continue();
        }
        else if (ShowsEnd && MayContinue && (m_ClearWaitFrame += Time.Delta) > ResultSeconds)
        {
            OnClick_Out();
        }
    }

    private void Continue()
    {
        var box = SoulBox.Chosen;
        if (box.IsFull)
        {
            // Grant reads the box's kind and empties its gauge, so it comes before the hub is told
            // to change the reward. A run that was lost skips this and keeps its kills.
            box.Grant(box.Level);
            m_POPDungeon.ChangeSoulDungeonReward(box.Stage, true);
        }
        // Open takes no payment, so the price is taken and saved before it is called.
        Currency.SoulBase.Take(box.Price);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Open();
    }

    private void ClosePanels()
    {
        foreach (var panel in Children.OfType<Popup>()) panel.Hide();
    }
}
