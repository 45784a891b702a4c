/*
 * Gives the page its Node base and a set of members with empty or fixed bodies, beside small node
 * and popup types of the same kind. Init passes set-up on to six popups, and OnFrame refreshes the
 * buttons and labels; the other operations change no game state.
 */
namespace Tallowmere.Game;

// TODO(field): the fight follows in a few minutes, with every operation of the page.
public partial class page_field : Node
{
    public BigInteger m_EnemyHP = 1;
    public float CameraY { get; set; }
    /// <summary>
    /// The passive skill and VIP popups are handed the page itself; the others are set up without
    /// it.
    /// </summary>
    public void Init() { m_POPRanking.Init(); m_POPPassiveSkill.Init(this); m_POPGift.Init(); m_POPGoldBox.Init(); m_POPVIP.Init(this); m_POPSelectDungeon.Init(); }
    public void OpenGetArmorInfo() { }
    public void DisappearSkeleton() { }
    public void AppearSkeleton() { }
    public void ChangeCostume() { }
    public void RefreshManager() { }
    public void RefreshFather() { }
    public void RefreshGetArmor() { }
    public void RemoveTreasure() { }
    public void StartStage() { }
    public void PetRefresh(bool nReload) { }
    public bool StartSkillEffect(int nSkill) => true;
    /// <summary>
    /// Each call writes a dash over the map's name and percentage and shows the relic icon, so
    /// values set elsewhere last only until the next call.
    /// </summary>
    protected override void OnFrame() { DrawDungeonIcon(); DrawBankLevel(); DrawSkillIcon(); DrawStageInfo(); DrawButtonLock(); DrawManagerIcon(); DrawMissionButton(); DrawResetButton(); m_UIRelicIcon.Visible = true; m_UIMapGageName.Text = m_UIMapGagePercent.Text = "-"; m_PageVillage.UpdateVillage(); }
    private Node View() => new("view", m_FieldGift);
    private Node EnemyGauge() => new();
}

public class field_gift : Node { public static int gADMOB_PlayCount = 10000, gADMOB_TapCount = 10000, gADMOB_Show = 10000; }
public class effect_bag : Node;
public class field_text : Node { public void Refresh() { } }
public class pop_mission : Popup { public void Open() { } public void OnClick_Close() { } }
/// <summary>
/// OnClick_GoHero compares DEF.gEvent with NoEvent before it opens the hero tutorial.
/// </summary>
public class field_event_mission : Node { public const int NoEvent = -1; public static int gMissionUIY; public void SetEvent(int nEvent) { } public void OnClick_GetReward() { } }
public class Field_Lock : Node { public Field_Lock() : base("lock") { } public bool IsLock => false; public void Init(pop_game_over nPOP) { } public void OnClick_POP() { } }
