/*
 * Lets the player step through three star ratings at fixed cash prices and buy a ring of the
 * chosen one. Choose keeps the rating in m_Star and redraws the picture and price from it, so Open
 * calls it before a purchase can be made. OnClick_Buy checks for room, takes the cash, adds and
 * saves the ring, then hands its code to the result popup and refreshes the page.
 */
namespace Tallowmere.Game;

/// <summary>Sells a ring of three, four or five stars and of a random kind.</summary>
public class pop_accesory_buy : Popup
{
    private const int LowestStar = 3;

    /// <summary>
    /// Indexed by star minus LowestStar: 800 for three stars, 4500 for four and 23,200 for five.
    /// </summary>
    private static readonly int[] Prices = [800, 4500, 23_200];

    private readonly page_accesory page;
    private readonly pop_accesory_gatcha result;
    private readonly Slot m_UIRing;
    private readonly PriceButton m_UICash;
    private int m_Star;

    public pop_accesory_buy(page_accesory page, pop_accesory_gatcha result)
    {
        (this.page, this.result) = (page, result);
        Content = Kit.Popup(Caption.Get("rings.buy"), Hide,
            Kit.Well(Kit.Stepper(OnClick_Left, new Pile(new Slot(160).As(out m_UIRing)), OnClick_Right)).Pad(40, 24),
            Kit.Paragraph(TAG.RING_BUY_TEXT, 24),
            Kit.Price("buy", "cash", OnClick_Buy).Pays(Currency.Cash).Fill().As(out m_UICash)).Wide(PopupFrame.Narrow);
    }

    /// <summary>
    /// Valid after Choose has run; with m_Star still 0 the index would be -3 and throw.
    /// </summary>
    private int m_Cash => Prices[m_Star - LowestStar];

    public void Open()
    {
        // At manager level 0 a message names the requirement and the popup stays closed.
        if (DEF.gManagerLevel == 0)
        {
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.WORD_LOCK_DUNGEON3).Replace("[%]", GLOBAL.WORD_MANAGER));
            return;
        }
        Show();
        Choose(0);
    }

    public void OnClick_Left() => Choose(m_Star - LowestStar - 1);

    public void OnClick_Right() => Choose(m_Star - LowestStar + 1);

    public void OnClick_Buy()
    {
        // Checked before the payment, so a full bag costs nothing.
        if (DEF.IsAccesoryFull)
        {
            pop.GetInstance().Open("alert_accesory_max");
            return;
        }
        if (!Currency.Cash.TryPay(m_Cash)) return;
        // Grades count from 0, so a five-star ring is asked for as 4.
        int code = DEF.AccesoryGetFromGatcha(m_Star - 1);
        DEF.AccesoryADD(code);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        result.Open(code, pop_accesory_gatcha.Source.Other);
        page.Refresh();
        Choose(m_Star - LowestStar);
    }

    private void Choose(int offer)
    {
        // Adding the length before the remainder makes the offers wrap both ways: -1 gives 2, five
        // stars, and 3 gives 0, three stars.
        m_Star = LowestStar + (offer + Prices.Length) % Prices.Length;
        m_UIRing.Set(RingLook.Sprite(kind: 2, m_Star), m_Star - 1, m_Star);
        m_UICash.SetPrice(m_Cash);
    }
}
