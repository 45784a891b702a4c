/*
 * Trades every held emblem of one kind and level for a single chance at emblem pieces. Open shows
 * the stake, the possible gain and the chance; OnClick_OK draws once, pays out on a win, swaps the
 * question for the result and removes the emblems whether it won or lost. The amounts are worked
 * out from the current holding at each read, so the removal has to come last.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>Breaks up all emblems of a level, for a chance of the pieces that raise a super emblem.</summary>
public class pop_emble_decomposition : Popup
{
    private readonly pop_nacklace m_POPNacklace;
    private readonly EmblemCard m_UICard = new();
    private readonly Column m_UIAsk, m_UIResult;
    private readonly Showcase m_UIResultIcon = new();
    private readonly Label m_UIPieceCount, m_UIPiecePercent, m_UIResultText;
    private HonorEmblem emblem;

    public pop_emble_decomposition(pop_nacklace necklace)
    {
        m_POPNacklace = necklace;
        Content = Kit.Popup(TAG.WORD_DECOMPOSITION, Hide,
            new Column(
                Kit.Well(
                    Kit.Becomes(m_UICard, new Column(new Slot(140, "emble_piece") { Grade = 3 }, Kit.Heading().As(out m_UIPieceCount))),
                    Kit.Text(size: 28).Colored(Hue.Gain).As(out m_UIPiecePercent)).Pad(24),
                Kit.Note(TAG.WORD_DECOMPOSITION_TEXT, 23),
                Kit.Buttons(Kit.Neutral("no", Caption.Get("common.cancel"), Hide), Kit.Danger("ok", TAG.WORD_DECOMPOSITION, OnClick_OK)))
                .Gap(12).As(out m_UIAsk),
            new Column(
                Kit.Well(m_UIResultIcon, Kit.Paragraph(size: 30).Named("result").As(out m_UIResultText)).Clipped(),
                Kit.Neutral("done", Caption.Get("common.ok"), Hide).Wide(240)).Gap(12).As(out m_UIResult));
    }

    /// <summary>
    /// The total for the whole stack: 4 held at 3 pieces each give 12. It drops to 0 once the
    /// emblems are removed.
    /// </summary>
    private int Pieces => emblem.Held * GetPieceCount(emblem.Level, emblem.Held);

    private int m_GetPiecePercent => GetPiecePercent(emblem.Level, emblem.Held);

    public void Open(HonorEmblem held)
    {
        emblem = held;
        m_UICard.Show(emblem, emblem.Held);
        m_UIPieceCount.ShowAmount(Pieces);
        m_UIPiecePercent.Text = Invariant($"SUCCESS {m_GetPiecePercent}%");
        (m_UIAsk.Visible, m_UIResult.Visible) = (true, false);
        Show();
    }

    public void OnClick_OK()
    {
        // The remainder lies between 0 and 99, so a chance of 30 wins on 0 to 29 and a chance of
        // 100 wins on any draw.
        bool won = Rng.Range(0, 1000) % 100 < m_GetPiecePercent;
        if (won) DEF.gEMBLE_PIECE = Saturating.Add(DEF.gEMBLE_PIECE, Pieces);
        m_UIResultIcon.Show(won ? "emble_piece" : "icon/discard", won);
        if (won) m_UIResultText.ShowAmounts(Caption.Get("emblems.won"), Pieces);
        else m_UIResultText.Text = Caption.Get("emblems.lost");
        (m_UIAsk.Visible, m_UIResult.Visible) = (false, true);
        // Must follow the draw and the payout, since both the chance and Pieces read Held.
        emblem.Remove(emblem.Held);
        m_POPNacklace.Commit();
    }
}
