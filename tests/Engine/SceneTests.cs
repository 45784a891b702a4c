/*
 * Checks the timing and lifetime of nodes, tasks, tweens and scenes. The fixture loads a scene
 * whose root the tests fill with Put, and Run advances the stage by whole frames of 1/60 second,
 * so expected times are frame counts. Counter records the frame and fixed-step callbacks it gets.
 * An exception in a task lands in Caught, which the fixture asserts to be empty when a test ends.
 */
using System.Collections;

namespace Tallowmere.Engine.Tests;

public class SceneTests : StageFixture
{
    [Fact]
    public void ASecondIsSixtyFramesAndFiftyStepsForShownNodesOnly()
    {
        var counter = new Counter();
        var parent = Put(new Node("parent", counter));
        parent.Visible = false;
        parent.Visible = true;
        Run(60);
        parent.Visible = false;
        Run(60);

        Assert.Equal((60, 50), (counter.Frames, counter.Steps));
    }

    /// <summary>
    /// The floats 0.1f and 0.15f lie slightly above 6/60 and 9/60, and still the wait must not slip
    /// to a 7th or 10th frame; nor may rounding add up over 1800 frames.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.015f, 1)]
    [InlineData(0.1f, 6)]
    [InlineData(0.15f, 9)]
    [InlineData(30f, 1800)]
    public void AWaitEndsOnTheFirstFrameThatIsLateEnough(float seconds, int frames)
    {
        long start = Time.Frame, end = 0;
        Root.After(seconds, () => end = Time.Frame);
        Run(frames + 1);

        Assert.Equal(frames, end - start);
    }

    [Fact]
    public void HidingEndsATaskForGoodEvenWithinOneFrame()
    {
        var child = new Node("child");
        var parent = Put(new Node("parent", child));
        bool ran = false;
        child.After(0.1f, () => ran = true);

        // No frame runs between hiding and showing, so the task has to end at the moment of hiding
        // and not at a later tick.
        parent.Visible = false;
        parent.Visible = true;
        Run(30);

        Assert.False(ran);
    }

    [Fact]
    public void AThrowingTaskIsReportedAndTheRestPlaysOn()
    {
        var counter = Put(new Counter());
        Root.StartTask(Outer());
        Run(5);

        Assert.IsType<FormatException>(Assert.Single(Caught));
        Assert.Equal(5, counter.Frames);
        // This exception was expected, so it is removed before Dispose asserts that none was
        // caught.
        Caught.Clear();

        static IEnumerator Outer()
        {
            yield return Inner();
            throw new FormatException();
        }

        static IEnumerator Inner()
        {
            yield return null;
        }
    }

    [Fact]
    public void AReplacedSceneStopsTickingAndIsForgotten()
    {
        var counter = Put(new Counter());
        // Looking the counter up before the scene goes would expose a remembered result in the
        // lookups below.
        Assert.Same(counter, Scene.Get<Counter>());
        Stage.Define("next", () => new Node("next"));
        Scene.Load("next");
        Run(10);

        Assert.Equal(0, counter.Frames);
        Assert.Throws<KeyNotFoundException>(Scene.Get<Counter>);

        // A scene after it, and another stage as each driven game gets, find their own.
        var (later, theirs) = (new Counter(), new Counter());
        Stage.Define("again", () => WithChild(later));
        Scene.Load("again");
        Run(1);
        Assert.Same(later, Scene.Get<Counter>());
        var other = new Stage();
        other.Define("theirs", () => WithChild(theirs));
        other.Load("theirs");
        other.Step();
        Stage.Current = other;
        Assert.Same(theirs, Scene.Get<Counter>());
        Stage.Current = Stage;
        Assert.Same(later, Scene.Get<Counter>());

        static Node WithChild(Node child)
        {
            var root = new Node("root");
            root.Add(child);
            return root;
        }
    }

    [Fact]
    public void ATweenFollowsItsPathToTheExactEnd()
    {
        var node = Put(new Node("ball"));
        bool done = false;
        node.MoveAlong([new(0, 0), new(50, 80), new(100, 0)], 1, done: () => done = true);
        // Both legs of the path are equally long, so half the time ends exactly on the middle
        // point.
        Run(30);
        Assert.Equal((50, 80, false), (node.X, node.Y, done));
        Run(30);
        Assert.Equal((100, 0, true), (node.X, node.Y, done));
    }

    private sealed class Counter : Node
    {
        public int Frames { get; private set; }

        public int Steps { get; private set; }

        protected override void OnFrame() => Frames++;

        protected override void OnFixedStep() => Steps++;
    }
}
