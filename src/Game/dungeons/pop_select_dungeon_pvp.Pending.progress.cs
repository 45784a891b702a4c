namespace Tallowmere.Game;

// TODO(dungeons): stands in until the class is built.
public partial class pop_select_dungeon_pvp
{
    public const int PVP_TICKET_TIME = 3600;
}
