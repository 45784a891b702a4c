/*
 * Turns rings of one code, 100 at a time, into five kinds of material. Open picks the code, the
 * stepper sets the count, and OnClick_Extract rolls once per ring, takes the rings, grants the
 * finds and swaps the first column for the result panel. The finds stay in found, so that
 * OnClick_Double can grant the same amounts again for cash.
 */
using static Tallowmere.Game.DEF_SOUL_RING;

namespace Tallowmere.Game;

/// <summary>Turns free rings by the hundred into armor stones, sword stones and knight soul.</summary>
public class pop_soul_ring_extract : Popup
{
    private const int Batch = 100;
    private const int DoubleCashPerRing = 5;
    private const int KnightSoulFactor = 5;

    private enum Find { Red, Green, Blue, SwordStone, KnightSoul }

    /// <summary>
    /// In the order of Find: found is indexed by Find and zipped with these sprites, so a new kind
    /// must take the same position in both.
    /// </summary>
    private static readonly string[] FindSprites = ["orch_2", "orch_1", "orch_3", "sword_stone", "knight_soul"];
    /// <summary>
    /// The amount of one find, at index star - 1: a three-star ring gives 11, or 55 as knight soul.
    /// </summary>
    private static readonly int[] AmountByStar = [2, 5, 11, 21, 51, 1];

    private readonly pop_soul_ring screen;
    private readonly int[] found = new int[FindSprites.Length];
    private readonly icon_soul_ring ring = new(140);
    private readonly Column first;
    private readonly YieldPanel result;
    private readonly Label count;
    private int code;
    private int m_SelectCount;

    public pop_soul_ring_extract(pop_soul_ring screen)
    {
        this.screen = screen;
        first = new Column(
            Kit.Well(ring, Kit.Paragraph(Caption.Get("soulfield.extract_about"), 23)),
            Kit.Stepper(OnClick_Left, Kit.Heading("", 36).Named("count").As(out count), OnClick_Right),
            Kit.Buttons(Kit.Danger("button_ok", Caption.Get("soulfield.extract"), OnClick_Extract))).Gap(12);
        Content = Kit.Popup(Caption.Get("soulfield.extract"), OnClick_Close, first, result = new(OnClick_Close, OnClick_Double));
    }

    public void Open(int nCode)
    {
        code = nCode;
        ring.Refresh(code, HAVE_INFO(code));
        (first.Visible, result.Visible) = (true, false);
        Select(Batch);
        Show();
    }

    /// <summary>
    /// Below 200 it wraps to the most full batches held: with 350 rings, 100 steps to 300. With
    /// fewer than 100 rings it gives 0.
    /// </summary>
    public void OnClick_Left() => Select(m_SelectCount >= 2 * Batch ? m_SelectCount - Batch : HAVE_INFO(code) / Batch * Batch);

    public void OnClick_Right() => Select(m_SelectCount + Batch);

    public void OnClick_Extract()
    {
        // OnClick_Right sets no limit, so the held count is checked here; Math.Max also turns away
        // a count of 0.
        if (!SoulFieldKit.Require(HAVE_INFO(code) >= Math.Max(m_SelectCount, Batch), TAG.ALERT_NEED_EXTRACT))
        {
            Hide();
            return;
        }
        Roll(STAR(code));
        USE_HAVE_RING_INFO(code, -m_SelectCount);
        Grant();
        first.Visible = false;
        result.Show(DoubleCashPerRing * m_SelectCount, [.. FindSprites.Zip(found)]);
    }

    public void OnClick_Double()
    {
        if (!Currency.Cash.TryPay(DoubleCashPerRing * m_SelectCount)) return;
        Grant();
        OnClick_Close();
        DungeonKit.Alert(TAG.TEXT_GET_SUCCESS);
    }

    public void OnClick_Close()
    {
        Hide();
        screen.Refresh();
    }

    private void Select(int rings) => count.Text = Invariant($"{m_SelectCount = rings}");

    private void Roll(int star)
    {
        int amount = AmountByStar[star - 1];
        Array.Clear(found);
        for (int i = 0; i < m_SelectCount; i++)
        {
            // Red, Green and Blue take 300 values each. Above them the sword stone's share grows
            // with the star, from 900-999 at one star to 900-3499 at six, and knight soul gets the
            // rest.
            var find = Rng.Range(0, 10000) switch
            {
                < 300 => Find.Red,
                < 600 => Find.Green,
                < 900 => Find.Blue,
                var roll => roll < 500 * star + 500 ? Find.SwordStone : Find.KnightSoul,
            };
            found[(int)find] += find == Find.KnightSoul ? KnightSoulFactor * amount : amount;
        }
        // Raises each kind to at least one amount per 100 rings: 300 two-star rings give no less
        // than 15 of each. The ref writes into found itself.
        foreach (ref int tally in found.AsSpan()) tally = Math.Max(tally, amount * (m_SelectCount / Batch));
    }

    private void Grant()
    {
        DEF.Orch1 = Saturating.Add(DEF.Orch1, found[(int)Find.Green]);
        DEF.Orch2 = Saturating.Add(DEF.Orch2, found[(int)Find.Red]);
        DEF.Orch3 = Saturating.Add(DEF.Orch3, found[(int)Find.Blue]);
        DEF.gSwordStone = Saturating.Add(DEF.gSwordStone, found[(int)Find.SwordStone]);
        DEF.KnightSoul = Saturating.Add(DEF.KnightSoul, found[(int)Find.KnightSoul]);
        DEF.SAVE();
    }
}
