/*
 * Sells along two paths. Store products go by their two ids to the purchase cover m_UILoading, and
 * goods priced in cash go through SellForCash to the confirm dialog, which is handed the action to
 * run. The Get and Buy methods with amounts sell nothing: they open the pop-up that shows a
 * result. RefreshIAPGage keeps the bonus row and the tab's badge in step with the saved points.
 */
namespace Tallowmere.Game;

// What the page sells, and the results that the purchase wrapper asks it to show.
public partial class page_shop
{
    /// <summary>
    /// The coin cards show these same prices.
    /// </summary>
    private const int SmallGoldPrice = 100, LargeGoldPrice = 500;

    /// <summary>The gem packs, from the smallest up.</summary>
    public static readonly (string Id, string IosId)[] GemPacks =
    [
        ("1_dollar", "IOS_CASH_1000"),
        ("5_dollar", "IOS_CASH_5000"),
        ("10_dollar", "IOS_CASH_10000"),
        ("30_dollar", "IOS_CASH_30000"),
        ("100_dollar", "IOS_CASH_110000"),
    ];

    private static readonly (string Id, string IosId)[] MixedPacks =
    [
        ("soul_30_dollar", "IOS_SOUL_PACKAGE_30000"),
        ("soul_100_dollar", "IOS_SOUL_PACKAGE_110000_1"),
        ("package2_100_dollar", "IOS_SOUL_PACKAGE_110000_2"),
        ("ruby_small", "IOS_RUBY_30000"),
        ("ruby_big", "IOS_RUBY_110000"),
    ];

    /// <summary>
    /// Ten keys cost 50, or 5 each; 110 keys cost 500, or about 4.5 each.
    /// </summary>
    private static readonly (int Price, int Count) FewKeys = (50, 10), ManyKeys = (500, 110);

    public void OnClick_Cash((string Id, string IosId) pack) => OnClick_Buy(() => m_UILoading.Buy(pack.Id, pack.IosId));

    /// <summary>
    /// The 30 in the name is not the price, which is 100. The coin amount is read when the action
    /// runs, not at the tap.
    /// </summary>
    public void OnClick_Gold_30() => SellForCash(SmallGoldPrice, () => m_POPCoin.Open(m_30Coin));

    public void OnClick_Gold_300() => SellForCash(LargeGoldPrice, () => m_POPCoin.Open(m_300Coin));

    public void OnClick_Key() => SellForCash(FewKeys.Price, () => m_POPKey.Open(FewKeys.Count));

    public void OnClick_Key500() => SellForCash(ManyKeys.Price, () => m_POPKey.Open(ManyKeys.Count));

    public void OnClick_ShowStarterCash() => BuyStarter(StarterPack.Small);

    public void OnClick_ShowStarterCashBig() => BuyStarter(StarterPack.Big);

    public void OnClick_ShowStarterRuby() => BuyStarter(StarterPack.Ruby);

    /// <summary>Shows cash that is credited when the player takes it.</summary>
    public void GetCash(int nCash) => m_POPCash.Open(nCash, nSave: true);

    public void BuyCash(int nCash, bool nGetSave) => m_POPCash.Open(nCash, nGetSave);

    public void BuyCashRuby(int nCash, int nRuby) => m_POPCash.OpenWithRuby(nCash, nRuby, nSave: false);

    public void BuyCashSoul(int nCash, int nSoul) => m_POPCashSoul.Open(nCash, nSoul);

    /// <summary>
    /// The pop-up takes rubies first, so the arguments change places.
    /// </summary>
    public void BuySoulRuby(int nSoul, int nRuby) => m_POPRubySoul.Open(nRuby, nSoul);

    /// <summary>
    /// Shares the ruby and soul pop-up, with Premium.Cash telling it that the second amount is
    /// cash.
    /// </summary>
    public void BuyRubyCash(int nRuby, int nCash) => m_POPRubySoul.Open(nRuby, nCash, Premium.Cash);

    public void BuySoulCashRuby(int nSoul, int nCash, int nRuby) => m_POPCashSoulRuby.Open(nSoul, nCash, nRuby);

    public void RefreshIAPGage()
    {
        // The number of boxes opened serves as the level, which sets both the points needed and
        // the ruby count.
        long level = DEF.gIAPPointBoxOpen;
        m_UIBonusGage.Set(DEF.gIAPPoint, pop_shop_bonus.BonusMaxGage(level));
        m_UIBonusLevel.Text = pop_shop_bonus.LevelText(level);
        m_UIBonusRuby.Text = $"{pop_shop_bonus.BonusCount(level)}";
        m_UIBonusButton.Available = m_UITabs.BadgeOf((int)Tab.Packages).Visible = DEF.gIAPPoint >= pop_shop_bonus.BonusMaxGage(level);
    }

    public void OnClick_Bonus()
    {
        // Relies on the state left by RefreshIAPGage, which must therefore run after the points or
        // the level change.
        if (m_UIBonusButton.Available) m_POPBonus.Open();
    }

    public void BonusLevelUP() => m_UIBonusEffect.Burst(24);

    private void BuyStarter(StarterPack pack) => m_UILoading.Buy(pack.Id, pack.IosId);

    /// <summary>
    /// Nothing is granted here: paid is only passed on to the dialog, together with the price.
    /// </summary>
    private void SellForCash(int price, Action paid) => OnClick_Buy(() => pop_confirm.GetInstance().Ask(price, pop_confirm.ICON.CASH, paid));
}
