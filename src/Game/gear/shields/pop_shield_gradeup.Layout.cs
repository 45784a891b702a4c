/*
 * Builds the grade-up popup with an empty well for the comparison and one price button for each
 * currency. Open fills the well with two columns from ShieldColumn, the worn grade beside the
 * next, and sets both prices. The popup therefore has to be shown through Open.
 */
namespace Tallowmere.Game;

public partial class pop_shield_gradeup
{
    private readonly Column m_UIShields;
    private readonly PriceButton m_UIRuby;
    private readonly PriceButton m_UIPoint;

    public pop_shield_gradeup(pop_shield_upgrade page)
    {
        this.page = page;
        Content = Kit.Popup(Caption.Get("shields.grade_up"), Hide,
            Kit.Even(Currency.Ruby.Wallet(), Currency.ShieldPointVip.Wallet()),
            Kit.Well().As(out m_UIShields),
            Kit.Note(TAG.TEXT_SHIELD_LAST_BONUS),
            Kit.Buttons(
                Kit.Price("ruby", "ruby", OnClick_Upgrade).Pays(Currency.Ruby).As(out m_UIRuby),
                Kit.Price("point", "shield_point_vip", OnClick_Upgrade_Point).Pays(Currency.ShieldPointVip).As(out m_UIPoint))).Wide(PopupFrame.Broad);
    }

    private static Column ShieldColumn(int grade, bool isNext)
    {
        var column = new Column(
            new scroll_item_shield(140).With(shield => shield.Refresh(grade)),
            Kit.Heading(GLOBAL.NAME_DEFENSE[grade - 1], 24).Tall(40)).Gap(4);
        foreach (var bonus in ShieldBonus.ByStar)
        {
            // The next grade shows its start values, since a grade-up replaces the bonuses rather
            // than adding to them: for grade 12, 50 percent and a count of 3.
            int value = !isNext ? bonus.Value() : bonus.Grows ? StartOf(grade).Percent : StartOf(grade).Count;
            column.Add(Kit.Text(bonus.Text(value), 20).Tall(26).Colored(isNext ? bonus.Color() : Hue.White).With(line => line.Alpha = bonus.Alpha));
        }
        return column;
    }
}
