namespace Tallowmere.Game;

/// <summary>The mode's alert: one message and a way out. A second alert replaces the first.</summary>
public sealed class pop_devil_alert : Popup
{
    private readonly Label m_TextAlert = Kit.Paragraph(size: 28).Named("text");

    public pop_devil_alert()
    {
        Layer = Layers.Alert;
        Content = Kit.Popup(Caption.Get("common.notice"), OnClick_Close,
            Kit.Well(m_TextAlert).Pad(20, 44),
            Kit.Neutral("ok", Caption.Get("common.ok"), OnClick_Close).Wide(240));
    }

    public static pop_devil_alert GetInstance() => Scene.Get<pop_devil_alert>();

    public void Open(string nText)
    {
        m_TextAlert.Text = nText;
        Show();
    }

    public void OnClick_Close() => Hide();
}
