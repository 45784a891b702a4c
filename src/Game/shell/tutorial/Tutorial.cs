namespace Tallowmere.Game;

/// <summary>
/// The guided tutorial: chapters of talk, with pictures that point at the real screen. Closing one of the first eight starts the
/// field mission of its number. <see cref="DEF.gTutorial"/> is the chapter being shown, plus <see cref="END_PLUS"/> once it has closed.
/// </summary>
public partial class Tutorial : Popup
{
    public const int SHOP = 1;
    public const int HERO = 2;
    public const int PET = 3;
    public const int STAGE50 = 4;
    public const int DUNGEON = 5;
    public const int STAGE100 = 6;
    public const int RESET = 7;
    public const int LAST = 8;
    public const int ENDING = 9;
    public const int ENDING_FATHER = 10;
    public const int END_PLUS = 9000;

    private const string PictureSpeaker = "tutorial";
    private const int PartingRing = 2;
    private const int PetGiftGold = 1_000_000_000;

    private int m_Tutorial;

    /// <summary>The next page to show, from 1; 0 while no chapter is shown.</summary>
    private int m_Page;

    /// <summary>The number of pages of the chapter being shown.</summary>
    public int Max => Current.Pages;

    private static page_field Field => Scene.Get<page_field>();

    private Chapter Current => ChapterOf(m_Tutorial);

    public bool IsEnd(int nTutorial) => DEF.gTutorial == nTutorial + END_PLUS;

    public void Open(int nTutorial)
    {
        if (m_Page >= 1) return;
        DEF.DEBUG(" ---------------------- Tutorial Open ---------------------- : " + nTutorial);
        (m_Tutorial, m_Page, DEF.gTutorial, BlocksTaps) = (nTutorial, 1, nTutorial, true);
        ClearPage();
        ShowBuffs(0);
        Show();
        OnClick_Next_Term(Current.Delay);
        Save();
    }

    public void OnClick_Next()
    {
        if (!ShowText()) CloseTutorial();
    }

    public void OnClick_Next_Term(float nTerm) => After(nTerm, OnClick_Next);

    /// <summary>Shows the next page; false when the chapter has none left.</summary>
    public bool ShowText()
    {
        if (m_Page > Max) return false;
        int page = m_Page++;
        var (speaker, text) = TalkBox.Parse(Current.Lines[page - 1]);
        ClearPage();
        if (!speaker.StartsWith(PictureSpeaker, StringComparison.Ordinal)) ShowTalk(speaker, text);
        RunScript(page);
        ExpectNextPicture();
        return true;
    }

    public void CloseTutorial()
    {
        m_Page = 0;
        RunClosingActions(DEF.gTutorial);
        Hide();
        DEF.gTutorial += END_PLUS;
        Save();
    }

    protected override void OnBack() => Scene.Get<pop_game_over>().Open();

    private static void Save()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private static void RunClosingActions(int step)
    {
        if (step is >= SHOP and <= LAST) Field.Tutorial_SetEvent(step);
        if (step is >= SHOP and <= ENDING) MyIgaw.Log_First(ChapterOf(step).Event);
        switch (step)
        {
            case PET:
                // Paid as the chapter closes, so a chapter cut off by a quit and played again pays only once.
                DEF.PlusCoin(PetGiftGold);
                break;
            case DUNGEON:
                DEF.Dungeon1_Reset();
                break;
            case STAGE100:
                DEF.gTutorialTalkBox = DEF.PetFieldCount < 2 ? 1 : 2;
                Field.RefreshFieldTutorial();
                break;
            case LAST:
                DEF.AccesoryADD(PartingRing);
                break;
            case ENDING_FATHER:
                Field.RefreshFather();
                break;
        }
    }

    private static Chapter ChapterOf(int kind) => kind switch
    {
        SHOP => new(GLOBAL.TUTORIAL_SHOP, 33, 0, "Tutorial_Shop"),
        HERO => new(GLOBAL.TUTORIAL_HERO, 17, 0.5f, "Tutorial_Hero"),
        PET => new(GLOBAL.TUTORIAL_PET, 14, 0.5f, "Tutorial_Pet"),
        STAGE50 => new(GLOBAL.TUTORIAL_STAGE50, 14, 0, "Tutorial_50Stage"),
        DUNGEON => new(GLOBAL.TUTORIAL_DUNGEON, 22, 0.2f, "Tutorial_Dungeon"),
        STAGE100 => new(GLOBAL.TUTORIAL_STAGE100, 19, 0, "Tutorial_100Stage"),
        RESET => new(GLOBAL.TUTORIAL_RESET, 23, 0.2f, "Tutorial_Reset"),
        LAST => new(GLOBAL.TUTORIAL_LAST, 25, 0.2f, "Tutorial_Last_mission"),
        ENDING => new(GLOBAL.TUTORIAL_ENDING, 23, 0.2f, "Tutorial_Ending"),
        ENDING_FATHER => new(GLOBAL.TUTORIAL_ENDING_FATHER, 15, 0.2f),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "The tutorial has no such chapter."),
    };

    /// <param name="Pages">How many of the lines are shown.</param>
    /// <param name="Delay">Seconds before the first page.</param>
    /// <param name="Event">What the analytics hook is told at the end.</param>
    private readonly record struct Chapter(string[] Lines, int Pages, float Delay, string Event = "");
}
