namespace Tallowmere.Game;

/// <summary>Where things stand on the field: screen units while the camera has not panned.</summary>
public static class FieldPlaces
{
    public const float Ground = 56;
    public const float BackRow = 74;
    public const float HeroX = -85;
    public const float ManagerX = -205;
    public const float FatherX = -305;
    public const float MonsterX = 105;

    /// <summary>Where blows land and drops come from.</summary>
    public static readonly Vector2 MonsterChest = new(MonsterX, Ground + 90);

    /// <summary>The point of the field that shows at a point of the screen, however the camera stands.</summary>
    public static Vector2 FromScreen(Vector2 point) => Scene.Get<page_field>().FromScreen(point);
}
