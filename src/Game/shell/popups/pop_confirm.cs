namespace Tallowmere.Game;

/// <summary>
/// Asks before a currency is spent. Screens open it with <see cref="Ask"/>, which takes the price once the player confirms
/// and then calls back; the screen makes the purchase and saves. Opened with <see cref="Open"/> alone, it only raises a flag
/// that <see cref="IsOK"/> or <see cref="IsCancel"/> answers once, for a screen that would poll; no screen does.
/// </summary>
public partial class pop_confirm : Popup
{
    private long m_Cash;
    private Currency currency = Currency.Cash;
    private bool m_OK;
    private bool m_Cancel;
    private (Action Paid, Action? Cancelled)? asker;

    public enum ICON { CASH, EMBLE, SOUL, RUBY, SOUL_BASE }

    /// <summary>The scene's own confirmation, for screens that use <see cref="Ask"/>.</summary>
    public static pop_confirm GetInstance() => Scene.Get<pop_confirm>();

    public void Open(long nCash, ICON nIcon)
    {
        (m_Cash, currency) = (nCash, Of(nIcon));
        (m_OK, m_Cancel, asker) = (false, false, null);
        m_UISlot.Icon.SpriteName = currency.Sprite;
        var form = nIcon == ICON.EMBLE ? AmountForm.Short : AmountForm.Plain;
        m_UIPrice.Writes(form).Text = Amounts.Write(nCash, form);
        setTitle(GLOBAL.CONFIRM_TITLE_1);
        Show();
    }

    /// <summary>Opens the popup; <paramref name="paid"/> runs once the price has been taken, and only then.</summary>
    public void Ask(long price, ICON icon, Action paid, Action? cancelled = null)
    {
        Open(price, icon);
        asker = (paid, cancelled);
    }

    public void setTitle(string nTitle) => m_UITitle.Text = nTitle;

    /// <summary>True once after the player has confirmed.</summary>
    public bool IsOK() => Take(ref m_OK);

    /// <summary>True once after the popup has closed without a purchase.</summary>
    public bool IsCancel() => Take(ref m_Cancel);

    /// <summary>Takes the price, or alerts and answers false if the balance has fallen below it.</summary>
    public bool UseItem() => currency.TryPay(m_Cash);

    public void OnClick_Buy()
    {
        if (!currency.Covers(m_Cash))
        {
            OnClick_Close();
            return;
        }
        Hide();
        if (TakeAsker() is not { } waiting) m_OK = true;
        else if (UseItem()) waiting.Paid();
    }

    public void OnClick_Close()
    {
        Hide();
        m_Cancel = true;
        TakeAsker()?.Cancelled?.Invoke();
    }

    private static bool Take(ref bool flag)
    {
        bool was = flag;
        flag = false;
        return was;
    }

    private (Action Paid, Action? Cancelled)? TakeAsker()
    {
        var waiting = asker;
        asker = null;
        return waiting;
    }

    private static Currency Of(ICON icon) => icon switch
    {
        ICON.CASH => Currency.Cash,
        ICON.EMBLE => Currency.Emble,
        ICON.RUBY => Currency.Ruby,
        ICON.SOUL_BASE => Currency.SoulBase,
        _ => Currency.Soul,
    };
}
