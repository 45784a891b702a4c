namespace Tallowmere.Game;

public partial class MyCheckTimeCheat
{
    private readonly Dialog m_UINetwork;
    private readonly Column m_UIServerStop;
    private readonly Label m_UIServerStopTime;
    private readonly motion_pop m_POPWait;

    public MyCheckTimeCheat()
    {
        instance = this;

        // Its close button and the back key only put it away, so that a player whose server stays away can leave the
        // screen under it; the game stays stopped until a fetch of the time succeeds.
        m_UINetwork = Kit.Dialog("network", Caption.Get("server.lost_title"),
            Kit.Well(Kit.Paragraph(Caption.Get("server.lost"), 28)).Pad(20, 44),
            Kit.Go("retry", Caption.Get("common.retry"), OnClick_Retry).Wide(260));

        // These two take no taps: one stays for the rest of the run, and the other comes with every look at the calendar.
        m_UIServerStop = Kit.Card(Kit.Heading(Caption.Get("server.maintenance")), Kit.Paragraph().Named("time").As(out m_UIServerStopTime))
            .Named("stop").Wide(520).Pin(Anchor.Top, 0, -170);
        m_POPWait = new motion_pop(Kit.Text(Caption.Get("server.waiting"), 22))
            .Named("wait").Showing(Kit.Chrome("pill")).Pad(24, 8).Pin(Anchor.Top, 0, -110);

        Add(m_UIServerStop, m_POPWait, m_UINetwork);
        foreach (var panel in Children) panel.Hidden().Layer = Layers.System;
    }
}
