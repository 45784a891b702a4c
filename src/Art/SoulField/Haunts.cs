/*
 * Paints five monsters from plain shapes and gives each a small rig with four animations.
 * Haunts.All is the one list of them: HauntRigs makes a rig from each entry and SoulFieldIcons a
 * picture, both numbered by place from 1, so its order must suit both. The painters know nothing
 * of the rig, which hangs the whole monster on one bone and moves it by stretching, turning and
 * shifting.
 */
namespace Tallowmere.Art;

/// <summary>The soul field's five monsters, facing left with their feet at the origin.</summary>
internal static class Haunts
{
    public static readonly Action<Painter>[] All = [Ghost, Candle, Mimic, Watcher, Reaper];

    private static void Ghost(Painter p)
    {
        p.Glow(0, -100, 100, Ice, 0.45f);
        p.Part("M-60-110C-64-200 64-200 60-110Q60-50 88-26L48-36L32-16L10-34L-12-16L-30-36L-56-22Z", White.Mix(Ice, 0.3f));
        p.Part("M-52-92Q-96-104-90-72Q-70-62-52-70Z", White.Mix(Ice, 0.3f));
        Faces.Angry(p, -12, -128);
        Faces.Fangs(p, -12, -88);
    }

    private static void Candle(Painter p)
    {
        p.Glow(0, -170, 80, Teal, 0.6f);
        p.Oval(0, -14, 76, 16, Bronze);
        p.Part(Box(-48, -136, 96, 122, 12), Cream, () => p.Fill("M-50-140H50V-96Q36-80 30-116Q14-104 4-122Q-30-112-38-122L-50-100Z", White));
        p.Flame(0, -176, 42, Teal);
        p.Tube("M-48-66L-76-78L-82-100", Cream, 13);
        Faces.Angry(p, -8, -88, 0.95f);
        Faces.Grin(p, -8, -50, 0.9f);
    }

    private static void Mimic(Painter p)
    {
        p.Flat("M-64-66L-52-136L66-96V-60Z", Crimson.Shade);
        p.Part(Box(-72, -68, 144, 66, 8), Violet, () => p.Line("M-46-68V0M46-68V0", Gold, 12));
        p.Flat("M-66-68L-54-90L-42-68L-30-90L-18-68L-6-88L6-68Z", White);
        p.Part("M-10-72Q-70-84-84-34Q-56-22-48-52L0-62Z", Pink);
        // The lid is drawn around its own origin and then placed and tilted as a whole, so teeth,
        // bands and eyes stay together when the angle changes.
        p.At(2, -112, 1, 18, () =>
        {
            p.Flat("M-68 0L-56 22L-44 0L-32 22L-20 0L-8 20L4 0Z", White);
            p.Part("M-72 0C-74-76 74-76 72 0Z", Violet, () => p.Line("M-52-60V0M52-60V0", Gold, 12));
            Faces.Burning(p, -4, -26, Yellow);
        });
    }

    private static void Watcher(Painter p)
    {
        p.Tube("M-28-70Q-48-40-26-22M2-62Q16-40 0-14M30-70Q54-48 44-26", Magenta, 12);
        p.Mirror(() => p.At(36, -124, 0.8f, -12, () => Wing.Draw(p, WingForm.Bat, Magenta, Night)));
        p.Mirror(() => p.Part("M16-168L42-206L44-152Z", Gold));
        // Painted after the tentacles, wings and horns to cover their roots. The tentacles start
        // about 56 from the centre, just inside the radius of 58.
        p.Ball(0, -118, 58, Crimson);
        p.Flat(Oval(-8, -120, 38, 31), White, () =>
        {
            p.Dot(-18, -118, 20, Lime);
            p.Fill(Oval(-20, -118, 6, 16), Ink);
        });
        p.Line("M-50-136L32-154", 7);
    }

    private static void Reaper(Painter p)
    {
        p.Tube("M-58-6L-72-196", Wood, 8);
        p.Part("M-66-200Q-124-206-140-148Q-110-178-68-174Z", Steel);
        p.Part("M-40-110H44Q56-50 76-8L44-20L26-4L4-20L-18-4L-32-20L-52-8Z", Navy);
        p.Part("M-52-124C-60-196 20-204 70-190Q48-170 54-124Q40-88 0-88Q-44-88-52-124Z", Navy);
        p.Fill(Oval(-6, -132, 38, 36), Night.Shade);
        p.Skull(-8, -130, 32, White);
        p.Tube("M-24-78L-58-84", Navy, 18);
        // The hand lies on the scythe's pole, which passes x -64 at y -86; move one and the other
        // must follow.
        p.Ball(-64, -86, 10, White);
    }
}

internal sealed class HauntRigs : RigFamily
{
    private const string Body = "body";

    public HauntRigs()
    {
        foreach (var (index, draw) in Haunts.All.Index()) Add($"soul_field/monster_{index + 1}", rig => Build(rig, draw));
    }

    private static void Build(RigData rig, Action<Painter> draw)
    {
        // The shadow hangs on the root and the monster on its own bone, so stretching or fading
        // the body leaves the shadow as it is, while moving the root takes both along.
        rig.Bone(Body, RigData.Root, 0, 0).Fixed("shadow", RigData.Root, p => p.Shadow(0, 0, 66)).Fixed(Body, Body, draw);
        rig.Animate("wait", 0.6f).Heighten(Body, (0.5, -0.05)).Widen(Body, (0.5, 0.03));
        // The monsters face left, so 14 is a step back before the lunge to -70.
        rig.Animate("attack", 0.6f)
            .MoveX(RigData.Root, (0.25, 14), (0.5, -70, KeyEase.Accelerate))
            .Turn(Body, (0.25, 9), (0.5, -16, KeyEase.Accelerate));
        rig.Animate("make", 0.6f).Heighten(Body, (0.01, -0.9), (0.7, 0.12)).Widen(Body, (0.01, -0.6), (0.7, 0.05));
        // Key times are fractions of the animation's length: the last keys stand at 1 although it
        // lasts only 0.5.
        rig.Animate("die", 0.5f).Heighten(Body, (0.3, 0.1), (1, -0.9)).Widen(Body, (1, 0.3)).Fade(Body, (1, 1));
    }
}
