namespace Tallowmere.Game;

/// <summary>The boss dungeon: the boss cannot be hurt, but hitting it shakes out rubies and souls until the hero falls.</summary>
public sealed partial class dungeon_3 : RepeatingRun
{
    private const int HitsPerRoll = 3;
    private const int MostRubies = 10, MostSouls = 5;

    /// <summary>The chance that a roll wins anything; what the try's ruby chance leaves of it wins a soul.</summary>
    private const int WinPercent = 20;
    private const int SureSoulFromHit = 6;

    private readonly Dialog m_UIDungeonClear;
    private readonly Winnings rubies = new("ruby"), souls = new("magic");
    private int m_RubyPercent;

    /// <summary>Whether a roll is due at the boss's next flinch.</summary>
    private bool m_Make;

    /// <summary>Rolls won in this try, counted past the caps.</summary>
    private int m_TotalRubyCount, m_TotalSoulCount;

    public dungeon_3(pop_select_dungeon hub)
        : base(hub, TAG.WORD_DUNGEON_3, "dungeon.pause_boss")
    {
        monsterInfo.Add(InfoName(TAG.WORD_REWARD).Left().Grow(), rubies.Counter, souls.Counter);
        Add(m_UIDungeonClear = ResultPanel("pop_result", "dungeon.result",
            Kit.Well(Kit.Radiant(new Row(rubies.Prize, souls.Prize).Gap(40), 320)).Clipped()));
    }

    protected override bool Started
    {
        get => gStart;
        set => gStart = value;
    }

    protected override int Level => DEF.gDungeon3LV;

    protected override bool ShowsResult => m_UIDungeonClear.Visible;

    protected override bool MayRepeat => pop_select_dungeon.HasBossEntry && DEF.gAutoDungeonBoss >= 1;

    internal static int RollPercent() => Rng.Range(0, 1000) % 100;

    public override void Open()
    {
        DEF_MISSION.CLEAR_REPEAT(DEF_MISSION.REPEAT.MISSION_5_BOSS_DUNGEON);
        base.Open();
        rubies.Clear();
        souls.Clear();
        m_TotalRubyCount = m_TotalSoulCount = 0;
        m_RubyPercent = RollPercent() switch
        {
            < 20 => 14,
            < 30 => 18,
            _ => 9,
        };
    }

    protected override void OnFrame()
    {
        UpdateContinue();
        if (IsPaused || IsOver) return;
        if (Started && TakeQuickHits() && m_AttackCount % HitsPerRoll == 0) m_Make = true;
        if (m_Make && IsMonsterFlinching) RollRewards();
        rubies.UpdateRewardEffect();
        souls.UpdateRewardEffect();
        if (!DrawHeroFallen()) return;
        EndTry();
        DEF.UseRuby(rubies.Count);
        DEF.UseSoul(souls.Count);
        After(0.2f, () => ShowResult(m_UIDungeonClear));
    }

    protected override void PayForRepeat()
    {
        DEF.gDungeon3Count++;
        DEF.UseDungeonTicket(Monster.BossIndex);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private void RollRewards()
    {
        m_Make = false;
        if (rubies.Count == 0) RollSavingRuby();
        if (rubies.IsFlashing || souls.IsFlashing) return;
        int roll = RollPercent();
        if (m_TotalSoulCount == 0 && m_AttackCount >= SureSoulFromHit) roll = WinPercent - 1;
        if (roll < m_RubyPercent)
        {
            if (++m_TotalRubyCount <= MostRubies) rubies.Win();
        }
        else if (roll < WinPercent && ++m_TotalSoulCount <= MostSouls)
        {
            souls.Win();
        }
    }

    /// <summary>A hero who is five to nine hits from falling without a ruby gets one, and no more after it.</summary>
    private void RollSavingRuby()
    {
        int hitsLeft = Rng.Range(0, 1000) % 5 + 5;
        if (m_HeroHP >= DEF_Balancing_Monster.getDungeon1_ATT(m_AttackCount) * hitsLeft) return;
        rubies.Win();
        m_TotalRubyCount = MostRubies;
    }

    /// <summary>What the try has won of one currency, shown under the boss's gauge and on the result panel.</summary>
    private sealed class Winnings
    {
        private const int FlashSteps = 9;

        private readonly Label counter, prize;
        private readonly Sprite flash = new Sprite("fx/glow", "effect").Sized(150).Pin(Anchor.Center);
        private int flashStep;

        public Winnings(string currency)
        {
            Counter = Kit.Amount(currency, out counter, 32).Wide(110).Holding(flash);
            Prize = new Column(new Slot(130, currency) { Grade = 4 }, Kit.Heading(size: 40).As(out prize)).Wide(150);
        }

        public Node Counter { get; }

        public Node Prize { get; }

        public int Count
        {
            get;
            private set => counter.Text = prize.Text = $"{field = value}";
        }

        public bool IsFlashing => flashStep > 0;

        public void Clear() => (Count, flashStep, flash.Alpha) = (0, 0, 0);

        public void Win() => (Count, flashStep) = (Count + 1, 1);

        public void UpdateRewardEffect()
        {
            if (!IsFlashing) return;
            flash.Alpha = Math.Max(0, 1 - 0.1f * ++flashStep);
            if (flashStep > FlashSteps) flashStep = 0;
        }
    }
}
