/*
 * Registers the monster drawings as named pictures, giving them all one frame, pen width and
 * shadow. The constructor names the bosses itself, while Series numbers the drawings of an array
 * by their position and passes them on to Monster.
 */
namespace Tallowmere.Art;

/// <summary>Everything that the knight fights. Each is drawn facing left with its feet at the origin.</summary>
internal sealed class MonsterPictures : PictureFamily
{
    private const float Ink = 4.2f;

    /// <summary>
    /// This is 300 by 300, with the origin 150 from the left and 280 from the top, which leaves 20
    /// below the feet for the shadow.
    /// </summary>
    private static readonly SKRect Frame = new(-150, -280, 150, 20);

    public MonsterPictures()
    {
        Series("field", FieldMonsters.All);
        Series("endless", DungeonMonsters.All);
        Series("soul", SoulMonsters.All);
        Monster("time", Bosses.Timekeeper);
        Monster("boss", Bosses.Dragon);
    }

    private void Series(string place, Action<Painter>[] monsters)
    {
        foreach (var (index, draw) in monsters.Index())
        {
            Monster($"{place}_{index}", draw);
        }
    }

    private void Monster(string name, Action<Painter> draw) => Add($"monster/{name}", () => Painter.Framed(Frame, p =>
    {
        p.InkWidth = Ink;
        p.Shadow(0, 0, 76);
        draw(p);
    }));
}
