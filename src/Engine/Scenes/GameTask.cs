using System.Collections;

namespace Tallowmere.Engine;

/// <summary>What a task can yield, besides null (the next frame), another task's steps, or a running <see cref="GameTask"/>.</summary>
public sealed class Wait
{
    private Wait(int frames, Func<bool>? condition) => (FrameCount, Condition) = (frames, condition);

    internal int FrameCount { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Until the first frame at least this much later; even 0 waits a frame.</summary>
    public static Wait Seconds(float seconds) => Frames((int)Math.Ceiling(seconds * (double)Time.FramesPerSecond - 0.001));

    public static Wait Frames(int count) => new(Math.Max(1, count), null);

    /// <summary>Until the first later frame on which the condition holds.</summary>
    public static Wait Until(Func<bool> condition) => new(1, condition);
}

/// <summary>A resumable piece of work that belongs to a node.</summary>
public sealed class GameTask
{
    private readonly Node owner;
    private readonly int epoch;
    private readonly Stack<IEnumerator> steps = new();

    /// <summary>The click that started this task, if one did (see <see cref="Stage.AskedAt"/>).</summary>
    private readonly long askedAt = Stage.Current.AskedAt;
    private long wakeFrame;
    private Func<bool>? condition;
    private bool ended;

    internal GameTask(Node owner, IEnumerator first)
    {
        this.owner = owner;
        epoch = owner.Epoch;
        steps.Push(first);
    }

    public bool IsRunning => !ended && owner.Epoch == epoch;

    public void Stop() => ended = true;

    internal void Resume(long frame)
    {
        if (frame < wakeFrame || !IsRunning) return;
        var stage = Stage.Current;
        long before = stage.AskedAt;
        stage.AskedAt = askedAt;
        try
        {
            if (condition?.Invoke() != false) Advance(frame);
        }
        catch (Exception error)
        {
            ended = true;
            Log.Error(error);
        }
        finally
        {
            stage.AskedAt = before;
        }
    }

    private void Advance(long frame)
    {
        while (IsRunning)
        {
            var current = steps.Peek();
            if (!current.MoveNext())
            {
                steps.Pop();
                if (steps.Count == 0) ended = true;
            }
            else if (current.Current is IEnumerator inner)
            {
                steps.Push(inner);
            }
            else
            {
                (wakeFrame, condition) = current.Current switch
                {
                    null => (frame + 1, null),
                    Wait wait => (frame + wait.FrameCount, wait.Condition),
                    GameTask other => (frame + 1, other.HasEnded),
                    var other => throw new InvalidOperationException($"A task cannot wait for a {other.GetType().Name}."),
                };
                return;
            }
        }
    }

    private bool HasEnded() => !IsRunning;
}
