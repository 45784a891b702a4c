namespace Tallowmere.Game;

/// <summary>The alert: one sentence and a way out. A second alert replaces the first.</summary>
public partial class pop : Popup
{
    public static pop GetInstance() => Scene.Get<pop>();

    /// <summary>Shows the sentence of an alert key such as "alert_less_cash".</summary>
    public void Open(string nText) => OpenByString(GLOBAL.AlertGlobal("alert/" + nText) ?? "");

    public void OpenByString(string nText)
    {
        m_UIText.Text = nText;
        ShowFace(cash: false);
    }

    public void OpenWithCash(int nCash)
    {
        m_UICash.ShowAmount(nCash);
        ShowFace(cash: true);
    }

    public void OnClick_Close() => Hide();

    private void ShowFace(bool cash)
    {
        m_UIText.Visible = !cash;
        m_UICashPanel.Visible = cash;
        Show();
    }
}
