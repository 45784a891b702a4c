namespace Tallowmere.Engine;

/// <summary>How a value travels towards a key.</summary>
public enum KeyEase
{
    Smooth,
    Linear,
    Accelerate,
    Decelerate,
}

/// <summary>A value at a moment, which is a share (0 to 1) of the animation's length. Write it as a tuple.</summary>
public readonly record struct RigKey(float At, float Value, KeyEase Ease)
{
    public static implicit operator RigKey((double At, double Value) key) => new((float)key.At, (float)key.Value, KeyEase.Smooth);

    public static implicit operator RigKey((double At, double Value, KeyEase Ease) key) => new((float)key.At, (float)key.Value, key.Ease);
}

/// <summary>
/// Keyed departures from the rest pose. A curve starts from rest unless it has a key at 0, and returns to rest unless it
/// has a key at 1.
/// </summary>
public sealed class RigAnimation
{
    private readonly RigData data;

    /// <summary>
    /// Each curve's channel and its keys' stretch of <see cref="keys"/>: the keys of all curves lie side by side, as
    /// every pose of every figure on the screen reads them all, and one array for each curve cost a wait on memory each.
    /// </summary>
    private (int Index, int First, int Count)[] curves = [];
    private RigKey[] keys = [];

    internal RigAnimation(RigData data, string name, float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        this.data = data;
        Name = name;
        Seconds = seconds;
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>Degrees clockwise.</summary>
    public RigAnimation Turn(string bone, params RigKey[] keys) => Curve(bone, BoneChannel.Turn, keys);

    public RigAnimation MoveX(string bone, params RigKey[] keys) => Curve(bone, BoneChannel.X, keys);

    /// <summary>Units downwards.</summary>
    public RigAnimation MoveY(string bone, params RigKey[] keys) => Curve(bone, BoneChannel.Y, keys);

    /// <summary>The share by which the bone grows wider: 0 is its own width, -1 is nothing.</summary>
    public RigAnimation Widen(string bone, params RigKey[] keys) => Curve(bone, BoneChannel.Widen, keys);

    /// <summary>The share by which the bone grows taller.</summary>
    public RigAnimation Heighten(string bone, params RigKey[] keys) => Curve(bone, BoneChannel.Heighten, keys);

    /// <summary>How far the bone and its children have faded: 0 is solid, 1 is gone.</summary>
    public RigAnimation Fade(string bone, params RigKey[] keys) => Curve(bone, BoneChannel.Fade, keys);

    /// <summary>Writes the channels that this animation moves and leaves the others.</summary>
    internal void Apply(float seconds, float[] pose)
    {
        var all = keys.AsSpan();
        foreach (var (index, first, count) in curves)
        {
            pose[index] = Sample(all.Slice(first, count), seconds / Seconds);
        }
    }

    private static float Sample(ReadOnlySpan<RigKey> keys, float at)
    {
        RigKey from = default;
        foreach (var to in keys)
        {
            if (at < to.At)
            {
                return float.Lerp(from.Value, to.Value, Eased((at - from.At) / (to.At - from.At), to.Ease));
            }
            from = to;
        }
        return from.Value;
    }

    private static float Eased(float t, KeyEase ease) => ease switch
    {
        KeyEase.Smooth => t * t * (3 - 2 * t),
        KeyEase.Accelerate => t * t,
        KeyEase.Decelerate => t * (2 - t),
        _ => t,
    };

    private RigAnimation Curve(string bone, BoneChannel channel, RigKey[] curve)
    {
        RigKey[] added = curve[^1].At < 1 ? [.. curve, (1, 0)] : curve;
        curves = [.. curves, (data.BoneIndex(bone) * (int)BoneChannel.Count + (int)channel, keys.Length, added.Length)];
        keys = [.. keys, .. added];
        return this;
    }
}

/// <summary>A pose is this many numbers for each bone, all zero at rest.</summary>
internal enum BoneChannel
{
    X,
    Y,
    Turn,
    Widen,
    Heighten,
    Fade,
    Count,
}
