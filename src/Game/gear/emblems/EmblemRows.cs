/*
 * Draws the entries for honor emblems: a slot that picks a kind, and a row for the emblems held of
 * one level. Both pass their taps to the necklace popup, which does the work. Neither watches the
 * data, so Refresh must be called after the emblems or the picked kind change.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>Picks a kind of emblem, and shows the best one held of it.</summary>
public sealed class scroll_item_focus_honor_emblem(pop_nacklace necklace, int kind) : Slot(64, onClick: () => necklace.SetFocus(kind))
{
    public void Refresh(HONOR_EMBLE picked)
    {
        var best = HonorEmblem.Best((HONOR_EMBLE)kind);
        best.DrawOn(this);
        // A best level below 0 means that none of this kind is held, so the picture is faded.
        Icon.Tint = best.Level < 0 ? Hue.Faded : Hue.White;
        Selected = best.Kind == picked;
    }
}

/// <summary>The emblems held of one level.</summary>
public sealed class scroll_item_have_honor_emblem : ListRow
{
    private readonly Slot m_UIIcon;
    private readonly Label m_UICount, m_UIText;
    private readonly KitButton m_UIButton, m_UIButtonDecomposition;
    private readonly Sprite m_UILock = Kit.Icon("icon/lock", 34).Pin(Anchor.TopLeft);
    private readonly RowFlash m_UIEffect = new();

    public scroll_item_have_honor_emblem(pop_nacklace necklace)
        : base(height: 100)
    {
        Cells(
            new Slot(80).Holding(m_UILock).As(out m_UIIcon),
            Kit.Paragraph(size: 21).Left().Grow().Named("text").As(out m_UIText),
            Kit.Text(size: 26).Outlined().Named("count").As(out m_UICount),
            Kit.Go("level_up", Caption.Get("common.level_up"), () => necklace.OpenFirstPOP(Emblem)).Sized(160, 72).As(out m_UIButton),
            Kit.Danger("decompose", TAG.WORD_DECOMPOSITION, () => necklace.OpenDecompositionPOP(Emblem))
                .Sized(160, 72).As(out m_UIButtonDecomposition));
        Add(m_UIEffect);
    }

    public HonorEmblem Emblem { get; private set; }

    public void Refresh(HonorEmblem emblem)
    {
        // The buttons read Emblem when tapped, not when built, so a reused row acts on the emblem
        // it now shows.
        Emblem = emblem;
        var best = HonorEmblem.Best(emblem.Kind);
        emblem.DrawOn(m_UIIcon);
        m_UILock.Visible = DEF.gEmbleBag[(int)emblem.Kind] == 0;
        m_UICount.Text = Invariant($"x{emblem.Held}");
        m_UIText.Text = $"[EBAC2BFF]{emblem.LevelText}[-]" + (emblem == best ? "\n" + emblem.Effect : "");
        // Below the top level, levelling up needs at least two held; at the top, the button stays
        // until the best emblem is SUPER. Otherwise the decompose button takes its place, but it
        // is available only once the best is SUPER.
        m_UIButton.Visible = emblem.Level == HonorEmblem.TopLevel ? !best.IsSuper : emblem.Held > 1;
        m_UIButtonDecomposition.Visible = !m_UIButton.Visible;
        m_UIButtonDecomposition.Available = best.IsSuper;
    }

    public void StartEffect() => m_UIEffect.Swell();
}
