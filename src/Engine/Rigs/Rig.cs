namespace Tallowmere.Engine;

/// <summary>An animated figure in a scene, with its feet at the node's position. It animates only while shown.</summary>
public class Rig(string name, RigData data) : Node(name)
{
    /// <summary>How many pieces ahead the drawing asks memory for a piece's kept call.</summary>
    private const int KeptAhead = 2;

    private readonly Skeleton skeleton = new(data);

    /// <summary>Each slot's call of the last frame, taken as it was while the slot's piece stays where it was.</summary>
    private Renderer.KeptCall?[] kept = new Renderer.KeptCall?[data.Slots.Count];

    /// <inheritdoc cref="Skeleton.Completed"/>
    public event Action<string>? Completed
    {
        add => skeleton.Completed += value;
        remove => skeleton.Completed -= value;
    }

    public RigData Data => skeleton.Data;

    public SKColor Tint { get; set; } = SKColors.White;

    /// <inheritdoc cref="Skeleton.Load"/>
    public void Load(RigData figure)
    {
        skeleton.Load(figure);
        kept = new Renderer.KeptCall?[figure.Slots.Count];
    }

    public bool HasSlot(string slot) => skeleton.HasSlot(slot);

    public string? GetAttachment(string slot) => skeleton.GetAttachment(slot);

    /// <inheritdoc cref="Skeleton.SetAttachment"/>
    public void SetAttachment(string slot, string? attachment) => skeleton.SetAttachment(slot, attachment);

    /// <inheritdoc cref="Skeleton.Playing"/>
    public string? Playing(int track = 0) => skeleton.Playing(track);

    /// <inheritdoc cref="Skeleton.Play"/>
    public void Play(string animation, bool loop = false, float timeScale = 1, int track = 0) =>
        skeleton.Play(animation, loop, timeScale, track);

    /// <summary>The box on the screen that the pieces of the current pose take, with Top the smaller y; empty when none shows.</summary>
    public SKRect InkBounds
    {
        get
        {
            var ink = SKRect.Empty;
            for (int slot = 0; slot < kept.Length; slot++)
            {
                if (skeleton.Piece(slot, out var matrix, out _) is not { } picture) continue;
                var piece = matrix.MapRect(SKRect.Create(picture.Width, picture.Height));
                ink = ink.IsEmpty ? piece : SKRect.Union(ink, piece);
            }
            if (ink.IsEmpty) return ink;
            var box = ScreenMatrix().MapRect(ink);
            return new SKRect(box.Left, -box.Bottom, box.Right, -box.Top);
        }
    }

    protected internal override void Draw(Renderer renderer)
    {
        var tint = Tint;
        for (int slot = 0; slot < kept.Length; slot++)
        {
            // Each piece's kept call is asked for in memory a few pieces ahead, as waiting for it took much of the figure's walk.
            if (slot + KeptAhead < kept.Length && kept[slot + KeptAhead] is { } ahead) CacheHint.Fetch(ahead, Renderer.KeptCall.FetchedLines);
            if (skeleton.Piece(slot, out var matrix, out float opacity, out var box) is { } picture)
            {
                renderer.Draw(picture, box, matrix, opacity >= 1 ? tint : tint.WithAlpha((byte)(tint.Alpha * opacity)), ref kept[slot]);
            }
        }
    }

    protected override void OnFrame() => skeleton.Advance(Time.Delta);
}
