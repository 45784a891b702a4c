/*
 * Runs the shop popup around five tab pages. Open and OpenEventShop both go through OpenOn, and
 * RefreshTap then leaves just the chosen page visible. A store purchase goes through Buy, which
 * covers the shop with a wait notice until OnClick_CloseNetworkPOP hides it. Init has to run
 * before Close, because Close calls back into the page stored there.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The Devil World's shop: five tabs under the two ruby balances, and the notice shown while the store works.</summary>
public sealed partial class pop_devil_shop : Popup
{
    private const int NoticeSeconds = 5;

    private readonly pop_devil_shop_buy_diamond m_POPDevilShopElse = new();
    private readonly Node[] pages;
    private readonly TabStrip tabs;
    private readonly Dialog m_POPNetwork;
    private readonly Label noticeTime;
    private readonly Row nextDay;
    private page_devil_ui m_PageDevil = null!;

    public pop_devil_shop()
    {
        // The order must match the Tab enum, since RefreshTap indexes this array and the tab strip
        // with the same number. Packages is 3, so the event page stands fourth.
        pages =
        [
            new pop_devil_shop_gift(), new pop_devil_shop_diamond_vip(this), new pop_devil_shop_diamond(this), new pop_devil_shop_event(this),
            m_POPDevilShopElse,
        ];
        Content = Kit.Popup(DevilTag.TITLE_SHOP, Close,
            Wallets(),
            tabs = new TabStrip(
                ("tab_gift", DevilTag.TITLE_SHOP_BLESS_ITEM, () => RefreshTap(Tab.Gift)),
                ("tab_vip", DevilTag.TITLE_SHOP_DIAMOND_BLESS, () => RefreshTap(Tab.BlessRubies)),
                ("tab_ruby", DevilTag.TITLE_SHOP_DIAMOND, () => RefreshTap(Tab.Rubies)),
                ("tab_event", DevilTag.TITLE_SHOP_EVENT, () => RefreshTap(Tab.Packages)),
                ("tab_item", DevilTag.TITLE_SHOP_ITEM, () => RefreshTap(Tab.Items))),
            new Column([.. pages.Select(page => page.Grow().Hidden())]).Tall(830),
            nextDay = new Row(Kit.Icon("icon/clock", 28), Kit.Text(Caption.Get("devil_shop.next_day")), Countdown(() => TIME_TO_CHECK_NEXTDAY)))
            .Wide(PopupFrame.Broad);
        // A touch on the notice and its close action both lead to OnClick_Touch_Close, so neither
        // hides it at once; both start the countdown.
        Add(m_POPNetwork = Kit.Dialog("pop_network", DevilTag.TITLE_SHOP, OnClick_Touch_Close,
            new Button("touch", OnClick_Touch_Close, Kit.Message("devil/shop", Caption.Get("devil_shop.waiting"))).Fill(),
            noticeTime = Kit.Note().Named("time").Hidden()));
    }

    private enum Tab { Gift, BlessRubies, Rubies, Packages, Items }

    /// <summary>What the tutorial arrow points at: the free box, or the tab that holds it.</summary>
    public Node FreeBoxButton => m_POPDevilShopElse.Visible ? m_POPDevilShopElse.CommonBoxButton : tabs[(int)Tab.Items];

    public void Init(page_devil_ui nPage) => m_PageDevil = nPage;

    public void Open() => OpenOn(Tab.Gift);

    public void OpenEventShop() => OpenOn(Tab.Packages);

    public void Close()
    {
        Hide();
        m_PageDevil.CheckWeaponMenuToReadyEquip();
        // OpenOn clears this flag, so the backup runs only if something raised it since the shop
        // was last opened.
        if (!gBuySomething) return;
        gBuySomething = false;
        MyCloud.BackUpData();
    }

    /// <summary>Starts a store purchase under the wait notice.</summary>
    public void Buy(string product)
    {
        // A countdown label left visible by an earlier purchase would make OnClick_Touch_Close
        // ignore touches on the new notice.
        noticeTime.Visible = false;
        m_POPNetwork.Show();
        MyIAP.GetInstance().BuyItem(product, product);
    }

    public void OnClick_CloseNetworkPOP() => m_POPNetwork.Hide();

    public void OnClick_Touch_Close()
    {
        // The label's visibility doubles as the mark of a running countdown, so further touches
        // don't start a second one.
        if (noticeTime.Visible) return;
        noticeTime.Visible = true;
        m_POPNetwork.StartTask(CountDownNotice());
    }

    private IEnumerator CountDownNotice()
    {
        // Shows 5, 4, 3, 2, 1 for a second each, then hides the notice.
        for (int left = NoticeSeconds; left > 0; left--)
        {
            noticeTime.ShowAmounts(DEF_DEVIL_GLOBAL.ALERT_CLOSE_POP_COUNT.At("[S]"), left);
            yield return Wait.Seconds(1);
        }
        OnClick_CloseNetworkPOP();
    }

    private void OpenOn(Tab tab)
    {
        gBuySomething = false;
        foreach (var page in pages) page.Visible = false;
        Show();
        RefreshTap(tab);
    }

    private void RefreshTap(Tab tab)
    {
        tabs.Selected = (int)tab;
        // The packages tab has its own countdown to the end of the running package, so the
        // next-day clock fades out there.
        nextDay.Alpha = tab == Tab.Packages ? 0 : 1;
        foreach (var page in pages) page.Visible = false;
        pages[(int)tab].Visible = true;
    }
}
