using System.Numerics;

namespace Tallowmere.Engine;

/// <summary>A corner, an edge or the centre of a box.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

// Layout hands widths down and asks heights back. It runs only when something is drawn, hit or measured.
public partial class Node
{
    private float preferredWidth = float.NaN;
    private (float ForWidth, float Value) preferredHeight = (float.NaN, 0);
    private bool needsArranging = true;

    /// <summary>The size that the last layout gave the node.</summary>
    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>The width that the node asks for; null leaves it to its content and its parent.</summary>
    public float? FixedWidth { get; set => SetLayoutValue(ref field, value); }

    public float? FixedHeight { get; set => SetLayoutValue(ref field, value); }

    /// <summary>This node's share of the room left over in its row or column.</summary>
    public float GrowWeight { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Whether the node takes all the room across its row or column, or its whole parent elsewhere.</summary>
    public bool Fills { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Whether the node's room in a row, column or grid stays empty while it is hidden, instead of closing up.</summary>
    public bool KeepsSpace { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Pins the node inside a corner or edge of its parent, outside any row or column, moved by an offset.</summary>
    public (Anchor Anchor, Vector2 Offset)? Pinned { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Whether the node can make do with another size than it prefers, as text and containers can.</summary>
    protected internal virtual bool IsFlexible => false;

    /// <summary>Whether a row, column or grid gives this node a place.</summary>
    internal bool Flows => Layer == 0 && Pinned is null && (visible || KeepsSpace);

    public float PreferredWidth()
    {
        if (FixedWidth is { } width) return width;
        if (float.IsNaN(preferredWidth)) preferredWidth = MeasureWidth();
        return preferredWidth;
    }

    public float PreferredHeight(float width)
    {
        if (FixedHeight is { } height) return height;
        if (preferredHeight.ForWidth != width) preferredHeight = (width, MeasureHeight(width));
        return preferredHeight.Value;
    }

    protected internal void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Layer > 0 ? null : node.Parent)
        {
            node.needsArranging = true;
            node.preferredWidth = node.preferredHeight.ForWidth = float.NaN;
        }
    }

    protected internal void Arrange(float width, float height)
    {
        if (!needsArranging && width == Width && height == Height) return;
        if (width != Width || height != Height) InvalidateDrawing();
        (Width, Height, needsArranging) = (width, height, false);
        bool placedFlow = ArrangeFlow();
        foreach (var child in children)
            if (child.visible && child.Layer == 0 && !(placedFlow && child.Flows)) child.ArrangeWithin(width, height);
    }

    internal void ArrangeOnScreen()
    {
        if (!needsArranging) return;
        if (Parent is null) Arrange(Stage.Width, Stage.Height);
        else ArrangeWithin(Stage.Width, Stage.Height);
    }

    protected virtual float MeasureWidth() => 0;

    protected virtual float MeasureHeight(float width) => 0;

    /// <summary>Sizes and places the flowing children. Returns false if children keep their own positions, as they do by default.</summary>
    protected virtual bool ArrangeFlow() => false;

    protected void SetLayoutValue<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;
        store = value;
        InvalidateLayout();
    }

    private void ArrangeWithin(float parentWidth, float parentHeight)
    {
        float width = Fills ? FixedWidth ?? parentWidth : PreferredWidth();
        float height = Fills ? FixedHeight ?? parentHeight : PreferredHeight(width);
        Arrange(width, height);
        if (Pinned is not var (anchor, offset)) return;
        X = ((int)anchor % 3 - 1) * (parentWidth - width) / 2 + offset.X;
        Y = (1 - (int)anchor / 3) * (parentHeight - height) / 2 + offset.Y;
    }
}
