/*
 * Sells one pack of 200 plus stones. Open has to set the sort first, since it decides the picture,
 * the name, the price and the counter that OnClick_Buy raises. Sort 0 is plain and costs 2000; any
 * other value counts as blessed and costs 3000. A purchase hides the popup, while a failed payment
 * leaves it open and the counters unchanged.
 */
namespace Tallowmere.Game;

/// <summary>Sells a pack of plain (sort 0) or blessed (sort 1) plus stones for gems.</summary>
public sealed class pop_buy_plusstone : Popup
{
    /// <summary>
    /// Shared with pop_gatcha_stone, which shows the plain picture for its prize.
    /// </summary>
    public const string PlainSprite = "soul_item_armor", BlessedSprite = "soul_item_armor2";

    private const int PackSize = 200;
    private const int PlainPrice = 2000, BlessedPrice = 3000;

    private readonly Slot m_UIIcon = new(148) { Grade = 2 };
    private readonly Label m_UIName;
    private readonly PriceButton m_UICash;
    private int m_Sort;

    public pop_buy_plusstone() => Content = Kit.Popup(Caption.Get("common.buy"), OnClick_Close,
        Kit.Well(m_UIIcon, Kit.Heading().As(out m_UIName)).Pad(24),
        Kit.Buttons(
            Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Close),
            Kit.Price("button", "cash", OnClick_Buy).Pays(Currency.Cash).Writes(AmountForm.Plain).As(out m_UICash))).Wide(PopupFrame.Narrow);

    private bool IsBlessed => m_Sort != 0;

    private int m_Cash => IsBlessed ? BlessedPrice : PlainPrice;

    public void Open(int nSort)
    {
        m_Sort = nSort;
        m_UIIcon.Icon.SpriteName = IsBlessed ? BlessedSprite : PlainSprite;
        m_UIName.Text = Invariant($"{(IsBlessed ? GLOBAL.SOULITEM_PLUS2 : GLOBAL.SOULITEM_PLUS)} x{PackSize}");
        m_UICash.SetPrice(m_Cash);
        Show();
    }

    public void OnClick_Buy()
    {
        if (!Currency.Cash.TryPay(m_Cash)) return;
        if (IsBlessed) DEF.gSoulItemPlusBless = Saturating.Add(DEF.gSoulItemPlusBless, PackSize);
        else DEF.gSoulItemPlus = Saturating.Add(DEF.gSoulItemPlus, PackSize);
        Hide();
    }

    public void OnClick_Close() => Hide();
}
