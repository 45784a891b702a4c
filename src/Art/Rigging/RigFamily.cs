namespace Tallowmere.Art;

/// <summary>A set of named rigs, found like a <see cref="PictureFamily"/>. A rig is built when it is first asked for.</summary>
public abstract class RigFamily
{
    internal List<(string Name, Action<RigData> Build)> Entries { get; } = [];

    protected void Add(string name, Action<RigData> build) => Entries.Add((name, build));
}
