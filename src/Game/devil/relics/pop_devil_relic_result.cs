/*
 * Charges for one relic draw, makes it and shows the result, with a button that repeats it on the
 * same terms. Open keeps the scroll grade and price in fields, and both Pay and the button's
 * handler read them from there. Once paid, the draw picks a grade and a kind, credits one relic
 * and saves before the popup is filled in.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Makes a relic draw, shows it and offers the same draw again.</summary>
public sealed class pop_devil_relic_result : Popup
{
    private readonly pop_devil_relic screen;
    private readonly Slot relic = new(168);
    private readonly Label ability;
    private readonly PriceButton more;
    private int m_ScrollGrade;
    private int m_Cash;

    public pop_devil_relic_result(pop_devil_relic screen)
    {
        this.screen = screen;
        Content = Kit.Popup(DevilTag.WORD_GET, Hide,
            Kit.Well(Kit.Radiant(relic), Kit.Paragraph().Writes(AmountForm.Grouped).As(out ability)).Clipped(),
            Kit.Buttons(Kit.Neutral("ok", Caption.Get("common.ok"), Hide), more = Kit.Price("more", "devil/ruby", OnClick_MORE, DevilTag.WORD_MORE)));
    }

    /// <summary>A price of 0 spends a scroll in place of rubies.</summary>
    public void Open(int nScrollGrade, int nCash)
    {
        (m_ScrollGrade, m_Cash) = (nScrollGrade, nCash);
        if (!Pay()) return;
        int grade = GET_RELIC_FROM_GATCHA(nScrollGrade);
        int kind = GET_RELIC_FROM_INDEX_GATCHA(nScrollGrade);
        USE_RELIC_HAVE_COUNT(grade, kind, 1);
        SAVE(1);

        SET_UI_RELIC_BACK(relic, grade);
        SET_UI_RELIC_ICON(relic.Icon, kind);
        relic.Corner.Text = TEXT_WEAPON_GRADE(grade);
        ability.ShowAmounts($"{pop_devil_relic.NameOf(kind, grade)}\n{DEF_DEVIL_GLOBAL.RELIC_TEXT[kind].At("[P]")}", DEF_DEVIL_DATA.RelicGainPerLevel(kind, grade));
        // A scroll draw has already spent its scroll here, so the count is what is left for
        // another. A ruby draw keeps the button and leaves a shortage to PayRubies.
        more.Visible = nCash > 0 || GET_RELIC_SCROLL_COUNT(nScrollGrade) > 0;
        more.Icon.SpriteName = nCash > 0 ? RubyIcon(nScrollGrade != NormalScroll) : $"devil/scroll_{nScrollGrade}";
        // A scroll draw has price 0 but costs one scroll, so the button reads 1.
        more.SetPrice(Math.Max(nCash, 1));
        Show();
        screen.Refresh();
    }

    public void OnClick_MORE() => Open(m_ScrollGrade, m_Cash);

    /// <summary>
    /// PayRubies alerts on a shortage, while a missing scroll answers false with no message.
    /// </summary>
    private bool Pay()
    {
        if (m_Cash > 0) return PayRubies(m_ScrollGrade != NormalScroll, m_Cash);
        if (GET_RELIC_SCROLL_COUNT(m_ScrollGrade) < 1) return false;
        USE_RELIC_SCROLL_COUNT(m_ScrollGrade, -1);
        return true;
    }
}
