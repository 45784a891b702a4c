using static Tallowmere.Game.pop_devil_dungeon;

namespace Tallowmere.Game;

/// <summary>The mode's one page. It owns every popup, opens them from its buttons, and switches between field and dungeon.</summary>
public sealed partial class page_devil_ui : Node
{
    private screen_devil m_ScreenDevilDungeon = null!;

    /// <summary>Whether no popup holds the stage field up. A dungeon fight waits for none.</summary>
    public bool IS_EMPTY_POP => !m_PageField.Visible || !Array.Exists(popups, popup => popup.Visible);

    public bool IS_PAUSE => PAUSE || !IS_EMPTY_POP;

    public bool IS_IN_Dungeon => m_UIDungeon.Visible;

    private screen_devil_field FieldScreen => m_ScreenDevilDungeon.Page_Field;

    private page_devil_field m_PageField => FieldScreen.m_PageField;

    public void Init(screen_devil nScreen)
    {
        m_ScreenDevilDungeon = nScreen;
        m_POPDevilWeapon.Init(this);
        m_POPDevilCostume.Init(this);
        m_POPDevilPet.Init(this);
        m_POPDevilGuardian.Init(this);
        m_POPDevilShop.Init(this);
        m_POPDevilDungeon.Init(this);
        m_POPDevilDungeonResult.Init(this);
        m_POPDevilWorldBoss.RefreshUIInfo();
        m_POPDevilMissionReward.Init(this);
        m_POPDevilModeChange.Init(this);
        m_POPStageMoveEffect.Init(this);
        m_POPRanking.Init(this);
        m_POPTutorialArrow.Init(this);
    }

    public void FirstOpen()
    {
        Visible = true;
        (PAUSE, MONSTER_COUNT, m_HeroLevel) = (false, 0, DEF_DEVIL.gHERO_LEVEL);
        ChangeStageMoveStop();
        RefreshStageUI();
        GoToField();
        Refresh();
        RefreshMenuUI();
        RefreshRankingInfo();
    }

    /// <summary>Redraws the six worn weapons.</summary>
    public void Refresh()
    {
        foreach (var (slot, icon) in m_IconWeapon.Index())
        {
            int cell = DEF_DEVIL.GET_WEAPON_EQUIP_LISTINDEX(slot);
            icon.Visible = cell >= 0;
            if (icon.Visible) icon.Refresh(DEF_DEVIL.GET_WEAPON_BAG_LIST_INFO(cell));
        }
    }

    public void RefreshRankingInfo()
    {
        (m_UIRankingID.Text, m_UIRankingID.Visible) = (DEF.gRankingID, DEF.gRankingID.Length > 0);
        m_UIRankingRank.ShowAmounts(DEF_DEVIL.TEXT_RANKING(pop_devil_ranking.gMyRanking), pop_devil_ranking.gMyRanking);
    }

    public void RefreshPetGaurdian() => m_PageField.RefreshPetGaurdian();

    public void RefreshHeroSkeleton() => m_PageField.RefreshHeroSkeleton();

    /// <summary>Flies a dropped ticket to the dungeon button. Only for show: the kill has credited it.</summary>
    public void MakeEffectSoul(int nNormal, int nBoss, Vector2 screenPoint) =>
        Array.Find(m_ObjectEffectSoul, flight => !flight.Visible)
            ?.Make(boss: nNormal < 1 && nBoss > 0, screenPoint, (nNormal > 0 ? ticketCounter : bossTicketCounter).ScreenPosition);

    public void GoToField()
    {
        FieldScreen.OpenField();
        (m_UIField.Visible, m_UIDungeon.Visible) = (true, false);
        m_POPDungeonExit.Hide();
        CheckWeaponMenuToReadyEquip();
    }

    public void GoToDungeonField(DUNGEON nDungeon, int nLevel)
    {
        FieldScreen.OpenFieldDungeon(nDungeon, nLevel);
        m_UIField.Visible = false;
        m_POPDungeonExit.Hide();
        m_UIDungeon.Open(nDungeon, nLevel);
    }

    public pop_devil_dungeon_result GetPOPDungeonReward() => m_POPDevilDungeonResult;

    /// <summary>A back key that no popup wanted asks about leaving: the dungeon first, and then the mode.</summary>
    public void OnBackKey()
    {
        if (IS_IN_Dungeon) OnClick_OpenPOPDungeonExit();
        else m_POPExit.Show();
    }
}
