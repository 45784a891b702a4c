/*
 * Draws the offer held in DEF and sells it 1, 30 or 100 times over. Refresh copies the offer into
 * shown, and the amount, the price and the purchase are worked out from that copy times m_Mode.
 * Buying and paying for a refresh both end in DoRefrsh, which renews the offer, saves and redraws.
 * OnFrame compares the copy with DEF, so a change made through another row appears here too.
 */
namespace Tallowmere.Game;

/// <summary>The offer of a pack of materials. The shop and the material bag each have a row; both sell the same offer.</summary>
public class scroll_item_jewel_pop : ListRow
{
    private const int RefreshCash = 1;

    private static readonly int[] Quantities = [1, 30, 100];

    private readonly Slot m_UIIcon;
    private readonly Label m_UIName, m_UICount;
    private readonly PriceButton m_UIBuy;
    private readonly TabStrip m_UIModes;
    /// <summary>
    /// Starts as zeros, and a zero count makes OnFrame call Refresh, so the row fills itself even
    /// without Init.
    /// </summary>
    private (int Grade, BigInteger Count, int Cash) shown;
    private int m_Mode = 1;

    public scroll_item_jewel_pop()
        : base(height: 176) => Cells(new Column(
            new Row(
                new Slot(84) { Grade = 2 }.As(out m_UIIcon),
                Kit.Lines(Kit.Heading(size: 25).Named("name").As(out m_UIName), Kit.Text(size: 26).Writes(AmountForm.Short).Named("count").As(out m_UICount)),
                Kit.Price("bt_up", "cash", OnClick_Buy, Caption.Get("common.buy")).Pays(Currency.Cash).Wide(180).As(out m_UIBuy)).Gap(14),
            new Row(
                new TabStrip(
                    ("button_mode1", "x1", OnClick_Mode1),
                    ("button_mode2", "x30", OnClick_Mode2),
                    ("button_mode3", "x100", OnClick_Mode3)).Grow().As(out m_UIModes),
                new motion_button("refresh", OnClick_Refresh, new Row(
                    Kit.Icon("icon/refresh"), Kit.Icon("cash", 30), Kit.Text().WithAmount(RefreshCash).Outlined()))
                    .Showing(Kit.Chrome("button", Role.Blue)).Pad(8, 2, 8, 7).Sized(180, 60)).Gap(14)).Gap(8).Grow());

    private static (int Grade, BigInteger Count, int Cash) Offer => (DEF.gShopJewel, DEF.gShopJewelCount, DEF.gShopJewelCash);

    private int m_Cash => m_Mode * shown.Cash;

    /// <summary>
    /// With an offer of 5 pieces for 2 cash and x30 chosen, the row shows 150 pieces for 60 cash.
    /// </summary>
    private BigInteger m_Count => m_Mode * shown.Count;

    public void Init() => OnClick_Mode1();

    public void InitJewel() => Init();

    public void Refresh()
    {
        // A zero count means there is nothing to sell, so an offer is made before the copy is
        // taken.
        if (DEF.gShopJewelCount.IsZero) DEF.RefreshJewelBuyInfo();
        shown = Offer;
        m_UIName.Text = GLOBAL.NAME_JEWEL[shown.Grade];
        m_UIIcon.Icon.SpriteName = pop_jewel.SpriteOf(shown.Grade);
        m_UICount.ShowAmount(m_Count);
        m_UIBuy.SetPrice(m_Cash);
    }

    public void OnClick_Mode1() => Choose(0);

    public void OnClick_Mode2() => Choose(1);

    public void OnClick_Mode3() => Choose(2);

    public void OnClick_Buy()
    {
        // Taken before the question opens, so a yes delivers the grade and amount that were asked
        // about, even if the offer changes meanwhile.
        var (grade, count) = (shown.Grade, m_Count);
        pop_confirm.GetInstance().Ask(m_Cash, pop_confirm.ICON.CASH, () =>
        {
            DEF.ChangeUseJewel(grade, count);
            MyIgaw.Log_Retention("cash_shop_buy_jewel");
            DoRefrsh();
        });
    }

    public void OnClick_Refresh()
    {
        if (Currency.Cash.TryPay(RefreshCash)) DoRefrsh();
    }

    public void DoRefrsh()
    {
        // The save below also keeps the materials that OnClick_Buy has just added, as it has no
        // save of its own.
        DEF.RefreshJewelBuyInfo();
        DEF.SAVE();
        Refresh();
    }

    protected override void OnFrame()
    {
        if (shown != Offer || shown.Count.IsZero) Refresh();
    }

    /// <summary>
    /// The argument is the tab's position in Quantities, so 1 gives 30. m_Mode has to be set before
    /// Refresh, which works out the amount and price from it.
    /// </summary>
    private void Choose(int mode)
    {
        (m_Mode, m_UIModes.Selected) = (Quantities[mode], mode);
        Refresh();
    }
}
