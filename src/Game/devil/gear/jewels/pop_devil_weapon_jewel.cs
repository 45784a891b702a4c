/*
 * Shows the eight sockets of one equipment slot, the jewel in the focused socket, and the bonus
 * for the total of jewel levels. Refresh stores the equipment slot and redraws it all, while
 * SetFocus stores the socket and redraws only the selection and the detail card. Tapping an open
 * socket leads through OpenJewelEquipPOP to the jewel popup. Once that has written a new level, it
 * calls Refresh here and then RefreshEquipedWeaponReady, which passes the news on to the equipment
 * screen.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>The jewel tab: the sockets of the focused slot, which open with the grade of the weapon worn there.</summary>
public sealed class pop_devil_weapon_jewel : Column
{
    private const int Sockets = 8;

    private readonly pop_devil_weapon m_POPWeapon;
    private readonly pop_devil_weapon_jewel_equip m_POPJewelEquip;
    private readonly icon_devil_weapon_jewel[] m_IconJewel;
    private readonly icon_devli_weapon worn = new(128);
    private readonly Label wornName = Kit.Text("", 26).Outlined();
    private readonly TotalBonusCard total = new();
    private readonly JewelSlot jewel = new(76);
    private readonly Label jewelName = Kit.Text("", 26).Left().Grow().Named("jewel_name");
    private readonly AbilityTable jewelAbilities = new(2, columns: 2);
    /// <summary>
    /// Set only by Refresh, so Refresh must run before SetFocus or OpenJewelEquipPOP when the
    /// equipment slot changes.
    /// </summary>
    private int m_FocusCostume;
    private int m_SlotFocus;

    public pop_devil_weapon_jewel(pop_devil_weapon screen)
    {
        m_POPWeapon = screen;
        this.Gap(12).Add(
            Kit.Card(wornName, new Row(worn, new Grid(4).Gap(10).Grow().As(out var sockets)).Gap(24)).Gap(14).Grow(),
            Kit.Card(new Row(jewel, jewelName).Gap(14), jewelAbilities.KeepSpace()).Pad(14).Gap(10),
            total);
        // The popup becomes a child of the screen, so this column does not lay it out as one more
        // card.
        screen.Add(m_POPJewelEquip = new(this));
        m_IconJewel = sockets.Rows(Sockets, socket => new icon_devil_weapon_jewel(socket, () => OpenJewelEquipPOP(socket)), "socket_");
    }

    public void Refresh(int nCostume)
    {
        var weapon = DevilWeapon.WornIn(m_FocusCostume = nCostume);
        worn.Refresh(weapon.Info);
        wornName.Text = weapon.Name;
        foreach (var socket in m_IconJewel) socket.Refresh(nCostume);
        total.ShowGoal(DEF_DEVIL_DATA.TOTAL_JEWEL_LEVEL_NEXT_GOAL, TOTAL_JEWEL_LEVEL);
        total.Abilities.Show(
            UI_GET_JEWEL_ABILITY_TITLE_TOTAL_LEVELUP,
            line => AbilityTable.WithStep(GET_JEWEL_LEVEL_TOTAL_ABILITY(line), GET_JEWEL_LEVEL_TOTAL_GAB(line)));
        RefreshFocusInfo();
    }

    public void SetFocus(int nFocus)
    {
        m_SlotFocus = nFocus;
        foreach (var socket in m_IconJewel) socket.SetFocus(nFocus);
        RefreshFocusInfo();
    }

    public void OpenJewelEquipPOP(int nSlot)
    {
        SetFocus(nSlot);
        m_POPJewelEquip.Open(m_FocusCostume, nSlot);
    }

    public void RefreshEquipedWeaponReady()
    {
        // Called for its side effect: it refills the readiness array that the badges are drawn
        // from on the next line, so the order matters. The returned array is the screen's own and
        // need not be kept.
        m_POPWeapon.IS_READY_TO_EQUIP();
        m_POPWeapon.RefreshEquipedWeaponReady();
    }

    private void RefreshFocusInfo()
    {
        int level = GET_WEAPON_JEWEL_LEVEL(m_FocusCostume, m_SlotFocus);
        bool topaz = IS_ATTACK_JEWEL(m_FocusCostume);
        jewel.Show(topaz, level);
        jewelName.Text = level < 0 ? Caption.Get("devil_gear.empty_socket") : JewelSlot.Title(topaz, level, named: true);
        // An empty socket gives null for its values, which the table writes as "-", so no ability
        // is looked up for a negative level.
        jewelAbilities.Show(
            line => UI_GET_JEWEL_ABILITY_TITLE_LEVELUP(m_FocusCostume, line),
            "{0}",
            line => level < 0 ? null : [GET_JEWEL_LEVEL_ABILITY(topaz, line, level)]);
    }
}

/// <summary>One socket: a jewel, a plus when one could be set, or a lock with the grade that opens it.</summary>
public sealed class icon_devil_weapon_jewel : Pile
{
    private readonly int m_Slot;
    private readonly JewelSlot frame;
    private readonly Sprite fillable = Kit.Icon("icon/plus", 44);
    private readonly Label openingGrade;

    public icon_devil_weapon_jewel(int socket, Action onClick)
    {
        m_Slot = socket;
        openingGrade = Kit.Heading(TEXT_WEAPON_GRADE(DATA_GRADE_FOR_JEWEL_OPEN(socket)), 21).Pin(Anchor.Bottom, 0, 4);
        Add(frame = new JewelSlot(108, onClick), fillable, openingGrade);
    }

    public void Refresh(int nCostume)
    {
        bool locked = IS_JEWEL_LOCK(DevilWeapon.WornIn(nCostume).Grade, m_Slot);
        // A locked socket is drawn as empty whatever level is stored for it, and the lock then
        // also keeps the badge and the plus away.
        int level = locked ? Empty : GET_WEAPON_JEWEL_LEVEL(nCostume, m_Slot);
        frame.Show(IS_ATTACK_JEWEL(nCostume), level);
        (frame.Locked, frame.Enabled, openingGrade.Visible) = (locked, !locked, locked);
        frame.Badge.Visible = !locked && IS_JEWEL_READY(nCostume, level);
        // The plus needs an open, ready socket with no jewel. When a jewel is already set,
        // readiness shows as the badge alone.
        fillable.Visible = frame.Badge.Visible && level < 0;
    }

    public void SetFocus(int nFocus) => frame.Selected = nFocus == m_Slot;
}
