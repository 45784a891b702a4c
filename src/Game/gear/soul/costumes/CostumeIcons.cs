using static Tallowmere.Game.DEF_SoulWeapon_fight;

namespace Tallowmere.Game;

/// <summary>A part of the fight costume at its worn grade, or its shadow under a lock.</summary>
public class icon_fight_costume_setting(SORT part, float size, Action? onClick = null) : Slot(size, "", onClick)
{
    private SORT m_Sort = part;

    public bool IsLock => Locked;

    public void SetSort(SORT sort) => m_Sort = sort;

    public void Refresh()
    {
        int grade = FocusCostume(m_Sort);
        Locked = grade < 0;
        if (Locked) Set(IconName(m_Sort, 0));
        else SetIcon(this, m_Sort, grade);
    }
}

/// <summary>The pieces of one part at one grade. Hidden when there are none.</summary>
public class icon_fight_costume_have(float size, Action? onClick = null) : Slot(size, "", onClick)
{
    public void Refresh(SORT part, int grade, int count)
    {
        Visible = count > 0;
        if (!Visible) return;
        SetIcon(this, part, grade);
        Count.Text = Invariant($"{count}");
    }
}
