using SkiaSharp;
using Tallowmere.Engine;

namespace Tallowmere.Art.Tests;

/// <summary>Every figure that swings a weapon in its hand keeps the blade clear of its face while it winds up and strikes.</summary>
public class SwingTests
{
    private const int Side = 400;
    private const int Frames = 24;

    /// <summary>Where a big-headed figure's face lies at rest, about its head.</summary>
    private static readonly SKRect Face = SKRect.Create(-20, -136, 68, 42);

    public static TheoryData<string> Wielders =>
    [
        .. Rigs.Families.Values.SelectMany(names => names).Where(name =>
            Rigs.Get(name).Bones.Any(bone => bone.Name == Humanoid.Head) && Rigs.Get(name).Bones.Any(bone => bone.Name == Humanoid.Weapon)),
    ];

    /// <summary>
    /// At rest a big weapon may already lie against a cheek; a swing may cover a little more as the blade passes, but
    /// never lay the blade across the face. Each of the weapon's looks is tried from the first to the last.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wielders))]
    public void A_swing_covers_no_more_of_the_face_than_the_weapon_does_at_rest(string name)
    {
        const float Leeway = 0.04f;
        var rig = Rigs.Get(name);
        var weaponSlot = rig.Slots.First(slot => rig.Bones[slot.Bone].Name == Humanoid.Weapon && slot.AttachmentNames.Count > 0);
        var rest = rig.Animations.First(animation => animation.Name is "wait" or "idle");
        var swings = rig.Animations.Where(animation => animation.Name.StartsWith("attack", StringComparison.Ordinal) || animation.Name.StartsWith("Atack", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(swings);
        var weapons = weaponSlot.AttachmentNames.ToList();
        foreach (string weapon in new[] { weapons[0], weapons[weapons.Count / 2], weapons[^1] }.Distinct())
        {
            float atRest = Frames_(rest).Max(frame => Covered(rig, weaponSlot.Name, weapon, rest, frame));
            foreach (var swing in swings)
            {
                foreach (float seconds in Frames_(swing))
                {
                    float covered = Covered(rig, weaponSlot.Name, weapon, swing, seconds);
                    Assert.True(covered <= atRest + Leeway, $"{weapon} in {swing.Name} at {seconds:0.00} s covers {covered:P0} of the face, {atRest:P0} at rest");
                }
            }
        }
    }

    private static IEnumerable<float> Frames_(RigAnimation animation) =>
        Enumerable.Range(0, Frames).Select(frame => animation.Seconds * (frame + 0.5f) / Frames);

    /// <summary>The share of the face that the weapon hides in the pose.</summary>
    private static float Covered(RigData rig, string weaponSlot, string weapon, RigAnimation animation, float seconds)
    {
        var skeleton = new Skeleton(rig);
        foreach (var slot in rig.Slots.Where(slot => skeleton.GetAttachment(slot.Name) == null && slot.AttachmentNames.Count > 0))
        {
            skeleton.SetAttachment(slot.Name, slot.AttachmentNames.First());
        }
        skeleton.SetAttachment(weaponSlot, weapon);
        skeleton.Play(animation.Name);
        skeleton.Advance(seconds);

        int head = rig.BoneIndex(Humanoid.Head), hand = rig.BoneIndex(Humanoid.Weapon);
        var face = Mask(skeleton, canvas =>
        {
            int slot = Enumerable.Range(0, rig.Slots.Count).First(slot => rig.Slots[slot].Bone == head && skeleton.Piece(slot, out _, out _) != null);
            skeleton.Piece(slot, out var matrix, out _);
            var worn = rig.Slots[slot].Get(skeleton.GetAttachment(rig.Slots[slot].Name)!);
            // The piece's matrix places its own box; undone, it places the figure's resting coordinates.
            canvas.Concat(matrix.PreConcat(SKMatrix.CreateTranslation(-worn.Left, -worn.Top)));
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(Face, paint);
        });
        var blade = Mask(skeleton, canvas =>
        {
            for (int slot = 0; slot < rig.Slots.Count; slot++)
            {
                if (rig.Slots[slot].Bone != hand || skeleton.Piece(slot, out var matrix, out _) is not { } picture) continue;
                int saved = canvas.Save();
                canvas.Concat(matrix);
                picture.Paint(canvas);
                canvas.RestoreToCount(saved);
            }
        });
        int faceArea = face.Count(covered => covered);
        return face.Zip(blade).Count(pair => pair.First && pair.Second) / (float)faceArea;
    }

    /// <summary>What is drawn, at the figure's drawn size with its feet near the bottom, as covered or not.</summary>
    private static bool[] Mask(Skeleton skeleton, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(Side / 2, Side * 3 / 4);
        canvas.Scale(1 / skeleton.Data.Scale);
        draw(canvas);
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha > 128)];
    }
}
