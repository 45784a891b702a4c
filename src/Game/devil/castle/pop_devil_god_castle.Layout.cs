/*
 * Builds the altar's controls once, in the constructor: the grade stepper and stars, the goal
 * icons with their ticks, the bonus table, the bag and the shop. They hold no grade's data until
 * SetGradeFocus runs RefreshGoal and the bag's RefreshFirst.
 */
namespace Tallowmere.Game;

public sealed partial class pop_devil_god_castle
{
    private const float FocusedMarkScale = 1.7f;

    private readonly pop_devil_god_castle_bag bag;
    private readonly pop_devil_god_castle_shop shop = new();
    /// <summary>
    /// Kinds run from 0 to REGISTANCE, hence the plus one; Bonus casts the same index back to RUNE.
    /// </summary>
    private readonly AbilityTable bonuses = new((int)DEF_DEVIL.RUNE.REGISTANCE + 1, columns: 2, _ => [AmountForm.Plain]);
    private readonly Label setName = Kit.Text("", 28).Outlined().Named("set_name");
    private readonly icon_devli_weapon[] goals;
    private readonly Sprite[] ticks;
    private readonly Sprite[] gradeMarks;

    public pop_devil_god_castle()
    {
        // The bag receives this object half built and adds its confirmation to it, so its
        // constructor must not touch goals, ticks or gradeMarks, which are still null.
        Content = Kit.Screen(DevilTag.TITLE_DEVIL_TEMPLE, OnClick_Close,
            Kit.Card(
                Kit.Stepper(OnClick_Left, setName, OnClick_Right),
                new Row().Gap(14).As(out var marks),
                new Row().Gap(8).As(out var goalRow),
                bonuses,
                Kit.Note(DevilTag.TIP_TEMPLE)).Pad(12).Gap(14),
            bag = new pop_devil_god_castle_bag(this).Grow()).WithInBar(Points());
        Add(shop);
        gradeMarks = marks.Rows(DEF_DEVIL.MAX_GRADE, _ => Kit.Icon("icon/star", 24), "grade_");
        goals = goalRow.Rows(DEF_DEVIL.WeaponSlots, _ => new icon_devli_weapon(104), "goal_");
        ticks = [.. goals.Select(_ => Kit.Icon("icon/check", 40).Pin(Anchor.TopRight, 4, 4))];
        foreach (var (goal, tick) in goals.Zip(ticks)) goal.Add(tick);
    }

    public static Row Points() => Kit.Wallet("devil/point", () => DEF_DEVIL.DEF_DEVIL_GODPOINT, AmountForm.Short);
}
