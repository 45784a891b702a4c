namespace Tallowmere.Game;

// What the formulas, the effects and the dungeons need to know of the field. None of it is saved.
public partial class page_field
{
    public enum MODE { Field, Dungeon, Boss, Time, Infinity, SoulDungeon }

    /// <summary>Which fight the field is running.</summary>
    public static MODE gMode = MODE.Field;

    /// <summary>Battery saver: the field skips animations, sounds, damage numbers, scrolling and the display of drops.</summary>
    public static bool SAVE_BATTERY_MODE;

    /// <summary>Whether the bank has checked for offline gains since the start, or since the return from the Devil World.</summary>
    public static bool BANK_OPEN;

    /// <summary>The camera's x while the manager stands on the field.</summary>
    public static int MANAGER_CAMERA_POSX = -50;
}
