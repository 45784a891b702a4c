/*
 * Ties the chapters' pages to what happens in the game. RunScript gets the page just shown, points
 * the ring if GuideOf has an entry for it, and then runs that page's own case. A touch on a
 * picture calls its OnClick method, which usually goes through LeavePicture to clear the page,
 * schedule the next one and act on the game. Page numbers count from 1 and follow the lines of the
 * chapter's table, so a line added or removed there shifts the cases here. While a page is up,
 * m_Page already holds the number of the next.
 */
namespace Tallowmere.Game;

// What happens on which page, and what a touch on each picture does.
public partial class Tutorial
{
    /// <summary>
    /// Seconds between a touch and the next page, unless the caller gives its own wait.
    /// </summary>
    private const float PictureWait = 0.2f;
    private const int KillsAtStage50 = 247;
    /// <summary>
    /// Must equal the length of Letter, which is indexed up to one below this.
    /// </summary>
    private const int LetterLines = 6;

    /// <summary>The last line of the manager's letter that has been shown, from 0.</summary>
    private int m_EndingText;

    private static page_village Village => Scene.Get<page_village>();

    public void OnClick_Shop_1()
    {
        // The picture takes many taps. It stays up for as long as the village answers false, and
        // only the tap that gets true moves the chapter on.
        if (Village.OnClick_MakeVillage()) LeavePicture(wait: 2);
    }

    public void OnClick_Shop_2() => LeavePicture(() => Village.OnClick_Tutorial_Once(0));

    public void OnClick_Shop_3() => LeavePicture(() => Village.OnClick_Tutorial_Once(1));

    public void OnClick_Hero_1() => LeavePicture(Field.Tutorial_OpenJewelPOP);

    public void OnClick_Hero_2() => LeavePicture();

    public void OnClick_Hero_3() => LeavePicture(Field.Tutorial_CloseJewelPOP);

    public void OnClick_Pet_1() => LeavePicture(Field.Tutorial_OpenPetInfo);

    public void OnClick_Pet_2() => LeavePicture();

    public void OnClick_Pet_3() => LeavePicture(Field.Tutorial_ClosePetInfo);

    /// <summary>The ring's tap opens the ranking, and with it the id dialog; the talk waits until the player is done there.</summary>
    public void OnClick_Dungeon_1()
    {
        // LeavePicture would bring the next page after a fixed time; here StepAside decides when.
        // The guide has Presses set, so the button inside the ring is clicked right after this
        // method returns.
        ClearPage();
        StepAside();
    }

    public void OnClick_Dungeon_2() => LeavePicture();

    public void OnClick_Stage100_1() => LeavePicture(Field.Tutorial_OpenMissionPOP);

    public void OnClick_Stage100_2() => LeavePicture();

    public void OnClick_Stage100_3() => LeavePicture(Field.Tutorial_CloseMissionPOP);

    public void OnClick_Reset_1() => LeavePicture(Field.Tutorial_OpenAccesory, wait: 0.3f);

    public void OnClick_Reset_2() => LeavePicture(Field.Tutorial_CloseAccesory);

    public void OnClick_Reset_3() => LeavePicture(Field.Tutorial_Rescroll, wait: 0.1f);

    public void OnClick_Last_1() => LeavePicture(Field.Tutorial_OpenManagerMission);

    public void OnClick_Last_2() => LeavePicture(Field.Tutorial_CloseManagerMission);

    public void OnClick_Ending_1() => LeavePicture();

    public void OnClick_Ending_2()
    {
        if (m_EndingText < LetterLines - 1) ShowLetter(m_EndingText + 1);
        else LeavePicture();
    }

    public void OnClick_Ending_3() => LeavePicture(Field.RefreshManager);

    public void OnClick_EndingFather_1() => LeavePicture(Field.RefreshManager);

    public void OnClick_EndingFather_2() => LeavePicture();

    /// <summary>
    /// Ends a picture. After the last page this still schedules OnClick_Next, which finds no page
    /// left and closes the chapter.
    /// </summary>
    private void LeavePicture(Action? hook = null, float wait = PictureWait)
    {
        ClearPage();
        OnClick_Next_Term(wait);
        // Runs before the look ahead, because the next ring may sit in a popup that this opens. In
        // STAGE100, page 8 opens the missions and page 9 rings an item in them.
        hook?.Invoke();
        ExpectNextPicture();
    }

    /// <summary>Has the ring of the next page painted ahead, if that page is a picture that points at the screen.</summary>
    private void ExpectNextPicture()
    {
        // The page limit comes first, as m_Page is one past Max once the last page is up.
        if (m_Page <= Max && GuideOf(m_Tutorial, m_Page) is { } next) m_Focus.Expect(next);
    }

    /// <summary>Lets taps through to the popups that the last tap opened, and goes on once they have all closed.</summary>
    private void StepAside()
    {
        StartTask(Steps());

        IEnumerator Steps()
        {
            // The ring's button is clicked only after this task is started, so the wait gives its
            // popup time to open. Without it the test below could find no popup and go on at once.
            yield return Wait.Seconds(PictureWait);
            BlocksTaps = false;
            // The tutorial sits on a layer of its own, so it does not hold up this wait itself.
            yield return Wait.Until(() => !Stage.Current.Layers().Any(layer => layer is Popup { Layer: Layers.Popup }));
            // Taken back before the next page, so that taps stop reaching the field behind the
            // talk.
            BlocksTaps = true;
            OnClick_Next();
        }
    }

    private void RunScript(int page)
    {
        // ShowText has cleared the last page by now, so the ring set here stays up.
        if (GuideOf(m_Tutorial, page) is { } guide) m_Focus.Point(guide);
        switch (m_Tutorial, page)
        {
            case (SHOP, 13):
                // This page has a ring as well, on a village button. The ring searches again each
                // frame while its node is not shown, so the button may appear later.
                Scene.Get<screen_intro>().StartGame_AfterFirstStory();
                break;
            case (STAGE50, >= 8 and <= 11):
                // Pages 8 to 11 show one to four icons, one more on each page.
                ShowBuffs(page - 7);
                break;
            case (STAGE50, 12):
                ShowBuffs(0);
                // Overwrites the player's count, and does so first, so that the two calls below
                // run with the new number in place.
                DEF.gHeroMonsterKillCount = KillsAtStage50;
                DEF.ReportPassedStages();
                DEF_Balancing.AllDataRefresh();
                break;
            case (STAGE100, >= 14 and <= 18):
                // Pages 14 to 17 show one to four icons, and page 18 puts the row away.
                ShowBuffs(page < 18 ? page - 13 : 0);
                break;
            case (ENDING, 5):
                ShowFlash(Kit.Icon("face/manager_hidden", 420), OnClick_Ending_1);
                break;
            case (ENDING, 14):
                ShowLetter(0);
                break;
            case (ENDING, 23):
                // The last page of its chapter, so the touch leads on to the closing.
                ShowNews("ending_page_3", new Sprite("story/manager"), TAG.TEXT_ENDING_MANAGER, OnClick_Ending_3);
                break;
            case (ENDING_FATHER, 1):
                ShowFlash(Kit.Icon("face/father", 420), OnClick_EndingFather_1);
                break;
            case (ENDING_FATHER, 12):
                ShowNews("ending_page_2", Kit.Icon("icon/chest", 240), TAG.FATHER_TUTORIAL_OPEN_SHOP, OnClick_EndingFather_2);
                break;
        }
    }

    /// <summary>
    /// Gives the ring's target and touch action for a page, or null where nothing is pointed at. It
    /// is asked twice for a page, once ahead to prepare the ring and once to show it, so it must
    /// only build the guide and change nothing. The path is searched name by name, each below the
    /// one before: "pop_jewel/close" is a shown "close" somewhere inside a shown "pop_jewel".
    /// Renaming such a node breaks the match, and a tap anywhere then counts.
    /// </summary>
    private Guide? GuideOf(int kind, int page) => (kind, page) switch
    {
        (SHOP, 13) => new("shop_page_1", "page_village/open/button", OnClick_Shop_1, Gesture.Hammer),
        (SHOP, 17) => new("shop_page_2", "page_village/item_0/button", OnClick_Shop_2),
        (SHOP, 20) => new("shop_page_3", "page_village/item_1/button", OnClick_Shop_3),
        (HERO, 10) => new("hero_page_1", "go_jewel", OnClick_Hero_1),
        (HERO, 12) => new("hero_page_2", "pop_jewel/item_0", OnClick_Hero_2, Gesture.Look),
        (HERO, 15) => new("hero_page_3", "pop_jewel/close", OnClick_Hero_3),
        (PET, 5) => new("pet_page_1", "page_pet/item_0/slot", OnClick_Pet_1),
        (PET, 7) => new("pet_page_2", "pop_pet_skill/item_0", OnClick_Pet_2, Gesture.Look),
        (PET, 11) => new("pet_page_3", "pop_pet_skill/close", OnClick_Pet_3),
        (DUNGEON, 18) => new("dungeon_page_1", "go_ranking", OnClick_Dungeon_1, Presses: true),
        (DUNGEON, 21) => new("dungeon_page_2", "go_dungeon", OnClick_Dungeon_2),
        (STAGE100, 8) => new("stage100_1", "go_mission", OnClick_Stage100_1),
        (STAGE100, 9) => new("stage100_2", "pop_mission/item_0", OnClick_Stage100_2, Gesture.Look),
        (STAGE100, 11) => new("stage100_3", "pop_mission/close", OnClick_Stage100_3),
        (RESET, 14) => new("reset_page_1", "go_accesory", OnClick_Reset_1),
        (RESET, 16) => new("reset_page_2", "page_accesory/close", OnClick_Reset_2),
        (RESET, 18) => new("reset_page_3", "page_upgrade/scroll", OnClick_Reset_3, Gesture.Look),
        (LAST, 7) => new("last_page_1", "go_manager", OnClick_Last_1),
        (LAST, 8) => new("last_page_2", "pop_manager/pop", OnClick_Last_2, Gesture.Look),
        _ => null,
    };
}
