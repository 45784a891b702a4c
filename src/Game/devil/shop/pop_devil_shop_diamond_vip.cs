/*
 * Sells five packs of bless rubies and exchanges 10,000 common rubies for 2500 bless rubies once a
 * day. The base tab builds the layout from the constructor's arguments and learns through the two
 * overrides whether the exchange is open and which pack was granted.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Bless rubies: the packs and the day's exchange.</summary>
public sealed partial class pop_devil_shop_diamond_vip : RubyPackTab
{
    public const int EXCHANGE_JEWEL = 10_000;
    public const int EXCHANGE_JEWEL_BLESS = 2500;
    public const int JEWEL_1 = 2000;
    public const int JEWEL_2 = 11_000;
    public const int JEWEL_3 = 72_000;
    public const int JEWEL_4 = 130_000;
    public const int JEWEL_5 = 280_000;

    public pop_devil_shop_diamond_vip(pop_devil_shop shop)
        : base(shop, bless: true) => Build([JEWEL_1, JEWEL_2, JEWEL_3, JEWEL_4, JEWEL_5], EXCHANGE_JEWEL_BLESS,
            Kit.Note(DevilTag.WORD_JUST_ONCE_SHOP),
            Kit.Price("exchange", RubyIcon(false), OnClick_Exchange).Pays(Rubies(bless: false)).With(button => button.SetPrice(EXCHANGE_JEWEL)));

    protected override bool DailyOfferIsOpen => SHOP_DAY_EXCHANGE == 0;

    public void OnClick_Exchange()
    {
        // The day is checked first, so a used-up exchange never reaches the payment. A failed
        // payment leaves the day's exchange open.
        if (!DailyOfferIsOpen || !PayRubies(bless: false, EXCHANGE_JEWEL)) return;
        SHOP_DAY_EXCHANGE = 1;
        UseDevilCashBless(EXCHANGE_JEWEL_BLESS);
        SAVE(1);
        Alert(DEF_DEVIL_GLOBAL.ALERT_SUCCESS_BUY);
    }

    /// <summary>
    /// Taking the flag also clears it, so a second call returns null until another purchase
    /// succeeds.
    /// </summary>
    protected override int? TakeGrant() => Interlocked.Exchange(ref gBuySuccess, false) ? gBuyIndex : null;
}
