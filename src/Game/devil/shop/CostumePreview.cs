using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Shows the skin in progress of each costume part in turn, a second each.</summary>
public sealed class CostumePreview(float size) : Slot(size, CostumeSkin(0))
{
    private float m_Frame;
    private int m_Timer;

    protected override void OnShow() => Advance();

    protected override void OnFrame()
    {
        m_Frame += Time.Delta;
        if (m_Frame >= 1) Advance();
    }

    private void Advance()
    {
        (m_Frame, m_Timer) = (0, (m_Timer + 1) % CostumeParts);
        Set(CostumeSkin(m_Timer), grade: 4);
    }
}
