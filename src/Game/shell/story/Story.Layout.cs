/*
 * Builds the node tree of the opening story, its loading card and its dialogs, and keeps the parts
 * that the rest of the class moves, shows or fills. The constructor only arranges them: the story
 * and its pictures start hidden, Open shows the story, and RunScript reveals the pictures page by
 * page. A tap anywhere on the story goes to the full-size next button, while the two corner
 * buttons lead to the returning player's dialog and to the loading card.
 */
namespace Tallowmere.Game;

public partial class Story
{
    // The pictures 0 to 6 are comic panels that cover one another.
    private const int Blast = 6;
    /// <summary>
    /// Also the end of the slice that fills the panels node: the pictures before it are panels,
    /// while this one and those after it are placed one by one.
    /// </summary>
    private const int SweatDrop = 7;
    private const int Dust = 8;
    /// <summary>
    /// The last picture. The array's length is worked out from it, so a picture added after it
    /// needs a new bound there.
    /// </summary>
    private const int Sheet = 9;

    /// <summary>
    /// One text for each page from FirstLetterPage to Max: page 16 shows the first entry and page
    /// 24 the ninth. Changing either bound means changing this list, or RunScript reads outside it.
    /// </summary>
    private static readonly TAG[] SheetTexts =
    [
        TAG.STORY_TEXT_1, TAG.STORY_TEXT_2, TAG.STORY_TEXT_3, TAG.STORY_TEXT_4, TAG.STORY_TEXT_5,
        TAG.STORY_TEXT_6, TAG.STORY_TEXT_7, TAG.STORY_TEXT_8, TAG.STORY_TEXT_9,
    ];

    private readonly motion_button[] m_UIStoryCut = [.. Enumerable.Range(0, Sheet + 1).Select(Cut)];
    private readonly TalkBox m_UIText = new();
    private readonly LoadingCard m_UILoad = new();
    private readonly Node m_UIStory;
    /// <summary>
    /// The opening words on a plain cover. While it is visible, taps advance these words and the
    /// figures do not move.
    /// </summary>
    private readonly Node m_UIStoryFirst;
    private readonly Label m_UIStoryFirstText1;
    private readonly Label m_UIStoryFirstText2;
    private readonly Label m_UISheetText;
    private readonly Label m_UIHint;
    /// <summary>
    /// On stage from the start, unlike the hero, who stays hidden until page 5.
    /// </summary>
    private readonly Sprite m_UIManager;
    private readonly Sprite m_UIHeroCharactor;
    private readonly Dialog m_POPFirstCheck;
    private readonly Dialog m_POPLoad;
    private readonly Label m_POPLoadError;
    private readonly Dialog m_POPLoadEventFromID;
    private readonly TextInput m_InputEventID;
    private readonly Dialog m_POPLoadEventFromIDError;
    private readonly Label m_POPLoadEventFromIDErrorText;

    public Story()
    {
        // The figures come before the panels, so the comic pictures cover them. The sweat drop's
        // height of -214 is repeated in DrawMotion, which lifts it from there; change both
        // together. The returning button's dialog is made further down, which works because the
        // lambda reads the field only when tapped.
        m_UIStory = new Node("story",
            new Sprite("story/back"),
            new Node("figures",
                new Sprite("story/hero", "hero_image").At(HeroX, HeroY).Hidden().As(out m_UIHeroCharactor),
                new Sprite("story/manager", "manager_image").At(ManagerX, ManagerY).As(out m_UIManager),
                m_UIStoryCut[Dust].At(200, -320),
                new Node("brow", m_UIStoryCut[SweatDrop].At(140, -214)).At(-10, 10)).At(0, 90),
            new Node("panels", [.. m_UIStoryCut[..SweatDrop]]).At(0, 300),
            m_UIStoryCut[Sheet].At(0, 150).Pad(64).Holding(Kit.Paragraph(size: 42).Colored(Hue.Ink).Named("text").As(out m_UISheetText)),
            m_UIText.Pin(Anchor.Bottom, 0, 12).Hidden(),
            TouchHint().Hidden().As(out m_UIHint),
            new ColorBox(Hue.Ink, "story_first").Fill().As(out m_UIStoryFirst).Holding(
                Kit.Paragraph(TAG.STORY_1, 38).Wide(620).Named("text1").As(out m_UIStoryFirstText1),
                Kit.Paragraph(TAG.STORY_2, 38).Wide(620).Named("text2").Hidden().As(out m_UIStoryFirstText2),
                TouchHint()),
            new Button("next", OnClick_Next).Fill(),
            CornerButton("returning", Caption.Get("story.returning"), () => m_POPFirstCheck!.Show()).Pin(Anchor.TopLeft, 14, -14),
            CornerButton("skip", Caption.Get("story.skip"), CloseTutorial).Pin(Anchor.TopRight, -14, -14)).Fill().Hidden();

        // Closing this returns to the story where it stood. Choosing the special edition leaves
        // the story for the loading card.
        m_POPFirstCheck = Kit.Dialog("StoryCheckFirst", Caption.Get("story.returning"), OnClickCloseCheckFirst,
            Kit.Well(Kit.Icon("shell/phone_in", 110), Kit.Paragraph(Caption.Get("story.returning_text"), 25)).Pad(20, 24),
            Kit.Buttons(
                Kit.Neutral("mail", TAG.SETTING_WORD_MAIL, OnClick_Mail).ShownIf(MyAllPlugin.CanMail),
                Kit.Go("special", TAG.WORD_EVENT_VERSION, OnClick_LoadEventVersion)));

        // Declining is a decision, so this one has no close button and ignores the back key.
        m_POPLoad = Kit.Dialog("pop_load", TAG.SETTING_CLOUD_LOAD, onClose: null,
            Kit.Well(
                Kit.Icon("shell/phone_in", 110),
                Kit.Paragraph(TAG.TEXT_FIRST_LOADDATA),
                Kit.Paragraph(size: 23).Colored(Hue.Short).Named("error").Hidden().As(out m_POPLoadError)).Pad(20, 24),
            Kit.Buttons(Kit.Neutral("no", TAG.WORD_NO, OnClick_Load_Cancel), Kit.Go("yes", TAG.SETTING_CLOUD_LOAD, OnClick_Load_OK)));
        // Unlike the dialog above, this one can be closed, but closing means the same as a new
        // game: the main scene loads.
        m_POPLoadEventFromID = Kit.Dialog("pop_load_event_fromID", TAG.WORD_EVENT_VERSION, OnClick_Load_Cancel,
            Kit.Paragraph(TAG.TEXT_RECOVERY_EVENTDATA_TITLE),
            Kit.Input("input", Caption.Get("story.id_hint"), maxLength: 10).As(out m_InputEventID),
            Kit.Buttons(
                Kit.Neutral("no", Caption.Get("story.new_game"), OnClick_Load_Cancel),
                Kit.Go("ok", TAG.SETTING_CLOUD_LOAD, OnClick_Load_EventData_From_ID)));
        m_POPLoadEventFromIDError = Kit.Dialog("pop_load_event_fromID_error", Caption.Get("common.notice"),
            Kit.Well(Kit.Paragraph(size: 28).Named("message").As(out m_POPLoadEventFromIDErrorText)).Pad(20, 44),
            Kit.Neutral("ok", Caption.Get("common.ok"), CloseEventIdError).Wide(240));

        // The loading card is never hidden again, so the dialogs that open when it has finished
        // are added after it. The id error is held by the id dialog, and closing it returns the
        // player to the typed id.
        this.Fill().Add(m_UIStory, m_UILoad, m_POPFirstCheck, m_POPLoad, m_POPLoadEventFromID.Holding(m_POPLoadEventFromIDError));
    }

    private void CloseEventIdError() => m_POPLoadEventFromIDError.Hide();

    private static motion_button Cut(int number)
    {
        // The sprite name is set before the size is taken, because the size comes from the picture
        // it names. Taps pass through, so a picture does not keep them from the next button.
        var cut = new motion_button("story" + number) { BlocksTaps = false, SpriteName = "story/cut_" + number };
        return cut.Sized(cut.Picture!.Width, cut.Picture.Height).Hidden();
    }

    /// <summary>
    /// Makes a new label on each call, since the story and its opening cover each hold one of their
    /// own.
    /// </summary>
    private static Label TouchHint() => Kit.Text(TAG.TEXT_TOUCHSCREEN, 24).Colored(Hue.Secondary).Outlined().Pin(Anchor.Bottom, 0, 70);

    private static KitButton CornerButton(string name, string caption, Action onClick) =>
        Kit.Neutral(name, caption, onClick).Tall(62).With(button => button.Label.FontSize = 22);
}
