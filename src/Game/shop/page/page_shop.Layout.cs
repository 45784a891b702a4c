/*
 * Builds the shop page once, in its constructor: a tab strip, one hidden scroll list for each tab,
 * and the pop-ups and purchase cover that the other parts of the class open. The rows are made
 * first, because the list builders place them. The builders also fill the label and button fields
 * through out parameters and As, and later refreshes write to those fields instead of rebuilding
 * the rows. Prices and counts come from the constants that the click handlers charge and grant, so
 * a card and its sale agree.
 */
namespace Tallowmere.Game;

public partial class page_shop
{
    /// <summary>The small VIP packages' rows count the month's purchases against this.</summary>
    private const int SmallPackagesShownOutOf = 10;

    private readonly pop_shop_cash m_POPCash = new();
    private readonly pop_shop_cash_soul m_POPCashSoul = new();
    private readonly pop_shop_ruby_soul m_POPRubySoul = new();
    private readonly pop_shop_cash_soul_ruby m_POPCashSoulRuby = new();
    private readonly pop_shop_coin m_POPCoin = new();
    private readonly pop_shop_jewel m_POPJewel = new();
    private readonly pop_shop_key m_POPKey = new();
    private readonly pop_shop_free_vip m_POPFreeVIP = new();
    private readonly pop_shop_vip_upgrade m_POPUpgrade = new();
    private readonly pop_shop_bonus m_POPBonus;
    private readonly pop_shop_vip_video m_POPVideo;
    private readonly PurchaseCover m_UILoading = new("loading");

    private readonly TabStrip m_UITabs;
    /// <summary>
    /// One list for each tab, in the order of the tab strip.
    /// </summary>
    private readonly ScrollList[] m_Scroll;
    private readonly DailyPassRow[] m_PassRows;
    private readonly FreeVideoRow[] m_FreeRows;
    /// <summary>
    /// Also members of m_FreeRows, held separately because their amounts are not fixed when the
    /// rows are built.
    /// </summary>
    private readonly FreeVideoRow m_FreeCoin, m_FreeJewel;
    private readonly StarterRows m_UIStarters;
    private readonly MonthlyRows m_UIMonthly;
    private readonly scroll_item_jewel_pop m_JewelRow = new();
    private readonly Gauge m_UIBonusGage = new(Role.Gold, 30);
    private readonly Particles m_UIBonusEffect = new("icon/sparkle");
    private readonly Column m_UIVideoOwned = ShopKit.Done("bt_finish", Caption.Get("shop.owned"));
    /// <summary>
    /// These fields are null until BonusRow, CoinShop and FreeShop have run inside the constructor,
    /// so nothing may use them before m_Scroll is built.
    /// </summary>
    private Label m_UIGold30 = null!, m_UIGold300 = null!, m_UIBonusLevel = null!, m_UIBonusRuby = null!;
    private KitButton m_UIBonusButton = null!, m_UIVideoBuy = null!;
    private Sprite m_UIVideoIcon = null!;
    private ListRow m_UIPromotion = null!;

    public page_shop()
    {
        m_UITabs = new TabStrip(
            ("tap_0", TAG.WORD_TAP_SHOP_CASH, OnClick_Tap_0),
            ("tap_1", TAG.WORD_TAP_SHOP_EVENT, OnClick_Tap_1),
            ("tap_2", TAG.WORD_TAP_SHOP_COIN, OnClick_Tap_2),
            ("tap_3", TAG.WORD_TAP_SHOP_FREE, OnClick_Tap_3));
        // Must precede m_Scroll, since Packages spreads these rows into its list. Each row gets
        // the page itself, to call its click handlers.
        m_PassRows = [.. DailyPass.All.Select(pass => new DailyPassRow(pass, this))];
        m_UIStarters = new(OnClick_ShowStarterCash, OnClick_ShowStarterCashBig, OnClick_ShowStarterRuby);
        m_UIMonthly = new(OnClick_Monthly_Package, OnClick_Monthly_Package_Small, SmallPackagesShownOutOf);
        // Each row receives a reference to its saved DEF field, not a copy of the value. It
        // therefore sees the moment that TakeReward writes there and can reset it to 0 itself. The
        // cash and key amounts are fixed here, while the jewel amount is written when the free tab
        // opens.
        m_FreeRows =
        [
            new("item_cash_free", "shop/cash_1", TAG.WORD_SHOP_FREE_CASH, () => ref DEF.gCashFreeTime, OnClick_FreeCash, $"{VideoCash}"),
            m_FreeCoin = new FreeVideoRow("item_coin_free", "shop/gold_2", TAG.WORD_SHOP_FREE_COIN, () => ref DEF.gCoinFreeTime, OnClick_Video)
                .With(row => row.Amount.Writes(AmountForm.Short)),
            m_FreeJewel = new FreeVideoRow("item_jewel_free", "shop/materials", TAG.WORD_SHOP_FREE_JEWEL,
                () => ref DEF.gJewelFreeTime, OnClick_FreeJewelSmall).With(row => row.Amount.Writes(AmountForm.Short)),
            new("item_key_free", "shop/keys_1", TAG.WORD_SHOP_FREE_KEY, () => ref DEF.gKeyFreeTime, OnClick_FreeKey, $"{VideoKeys}"),
        ];
        // Calling the four builders here is what assigns the null! fields above, so no builder can
        // be dropped or delayed without leaving some of them null.
        m_Scroll = [List(Tab.Gems, GemShop()), List(Tab.Packages, Packages()), List(Tab.Coins, CoinShop()), List(Tab.Free, FreeShop())];

        Add([Kit.Bar(m_UITabs.Grow()).Pad(12, 4).Tall(70), .. m_Scroll]);
        Add(m_UILoading, m_POPCash, m_POPCashSoul, m_POPRubySoul, m_POPCashSoulRuby, m_POPCoin, m_POPJewel, m_POPKey);
        // These two pop-ups need the page, and a field initializer cannot refer to this, so they
        // are created here.
        Add(m_POPFreeVIP, m_POPUpgrade, m_POPBonus = new(this), m_POPVideo = new(this));
    }

    /// <summary>
    /// Every list starts hidden, so none shows until a tab is chosen. The name ends in the tab's
    /// number, as in the Scroll_ prefix followed by the value of the enum.
    /// </summary>
    private static ScrollList List(Tab tab, Node[] rows) =>
        Kit.Scroll(new Column(rows).Gap(8).Pad(12, 10)).Named("Scroll_" + (int)tab).Hidden();

    /// <summary>
    /// The five gem packs fall into a row of three and a row of two, and the mixed packs follow as
    /// full-width rows. A sixth gem pack would join the second row, while fewer than three would
    /// make the slice throw.
    /// </summary>
    private Node[] GemShop() =>
    [
        Kit.Even([.. GemPacks[..3].Select(GemCard)]).Gap(8),
        Kit.Even([.. GemPacks[3..].Select(GemCard)]).Gap(8),
        .. MixedPacks.Select(pack =>
            ShopKit.OfferRow(pack.Id, pack.Id, () => OnClick_Cash(pack), new GoodsRow(Products.Get(pack.Id).Goods).Left())),
    ];

    /// <summary>
    /// The one pack.Id looks up the title, picture, goods and price tag, so an entry of GemPacks
    /// must also be known to Products.
    /// </summary>
    private Node GemCard((string Id, string IosId) pack)
    {
        var (title, picture) = Products.Showcase(pack.Id);
        var amount = new GoodsRow(Products.Get(pack.Id).Goods, 28);
        return ShopKit.Card(pack.Id, picture, title, amount, ShopKit.PriceTag("bt_up", pack.Id, () => OnClick_Cash(pack)));
    }

    private Node[] Packages() => [BonusRow(), ShopKit.Section(TAG.WORD_PACKAGE_DAY_TITLE), .. m_PassRows, m_UIStarters, m_UIMonthly];

    /// <summary>
    /// Level, ruby count and gauge are left blank here; RefreshIAPGage fills them and decides
    /// whether the button is available.
    /// </summary>
    private ListRow BonusRow() => new ListRow(height: 140).Named("item_bonus").Cells(
        ShopKit.Framed("shop/bonus_box").Holding(m_UIBonusEffect.Pin(Anchor.Center)),
        Kit.Lines(
            new Row(
                Kit.Heading("", 25).Named("level").As(out m_UIBonusLevel),
                Kit.Text(TAG.WORD_SHOP_POINT, 25).Left().Grow(),
                Kit.Amount("ruby", out m_UIBonusRuby, 24)).Gap(8).Fill().Tall(32),
            m_UIBonusGage,
            Kit.Note(TAG.TEXT_IAP_VIP, 20)),
        Kit.Go("button", Caption.Get("shop.open"), OnClick_Bonus).Wide(ShopKit.ButtonWidth).As(out m_UIBonusButton));

    /// <summary>
    /// Key counts are final here, but the two gold labels are kept in fields because their amounts
    /// are written later.
    /// </summary>
    private Node[] CoinShop() =>
    [
        Kit.Even(
            CashCard("item_gold_30", "shop/gold_3", TAG.WORD_SHOP_COIN_1,
                Kit.Amount("gold", out m_UIGold30, form: AmountForm.Short), SmallGoldPrice, OnClick_Gold_30),
            CashCard("item_gold_300", "shop/gold_4", TAG.WORD_SHOP_COIN_2,
                Kit.Amount("gold", out m_UIGold300, form: AmountForm.Short), LargeGoldPrice, OnClick_Gold_300),
            CashCard("item_key", "shop/keys_1", TAG.WORD_SHOP_KEY_2, Keys(FewKeys.Count), FewKeys.Price, OnClick_Key),
            CashCard("item_key_500", "shop/keys_2", TAG.WORD_SHOP_KEY_1, Keys(ManyKeys.Count), ManyKeys.Price, OnClick_Key500)).Gap(8),
        m_JewelRow.Named("item_jewel_pop"),
    ];

    private static Row Keys(int count) => Kit.Amount("key", out var label).With(_ => label.Text = $"{count}");

    /// <summary>
    /// Writes the price as plain text once; the amount charged is passed separately by the click
    /// handler, from the same constant.
    /// </summary>
    private static Column CashCard(string name, string picture, TAG title, Row amount, int price, Action onClick) =>
        ShopKit.Card(name, picture, title, amount, Kit.Price("bt_up", "cash", onClick).With(button => button.SetPrice($"{price}")));

    /// <summary>
    /// The offerwall's visibility is decided once, when the page is built, whereas OnClick_Tap_3
    /// sets that of the promotion row at each opening. The video pass's icon is the first Slot in
    /// its row, looked up before Cells adds the price tag and the owned mark; First throws if there
    /// is none.
    /// </summary>
    private Node[] FreeShop() =>
    [
        .. m_FreeRows,
        ShopKit.Row("item_cash_vip", "shop/video_vip", TAG.WORD_VIDEO_VIP, Kit.Note(TAG.TEXT_VIDEO_VIP, 20))
            .With(row => m_UIVideoIcon = row.Descendants().OfType<Slot>().First().Icon.DimsOutOfReach(Reach.Faint))
            .Cells(ShopKit.PriceTag("bt_up", "video_vip", OnClick_Video_VIP).As(out m_UIVideoBuy), m_UIVideoOwned),
        LinkRow("item_free", "offerwall", "shop/offerwall", OnClick_Offerwall_2).With(row => row.Visible = HasOfferwall),
        LinkRow("item_promotion", "promotion", "shop/gift_1", MyAllPlugin.GetInstance().MoreGame).As(out m_UIPromotion),
    ];

    /// <summary>
    /// The caption is part of two text keys: "promotion" reads shop.promotion for the title and
    /// shop.promotion_tip for the note.
    /// </summary>
    private static ListRow LinkRow(string name, string caption, string picture, Action onClick) =>
        ShopKit.Row(name, picture, Caption.Get("shop." + caption), Kit.Note(Caption.Get($"shop.{caption}_tip")))
            .Cells(Kit.Neutral("bt_up", Caption.Get("shop.open"), onClick).Wide(ShopKit.ButtonWidth));
}
