/*
 * Runs the equipment screen from two pieces of state, the open tab and the focused slot. Each tab
 * change goes through RefreshTap, which shows one page, repeats the focus so that the page
 * redraws, and renews the badges. Readiness for the bag is cached: IS_READY_TO_EQUIP measures the
 * worn weapons, compares the spares with them and fills the array that the badges read. Run it
 * before RefreshEquipedWeaponReady when the bag or the worn weapons have changed.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>The hero's equipment: the six worn weapons over the bag, assembly, level-up and jewel tabs.</summary>
public sealed partial class pop_devil_weapon : Popup
{
    /// <summary>The combat power of the weapon worn in each slot, which spare weapons are measured against.</summary>
    public static readonly long[] gEQUIP_COMBAT_POWER = new long[EQUIP_WEAPONS_LIST_INDEX.Length];

    private const int StepsBetweenChecks = 25;

    private readonly bool[] m_BoolWeaponEquipReady = new bool[WeaponSlots];
    private page_devil_ui m_PageDevilDungeon = null!;
    private Tab m_Tap;
    private int m_FocusParts;
    private int steps;

    /// <summary>
    /// The order must match the tab strip, and a value added here falls into the jewel case of
    /// IsReady unless it gets its own.
    /// </summary>
    private enum Tab { Bag, Make, LevelUp, Jewel }

    public void Init(page_devil_ui nPage) => m_PageDevilDungeon = nPage;

    public void Open()
    {
        Show();
        RefreshAll();
        SetFocusSetting((int)WEAPON.SWORD);
        OnClick_Tap_LevelUP();
        GET_TOTAL_COMBAT_POWER();
    }

    public void Close()
    {
        Hide();
        m_PageDevilDungeon.Refresh();
        DEF_DEVIL_MISSION.REPEAT_MISSION_CHECK_CLEAR();
    }

    public void OnClick_Close() => Close();

    public void OnClick_Tap_Bag()
    {
        // Comes first because RefreshTap draws the bag badges from the array this fills.
        IS_READY_TO_EQUIP();
        RefreshTap(Tab.Bag);
        m_POPBag.Open();
    }

    public void OnClick_Tap_Make() => RefreshTap(Tab.Make);

    public void OnClick_Tap_LevelUP() => RefreshTap(Tab.LevelUp);

    public void OnClick_Tap_Jewel()
    {
        RefreshTap(Tab.Jewel);
        // RefreshTap has by now given the page its equipment slot, which the focused socket's
        // details depend on.
        m_POPJewel.SetFocus(0);
    }

    public void SetFocusSetting(int nSlot)
    {
        m_FocusParts = nSlot;
        foreach (var (slot, icon) in m_IconWeaponSetting.Index()) icon.Selected = slot == nSlot;
        // Only a visible page is redrawn. A hidden one catches up when RefreshTap shows it and
        // sets the focus again.
        if (m_POPMake.Visible) m_POPMake.Open(nSlot);
        if (m_POPLevelUP.Visible) m_POPLevelUP.Refresh(nSlot);
        if (m_POPJewel.Visible) m_POPJewel.Refresh(nSlot);
    }

    public void OpenInfoPOP(int nListIndex) => m_POPInfo.Open(nListIndex);

    public void MoveToAssemble(int nListIndex)
    {
        // Switching the tab opens the assembly page anew for the focused slot, so the weapon is
        // placed only afterwards.
        OnClick_Tap_Make();
        m_POPMake.MoveToAssemble(nListIndex);
    }

    public void RefreshAll()
    {
        RefreshSetting();
        if (m_POPBag.Visible) m_POPBag.RefreshList();
    }

    public void RefreshSetting()
    {
        MeasureWornWeapons();
        foreach (var (slot, icon) in m_IconWeaponSetting.Index()) icon.Refresh(DevilWeapon.WornIn(slot).Info);
    }

    /// <summary>By slot: whether a better weapon waits in the bag. Always the same array, so whoever keeps it stays up to date.</summary>
    public bool[] IS_READY_TO_EQUIP()
    {
        // AgainstWorn compares with these measures, so they must be current before the spares are
        // judged. One better spare is enough to mark its slot.
        MeasureWornWeapons();
        Array.Clear(m_BoolWeaponEquipReady);
        foreach (var (_, weapon) in DevilWeapon.Spares()) m_BoolWeaponEquipReady[weapon.Slot] |= weapon.AgainstWorn > 0;
        return m_BoolWeaponEquipReady;
    }

    public bool IS_READY() => tabs.BadgeOf((int)m_Tap).Visible;

    public void RefreshEquipedWeaponReady()
    {
        foreach (var (slot, icon) in m_IconWeaponSetting.Index()) icon.Badge.Visible = IsReady(m_Tap, slot);
        CheckMenuReady();
    }

    public void RefreshLevelInfo()
    {
        foreach (var (slot, label) in m_TextListLevel.Index()) label.Text = DEF_String.LevelString(GET_WEAPON_LEVEL(slot));
    }

    protected override void OnFixedStep()
    {
        // For the bag this only rereads the cached array, without scanning the cells again; the
        // other tabs are checked afresh.
        if (++steps % StepsBetweenChecks == 0) CheckMenuReady();
    }

    /// <summary>Only the close button leaves this screen.</summary>
    protected override void OnBack()
    {
    }

    private static void MeasureWornWeapons()
    {
        // A slot without a worn rank measures 0, so a spare with any combat power above that
        // counts as better.
        for (int slot = 0; slot < WeaponSlots; slot++)
            gEQUIP_COMBAT_POWER[slot] = WornRank(slot) is null ? 0 : DevilWeapon.WornIn(slot).CombatPower;
    }

    private void RefreshTap(Tab tab)
    {
        (m_Tap, tabs.Selected) = (tab, (int)tab);
        m_POPBag.Visible = tab == Tab.Bag;
        m_POPMake.Visible = tab == Tab.Make;
        m_POPLevelUP.Visible = m_ListLevel.Visible = tab == Tab.LevelUp;
        m_POPJewel.Visible = tab == Tab.Jewel;
        // Follows the visibility changes because it redraws only the page that is showing.
        SetFocusSetting(m_FocusParts);
        RefreshEquipedWeaponReady();
    }

    private void CheckMenuReady()
    {
        foreach (var tab in Enum.GetValues<Tab>())
            tabs.BadgeOf((int)tab).Visible = Enumerable.Range(0, WeaponSlots).Any(slot => IsReady(tab, slot));
        // The bag badge also lights when the focused slot has enough pieces for the smallest
        // assembly. This must follow the loop, which overwrites the badge.
        tabs.BadgeOf((int)Tab.Bag).Visible |= IS_READY_TO_MAKE_FOR_EACH_COSTUME(m_FocusParts, pop_devil_weapon_make.FewestPieces);
    }

    /// <summary>
    /// For assembly, the pattern fails on a null rank, so a slot with nothing worn is not ready
    /// there.
    /// </summary>
    private bool IsReady(Tab tab, int slot) => tab switch
    {
        Tab.Bag => m_BoolWeaponEquipReady[slot],
        Tab.Make => WornRank(slot) is var (grade, color) && IS_READY_TO_MAKE(grade, color, DEF_DEVIL_DATA.WeaponsPerAssembly),
        Tab.LevelUp => CHECK_READY_WEAPON(slot),
        _ => page_devil_ui.CanRaiseJewel(slot),
    };
}
