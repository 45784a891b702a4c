namespace Tallowmere.Game;

/// <summary>Covers the screen while the iOS store is busy, and says so if the store fails.</summary>
public class MyLoading : Popup
{
    private const float DegreesPerFrame = 5;

    private readonly Spinner spinner = new("icon/refresh", DegreesPerFrame * Time.FramesPerSecond);
    private readonly PopupFrame message;
    private bool m_Loading;

    public MyLoading()
    {
        Layer = Layers.Alert;
        message = Kit.Popup(Caption.Get("common.notice"), OnClick_Close,
            Kit.Well(Kit.Paragraph(Caption.Get("store.failed"), 28)).Pad(20, 44),
            Kit.Neutral("ok", TAG.WORD_OK, OnClick_Close).Wide(240)).Wide(PopupFrame.Narrow);
        Add(spinner.Named("loading").Sized(96), message.Named("message"));
    }

    public void Loading() => ShowFace(loading: true);

    /// <summary>The store's own text is only logged.</summary>
    public void Error(string text)
    {
        DEF.DEBUG(text);
        ShowFace(loading: false);
    }

    public void OnClick_Close()
    {
        if (!m_Loading) Hide();
    }

    private void ShowFace(bool loading)
    {
        spinner.Visible = m_Loading = loading;
        message.Visible = !loading;
        Show();
    }
}
