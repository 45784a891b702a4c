/*
 * Builds colours through UG.COLOR, and takes a skill category's colour from the table that also
 * names it.
 */
using SkiaSharp;

namespace Tallowmere.Game;

public static partial class DEF
{
    public static SKColor getColor(int red, int green, int blue) => UG.COLOR(red, green, blue);

    /// <summary>
    /// UG.COLOR wants alpha from 0 to 1, so 51 here becomes 0.2.
    /// </summary>
    public static SKColor getColorWithAlpha(int red, int green, int blue, int alpha) => UG.COLOR(red, green, blue, alpha / 255f);

    public static SKColor getSkillSortTextColor(int category)
    {
        var (_, red, green, blue) = SkillCategory(category);
        return getColor(red, green, blue);
    }

    public static void SetActive(Node node, bool active) => node.Visible = active;
}
