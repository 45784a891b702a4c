/*
 * Shows the item just drawn and plays the gain of one count on its gauge. The caller has already
 * stored the draw, so Open takes the count from before it and works out both ends of the movement
 * itself. While Fill runs, the close button is unavailable and CloseResult does nothing; Fill's
 * end or OnHide makes it available again.
 */
using static Tallowmere.Game.pop_dimention;

namespace Tallowmere.Game;

/// <summary>Shows a drawn dimension item and runs its gauge up. It cannot be closed while the gauge moves.</summary>
public sealed class DimensionResult : Popup
{
    private const int FramesBeforeFilling = 30;
    private const float FillPerFrame = 0.01f;

    private readonly Slot m_UIIcon;
    private readonly Label m_UITitle, m_UILevel, m_UIReward;
    private readonly Sprite m_UINew;
    private readonly Gauge m_UIGage;
    private readonly Row m_UIMax;
    private readonly KitButton m_UIClose;

    public DimensionResult() => this.Named("pop_result").Add(Kit.Popup(TAG.WORD_DIMENTION, CloseResult,
        Kit.Well(
            Kit.Radiant(new Slot(168).Holding(new Sprite("mark/new").Pin(Anchor.TopRight, 24, 14).As(out m_UINew)).As(out m_UIIcon)),
            Kit.Heading().As(out m_UITitle),
            Kit.Text(size: 28).Named("level").As(out m_UILevel),
            new Gauge(Role.Red).As(out m_UIGage)).Pad(24, 16).Clipped(),
        Kit.Strip(Kit.Note(TAG.TEXT_DIMENTION_ITEM_MAX).Left().Grow(), Kit.Amount("cash", out m_UIReward)).Named("max").As(out m_UIMax),
        Kit.Go("ok", Caption.Get("common.ok"), CloseResult).Wide(240).As(out m_UIClose)).Wide(PopupFrame.Narrow));

    public void Open(int item, int countBefore, int cashReward)
    {
        DrawItem(m_UIIcon, item);
        m_UITitle.Text = GLOBAL.DIMENTION_NAME[item];
        m_UILevel.Text = DEF_String.LevelString(GetItemLevel(countBefore));
        m_UINew.Visible = countBefore == 0;
        (m_UIMax.Visible, m_UIReward.Text) = (cashReward > 0, $"{cashReward}");
        // The gauge is -1 for a count of 0 and at the top level. Both a first draw and a maxed
        // item therefore skip the animation and can be closed at once.
        m_UIGage.Visible = GetItemGage(countBefore) >= 0;
        m_UIClose.Available = !m_UIGage.Visible;
        Show();
        if (m_UIGage.Visible) StartTask(Fill(countBefore));
    }

    public void CloseResult()
    {
        if (m_UIClose.Available) Hide();
    }

    protected override void OnHide() => m_UIClose.Available = true;

    private IEnumerator Fill(int countBefore)
    {
        int level = GetItemLevel(countBefore + 1);
        // A level gained fills the gauge to 1, then empties it and changes the label. From count 3
        // to 4 the level goes from 1 to 2: the gauge runs from (3 - 1) / 3 = 0.67 to 1, then drops
        // to 0. From 1 to 2 the level stays, and it runs from 0 to 0.33.
        bool levelsUp = level > GetItemLevel(countBefore);
        float goal = levelsUp ? 1 : GetItemGage(countBefore + 1);
        m_UIGage.Value = GetItemGage(countBefore);
        for (int frame = 0; frame < FramesBeforeFilling; frame++) yield return null;
        while (m_UIGage.Value < goal)
        {
            m_UIGage.Value += FillPerFrame;
            yield return null;
        }
        if (levelsUp) (m_UIGage.Value, m_UILevel.Text) = (0, DEF_String.LevelString(level));
        m_UIClose.Available = true;
    }
}
