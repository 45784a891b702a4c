/*
 * Compares the spare weapon in one bag cell with the one worn in its slot and offers to equip,
 * sell or assemble it. Open stores the cell, and the handlers read the weapon from it again when
 * pressed. Selling goes through a nested popup that is given this popup's close handler. Equipping
 * closes through the same handler, which refreshes the owning screen, while assembly hides the
 * popup and hands the cell to that screen.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>A spare weapon under the one worn in its slot, to be equipped, sold or taken to assembly.</summary>
public sealed class pop_devil_weapon_info : Popup
{
    private readonly pop_devil_weapon m_POPDevilWeapon;
    private readonly pop_devil_waepon_sell m_POPDevilWeaponSell;
    private readonly WeaponCard m_InfoEquiped = new();
    private readonly WeaponCard m_InfoNow = new();
    private readonly Badge m_UIReadyToEquip;
    private readonly Badge m_UIReadyToMake;
    private int m_ListIndex;

    public pop_devil_weapon_info(pop_devil_weapon screen)
    {
        m_POPDevilWeapon = screen;
        Content = Kit.Popup(DevilTag.TITLE_WEAPON, OnClick_Close,
            Kit.Note(Caption.Get("devil_gear.worn")).Left(),
            m_InfoEquiped,
            Kit.Note(Caption.Get("devil_gear.chosen")).Left(),
            m_InfoNow.Showing(Kit.Chrome("card_on")),
            Kit.Buttons(
                Kit.Danger("sell", Caption.Get("common.sell"), OnClick_Sell),
                Kit.Neutral("assemble", DevilTag.WEAPON_TAP_ASSEMBLE, OnClick_Assemble).Badged(out m_UIReadyToMake),
                Kit.Go("equip", DevilTag.WORD_EQUIP, OnClick_Equip).Badged(out m_UIReadyToEquip)));
        Add(m_POPDevilWeaponSell = new(OnClick_Close));
    }

    /// <summary>
    /// Looked up anew at every read, so it follows m_ListIndex and whatever that cell holds at the
    /// time. Open must set the index before anything reads it.
    /// </summary>
    private DevilWeapon Weapon => DevilWeapon.InCell(m_ListIndex);

    public void Open(int nListIndex)
    {
        m_ListIndex = nListIndex;
        m_InfoNow.Show(Weapon);
        m_InfoEquiped.Show(DevilWeapon.WornIn(Weapon.Slot));
        m_UIReadyToEquip.Visible = Weapon.AgainstWorn > 0;
        m_UIReadyToMake.Visible = IS_READY_TO_MAKE(Weapon.Grade, Weapon.Color, pop_devil_weapon_make.FewestPieces);
        Show();
    }

    public void OnClick_Equip()
    {
        pop_devil_ability_up.ShowGainOf(() => SET_WEAPON_EQUIP_INFO(Weapon.Slot, m_ListIndex));
        OnClick_Close();
        m_POPDevilWeapon.IS_READY_TO_EQUIP();
        DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO6_CHNAGE_WEAPON);
        m_POPDevilWeapon.RefreshEquipedWeaponReady();
        // Saved last, so that the equipped weapon and the mission check both come before it.
        SAVE(1);
    }

    public void OnClick_Sell() => m_POPDevilWeaponSell.Open(m_ListIndex);

    public void OnClick_Assemble()
    {
        // Assembly gives the next colour, so a weapon already at MAX_COLOR has nothing to become;
        // the popup stays open after the alert.
        if (Weapon.Color >= MAX_COLOR)
        {
            GearKit.Alert(DEF_DEVIL_GLOBAL.ALERT_MAX_COLOR_GRADE_TO_ASSEMBLE);
            return;
        }

        Hide();
        m_POPDevilWeapon.SetFocusSetting(Weapon.Slot);
        m_POPDevilWeapon.MoveToAssemble(m_ListIndex);
    }

    public void OnClick_Close()
    {
        m_POPDevilWeapon.RefreshAll();
        Hide();
    }
}
