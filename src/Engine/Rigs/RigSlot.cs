namespace Tallowmere.Engine;

/// <summary>A place on a bone that shows one of its attachments, or none. An attachment is made when it is first worn.</summary>
public sealed class RigSlot(string name, int bone, string? initial)
{
    private readonly Dictionary<string, Lazy<Attachment>> attachments = [];

    public string Name { get; } = name;

    public int Bone { get; } = bone;

    public string? Initial { get; } = initial;

    public IReadOnlyCollection<string> AttachmentNames => attachments.Keys;

    public RigSlot Add(string attachment, Func<Attachment> make)
    {
        attachments[attachment] = new Lazy<Attachment>(make);
        return this;
    }

    public bool Has(string attachment) => attachments.ContainsKey(attachment);

    public Attachment Get(string attachment) => attachments.TryGetValue(attachment, out var found)
        ? found.Value
        : throw new KeyNotFoundException($"The slot '{Name}' has no attachment '{attachment}'.");
}
