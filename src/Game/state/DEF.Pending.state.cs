namespace Tallowmere.Game;

// TODO(state): on its way.
public static partial class DEF
{
    public static void SAVE() { }
    public static void SAVE_DEVICE() { }
}
