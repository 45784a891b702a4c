namespace Tallowmere.Game;

/// <summary>Covers the screen while the server's time is read, and says so when that fails.</summary>
public sealed class pop_devil_network : Popup
{
    /// <summary>Lets the cover be drawn before the requests block.</summary>
    private const float DrawPause = 0.01f;

    private readonly Column waiting;
    private readonly PopupFrame retry;

    public pop_devil_network()
    {
        Layer = Layers.Alert;
        Add(
            waiting = new Column(Kit.Text(DEF_DEVIL_GLOBAL.ALERT_NETWORK_WAIT, 26).Named("text")).Showing(Kit.Chrome("pill")).Pad(32, 12),
            retry = Kit.Popup(Caption.Get("common.notice"), OnClick_Close,
                Kit.Well(Kit.Paragraph(DEF_DEVIL_GLOBAL.ALERT_NETWORK_RETRY, 28).Named("text")).Pad(20, 44),
                Kit.Neutral("button", Caption.Get("common.close"), OnClick_Close).Wide(240)).Wide(PopupFrame.Narrow));
    }

    public static pop_devil_network GetInstance() => Scene.Get<pop_devil_network>();

    /// <summary>
    /// What a timed screen does when it opens: reads the server's day and time, then calls <paramref name="ready"/>, or
    /// <paramref name="close"/> if the server cannot be reached.
    /// </summary>
    public static void ConnectNetwork(Node screen, Action close, Action? ready = null)
    {
        var network = GetInstance();
        network.Open();
        network.After(DrawPause, () =>
        {
            if (!screen.IsShown)
            {
                network.OnClick_Close();
                return;
            }

            // The cover stays up while the reads block, and until the screen has taken what they brought.
            if (ReadServerTime())
            {
                ready?.Invoke();
                network.OnClick_Close();
                return;
            }
            network.Open_Retry();
            close();
        });
    }

    public void Open() => ShowFace(failed: false);

    public void Open_Retry() => ShowFace(failed: true);

    public void OnClick_Close() => Hide();

    private static bool ReadServerTime()
    {
        var clock = MyCheckTimeCheat.GetInstance();
        long dayStart = clock.getTimeBase();
        return clock.getTime() >= 0 && dayStart >= 0;
    }

    private void ShowFace(bool failed)
    {
        (waiting.Visible, retry.Visible, Dims) = (!failed, failed, failed);
        Show();
    }
}
