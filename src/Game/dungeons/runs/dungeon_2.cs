/*
 * Runs a try that only the hero's fall can end, while killed monsters are replaced one after
 * another. OnFrame first serves the result and continue panels, then checks for a kill or a fall,
 * then deals the monster's hits. A kill starts NextMonster and a fall starts OpenResultPOP;
 * m_RefreshMonster links the two, so a result waits for a change of monsters under way. The try is
 * cleared if the shared meter is full when the hero falls, and PayLevels then pays for it.
 */
namespace Tallowmere.Game;

/// <summary>The infinity dungeon: an endless line of monsters, counted on a meter that all tries share.</summary>
public sealed partial class dungeon_2 : RepeatingRun
{
    /// <summary>The most kills of one try that an auto clear repeats.</summary>
    public const int MostCountedKills = 15;

    /// <summary>A try raises the auto clear's limit only if it got as far as this monster.</summary>
    private const int ProvingMonster = 10;

    private readonly Dialog m_UIDungeon1Clear, m_UIDungeon1Fail;
    private readonly Label m_UIDungeon1ClearReward1, m_UIDungeon1ClearReward2, m_UIMonsterCount, m_UIMonsterReward, m_UILevel;

    /// <summary>The level that each reward line pays for: a clear may pay two.</summary>
    private readonly Label clearedLevel1, clearedLevel2;
    private readonly Row rewardLine2;
    /// <summary>
    /// The meter on the fail panel. RefreshCountInfo writes its text, OpenResultPOP its fill.
    /// </summary>
    private readonly Gauge m_UIGage;

    /// <summary>The current monster's number in this try, from 1.</summary>
    private int m_MonsterCount = 1;

    /// <summary>True from a kill until the next monster is in.</summary>
    private bool m_RefreshMonster;

    public dungeon_2(pop_select_dungeon hub)
        : base(hub, TAG.WORD_DUNGEON_2, "dungeon.pause_infinity")
    {
        monsterInfo.Add(InfoName(Caption.Get("dungeon.kills")));
        monsterInfo.Add(Kit.Text("", 30).Outlined().Left().Grow().Named("count").As(out m_UIMonsterCount));
        monsterInfo.Add(InfoName(TAG.WORD_REWARD), Kit.Amount("magic", out m_UIMonsterReward));
        Add(m_UIDungeon1Clear = ResultPanel("pop_clear", "dungeon.cleared", Kit.Well(
            Kit.Radiant(new Slot(140, "magic") { Grade = 4 }),
            RewardLine(out clearedLevel1, Kit.Heading(size: 34).Named("reward1").As(out m_UIDungeon1ClearReward1)),
            RewardLine(out clearedLevel2, Kit.Heading(size: 34).Named("reward2").As(out m_UIDungeon1ClearReward2)).As(out rewardLine2))
            .Clipped()));
        Add(m_UIDungeon1Fail = ResultPanel("pop_fail", "dungeon.failed",
            Kit.Well(Kit.Icon("dungeon/defeat", 150), Kit.Heading(size: 34).As(out m_UILevel), new Gauge(Role.Green, 38).As(out m_UIGage)),
            Kit.Note(Caption.Get("dungeon.pause_infinity"), 23)));
    }

    protected override bool Started
    {
        get => gStart;
        set => gStart = value;
    }

    protected override int Level => DEF.gDungeon2LV;

    /// <summary>
    /// Changes only the level shown on the gear slot; the hero's HP still comes from gWeaponDefense
    /// in the base Open.
    /// </summary>
    protected override int DefenseLevel => DEF.gBestDefense;

    /// <summary>
    /// Covers both panels, so a failed try also moves on by itself and may be repeated.
    /// </summary>
    protected override bool ShowsResult => m_UIDungeon1Clear.Visible || m_UIDungeon1Fail.Visible;

    protected override bool MayRepeat => DEF.gAutoDungeon2 >= 1;

    public override void Open()
    {
        base.Open();
        (m_MonsterCount, m_RefreshMonster) = (1, false);
        gHeroDamage = DEF_Balancing.Damage;
        m_UIMonsterReward.Text = $"{DEF_Balancing_Monster.getDungeon2_Reward}";
        m_UILevel.Text = DEF_String.LevelString(Level + 1);
        RefreshCountInfo();
    }

    /// <summary>
    /// One text goes to the kill counter, the fail panel's gauge and the hub's gDungeon2Count, so
    /// the three agree. Its colour tag changes once the meter is full.
    /// </summary>
    public void RefreshCountInfo() => m_UIMonsterCount.Text = m_UIGage.Text = pop_select_dungeon.gDungeon2Count =
        pop_select_dungeon.MeterText(pop_select_dungeon.IsMeterFull ? "[ffdd00]" : "[ff0000]");

    protected override void OnFrame()
    {
        // Must run before the IsOver check, as the panels it serves show only after a try has
        // ended. It may call Open, and the rest of the frame then belongs to the new try.
        UpdateContinue();
        if (IsOver) return;
        if (!IsPaused) CheckOutcome();
        // m_RefreshMonster keeps the hits coming during a change of monsters, whatever Started
        // says.
        if (Started || m_RefreshMonster) TakeQuickHits();
    }

    protected override void Abandon() => DEF.gDungeon2Reward = 0;

    /// <summary>
    /// Called by UpdateContinue just after Open; LeaveResult has already checked that a ticket is
    /// left.
    /// </summary>
    protected override void PayForRepeat()
    {
        DEF.UseDungeonTicket(Monster.EndlessIndex);
        DEF.SAVE();
    }

    private static Row RewardLine(out Label level, Label reward) =>
        new Row(Kit.Heading(size: 30).Colored(Hue.Secondary).As(out level), Kit.Icon("magic", 44), reward).Gap(12);

    private static void PayLevel(Label level, Label line)
    {
        // Read before the level goes up, so the payment and the text use the same amount. With
        // gDungeon2LV at 4, the line names level 5 and the field then becomes 5.
        int soul = DEF_Balancing_Monster.getDungeon2_Reward;
        level.Text = DEF_String.LevelString(DEF.gDungeon2LV + 1);
        DEF.UseSoul(soul);
        // The running total stops at its limit instead of wrapping round.
        DEF.gTotalSoul = Saturating.Add(DEF.gTotalSoul, soul);
        DEF.gDungeon2LV++;
        DEF.gDungeon2Reward = 0;
        line.Text = GLOBAL.GetStringGlobal(TAG.TEXT_GET).Replace("[%]", $"{soul}");
    }

    private void CheckOutcome()
    {
        float left = MonsterShare;
        if (IsMonsterFlinching) m_UIMonsterGage.Value = left;
        // The monster's HP stays at zero until the next one is in, so without the flag each frame
        // would start another change.
        if (left <= 0 && !m_RefreshMonster) StartTask(NextMonster());
        if (!DrawHeroFallen()) return;
        EndTry();
        // A full meter does not end the try; it only decides, at the fall, which panel follows.
        bool cleared = pop_select_dungeon.IsMeterFull;
        if (cleared) DEF.gDungeon2Reward = DEF_Balancing_Monster.getDungeon2_Reward;
        StartTask(OpenResultPOP(cleared));
    }

    /// <summary>
    /// Takes about 0.9 seconds from the kill to the next monster, and clears the flag only once
    /// that monster and its gauge are in place.
    /// </summary>
    private IEnumerator NextMonster()
    {
        m_RefreshMonster = true;
        yield return Wait.Seconds(0.1f);
        m_UIMonsterGage.Value = 0;
        m_PageField.MonsterSetState(Monster.DRAW.DIE);
        yield return Wait.Seconds(0.8f);
        gDungeon2MaxHP = DEF_Balancing_Monster.getDungeon2_MaxHP;
        m_PageField.Dungeon2_NextMonster(gDungeon2MaxHP);
        m_UIMonsterGage.Value = 1;
        RefreshCountInfo();
        m_RefreshMonster = false;
        // Runs before the increment, while m_MonsterCount is still the number of the monster just
        // killed. With a record of 7, killing the 8th stores 8; from the 15th on, 15 is stored.
        if (DEF.DUNGEON_INFO_SOUL_MONSTERCOUNT < m_MonsterCount) DEF.DUNGEON_INFO_SOUL_MONSTERCOUNT = Math.Min(m_MonsterCount, MostCountedKills);
        m_MonsterCount++;
    }

    /// <summary>
    /// Waits for a pending change of monsters, so that the last kill is counted and the field is
    /// settled before the panel shows.
    /// </summary>
    private IEnumerator OpenResultPOP(bool nClear)
    {
        while (m_RefreshMonster) yield return Wait.Seconds(0.1f);
        yield return Wait.Seconds(nClear ? 0.5f : 0.8f);
        m_UIGage.Value = pop_select_dungeon.MeterProgress;
        // The hub's gauge is held at 1 when the meter is full. Both gauges are set before
        // PayLevels raises the level.
        pop_select_dungeon.gDungeon2Gage = pop_select_dungeon.IsMeterFull ? 1 : pop_select_dungeon.MeterProgress;
        ShowResult(nClear ? m_UIDungeon1Clear : m_UIDungeon1Fail);
        if (nClear) PayLevels();
    }

    /// <summary>At most two levels, however far the meter has run ahead.</summary>
    private void PayLevels()
    {
        PayLevel(clearedLevel1, m_UIDungeon1ClearReward1);
        // Asked again after the first payment has raised gDungeon2LV; the second line shows only
        // if the meter is still full.
        m_UIDungeon1ClearReward2.Visible = rewardLine2.Visible = pop_select_dungeon.IsMeterFull;
        if (rewardLine2.Visible) PayLevel(clearedLevel2, m_UIDungeon1ClearReward2);
        // Reaching monster 10 takes nine kills. The limit takes the level after payment, so a
        // clear that pays two levels from 6 offers 8, and a higher limit stays.
        if (m_MonsterCount >= ProvingMonster) DEF.DUNGEON_INFO_SOUL_MAXLEVEL = Math.Max(DEF.DUNGEON_INFO_SOUL_MAXLEVEL, DEF.gDungeon2LV);
        DEF.SAVE();
    }
}
