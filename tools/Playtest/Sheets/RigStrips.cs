using SkiaSharp;

namespace Tallowmere.Playtest;

/// <summary>Still pictures of rigs for the contact sheets.</summary>
internal static class RigStrips
{
    private const int FramesPerAnimation = 6;
    private const int MostLooks = 48;
    private const float LongestSide = 190;

    /// <summary>Each animation as a few evenly spaced frames.</summary>
    public static IEnumerable<Sheet.Cell> Frames(RigData rig) => Cells(
        from animation in rig.Animations
        from frame in Enumerable.Range(0, FramesPerAnimation)
        select ($"{rig.Name} {animation.Name} {frame}", Posed(rig, animation, frame)));

    /// <summary>The rig with all its slots stepping through their attachments together.</summary>
    public static IEnumerable<Sheet.Cell> Looks(RigData rig)
    {
        int count = Math.Min(MostLooks, rig.Slots.Select(slot => slot.AttachmentNames.Count(name => !name.StartsWith("empty", StringComparison.Ordinal))).DefaultIfEmpty().Max());
        return count < 2 ? [] : Cells(Enumerable.Range(0, count).Select(look => ($"{rig.Name} look {look + 1}", Dressed(rig, look))));
    }

    private static Skeleton Posed(RigData rig, RigAnimation animation, int frame)
    {
        var skeleton = new Skeleton(rig);
        skeleton.Play(animation.Name);
        skeleton.Advance(animation.Seconds * (frame + 0.5f) / FramesPerAnimation);
        return skeleton;
    }

    /// <summary>Slots step through what they can wear; the blanks that the game swaps in under a hood are left out.</summary>
    private static Skeleton Dressed(RigData rig, int look)
    {
        var skeleton = new Skeleton(rig);
        foreach (var slot in rig.Slots)
        {
            var worn = slot.AttachmentNames.Where(name => !name.StartsWith("empty", StringComparison.Ordinal)).ToList();
            if (worn.Count > 0) skeleton.SetAttachment(slot.Name, worn[look % worn.Count]);
        }
        return skeleton;
    }

    /// <summary>One frame fits all the poses, so that the feet stay in one place.</summary>
    private static IEnumerable<Sheet.Cell> Cells(IEnumerable<(string Caption, Skeleton Skeleton)> stills)
    {
        var all = stills.ToList();
        var frame = all.SelectMany(still => Boxes(still.Skeleton)).Aggregate(SKRect.Empty, SKRect.Union);
        // A rig that stands empty until the game loads another into it has nothing to show.
        if (frame.IsEmpty) return [];
        float scale = Math.Min(1, LongestSide / Math.Max(frame.Width, frame.Height));
        return all.Select(still => new Sheet.Cell(still.Caption, new Picture(frame.Width * scale, frame.Height * scale, canvas =>
        {
            canvas.Scale(scale);
            canvas.Translate(-frame.Left, -frame.Top);
            still.Skeleton.Paint(canvas);
        })));
    }

    private static IEnumerable<SKRect> Boxes(Skeleton skeleton)
    {
        for (int slot = 0; slot < skeleton.Data.Slots.Count; slot++)
        {
            if (skeleton.Piece(slot, out var matrix, out _) is { } picture)
            {
                yield return matrix.MapRect(SKRect.Create(picture.Width, picture.Height));
            }
        }
    }
}
