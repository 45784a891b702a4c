namespace Tallowmere.Engine;

/// <summary>The running scene, as its own nodes reach it.</summary>
public static class Scene
{
    public static string Name => Stage.Current.SceneName;

    public static Node Root => Stage.Current.Root;

    /// <summary>Replaces the running scene once the current frame has ended.</summary>
    public static void Load(string name) => Stage.Current.Load(name);

    /// <summary>The scene's node of this class; the one nearest the root if there are several. Cheap enough for every frame.</summary>
    public static T Get<T>() where T : Node =>
        TryGet<T>() ?? throw new KeyNotFoundException($"The scene \"{Name}\" has no {typeof(T).Name}.");

    /// <summary>As <see cref="Get"/>, for code that also runs in scenes without such a node, or with no scene at all.</summary>
    public static T? TryGet<T>() where T : Node => Stage.Current.NodeOfType<T>();
}
