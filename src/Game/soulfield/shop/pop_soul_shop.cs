/*
 * Takes a sale from choice to payment and delivery. Ask stores the package in m_Gatcha and m_Sort
 * and opens the dialog, the arrows change m_Sort, and OnClick_Confirm picks the draw method that
 * charges and delivers. The weapon popup's retry enters the same draw methods, so m_Sort must keep
 * its value after the dialog closes. Init must come before Close, which refreshes the screen in
 * m_UIBase.
 */
namespace Tallowmere.Game;

/// <summary>The soul shop: plus stones, and draws of ten soul weapons, small for cash and big for soul.</summary>
public partial class pop_soul_shop : Popup
{
    /// <summary>In place of a kind of gear: any kind but the sword.</summary>
    public const int AllParts = 100;

    private const int Sword = (int)DEF.SoulWeapon.SWORD;
    private const int PlusDrawCash = 1000;
    private const int MostWeapons = 500;

    /// <summary>
    /// None holds until the first Ask and makes OnClick_Confirm do nothing.
    /// </summary>
    private enum Sale { None = -1, Plus, Small, Big }

    /// <summary>
    /// The order the arrows walk through. The numbers 1 to 5 also index the names in RefreshTitle.
    /// </summary>
    private static readonly int[] PartChoices = [AllParts, 1, 2, 3, 4, 5];

    private pop_hero_soulweapon m_UIBase = null!;
    private Sale m_Gatcha = Sale.None;
    private int m_Sort = (int)DEF.SoulWeapon.SHIELD;

    /// <summary>The accessories do not count towards the limit.</summary>
    private static int WeaponCount =>
        DEF.gSoulWeaponSword.Count + DEF.gSoulWeaponArmor.Count + DEF.gSoulWeaponHelmet.Count
        + DEF.gSoulWeaponShield.Count + DEF.gSoulWeaponWing.Count;

    /// <summary>
    /// Choosing the part costs 1000 more than a mixed draw. The same figure is charged in cash for
    /// a small draw and in soul for a big one.
    /// </summary>
    public static int PriceOf(int kind) => kind == AllParts ? 2000 : 3000;

    public void Init(pop_hero_soulweapon nScreen) => m_UIBase = nScreen;

    public void Open()
    {
        boxes.Refresh();
        Show();
    }

    public void Close()
    {
        Hide();
        m_UIBase.Refresh();
    }

    public void OnClick_Left() => StepPart(-1);

    public void OnClick_Right() => StepPart(1);

    public void OnClick_Confirm()
    {
        if (m_Gatcha == Sale.None) return;
        // Closed before the payment is tried, so a refusal closes the question too.
        m_POPShopConfirm.Hide();
        if (m_Gatcha == Sale.Big) OnClick_Gatcha_Weapon_Big();
        else if (m_Gatcha == Sale.Small) OnClick_Gatcha_Weapon_Small();
        else OnClick_Gatcha_Plus();
    }

    public void OnClick_Gatcha_Plus()
    {
        if (!Currency.Cash.TryPay(PlusDrawCash)) return;
        int roll = Rng.Range(0, 10000);
        // Rolls below 8000 give 30 to 60 stones, the others 30 to 100, in tens. Roll 5 gives 30 +
        // 10 * 1 = 40, and roll 8007 gives 30 + 10 * 7 = 100.
        int stones = 30 + 10 * (roll % (roll < 8000 ? 4 : 8));
        DEF.gSoulItemPlus = Saturating.Add(DEF.gSoulItemPlus, stones);
        DEF.gSoulStoneGatcha++;
        DEF.SAVE();
        m_POPStoneGatcha.Open(stones);
    }

    public void OnClick_Gatcha_Weapon_Small()
    {
        // The limit comes first: when Covers refuses, TryPay is not reached and no cash is taken.
        if (!Currency.Covers(MostWeapons, WeaponCount, "alert_over_weapon") || !Currency.Cash.TryPay(PriceOf(m_Sort))) return;
        // Counted before DrawWeapons, whose popup saves, so the count is part of that save.
        DEF.gSoulCashGatcha++;
        DrawWeapons(big: false);
    }

    public void OnClick_Gatcha_Weapon_Big()
    {
        if (!Currency.Soul.TryPay(PriceOf(m_Sort))) return;
        DEF.gSoulSoulGatcha++;
        DrawWeapons(big: true);
    }

    private void DrawWeapons(bool big)
    {
        m_POPGatchaWeapon.Open(big, m_Sort);
        MyGoogleAnalytics.Event("Gatcha", big ? "Big" : "Small", Invariant($"{PriceOf(m_Sort)}"), PriceOf(m_Sort));
    }

    private void Ask(Sale sale, int kind)
    {
        (m_Gatcha, m_Sort) = (sale, kind);
        RefreshTitle();
        m_POPShopConfirm.Show();
    }

    private void StepPart(int step)
    {
        // Adding the length keeps the index from going negative: a step left from AllParts gives
        // (0 - 1 + 6) % 6 = 5, the last part.
        m_Sort = PartChoices[(Array.IndexOf(PartChoices, m_Sort) + step + PartChoices.Length) % PartChoices.Length];
        RefreshTitle();
    }

    private void RefreshTitle()
    {
        string[] kinds =
        [
            GLOBAL.WORD_SOUL_SWORD, GLOBAL.WORD_SOUL_SHIELD, GLOBAL.WORD_SOUL_HELMET,
            GLOBAL.WORD_SOUL_ARMOR, GLOBAL.WORD_SOUL_WING, GLOBAL.WORD_SOUL_ACCESSORY,
        ];
        // Only the armor packages offer a choice of part.
        partChoice.Visible = m_Gatcha != Sale.Plus && m_Sort != Sword;
        // AllParts is 100, beyond the six names, so AtOr falls back to the text for all parts.
        m_TextWeapon.Text = kinds.AtOr(m_Sort, GLOBAL.WORD_SOUL_ALL_PARTS);
        m_TextWeaponTip.Visible = partChoice.Visible && m_Sort != AllParts;
        var (sprite, about, currency, price) = Describe(m_Gatcha, m_Sort);
        (picture.Icon.SpriteName, contents.Text, confirm.Icon.SpriteName) = (sprite, about, currency);
        (picture.Grade, picture.Count.Visible) = (RimOf(m_Gatcha), m_Gatcha != Sale.Plus);
        confirm.SetPrice(Invariant($"{price}"));
        // Yellow marks the higher price of a single chosen part.
        confirm.Price.Color = m_TextWeaponTip.Visible ? SKColors.Yellow : Hue.White;
    }

    private static int RimOf(Sale sale) => SoulWeaponIcon.RimOf(BestGrade(sale));

    private static int BestGrade(Sale sale) => sale == Sale.Big ? 4 : 2;

    private static (string Sprite, string About, string Currency, int Price) Describe(Sale sale, int kind)
    {
        if (sale == Sale.Plus) return ("soul_item_weapon", Caption.Get("soulfield.plus_draw"), "cash", PlusDrawCash);
        bool big = sale == Sale.Big;
        // AllParts is not a kind with its own picture, so the armor's is shown.
        string sprite = DEF_Balancing_SoulMode.SpriteNameWeapon(kind == AllParts ? (int)DEF.SoulWeapon.ARMOR : kind, BestGrade(sale));
        return (sprite, GLOBAL.GetStringGlobal(big ? TAG.WORD_SOUL_SHOP_MAX : TAG.WORD_SOUL_SHOP_MIN), big ? "magic" : "cash", PriceOf(kind));
    }
}
