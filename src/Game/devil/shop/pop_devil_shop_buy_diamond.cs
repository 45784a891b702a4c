/*
 * Lists the shop's ruby-priced goods under the two weapon box cards. Offers builds the list from
 * the current counters, Refresh binds one row to each offer, and a row's button leads to Buy. Buy
 * pays, gives the goods, saves and refreshes again, so an offer that depends on a counter moves on
 * after each purchase. The box dialog built here is driven by StepGrade and OnClick_ConfirmBoxBuy.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The shop's item tab: two weapon boxes, skin pieces, enhance books and automatic retries.</summary>
public sealed partial class pop_devil_shop_buy_diamond : Column
{
    /// <summary>The price of a skin piece.</summary>
    public const int ITEM_PRICE_0 = 50_000;

    /// <summary>The price of a bundle of enhance books.</summary>
    public const int ITEM_PRICE_1 = 10_000;

    public const int ITEM_PRICE_TIME_WATCH = 5000;
    /// <summary>
    /// Books in one bundle, which makes 2000 rubies a book at a price of 10,000.
    /// </summary>
    private const int Books = 5;

    private readonly ScrollList m_UIScroll;
    private readonly Column rows;

    /// <summary>
    /// Fields are assigned inside the nested calls, so the tree and the references to its parts
    /// come from one expression. The second box's button is discarded because its price stays
    /// fixed.
    /// </summary>
    public pop_devil_shop_buy_diamond() => Add(
        Kit.Even(BoxCard(bless: false, out commonBox), BoxCard(bless: true, out _)),
        (m_UIScroll = Kit.List(out rows)).EndingOnWholeRows(),
        m_POPConfirmBox = Kit.Dialog("pop_confirm_box", DevilTag.WORD_WEAPON_BOX_NORMAL,
            Kit.Well(
                Kit.Paragraph(Caption.Get("devil_shop.box_grade")),
                gradeStepper = Kit.Stepper(() => StepGrade(-1), Kit.Heading(size: 44).As(out gradeLabel), () => StepGrade(1))
                    .With(stepper => stepper.Children[^1].DimsOutOfReach(Reach.Faint))),
            confirmBuy = Kit.Price("buy", RubyIcon(false), OnClick_ConfirmBoxBuy).Pays(Rubies(bless: false)).Wide(280)));

    public void Refresh()
    {
        if (OffersFreeBox) commonBox.SetPrice(Caption.Get("common.free"));
        else commonBox.SetPrice(NEED_FOR_NORMAL_WEAPON_BOX);
        // Built anew on each refresh, because the costume piece on offer follows
        // COSTUME_BUY_COUNT.
        var offers = Offers();
        rows.ShowRows(offers.Length, () => new OfferRow(), (row, index) => row.Show(offers[index], () => Buy(offers[index])));
    }

    protected override void OnShow()
    {
        // Scrolling back to the top belongs here and not in Refresh, which also runs after a
        // purchase and would make the list jump.
        m_UIScroll.Offset = 0;
        Refresh();
    }

    private static Offer[] Offers()
    {
        // The buy count picks the costume part in turn: with five parts, a count of 7 offers part
        // 2. The first offer adds its own step to the piece's credit action, raising the count by
        // the number credited, so the next refresh shows another part.
        var piece = DevilGoods.CostumePiece(COSTUME_BUY_COUNT % CostumeParts);
        return
        [
            new("", piece with { Credit = piece.Credit + (count => COSTUME_BUY_COUNT += count) }, ITEM_PRICE_0),
            new(DevilTag.SHOP_ITEM_PET_SKIN_PIECE, DevilGoods.PetPiece(), ITEM_PRICE_0),
            new(DevilTag.SHOP_ITEM_GUARDIAN_SKIN_PIECE, DevilGoods.GuardianPiece(), ITEM_PRICE_0),
            new(DevilTag.SHOP_ITEM_COSTUME_ENHANCE_SWORD, DevilGoods.CostumeBooks((int)COSTUME.SWORD, Books), ITEM_PRICE_1),
            new(DevilTag.SHOP_ITEM_COSTUME_ENHANCE_ARMOR, DevilGoods.CostumeBooks((int)COSTUME.ARMOR, Books), ITEM_PRICE_1),
            new(DevilTag.SHOP_ITEM_COSTUME_ENHANCE_HELMET, DevilGoods.CostumeBooks((int)COSTUME.HELMET, Books), ITEM_PRICE_1),
            new(DevilTag.SHOP_ITEM_COSTUME_ENHANCE_SHIELD, DevilGoods.CostumeBooks((int)COSTUME.SHIELD, Books), ITEM_PRICE_1),
            new(DevilTag.SHOP_ITEM_COSTUME_ENHANCE_WING, DevilGoods.CostumeBooks((int)COSTUME.WING, Books), ITEM_PRICE_1),
            new(DevilTag.SHOP_ITEM_PET_ENHANCE_WING, DevilGoods.PetBooks(Books), ITEM_PRICE_1),
            new(DevilTag.SHOP_ITEM_GUARDIAN_ENHANCE_WING, DevilGoods.GuardianBooks(Books), ITEM_PRICE_1),
            new(DevilTag.SHOP_ITEM_AUTO_WATCH, new("devil/auto_watch", "", 100, count => AUTO_WATCH += count), ITEM_PRICE_TIME_WATCH, Bless: true),
        ];
    }

    private void Buy(Offer offer)
    {
        // PayRubies both checks and charges. When it returns false, nothing is given or saved.
        if (!PayRubies(offer.Bless, offer.Price)) return;
        offer.Goods.Give();
        // Saved after payment and goods, so both are in the same save.
        SAVE(1);
        Alert(DEF_DEVIL_GLOBAL.ALERT_SUCCESS_BUY);
        Refresh();
    }

    /// <summary>An offer of the shop. One without a title of its own is headed by its goods' name and count.</summary>
    private sealed record Offer(Words Title, DevilGoods Goods, int Price, bool Bless = false);

    private sealed class OfferRow : ListRow
    {
        private readonly Slot picture = new(88);
        private readonly Label title = Kit.Text();
        private readonly PriceButton button = Kit.Price("buy", RubyIcon(false), null).Wide(ShopKit.ButtonWidth);

        public OfferRow() => Cells(picture, Kit.Lines(title), button);

        public void Show(Offer offer, Action buy)
        {
            picture.Set(offer.Goods.Picture, grade: 4);
            // Only the costume piece comes without a title, since its part changes; its heading is
            // taken from the goods.
            if (offer.Title.IsEmpty) offer.Goods.ShowTitle(title);
            else offer.Title.On(title);
            // Currency, action and price are all set here, because a row starts with the common
            // ruby icon and no action.
            button.Pays(Rubies(offer.Bless)).Clicked = buy;
            button.SetPrice(offer.Price);
        }
    }
}
