/*
 * Sells one level of the bag that Open was given, with SoulBag supplying its level, sizes and
 * limit. Open stores the price it shows, and OnClick_Upgrade charges that stored price, raises the
 * level, saves and has the owner refresh its other popups.
 */
using static Tallowmere.Game.SoulFieldKit;

namespace Tallowmere.Game;

/// <summary>Sells the next level of one of the run's bags.</summary>
public class pop_soul_field_bag_upgrade : Popup
{
    /// <summary>
    /// The order must match the table in SoulBag, which is indexed by these values.
    /// </summary>
    public enum SORT { POTION, RING, WEAPON, RELICE }

    private readonly pop_soul_field owner;
    private readonly Slot icon = new(140, "icon/bag");
    private readonly Sprite contents = Kit.Icon("", 56);
    private readonly Label level;
    private readonly PriceButton buy;
    private SORT m_Sort;
    private int m_NeedCash;

    public pop_soul_field_bag_upgrade(pop_soul_field owner)
    {
        this.owner = owner;
        // The bag itself, with what it holds at its corner: a potion alone would read as buying potions.
        icon.Grade = 3;
        icon.Add(contents.Pin(Anchor.BottomRight, -8, 8));
        Content = Kit.Popup(TAG.WORD_SOUL_BAG_UPGRADE, Hide,
            CashWallet(),
            Kit.Well(icon, Kit.Heading().Named("level").As(out level)),
            Kit.Buttons(
                Kit.Neutral("buy_gold", Caption.Get("soulfield.buy_gold"), owner.OpenPOPBuyGold),
                Kit.Price("button_ok", "cash", OnClick_Upgrade).As(out buy)));
    }

    public void Open(SORT nSort)
    {
        var bag = SoulBag.Of(nSort);
        // A bag at the top has no next row, so Sizes[next] must not be read.
        if (bag.IsAtTop) return;
        // The price goes by the present level and the size by the next: from level 2, the size
        // shown is Sizes[3].
        int next = bag.Level() + 1;
        (m_Sort, m_NeedCash) = (nSort, DEF_SOUL_RING.Balancing_CASH_UPGRADE(bag.Level()));
        contents.SpriteName = bag.Icon;
        level.Text = Invariant($"{Level(next)} ( MAX : {bag.Sizes[next]} )");
        buy.SetPrice(m_NeedCash);
        Show();
    }

    public void OnClick_Upgrade()
    {
        var bag = SoulBag.Of(m_Sort);
        // The top is checked before paying, so no cash is taken when there is no level to give.
        if (bag.IsAtTop || !Currency.Cash.TryPay(m_NeedCash)) return;
        bag.Raise();
        DEF_SOUL_RING.SAVE();
        owner.RefreshConfirmPOP();
        owner.RefreshPotionPOP();
        Hide();
    }
}
