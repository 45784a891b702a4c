/*
 * Lets the player choose a grade and a material colour and keeps the choice for the assembly
 * panel. Refresh leads to SetFocusGrade, that to SetFocusColor, and that to the panel's preview,
 * so a tap shows the product at once. The panel's pieces, price and count are rebuilt later, when
 * OnClick_Select hides the popup. The popup's close action runs the same handler, so closing
 * accepts the choice too.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>Picks the grade and colour to assemble.</summary>
public sealed class pop_devil_weapon_make_select : Popup
{
    private readonly pop_devil_weapon_make m_POPDevilMake;
    private readonly Slot[] m_IconGrade;
    private readonly icon_devli_weapon[] m_IconColor;
    private int m_FocusCostume;

    public pop_devil_weapon_make_select(pop_devil_weapon_make panel)
    {
        m_POPDevilMake = panel;
        Content = Kit.Popup(Caption.Get("devil_gear.choose"), OnClick_Select,
            Kit.Well(new Grid(5).Gap(12).As(out var grades)),
            Kit.Well(new Grid(3).Gap(12).As(out var colors)),
            Kit.Go("select_ok", DevilTag.WORD_SELECT, OnClick_Select).Wide(280));
        m_IconGrade = grades.Rows(MAX_GRADE, grade => new Slot(92, onClick: () => SetFocusGrade(grade)), "grade_");
        // The index is the material's colour, but the picture and caption are those of the
        // product: index 0 shows colour 1, made from pieces of colour 0. The last index, MAX_COLOR
        // - 1, therefore leads to MAX_COLOR.
        m_IconColor = [.. Enumerable.Range(0, MAX_COLOR).Select(color => new icon_devli_weapon(104, () => SetFocusColor(color)).Named("color_" + color))];
        foreach (var (color, icon) in m_IconColor.Index()) colors.Add(new Column(icon, Kit.Text(TEXT_WEAPON_COLOR(color + 1), 22)).Gap(6));
    }

    public int GetGrade { get; private set; }

    /// <summary>The material's colour; what is made has the next one.</summary>
    public int GetColor { get; private set; }

    public void OpenAgain()
    {
        Refresh(m_FocusCostume, GetGrade, GetColor);
        Show();
    }

    /// <summary>
    /// The slot and colour are stored before SetFocusGrade is called at the end, because that call
    /// reads both.
    /// </summary>
    public void Refresh(int nCostume, int nGrade, int nColor)
    {
        (m_FocusCostume, GetColor) = (nCostume, nColor);
        int best = BEST_GRADE_IN_WEAPON();
        foreach (var (grade, icon) in m_IconGrade.Index())
        {
            SET_UI_WEAPON_ICON(icon.Icon, nCostume, grade);
            (icon.Locked, icon.Enabled) = (grade > best, grade <= best);
            icon.Corner.Text = TEXT_WEAPON_GRADE(grade);
            icon.Badge.Visible = IS_READY_TO_MAKE_FOR_EACH_GRADE(grade, pop_devil_weapon_make.FewestPieces);
        }

        SetFocusGrade(nGrade);
    }

    public void SetFocusGrade(int nGrade)
    {
        GetGrade = nGrade;
        foreach (var (grade, icon) in m_IconGrade.Index()) icon.Selected = grade == nGrade;
        foreach (var (color, icon) in m_IconColor.Index())
        {
            icon.Refresh(MAKE_WEAPON_INFO(m_FocusCostume, nGrade, color + 1));
            // Readiness is about the pieces, so this takes color, not the color + 1 of the icon
            // above.
            icon.Badge.Visible = IS_READY_TO_MAKE(nGrade, color, pop_devil_weapon_make.FewestPieces);
        }

        // Applies the kept colour again, which also redraws the panel's preview for the new grade.
        SetFocusColor(GetColor);
    }

    public void SetFocusColor(int nColor)
    {
        GetColor = nColor;
        foreach (var (color, icon) in m_IconColor.Index()) icon.Selected = color == nColor;
        m_POPDevilMake.RefreshIcon();
    }

    public void OnClick_Select()
    {
        Hide();
        m_POPDevilMake.RefreshReadyList();
        m_POPDevilMake.RefreshCountInfo(nInit: true);
    }
}
