/*
 * Builds the popup for raising a plus, with the card, a strip for each kind of stone, the mode and
 * chance, and the button that makes the attempt. Both arrows of the stepper call
 * OnClick_ChangeMode, since with two modes either direction leads to the other. ShowMode decides
 * which price button is visible, and Refresh puts m_UIMax in place of the whole row at full plus.
 */
namespace Tallowmere.Game;

public partial class pop_soul_plus
{
    private readonly SoulWeaponCard m_UICard = new(explainsSet: true);
    private readonly pop_buy_plusstone m_POPBuyStone = new();
    private readonly Label m_UIMode, m_UIRate;
    private readonly PriceButton m_UIPlus, m_UIPlusBless;
    private readonly Row m_UIAttempts;
    private readonly KitButton m_UIMax;

    public pop_soul_plus(pop_soul_list list)
        : base(list)
    {
        // Plain stones have index 0 and blessed ones 1, in Currency.PlusStones as in
        // m_POPBuyStone.Open.
        string plain = pop_buy_plusstone.PlainSprite, blessed = pop_buy_plusstone.BlessedSprite;
        Content = Kit.Popup(Caption.Get("soul.plus"), Close,
            m_UICard,
            Stock("now_plus", GLOBAL.SOULITEM_PLUS, Kit.Wallet(plain, () => DEF.gSoulItemPlus), OnClick_BuyPlus),
            Stock("now_plus_bless", GLOBAL.SOULITEM_PLUS2, Kit.Wallet(blessed, () => DEF.gSoulItemPlusBless), OnClick_BuyPlusBless),
            Kit.Even(
                Kit.Stepper(OnClick_ChangeMode, Kit.Heading().Named("mode").As(out m_UIMode), OnClick_ChangeMode),
                Kit.Stat(Caption.Get("soul.chance"), out m_UIRate).Named("rate")),
            Kit.Note(TAG.TEXT_SOUL_POWERUP_TIP),
            Kit.Even(
                Kit.Price("button_plus", plain, OnClick_Plus, Caption.Get("soul.plus")).Pays(Currency.PlusStones[0]).As(out m_UIPlus),
                Kit.Price("button_plus_bless", blessed, OnClick_PlusBless, GLOBAL.WORD_TITLE_PLUSBLESS).Pays(Currency.PlusStones[1]).As(out m_UIPlusBless))
                .Wide(340).As(out m_UIAttempts),
            new KitButton("button_max", Role.Grey, Caption.Get("common.max"), null).Wide(340).As(out m_UIMax)).Wide(PopupFrame.Broad);
        Add(m_POPBuyStone);
    }

    /// <summary>
    /// The wallet's count is passed in as a function, so it can be read again after an attempt has
    /// lowered the stock.
    /// </summary>
    private static Row Stock(string name, string title, Row wallet, Action onBuy) =>
        Kit.Strip(Kit.Text(title).Left().Grow(), wallet, Kit.IconButton("buy", "icon/plus", onBuy, Role.Gold)).Pad(18, 4, 6, 4).Named(name);
}
