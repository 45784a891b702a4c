namespace Tallowmere.Engine;

/// <summary>Runs one scene at a time: its frames, fixed steps and tasks, its input and its drawing order.</summary>
public sealed class Stage
{
    public const float Width = 720;
    public const float Height = 1280;

    /// <summary>Each empties the slot of one class's last found node.</summary>
    private static readonly List<Action> forgetters = [];

    private readonly Dictionary<string, Func<Node>> scenes = [];
    private readonly Dictionary<Type, Node> nodesByType = [];
    private readonly TickList frameNodes = new(node => node.RunFrame());
    private readonly TickList stepNodes = new(node => node.RunFixedStep());
    private readonly List<GameTask> tasks = [];
    private readonly List<Node> floating = [];
    private string? nextScene;
    private long fixedSteps;

    /// <summary>How many scenes this stage has entered, which tells the nodes found for one scene from those of the next.</summary>
    private long sceneEntries;

    public Stage()
    {
        Pointer = new Pointer(this);
    }

    public static Stage Current { get; set; } = new();

    public Node Root { get; private set; } = new("nothing");

    public string SceneName { get; private set; } = "";

    public long Frame { get; private set; }

    /// <summary>
    /// The frame of the click or key press whose handling is running now, carried on by the tasks that it started;
    /// <see cref="long.MinValue"/> when what runs now was asked for by nobody.
    /// </summary>
    public long AskedAt { get; internal set; } = long.MinValue;

    /// <summary>Runs a handler on behalf of the player, so that what it opens, now or in a task, knows who asked.</summary>
    public void OnPlayersBehalf(Action? handler) => AskedFor(Frame, () => Guard(handler));

    /// <summary>Runs a callback for whatever asked at that frame (see <see cref="AskedAt"/>), as a reply to the request it made.</summary>
    public void AskedFor(long askedAt, Action callback)
    {
        long before = AskedAt;
        AskedAt = askedAt;
        try
        {
            callback();
        }
        finally
        {
            AskedAt = before;
        }
    }

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>Set when the game asks to end; the host then calls <see cref="Quit"/> and stops.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>How many times a node has come into view.</summary>
    internal long NodesShown { get; private set; }

    public void Define(string sceneName, Func<Node> build) => scenes[sceneName] = build;

    public void Load(string sceneName) =>
        nextScene = scenes.ContainsKey(sceneName) ? sceneName : throw new KeyNotFoundException($"There is no scene \"{sceneName}\".");

    /// <summary>Runs one frame: the fixed steps that are due, every shown node's frame call, then the tasks.</summary>
    public void Step()
    {
        EnterNextScene();
        Frame++;
        Keyboard.BeginFrame();
        for (; fixedSteps < Frame * Time.StepsPerSecond / Time.FramesPerSecond; fixedSteps++) stepNodes.Run();
        frameNodes.Run();
        for (int i = 0, count = tasks.Count; i < count; i++) tasks[i].Resume(Frame);
        tasks.RemoveAll(task => !task.IsRunning);
        EnterNextScene();
    }

    public void Pause(bool paused) => TellShownNodes(node => node.RunPause(paused));

    public void Quit() => TellShownNodes(node => node.RunQuit());

    /// <summary>The root and the shown floating nodes, from the bottom up. The list is reused by the next call.</summary>
    public IReadOnlyList<Node> Layers()
    {
        floating.RemoveAll(node => !node.IsShown);
        floating.Sort((a, b) => (a.Layer, a.ShownOrder).CompareTo((b.Layer, b.ShownOrder)));
        return floating;
    }

    /// <summary>Brings every shown node's size and place up to date. Cheap when nothing has changed.</summary>
    public void UpdateLayout()
    {
        for (int i = 0; i < floating.Count; i++)
            if (floating[i].IsShown) floating[i].ArrangeOnScreen();
    }

    internal static void Guard(Action? handler)
    {
        try
        {
            handler?.Invoke();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    internal long NextShownOrder() => ++NodesShown;

    internal void Register(Node node, bool frames, bool steps)
    {
        if (frames) frameNodes.Add(node);
        if (steps) stepNodes.Add(node);
        if ((node.Layer > 0 || node.Parent is null) && !floating.Contains(node)) floating.Add(node);
    }

    internal void Start(GameTask task)
    {
        task.Resume(Frame);
        if (task.IsRunning) tasks.Add(task);
    }

    internal T? NodeOfType<T>() where T : Node
    {
        ref var last = ref LastOfType<T>.Found;
        if (last.Stage == this && last.Entry == sceneEntries) return last.Node;
        if (nodesByType.TryGetValue(typeof(T), out var known)) return (T)known;
        if ((Root as T ?? Root.Nearest(node => node.GetType() == typeof(T)) ?? Root.Nearest(node => node is T)) is not T found) return null;
        nodesByType[typeof(T)] = found;
        last = (this, sceneEntries, found);
        return found;
    }

    private void EnterNextScene()
    {
        if (nextScene is not { } name) return;
        nextScene = null;
        Pointer.Cancel();
        Mixer.StopAll();
        Root.Leave(quietly: true);
        Root = new Node("nothing");
        nodesByType.Clear();
        sceneEntries++;
        foreach (var forget in forgetters) forget();
        floating.Clear();
        SceneName = name;
        Root = scenes[name]();
        Root.Enter(this);
    }

    private void TellShownNodes(Action<Node> tell)
    {
        foreach (var node in Root.Descendants().Prepend(Root).Where(node => node.IsShown).ToList()) Guard(() => tell(node));
    }

    /// <summary>
    /// The node of a class that a stage found last, kept where the lookup of every frame reaches it without a dictionary:
    /// the field's frame asks for a few dozen. Tests make many stages, so the stage is kept with it; a scene's end forgets
    /// it, so that it keeps no tree that has gone.
    /// </summary>
    private static class LastOfType<T> where T : Node
    {
        public static (Stage? Stage, long Entry, T? Node) Found;

        static LastOfType() => forgetters.Add(() => Found = default);
    }

    /// <summary>The nodes that want a regular call, in the order in which they were shown.</summary>
    private sealed class TickList(Action<Node> call)
    {
        /// <summary>How many nodes ahead of the one called the next is asked for.</summary>
        private const int ReadAhead = 3;

        private readonly List<Node> nodes = [];
        private readonly HashSet<Node> members = [];

        public void Add(Node node)
        {
            if (members.Add(node)) nodes.Add(node);
        }

        public void Run()
        {
            for (int i = 0, count = nodes.Count; i < count; i++)
            {
                if (i + ReadAhead < count) CacheHint.Fetch(nodes[i + ReadAhead], Node.FetchedLines);
                try
                {
                    if (nodes[i].IsShown) call(nodes[i]);
                }
                catch (Exception error)
                {
                    Log.Error(error);
                }
            }
            // Most frames hide nothing: the list is only written to from the first node that went.
            int kept = 0;
            while (kept < nodes.Count && nodes[kept].IsShown) kept++;
            for (int i = kept; i < nodes.Count; i++)
            {
                if (nodes[i].IsShown) nodes[kept++] = nodes[i];
                else members.Remove(nodes[i]);
            }
            nodes.RemoveRange(kept, nodes.Count - kept);
        }
    }
}
