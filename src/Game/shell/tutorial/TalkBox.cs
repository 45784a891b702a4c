/*
 * Draws the talk panel, whose content is set from outside: Say gives the line, and ShowSpeaker or
 * ShowArmoredSpeaker gives the face and name. The two speaker methods share the face and body
 * sprites, so each must reset what the other changed. Parse is separate from the box's state and
 * cuts a table entry at its first '#' alone, so "hero#A#B" gives "hero" and "A#B".
 */
namespace Tallowmere.Game;

/// <summary>The dialogue box of the story and the tutorial: the speaker's face and name, and a line.</summary>
public class TalkBox : Row
{
    private const int FaceSize = 160;
    private const int BlinkFrames = 24;

    private readonly Sprite face = Kit.Icon("face/hero", FaceSize);
    private readonly Sprite body = Kit.Icon("", 110).Named("body").Pin(Anchor.Bottom, 0, -4).Hidden();
    private readonly Label speaker = Kit.Heading(size: 25);
    private readonly Label line = Kit.Paragraph(size: 27).Named("line");
    private readonly Sprite more = Kit.Icon("icon/arrow_right", 30).Pin(Anchor.BottomRight, -24, 22);

    public TalkBox() => this.Named("text").Showing(Kit.Chrome("panel")).Sized(700, 236).Pad(26, 22, 44, 22).Gap(18).Add(
        new Pile(body, face).Showing(Kit.Chrome("slot_2")).Sized(FaceSize + 12),
        Kit.Lines(speaker, line),
        more);

    /// <summary>Splits a table's entry, "speaker#text".</summary>
    public static (string Speaker, string Text) Parse(string entry) => entry.Split('#', 2) is [var who, var text] ? (who, text) : ("", entry);

    /// <summary>
    /// An empty text hides the line altogether.
    /// </summary>
    public void Say(string text) => (line.Text, line.Visible) = (text, text.Length > 0);

    public void ShowSpeaker(string faceSprite, string name)
    {
        (face.SpriteName, speaker.Text, body.Visible) = (faceSprite, name, false);
        // Undoes the smaller size and the top pin that ShowArmoredSpeaker leaves on the face.
        face.Sized(FaceSize).Pin(Anchor.Center);
    }

    /// <summary>The hero in what he is wearing.</summary>
    public void ShowArmoredSpeaker(string helmet, string armor, string name)
    {
        (face.SpriteName, body.SpriteName, speaker.Text, body.Visible) = (helmet, armor, name, true);
        face.Sized(110).Pin(Anchor.Top);
    }

    /// <summary>
    /// Full for frames 0 to 23, faint for 24 to 47, and so on.
    /// </summary>
    protected override void OnFrame() => more.Alpha = Time.Frame / BlinkFrames % 2 == 0 ? 1 : 0.35f;
}
