/*
 * Forwards outside requests to the pages and popups that carry them out. StartGame decides which
 * mission or chapter to resume, and the Tutorial methods mostly come in pairs that open and close
 * one screen. The targets are fields and scene objects, so the page has to be built before these
 * calls.
 */
namespace Tallowmere.Game;

// What the title, the guided tutorial and the other screens ask of the field.
public partial class page_field
{
    private const float SecondPromptDelay = 30;
    private const int AccessoryHintScroll = 868;
    private const int FirstStageGoal = 200;

    private static Tutorial m_Tutorial => Scene.Get<Tutorial>();

    /// <summary>The title has handed over: the gifts begin, and the current mission or tutorial chapter is taken up again.</summary>
    public void StartGame()
    {
        m_FieldGift.Visible = true;
        m_Event.SetEvent(DEF.gEvent);
        // With a negative gEvent, a best stage of 200 or more picks the mission by whole hundreds:
        // 350 gives 3 + 7 = 10. Below 200 the STAGE50 chapter may open instead.
        if (DEF.gEvent < 0 && DEF.gNewBestStage >= FirstStageGoal)
        {
            m_Event.SetEvent(DEF.gNewBestStage / 100 + 7);
            DEF.DEBUG("ReMission");
        }
        else if (DEF.gEvent < 0 && DEF.gTutorial == Tutorial.STAGE50 && !m_Tutorial.Visible)
        {
            m_Tutorial.Open(Tutorial.STAGE50);
        }
        // This test stands apart from the branches above, so the last chapter opens even after a
        // mission was set.
        if (DEF.gTutorial == Tutorial.LAST) m_Tutorial.Open(Tutorial.LAST);
    }

    public void StartTutorial()
    {
        if (DEF.gTutorial == Tutorial.SHOP) m_Tutorial.Open(Tutorial.SHOP);
    }

    public void TutorialOpenDungeon() => m_POPSelectDungeon.TutorialOpen();

    public void RefreshFieldTutorial() => m_FieldText.Refresh();

    public void AfterReset()
    {
        m_PageVillage.AfterReset();
        m_PageHero.AfterReset();
    }

    public void VillageRefresh() => m_PageVillage.RefreshInfo();

    public void RefreshGift() => m_POPGift.ConnectGetInfo(true);

    public void Tutorial_SetEvent(int nEvent)
    {
        DEF.EventCountInit();
        m_Event.SetEvent(nEvent);
    }

    public void Tutorial_GetEventReward() => m_Event.OnClick_GetReward();

    public void Tutorial_OpenJewelPOP() => m_POPJewel.Open();

    public void Tutorial_CloseJewelPOP() => m_POPJewel.OnClick_Close();

    public void Tutorial_OpenMissionPOP() => m_POPMission.Open();

    public void Tutorial_CloseMissionPOP() => m_POPMission.OnClick_Close();

    /// <summary>
    /// The list must hold a pet, as index 0 of an empty one throws.
    /// </summary>
    public void Tutorial_OpenPetInfo() => m_PagePet.OpenSkillPOP(DEF.gPetList[0], nInfoOnly: false);

    public void Tutorial_ClosePetInfo() => m_PagePet.CloseSkillPOP();

    public void Tutorial_OpenAccesory() => m_PageAccesory.Open();

    public void Tutorial_CloseAccesory()
    {
        m_PageAccesory.Close();
        // Closing also moves the upgrade page to the hint's place; Tutorial_Rescroll brings it
        // back to 0.
        m_PageUpgrade.Tutorial_SetScroll(AccessoryHintScroll);
    }

    public void Tutorial_Rescroll() => m_PageUpgrade.Tutorial_SetScroll(0);

    public void Tutorial_OpenManagerMission() => m_POPManager.Open();

    public void Tutorial_CloseManagerMission() => m_POPManager.Close();

    /// <summary>The VIP offer has no button on the field any more; its popup stays shut.</summary>
    public void StartVIP() => m_POPVIP.Visible = false;

    public void OnClick_VIP() => m_POPVIP.Open();

    public void OnClick_VIP_Reward() => StartVIP();

    /// <summary>
    /// The popup is looked up when the delay is over, not when this is called.
    /// </summary>
    public void OpenRatePOPLast() => After(SecondPromptDelay, () => Scene.Get<pop_rate>().Open(1));

    public void OpenSharePOPLast() => After(SecondPromptDelay, () => Scene.Get<pop_share>().Open(1));

    public void OnClick_SAVE_BETTERY_MODE()
    {
        // The battery routine belongs to the quit popup, which is made visible before it is asked.
        var quit = Scene.Get<pop_game_over>();
        quit.Visible = true;
        quit.OnClick_SaveBetteryMod();
        DisappearSkeleton();
    }
}
