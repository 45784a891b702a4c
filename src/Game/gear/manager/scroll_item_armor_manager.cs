/*
 * Shows one wand, with a single button that buys it or puts it in her hand. The price is worked
 * out once, in the constructor, while Refresh reads ownership and focus from DEF each time. An
 * unowned wand goes to the page's ManagerConfirm, which takes the payment. Wearing one sets the
 * focus first, then redraws the page and refreshes the balancing data.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>One of the manager's wands. She always holds one.</summary>
public class scroll_item_armor_manager : CostumeRow
{
    private const int WandsPerGrade = 5;

    private readonly int m_Index;
    private readonly GearCost[] price;
    private readonly CostLine m_UINeed = new();

    public scroll_item_armor_manager(page_guard page, int index)
        : base(page)
    {
        m_Index = index;
        price = PriceOf(index);
        m_UINeed.Set(price);
        Lines.Add(m_UINeed.Aligned(Align.Start));
        MainButton.Clicked = OnClick_Button;
    }

    public override bool IsOwned => DEF.gManagerWeapon[m_Index] > 0;

    private bool IsWorn => DEF.gFocusManager == m_Index;

    private string WandName => GLOBAL.MANAGER_WEAPON_NAME[m_Index];

    public override void Refresh()
    {
        // Whole-number division puts five wands in a grade: indexes 0 to 4 give 1, and 5 to 9 give
        // 2.
        int grade = 1 + m_Index / WandsPerGrade;
        ShowPiece(SORT.MANAGER_WAND.Sprite(m_Index), grade, WandName, GLOBAL.MANAGER_WEAPON_TEXT[m_Index], IsWorn, isGrey: !IsOwned);
        m_UINeed.Visible = !IsOwned;
        if (IsOwned) ShowWearButton(IsWorn);
        else ShowButton(GLOBAL.GetStringGlobal(GLOBAL.TAG.WORD_MAKE), Role.Gold);
    }

    /// <summary>
    /// A click on the worn wand matches neither case and does nothing, so this button cannot leave
    /// her without one.
    /// </summary>
    public void OnClick_Button()
    {
        if (!IsOwned)
        {
            if (GearCost.Check(price)) Page.ManagerConfirm.Open(SORT.MANAGER_WAND, m_Index, WandName, price);
        }
        else if (!IsWorn)
        {
            DEF_COSTUME.setFocus(SORT.MANAGER_WAND, m_Index);
            Page.RefreshManager();
            DEF_Balancing.AllDataRefresh();
        }
    }

    /// <summary>
    /// The ruby figure can stand for two currencies. Above RareCurrencyMark, the excess is a price
    /// in KnightSoul, so the mark plus 5 costs 5 KnightSoul; a figure equal to the mark is still
    /// paid in rubies.
    /// </summary>
    private static GearCost[] PriceOf(int wand)
    {
        int ruby = DEF_COSTUME.getManagerWeaponRuby(wand);
        return GearCost.Of(
            Currency.Soul.Times(DEF_COSTUME.getManagerWeaponSoul(wand)),
            ruby > DEF_COSTUME.RareCurrencyMark
                ? Currency.KnightSoul.Times(ruby - DEF_COSTUME.RareCurrencyMark)
                : Currency.Ruby.Times(ruby),
            Currency.BlackDiamond.Times(DEF_COSTUME.getManagerWeaponBlack(wand)));
    }
}
