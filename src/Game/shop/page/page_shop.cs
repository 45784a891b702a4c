namespace Tallowmere.Game;

/// <summary>The shop tab: gems, packages, goods for gems, and free rewards.</summary>
public partial class page_shop : TabPage
{
    /// <summary>The total spending as last seen. If it has grown by the time the page closes, the game is backed up.</summary>
    private long m_CheckPurchaseMoney;

    /// <summary>A row was tapped and is about to act.</summary>
    private bool m_OnClick;

    private BigInteger m_VideoCoin, m_30Coin, m_300Coin;

    private enum Tab { Gems, Packages, Coins, Free }

    public void Init()
    {
        m_JewelRow.Init();
        m_CheckPurchaseMoney = DEF.gPurchaseMoney;
    }

    public void Open(int nTap, int nJewel)
    {
        Visible = true;
        gFocusJewel = nTap == 0 ? -1 : nJewel;
        if (nTap == 0) OnClick_Tap_0();
        else OnClick_Tap_2();
        RefreshMonthly();
        RefreshIAPGage();
        MyCheckTimeCheat.GetInstance().getServerTime();
    }

    public void Close()
    {
        if (DEF.gPurchaseMoney != m_CheckPurchaseMoney)
        {
            m_CheckPurchaseMoney = DEF.gPurchaseMoney;
            MyCloud.BackUpData();
        }
        Visible = false;
    }

    public void OnClick_Tap_0() => ShowTab(Tab.Gems);

    public void OnClick_Tap_1()
    {
        m_CheckPurchaseMoney = DEF.gPurchaseMoney;
        m_UIStarters.Refresh();
        ShowTab(Tab.Packages);
    }

    public void OnClick_Tap_2()
    {
        RefreshGold();
        ShowTab(Tab.Coins);
    }

    /// <summary>Opens the packages (1) or the coin shop (2), scrolled down by <paramref name="PosY"/>.</summary>
    public void SetScroll(int PosY, int nTap)
    {
        if (nTap == (int)Tab.Packages) OnClick_Tap_1();
        else if (nTap == (int)Tab.Coins) OnClick_Tap_2();
        else return;
        m_Scroll[nTap].Offset = PosY;
    }

    protected override void OnHide() => m_OnClick = false;

    protected override void OnFrame()
    {
        foreach (var row in m_FreeRows) row.Update();
        foreach (var row in m_PassRows) row.Update();
        UpdateVideoResult();
        if (DEF.gBACKKEY && m_UITabs.Selected == (int)Tab.Free && Popup.Topmost is null)
        {
            DEF.gBACKKEY = false;
            OnClick_Tap_1();
        }
    }

    private void ShowTab(Tab tab)
    {
        m_UITabs.Selected = (int)tab;
        foreach (var (index, scroll) in m_Scroll.Index()) scroll.Visible = index == (int)tab;
        m_Scroll[(int)tab].Offset = 0;
    }

    private void RefreshGold()
    {
        (m_VideoCoin, m_30Coin, m_300Coin) = (DEF_Balancing.getBuyCoinVideo, DEF_Balancing.getBuyCoin100, DEF_Balancing.getBuyCoin500);
        m_FreeCoin.Amount.ShowAmount(m_VideoCoin);
        m_UIGold30.ShowAmount(m_30Coin);
        m_UIGold300.ShowAmount(m_300Coin);
    }

    /// <summary>Acts once the press has been seen. Other rows ignore taps meanwhile.</summary>
    private void OnClick_Buy(Action act)
    {
        if (m_OnClick) return;
        m_OnClick = true;
        After(Kit.PressDelay, () =>
        {
            m_OnClick = false;
            act();
        });
    }
}
