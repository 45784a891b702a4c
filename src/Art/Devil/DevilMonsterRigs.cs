/*
 * Builds the monsters' rigs on one shared skeleton with one shared set of animations. Animate
 * makes the bones and the movements, and Dress hangs a shadow and four drawn parts on them. Each
 * part's slot holds the monster's own look and its boss look, so all four slots have to be
 * switched together to turn one into the other.
 */
namespace Tallowmere.Art;

/// <summary>The Devil World's ten monsters, each in its own colours and in the crowned, red look of a boss.</summary>
internal sealed class DevilMonsterRigs : RigFamily
{
    private const string Body = "body";
    private const string Back = "back";
    private const string Feet = "feet";
    private const string Arm = "arm";

    private static readonly Hide BossHide = new(Red, Gold, Yellow);

    public DevilMonsterRigs()
    {
        // Bones and movements only, with no slots and so nothing to see.
        Add("devil/nobody", Animate);
        foreach (var (index, monster) in DevilMonsters.All.Index())
        {
            // The number comes from the place in DevilMonsters.All, so a monster put in the middle
            // renumbers those after it.
            Add($"devil/monster_{index + 1}", rig =>
            {
                // Has to come before Dress, which hangs its slots on these bones.
                Animate(rig);
                Dress(rig, monster);
            });
        }
    }

    private static void Dress(RigData rig, DevilMonster monster)
    {
        rig.Fixed("shadow", RigData.Root, p => p.Shadow(0, 0, 64));
        // The numbers name the slots, and the calls run from back to front. The glow and the crown
        // are drawn only into the boss attachments, and move with the part they belong to.
        Part(1, Back, monster.Back, under: p => p.Glow(0, -96, 112, Orange, 0.55f));
        Part(2, Feet, monster.Feet);
        Part(3, Body, monster.Body, over: p => p.At(monster.Crown.X, monster.Crown.Y, 1, -8, () => p.Emblem(Emblem.Crown, 0, 0, 24, Gold)));
        Part(4, Arm, monster.Arm);

        void Part(int number, string bone, Action<Painter, Hide> draw, Action<Painter>? under = null, Action<Painter>? over = null) => rig
            .Slot($"{number}", bone, $"mon_b_{number}")
            .Draw($"mon_b_{number}", p => FacingLeft(p, () => draw(p, monster.Hide)))
            .Draw($"mon_r_{number}", p => FacingLeft(p, () =>
            {
                under?.Invoke(p);
                draw(p, BossHide);
                over?.Invoke(p);
            }));
    }

    private static void FacingLeft(Painter p, Action draw)
    {
        // Only sets the side the light comes from; nothing is mirrored, so the parts must already
        // be drawn facing left.
        p.LitFromRight = false;
        draw();
    }

    private static void Animate(RigData rig)
    {
        // Back and arm hang on the body and follow it, while the feet hang on the root and stay
        // down when the body bobs.
        rig.Bone(Feet, RigData.Root, 0, -30).Bone(Body, RigData.Root, 0, -20).Bone(Back, Body, 10, -90).Bone(Arm, Body, -30, -76);
        rig.Animate("wait", 1)
            .Heighten(Body, (0.5, -0.04))
            .Widen(Back, (0.5, -0.1))
            .Turn(Arm, (0.5, -5));
        rig.Animate("move", 0.7f)
            .MoveY(Body, (0.25, -7), (0.5, 0), (0.75, -7))
            .Turn(Body, (0.25, -3), (0.75, 2))
            .Turn(Feet, (0.25, 8), (0.75, -8))
            .Widen(Back, (0.5, -0.16))
            .Turn(Arm, (0.25, 7), (0.75, -7));
        // Key times are fractions: 0.3 of 0.25 seconds puts the full recoil at 0.075.
        rig.Animate("hit", 0.25f)
            .MoveX(RigData.Root, (0.3, 10, KeyEase.Decelerate))
            .Turn(Body, (0.3, 12, KeyEase.Decelerate))
            .Heighten(Body, (0.3, -0.1));
        // Draws back to the right, lunges 40 to the left by 0.18 seconds, and nearly holds there
        // until 0.28.
        rig.Animate("attack", 0.5f)
            .MoveX(RigData.Root, (0.14, 10), (0.36, -40, KeyEase.Accelerate), (0.55, -36))
            .Turn(Body, (0.14, 8), (0.36, -14, KeyEase.Accelerate))
            .Turn(Arm, (0.14, 24), (0.36, -52, KeyEase.Accelerate), (0.55, -44));
    }
}
