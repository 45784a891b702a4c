namespace Tallowmere.Game;

/// <summary>Spends ranking, royal and sky points. Every purchase is the server's to make; the shop credits only what it confirms.</summary>
public partial class pop_ranking_shop : Popup
{
    private const string SkySuccess = "[R]";
    private const int LastOrdinaryShield = 20;
    private const int RuneKinds = 8;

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
        StartTask(connectPointInfo(TradeForm(), reply => ApplyBalances(reply, bought: null)));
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
        StartTask(m_Tab switch
        {
            Tab.Normal => connectPointInfo(TradeForm(points: price, item: m_BuyIndex), reply => ApplyBalances(reply, bought: null)),
            Tab.Royal => connectPointInfo(TradeForm(royalPoints: price, royalItem: m_BuyIndex), reply => ApplyBalances(reply, (Royal)m_BuyIndex)),
            _ => connectPointInfo(SkyForm(price), ApplySkyPurchase),
        });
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

    private void Credit(Sky item)
    {
        switch (item)
        {
            case Sky.RoyalCoupon: DEF.gRankingPoint_vip = m_RankingPoint_vip += 300; break;
            case Sky.Pass: DEF.gRankingOverSkyPass = 1; break;
            case Sky.LegendPass or Sky.GodPass: DEF.gRankingOverSkyPass++; break;
            case Sky.WeakRunes: OpenRuneBox(ref DEF.gRankingOverRuneBox_1, runes: 6); break;
            case Sky.GreatRunes: OpenRuneBox(ref DEF.gRankingOverRuneBox_2, runes: 15); break;
            case Sky.UltraRunes: OpenRuneBox(ref DEF.gRankingOverRuneBox_3, runes: 25); break;
            case Sky.Essence: DEF.RANKING_ITEM_JUMPESSENCE_MAKE++; break;
            case Sky.EssenceSpell: DEF.RANKING_ITEM_JUMPESSENCE_ENHANCE++; break;
        }
    }

    private Form SkyForm(int price) =>
        new("qz_ranking_over8000_rankingshop") { { "mode", "BUY" }, { "id", DEF.gRankingID }, { "item", m_BuyIndex }, { "needpoint", price } };

    private int Balance(Tab tab) =>
        tab switch { Tab.Normal => m_RankingPoint, Tab.Royal => m_RankingPoint_vip, _ => pop_ranking_over8000.POINT };

    private string? Obstacle(int price) => (m_Tab, (Sky)m_BuyIndex) switch
    {
        _ when Balance(m_Tab) < price => GLOBAL.GetStringGlobal(TAG.RANKING_POINT_LESS),
        (Tab.Sky, Sky.GodPass) when DEF.gNewBestStage < pop_ranking_over8000.GodStage || DEF.gRankingOverSkyPass <= 1 => Caption.Get("ranking.need_god"),
        (Tab.Sky, Sky.LegendPass) when DEF.gNewBestStage < pop_ranking_over8000.LegendStage => Caption.Get("ranking.need_legend"),
        _ => null,
    };

    /// <summary>The overlay takes every tap and the back key, so the shop cannot close on a purchase that is under way.</summary>
    private IEnumerator connectPointInfo(Form form, Func<string, bool> apply)
    {
        m_UILoading.Show();
        var request = ServerGate.Post(form);
        yield return request.Done();
        m_UILoading.Hide();
        if (!apply(request.Text))
        {
            m_UIError.Show();
            yield break;
        }
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        RefreshRows();
    }

    private bool ApplyBalances(string reply, Royal? bought)
    {
        if (Balances.Parse(reply) is not { } balances) return false;
        DEF.gRankingPoint = m_RankingPoint = balances.Points;
        DEF.gRankingPoint_vip = m_RankingPoint_vip = balances.RoyalPoints;
        balances.Levels.CopyTo(DEF.gRankingItem, 0);
        balances.RoyalLevels.CopyTo(DEF.gRankingItem_vip, 0);
        if (bought is { } item) Credit(item);
        return true;
    }

    private bool ApplySkyPurchase(string reply)
    {
        if (!reply.Begins(SkySuccess) || !int.TryParse(reply.AsSpan(SkySuccess.Length), out int skyPoints)) return false;
        pop_ranking_over8000.POINT = skyPoints;
        Credit((Sky)m_BuyIndex);
        pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.TEXT_GET_SUCCESS));
        Scene.Get<pop_ranking_over8000>().RefreshRankingOverSkyPass();
        return true;
    }

    private void OpenRuneBox(ref int boxesBought, int runes)
    {
        boxesBought++;
        int[] won = new int[RuneKinds];
        for (int i = 0; i < runes; i++)
        {
            int kind = Rng.Range(0, 1000) % RuneKinds;
            won[kind]++;
            DEF.RUNE_COUNT[kind]++;
        }
        m_UIResultRune.Open([.. won.Index().Where(kind => kind.Item > 0).Select(kind => new Prize(pop_rune.SpriteOf(kind.Index), $"x{kind.Item}"))]);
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
