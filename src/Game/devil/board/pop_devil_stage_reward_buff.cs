/*
 * Builds one list row for each buff of the main game, from nothing each time the column is shown,
 * so a row's highlight and its check or lock icon follow BEST_STAGE as it stood at that moment.
 * The index of a row decides its number, its unlocking stage, its wording and its amount.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The main game's buffs, and the Devil World stage that unlocks each.</summary>
public sealed class pop_devil_stage_reward_buff : Column
{
    /// <summary>Writes the buff's effect, in its colour, with its amount in the label's form.</summary>
    private static void ShowEffect(Label label, int nIndex)
    {
        // Index 0 must be tested first: it is even, and would otherwise get the monster text that
        // indexes 2, 4, 6 and so on take.
        var (color, text) = nIndex == 0 ? ("[FF1800]", DevilTag.DIMENSION_BUFF_ATTACK)
            : nIndex % 2 == 1 ? ("[A1FF00]", DevilTag.DIMENSION_BUFF_SHOP)
            : ("[FF8300]", DevilTag.DIMENSION_BUFF_MONSTER);
        label.ShowAmounts(color + Say(text).At("[P]"), DEF_DEVIL_DATA.DEVIL_BUFF_ABILITY(nIndex));
    }

    protected override void OnShow()
    {
        DetachChildren();
        Add(Kit.List(out var rows).EndingOnWholeRows());
        rows.Rows(DEF_DEVIL_DATA.BuffCount, BuffRow);
    }

    private static ListRow BuffRow(int index)
    {
        int stage = DEF_DEVIL_DATA.DEVIL_BUFF_STAGE(index);
        bool reached = BEST_STAGE >= stage;
        // Stages count from 0 but read from 1: stage 0 is AREA 1-1, and stage StagesPerArea is
        // AREA 2-1.
        return new ListRow(height: 92) { Highlighted = reached }.Cells(
            Kit.Heading().WithAmount(index + 1).Wide(48),
            Kit.Lines(Kit.Text(Invariant($"AREA {stage / StagesPerArea + 1}-{stage % StagesPerArea + 1}")), Kit.Text(size: 22).With(label => ShowEffect(label, index)).Outlined()),
            Kit.Icon(reached ? "icon/check" : "icon/lock", 44));
    }
}
