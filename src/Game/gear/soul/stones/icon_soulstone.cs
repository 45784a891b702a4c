/*
 * Builds one row of the necklace list and fills it from the saved stones and super level. The row
 * keeps only its kind and its controls, so a change shows once pop_soul_stone calls Refresh again.
 * Its button passes the kind to that page, which opens the upgrade popup.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>One soul necklace: its bonus, and how many stones wait to be spent on it.</summary>
public sealed class icon_soulstone : ListRow
{
    private readonly DEF.SoulStone m_Stone;
    private readonly Slot m_UIIcon;
    private readonly Label m_UIText;
    private readonly KitButton m_UIButton;
    private readonly Badge m_UICount;

    public icon_soulstone(DEF.SoulStone kind, pop_soul_stone page)
    {
        m_Stone = kind;
        Cells(
            m_UIIcon = new Slot(92, SpriteNameRing(kind)),
            Kit.Lines(Kit.Heading(NecklaceName(kind), 24), Kit.Note().Named("text").As(out m_UIText)),
            Kit.Go("button", Caption.Get("soul.plus"), () => page.OpenUpgradePOP(kind)).Wide(170).Badged(out m_UICount).As(out m_UIButton));
    }

    public void Refresh()
    {
        int stones = DEF.GetSoulStoneListCount(m_Stone), level = DEF.SOUL_NACKLACE_LEVEL[(int)m_Stone];
        // The stars run one ahead of the level: super level 0 shows one star, level 5 six.
        m_UIIcon.Set(SpriteNameRing(m_Stone), level, stars: level + 1);
        m_UIText.ShowAmounts(NecklaceText(m_Stone).Replace("{P}", getStoneValueText(m_Stone)), DEF.getStoneValue(m_Stone));
        m_UICount.ShowCount(stones);
        m_UIButton.Available = stones > 0;
    }
}
