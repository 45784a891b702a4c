namespace Tallowmere.Game;

/// <summary>The stored treasure boxes and the keys that open them. It regrows the keys even while it is closed.</summary>
public partial class pop_treasure : Popup
{
    public const long KeyTicks = 300 * TimeSpan.TicksPerSecond;

    /// <summary>Cells are sold up to this many; having them all unlocks the switches.</summary>
    private const int FullStorage = 10;

    private const string CountMark = "[FFCD00FF]";

    private float m_CheckFrame;

    public void Open()
    {
        Refresh();
        ShowFace(alert: false);
    }

    /// <summary>For a chest on the field that finds every cell taken.</summary>
    public void OpenAlert() => ShowFace(alert: true);

    public void Close() => Hide();

    public void Refresh()
    {
        foreach (var row in m_Rows) row.Refresh();
        foreach (var icon in m_Icons) icon.Refresh();
        m_UISize.Text = CountMark + TreasureBox.OpenCells;
        m_UISizeButton.Visible = TreasureBox.OpenCells < FullStorage;
        m_UIKeyCount.Text = $"{CountMark}{DEF.gKey}[-] / {DEF.MAX_TREASURE_KEY()}";
        if (DEF.gKey >= DEF.MAX_TREASURE_KEY()) m_UIKeyTime.Text = "MAX";
    }

    public void OpenCell(int cell)
    {
        int kind = DEF.gTreasure[cell];
        if (kind == TreasureBox.Locked) OnClick_Max();
        else if (kind != TreasureBox.Empty && !TreasureBox.IsOff(kind)) m_POPResult.Open(cell, delete: false);
    }

    public void OnClick_OpenKind(int kind)
    {
        if (Array.IndexOf(DEF.gTreasure, kind) is >= 0 and var cell) OpenCell(cell);
    }

    public void OnClick_DeleteKind(int kind)
    {
        if (Array.IndexOf(DEF.gTreasure, kind) is >= 0 and var cell) m_POPResult.Open(cell, delete: true);
    }

    public void OnClick_BlockKind(int kind)
    {
        if (TreasureBox.OpenCells < FullStorage)
        {
            pop.GetInstance().Open("alert_treasure_max");
            return;
        }
        DEF.gBoxOff[kind - 1] = TreasureBox.IsOff(kind) ? 0 : 1;
        Refresh();
    }

    public void OnClick_Max() => m_POPResult.Open(-1, delete: false);

    public void OnClick_BuyKey()
    {
        Close();
        Scene.Get<page_field>().OnClick_GoShop_TapJewel(0);
    }

    public void OnClick_RemoveFieldTreasure()
    {
        Scene.Get<page_field>().RemoveTreasure();
        Close();
    }

    /// <summary>The key tick; the field calls it every frame and it acts once a second.</summary>
    public void UpdateMakeKeyTime()
    {
        m_CheckFrame += Time.Delta;
        if (m_CheckFrame < 1) return;
        m_CheckFrame = 0;

        // While the keys are full the timer follows the clock, so that the wait begins when one is spent.
        long now = DEF.GetSystemTime();
        if (DEF.gKey >= DEF.MAX_TREASURE_KEY())
        {
            DEF.gKeyTime = now;
            return;
        }
        long ticksLeft = KeyTicks - (now - DEF.gKeyTime);
        m_UIKeyTime.Text = DEF.GetIngTimeFormat(ticksLeft / TimeSpan.TicksPerSecond, twoLines: false) ?? "";
        if (ticksLeft <= 0) MakeKey(now);
    }

    private void MakeKey(long now)
    {
        DEF.MakeKey();
        DEF.gKeyTime = DEF.gKey >= DEF.MAX_TREASURE_KEY() ? -1 : now;
        DEF.SAVE();
        Refresh();
    }

    private void ShowFace(bool alert)
    {
        m_UIMain.Visible = !alert;
        m_UIAlert.Visible = alert;
        Show();
    }
}
