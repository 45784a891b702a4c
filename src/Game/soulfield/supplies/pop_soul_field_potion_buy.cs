/*
 * Collects potions for one field in a basket and sells them for soul gold. The basket is
 * m_BuyCount, which changes only in Fill, where it is capped at the free room and the texts and
 * price are redrawn. Nothing is booked before OnClick_Buy. Refresh alone keeps the basket, so a
 * new bag level can be shown without losing the choice.
 */
using static Tallowmere.Game.SoulFieldKit;

namespace Tallowmere.Game;

/// <summary>Sells a basket of one field's potions for soul gold.</summary>
public class pop_soul_field_potion_buy : Popup
{
    private const int Handful = 10;

    private readonly pop_soul_field owner;
    private readonly Label potions, bagLevel;
    private readonly PriceButton buy;
    private int m_Field;
    private int m_BuyCount;

    public pop_soul_field_potion_buy(pop_soul_field owner)
    {
        this.owner = owner;
        Content = Kit.Popup(TAG.WORD_SOUL_POTION, Hide,
            new Row(GoldWallet(), Kit.IconButton("buy_gold", "icon/plus", owner.OpenPOPBuyGold, Role.Gold)),
            Kit.Well(new Slot(132, Potion) { Grade = 5 }, Kit.Heading("", 34).Named("potion").As(out potions)),
            Kit.Even(
                Kit.Neutral("reset", Caption.Get("soulfield.reset"), () => Fill(0)),
                Kit.Neutral("ten", Invariant($"+{Handful}"), () => Fill(m_BuyCount + Handful)),
                Kit.Neutral("max", Caption.Get("common.max"), () => Fill(Room))),
            Kit.Strip(
                Kit.Icon("icon/bag", 52),
                Kit.Text("", 28).Left().Grow().As(out bagLevel),
                Kit.Buy("upgrade", TAG.WORD_SOUL_BAG_UPGRADE, () => owner.OpenPOPUpgradeBag(pop_soul_field_bag_upgrade.SORT.POTION))),
            Kit.Buttons(Kit.Price("buy", Gold, OnClick_Buy, Caption.Get("common.buy")).Pays(Currency.SoulGold).As(out buy)));
    }

    /// <summary>
    /// A bag of 50 with 42 potions has room for 8. The floor of 0 keeps the basket from going
    /// negative when more is held than fits.
    /// </summary>
    private int Room => Math.Max(0, DEF_SOUL_RING.SIZE_BAG_POTION(DEF.gSoulPotionBagLevel) - DEF_SOUL_RING.COUNT_POTION(m_Field));

    /// <summary>
    /// The cast comes before the product, so a large basket is not multiplied in int.
    /// </summary>
    private long NeedGold => (long)m_BuyCount * DEF_SOUL_RING.Balancing_POTION_GOLD(m_Field);

    public void Open(int nField)
    {
        m_Field = nField;
        // The field is set first, because Room and the price depend on it.
        Fill(0);
        Show();
    }

    public void Refresh()
    {
        // Shows the count as it would be after the purchase.
        potions.Text = Potions(DEF_SOUL_RING.COUNT_POTION(m_Field) + m_BuyCount);
        bagLevel.Text = Level(DEF.gSoulPotionBagLevel);
        buy.SetPrice(NeedGold);
    }

    public void OnClick_Buy()
    {
        // The gold is checked before anything changes, so a basket that cannot be paid for leaves
        // potions and gold as they were.
        if (!Currency.SoulGold.Holds(NeedGold)) return;
        DEF_SOUL_RING.POTION_USE(m_Field, m_BuyCount);
        // Worked out again from m_BuyCount, which must stay unchanged until here.
        Currency.SoulGold.Take(NeedGold);
        DEF_SOUL_RING.SAVE();
        owner.RefreshConfirmPOP();
        Hide();
    }

    private void Fill(int basket)
    {
        // With room for 8, a press on +10 puts 8 in the basket.
        m_BuyCount = Math.Min(basket, Room);
        Refresh();
    }
}
