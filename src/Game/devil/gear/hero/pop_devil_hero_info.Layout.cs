/*
 * Lays out the hero's sheet: his figure and totals, the level bonus, and one row for each ability
 * that points can buy. The tables and rows hold no values of their own; Refresh fills them from
 * the game's static state. A row's button calls UpgradeAbility with the row's index, which also
 * picks its entry in PointAbilities and OpeningLevels.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

public sealed partial class pop_devil_hero_info
{
    /// <summary>
    /// Line numbers are cast straight to RUNE, so the table covers the values from 0 up to
    /// CRITICAL_X2. Those below ATTACK_X2 are written plainly and the rest grouped, so changing the
    /// order of the enum changes what is shown here.
    /// </summary>
    private readonly AbilityTable totals = new((int)RUNE.CRITICAL_X2 + 1, columns: 2, kind => [kind < (int)RUNE.ATTACK_X2 ? AmountForm.Plain : AmountForm.Grouped]);
    private readonly AbilityTable bonus = new((int)RUNE.PIERCE + 1, columns: 2);
    private readonly Gauge expGauge = new();
    private readonly Label level = Kit.Heading("", 28);
    private readonly Label points = Kit.Heading("", 30).Named("points");
    private readonly Label nextBonus = Kit.Text("", 23).Right().Grow().Named("next_bonus");
    private readonly KitButton bonusButton;
    private readonly Badge bonusReady;
    private readonly PointRow[] rows;

    public pop_devil_hero_info()
    {
        bonusButton = Kit.Go("bonus", Caption.Get("common.claim"), OnClick_Get_LevelBonus).Wide(160).Badged(out bonusReady);
        Content = Kit.Screen(DevilTag.WORD_HERO_INFOMATION, Hide,
            Kit.Card(new Row(GearKit.Hero(), new Column(GearKit.CombatPower(), level, expGauge).Gap(8).Grow()), totals).Pad(12).Grow(),
            Kit.Card(new Row(Kit.Heading(DevilTag.WORD_BONUS_ABILITY, 24), nextBonus), new Row(bonus.Grow(), bonusButton).Gap(14)),
            Kit.Strip(Kit.Heading(DevilTag.WORD_HERO_POINT, 24), Kit.Spacer(), points).Pad(18, 4),
            new Column().Gap(6).As(out var list));
        // OpeningLevels must have an entry for each line of PointAbilities, or building or
        // refreshing a row fails. The first row's button is also the one AttackButton returns.
        rows = list.Rows(PointAbilities.Length, line => new PointRow(line, () => UpgradeAbility(line)), "ability_");
    }

    /// <summary>An ability that points buy, covered until the hero reaches its level.</summary>
    private sealed class PointRow : ListRow
    {
        private readonly Label spent = Kit.Heading("", 24).Wide(110);
        private readonly Label value = Kit.Text("", 25).Right().Grow();
        private readonly Row cover;

        public PointRow(int line, Action onUp)
            : base(height: 88)
        {
            var picture = new Slot(68);
            SET_UI_RUNE_ICON(picture.Icon, PointAbilities[line]);
            Button = Kit.Go("up", "+1", onUp).Sized(130, 68);
            Cells(picture, Kit.Text(TEXT_RUNE_NAME(PointAbilities[line]), 26).Left().Wide(100), spent, value, Button);
            Add(cover = Kit.Locked(DEF_String.LevelString(OpeningLevels[line])));
        }

        public KitButton Button { get; }

        public void Refresh(int line)
        {
            var ability = PointAbilities[line];
            // The cover goes once the hero reaches the opening level itself: a line that opens at
            // 20 is covered at 19 and clear at 20.
            cover.Visible = gHERO_LEVEL < OpeningLevels[line];
            spent.Visible = !cover.Visible;
            spent.Text = DEF_String.LevelString(HERO_LEVEL_ABILITY(line));
            value.Text = Invariant($"{DATA_HERO_EACH_VALUE(ability)} [91FF00](+{DEF_DEVIL_DATA.DATA_HERO_INFO_EACH_LEVEL_GAB(ability)})");
            // Looks at the points alone. The hero's level is left to the cover and to the check in
            // UpgradeAbility.
            Button.Available = gHERO_LEVEL_POINT > 0;
        }
    }
}
