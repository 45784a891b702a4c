namespace Tallowmere.Engine;

/// <summary>Which part of a sprite a fill amount below 1 leaves.</summary>
public enum FillMode { FromLeft, FromBottom, Clockwise }

/// <summary>A picture, by name. It has the picture's natural size unless given another, within which it keeps its proportions.</summary>
public class Sprite : Node
{
    private string spriteName = "";
    private Renderer.KeptCall? kept;

    public Sprite(string spriteName = "", string? name = null, params ReadOnlySpan<Node> children)
        : base(name, children)
    {
        SpriteName = spriteName;
    }

    /// <summary>Finds a picture by its name, or answers null. The game sets it once.</summary>
    public static Func<string, Picture?> Atlas { get; set; } = _ => null;

    /// <summary>The picture's name; empty shows nothing, and an unknown name is an error.</summary>
    public string SpriteName
    {
        get => spriteName;
        set
        {
            if (spriteName == value) return;
            Picture = value.Length == 0 ? null : Atlas(value) ?? throw new KeyNotFoundException($"There is no picture \"{value}\" for {Path}.");
            spriteName = value;
        }
    }

    public Picture? Picture
    {
        get;
        set
        {
            bool resized = field?.Width != value?.Width || field?.Height != value?.Height;
            if (field != value) InvalidateDrawing();
            (field, spriteName) = (value, "");
            if (resized && (FixedWidth is null || FixedHeight is null)) InvalidateLayout();
        }
    }

    /// <summary>Multiplies the picture's colours. Children are not tinted.</summary>
    public SKColor Tint { get; set => SetDrawingValue(ref field, value); } = SKColors.White;

    /// <summary>How much of the picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value) return;

            // A bar that only fills on, as a building's income does every frame, is cut again where it lies in the last
            // frame's calls, without the rows around it being walked.
            bool refilled = field is > 0 and < 1 && value is > 0 and < 1;
            field = value;
            if (refilled) InvalidateFill();
            else InvalidateDrawing();
        }
    } = 1;

    public FillMode FillMode { get; set => SetDrawingValue(ref field, value); }

    protected internal override void Draw(Renderer renderer)
    {
        if (Picture is not { } picture || FillAmount <= 0) return;
        var box = picture.Stretches ? Box : Box.AspectFit(new SKSize(picture.Width, picture.Height));
        if (FillAmount >= 1) renderer.Draw(picture, box, Tint, ref kept);
        else renderer.DrawPart(this, picture, box, Tint, FillMode, FillAmount, ref kept);
    }

    protected override float MeasureWidth() =>
        Picture is { Stretches: false } && FixedHeight is { } height ? height * Picture.Width / Picture.Height : Picture?.Width ?? 0;

    protected override float MeasureHeight(float width) =>
        Picture is { Stretches: false } ? width * Picture.Height / Picture.Width : Picture?.Height ?? 0;
}
