/*
 * Shows one outfit part, sells it, and puts it on or takes it off. m_Index is the outfit and
 * m_Sort the kind of part. The main button looks at ownership at the moment of the click, so the
 * same handler leads to ManagerConfirm before the purchase and to OnClick_OnOff after it.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>One part of one of the manager's outfits. Its effect counts only once enough six-star rings have been made.</summary>
public class scroll_item_armor_manager_else : CostumeRow
{
    /// <summary>By outfit, on top of one manager's bag.</summary>
    private static readonly (int Ruby, int BlackDiamond)[] Prices = [(1000, 0), (1000, 0), (10_000, 0), (10_000, 0), (0, 10_000)];

    private readonly SORT m_Sort;
    private readonly int m_Index;
    private readonly GearCost[] price;
    private readonly CostLine m_UINeed = new();

    public scroll_item_armor_manager_else(page_guard page, SORT sort, int index)
        : base(page)
    {
        (m_Sort, m_Index) = (sort, index);
        // Only the outfit sets the price, not the kind of part: index 4 costs one manager's bag
        // and 10000 black diamonds. An index past the end of Prices throws, so a new outfit needs
        // an entry there.
        var (ruby, blackDiamond) = Prices[index];
        price = GearCost.Of(Currency.ManagerBag.Times(1), Currency.Ruby.Times(ruby), Currency.BlackDiamond.Times(blackDiamond));
        m_UINeed.Set(price);
        Lines.Add(m_UINeed.Aligned(Align.Start));
        MainButton.Clicked = () =>
        {
            if (IsOwned) OnClick_OnOff();
            else OnClick_Button();
        };
    }

    public override bool IsOwned => DEF_COSTUME.LevelManagerElse(m_Sort, m_Index) != 0;

    /// <summary>
    /// Focus is the outfit's index plus one, since 0 means nothing worn: outfit 2 is worn when the
    /// focus is 3.
    /// </summary>
    private bool IsWorn => DEF_COSTUME.getFocus(m_Sort) == m_Index + 1;

    private string PartName => GLOBAL.MANAGER_SET_NAME[m_Index].Replace("[I]", m_Sort.Word());

    /// <summary>
    /// A sort without its own case gets the cape's texts, so a new kind of part needs a case here.
    /// </summary>
    private string[] Effects => m_Sort switch
    {
        SORT.MANAGER_DRESS => GLOBAL.MANAGER_ARMOR_TEXT,
        SORT.MANAGER_TIARA => GLOBAL.MANAGER_TIARA_TEXT,
        SORT.MANAGER_GLOVE => GLOBAL.MANAGER_GLOVE_TEXT,
        SORT.MANAGER_SHOES => GLOBAL.MANAGER_SHOES_TEXT,
        _ => GLOBAL.MANAGER_CAPE_TEXT,
    };

    public override void Refresh()
    {
        int needed = DEF_COSTUME.MANAGER_NEED_6RING_COUNT(m_Sort, m_Index);
        // Capped so that a surplus reads as just enough: with 5 needed, 7 made show 5/5 with the
        // gain mark, and 3 made show 3/5 in white.
        int made = Math.Min(DEF_Accesory.get6RingMakeCount, needed);
        string title = Invariant($"{PartName} {(made < needed ? "[ffffff]" : Hue.GainMark)}({made}/{needed})");
        ShowPiece(m_Sort.Sprite(m_Index), 1 + m_Index, title, Effects[m_Index], IsWorn, isGrey: !IsOwned);
        m_UINeed.Visible = !IsOwned;
        if (IsOwned) ShowWearButton(IsWorn);
        else ShowButton(Caption.Get("common.buy"), Role.Gold);
    }

    public void OnClick_Button()
    {
        if (GearCost.Check(price)) Page.ManagerConfirm.Open(m_Sort, m_Index, PartName, price);
    }

    public void OnClick_OnOff()
    {
        // Unlike a wand, a worn part comes off when clicked again, which writes focus 0.
        DEF_COSTUME.setFocus(m_Sort, IsWorn ? 0 : m_Index + 1);
        Page.RefreshManager();
        DEF_Balancing.AllDataRefresh();
    }
}
