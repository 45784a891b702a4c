namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public static partial class DEF_Balancing_Emble
{
    public static void Init() { }
    public static string SaveData() => string.Concat(Enumerable.Repeat("-1,", 300));
    public static void LoadData(string text) { }
}
