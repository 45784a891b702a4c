namespace Tallowmere.Game;

/// <summary>A three-step gold offer paid with gems. No scene holds it; the tour opens it on its own.</summary>
public class pop_goldshop : Popup
{
    private const int FramesToClose = 51;

    private static readonly int[] Prices = [10, 30, 100];

    private readonly BigInteger[] m_GoldStep = new BigInteger[Prices.Length];
    private readonly Label[] m_UIText = new Label[Prices.Length];
    private readonly PopupFrame m_UIPop;

    /// <summary>Frames since a purchase, from 1; 0 before one.</summary>
    private int m_UpGold;

    public pop_goldshop() => Content = m_UIPop = Kit.Popup(TAG.WORD_TAP_SHOP_COIN, Close, [.. Prices.Select((price, step) => Kit.Strip(
        Kit.Text().Writes(AmountForm.Short).Left().Grow().As(out m_UIText[step]),
        Kit.Price("buy" + (step + 1), "cash", () => Buy(step)).With(button => button.SetPrice($"{price}"))))]);

    /// <summary>Gold of each step at the coin shop's own rate: the 100-gem step pays what the Sack of Coin pays.</summary>
    public static BigInteger StepGold(int step) => DEF_Balancing.getBuyCoin100 * Prices[step] / Prices[^1];

    public void Open()
    {
        for (int step = 0; step < Prices.Length; step++)
        {
            m_GoldStep[step] = StepGold(step);
            m_UIText[step].ShowAmounts(Caption.Get("shop.buy_gold"), m_GoldStep[step]);
        }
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
        if (!Currency.Cash.TryPay(Prices[step])) return;
        DEF.PlusCoin(m_GoldStep[step]);
        (m_UpGold, m_UIPop.Visible) = (1, false);
    }
}
