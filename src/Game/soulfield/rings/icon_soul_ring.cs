namespace Tallowmere.Game;

/// <summary>A soul ring in its frame, with its stars.</summary>
public class icon_soul_ring(float size = 60, Action? onClick = null) : Slot(size, "", onClick)
{
    /// <summary>Shows the ring of a code, or an empty or a locked slot.</summary>
    public void Refresh(int nCode)
    {
        Locked = nCode == DEF_SOUL_RING.LockedSlot;
        int star = DEF_SOUL_RING.STAR(nCode);
        if (nCode < 0) Set("");
        else Set(DEF_SOUL_RING.spriteRing(DEF_SOUL_RING.SORT(nCode), star), star - 1, star);
    }

    /// <summary>Shows a stack of rings, or nothing at all when it is empty.</summary>
    public void Refresh(int nCode, int count)
    {
        Visible = count > 0;
        if (!Visible) return;
        Refresh(nCode);
        Count.Text = Invariant($"{count}");
    }
}
