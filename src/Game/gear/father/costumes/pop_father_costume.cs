/*
 * Pages through the father's looks: page 0 is the base look and the pages after it are costume
 * sets. Turn clamps the page and calls Refresh, which dresses the figure, sets the equip button
 * and fills the part cells and ability lines. Looking at a page changes nothing saved;
 * OnClick_Equip makes it the worn look and has the field redraw the father.
 */
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>The father's looks. A set's opened parts raise the hero's damage whether it is worn or not.</summary>
public partial class pop_father_costume : Column
{
    /// <summary>
    /// Indexed by part number. Part 2 on page 1 gives "icon_head_2", as the sprite names count
    /// pages from 1.
    /// </summary>
    private static readonly string[] PartWords = ["sword", "shield", "head", "body", "arm_left", "shoes_left"];

    private int m_Page;

    private bool CanWear => WornCostume.Admits(m_Page);

    public static string PartSprite(int page, int part) => $"icon_{PartWords[part]}_{page + 1}";

    public void Open()
    {
        Visible = true;
        m_UIFigure.Play("wait", loop: true);
        Turn(DEF.gFatherCostumeIndex);
    }

    public void Refresh()
    {
        m_UIName.Text = Invariant($"{m_Page + 1}. {GLOBAL.FATHER_COSTUME_SET[m_Page]}");
        page_field.DressFather(m_UIFigure, m_Page);
        // A look that can't be worn is a black silhouette. The base look instead depends on
        // whether the father has come.
        m_UIFigure.Tint = (m_Page == 0 ? DEF.gFatherLevel != 0 : CanWear) ? Hue.White : SKColors.Black;
        // Before the father comes, no look of his is worn: the button says what brings him.
        bool locked = DEF.gFatherLevel == 0, worn = !locked && m_Page == DEF.gFatherCostumeIndex;
        m_UIEquip.Label.Text = Caption.Get(locked ? "father.locked" : worn ? "father.worn" : "common.equip");
        m_UIEquip.Available = !locked && CanWear && !worn;
        (m_UIBase.Visible, m_UISet.Visible) = (m_Page == 0, m_Page > 0);
        // The base look has no parts, so the cells and lines, hidden on this page, are left alone.
        if (m_Page == 0) return;
        foreach (var cell in m_ScrollPart) cell.Refresh(m_Page);
        // The line whose number equals the opened parts is yellow: with 3 opened it is the third,
        // and with none opened no line is.
        for (int parts = 1; parts <= PARTS_COUNT; parts++)
        {
            var line = m_UITextInfo[parts - 1];
            line.Text = GLOBAL.GetStringGlobal(TAG.FATHER_COSTUME_ABILITY)
                .Replace("[S]", $"{parts}").Replace("[P]", $"{CostumePartAbility(parts)}");
            (line.Color, line.Alpha) = parts == GetOpenPartsCount(m_Page) ? (SKColors.Yellow, 1) : (Hue.White, 0.8f);
        }
    }

    public void OpenBuyPOP(int nPart) => m_POPBuy.Open(m_Page, nPart);

    public void OnClick_Left() => Turn(m_Page - 1);

    public void OnClick_Right()
    {
        // Before the father comes the player stays on the page shown, and is told what is needed.
        if (DEF.gFatherLevel == 0) Tell.Tag(TAG.FATHER_NEED);
        else Turn(m_Page + 1);
    }

    public void OnClick_Equip()
    {
        if (!CanWear)
        {
            Tell.Tag(TAG.ALERT_FATHER_MORE_PART);
            return;
        }
        DEF.gFatherCostumeIndex = m_Page;
        Scene.Get<page_field>().RefreshFather();
        Refresh();
    }

    private void Turn(int page)
    {
        // The upper bound is COSTUME_COUNT itself and not one less, because page 0 is taken by the
        // base look.
        m_Page = Math.Clamp(page, 0, COSTUME_COUNT);
        Refresh();
    }
}
