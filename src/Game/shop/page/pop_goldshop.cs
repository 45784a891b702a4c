namespace Tallowmere.Game;

/// <summary>A three-step gold offer. Its steps have no amounts, so it would take gems for nothing: no scene holds it.</summary>
public class pop_goldshop : Popup
{
    private const int FramesToClose = 51;

    private static readonly int[] Prices = [10, 30, 100];

    private readonly long[] m_GoldStep = new long[Prices.Length];
    private readonly PopupFrame m_UIPop;

    /// <summary>Frames since a purchase, from 1; 0 before one.</summary>
    private int m_UpGold;

    public pop_goldshop() => Content = m_UIPop = Kit.Popup(TAG.WORD_TAP_SHOP_COIN, Close, [.. Prices.Select((price, step) => Kit.Strip(
        Kit.Text(Caption.Get("shop.buy_gold", DEF_String.ShowShort(m_GoldStep[step]))).Left().Grow(),
        Kit.Price("buy" + (step + 1), "cash", () => Buy(step)).With(button => button.SetPrice($"{price}"))))]);

    public void Open()
    {
        (m_UpGold, m_UIPop.Visible) = (0, true);
        Show();
    }

    public void Close() => Hide();

    protected override void OnFrame()
    {
        if (m_UpGold < 1 || m_UpGold++ < FramesToClose) return;
        DEF.SAVE();
        Close();
    }

    private void Buy(int step)
    {
        if (DEF.gCash < Prices[step])
        {
            pop.GetInstance().Open("alert_less_cash");
            return;
        }
        DEF.UseCash(-Prices[step]);
        DEF.PlusCoin(m_GoldStep[step]);
        (m_UpGold, m_UIPop.Visible) = (1, false);
    }
}
