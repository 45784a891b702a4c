/*
 * Runs a try against a single monster and decides it by whose HP runs out first. OnFrame reads the
 * monster's HP from the field's fight, deals its hits to the hero, and calls Decide when either
 * has fallen. Decide ends the try, then records and saves the outcome before the result task
 * starts, because that task reads the share that Record leaves in gTimeDungeonHP.
 */
namespace Tallowmere.Game;

/// <summary>The time dungeon: one monster a level, whose wounds carry over from try to try.</summary>
public sealed partial class dungeon_1 : DungeonRun
{
    private const float HitSeconds = 0.4f;

    private readonly Dialog m_UIDungeon1Clear, m_UIDungeon1Fail;
    private readonly Label m_UISoul, m_UIMonsterHP, m_UIMonsterMaxHP, m_UIMonsterReward;
    private readonly Gauge m_UIGage;

    public dungeon_1(pop_select_dungeon hub)
        : base(hub, TAG.WORD_DUNGEON_1, "dungeon.pause_time")
    {
        monsterInfo.Add(InfoName("HP"), Kit.Text("", 26).Writes(AmountForm.Short).As(out m_UIMonsterHP), Kit.Text("", 26).Writes(AmountForm.Short).Left().Grow().As(out m_UIMonsterMaxHP));
        monsterInfo.Add(InfoName(TAG.WORD_REWARD), Kit.Amount("magic", out m_UIMonsterReward));
        Add(m_UIDungeon1Clear = ResultPanel("pop_clear", "dungeon.cleared",
            Kit.Well(Kit.Radiant(new Slot(140, "magic") { Grade = 4 }), Kit.Heading(size: 40).Named("soul").As(out m_UISoul)).Clipped()));
        Add(m_UIDungeon1Fail = ResultPanel("pop_fail", "dungeon.failed",
            Kit.Well(Kit.Icon(FieldPictures.getMonsterDungeon1(), 200), new Gauge(Role.Red, 38).As(out m_UIGage)),
            Kit.Note(Caption.Get("dungeon.pause_time"), 23)));
    }

    protected override bool Started
    {
        get => gStart;
        set => gStart = value;
    }

    /// <summary>
    /// Counted from 0: a stored 0 is shown as level 1.
    /// </summary>
    protected override int Level => DEF.gDungeon1LV;

    public override void Open()
    {
        base.Open();
        m_UISoul.Text = m_UIMonsterReward.Text = $"{DEF_Balancing_Monster.getDungeon1_Reward}";
        m_UIMonsterMaxHP.ShowAmounts("[ffdd00] / {0}", DEF_Balancing_Monster.getDungeon1_MaxHP);
        DrawMonster(MonsterShare);
    }

    protected override void OnFrame()
    {
        // Stands before the IsOver check because the panel shows only after the try is over. The
        // fail panel has no such wait and stays until it is closed.
        if (m_UIDungeon1Clear.Visible && HasWaited(ResultSeconds)) m_POPDungeon.OnClick_Out_Dungeon();
        if (IsPaused || IsOver) return;
        float left = MonsterShare;
        // The gauge moves only with a flinch, while the outcome below uses the current HP at once.
        if (IsMonsterFlinching && left != m_UIMonsterGage.Value) DrawMonster(left);
        bool fallen = DrawHeroFallen();
        if (left <= 0 || fallen)
        {
            // If both fall in the same frame, the try counts as won.
            Decide(won: left <= 0);
        }
        else if (Started && (m_Frame += Time.Delta) >= HitSeconds)
        {
            // Starting again from zero drops the excess time, so two hits are never less than 0.4
            // seconds apart.
            m_Frame = 0;
            TakeHit();
        }
    }

    protected override void Abandon() => Record(won: false);

    /// <summary>
    /// A lost or abandoned try keeps the monster's remaining HP: 300 of 1200 gives a share of 0.25.
    /// Saving is left to the caller.
    /// </summary>
    private static void Record(bool won)
    {
        DEF.gTimeDungeonReward = won ? DEF_Balancing_Monster.getDungeon1_Reward : 0;
        DEF.gDungeon1HP = won ? 0 : m_FieldFight.m_EnemyHP;
        pop_select_dungeon.gTimeDungeonHP = DEF_String.Gage(DEF.gDungeon1HP, DEF_Balancing_Monster.getDungeon1_MaxHP);
    }

    private void DrawMonster(float left)
    {
        (m_UIMonsterGage.Value, m_UIMonsterGage.Text) = (left, pop_select_dungeon.PercentLeft(left));
        m_UIMonsterHP.ShowAmount(BigInteger.Max(0, m_FieldFight.m_EnemyHP));
    }

    private void Decide(bool won)
    {
        // Comes first, so that later frames stop at IsOver and cannot decide the try again.
        EndTry();
        Record(won);
        DEF.SAVE();
        StartTask(OpenResultPOP(won));
    }

    private IEnumerator OpenResultPOP(bool nClear)
    {
        yield return Wait.Seconds(0.2f);
        if (nClear)
        {
            // OnFrame no longer draws once the try is over, so the gauge is emptied here.
            DrawMonster(0);
            m_PageField.MonsterSetState(Monster.DRAW.DIE);
        }
        yield return Wait.Seconds(0.3f);
        float left = pop_select_dungeon.gTimeDungeonHP;
        (m_UIGage.Value, m_UIGage.Text) = (left, DEF_String.PercentString((int)(left * 100)));
        ShowResult(nClear ? m_UIDungeon1Clear : m_UIDungeon1Fail);
    }
}
