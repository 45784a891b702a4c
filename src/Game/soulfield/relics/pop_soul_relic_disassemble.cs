/*
 * Turns the relic stacks picked in the list into knight soul and relic pieces. Open fixes codes
 * and counts in stacks, and the removal, the reward and the cash price are all worked out from
 * that snapshot. Confirming removes the relics, grants the yield once and swaps the question for
 * the result panel, where paying cash grants the same yield a second time.
 */
using static Tallowmere.Game.DEF_SOUL_RELICE;

namespace Tallowmere.Game;

/// <summary>Breaks up every relic of the selected codes for knight soul and relic pieces, and offers the same again for cash.</summary>
public class pop_soul_relic_disassemble : Popup
{
    private readonly pop_soul_relice_list list;
    private readonly Column first;
    private readonly YieldPanel result;
    private readonly ScrollList scroll;
    private readonly Grid cells;
    private readonly KitButton confirm;

    /// <summary>The counts are those that the player was shown; a hunt may add relics meanwhile.</summary>
    private (int Code, int Count)[] stacks = [];

    public pop_soul_relic_disassemble(pop_soul_relice_list list)
    {
        this.list = list;
        first = new Column(
            Kit.Well(Kit.GridList(5, out cells, 340).As(out scroll)).Pad(4),
            Kit.Note(Caption.Get("soulfield.break_relics")),
            Kit.Buttons(Kit.Danger("confirm", Caption.Get("soulfield.break_up"), OnClick_Disassemble).As(out confirm))).Gap(12);
        Content = Kit.Popup(Caption.Get("soulfield.break_up"), OnClick_Close, first, result = new(OnClick_Close, OnClick_Get_Double));
    }

    private long KnightSoul => Total(GET_KNIGHT_SOUL_BY_DISASSEMBLE);

    private long SoulPieces => Total(GET_SOUL_PIECE_BY_DISASSEMBLE);

    private long NeedCash => Total(NEED_CASH_TO_DISASSEMBLE);

    public void Open(int[] codes)
    {
        stacks = [.. codes.Select(code => (code, GET_HAVE_COUNT(code)))];
        cells.ShowRows(stacks.Length, () => new icon_soul_relice(96), (cell, index) =>
        {
            cell.Refresh(stacks[index].Code);
            cell.Count.Text = Invariant($"{stacks[index].Count}");
        });
        // Weighing each relic as 1 makes the total a plain count: stacks of 3 and 2 give x5.
        confirm.Label.Text = Invariant($"{Caption.Get("soulfield.break_up")} x{Total(_ => 1)}");
        (first.Visible, result.Visible, scroll.Offset) = (true, false, 0);
        Show();
    }

    public void OnClick_Disassemble()
    {
        // A negative count takes relics out of the bag; stacks itself stays as it was, so the
        // yields below still have their counts.
        foreach (var (code, count) in stacks) USE_HAVE_LIST(code, -count);
        Grant();
        list.RefreshHave();
        first.Visible = false;
        result.Show(NeedCash, ("knight_soul", KnightSoul), (icon_soul_relice.Piece, SoulPieces));
    }

    public void OnClick_Get_Double()
    {
        // No relics are taken here; the cash alone buys the second grant. If the payment fails,
        // the result stays open.
        if (!Currency.Cash.TryPay(NeedCash)) return;
        Grant();
        OnClick_Close();
    }

    public void OnClick_Close()
    {
        Hide();
        list.RefreshHave();
    }

    /// <summary>Summed in 64 bits: many relics of the top star pass what 32 bits hold.</summary>
    private long Total(Func<int, int> byStar) => stacks.Sum(stack => (long)stack.Count * byStar(GET_ITEM_STAR(stack.Code)));

    private void Grant()
    {
        DEF.gKnightSoul = Saturating.Add(DEF.gKnightSoul, KnightSoul);
        // The sum is made in 64 bits, as SoulPieces is long, and capped before the cast so that it
        // cannot wrap to a negative int.
        DEF.gSoulRelicPiece = (int)Math.Min(DEF.gSoulRelicPiece + SoulPieces, int.MaxValue);
        SoulFieldKit.SaveAndFlush();
    }
}
