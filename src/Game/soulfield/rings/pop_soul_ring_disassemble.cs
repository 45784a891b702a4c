/*
 * Trades one held ring for lesser prizes. Open stores the ring's code and shows what it will
 * become; the confirm button takes the ring, draws the prizes, saves and shows them. Taking the
 * prizes closes the popup and refreshes the ring screen.
 */
using static Tallowmere.Game.DEF_SOUL_RING;

namespace Tallowmere.Game;

/// <summary>Breaks a free ring into three of one star fewer, or a six-star ring into a ring stone.</summary>
public class pop_soul_ring_disassemble : Popup
{
    private const int Fragments = 3;

    private readonly pop_soul_ring screen;
    private readonly RewardDialog result = new("result", Caption.Get("soulfield.break_up"));
    private readonly icon_soul_ring ring = new(140);
    private readonly Label about;
    private int m_Data;

    public pop_soul_ring_disassemble(pop_soul_ring screen)
    {
        this.screen = screen;
        Content = Kit.Popup(Caption.Get("soulfield.break_up"), OnClick_Close,
            Kit.Well(ring, Kit.Paragraph().As(out about)),
            Kit.Buttons(
                Kit.Neutral("cancel", Caption.Get("common.cancel"), OnClick_Close),
                Kit.Danger("confirm", Caption.Get("soulfield.break_up"), OnClick_Disassemble)));
        Add(result);
    }

    public void Open(int code)
    {
        // A one-star ring has nothing below it to break into.
        if (STAR(code) <= 1) return;
        ring.Refresh(m_Data = code);
        about.Text = STAR(code) == TopStar ? Caption.Get("soulfield.break_top_ring") : Caption.Get("soulfield.break_ring", STAR(code) - 1);
        Show();
    }

    public void OnClick_Disassemble()
    {
        if (HAVE_INFO(m_Data) < 1) return;
        USE_HAVE_RING_INFO(m_Data, -1);
        var prizes = STAR(m_Data) == TopStar ? GainStone() : GainRings();
        // Comes after both the loss of the ring and the drawing of its prizes, so that the two are
        // stored together.
        SAVE();
        result.Open(prizes, onTaken: OnClick_Close);
    }

    public void OnClick_Close()
    {
        Hide();
        screen.Refresh();
    }

    private static Prize[] GainStone()
    {
        DEF.SOUL_RING_STONE++;
        return [new(pop_soul_ring_ehance.Stone, "x1")];
    }

    /// <summary>
    /// The spread runs the lazy Select here, so all three draws are done before SAVE. A five-star
    /// ring asks three times for a four-star one.
    /// </summary>
    private Prize[] GainRings() =>
        [.. Enumerable.Range(0, Fragments).Select(_ => pop_soul_ring.PrizeOf(Balancing_DISASSEMBLE_GET(STAR(m_Data) - 1)))];
}
