/*
 * Lists the spare weapons of the altar's grade and holds the selection to be sacrificed. A tap on
 * a weapon or a colour toggle goes through Select; OnClick_Sell passes the choice to the
 * confirmation, which answers through SellAll. Weapons are paired with their bag cell because
 * removal goes by cell, so the list is read again after each sacrifice.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>The spare weapons of the altar's grade, from which the sacrifice is chosen: one weapon, or all of a low colour.</summary>
public sealed class pop_devil_god_castle_bag : Column
{
    /// <summary>
    /// Toggles exist for colours 0 to 3; a weapon of a higher colour can only be picked by itself.
    /// </summary>
    private const int BulkColors = 4;
    /// <summary>
    /// A list that is not empty fills at least 24 places, then whole rows of 6: 25 weapons take 30
    /// places.
    /// </summary>
    private const int Columns = 6, FramesShown = 24;

    private readonly pop_devil_god_castle castle;
    private readonly pop_devil_god_castle_bag_sell confirmation;
    private readonly ScrollList scroll;
    private readonly Grid grid;
    private readonly Toggle[] selectAll;
    private readonly Column nothing = Kit.Empty(Caption.Get("devil_gear.no_offering")).Overlay();
    private readonly KitButton sacrifice;
    private List<(int Cell, DevilWeapon Weapon)> listed = [];
    private List<(int Cell, DevilWeapon Weapon)> selected = [];
    private int m_FocusColor;
    /// <summary>
    /// Set only by a tap on one weapon, and used by the confirmation only while goals are still
    /// open.
    /// </summary>
    private int m_FocusWeapon;

    public pop_devil_god_castle_bag(pop_devil_god_castle owner)
    {
        castle = owner;
        Add(
            Kit.Well(scroll = Kit.GridList(Columns, out grid), nothing).Pad(0).Grow(),
            new Row().As(out var colors),
            Kit.Buttons(
                Kit.Buy("temple_shop", DevilTag.TITLE_SHOP, owner.OnClick_OpenShop),
                sacrifice = Kit.Danger("sacrifice", DevilTag.WORD_SACRIFICE, OnClick_Sell)));
        owner.Add(confirmation = new(this));
        selectAll = colors.Rows(BulkColors, color => new Toggle("", TEXT_WEAPON_COLOR(color), () => Select_All_Color(color)).Grow(), "all_");
    }

    /// <summary>Lists the grade afresh. No selection survives it, so nothing that has left the list can be sacrificed.</summary>
    public void RefreshFirst()
    {
        listed = [.. DevilWeapon.SparesBestFirst().Where(spare => spare.Weapon.Grade == castle.FOCUS_GRADE)];
        nothing.Visible = listed.Count == 0;
        scroll.Offset = 0;
        // Empty matches no colour, so this leaves nothing selected and the toggles off.
        Select_All_Color(Empty);
    }

    public void Select_All_Color(int nColor)
    {
        m_FocusColor = nColor;
        Select(listed.FindAll(spare => spare.Weapon.Color == nColor), bulkColor: nColor);
    }

    public void SetFocus(int nIndex)
    {
        var weapon = DevilWeapon.InCell(nIndex);
        (m_FocusColor, m_FocusWeapon) = (weapon.Color, weapon.Slot);
        Select(listed.FindAll(spare => spare.Cell == nIndex), bulkColor: Empty);
    }

    public void OnClick_Sell() => confirmation.Open(castle.IS_ALL_SACRIFY_LEGEND(), castle.FOCUS_GRADE, m_FocusColor, selected.Count, m_FocusWeapon);

    /// <summary>Removes the selection for the points won; negative points mean that it completes a goal instead.</summary>
    public void SellAll(long nPoint)
    {
        // Zero is not negative: when no roll succeeds the weapons are still removed, for no
        // points.
        if (nPoint < 0)
        {
            pop_devil_ability_up.ShowGainOf(CompleteGoals);
        }
        else
        {
            foreach (var (cell, _) in selected) SET_WEAPON_BAG_LIST_INFO(cell, Empty);
            pop_devil_alert_get_item.GetInstance().Open(nCash: false, nBless: false, nBlack: false, nPoint: true, nPoint);
        }

        SAVE(1);
        RefreshFirst();
        castle.RefreshGoal();
    }

    private void CompleteGoals()
    {
        // The filter runs as the loop advances, so it sees goals set a moment earlier. Of two
        // selected weapons for the same slot, the first fills the goal and the second stays in the
        // bag.
        foreach (var (cell, weapon) in selected.Where(spare => GET_WEAPON_GOD_GOAL(spare.Weapon.Grade, spare.Weapon.Slot) == 0))
        {
            SET_WEAPON_GOD_GOAL(weapon.Grade, weapon.Slot, 1);
            SET_WEAPON_BAG_LIST_INFO(cell, Empty);
        }
    }

    private void Select(List<(int Cell, DevilWeapon Weapon)> weapons, int bulkColor)
    {
        selected = weapons;
        sacrifice.Available = weapons.Count > 0;
        foreach (var (color, toggle) in selectAll.Index()) toggle.IsOn = color == bulkColor;
        grid.ShowRows(PlacesShown, () => new icon_devli_weapon(104), (icon, place) =>
        {
            bool filled = place < listed.Count;
            icon.Refresh(filled ? listed[place].Weapon.Info : Empty);
            // The pair includes the cell, which tells two identical weapons apart.
            icon.Selected = filled && weapons.Contains(listed[place]);
            icon.BlocksTaps = filled;
            // The handler looks up listed when tapped, so any change to listed must be followed by
            // Select, as RefreshFirst does.
            icon.Clicked = filled ? () => SetFocus(listed[place].Cell) : null;
        });
    }

    /// <summary>The weapons, then empty places to the end of the page, as a bag shows its room.</summary>
    private int PlacesShown => listed.Count == 0 ? 0 : Math.Max(FramesShown, (listed.Count + Columns - 1) / Columns * Columns);
}
