namespace Tallowmere.Game;

/// <summary>What follows the splash: the opening story for a new player, then the loading card and the offer of a cloud copy.</summary>
public partial class Story : Node
{
    /// <summary>The last page.</summary>
    public const int Max = 24;

    private const int FirstLetterPage = 16;
    private const int IntroHoldFrames = 30;

    /// <summary>The next page to show.</summary>
    private int m_Page;

    private int m_StoryFirstTimer;
    private bool heroSpeaks;

    /// <summary>The sign-in may save in the middle of the story, so the play count alone does not show that it was seen.</summary>
    private static bool IsToBeTold => DEF.gPlayCount == 0 || DEF.gTutorial == 0;

    public void DoAfterGrade() => OnClick_StartStory();

    /// <summary>
    /// Has what follows the rating splash painted ahead while the splash shows: the story's backdrop and the manager who
    /// stands on it, and the loading card's rays, which the story may be skipped to at once. The backdrop and the rays
    /// each take longer than a frame to paint, and the story's first frame paints its words besides.
    /// </summary>
    public void PrepareAfterGrade()
    {
        if (IsToBeTold)
        {
            Pictures.Get("story/back").Prepare();
            m_UIManager.Picture!.Prepare();
        }
        m_UILoad.Prepare();
    }

    public void OnClick_StartStory()
    {
        if (IsToBeTold) Open();
        else GoLoading();
    }

    public void Open()
    {
        DEF.gPlayCount = 1;
        m_UIStory.Visible = true;
        m_Page = 1;

        // Each panel takes longer than a frame to paint, and a quick reader brings in one a tap: all are painted while
        // the opening words are read.
        foreach (var cut in m_UIStoryCut) cut.Picture!.Prepare();
    }

    public void OnClick_Next()
    {
        if (m_UIStoryFirst.Visible) AdvanceIntro();
        else if (!ShowText()) CloseTutorial();
    }

    /// <summary>Shows the next page; false past the last one.</summary>
    public bool ShowText()
    {
        if (m_Page > Max) return false;
        DEF.DEBUG("Page : " + m_Page);
        RunScript(m_Page);
        if (m_Page < GLOBAL.TUTORIAL_STORY.Length) Say(GLOBAL.TUTORIAL_STORY[m_Page]);
        m_Page++;

        // The next page's panel, should a slow reader have let it go, and the loading card, which may follow any page, are
        // painted while this one is read.
        if (CutOf(m_Page) is { } next) m_UIStoryCut[next].Picture!.Prepare();
        m_UILoad.Prepare();
        return true;
    }

    public void CloseTutorial()
    {
        DEF.gTutorial = 1;
        GoLoading();
    }

    public void GoLoading()
    {
        if (m_UILoad.Visible) return;
        m_POPFirstCheck.Hide();
        m_UIStory.Visible = false;
        m_UILoad.Open(StartLoadData);
    }

    public void OnClickCloseCheckFirst() => m_POPFirstCheck.Hide();

    public void OnClick_Mail() => MyAllPlugin.GetInstance().Email();

    public void OnClick_GameOff() => RootInit.GameOff();

    protected override void OnFrame()
    {
        if (!m_UIStory.Visible) return;
        if (!m_UIStoryFirst.Visible) DrawMotion();
        else m_UIStoryFirstText1.Alpha = m_UIStoryFirstText2.Alpha = Math.Min(1, m_StoryFirstTimer++ * 0.03f);
    }

    private void AdvanceIntro()
    {
        if (m_StoryFirstTimer <= IntroHoldFrames) return;
        if (m_UIStoryFirstText1.Visible)
        {
            (m_UIStoryFirstText1.Visible, m_UIStoryFirstText2.Visible) = (false, true);
            (m_StoryFirstTimer, m_UIStoryFirstText2.Alpha) = (0, 0);
            return;
        }
        m_UIStoryFirst.Visible = false;
        ShowText();
    }

    /// <summary>A page without words leaves the whole screen to its picture.</summary>
    private void Say(string entry)
    {
        var (speaker, text) = TalkBox.Parse(entry);
        if (speaker.StartsWith("hero", StringComparison.Ordinal)) heroSpeaks = true;
        else if (speaker.StartsWith("manager", StringComparison.Ordinal)) heroSpeaks = false;
        var (face, name) = heroSpeaks ? ("face/hero", TAG.STORY_HERO) : ("face/manager_open", TAG.STORY_MANAGER);
        m_UIText.ShowSpeaker(face, GLOBAL.GetStringGlobal(name));
        m_UIText.Say(text);
        m_UIText.Visible = text.Length > 0;
        m_UIHint.Visible = !m_UIText.Visible;
    }

    /// <summary>The comic panel that a page brings in, if any.</summary>
    private static int? CutOf(int page) => page switch
    {
        4 => 0,
        6 => 1,
        >= 8 and <= 13 => page - 6,
        FirstLetterPage => Sheet,
        _ => null,
    };

    private void RunScript(int page)
    {
        if (page is 1 or 5 or 13 or 15) m_MotionTimer = 0;
        switch (page)
        {
            case 4:
                m_UIStoryCut[0].Visible = true;
                break;
            case 5:
                m_UIHeroCharactor.Visible = true;
                break;
            case 6:
                (m_UIStoryCut[0].Visible, m_UIStoryCut[1].Visible) = (false, true);
                break;
            case >= 8 and <= 13:
                m_UIStoryCut[page - 6].Visible = true;
                if (page == 12) m_UIStoryCut[Blast].Play();
                break;
            case 14:
                m_UIStoryCut[Blast].Visible = m_UIStoryCut[SweatDrop].Visible = false;
                break;
            case >= FirstLetterPage:
                m_UIStoryCut[Sheet].Visible = true;
                m_UISheetText.Text = GLOBAL.GetStringGlobal(SheetTexts[page - FirstLetterPage]);
                break;
        }
    }
}
