/*
 * Builds the lock screen's widgets once, in the constructor, and keeps references to those that
 * the other half of the class switches at run time. The whole screen is one button that starts
 * hidden, so a tap on it reaches OnClick_LockScreen, while the four lock buttons report to
 * OnClick_Close.
 */
namespace Tallowmere.Game;

public partial class Field_Lock
{
    private readonly Button m_POP;
    private readonly Node[] m_UIClose;
    private readonly Column m_TextUnLock;
    private readonly Label m_UITime, m_TextBrightness;

    public Field_Lock()
        : base("lock")
    {
        // Each button hands over its own index, so that a tap hides just that one. KeepSpace holds
        // its place in the row, and the buttons still to be tapped do not shift.
        m_UIClose = [.. Enumerable.Range(0, 4).Select(index =>
            Kit.IconButton("close" + (index + 1), "icon/lock", () => OnClick_Close(index), Role.Blue, 110).KeepSpace())];
        m_POP = new Button("lock", OnClick_LockScreen) { Reacts = false }.Fill().Gap(24).Hidden().Holding(
            new ColorBox(new SKColor(0xff0c0604)).Overlay(),
            Kit.Icon("hud/battery", 140),
            Kit.Heading(Caption.Get("saver.title"), 40),
            new LiveLabel<int>(() => DEF.STAGE, stage => Caption.Get("saver.stage", stage), 34),
            Currency.Gold.Wallet(),
            new Pile(
                new Column(
                    Kit.Paragraph(Caption.Get("saver.unlock")),
                    new Row(m_UIClose).Gap(28),
                    Kit.Heading("5", 56).Named("time").KeepSpace().As(out m_UITime)).Gap(28).Named("text_unlock").As(out m_TextUnLock),
                Kit.Note(Caption.Get("saver.brightness"), 24).Named("text_brightness").As(out m_TextBrightness)).Sized(640, 380));
        this.Fill().Add(m_POP);
    }
}
