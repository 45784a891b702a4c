namespace Tallowmere.Engine;

/// <summary>A box of one colour: a backdrop, a fade, a rule.</summary>
public class ColorBox(SKColor color, string? name = null) : Node(name)
{
    public SKColor Color { get; set => SetDrawingValue(ref field, value); } = color;

    protected internal override void Draw(Renderer renderer) => renderer.FillBox(Box, Color);
}
