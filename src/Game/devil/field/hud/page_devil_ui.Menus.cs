/*
 * Owns the main page's popups and routes each button to the one it opens. All of them are created
 * with the page and reused, so opening one is a plain call to Open. Locks live in the buttons
 * themselves: RefreshMenuUI derives those of the menu from the player's progress, and a click
 * handler reads them at the moment of the click.
 */
namespace Tallowmere.Game;

// The popups, and the buttons that open them. A locked button does nothing.
public sealed partial class page_devil_ui
{
    public readonly pop_devil_weapon m_POPDevilWeapon = new();
    public readonly pop_devil_god_castle m_POPDevilGodCastle = new();
    public readonly pop_devil_costume m_POPDevilCostume = new();
    public readonly pop_devil_pet m_POPDevilPet = new();
    public readonly pop_devil_guardian m_POPDevilGuardian = new();
    public readonly pop_devil_soulstone m_POPDevilSoulStone = new();
    public readonly pop_devil_rune m_POPDevilRune = new();
    public readonly pop_devil_relic m_POPDevilRelic = new();
    public readonly pop_devil_shop m_POPDevilShop = new();
    public readonly pop_devil_dungeon m_POPDevilDungeon = new();
    public readonly pop_devil_dungeon_result m_POPDevilDungeonResult = new();
    public readonly pop_devil_hero_info m_POPDevilHeroInfo = new();
    public readonly pop_devil_worldboss m_POPDevilWorldBoss = new();
    public readonly pop_devil_mission m_POPDevilMission = new();
    public readonly pop_devil_main_mission_reward m_POPDevilMissionReward = new();
    public readonly pop_devil_change_mode m_POPDevilModeChange = new();
    public readonly pop_devil_speed_up m_POPDevilSpeedUP = new();
    public readonly pop_devil_stage_move m_POPStageMoveEffect = new();
    public readonly pop_devil_ranking m_POPRanking = new();
    public readonly pop_devil_stage_reward m_POPTallowmereReward = new();

    /// <summary>
    /// Kept out of PausingPopups, so the field goes on while the arrow points.
    /// </summary>
    private readonly pop_devil_tutorial_arrow m_POPTutorialArrow = new();

    public void OnClick_OpenWeaponPOP() => m_POPDevilWeapon.Open();

    public void OnClick_OpenGodCastlePOP() => m_POPDevilGodCastle.Open();

    /// <summary>
    /// Open is handed over as a delegate, and so runs only if the lock lets it. The handler is
    /// public, so the check also covers calls that do not come from the button.
    /// </summary>
    public void OnClick_OpenCostume() => Unless(costumeMenu.Locked, m_POPDevilCostume.Open);

    public void OnClick_OpenPet() => Unless(petMenu.Locked, m_POPDevilPet.Open);

    public void OnClick_OpenGuardian() => Unless(guardianMenu.Locked, m_POPDevilGuardian.Open);

    public void OnClick_OpenRune() => Unless(runeMenu.Locked, m_POPDevilRune.Open);

    public void OnClick_OpenRelic() => Unless(relicMenu.Locked, m_POPDevilRelic.Open);

    public void OnClick_OpenSoulStone() => m_POPDevilSoulStone.Open();

    public void OnClick_OpenShop() => m_POPDevilShop.Open();

    /// <summary>
    /// Uses the same shop popup as the menu, entered at its event shop.
    /// </summary>
    public void OnClick_Offline_Package() => m_POPDevilShop.OpenEventShop();

    public void OnClick_OpenDungeon() => m_POPDevilDungeon.Open();

    public void OnClick_HeroInfo() => m_POPDevilHeroInfo.Open();

    public void OnClick_OpenMission() => m_POPDevilMission.Open();

    public void OnClick_Mission_Reward() => m_POPDevilMissionReward.Open();

    /// <summary>
    /// The two skill buttons get their locks from SkillButton.Refresh, not from RefreshMenuUI.
    /// </summary>
    public void OnClick_OpenPOPChangeMode() => Unless(temptationButton.Locked, m_POPDevilModeChange.Open);

    public void OnClick_OpenPOPSpeedSkill() => Unless(speedButton.Locked, m_POPDevilSpeedUP.Open);

    public void OnClick_OpenPOPRanking() => m_POPRanking.Open();

    public void OnClick_OpenPOPRewardTallowmere() => m_POPTallowmereReward.Open();

    /// <summary>
    /// Asks first; the dungeon is left through GoToField when the player says yes.
    /// </summary>
    public void OnClick_OpenPOPDungeonExit() => m_POPDungeonExit.Show();

    /// <summary>
    /// Static, as it needs nothing of the page: the alert is a shared instance.
    /// </summary>
    public static void OnClick_Yet_Ring() => pop_devil_alert.GetInstance().Open(DEF_DEVIL_GLOBAL.ALERT_YET_RING);

    public static void OnClick_Yet_Stone() => pop_devil_alert.GetInstance().Open(DEF_DEVIL_GLOBAL.ALERT_YET_STONE);

    /// <summary>
    /// Call this after progress that may open a menu, and before MenuButton.ShowReady, which looks
    /// at the lock when it is called.
    /// </summary>
    public void RefreshMenuUI()
    {
        // These three share one condition and open together, once the recorded time differs from
        // the never-used mark.
        costumeMenu.Locked = petMenu.Locked = guardianMenu.Locked = DEF_DEVIL.FREE_EXITING_TOTAL_TIME == pop_devil_change_mode.NeverUsed;
        // Runes open as soon as the infinite dungeon's level leaves 0.
        runeMenu.Locked = DEF_DEVIL.DUNGEON_LEVEL_INFINITE == 0;
        // Either a relic to use or a total level above 0 opens the menu. A player with levels
        // totalling 3 and no relic to use therefore keeps access.
        relicMenu.Locked = !HasRelicToUse && DEF_DEVIL.RELIC_TOTAL_LEVEL() <= 0;
    }

    private static void Unless(bool locked, Action open)
    {
        if (!locked) open();
    }

    /// <summary>These hold the stage field up while they show. Alerts, banners and the offline result do not.</summary>
    private Node[] PausingPopups() =>
    [
        m_POPDevilWeapon, m_POPDevilGodCastle, m_POPDevilCostume, m_POPDevilPet, m_POPDevilGuardian, m_POPDevilSoulStone, m_POPDevilRune,
        m_POPDevilRelic, m_POPDevilShop, m_POPDevilDungeon, m_POPDevilDungeonResult, m_POPDevilHeroInfo, m_POPDevilWorldBoss,
        m_POPDevilMission, m_POPDevilMissionReward, m_POPDevilModeChange, m_POPDevilSpeedUP, m_POPStageMoveEffect, m_POPRanking,
        m_POPTallowmereReward, m_POPExit,
    ];
}
