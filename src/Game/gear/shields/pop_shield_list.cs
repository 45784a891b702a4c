/*
 * Shows looks 12 to 21 as a grid of slots and lets one be worn once the top grade is reached. Slot
 * i stands for look 12 + i. Refresh redraws the slots from the worn grade and look in DEF, at each
 * opening and after a choice; a choice also goes to the page, which updates the hero and its own
 * icon.
 */
namespace Tallowmere.Game;

/// <summary>The ten shields above the ladder. Once the last is reached the hero may carry any of them.</summary>
public class pop_shield_list : Popup
{
    private const int FirstLook = 12;
    private const int Looks = 10;

    private readonly pop_shield_upgrade page;
    private readonly Slot[] m_UIRows;
    private readonly Label m_UITip;

    public pop_shield_list(pop_shield_upgrade page)
    {
        this.page = page;
        Content = Kit.Popup(Caption.Get("shields.looks"), Hide,
            Kit.Well(new Grid(Looks / 2).As(out var cells)).Pad(16, 24),
            Kit.Note(TAG.TEXT_SHIELD_CHANGE_YET).As(out m_UITip),
            Kit.Neutral("ok", Caption.Get("common.ok"), Hide).Wide(240));
        m_UIRows = cells.Rows(Looks, i => new Slot(100, ShieldRules.IconSprite(FirstLook + i), () => OnClick_Select(FirstLook + i)));
    }

    private static bool IsComplete => DEF.gShieldNumber >= ShieldRules.TopGrade;

    public void Open()
    {
        Refresh();
        Show();
    }

    private void OnClick_Select(int look)
    {
        // A look above the worn grade is ignored without a message; one already reached gets the
        // message below until the top grade is worn.
        if (!ShieldRules.LookBound(DEF.gShieldNumber).Admits(look)) return;
        if (!IsComplete)
        {
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.TEXT_SHIELD_CHANGE_YET));
            return;
        }
        DEF.gShieldCostume = look;
        Refresh();
        page.ChanageShield();
    }

    private void Refresh()
    {
        m_UITip.Visible = !IsComplete;
        foreach (var (index, slot) in m_UIRows.Index())
        {
            int look = FirstLook + index;
            slot.Selected = look == DEF.gShieldCostume;
            slot.Grade = slot.Selected ? 4 : look <= DEF.gShieldNumber ? 2 : 0;
            slot.Icon.Alpha = look <= DEF.gShieldNumber ? 1 : Reach.Faint;
            slot.Corner.Text = $"{look}";
            // The look of grade 21 carries a star until that grade is reached.
            slot.Stars = look == ShieldRules.TopGrade && !IsComplete ? 1 : 0;
        }
    }
}
