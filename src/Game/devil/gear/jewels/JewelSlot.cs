namespace Tallowmere.Game;

/// <summary>A jewel in a frame, with its level and how many there are. A negative level leaves the frame empty.</summary>
public sealed class JewelSlot(float size, Action? onClick = null) : Slot(size, onClick: onClick)
{
    /// <summary>"LV.3" in the colour of topaz or emerald, after the jewel's name if asked.</summary>
    public static string Title(bool topaz, int level, bool named = false)
    {
        string name = topaz ? DEF_DEVIL_GLOBAL.JEWEL_TOPAS : DEF_DEVIL_GLOBAL.JEWEL_EMERALD;
        return (topaz ? "[FFAE00]" : "[89FF00]") + (named ? name + " " : "") + DEF_String.LevelString(level + 1);
    }

    public void Show(bool topaz, int level, int count = 0)
    {
        Icon.Visible = Corner.Visible = level >= 0;
        DEF_DEVIL.SET_UI_JEWEL_ICON(Icon, topaz, level);
        Corner.Text = Title(topaz, level);
        (Count.Visible, Count.Text) = (count > 0, Invariant($"{count}"));
    }
}
