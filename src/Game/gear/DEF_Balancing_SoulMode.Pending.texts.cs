namespace Tallowmere.Game;

// TODO(rules): replace with the real members.
public static partial class DEF_Balancing_SoulMode
{
    public static string GradeColor(int grade) => "[FFFFFF]";
}
