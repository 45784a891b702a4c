namespace Tallowmere.Game;

/// <summary>
/// The battle field. Its frame draws the display and steps and draws the knight's fight; the background ticks run
/// beside it, stepped by the main scene's root.
/// </summary>
public partial class page_field : Node
{
    /// <summary>False from the set-up until the first frame has put the figures and the monster on the field.</summary>
    private bool m_LoadSkeleton = true;

    private float ttTestFrame;
    private int ttFPS;

    /// <summary>Made after the field in the same scene, so found at the first frame and kept as long as it.</summary>
    private screen_intro? m_Intro;

    /// <summary>Whether the field's interface shows: it is away under the title and in a dungeon.</summary>
    public bool InterfaceShown => m_UI.Visible;

    /// <summary>The title brings the interface back, and fades it in as the camera comes down to the field.</summary>
    public void RevealInterface(float alpha)
    {
        m_UI.Visible = true;
        m_UI.Alpha = alpha;
    }

    public void Init()
    {
        m_POPRanking.Init();
        m_POPGift.Init();
        m_POPSelectDungeon.Init();
        m_FieldText.Refresh();
        m_UIMonster.Load(DEF.STAGE, 0);
        PetRefresh(false);
        m_UIDebug.Visible = DEF.gCheat;
        m_LoadSkeleton = false;
    }

    protected override void OnFrame()
    {
        if (m_UIDebug.Visible) ShowDebug();
        if (!m_LoadSkeleton) FirstFrame();
        DrawIcons();
        if ((m_Intro ??= Scene.Get<screen_intro>()).Visible) return;

        if (!BANK_OPEN)
        {
            m_POPBank.OnClick_Open_Start();
            BANK_OPEN = true;
        }
        DrawWeaponNewInfo();
        DrawGuardNewInfo();
        DrawFieldAlert();
        if (!m_POPBank.Visible && !m_POPRanking.Visible) m_POPGoldBox.CheckGet();
        DrawHeroAttackDamage();
        DrawEnemyFinish();
        if (gMode != MODE.SoulDungeon) HeroAttack();
    }

    private void FirstFrame()
    {
        m_LoadSkeleton = true;
        InitHeroData();
        m_HeroSkeleton.Completed += AnimationCompletedEventHandler;
        RestCompanions();
        InitMonsterData(false);
        if (Fight.ResumeSavedMonster()) FillEnemyGage();
        Open();
        RefreshManager();
        ChangeFatherCostume();
        RefreshGetArmor();
    }

    private void DrawIcons()
    {
        DrawDungeonIcon();
        DrawBankLevel();
        DrawSkillIcon();
        DrawStageInfo();
        DrawButtonLock();
        DrawBagIcon();
        DrawManagerIcon();
        DrawMissionButton();
        DrawPackageState();
    }

    private void ShowDebug()
    {
        ttFPS++;
        ttTestFrame += Time.Delta;
        if (ttTestFrame < 1) return;
        m_UIDebug.Text = $"{ttFPS}";
        (ttTestFrame, ttFPS) = (0, 0);
    }
}
