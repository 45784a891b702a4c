namespace Tallowmere.Game;

// TODO(dungeons): stands in until the class is built.
public partial class dungeon_3
{
    public static bool gStart;
}
