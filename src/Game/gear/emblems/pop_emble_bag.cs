/*
 * Sells the bag of one emblem kind for a fixed price in souls. Open notes the kind that a later
 * tap on the price button buys; the buy sets that kind's flag in DEF.gEmbleBag, and the necklace
 * tab saves and redraws.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>Sells the bag that puts one kind of emblem to work.</summary>
public class pop_emble_bag : Popup
{
    public const int Price = 3000;

    private readonly pop_nacklace m_POPEmble;
    private readonly Label m_UIText;
    private readonly PriceButton m_UICash;
    private HONOR_EMBLE m_Sort;

    public pop_emble_bag(pop_nacklace necklace)
    {
        m_POPEmble = necklace;
        Content = Kit.Popup(Caption.Get("emblems.bag"), Hide,
            Kit.Message("emble_bag", "", out m_UIText),
            Kit.Price("buy", "magic", OnClick_Buy).Pays(Currency.Soul).Fill().As(out m_UICash)).Wide(PopupFrame.Narrow);
    }

    public void Open(HONOR_EMBLE kind)
    {
        m_Sort = kind;
        m_UIText.Text = Caption.Get("emblems.bag_ask", GLOBAL.HONOR_EMBLE[(int)kind].Trim());
        m_UICash.SetPrice(Price);
        Show();
    }

    public void OnClick_Buy()
    {
        // Payment comes first: when it fails, the flag stays unset and the popup stays open.
        if (!Currency.Soul.TryPay(Price)) return;
        DEF.gEmbleBag[(int)m_Sort] = 1;
        m_POPEmble.Commit();
        Hide();
    }
}
