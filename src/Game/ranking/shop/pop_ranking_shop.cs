using System.Globalization;

namespace Tallowmere.Game;

/// <summary>Spends ranking, royal and sky points. Every purchase is the server's to make; the shop credits only what it confirms.</summary>
public partial class pop_ranking_shop : Popup
{
    private const string SkySuccess = "[R]";
    private const int LastOrdinaryShield = 20;
    private const int RuneKinds = 8;
    private const string RoyalCredit = "royal";
    private const string SkyPage = "qz_ranking_over8000_rankingshop";

    /// <summary>The runes of each kind that the last rune box brought, for its result panel.</summary>
    private static int[] lastRunes = [];

    /// <summary>The royal items that the game credits on the spot. The others act through their level alone.</summary>
    private static readonly Dictionary<Royal, (string LogLine, Action Grant)> RoyalCredits = new()
    {
        [Royal.Ruby] = ("BUY : BUYRUBY", () => DEF.UseRuby(1000)),
        [Royal.Soul] = ("BUY : BUYSOUL", () => DEF.UseSoul(5000)),
        [Royal.Gem] = ("BUY : BUYCASH", () => DEF.UseCash(10_000)),
        [Royal.EmblemEssence] = ("BUY : DEF.EMBLE_TICKET", () => DEF.EMBLE_TICKET++),
        [Royal.ManagerBag] = ("BUY : DEF.MANAGER_TICKET", () => DEF.MANAGER_TICKET++),
        [Royal.SoulScroll] = ("BUY : DEF.gRankingItemResetOption", () => DEF.gRankingItemResetOption++),
        [Royal.TimeStone] = ("BUY : DEF.gRankingItemChangeSet", () => DEF.gRankingItemChangeSet++),
    };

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
        if (m_Tab == Tab.Royal && (Royal)nIndex == Royal.ShieldStar && DEF.gShieldNumber <= LastOrdinaryShield)
        {
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.ALERT_NEEX_MAX_SHEILD));
            return;
        }
        if (Price(m_Tab, nIndex) < 1) return;
        m_BuyIndex = nIndex;
        ShowConfirmation();
    }

    public void OnClick_BuyItem()
    {
        int price = Price(m_Tab, m_BuyIndex);
        if (Obstacle(price) is { } alert)
        {
            pop.GetInstance().OpenByString(alert);
            return;
        }
        m_UIConfirm.Hide();
        StartTask(connectPurchase(m_Tab switch
        {
            Tab.Normal => ServerClaims.Resume(TradeForm(points: price, item: m_BuyIndex), same: null),
            Tab.Royal => ServerClaims.Resume(TradeForm(royalPoints: price, royalItem: m_BuyIndex), same: null, RoyalCredit, m_BuyIndex),
            _ => ServerClaims.Resume(SkyForm(price), same: null, m_BuyIndex),
        }));
    }

    /// <summary>Reads the reply to the opening query or a normal or royal purchase, and credits a royal item.</summary>
    internal static ClaimOutcome SettleTrade(PendingClaim claim, string reply)
    {
        if (!ApplyBalancesToState(reply)) return ClaimOutcome.Unsettled;
        if (claim.Credit is [RoyalCredit, var item]) Credit((Royal)int.Parse(item, CultureInfo.InvariantCulture));
        return ClaimOutcome.Credited;
    }

    /// <summary>Reads the reply to a sky purchase, and credits it.</summary>
    internal static ClaimOutcome SettleSkyPurchase(PendingClaim claim, string reply)
    {
        if (!reply.Begins(SkySuccess) || !int.TryParse(reply.AsSpan(SkySuccess.Length), CultureInfo.InvariantCulture, out int skyPoints))
            return ClaimOutcome.Unsettled;
        pop_ranking_over8000.POINT = skyPoints;
        lastRunes = Credit((Sky)int.Parse(claim.Credit[0], CultureInfo.InvariantCulture));
        return ClaimOutcome.Credited;
    }

    public void OnClick_CloseItem() => m_UIConfirm.Hide();

    public void OnClick_Close_Loading() => m_UIError.Hide();

    public void OnClick_Close()
    {
        Hide();
        if (Scene.TryGet<pop_shield_upgrade>() is { IsShown: true } shields) shields.Refresh();
    }

    private static Form TradeForm(int points = 0, int item = 0, int royalPoints = 0, int royalItem = 0) => new("qz_rankpointshop_ver3")
    {
        { "id", DEF.gRankingID },
        { "use_point", points },
        { "buy_list", item },
        { "use_point_vip", royalPoints },
        { "buy_list_vip", royalItem },
    };

    private static void Credit(Royal item)
    {
        if (!RoyalCredits.TryGetValue(item, out var credit)) return;
        Log.Debug(credit.LogLine);
        credit.Grant();
    }

    /// <returns>The runes won, by kind, when the item is a rune box; otherwise none.</returns>
    private static int[] Credit(Sky item)
    {
        switch (item)
        {
            case Sky.RoyalCoupon: DEF.gRankingPoint_vip += 300; break;
            case Sky.Pass: DEF.gRankingOverSkyPass = 1; break;
            case Sky.LegendPass or Sky.GodPass: DEF.gRankingOverSkyPass++; break;
            case Sky.WeakRunes: return OpenRuneBox(ref DEF.gRankingOverRuneBox_1, runes: 6);
            case Sky.GreatRunes: return OpenRuneBox(ref DEF.gRankingOverRuneBox_2, runes: 15);
            case Sky.UltraRunes: return OpenRuneBox(ref DEF.gRankingOverRuneBox_3, runes: 25);
            case Sky.Essence: DEF.RANKING_ITEM_JUMPESSENCE_MAKE++; break;
            case Sky.EssenceSpell: DEF.RANKING_ITEM_JUMPESSENCE_ENHANCE++; break;
        }
        return [];
    }

    private Form SkyForm(int price) =>
        new(SkyPage) { { "mode", "BUY" }, { "id", DEF.gRankingID }, { "item", m_BuyIndex }, { "needpoint", price } };

    private int Balance(Tab tab) =>
        tab switch { Tab.Normal => m_RankingPoint, Tab.Royal => m_RankingPoint_vip, _ => pop_ranking_over8000.POINT };

    private string? Obstacle(int price) => (m_Tab, (Sky)m_BuyIndex) switch
    {
        _ when Balance(m_Tab) < price => GLOBAL.GetStringGlobal(TAG.RANKING_POINT_LESS),
        (Tab.Sky, Sky.GodPass) when DEF.gNewBestStage < pop_ranking_over8000.GodStage || DEF.gRankingOverSkyPass <= 1 => Caption.Get("ranking.need_god"),
        (Tab.Sky, Sky.LegendPass) when DEF.gNewBestStage < pop_ranking_over8000.LegendStage => Caption.Get("ranking.need_legend"),
        _ => null,
    };

    /// <summary>The opening query. The overlay takes every tap and the back key, so the shop cannot close meanwhile.</summary>
    private IEnumerator connectPointInfo(Form form)
    {
        m_UILoading.Show();
        var request = ServerGate.Post(form);
        yield return request.Done();
        m_UILoading.Hide();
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
        lastRunes = [];
        var request = ServerClaims.Send(claim);
        yield return request.Done();
        m_UILoading.Hide();
        if (ServerClaims.Settle(claim, request) != ClaimOutcome.Credited)
        {
            // The sky shop says why it would not sell, for instance that the points ran short meanwhile.
            ShowError(claim.Page == SkyPage ? Wire.Shown(request.Succeeded ? request.Text : request.RefusalText) : "");
            yield break;
        }
        (m_RankingPoint, m_RankingPoint_vip) = (DEF.gRankingPoint, DEF.gRankingPoint_vip);
        if (claim.Page == SkyPage)
        {
            if (lastRunes.Any(count => count > 0))
                m_UIResultRune.Open([.. lastRunes.Index().Where(kind => kind.Item > 0).Select(kind => new Prize(pop_rune.SpriteOf(kind.Index), $"x{kind.Item}"))]);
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

    private bool ApplyBalances(string reply)
    {
        if (!ApplyBalancesToState(reply)) return false;
        (m_RankingPoint, m_RankingPoint_vip) = (DEF.gRankingPoint, DEF.gRankingPoint_vip);
        return true;
    }

    private static bool ApplyBalancesToState(string reply)
    {
        if (Balances.Parse(reply) is not { } balances) return false;
        DEF.gRankingPoint = balances.Points;
        DEF.gRankingPoint_vip = balances.RoyalPoints;
        balances.Levels.CopyTo(DEF.gRankingItem, 0);
        balances.RoyalLevels.CopyTo(DEF.gRankingItem_vip, 0);
        return true;
    }

    private static int[] OpenRuneBox(ref int boxesBought, int runes)
    {
        boxesBought++;
        int[] won = new int[RuneKinds];
        for (int i = 0; i < runes; i++)
        {
            int kind = Rng.Range(0, 1000) % RuneKinds;
            won[kind]++;
            DEF.RUNE_COUNT[kind]++;
        }
        return won;
    }

    private sealed record Balances(int Points, int[] Levels, int RoyalPoints, int[] RoyalLevels)
    {
        public static Balances? Parse(string text) => Wire.Read(() =>
        {
            string[] parts = text.Split('/');
            return new Balances(Wire.Int(parts[0]), ParseLevels(parts[1]), Wire.Int(parts[2]), ParseLevels(parts[3]));
        });

        private static int[] ParseLevels(string list) => [.. list[..^1].Split('#').Take(DEF.RANKING_ITEM_MAX).Select(Wire.Int)];
    }
}
