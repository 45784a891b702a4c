namespace Tallowmere.Game;

// The dungeons have no stage of their own: they borrow the field, and give its monster back as they found it.
public partial class page_field
{
    /// <summary>What <see cref="GoDungeon"/> takes for a duel; a dungeon is one of <see cref="Monster"/>'s indices.</summary>
    public const int PvpKind = 100;

    private const int BossDungeonHP = 100;

    /// <summary>Whether these notices were up when the dungeon began.</summary>
    private bool m_POPArmor, m_POPBankLevelUP;

    public Monster.DRAW MonsterGetState() => m_UIMonster.GetState;

    public void MonsterSetState(Monster.DRAW nState) => m_UIMonster.SetState(nState);

    public void StartDungeon1() => Announce(MODE.Time, out dungeon_1.gStart);

    public void StartDungeon2() => Announce(MODE.Infinity, out dungeon_2.gStart);

    public void StartDungeon3() => Announce(MODE.Boss, out dungeon_3.gStart);

    public void StartSoulDungeon() => Announce(MODE.SoulDungeon, out dungeon_4.gStart);

    public void ChangeBackground(string nName) => m_UIBackEffect.Show(nName, rewind: true);

    /// <summary>Paints ahead the backdrop of a run of this kind, as its entry begins: the fade leaves time for it.</summary>
    public static void PrepareDungeon(int nKind) => Pictures.Get("background/" + BackdropOf(nKind)).Prepare();

    /// <summary>The soul hero fights in his own hall, a duel too; the other runs in the dungeon.</summary>
    private static string BackdropOf(int nKind) => nKind is Monster.SoulIndex or PvpKind ? "dungeon_soul" : "dungeon";

    public void GoDungeon(int nKind)
    {
        ShowFieldInterface(false);
        DungeonKit.Frame(m_DefaultCamera, close: true);
        foreach (var pet in m_Pet) pet.ResetPosition();
        foreach (var page in Parent!.Children.OfType<TabPage>()) page.Visible = false;
        ChangeBackground(BackdropOf(nKind));
        if (nKind is Monster.SoulIndex or PvpKind) TakeSoulLook(withMonster: nKind != PvpKind);

        Fight.KeepFieldMonster();
        LoadDungeonMonster(nKind);
        FillEnemyGage();
        m_UIEnemyGage.Visible = false;
        InitHeroData();
        (m_POPArmor, m_POPBankLevelUP) = (m_POPOpenArmor.Visible, m_POPOpenBankUP.Visible);
        m_POPOpenArmor.Visible = m_POPOpenBankUP.Visible = false;
    }

    public void OutDungeon()
    {
        ShowFieldInterface(true);
        DungeonKit.Frame(m_DefaultCamera, close: false);
        m_UIBackEffect.ChangeBackGround();
        RefreshMapInfo();
        RefreshManager();
        ChangeFatherCostume();
        PetRefresh(false);
        m_HeroSkeleton.Visible = m_UIMonster.Visible = true;

        gMode = MODE.Field;
        DEF_Balancing.AllDataRefresh();
        LoadMonster(DEF.STAGE, DEF_Balancing_Monster.getMonsterHP, 0);
        Fight.RestoreFieldMonster();
        FillEnemyGage();
        if (m_POPArmor) m_POPOpenArmor.Visible = true;
        if (m_POPBankLevelUP) m_POPOpenBankUP.Visible = true;
    }

    public void Dungeon2_NextMonster(BigInteger nMaxHP)
    {
        DEF.gDungeon2Meter++;
        NextDungeonMonster(Monster.EndlessIndex, nMaxHP);
    }

    public void Dungeon4_NextMonster(BigInteger nMaxHP) => NextDungeonMonster(Monster.SoulIndex, nMaxHP);

    private static void Announce(MODE mode, out bool started)
    {
        (gMode, started) = (mode, false);
        DEF_Balancing.AllDataRefresh();
    }

    private void ShowFieldInterface(bool shown)
    {
        m_UI.Visible = m_Field.Visible = Scene.Get<RootUI>().Visible = shown;
        m_EffectTreasure.Suspend(!shown);
        foreach (var coin in m_EffectCoin) coin.Suspend(!shown);
    }

    /// <summary>The soul hero fights alone, and his dungeon brings him.</summary>
    private void TakeSoulLook(bool withMonster)
    {
        m_HeroSkeleton.Visible = m_ManagerSkeleton.Visible = m_FatherSkeleton.Visible = false;
        m_UIMonster.Visible = withMonster;
        m_DefaultCamera.Look = Vector2.Zero;
        PetAllOff();
    }

    private void LoadDungeonMonster(int kind)
    {
        switch (kind)
        {
            case Monster.BossIndex:
                Load(MODE.Boss, BossDungeonHP, BossDungeonHP);
                break;
            case Monster.EndlessIndex:
                dungeon_2.gDungeon2MaxHP = DEF_Balancing_Monster.getDungeon2_MaxHP;
                Load(MODE.Infinity, dungeon_2.gDungeon2MaxHP, dungeon_2.gDungeon2MaxHP);
                break;
            case Monster.TimeIndex:
                Load(MODE.Time, DEF_Balancing_Monster.getDungeon1_MaxHP, DEF.gDungeon1HP);
                break;
            default:
                gMode = MODE.SoulDungeon;
                break;
        }

        void Load(MODE mode, BigInteger maxHP, BigInteger hp)
        {
            gMode = mode;
            LoadMonster(kind, maxHP, 1);
            Fight.m_EnemyHP = hp;
        }
    }

    private void NextDungeonMonster(int index, BigInteger maxHP)
    {
        LoadMonster(index, maxHP, 1);
        Fight.m_EnemyHP = maxHP;
        DEF.SAVE();
    }
}
