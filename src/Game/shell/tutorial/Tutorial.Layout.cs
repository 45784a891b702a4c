/*
 * Builds the tutorial's nodes and draws the pages on them. ClearPage takes down the talk, ring and
 * picture of the last page before the next is drawn. Speech goes through ShowTalk, while
 * ShowFlash, ShowLetter and ShowNews build their content and hand it to ShowPicture with the
 * action that a touch runs. The buff icons are apart from this: they stay over several pages,
 * until ShowBuffs is called again.
 */
namespace Tallowmere.Game;

public partial class Tutorial
{
    /// <summary>
    /// The flicker loop stops before this number, so the flash lasts 20 frames.
    /// </summary>
    private const int FlashFrames = 21;

    /// <summary>In the order in which the guide casts them.</summary>
    private static readonly Datamanager.SKILL[] Buffs =
        [Datamanager.SKILL.SPEED, Datamanager.SKILL.ATT, Datamanager.SKILL.PET, Datamanager.SKILL.JEWEL];

    /// <summary>
    /// ShowLetter indexes this with 0 to LetterLines - 1, so the two must change together.
    /// </summary>
    private static readonly TAG[] Letter =
    [
        TAG.TEXT_ENDING_TEXT1, TAG.TEXT_ENDING_TEXT2, TAG.TEXT_ENDING_TEXT3,
        TAG.TEXT_ENDING_TEXT4, TAG.TEXT_ENDING_TEXT5, TAG.TEXT_ENDING_TEXT6,
    ];

    private readonly TalkBox m_UIText = new();
    private readonly TutorialFocus m_Focus = new();
    private readonly Button m_UIBack;
    private readonly Row m_UIBuffs;
    private readonly Node m_UIPicture = new Node("picture").Fill();

    public Tutorial()
    {
        (Layer, Dims) = (Layers.Tutorial, false);
        // The button fills the screen and holds the talk box, so a tap anywhere turns the page.
        m_UIBack = Touch("back", OnClick_Next, new SKColor(0x480c0604)).Holding(m_UIText);
        // On a panel of their own: the field's tip sits behind them and would read through the gaps.
        m_UIBuffs = new Row().Gap(16).Showing(Kit.Chrome("well")).Pad(14).Named("icon").Pin(Anchor.Center, 0, 330).Hidden();
        // The sprite's number is the skill's enum value plus one, not its place in the row. Each
        // icon starts hidden, for ShowBuffs to reveal.
        m_UIBuffs.Rows(Buffs.Length, index => new Slot(110, $"hud/buff_{(int)Buffs[index] + 1}") { Grade = 4 }.Hidden(), "skill_");
        Add(m_UIBack, m_UIBuffs, m_Focus, m_UIPicture);
    }

    /// <summary>The node that the ring is on, while there is one.</summary>
    public Node? Target => m_Focus.Visible ? m_Focus.Target : null;

    /// <summary>
    /// Sprite names count from 1: a focus of 0 gives "icon_helmet_1".
    /// </summary>
    private static string WornHelmet => "icon_helmet_" + (DEF_COSTUME.getFocus(DEF_COSTUME.SORT.HELMET) + 1);

    private static string WornArmor => "icon_armor_" + (DEF_COSTUME.getFocus(DEF_COSTUME.SORT.ARMOR) + 1);

    /// <summary>The whole screen as one button.</summary>
    private static Button Touch(string name, Action onClick, SKColor shade) =>
        new Button(name, onClick, new ColorBox(shade).Overlay()) { Reacts = false }.Fill();

    /// <summary>
    /// Leaves the buff row alone, since it has to last from one page to the next.
    /// </summary>
    private void ClearPage()
    {
        m_UIBack.Visible = m_Focus.Visible = false;
        m_UIPicture.DetachChildren();
    }

    private void ShowTalk(string speaker, string text)
    {
        m_UIText.Say(text);
        ShowFace(speaker);

        // The box keeps clear of what the talk is about: a tab's page, or else a popup or the field.
        bool overField = m_Tutorial is not (STAGE50 or ENDING or ENDING_FATHER)
            && !Scene.Get<screen_intro>().Visible
            && !Stage.Current.Layers().Any(layer => layer is Popup { Layer: Layers.Popup });
        // The tutorial is itself a Popup, but on its own layer, so the search above does not count
        // it as one that is in the way.
        m_UIText.Pin(Anchor.Bottom, 0, overField ? TabPage.TabBarHeight + TabPage.PageHeight + 6 : 12);
        m_UIBack.Visible = true;
    }

    private void ShowFace(string speaker)
    {
        string hero = GLOBAL.GetStringGlobal(TAG.STORY_HERO), guide = Caption.Get("tutorial.guide");
        // Names match by their beginning, so "manager_angry" and "manager_open" must be tested
        // before the plain "manager", which would catch them too. A speaker that matches nothing,
        // such as the empty one of an entry without '#', leaves the last face and name in place.
        if (Is("hero")) m_UIText.ShowSpeaker("face/hero", hero);
        else if (Is("manager_angry")) m_UIText.ShowSpeaker("face/manager_angry", guide);
        else if (Is("manager_open")) m_UIText.ShowSpeaker("face/manager_open", GLOBAL.GetStringGlobal(TAG.STORY_MANAGER));
        else if (Is("manager")) m_UIText.ShowSpeaker("face/manager_hidden", guide);
        else if (Is("father")) m_UIText.ShowSpeaker("face/father", GLOBAL.GetStringGlobal(TAG.WORD_TALK_FATHER));
        else if (Is("final_hero")) m_UIText.ShowArmoredSpeaker(WornHelmet, WornArmor, hero);

        bool Is(string name) => speaker.StartsWith(name, StringComparison.Ordinal);
    }

    /// <summary>
    /// Shows the first icons of the row: a count of 2 shows SPEED and ATT, and 0 hides the panel as
    /// well.
    /// </summary>
    private void ShowBuffs(int count)
    {
        m_UIBuffs.Visible = count > 0;
        foreach (var (index, icon) in m_UIBuffs.Children.Index()) icon.Visible = index < count;
    }

    private void ShowPicture(string name, Action onTouch, params ReadOnlySpan<Node> content)
    {
        // The letter goes from line to line without ClearPage, so the old picture has to be
        // removed here.
        m_UIPicture.DetachChildren();
        m_UIPicture.Add(new Node(name, Touch("touch", onTouch, new SKColor(0xf20c0604)).Gap(24).Holding(content)).Fill());
    }

    /// <summary>A figure in a flickering light, which passes by itself.</summary>
    private void ShowFlash(Node figure, Action onEnd)
    {
        var effect = new ColorBox(Hue.White, "effect").Overlay();
        ShowPicture("ending_page_1", onEnd, figure, effect);
        effect.StartTask(Flicker());

        IEnumerator Flicker()
        {
            for (int frame = 1; frame < FlashFrames; frame++)
            {
                // Alpha swings between 0.6 and 0.8: frame 1 gives 0.76, frame 5 gives 0.6 and
                // frame 10 gives 0.8.
                effect.Alpha = 0.6f + 0.04f * Math.Abs(frame % 10 - 5);
                yield return null;
            }
            // The same action that a touch on the picture runs, so the chapter goes on without
            // one.
            onEnd();
        }
    }

    private void ShowLetter(int line)
    {
        // Kept so that the next touch, in OnClick_Ending_2, knows which line to show after this
        // one.
        m_EndingText = line;
        ShowPicture("ending_page_2", OnClick_Ending_2,
            new Column(
                Kit.Text(TAG.TEXT_ENDING_TITLE, 38).Colored(Hue.Ink),
                Kit.Paragraph(Letter[line], 30).Colored(Hue.Ink).Named("text" + (line + 1)).Grow(),
                Kit.Text($"{line + 1} / {LetterLines}", 22).Colored(Hue.Ink)).Showing("story/cut_9").Sized(640, 760).Pad(56, 96),
            Kit.Note(TAG.TEXT_TOUCHSCREEN, 24));
    }

    private void ShowNews(string name, Node picture, Words news, Action onTouch) =>
        ShowPicture(name, onTouch, Kit.Radiant(picture, 560), Kit.Heading(news, 42), Kit.Note(TAG.TEXT_TOUCHSCREEN, 24));
}
