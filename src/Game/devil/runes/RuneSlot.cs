using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>A rune in the frame of its grade, with its level and name.</summary>
public sealed class RuneSlot(float size, Action? onClick = null) : Slot(size, "", onClick)
{
    /// <summary>Shows a rune's code, or the bare frame for <see cref="Empty"/>.</summary>
    public void Show(int info)
    {
        bool filled = info >= 0;
        SET_UI_RUNE_BACK(this, filled ? GET_RUNE_GRADE(info) : 0);
        Icon.Visible = Corner.Visible = Count.Visible = filled;
        if (!filled) return;
        SET_UI_RUNE_ICON(Icon, GET_RUNE_SORT(info));
        (Corner.Text, Count.Text) = (DEF_String.LevelString(GET_RUNE_LEVEL(info) + 1), TEXT_RUNE_NAME(GET_RUNE_SORT(info)));
    }
}
