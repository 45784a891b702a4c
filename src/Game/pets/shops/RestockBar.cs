namespace Tallowmere.Game;

/// <summary>The foot of both pet shops: the wait for free new offers, and the button that fetches them, free or for cash.</summary>
public sealed class RestockBar : Row
{
    /// <summary>After this many restocks in one visit, the cash button stops asking.</summary>
    private const int AskedRestocks = 4;

    private readonly string idleText;
    private readonly Action onPaid;
    private readonly Label time;
    private readonly KitButton freeButton;
    private readonly PriceButton cashButton;
    private readonly Dialog question;
    private long shownSeconds = -1;

    public RestockBar(int price, string idleText, Action onFree, Action onPaid)
    {
        (this.idleText, this.onPaid) = (idleText, onPaid);
        this.Showing(Kit.Chrome("bar")).Pad(20, 6, 12, 6).Tall(92).Add(
            Kit.Icon("icon/clock", 48),
            Kit.Lines(Kit.Note(Caption.Get("pet.free_search_in")), Kit.Heading(idleText).Named("time").As(out time)).Gap(0),
            Kit.Go("button", Caption.Get("pet.free_search"), onFree).Wide(240).As(out freeButton),
            Kit.Price("button_cash", "cash", OnCashButton, Caption.Get("pet.search_now")).Wide(240).Hidden().As(out cashButton),
            Kit.Dialog("pop_cash_reset", TAG.WORD_SEARCH,
                Kit.Message("icon/refresh", TAG.TEXT_CASH_SEARCH),
                Kit.Buttons(
                    Kit.Neutral("cancel", Caption.Get("common.cancel"), CloseQuestion),
                    Kit.Price("ok", "cash", OnAgreed).As(out var ok))).As(out question));
        cashButton.Price.ShowAmount(price);
        ok.Price.ShowAmount(price);
    }

    /// <summary>Restocks since the shop was opened.</summary>
    public int Count { get; set; }

    public bool IsFree => freeButton.Visible;

    /// <summary>Counts a restock and starts the wait for the next free one.</summary>
    public void Restart(ref long freeAt)
    {
        Count++;
        freeAt = DEF.GetSystemTime() + DEF.PET_REFRESH_TIME * TimeSpan.TicksPerSecond;
    }

    /// <summary>Shows the wait, and clears <paramref name="freeAt"/> once it is over.</summary>
    public void Tick(ref long freeAt)
    {
        long seconds = freeAt > 0 ? Math.Max(0, (freeAt - DEF.GetSystemTime()) / TimeSpan.TicksPerSecond) : 0;
        if (seconds == 0) freeAt = 0;
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        time.Text = DEF.GetIngTimeFormat(seconds, false) ?? idleText;
        freeButton.Visible = seconds == 0;
        cashButton.Visible = seconds > 0;
    }

    private void OnCashButton()
    {
        if (Count < AskedRestocks) question.Show();
        else OnAgreed();
    }

    private void OnAgreed()
    {
        CloseQuestion();
        cashButton.Play();
        onPaid();
    }

    private void CloseQuestion() => question.Hide();
}
