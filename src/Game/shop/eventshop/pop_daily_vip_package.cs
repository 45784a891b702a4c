/*
 * Lets the player choose one kind of bonus goods and buy it along with the calendar's tenfold
 * claims. The arrows move gIndexReward, and Bonus turns it into goods both for display and for
 * payment. OnClick_Purchase hands the order to the purchase cover, BuySuccess grants the goods and
 * the claims, and closing the cover redraws the calendar.
 */
namespace Tallowmere.Game;

/// <summary>Sells a bonus of the player's choice together with twelve tenfold claims of the login calendar.</summary>
public partial class pop_daily_vip_package : Popup
{
    private const string ProductId = "booster_daily_super";

    private static readonly Goods Bonuses = new(100_000, 50_000, 10_000);

    private readonly item_mission_daily_reward m_ItemReward;
    private readonly PurchaseCover m_UINetwork;
    private readonly GoodsRow m_UIBonus = new(size: 32);

    public pop_daily_vip_package(item_mission_daily_reward calendar)
    {
        m_ItemReward = calendar;
        var (title, picture) = Products.Showcase(ProductId);
        Add(m_UINetwork = new("pop_network", OnClick_CloseNetwork), Kit.Popup(title, Hide,
            ShopKit.Display(picture, Kit.Heading(TAG.WORD_DAILY_10TIMES)),
            Kit.Well(Kit.Note(Caption.Get("calendar.choose_bonus"), 23), Kit.Stepper(OnClick_Left, m_UIBonus, OnClick_Right)),
            Kit.Buttons(ShopKit.PriceTag("buy", ProductId, OnClick_Purchase))));
    }

    /// <summary>
    /// Only the chosen kind is filled from Bonuses; the three amounts are alternatives, not a sum.
    /// </summary>
    private static Goods Bonus => Goods.Of((Premium)gIndexReward, Bonuses[(Premium)gIndexReward]);

    public static void BuySuccess()
    {
        // The kind is read at this moment and not passed with the order, so gIndexReward must
        // still hold the player's choice when the purchase succeeds.
        Bonus.CreditBought();
        DEF.gRewardDailyVIP = item_mission_daily_reward.BOOSTER_MAX_COUNT;
    }

    public void Open()
    {
        Show();
        RefreshReward();
    }

    public void RefreshReward() => m_UIBonus.Set(Bonus);

    public void OnClick_Left() => Step(-1);

    public void OnClick_Right() => Step(1);

    public void OnClick_Purchase() => m_UINetwork.Buy(ProductId, "IOS_SUPER");

    public void OnClick_CloseNetwork()
    {
        Hide();
        m_ItemReward.Refresh();
    }

    private void Step(int by)
    {
        // Adding the length before the remainder keeps a step left from 0 from going negative; it
        // wraps to the last kind.
        gIndexReward = (gIndexReward + by + Goods.Kinds.Length) % Goods.Kinds.Length;
        RefreshReward();
    }
}
