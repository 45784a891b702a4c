namespace Tallowmere.Game;

// TODO(dungeons): stands in until the class is built.
public partial class pop_select_dungeon
{
    public const int DUNGEON_TICKET_MAKE_TIME = 600;
}
