using System.Numerics;

namespace Tallowmere.Engine;

/// <summary>
/// A named object of a scene. Its position is that of its centre within its parent, y up. Visibility,
/// alpha, scale and rotation are inherited; later children are drawn over earlier ones.
/// </summary>
public partial class Node
{
    private static readonly List<Node> NoChildren = [];

    /// <summary>The lines of memory that a node's own fields take, some 270 bytes; a subclass's follow them.</summary>
    internal const int FetchedLines = 5;

    /// <summary>How many frames renderers have begun to draw; a change is stamped with the number of the next.</summary>
    private static long drawings;

    private List<Node> children = NoChildren;
    private bool visible = true;

    /// <summary>A node without a name is called after its class.</summary>
    public Node(string? name = null, params ReadOnlySpan<Node> children)
    {
        Name = name ?? GetType().Name;
        Add(children);
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public float X { get; set => SetDrawingValue(ref field, value); }

    public float Y { get; set => SetDrawingValue(ref field, value); }

    public Vector2 Position
    {
        get => new(X, Y);
        set => (X, Y) = (value.X, value.Y);
    }

    public float ScaleX { get; set => SetDrawingValue(ref field, value); } = 1;

    public float ScaleY { get; set => SetDrawingValue(ref field, value); } = 1;

    public float Scale
    {
        get => ScaleY;
        set => ScaleX = ScaleY = value;
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => SetDrawingValue(ref field, value); }

    public float Alpha { get; set => SetDrawingValue(ref field, value); } = 1;

    /// <summary>
    /// Above zero the node floats: it is placed on the screen rather than in its parent, and drawn over all
    /// lower layers. Within a layer the node shown last is on top. It still hides with its parent.
    /// </summary>
    public int Layer { get; set => SetDrawingValue(ref field, value); }

    /// <summary>Promises that this floating node paints the whole screen, so that nothing under it need be drawn.</summary>
    public bool CoversScreen { get; set; }

    /// <summary>Whether taps on this node stop here instead of reaching what lies under it.</summary>
    public bool BlocksTaps
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            CountTappers(value ? 1 : -1);
        }
    }

    /// <summary>
    /// How many nodes of this part of the tree, this one included, stop taps, shown or not: a tap can only land on one
    /// of them, so a hit test leaves out the figures, effects and texts in which there is none.
    /// </summary>
    internal int Tappers { get; private set; }

    /// <summary>Whether children are drawn, and take taps, only inside this node's box.</summary>
    public bool ClipsChildren { get; set => SetDrawingValue(ref field, value); }

    /// <summary>This node's own switch. Hidden nodes do not tick, and their tasks end.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            if (visible == value) return;
            visible = value;
            InvalidateDrawing();
            Parent?.InvalidateLayout();
            UpdateShown();
        }
    }

    /// <summary>The names from the scene's root (left out) down to this node, joined by "/".</summary>
    public string Path => Parent?.Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The position on the screen, whose centre is (0, 0).</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            var matrix = ScreenMatrix();
            return new(matrix.TransX, -matrix.TransY);
        }
        set
        {
            var local = Parent is null || Layer > 0 ? value : Parent.ToLocal(value);
            Position = Parent is Camera camera ? camera.Look + local / camera.UnitSize : local;
        }
    }

    /// <summary>The box on the screen, with Top the smaller y.</summary>
    public SKRect ScreenBounds
    {
        get
        {
            var box = ScreenMatrix().MapRect(Box);
            return new SKRect(box.Left, -box.Bottom, box.Right, -box.Top);
        }
    }

    /// <summary>The node's own box around its centre.</summary>
    protected internal SKRect Box => new(-Width / 2, -Height / 2, Width / 2, Height / 2);

    /// <summary>Where a tap reaches this node, in the same terms as <see cref="Box"/>: y grows downwards.</summary>
    protected internal virtual SKRect TapBox => Box;

    internal List<Node> ChildList => children;

    /// <summary>The stamp of the latest change that drawing shows, in this node or below it: see <see cref="InvalidateDrawing"/>.</summary>
    internal long ChangedAt { get; private set; }

    /// <summary>
    /// The stamp of the latest change, in this node or below it, to how far a bar is filled and to nothing else that
    /// drawing shows: see <see cref="InvalidateFill"/>.
    /// </summary>
    internal long RefilledAt { get; private set; }

    /// <summary>What a renderer drew of this node and below it in its last frame, kept for the next.</summary>
    internal Renderer.DrawnTree Drawn;

    /// <summary>What drawing needs to know of the node's class, such as whether what it draws follows from what its setters note; known once it is first drawn.</summary>
    internal Renderer.Traits Traits { get; set; }

    /// <summary>Starts a renderer's frame; a change noted from now on is later than anything that the frame draws.</summary>
    internal static long BeginDrawing() => Interlocked.Increment(ref drawings);

    /// <summary>A scale that only affects drawing, such as a button's answer to the pointer.</summary>
    protected internal virtual float DrawScale => 1;

    public void Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) Insert(children.Count, node);
    }

    public void Insert(int index, Node node)
    {
        if (node.Parent is not null) throw new InvalidOperationException($"{node.Path} already has a parent.");
        if (children == NoChildren) children = [];
        children.Insert(index, node);
        node.Parent = this;
        CountTappers(node.Tappers);
        InvalidateLayout();
        InvalidateDrawing();
        if (stage is not null) node.Enter(stage);
    }

    /// <summary>Takes the node out of its scene; its tasks end.</summary>
    public void Detach()
    {
        Parent?.InvalidateDrawing();
        if (Parent?.children.Remove(this) == true) Parent.CountTappers(-Tappers);
        Parent?.InvalidateLayout();
        Parent = null;
        Leave();
    }

    public void DetachChildren()
    {
        while (children.Count > 0) children[^1].Detach();
    }

    /// <summary>Draws this node over its siblings, or over the rest of its layer.</summary>
    public void BringToFront()
    {
        if (Layer > 0)
        {
            ShownOrder = stage?.NextShownOrder() ?? 0;
        }
        else if (Parent is not null && Parent.children.Remove(this))
        {
            Parent.children.Add(this);
            Parent.InvalidateLayout();
            Parent.InvalidateDrawing();
        }
    }

    /// <summary>The node at a path of names such as "pop/close". Each name is the nearest of that name below the one before.</summary>
    public T Find<T>(string path) where T : Node
    {
        Node? node = this;
        foreach (string name in path.Split('/')) node = node?.Nearest(child => child.Name == name);
        return node as T ?? throw new KeyNotFoundException($"{Path} has no {typeof(T).Name} \"{path}\".");
    }

    /// <summary>Every node below this one, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this) yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    public T? Ancestor<T>() where T : Node => Parent as T ?? Parent?.Ancestor<T>();

    public bool IsInside(Node other) => this == other || (Parent?.IsInside(other) ?? false);

    /// <summary>Where a point of the screen lies relative to this node's centre.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var point = ScreenMatrix().Invert().MapPoint(screenPoint.X, -screenPoint.Y);
        return new(point.X, -point.Y);
    }

    public override string ToString() => Path;

    /// <summary>
    /// Notes a change that drawing shows, in this node or in what lies below it, so that no renderer draws this node's
    /// part of the tree as it did before. Every setter of what a steady node draws calls it.
    /// </summary>
    protected internal void InvalidateDrawing()
    {
        long stamp = Volatile.Read(ref drawings) + 1;
        for (var node = this; node is not null && node.ChangedAt != stamp; node = node.Parent) node.ChangedAt = stamp;
    }

    /// <summary>
    /// Notes that only how far this node's bar is filled has changed, so that a renderer may take this node's part of the
    /// tree as it drew it, with the bar's call cut to its new fill, rather than walk it again.
    /// </summary>
    private protected void InvalidateFill()
    {
        long stamp = Volatile.Read(ref drawings) + 1;
        for (var node = this; node is not null && node.RefilledAt != stamp; node = node.Parent) node.RefilledAt = stamp;
    }

    private void CountTappers(int change)
    {
        if (change == 0) return;
        for (var node = this; node is not null; node = node.Parent) node.Tappers += change;
    }

    /// <summary>Sets a value that drawing shows, noting the change if it is one.</summary>
    protected void SetDrawingValue<T>(ref T store, T value)
    {
        if (EqualityComparer<T>.Default.Equals(store, value)) return;
        store = value;
        InvalidateDrawing();
    }

    /// <summary>Paints the node itself, around (0, 0) with y down, before its children.</summary>
    protected internal virtual void Draw(Renderer renderer)
    {
    }

    /// <summary>Where a child's centre lies relative to this node's centre.</summary>
    protected virtual Vector2 PlaceOf(Node child) => child.Position;

    internal Node? Nearest(Func<Node, bool> matches)
    {
        var pending = new Queue<Node>(children);
        while (pending.TryDequeue(out var node))
        {
            if (matches(node)) return node;
            foreach (var child in node.children) pending.Enqueue(child);
        }
        return null;
    }

    /// <summary>From this node's drawing space (y down) to its parent's.</summary>
    internal SKMatrix LocalMatrix(float extraScale = 1)
    {
        var place = Parent is null || Layer > 0 ? Position : Parent.PlaceOf(this);
        float scaleX = ScaleX * extraScale, scaleY = ScaleY * extraScale;
        if (Rotation == 0) return new SKMatrix(scaleX, 0, place.X, 0, scaleY, -place.Y, 0, 0, 1);
        var (sin, cos) = MathF.SinCos(-Rotation * MathF.PI / 180);
        return new SKMatrix(cos * scaleX, -sin * scaleY, place.X, sin * scaleX, cos * scaleY, -place.Y, 0, 0, 1);
    }

    private protected SKMatrix ScreenMatrix()
    {
        stage?.UpdateLayout();
        var matrix = LocalMatrix();
        for (var node = this; node is { Layer: 0, Parent: not null }; node = node.Parent)
            matrix = Affine.Concat(node.Parent.LocalMatrix(), matrix);
        return matrix;
    }
}
