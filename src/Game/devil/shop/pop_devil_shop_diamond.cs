/*
 * Sells five packs of common rubies and gives 200 free rubies up to five times a day. The
 * constructor hands prices, claim counter and claim button to the base tab, which asks
 * DailyOfferIsOpen and TakeGrant for the changing state.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Devil rubies: the packs and the day's free claims.</summary>
public sealed partial class pop_devil_shop_diamond : RubyPackTab
{
    public const int JEWEL_FREE = 200;
    public const int JEWEL_1 = 4000;
    public const int JEWEL_2 = 22_000;
    public const int JEWEL_3 = 144_000;
    public const int JEWEL_4 = 260_000;
    public const int JEWEL_5 = 560_000;
    private const int FreeClaims = 5;

    public pop_devil_shop_diamond(pop_devil_shop shop)
        : base(shop, bless: false) => Build([JEWEL_1, JEWEL_2, JEWEL_3, JEWEL_4, JEWEL_5], JEWEL_FREE,
            new LiveLabel<int>(() => SHOP_DAY_VIDEO_JEWEL, used => Invariant($"{used} / {FreeClaims}")),
            Kit.Go("free", Caption.Get("common.free"), OnClick_0));

    protected override bool DailyOfferIsOpen => SHOP_DAY_VIDEO_JEWEL < FreeClaims;

    public void OnClick_0()
    {
        // The counter goes up before the rubies are credited, and the claim that brings it to 5 is
        // the last.
        if (!DailyOfferIsOpen) return;
        SHOP_DAY_VIDEO_JEWEL++;
        UseDevilCashNormal(JEWEL_FREE);
        Alert(DEF_DEVIL_GLOBAL.ALERT_SUCCESS_BUY);
    }

    /// <summary>
    /// Reads and clears the flag in one step, so one store success yields one pack index; otherwise
    /// the result is null.
    /// </summary>
    protected override int? TakeGrant() => Interlocked.Exchange(ref gBuySuccess, false) ? gBuyIndex : null;
}
