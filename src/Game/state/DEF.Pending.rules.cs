namespace Tallowmere.Game;

// TODO(state): on its way.
public static partial class DEF
{
    public static string getSkillText(int skill) => "";
}
