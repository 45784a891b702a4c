using System.Numerics;

namespace Tallowmere.Engine;

/// <summary>A window on a world: its children stand at world positions, and <see cref="Look"/> is seen at the camera's centre.</summary>
public class Camera(string? name = null, params ReadOnlySpan<Node> children) : Node(name, children)
{
    /// <summary>Screen units in a world unit when the screen is two world units tall.</summary>
    public const float WorldUnit = Stage.Height / 2;

    public Vector2 Look { get; set => SetDrawingValue(ref field, value); }

    /// <summary>How many screen units one unit of a child's position is. The children's sizes stay in screen units.</summary>
    public float UnitSize { get; set => SetDrawingValue(ref field, value); } = 1;

    protected override Vector2 PlaceOf(Node child) => (child.Position - Look) * UnitSize;
}
