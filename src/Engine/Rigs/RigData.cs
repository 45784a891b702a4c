namespace Tallowmere.Engine;

/// <summary>A picture and where its top left corner lies in the figure at rest.</summary>
public sealed record Attachment(Picture Picture, float Left, float Top);

/// <summary>
/// What all rigs of one kind share: bones, slots, attachments and animations. Everything is given in the coordinates of
/// the figure at rest, with the origin at its feet and y down, as it is drawn.
/// </summary>
public sealed class RigData(string name)
{
    public const string Root = "root";

    private readonly List<RigBone> bones = [new(Root, -1, SKPoint.Empty)];
    private readonly List<RigSlot> slots = [];
    private readonly Dictionary<string, RigAnimation> animations = [];

    public string Name { get; } = name;

    /// <summary>The size at which the figure is shown, relative to how it is drawn.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Parents come before their children.</summary>
    public IReadOnlyList<RigBone> Bones => bones;

    /// <summary>From back to front.</summary>
    public IReadOnlyList<RigSlot> Slots => slots;

    public IReadOnlyCollection<RigAnimation> Animations => animations.Values;

    /// <summary>Adds a bone that turns and scales about (x, y).</summary>
    public RigData Bone(string bone, string parent, float x, float y)
    {
        bones.Add(new RigBone(bone, BoneIndex(parent), new SKPoint(x, y)));
        return this;
    }

    /// <summary>Adds a slot in front of the earlier ones, showing <paramref name="initial"/> when the rig is loaded.</summary>
    public RigSlot Slot(string slot, string bone, string? initial = null)
    {
        slots.Add(new RigSlot(slot, BoneIndex(bone), initial));
        return slots[^1];
    }

    /// <summary>Adds an animation, or replaces the one of that name.</summary>
    public RigAnimation Animate(string animation, float seconds) => animations[animation] = new RigAnimation(this, animation, seconds);

    public RigAnimation Animation(string animation) =>
        animations.GetValueOrDefault(animation) ?? throw new KeyNotFoundException($"The rig '{Name}' has no animation '{animation}'.");

    /// <summary>The slot's place in <see cref="Slots"/>, or -1.</summary>
    public int SlotIndex(string slot) => slots.FindIndex(candidate => candidate.Name == slot);

    internal int BoneIndex(string bone)
    {
        int index = bones.FindIndex(candidate => candidate.Name == bone);
        return index >= 0 ? index : throw new KeyNotFoundException($"The rig '{Name}' has no bone '{bone}'.");
    }
}

public readonly record struct RigBone(string Name, int Parent, SKPoint Pivot);
