namespace Tallowmere.Game;

/// <summary>The countdown to a try that starts by itself. Only its button stops it; the back key does not.</summary>
internal sealed class ContinuePanel : Popup
{
    public const int Seconds = 5;

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5"];

    private readonly Label time, stock;

    public ContinuePanel(string currency, Words note, Action onFinish)
    {
        Name = "pop_continue";
        Content = Kit.Popup(TAG.WORD_AUTO_DUNGEON, onClose: null,
            Kit.Well(Kit.Heading(size: 110).Named("time").As(out time), Kit.Amount(currency, out stock, 32)),
            Kit.Note(note, 23),
            Kit.Buttons(DungeonKit.LeaveButton(onFinish))).Wide(PopupFrame.Narrow);
    }

    public void Open(string held)
    {
        stock.Text = held;
        ShowWaited(0);
        Show();
    }

    public void ShowWaited(float seconds) => time.Text = Digits[Math.Max(0, Seconds - (int)seconds)];
}
