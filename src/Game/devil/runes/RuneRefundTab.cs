/*
 * Turns picked spare runes into rune stones after a confirming dialog. RuneList reports each
 * change of the pick, and the tab then recounts the refund for its total and for the dialog. On
 * yes, Confirm credits the stones, rewrites the picked bag cells, saves, and refreshes the list
 * and the rune screen. The subclasses decide which runes qualify, what each refunds and what its
 * cell holds afterwards.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>A tab that turns spare runes back into rune stones.</summary>
public abstract class RuneRefundTab : Column
{
    private readonly RuneList list;
    private readonly Dialog confirm;
    private readonly Label total, confirmTotal;
    private readonly KitButton button;
    private readonly pop_devil_rune screen;

    protected RuneRefundTab(pop_devil_rune screen, DevilTag action, DevilTag tip, Func<int, bool> takes, bool pickMany)
    {
        this.screen = screen;
        // The button's lambda reads confirm when clicked, by which time the last item here has
        // been assigned.
        Add(
            Kit.Note(tip).Tall(100),
            list = new RuneList(340, takes, pickMany, RefreshGetStoneCount),
            new Row(Kit.Amount("devil/runestone", out total, 30).Grow(), button = Kit.Danger("button", action, () => confirm!.Show()).Wide(260)),
            confirm = Question("pop_confirm", action, Confirm, Role.Red, Kit.Text(DevilTag.WORD_RESULT_AMOUNT), Kit.Amount("devil/runestone", out confirmTotal, 36)));
    }

    private int StoneCount => list.Picked.Sum(cell => Refund(BAG_RUNES_INFO[cell]));

    protected abstract int Refund(int info);

    /// <summary>What the rune's bag cell holds afterwards.</summary>
    protected abstract int Remains(int info);

    protected override void OnShow() => list.Refresh();

    private void RefreshGetStoneCount()
    {
        total.ShowAmount(StoneCount);
        confirmTotal.ShowAmount(StoneCount);
        button.Available = list.Picked.Count > 0;
    }

    private void Confirm()
    {
        // The stones are counted from the bag cells, so they must be credited before the loop
        // rewrites those cells.
        UseDevilRuneStone(StoneCount);
        foreach (int cell in list.Picked) SET_RUN_BAG_INFO(cell, Remains(BAG_RUNES_INFO[cell]));
        SAVE(1);
        // A refresh clears the pick, so it must wait until the loop has gone through it.
        list.Refresh();
        screen.RefershEquipInfo();
    }
}

/// <summary>Dismantling: gives back the stones spent on one rune's levels.</summary>
public sealed class pop_devil_rune_absorb(pop_devil_rune screen)
    : RuneRefundTab(screen, DevilTag.RUNE_TAP_DISMANTLING, DevilTag.TIP_RUNE_DISMANTLING, info => GET_RUNE_LEVEL(info) > 0, pickMany: false)
{
    protected override int Refund(int info) => DATA_ABSORB_RUNE_STONE(GET_RUNE_GRADE(info), GET_RUNE_LEVEL(info));

    /// <summary>
    /// Keeps kind and grade at level 0, so the rune leaves this list and qualifies for breakdown.
    /// </summary>
    protected override int Remains(int info) => MAKE_RUNE_INFO(GET_RUNE_SORT(info), GET_RUNE_GRADE(info), 0);
}

/// <summary>Breakdown: destroys runes that have no levels.</summary>
public sealed class pop_devil_rune_disassemble(pop_devil_rune screen)
    : RuneRefundTab(screen, DevilTag.RUNE_TAP_DISASSEMBLE, DevilTag.TIP_RUNE_DISASSEMBLE, info => GET_RUNE_LEVEL(info) == 0, pickMany: true)
{
    protected override int Refund(int info) => DATA_DISASSEMBLE_RUNE_STONE(GET_RUNE_GRADE(info));

    protected override int Remains(int info) => Empty;
}
