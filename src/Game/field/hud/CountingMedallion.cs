namespace Tallowmere.Game;

/// <summary>A field button whose badge counts what waits behind it: letters in the mailbox, chests in the storage.</summary>
public sealed class CountingMedallion(string name, string icon, Words caption, Action onClick, float size, Func<int> count)
    : Medallion(name, icon, caption, onClick, size)
{
    private int m_Count;

    protected override void OnFrame()
    {
        base.OnFrame();
        int now = count();
        if (now != m_Count) Badge.ShowCount(m_Count = now);
    }
}
