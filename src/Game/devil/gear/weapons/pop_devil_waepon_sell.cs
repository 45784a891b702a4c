/*
 * Confirms and carries out the sale of one weapon from the bag. Open remembers the cell and its
 * price, and OnClick_Sell uses both, so it must follow an Open for that cell.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>Asks before a spare weapon is sold for devil gold.</summary>
public sealed class pop_devil_waepon_sell : Popup
{
    private readonly Action sold;
    private readonly icon_devli_weapon icon = new(128);
    private readonly Label m_TextGold;
    private int m_ListIndex;
    private int m_NeedGold;

    public pop_devil_waepon_sell(Action onSold)
    {
        sold = onSold;
        Content = Kit.Popup(Caption.Get("common.sell"), Hide,
            Kit.Well(icon, Kit.Paragraph(Caption.Get("devil_gear.sell")), Kit.Amount("devil/gold", out m_TextGold, 32)).Gap(14),
            Kit.Buttons(Kit.Neutral("cancel", Caption.Get("common.cancel"), Hide), Kit.Danger("ok", Caption.Get("common.sell"), OnClick_Sell)));
    }

    public void Open(int nListIndex)
    {
        var weapon = DevilWeapon.InCell(m_ListIndex = nListIndex);
        m_NeedGold = DEF_DEVIL_DATA.DATA_SELL_WEAPON_PRICE(weapon.Grade, weapon.Color);
        m_TextGold.ShowAmount(m_NeedGold);
        icon.Refresh(weapon.Info);
        Show();
    }

    public void OnClick_Sell()
    {
        UseDevilGold(m_NeedGold);
        // The cell is emptied before the save and before the callback, so both the stored state
        // and whatever the callback redraws no longer hold the weapon.
        SET_WEAPON_BAG_LIST_INFO(m_ListIndex, Empty);
        SAVE(1);
        Hide();
        sold();
    }
}
