/*
 * Checks how a skeleton poses a small figure, reports ended animations, reloads and avoids
 * allocating. xUnit builds the class anew for each test case, so the skeleton and the list of
 * completed names start fresh. The constructor subscribes that list before a test can add a
 * listener of its own. Tests start animations with Play, move time with Advance and read the
 * hand's place from the matrix of Piece.
 */
using SkiaSharp;

namespace Tallowmere.Engine.Tests;

public class SkeletonTests
{
    private readonly Skeleton skeleton = new(Figure());
    private readonly List<string> completed = [];

    public SkeletonTests() => skeleton.Completed += completed.Add;

    [Fact]
    public void A_child_bone_follows_its_parent_and_a_higher_track_overrides_only_what_it_moves()
    {
        skeleton.Play("raise");
        skeleton.Advance(1);
        // Turning the arm by -90 swings the hand from the arm's right to straight above it, to (0,
        // -10 - 10), and the root's own move adds 5 to x.
        AssertHandAt(5, -20);

        skeleton.Play("step", track: 1);
        skeleton.Advance(1);
        AssertHandAt(30, -20);
    }

    [Fact]
    public void A_root_that_holds_still_is_placed_again_when_the_figure_is_scaled()
    {
        skeleton.Play("wave");
        skeleton.Advance(0.5f);
        // The wave has no keys for the root, so nothing but the new scale calls for placing it
        // again: (0, -20) doubles to (0, -40).
        skeleton.Data.Scale = 2;
        skeleton.Advance(0.5f);
        AssertHandAt(0, -40);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 2, 6)]
    [InlineData(false, 0.25f, 0)]
    public void Completion_is_raised_once_for_each_end_reached(bool loop, float speed, int times)
    {
        // The steps add up to 24 * 0.125 = 3 seconds, exact in binary, so a one-second loop ends 3
        // times, at double speed 6 times, and at a quarter speed it gets only to 0.75.
        skeleton.Play("raise", loop, speed);
        for (int step = 0; step < 24; step++)
        {
            skeleton.Advance(0.125f);
        }
        Assert.Equal(times, completed.Count);
    }

    [Fact]
    public void A_reload_resets_the_look_but_keeps_listeners_which_may_start_the_next_animation()
    {
        skeleton.Completed += _ => skeleton.Play("step", loop: true);
        skeleton.SetAttachment("hand", null);
        skeleton.Load(Figure());
        Assert.Equal("fist", skeleton.GetAttachment("hand"));

        skeleton.Play("raise");
        skeleton.Advance(1);
        Assert.Equal(["raise"], completed);
        Assert.Equal("step", skeleton.Playing());
    }

    [Fact]
    public void Unknown_names_throw_and_change_nothing()
    {
        Assert.Throws<KeyNotFoundException>(() => skeleton.SetAttachment("hand", "hook"));
        Assert.Throws<KeyNotFoundException>(() => skeleton.SetAttachment("tail", null));
        Assert.Throws<KeyNotFoundException>(() => skeleton.Play("dance"));
        Assert.Equal("fist", skeleton.GetAttachment("hand"));
        Assert.Null(skeleton.Playing());
    }

    [Fact]
    public void A_frame_allocates_nothing()
    {
        skeleton.Play("raise", loop: true);
        // One frame outside the measurement takes what is allocated on first use. All 51 frames
        // together reach 0.51 seconds, so no loop end falls into the count.
        skeleton.Advance(0.01f);
        skeleton.Piece(0, out _, out _);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 50; frame++)
        {
            skeleton.Advance(0.01f);
            skeleton.Piece(0, out _, out _);
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// A figure is posed only when its pieces are read, yet it shows what posing it at every step shows, to the bit: also
    /// across steps whose pose nobody read, and when an animation starts after them, or as another ends, and blends from
    /// the pose of then.
    /// </summary>
    [Fact]
    public void A_figure_posed_only_when_drawn_shows_what_posing_it_at_every_step_shows()
    {
        var (watched, seldom) = (new Skeleton(Figure()), new Skeleton(Figure()));
        foreach (var figure in (Skeleton[])[watched, seldom])
        {
            figure.Completed += name =>
            {
                if (name == "raise") figure.Play("wave", loop: true);
            };
            figure.Play("raise", loop: true);
        }
        for (int step = 0; step < 40; step++)
        {
            foreach (var figure in (Skeleton[])[watched, seldom])
            {
                figure.Advance(0.05f);
                // One figure's pose is read after every step, as the step would have worked it out.
                if (figure == watched) figure.Piece(0, out _, out _);
                if (step % 20 == 7) figure.Play("step", loop: true, track: 1);
            }
            watched.Piece(0, out var expected, out float expectedOpacity);
            // The second figure is read only after steps 6, 13, 20, 27, 34 and 39, so the end of
            // the raise, near step 19, comes after several steps whose pose it never worked out.
            if (step % 7 != 6 && step != 39) continue;
            seldom.Piece(0, out var matrix, out float opacity);
            Assert.Equal(expected.Values, matrix.Values);
            Assert.Equal(expectedOpacity, opacity);
        }
    }

    /// <summary>An arm at (0, -10) with a hand 10 units to its right.</summary>
    private static RigData Figure()
    {
        var data = new RigData("figure").Bone("arm", RigData.Root, 0, -10);
        // The attachment's place is given in the figure's coordinates, not the arm's: (10, -10) is
        // 10 to the right of the arm at (0, -10).
        data.Slot("hand", "arm", "fist").Add("fist", () => new Attachment(new Picture(4, 4, _ => { }), 10, -10));
        data.Animate("raise", 1).Turn("arm", (1, -90)).MoveX(RigData.Root, (1, 5));
        data.Animate("step", 1).MoveX(RigData.Root, (1, 30));
        data.Animate("wave", 1).Turn("arm", (1, -90));
        return data;
    }

    private void AssertHandAt(float x, float y)
    {
        skeleton.Piece(0, out var matrix, out _);
        Assert.InRange(SKPoint.Distance(matrix.MapPoint(0, 0), new SKPoint(x, y)), 0, 0.001f);
    }
}
