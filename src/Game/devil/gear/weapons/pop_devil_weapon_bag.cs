/*
 * Lays out the spare weapons in a grid of BAG_SIZE icons, which are built on the first refresh and
 * reused after that. Open refills the grid and then clears the focus. Tapping an icon calls back
 * to the tab with its bag cell; the tab marks that icon and opens the weapon's details on the
 * owning screen. An icon's place in the grid follows the sort order, so its Cell, not its
 * position, identifies the weapon.
 */
namespace Tallowmere.Game;

/// <summary>The bag tab: the spare weapons, best first, and then the empty cells.</summary>
public sealed class pop_devil_weapon_bag : Column
{
    private readonly pop_devil_weapon m_POPWeapon;
    private readonly ScrollList m_UIScroll;
    private readonly Grid m_UIGrid;
    private readonly Label room = Kit.Note().Right();
    private readonly Column empty = Kit.Empty(Caption.Get("devil_gear.empty_bag"), "n_sword_1").Showing(Kit.Chrome("well")).Wide(560).Pin(Anchor.Top, 0, -24);
    private icon_devil_weapon_bag[] m_IconWeaponBag = [];

    public pop_devil_weapon_bag(pop_devil_weapon screen)
    {
        m_POPWeapon = screen;
        Add((m_UIScroll = Kit.GridList(6, out m_UIGrid)).Holding(empty).EndingOnWholeRows(), room);
    }

    public void Open()
    {
        RefreshList();
        SetFocusSetting(DEF_DEVIL.Empty);
    }

    public void RefreshList()
    {
        if (m_IconWeaponBag.Length == 0) m_IconWeaponBag = m_UIGrid.Rows(DEF_DEVIL.BAG_SIZE, _ => new icon_devil_weapon_bag(this));
        var spares = DevilWeapon.SparesBestFirst();

        // The best first keeps the weapons of a grade and colour together: the length of each run is how many are alike.
        for (int run = 0, end; run < spares.Length; run = end)
        {
            var first = spares[run].Weapon;
            // Stops at the first weapon that differs. With three alike and then another, the first
            // pass has run 0 and end 3 and passes 3 as the alike count three times, and the next
            // pass starts at 3.
            for (end = run + 1; end < spares.Length && spares[end].Weapon.Grade == first.Grade && spares[end].Weapon.Color == first.Color; end++)
            {
            }
            for (int place = run; place < end; place++) m_IconWeaponBag[place].Show(spares[place].Cell, spares[place].Weapon, end - run);
        }
        for (int place = spares.Length; place < m_IconWeaponBag.Length; place++) m_IconWeaponBag[place].ShowEmpty();
        empty.Visible = spares.Length == 0;
        // Worn weapons count towards the bag's limit, so their slots are added to the spares.
        room.Text = Invariant($"{spares.Length + DEF_DEVIL.WeaponSlots} / {DEF_DEVIL.BAG_SIZE}");
        m_UIScroll.Offset = 0;
    }

    /// <summary>Focuses a bag cell and opens its weapon; a negative one only clears the focus.</summary>
    public void SetFocusSetting(int nListIndex)
    {
        // The sign test matters because empty places hold DEF_DEVIL.Empty as their Cell and would
        // match when Open passes that same value.
        foreach (var icon in m_IconWeaponBag) icon.Selected = nListIndex >= 0 && icon.Cell == nListIndex;
        if (nListIndex >= 0) m_POPWeapon.OpenInfoPOP(nListIndex);
    }
}

/// <summary>One place in the bag's grid.</summary>
public sealed class icon_devil_weapon_bag : icon_devli_weapon
{
    private readonly CompareArrow arrow = new CompareArrow(30).Pin(Anchor.Right, -4, -12);

    public icon_devil_weapon_bag(pop_devil_weapon_bag bag)
        : base(104)
    {
        (Clicked, BlocksTaps) = (() => bag.SetFocusSetting(Cell), true);
        Add(arrow);
    }

    public int Cell { get; private set; } = DEF_DEVIL.Empty;

    /// <summary>
    /// The right side of the assignment is evaluated first, so Selected is checked against the old
    /// Cell: the mark stays when the place still shows the same cell and goes when sorting has
    /// moved another weapon here.
    /// </summary>
    public void Show(int cell, DevilWeapon weapon, int alike)
    {
        (Selected, Cell, Enabled) = (Selected && cell == Cell, cell, true);
        Refresh(weapon.Info);
        arrow.Show(weapon.AgainstWorn);
        Badge.Visible = weapon.AgainstWorn > 0 || alike >= pop_devil_weapon_make.FewestPieces;
    }

    public void ShowEmpty()
    {
        Refresh(Cell = DEF_DEVIL.Empty);
        Selected = Enabled = arrow.Visible = Badge.Visible = false;
    }
}
