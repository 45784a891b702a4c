/*
 * Registers the pictures of the dungeon hub and the Colosseum under their names, each with its
 * painting function. Keys and tickets come from the shared currency drawings and are recoloured or
 * repeated here, and the crossed swords serve both as a picture and as the carving on the
 * gravestone.
 */
namespace Tallowmere.Art;

/// <summary>The dungeon hub's and the Colosseum's own pictures.</summary>
internal sealed class DungeonPictures : PictureFamily
{
    public DungeonPictures()
    {
        Icon("dungeon/key", DimensionKey);
        Icon("dungeon/pvp_ticket", p => Currencies.Ticket(p, Violet));
        Fitted("dungeon/tickets_few", p => TicketFan(p, 2));
        Fitted("dungeon/tickets_many", p => TicketFan(p, 5));
        Icon("dungeon/pause", p => p.Mirror(() => p.Box(7, -32, 22, 64, White)));
        Icon("dungeon/stage_mark", p => p.Part(Star(0, 2, 42), White));
        Icon("dungeon/versus", CrossedSwords);
        Icon("dungeon/defeat", Gravestone);
        Icon("dungeon/colosseum", Colosseum);
    }

    private static void DimensionKey(Painter p)
    {
        Currencies.Key(p, Violet);
        p.Sparkle(-24, -22, 12);
        p.Sparkle(28, 24, 9);
    }

    private static void TicketFan(Painter p, int count)
    {
        // Counts down so that the unturned ticket at the origin is painted last, on top. With five
        // tickets the rearmost is moved by (20, -52) and turned by 36 degrees.
        for (int i = count - 1; i >= 0; i--) p.At(5 * i, -13 * i, 1, 9 * i, () => Currencies.Ticket(p, Orange));
    }

    /// <summary>
    /// One upright sword is turned by 42 degrees and then mirrored, which makes the pair cross.
    /// </summary>
    private static void CrossedSwords(Painter p) => p.Mirror(() => p.Turn(42, () =>
    {
        p.Part(Sym("M0-56L8-43V22H0"), Steel);
        p.Box(-4, 26, 8, 18, Leather);
        p.Box(-16, 20, 32, 8, Gold);
        p.Ball(0, 47, 6, Gold);
    }));

    private static void Gravestone(Painter p)
    {
        p.Part(Sym("M0-42C18-42 29-30 29-12V34H0"), Stone, () => p.Line("M12-41L8-31L15-26", Stone.Deeper.Shade, 2.5f));
        p.At(0, -4, 0.42f, () => CrossedSwords(p));
        p.Part(Sym("M0 27C20 25 38 30 42 41H0"), Forest);
    }

    /// <summary>
    /// Laid out with the ground at y 0 and then halved and moved down. Storeys are drawn from the
    /// top down, each overlapping the foot of the one above by two units.
    /// </summary>
    private static void Colosseum(Painter p) => p.At(0, 42, 0.5f, () =>
    {
        p.Line("M-52-118V-156", Ink, 3);
        p.Flat("M-52-156L-20-147L-52-137Z", Red);
        p.Matte("M-78-78V-116Q-30-128 14-123L24-104L44-108L52-92L78-88V-78Z", Cream, () => Arches(p, y: -112, height: 24, count: 4, first: -64));
        p.Matte("M-82-40V-80Q0-92 82-80V-40Z", Cream, () => Arches(p, y: -74, height: 26, count: 7, first: -66));
        p.Matte("M-86 0V-42Q0-52 86-42V0Z", Cream, () => Arches(p, y: -34, height: 34, count: 7, first: -66));
    });

    /// <summary>
    /// Seven arches from -66 at a pitch of 22 end at 66, centred under the wall; the four of the
    /// broken top storey stop at x 2. The height includes the round top, so y -34 with height 34
    /// ends on the ground at 0.
    /// </summary>
    private static void Arches(Painter p, float y, float height, int count, float first)
    {
        const float Pitch = 22, Radius = 7;
        for (int i = 0; i < count; i++)
        {
            float x = first + i * Pitch;
            p.Fill(Union(Circle(x, y + Radius, Radius), Box(x - Radius, y + Radius, 2 * Radius, height - Radius)), Wood.Deeper);
        }
    }
}
