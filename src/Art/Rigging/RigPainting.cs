namespace Tallowmere.Art;

/// <summary>Attachments from drawings. Each is drawn where it sits on the figure at rest and cut out by itself.</summary>
public static class RigPainting
{
    private const float Margin = 2;

    public static RigSlot Draw(this RigSlot slot, string attachment, Action<Painter> draw) => slot.Add(attachment, () =>
    {
        void Lit(Painter p)
        {
            p.LitFromRight = true;
            draw(p);
        }
        SKRect frame = SKRectI.Ceiling(SKRect.Inflate(Painter.Measure(Lit), Margin, Margin), outwards: true);
        return new Attachment(Painter.Framed(frame, Lit), frame.Left, frame.Top);
    });

    /// <summary>
    /// Attachments named <paramref name="prefix"/> + 1 to <paramref name="count"/>; the drawing is told the index from 0.
    /// </summary>
    public static RigSlot Series(this RigSlot slot, string prefix, int count, Action<Painter, int> draw, string suffix = "")
    {
        foreach (int index in Enumerable.Range(0, count))
        {
            slot.Draw(prefix + (index + 1) + suffix, p => draw(p, index));
        }
        return slot;
    }

    /// <summary>A slot that always shows one drawing.</summary>
    public static RigData Fixed(this RigData rig, string slot, string bone, Action<Painter> draw)
    {
        rig.Slot(slot, bone, slot).Draw(slot, draw);
        return rig;
    }
}
