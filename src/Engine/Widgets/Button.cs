namespace Tallowmere.Engine;

/// <summary>A column that answers the pointer. Without a picture or children it is an invisible touch area.</summary>
public class Button : Column
{
    private const float HoverScale = 1.03f;
    private const float PressScale = 0.96f;

    /// <summary>Wide buttons, such as whole rows, swell by no more than this many units.</summary>
    private const float LargestSwell = 6;

    public Button(string name, Action? onClick = null, params ReadOnlySpan<Node> children)
        : base(children)
    {
        Name = name;
        Clicked = onClick;
        Spacing = 0;
        BlocksTaps = true;
    }

    /// <summary>Runs after <see cref="Released"/>, when the press ended on the button.</summary>
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>Follows every press, even if the button was hidden meanwhile or the press became a drag.</summary>
    public Action? Released { get; set; }

    /// <summary>A disabled button swallows taps and does nothing, unless it can say why: see <see cref="Refused"/>.</summary>
    public bool Enabled { get; set => SetDrawingValue(ref field, value); } = true;

    /// <summary>Runs in place of <see cref="Clicked"/> when a tap ends on the button while it is disabled.</summary>
    public Action? Refused { get; set; }

    /// <summary>Whether the button swells under the pointer and gives under a press.</summary>
    public bool Reacts { get; set => SetDrawingValue(ref field, value); } = true;

    public bool IsHovered { get; internal set => SetDrawingValue(ref field, value); }

    public bool IsPressed { get; internal set => SetDrawingValue(ref field, value); }

    /// <summary>Whether the last press ended without a click: as a drag, or off the button. For use in <see cref="Released"/>.</summary>
    public bool PressCancelled { get; internal set; }

    protected internal override float DrawScale
    {
        get
        {
            if (!Reacts || !Enabled || !(IsPressed || IsHovered)) return 1;
            float limit = LargestSwell / Math.Max(Width, 1);
            return Math.Clamp(IsPressed ? PressScale : HoverScale, 1 - limit, 1 + limit);
        }
    }
}
