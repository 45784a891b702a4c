/*
 * Turns spare weapons of one grade and colour into a weapon of the next colour for the focused
 * slot. The picker owns the grade and colour, which are read here through Grade and Color.
 * StartFrom hands a weapon to the picker, which calls back RefreshIcon for the product, then
 * RefreshReadyList for the pieces and price, then RefreshCountInfo for the count. OnClick_Make
 * spends what those calls left in the fields, so a new choice has to pass through all three first.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_DATA;
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>The assembly tab: five spare weapons of one grade and colour, or fewer and some ruby, make one of the next colour.</summary>
public sealed partial class pop_devil_weapon_make : Column
{
    public const int FewestPieces = 3;

    /// <summary>
    /// Bag cells of the pieces for the next single assembly, at most WeaponsPerAssembly of them.
    /// </summary>
    private int[] m_MakeListIndex = [];
    private int m_FocusCostume;
    private int m_MakeInfo;
    private int m_ReadyCount;
    private int m_TotalCount;
    private int m_NeedCash;

    private int Grade => m_POPMakeSelect.GetGrade;

    private int Color => m_POPMakeSelect.GetColor;

    private bool CostsBlessRuby => Grade >= FirstBlessGrade;

    public void Open(int nCostume)
    {
        var worn = DevilWeapon.WornIn(nCostume);
        StartFrom(worn);
        pickerReady.Visible = IS_READY_TO_MAKE_FOR_EACH_GRADE(worn.Grade, FewestPieces);
    }

    public void MoveToAssemble(int nListIndex) => StartFrom(DevilWeapon.InCell(nListIndex));

    public void RefreshIcon()
    {
        m_MakeInfo = MAKE_WEAPON_INFO(m_FocusCostume, Grade, Color + 1);
        preview.Show(new DevilWeapon(m_MakeInfo));
    }

    /// <summary>
    /// Matches spares by grade and colour; their slot is ignored, since the product's slot comes
    /// from m_FocusCostume. With five to an assembly, two pieces show the free button disabled,
    /// three or four show the paid one with its price, and five show the free one at a price of 0.
    /// </summary>
    public void RefreshReadyList()
    {
        var cells = new int[WeaponsPerAssembly];
        int pieces = 0;
        foreach (var (cell, weapon) in DevilWeapon.Spares())
            if (pieces < WeaponsPerAssembly && weapon.Grade == Grade && weapon.Color == Color) cells[pieces++] = cell;
        m_MakeListIndex = cells[..pieces];
        foreach (var (index, icon) in m_IconWeaponList.Index()) icon.Refresh(index < pieces ? GET_WEAPON_BAG_LIST_INFO(m_MakeListIndex[index]) : Empty);

        bool paid = pieces is >= FewestPieces and < WeaponsPerAssembly;
        m_NeedCash = paid ? DATA_NEED_CASH_FOR_ASSEMBLE_WEAPON(Color, Grade, pieces) : 0;
        (paidButton.Visible, freeButton.Visible, freeButton.Available) = (paid, !paid, pieces >= FewestPieces);
        paidButton.Pays(DevilShopKit.Rubies(CostsBlessRuby)).SetPrice(m_NeedCash);
    }

    public void RefreshCountInfo(bool nInit)
    {
        if (nInit) (m_ReadyCount, m_TotalCount) = (1, GET_WEAPON_HAVE_COUNT(Grade, Color));
        count.Text = Invariant($"x {m_ReadyCount}");
        material.Text = Invariant($"{Math.Min(m_ReadyCount * WeaponsPerAssembly, m_TotalCount)} / {m_TotalCount}");
    }

    public void OnClick_OpenSelectPOP() => m_POPMakeSelect.OpenAgain();

    public void OnClick_Plus()
    {
        if ((m_ReadyCount + 1) * WeaponsPerAssembly <= m_TotalCount) m_ReadyCount++;
        RefreshCountInfo(nInit: false);
    }

    /// <summary>Below one it wraps round to as many as the material allows.</summary>
    public void OnClick_Minus()
    {
        // With five to an assembly and 12 pieces, going down from 1 gives 12 / 5 = 2. With 4
        // pieces the division gives 0, which Max lifts to 1.
        m_ReadyCount = m_ReadyCount > 1 ? m_ReadyCount - 1 : Math.Max(m_TotalCount / WeaponsPerAssembly, 1);
        RefreshCountInfo(nInit: false);
    }

    public void OnClick_Make()
    {
        // Behind the picker or the result, the material, price and count are those of an earlier choice.
        if (m_POPMakeSelect.Visible || m_POPMakeResult.Visible || m_MakeListIndex.Length < FewestPieces) return;
        // A refusal returns before missions, weapons or the save are touched.
        if (!GearKit.SpendRuby(m_NeedCash, CostsBlessRuby)) return;
        MAIN_MISSION_CHECK_CLEAR(MAIN.NO8_MAKE_WEAPON);
        STAGE_REPEAT_MISSION_CLEAR(STAGE_REPEAT.WEAPON_MAKE, m_ReadyCount);
        for (int made = 0; made < m_ReadyCount; made++)
        {
            // The pieces go before the product is added, which frees their cells. RefreshReadyList
            // then finds the pieces for the next round; without it the loop would empty the same
            // cells again.
            foreach (int cell in m_MakeListIndex) SET_WEAPON_BAG_LIST_INFO(cell, Empty);
            ADD_WEAPON_BAG_INFO(m_MakeInfo);
            RefreshReadyList();
        }

        SAVE(1);
        m_POPMakeResult.Open(m_MakeInfo, m_ReadyCount);
    }

    /// <summary>
    /// m_FocusCostume is set first because the picker's Refresh reaches RefreshIcon, which reads
    /// it. A weapon of the top colour starts one colour lower, the highest that can still be
    /// material.
    /// </summary>
    private void StartFrom(DevilWeapon weapon)
    {
        m_FocusCostume = weapon.Slot;
        m_POPMakeSelect.Refresh(weapon.Slot, weapon.Grade, Math.Min(weapon.Color, MAX_COLOR - 1));
        m_POPMakeSelect.OnClick_Select();
    }
}
