using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tallowmere.Engine;

public partial class Node
{
    private static readonly ConcurrentDictionary<Type, (bool Frames, bool Steps)> Ticks = new();

    private Stage? stage;
    private bool created;

    /// <summary>Whether the node is in the running scene, and it and all its ancestors are visible.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Rises each time a node is shown; orders the floating nodes of one layer.</summary>
    internal long ShownOrder { get; private set; }

    /// <summary>Rises each time this node is hidden, which is how its tasks know that they have ended.</summary>
    internal int Epoch { get; private set; }

    /// <summary>
    /// Runs a task up to its first wait (see <see cref="Wait"/>) and resumes it between frames until it ends or
    /// this node hides. A node that is not shown starts nothing.
    /// </summary>
    public GameTask StartTask(IEnumerator steps)
    {
        var task = new GameTask(this, steps);
        if (IsShown) stage!.Start(task);
        else task.Stop();
        return task;
    }

    /// <summary>A task that waits and then acts.</summary>
    public GameTask After(float seconds, Action action)
    {
        return StartTask(Steps());

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopTasks() => Epoch++;

    /// <summary>Called once, shown or not, when the node has joined a scene whose other nodes all exist.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnShow()
    {
    }

    /// <summary>Called when the node or one of its ancestors hides. Not called when the whole scene is replaced.</summary>
    protected virtual void OnHide()
    {
    }

    /// <summary>Called 60 times a second while shown.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>Called 50 times a second while shown, before the frame.</summary>
    protected virtual void OnFixedStep()
    {
    }

    /// <summary>Called on shown nodes before and after a long gap, such as the machine's sleep.</summary>
    protected virtual void OnPause(bool paused)
    {
    }

    /// <summary>Called on shown nodes when the game is about to end.</summary>
    protected virtual void OnQuit()
    {
    }

    internal void RunFrame() => OnFrame();

    internal void RunFixedStep() => OnFixedStep();

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunQuit() => OnQuit();

    internal void Enter(Stage newStage)
    {
        Node[] tree = children.Count == 0 ? [this] : [this, .. Descendants()];
        foreach (var node in tree) node.stage = newStage;
        List<Node>? changed = null;
        MarkShown(ref changed);
        foreach (var node in tree)
        {
            if (node.created) continue;
            node.created = true;
            Stage.Guard(node.OnCreate);
        }
        Notify(changed, shown: true);
    }

    internal void Leave(bool quietly = false)
    {
        var leaving = stage;
        stage = null;
        List<Node>? changed = null;
        MarkShown(ref changed);
        foreach (var node in Descendants()) node.stage = null;
        if (!quietly && leaving is not null) Notify(changed, shown: false);
    }

    private static void Notify(List<Node>? changed, bool shown)
    {
        if (changed is null) return;
        foreach (var node in changed)
        {
            if (node.IsShown != shown) continue;
            if (shown) node.OnShow();
            else node.OnHide();
        }
    }

    private static (bool, bool) FindTicks(Type type)
    {
        return (Overrides(nameof(OnFrame)), Overrides(nameof(OnFixedStep)));

        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Node);
    }

    private void UpdateShown()
    {
        List<Node>? changed = null;
        MarkShown(ref changed);
        Notify(changed, IsShown);
    }

    /// <summary>Settles <see cref="IsShown"/> for the whole subtree before any handler hears of it.</summary>
    private void MarkShown(ref List<Node>? changed)
    {
        bool shown = visible && stage is not null && (Parent?.IsShown ?? true);
        if (shown == IsShown) return;
        IsShown = shown;
        if (shown)
        {
            var (frames, steps) = Ticks.GetOrAdd(GetType(), FindTicks);
            ShownOrder = stage!.NextShownOrder();
            stage.Register(this, frames, steps);
        }
        else
        {
            Epoch++;
        }
        (changed ??= []).Add(this);
        foreach (var child in children) child.MarkShown(ref changed);
    }
}
