namespace Tallowmere.Game;

/// <summary>
/// The overlay of a dungeon that the field's own knight fights. The field deals his blows; this adds the start, his HP and
/// the monster's hits on it, the pause, and the way out.
/// </summary>
public abstract partial class DungeonRun : Popup
{
    /// <summary>How long a result panel shows before the run moves on by itself.</summary>
    protected const float ResultSeconds = 1;

    private const float StartSeconds = 1;
    private const float QuickHitSeconds = 0.2f;

    protected readonly pop_select_dungeon m_POPDungeon;
    protected BigInteger m_HeroHP, m_HeroMaxHP;

    /// <summary>The monster's hits in this try, and the seconds towards its next one.</summary>
    protected int m_AttackCount;
    protected float m_Frame;

    /// <summary>How long the result or the continue panel has been showing.</summary>
    protected float m_ClearWaitFrame;

    protected static page_field m_PageField => Scene.Get<page_field>();

    protected static FieldFight m_FieldFight => m_PageField.Fight;

    protected static float MonsterShare => DEF_String.Gage(m_FieldFight.m_EnemyHP, m_FieldFight.m_EnemyMaxHP);

    protected static bool IsMonsterFlinching => m_PageField.MonsterGetState() == Monster.DRAW.DAMAGE;

    /// <summary>The dungeon's start flag, which the field's knight waits for.</summary>
    protected abstract bool Started { get; set; }

    protected abstract int Level { get; }

    protected virtual int DefenseLevel => DEF.GetHeroWeaponPlus(DEF.WEAPON.DEFENCE);

    /// <summary>Whether the try has been decided.</summary>
    protected bool IsOver { get; private set; }

    protected bool IsPaused => m_UIDungeonStop.Visible;

    public virtual void Open()
    {
        Show();
        ClosePanels();
        m_UIStart.Visible = true;
        (Started, IsOver, m_AttackCount, m_Frame) = (false, false, 0, 0);
        m_HeroHP = m_HeroMaxHP = DEF_Balancing_Weapon.gWeaponDefense;
        m_UIHeroGage.Value = 1;
        m_UIMonsterGage.Value = MonsterShare;
        m_UIMonsterLevel.Text = DEF_String.LevelString(Level + 1);
        ShowGear(m_UISword, DEF.WEAPON.SWORD, DEF.GetHeroWeaponPlus(DEF.WEAPON.SWORD));
        ShowGear(m_UINeckless, DEF.WEAPON.NECKLESS, DEF.GetHeroWeaponPlus(DEF.WEAPON.NECKLESS));
        ShowGear(m_UIDefense, DEF.WEAPON.DEFENCE, DefenseLevel);
        Fight();
    }

    public void Close()
    {
        Hide();
        ClosePanels();
    }

    public void Fight() => After(StartSeconds, () =>
    {
        Started = !IsPaused && !IsOver;
        m_UIStart.Visible = false;
    });

    public void OnClick_Pause()
    {
        if (IsOver) return;
        Started = false;
        m_UIDungeonStop.Show();
    }

    public void OnClick_Resume()
    {
        if (m_POPDungeon.IsLeaving) return;
        Started = !IsOver;
        m_UIDungeonStop.Hide();
    }

    public void OnClick_IngOut()
    {
        Started = false;
        Abandon();
        DEF.SAVE();
        m_POPDungeon.OnClick_Out_Dungeon();
    }

    public void OnClick_Finish()
    {
        m_ClearWaitFrame = 0;
        m_POPDungeon.OnClick_Out_Dungeon();
    }

    /// <summary>Records what is kept of a try that is left from the pause panel.</summary>
    protected virtual void Abandon()
    {
    }

    protected void EndTry() => (IsOver, Started) = (true, false);

    /// <summary>Fills the hero's gauge, and answers whether it is empty.</summary>
    protected bool DrawHeroFallen() => (m_UIHeroGage.Value = DEF_String.Gage(m_HeroHP, m_HeroMaxHP)) <= 0;

    protected void TakeHit() => m_HeroHP -= DEF_Balancing_Monster.getDungeon1_ATT(++m_AttackCount);

    /// <summary>Counts a frame towards the five hits a second of the later dungeons. True when one lands.</summary>
    protected bool TakeQuickHits()
    {
        m_Frame += Time.Delta;
        if (m_Frame < QuickHitSeconds) return false;
        m_Frame -= QuickHitSeconds;
        TakeHit();
        return true;
    }

    protected void ShowResult(Popup panel)
    {
        panel.Show();
        m_ClearWaitFrame = 0;
    }

    /// <summary>Counts a frame of a panel's wait. True, and the count starts again, once it has lasted this long.</summary>
    protected bool HasWaited(float seconds)
    {
        m_ClearWaitFrame += Time.Delta;
        if (m_ClearWaitFrame <= seconds) return false;
        m_ClearWaitFrame = 0;
        return true;
    }

    protected void ClosePanels()
    {
        foreach (var panel in Children.OfType<Popup>()) panel.Hide();
    }

    private static void ShowGear(Slot slot, DEF.WEAPON kind, int level)
    {
        var ladder = new WeaponLadder(kind);
        slot.Set(ladder.Sprite(level), ladder.Grade(level));
        slot.Count.Text = DEF_String.LevelString(level + 1);
    }
}
