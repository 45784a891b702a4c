namespace Tallowmere.Game;

/// <summary>The hop of a drop from the monster to where it comes to rest.</summary>
public static class DropArc
{
    public static Vector2 At(Vector2 goal, float progress, float height = 60)
    {
        var start = FieldPlaces.MonsterChest;
        return Tween.PointOn([start, new Vector2((start.X + goal.X) / 2, start.Y + height), goal], Math.Min(1, progress));
    }
}
