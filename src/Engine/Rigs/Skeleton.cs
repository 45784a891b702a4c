using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Tallowmere.Engine;

/// <summary>One figure's state: what its slots wear and what its tracks play. <see cref="Rig"/> puts it in a scene.</summary>
public sealed class Skeleton
{
    private const int TrackCount = 4;
    private const int Channels = (int)BoneChannel.Count;

    /// <summary>A new animation takes over from the old pose in this long, so that nothing snaps.</summary>
    private const float BlendSeconds = 0.07f;

    private readonly Track[] tracks = new Track[TrackCount];
    private Worn[] worn = [];
    private (SKMatrix Matrix, float Opacity)[] placed = [];
    private float[] pose = [];

    /// <summary>The pose from which each bone's place was last worked out, and the figure's scale then.</summary>
    private float[] placedPose = [];
    private float placedScale = float.NaN;
    private float[] blendFrom = [];
    private float blendLeft;

    /// <summary>
    /// Whether the bones' places are worked out for the tracks' time: a step only notes that they moved, and what reads
    /// the pose works it out, so that a figure that is not drawn, as in a minimised window, is not posed.
    /// </summary>
    private bool posed;

    /// <summary>The figure's bones and the bone of each slot, read once at the load rather than through its lists at every pose.</summary>
    private RigBone[] bones = [];
    private int[] slotBones = [];

    public Skeleton(RigData data) => Load(data);

    /// <summary>Raised with the animation's name when it reaches its end, which a looping one does on every round.</summary>
    public event Action<string>? Completed;

    public RigData Data { get; private set; } = null!;

    /// <summary>Becomes another figure, at rest and in its initial attachments. Listeners stay.</summary>
    public void Load(RigData data)
    {
        Data = data;
        worn = [.. data.Slots.Select(slot => new Worn(slot.Initial, null))];
        bones = [.. data.Bones];
        slotBones = [.. data.Slots.Select(slot => slot.Bone)];
        placed = new (SKMatrix, float)[bones.Length];
        pose = new float[bones.Length * Channels];
        placedPose = new float[pose.Length];
        placedScale = float.NaN;
        blendFrom = new float[pose.Length];
        blendLeft = 0;
        Array.Clear(tracks);
        UpdatePose();
    }

    public bool HasSlot(string slot) => Data.SlotIndex(slot) >= 0;

    public string? GetAttachment(string slot) => worn[RequireSlot(slot)].Name;

    /// <summary>Shows an attachment in a slot, or empties it for null. Unknown names throw.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        int index = RequireSlot(slot);
        worn[index] = new Worn(attachment, attachment == null ? null : Data.Slots[index].Get(attachment));
    }

    /// <summary>The animation on a track; one that has ended stays there, holding its last pose.</summary>
    public string? Playing(int track = 0) => tracks[track].Animation?.Name;

    /// <summary>Starts an animation from its beginning. Higher tracks override the bones that they move.</summary>
    public void Play(string animation, bool loop = false, float timeScale = 1, int track = 0)
    {
        var next = Data.Animation(animation);
        if (!posed) UpdatePose();
        pose.CopyTo(blendFrom, 0);
        blendLeft = tracks[track].Animation == null ? 0 : BlendSeconds;
        tracks[track] = new Track { Animation = next, Loops = loop, Speed = timeScale };
    }

    public void Advance(float seconds)
    {
        // A track that ends in this step tells its listeners, which may start an animation that blends from the pose of now.
        if (!posed && Ends(seconds)) UpdatePose();
        // A figure whose animations have all ended and whose blend is over holds its pose, which needs no working out again.
        bool moves = blendLeft > 0;
        blendLeft -= seconds * Math.Max(1, tracks[0].Speed);
        for (int i = 0; i < tracks.Length; i++)
        {
            moves |= tracks[i].IsRunning;
            if (tracks[i].Advance(seconds) is { } finished)
            {
                Completed?.Invoke(finished.Name);
            }
        }
        posed &= !moves;
    }

    private bool Ends(float seconds)
    {
        foreach (var track in tracks)
            if (track.Ends(seconds)) return true;
        return false;
    }

    /// <summary>What a slot shows now, with the matrix from the picture's own box to the figure's coordinates.</summary>
    public Picture? Piece(int slot, out SKMatrix matrix, out float opacity) => Piece(slot, out matrix, out opacity, out _);

    /// <inheritdoc cref="Piece(int, out SKMatrix, out float)"/>
    /// <param name="box">The picture's own box, at its natural size.</param>
    internal Picture? Piece(int slot, out SKMatrix matrix, out float opacity, out SKRect box)
    {
        if (!posed) UpdatePose();
        (matrix, opacity) = placed[slotBones[slot]];
        ref var piece = ref worn[slot];
        box = default;
        if (piece.Name is not { } name || opacity <= 0)
        {
            return null;
        }
        if (piece.Picture is null) piece = new Worn(name, Data.Slots[slot].Get(name));
        matrix = Affine.Concat(matrix, SKMatrix.CreateTranslation(piece.Left, piece.Top));
        box = piece.Box;
        return piece.Picture;
    }

    /// <summary>Paints the current pose straight from its paths, feet at the origin: for portraits and contact sheets.</summary>
    public void Paint(SKCanvas canvas)
    {
        for (int slot = 0; slot < worn.Length; slot++)
        {
            if (Piece(slot, out var matrix, out float opacity) is not { } picture)
            {
                continue;
            }
            using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * Math.Min(1, opacity))) };
            int saved = opacity < 1 ? canvas.SaveLayer(layer) : canvas.Save();
            canvas.Concat(matrix);
            picture.Paint(canvas);
            canvas.RestoreToCount(saved);
        }
    }

    private int RequireSlot(string slot) =>
        Data.SlotIndex(slot) is var index and >= 0 ? index : throw new KeyNotFoundException($"The rig '{Data.Name}' has no slot '{slot}'.");

    private void UpdatePose()
    {
        posed = true;
        Array.Clear(pose);
        foreach (var track in tracks)
        {
            track.Animation?.Apply(track.Seconds, pose);
        }
        for (int i = 0; blendLeft > 0 && i < pose.Length; i++)
        {
            pose[i] = float.Lerp(pose[i], blendFrom[i], blendLeft / BlendSeconds);
        }
        // A bone whose channels and parent hold from the last pose, as most do while a figure breathes, keeps its place.
        bool scaled = Data.Scale != placedScale;
        placedScale = Data.Scale;
        Span<bool> moved = placed.Length <= 256 ? stackalloc bool[placed.Length] : new bool[placed.Length];
        for (int bone = 0; bone < placed.Length; bone++)
        {
            var now = pose.AsSpan(bone * Channels, Channels);
            var before = placedPose.AsSpan(bone * Channels, Channels);
            int parent = bones[bone].Parent;
            moved[bone] = (parent < 0 ? scaled : moved[parent]) || !SameBits(now, before);
            if (!moved[bone]) continue;
            now.CopyTo(before);
            Place(bone);
        }
    }

    private static bool SameBits(ReadOnlySpan<float> a, ReadOnlySpan<float> b) =>
        MemoryMarshal.Cast<float, int>(a).SequenceEqual(MemoryMarshal.Cast<float, int>(b));

    private void Place(int index)
    {
        var (_, parent, pivot) = bones[index];
        float Value(BoneChannel channel) => pose[index * Channels + (int)channel];

        // Most bones are neither turned nor stretched in a pose, and a turn of nothing or a scale of one is exactly no change.
        float turn = Value(BoneChannel.Turn), widen = Value(BoneChannel.Widen), heighten = Value(BoneChannel.Heighten);
        var local = turn == 0 ? SKMatrix.Identity : SKMatrix.CreateRotationDegrees(turn, pivot.X, pivot.Y);
        if (widen != 0 || heighten != 0) local = Affine.Concat(local, SKMatrix.CreateScale(1 + widen, 1 + heighten, pivot.X, pivot.Y));
        local.TransX += Value(BoneChannel.X);
        local.TransY += Value(BoneChannel.Y);
        var (outer, opacity) = parent < 0 ? (SKMatrix.CreateScale(Data.Scale, Data.Scale), 1) : placed[parent];
        placed[index] = (Affine.Concat(outer, local), opacity * (1 - Value(BoneChannel.Fade)));
    }

    /// <summary>
    /// What a slot wears, and what drawing it needs of the attachment, held here: a figure's pieces are drawn every frame,
    /// and reading each from its attachment and picture cost a wait on memory for each.
    /// </summary>
    private readonly struct Worn(string? name, Attachment? attachment)
    {
        public readonly string? Name = name;
        public readonly Picture? Picture = attachment?.Picture;
        public readonly float Left = attachment?.Left ?? 0, Top = attachment?.Top ?? 0;
        public readonly SKRect Box = attachment is null ? default : new SKRect(0, 0, attachment.Picture.Width, attachment.Picture.Height);
    }

    private struct Track
    {
        public RigAnimation? Animation;
        public bool Loops;
        public float Speed;
        public float Seconds;

        [MemberNotNullWhen(true, nameof(Animation))]
        public readonly bool IsRunning => Animation != null && Seconds < Animation.Seconds;

        /// <summary>Whether <see cref="Advance"/> would reach the animation's end in a step of this long.</summary>
        public readonly bool Ends(float step) => IsRunning && Seconds + step * Speed >= Animation.Seconds;

        /// <summary>Returns the animation if it reached its end in this step.</summary>
        public RigAnimation? Advance(float step)
        {
            if (!IsRunning)
            {
                return null;
            }
            Seconds += step * Speed;
            if (Seconds < Animation.Seconds)
            {
                return null;
            }
            Seconds = Loops ? Seconds % Animation.Seconds : Animation.Seconds;
            return Animation;
        }
    }
}
