namespace Tallowmere.Game;

// TODO(devil): stands in until the class is built.
public static partial class DEF_DEVIL
{
    // Declare the real order as a SavedRecord; load with Record.TryRead and, failing that, Record.SetAside.
    public static readonly SavedRecord Record = new("gDevilSave", record => record.Field(ref SAVE_VERSION));
    public static long SAVE_VERSION;
    public static string gDevilSaveData = "";
    public static void Init() { }
    public static void LOAD() { }
    public static void SAVE(int nInDevildom) { }
}
