/*
 * Drives the point shop from opening to purchase. Open draws the rows with the balances at hand
 * and asks the server for fresh ones. A purchase goes from BuyItem through the confirmation to
 * OnClick_BuyItem, which checks for obstacles and starts connectPurchase with a claim for the
 * tab's page. Balances change after a reply is accepted, never when the button is pressed, and the
 * rows are then redrawn.
 */
namespace Tallowmere.Game;

/// <summary>Spends ranking, royal and sky points. Every purchase is the server's to make; the shop credits only what it confirms.</summary>
public partial class pop_ranking_shop : Popup
{
    private const int LastOrdinaryShield = 20;
    /// <summary>
    /// Also the mark by which connectPurchase knows a sky claim, so the form and the test must
    /// share it.
    /// </summary>
    private const string SkyPage = "qz_ranking_over8000_rankingshop";

    /// <summary>
    /// Copies of the points in DEF, taken after an accepted reply; the sky points are not copied
    /// but read from pop_ranking_over8000.
    /// </summary>
    private int m_RankingPoint;
    private int m_RankingPoint_vip;
    private Tab m_Tab;
    private int m_BuyIndex;

    public void Open()
    {
        if (DEF.gRankingID.Length == 0)
        {
            pop.GetInstance().Open("alert_need_rankid");
            return;
        }
        Show();
        SelectTab(Tab.Normal);
        StartTask(connectPointInfo(TradeForm()));
    }

    public void OnClick_Normal_Item() => SelectTab(Tab.Normal);

    public void OnClick_Royal_Item() => SelectTab(Tab.Royal);

    public void OnClick_Sky_Item() => SelectTab(Tab.Sky);

    /// <summary>A row's button: asks for confirmation.</summary>
    public void BuyItem(int nIndex)
    {
        // Shield stars are refused up to shield 20 and can be bought from shield 21 on.
        if (m_Tab == Tab.Royal && (Royal)nIndex == Royal.ShieldStar && DEF.gShieldNumber <= LastOrdinaryShield)
        {
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.ALERT_NEEX_MAX_SHEILD));
            return;
        }
        // Stops sold-out items, whose price is -1, before a confirmation opens.
        if (Price(m_Tab, nIndex) < 1) return;
        m_BuyIndex = nIndex;
        ShowConfirmation();
    }

    public void OnClick_BuyItem()
    {
        int price = Price(m_Tab, m_BuyIndex);
        // The balance is checked here and not in BuyItem, so the player can look at an item he
        // cannot pay for yet.
        if (Obstacle(price) is { } alert)
        {
            pop.GetInstance().OpenByString(alert);
            return;
        }
        m_UIConfirm.Hide();
        StartTask(connectPurchase(m_Tab switch
        {
            Tab.Normal => ServerClaims.Resume(TradeForm(points: price, item: m_BuyIndex), same: null),
            Tab.Royal => ServerClaims.Resume(TradeForm(royalPoints: price, royalItem: m_BuyIndex), same: null, PointShopClaims.RoyalCredit, m_BuyIndex),
            _ => ServerClaims.Resume(SkyForm(price), same: null, m_BuyIndex),
        }));
    }

    public void OnClick_CloseItem() => m_UIConfirm.Hide();

    public void OnClick_Close_Loading() => m_UIError.Hide();

    public void OnClick_Close()
    {
        Hide();
        // Shield stars are sold here, so an open shield popup has to read its numbers again.
        if (Scene.TryGet<pop_shield_upgrade>() is { IsShown: true } shields) shields.Refresh();
    }

    /// <summary>
    /// Called without arguments it is the opening query, which spends 0 points. A purchase fills
    /// one pair of fields and leaves the other at zero.
    /// </summary>
    private static Form TradeForm(int points = 0, int item = 0, int royalPoints = 0, int royalItem = 0) => new("qz_rankpointshop_ver3")
    {
        { "id", DEF.gRankingID },
        { "use_point", points },
        { "buy_list", item },
        { "use_point_vip", royalPoints },
        { "buy_list_vip", royalItem },
    };

    private Form SkyForm(int price) =>
        new(SkyPage) { { "mode", "BUY" }, { "id", DEF.gRankingID }, { "item", m_BuyIndex }, { "needpoint", price } };

    private int Balance(Tab tab) =>
        tab switch { Tab.Normal => m_RankingPoint, Tab.Royal => m_RankingPoint_vip, _ => pop_ranking_over8000.POINT };

    /// <summary>
    /// The balance is tested first, for every tab; a balance equal to the price is enough. The tab
    /// is matched with the item because numbers repeat across tabs: 5 is LegendPass in the sky shop
    /// but SellersKey in the ordinary one. GodPass needs both its stage and a pass rank of at least
    /// 2.
    /// </summary>
    private string? Obstacle(int price) => (m_Tab, (Sky)m_BuyIndex) switch
    {
        _ when Balance(m_Tab) < price => GLOBAL.GetStringGlobal(TAG.RANKING_POINT_LESS),
        (Tab.Sky, Sky.GodPass) when DEF.gNewBestStage < pop_ranking_over8000.GodStage || DEF.gRankingOverSkyPass <= 1 => "You can buy from NO.1 GOD",
        (Tab.Sky, Sky.LegendPass) when DEF.gNewBestStage < pop_ranking_over8000.LegendStage => "You can buy from NO.2 LEGEND",
        _ => null,
    };

    /// <summary>The opening query. The overlay takes every tap and the back key, so the shop cannot close meanwhile.</summary>
    private IEnumerator connectPointInfo(Form form)
    {
        m_UILoading.Show();
        var request = ServerGate.Post(form);
        yield return request.Done();
        m_UILoading.Hide();
        // A reply that cannot be applied leaves the balances as they were, and nothing is saved.
        if (!ApplyBalances(request.Text))
        {
            ShowError("");
            yield break;
        }
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        RefreshRows();
    }

    /// <summary>A purchase, which is credited once even if its reply is lost: the game asks again later with the same key.</summary>
    private IEnumerator connectPurchase(PendingClaim claim)
    {
        m_UILoading.Show();
        // Emptied before the send, so that runes from an earlier purchase are not shown as won by
        // this one.
        PointShopClaims.LastRunes = [];
        var request = ServerClaims.Send(claim);
        yield return request.Done();
        // Starts as Unsettled, so a settlement that reports nothing ends in the error notice. The
        // result comes through a callback because an iterator cannot have out parameters.
        var outcome = ClaimOutcome.Unsettled;
        yield return ServerClaims.Settle(claim, request, settled => outcome = settled);
        m_UILoading.Hide();
        if (outcome != ClaimOutcome.Credited)
        {
            // The sky shop says why it would not sell, for instance that the points ran short meanwhile.
            ShowError(claim.Page == SkyPage ? Wire.Shown(request.Succeeded ? request.Text : request.RefusalText) : "");
            yield break;
        }
        (m_RankingPoint, m_RankingPoint_vip) = (DEF.gRankingPoint, DEF.gRankingPoint_vip);
        // The claim's page decides, not m_Tab, since the claim is what was sent.
        if (claim.Page == SkyPage)
        {
            // With all counts at zero the purchase held no runes, and the rune dialog stays shut.
            if (PointShopClaims.LastRunes.Any(count => count > 0))
                m_UIResultRune.Open([.. PointShopClaims.LastRunes.Index().Select(kind => new Prize(pop_rune.SpriteOf(kind.Index), $"x{kind.Item}", Drawn: kind.Item > 0))]);
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.TEXT_GET_SUCCESS));
            Scene.Get<pop_ranking_over8000>().RefreshRankingOverSkyPass();
        }
        RefreshRows();
    }

    private void ShowError(string reply)
    {
        m_UIErrorText.Text = GLOBAL.RANKING_NETWORK_ERROR + reply;
        m_UIError.Show();
    }

    /// <summary>
    /// PointShopClaims reads the reply into DEF; the shop's copies follow when it accepts the
    /// reply.
    /// </summary>
    private bool ApplyBalances(string reply)
    {
        if (!PointShopClaims.ApplyBalances(reply)) return false;
        (m_RankingPoint, m_RankingPoint_vip) = (DEF.gRankingPoint, DEF.gRankingPoint_vip);
        return true;
    }
}
