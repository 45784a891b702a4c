/*
 * Runs two ring offers on a shared base: a tap passes the room check in Buy and goes on to the
 * hub's StartNetwork, and the offer's static BuySuccess credits the goods and calls Present.
 * DEF.gPackageRing links the offers: the first opens only at 0 and its sale sets 1, while the
 * second opens only above 0. The second offer also relies on the static gBuyRing, which
 * RefreshIcon writes from the chosen index and BuySuccess grants.
 */
namespace Tallowmere.Game;

/// <summary>What the two ring offers share: no purchase begins unless the ring storage has room to spare.</summary>
public abstract class RingPopup(pop_event hub) : Popup
{
    protected void Buy(string product, string iosProduct, int spareRoom)
    {
        // Refuses when spareRoom places or fewer are free. With 100 places and a spareRoom of 10,
        // a count of 89 passes and 90 does not, so the eight rings of the first package fit.
        if (DEF_Accesory.getHaveCount >= DEF.gAccesory.Length - spareRoom) pop.GetInstance().Open("alert_accesory_max");
        else hub.StartNetwork(product, iosProduct);
    }

    /// <summary>Shows what was bought. The ring page has a button for the offers, and so may be open behind them.</summary>
    protected static void Present(Prize[] prizes, string text)
    {
        // The pattern fails on null as well as on a hidden page; the reward is shown in either
        // case.
        if (Scene.Get<page_accesory>() is { Visible: true } page)
        {
            page.Refresh();
            page.RefreshEventButton();
        }
        Scene.Get<pop_event>().ShowReward(prizes, text);
    }
}

/// <summary>Sells, once, a five-star ring of every kind.</summary>
public class pop_newuser_ring : RingPopup
{
    private const int Stars = 5;

    private static readonly int[] Rings = [20, 21, 22, 23, 24, 505, 506, 507];
    private static readonly Goods Bonus = new(400_000, 200_000);

    public pop_newuser_ring(pop_event hub)
        : base(hub) => Content = Kit.Popup(TAG.TEXT_TITLE_EVENTPACKAGE_2, Hide,
        Kit.Well(
            Kit.Paragraph(Caption.Get("package.rings")),
            new Grid(4, [.. Rings.Select(code => new Slot(120, RingLook.Sprite(code)) { Grade = 4, Stars = Stars })]).Gap(14),
            new GoodsRow(Bonus, 30)).Gap(16),
        Kit.Heading(TAG.WORD_EVENT_JUST_ONCE),
        Kit.Buttons(ShopKit.PriceTag("buy", "event_ring", OnClick_Buy)));

    public static void BuySuccess()
    {
        // This mark also closes the offer: the static method holds no reference to the pop-up, so
        // OnFrame watches the value and hides it.
        DEF.gPackageRing = 1;
        foreach (int code in Rings) DEF.AccesoryADD(code);
        Bonus.CreditBought();
        Prize[] prizes = [.. Rings.Select(code => new Prize(RingLook.Sprite(code), "", Stars: Stars)), .. Bonus.Prizes()];
        Present(prizes, Caption.Get("package.rings_sent"));
    }

    public void Open()
    {
        if (DEF.gPackageRing == 0) Show();
    }

    public void OnClick_Buy() => Buy("event_ring", "IOS_EVENT_RING", spareRoom: 10);

    protected override void OnFrame()
    {
        if (DEF.gPackageRing > 0) Hide();
    }
}

/// <summary>Sells a six-star ring of the player's choice, to owners of the ring package.</summary>
public partial class pop_newuser_ring_lv2 : RingPopup
{
    /// <summary>
    /// The ring codes must be contiguous, here 30 to 37, because the choice is kept as an offset
    /// from FirstCode.
    /// </summary>
    private const int FirstCode = 30, Kinds = 8, Stars = 6, KnightSouls = 50_000;

    private static readonly Goods Bonus = new(200_000, 100_000, 10_000);

    private readonly Slot m_UIIcon = new(170) { Grade = Stars, Stars = Stars };
    private readonly Label m_UIName = Kit.Text("", 28).Named("name");
    private readonly Label m_UISkill = Kit.Note("", 23);
    private int m_Index = 4;

    public pop_newuser_ring_lv2(pop_event hub)
        : base(hub) => Content = Kit.Popup(TAG.TEXT_TITLE_EVENTPACKAGE_3, Hide,
        Kit.Well(Kit.Stepper(OnClick_Left, Kit.Radiant(m_UIIcon, 270), OnClick_Right), m_UIName, m_UISkill).Clipped(),
        Kit.Well(
            new GoodsRow(Bonus, 27),
            Kit.Amount("knight_soul", out var souls, 27).With(_ => souls.Colored(Hue.Highlight).ShowAmount(KnightSouls))),
        Kit.Buttons(ShopKit.PriceTag("buy", "event_ring_6star", OnClick_Buy)));

    public static void BuySuccess()
    {
        // Counts up instead of setting a mark, so the first six-star ring makes it 2, and the
        // offer can still be opened afterwards.
        DEF.gPackageRing++;
        DEF.AccesoryADD(gBuyRing);
        Bonus.CreditBought();
        DEF.KnightSoul = Saturating.Add(DEF.KnightSoul, KnightSouls);
        Prize ring = new(RingLook.Sprite(gBuyRing), "", Stars, Stars), souls = Prize.Of("knight_soul", KnightSouls);
        Present([ring, .. Bonus.Prizes(), souls], RingLook.Name(gBuyRing));
    }

    public void Open()
    {
        if (DEF.gPackageRing <= 0) return;
        Show();
        RefreshIcon();
    }

    public void OnClick_Left() => Step(-1);

    public void OnClick_Right() => Step(1);

    public void RefreshIcon()
    {
        gBuyRing = FirstCode + m_Index;
        m_UIName.Text = RingLook.Name(gBuyRing);
        m_UISkill.Text = RingLook.Text(gBuyRing);
        m_UIIcon.Icon.SpriteName = RingLook.Sprite(gBuyRing);
    }

    public void OnClick_Buy() => Buy("event_ring_6star", "IOS_EVENT_RING_6STAR", spareRoom: 5);

    private void Step(int by)
    {
        // Adding Kinds keeps the left side of % from going negative: a step left from 0 gives (0 -
        // 1 + 8) % 8 = 7, and a step right from 7 gives 16 % 8 = 0.
        m_Index = (m_Index + by + Kinds) % Kinds;
        RefreshIcon();
    }
}
