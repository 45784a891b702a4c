/*
 * Sells a random gift box and shows the day's items in rows below it. The weapon the box can give
 * is held in SHOP_DAY_WEAPON_SORT and SHOP_DAY_WEAPON_GRADE; OfferedWeapon turns them into the
 * value that is both previewed and awarded. OnShow brings the pair up to date, and winning the
 * weapon chooses a new pair. A purchase pays, draws the gift, gives it, saves and then shows the
 * result dialog.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>What bless rubies buy: a random box, and ten items once a day each.</summary>
public sealed partial class pop_devil_shop_gift : Column
{
    public const int NEED_FOR_RANDOM_BUY = 300;
    private const float PreviewSize = 76;

    private readonly icon_devli_weapon m_IconWeapon = new(PreviewSize), wonWeapon = new(168);
    private readonly Slot m_IconSkinPet = new(PreviewSize), m_IconSkinGuardian = new(PreviewSize), wonItem = new(168);
    private readonly icon_devil_shop_dayitem[] m_IconDayItem;
    private readonly Dialog m_POPResult;
    private readonly Label wonName;

    public pop_devil_shop_gift()
    {
        Add(
            Kit.Card(
                new Row(Kit.Heading(Caption.Get("devil_shop.random_box")).Left().Grow(), BoxButton("random", DevilTag.WORD_GATCHA).Wide(190)),
                new Row(
                    new CostumePreview(PreviewSize), m_IconSkinPet, m_IconSkinGuardian, m_IconWeapon,
                    new Slot(PreviewSize, "devil/scroll_2"), new Slot(PreviewSize, "book_3_w"), new Slot(PreviewSize, "devil/potion_costume_0")).Gap(8),
                Kit.Note(DevilTag.TIP_SHOP_GIFT, 20)),
            ShopKit.Section(DevilTag.WORD_JUST_ONCE_SHOP),
            Kit.List(out var rows).EndingOnWholeRows(),
            m_POPResult = Kit.Dialog("pop_get_item", DevilTag.WORD_GET, OnClick_Result_OK,
                Kit.Well(Kit.Radiant(new Pile(wonItem, wonWeapon)), Kit.Heading().As(out wonName)).Clipped(),
                Kit.Buttons(Kit.Neutral("ok", Caption.Get("common.ok"), OnClick_Result_OK), BoxButton("more", DevilTag.WORD_MORE))));
        // One row for each entry of SHOP_DAY_ITEM, so the array's length sets how many are shown.
        m_IconDayItem = rows.Rows(SHOP_DAY_ITEM.Length, index => new icon_devil_shop_dayitem(index));
    }

    private static int OfferedWeapon => MAKE_WEAPON_INFO(SHOP_DAY_WEAPON_SORT, SHOP_DAY_WEAPON_GRADE, MAX_COLOR);

    /// <summary>A slot that still lacks the best weapon of the best grade, or any slot if none does.</summary>
    public static int ChangeWeaponSort()
    {
        int best = BEST_GRADE_IN_WEAPON();
        // A random start keeps the search from favouring the low slots. The index wraps: with six
        // slots and a start of 4, it tries 4, 5, 0, 1, 2, 3.
        int start = Rng.Range(0, 1000) % WeaponSlots;
        for (int step = 0; step < WeaponSlots; step++)
        {
            int slot = (start + step) % WeaponSlots;
            // Takes the first slot whose worn weapon is below the top colour and whose best weapon
            // isn't already in the bag.
            if (WornRank(slot) is { Color: < MAX_COLOR } && !IS_WEAPON_IN_THE_BAG(slot, best, MAX_COLOR)) return slot;
        }
        return Rng.Range(0, 1000) % WeaponSlots;
    }

    public static int ChangeWeaponGrade()
    {
        int best = BEST_GRADE_IN_WEAPON();
        bool complete = Enumerable.Range(0, WeaponSlots).All(slot => IS_WEAPON_IN_THE_BAG(slot, best, MAX_COLOR));
        // Once the bag holds the top-colour weapon of the best grade for every slot, the offer
        // moves one grade up. Nearest then maps the result to a grade that can be offered.
        return OfferedGrades.Nearest(complete ? best + 1 : best);
    }

    public void Refresh()
    {
        m_IconWeapon.Refresh(OfferedWeapon);
        m_IconSkinPet.Set(PetSkin, grade: 4);
        m_IconSkinGuardian.Set(GuardianSkin, grade: 4);
        foreach (var row in m_IconDayItem) row.Refresh();
    }

    public void OnClick_BuyRandomItem()
    {
        if (!PayRubies(bless: true, NEED_FOR_RANDOM_BUY)) return;
        var gift = DEF_DEVIL_DATA.GET_BLESS_GIFT_FROM_SHOP();
        int part = Rng.Range(0, 1000) % CostumeParts;
        // The box is already paid for, so a weapon that wouldn't fit in the bag becomes rubies
        // instead of being refused.
        if (gift == DEF_DEVIL_DATA.Gift.Weapon && IS_WEAPON_BAG_FULL(1)) gift = DEF_DEVIL_DATA.Gift.Ruby;
        // Both pictures lie in one pile, so exactly one of them is shown.
        wonWeapon.Visible = gift == DEF_DEVIL_DATA.Gift.Weapon;
        wonItem.Visible = !wonWeapon.Visible;
        if (wonWeapon.Visible) WinOfferedWeapon();
        else Win(DevilGoods.OfGift(gift, part));
        SAVE(1);
        m_POPResult.Show();
    }

    public void OnClick_Result_OK() => m_POPResult.Hide();

    protected override void OnShow()
    {
        // The day's slot is kept unless the weapon worn there already has the top colour. The
        // grade is worked out again on each show.
        if (WornRank(SHOP_DAY_WEAPON_SORT) is { Color: MAX_COLOR }) SHOP_DAY_WEAPON_SORT = OfferedSlots.Nearest(ChangeWeaponSort());
        SHOP_DAY_WEAPON_GRADE = ChangeWeaponGrade();
        Refresh();
        // The tab is drawn from stored values first. The last callback checks for a new day and
        // draws again, since that check can change what is on sale.
        pop_devil_network.ConnectNetwork(this, () => Visible = false, () =>
        {
            CheckNewDay();
            Refresh();
        });
    }

    private void Win(DevilGoods goods)
    {
        goods.Give();
        wonItem.Set(goods.Picture, grade: 4);
        goods.ShowTitle(wonName);
    }

    private void WinOfferedWeapon()
    {
        // Adding, picture and name all read the current offer, so they must come before the new
        // one is chosen. The weapon must also be in the bag by then, because both choosers look
        // there to see what is still missing.
        ADD_WEAPON_BAG_INFO(OfferedWeapon);
        wonWeapon.Refresh(OfferedWeapon);
        wonName.Text = TEXT_WEAPON_NAME(SHOP_DAY_WEAPON_SORT, SHOP_DAY_WEAPON_GRADE, MAX_COLOR);
        (SHOP_DAY_WEAPON_SORT, SHOP_DAY_WEAPON_GRADE) = (OfferedSlots.Nearest(ChangeWeaponSort()), ChangeWeaponGrade());
        Refresh();
    }

    /// <summary>
    /// Serves the tab and the result dialog alike, so the dialog's button buys another box and
    /// replaces the result in place.
    /// </summary>
    private PriceButton BoxButton(string name, Words caption) =>
        Kit.Price(name, RubyIcon(true), OnClick_BuyRandomItem, caption).Pays(Rubies(bless: true)).Writes(AmountForm.Plain)
            .With(button => button.SetPrice(NEED_FOR_RANDOM_BUY));
}
