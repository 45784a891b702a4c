/*
 * Lists the relics of one grade at a time, with the bonus for that grade's total level and a card
 * for each scroll. InitTap sets the grade and calls Refresh, which redraws the rows, tab badges,
 * scroll counts and bonus from the game's present state; rows call Refresh again after a level-up.
 * A draw paid with a scroll opens the result popup directly at price 0. A ruby draw first stores
 * its scroll and asks for confirmation, then opens the same popup with the price.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The relics by grade, the bonus for their total level, and the three draws.</summary>
public sealed class pop_devil_relic : Popup
{
    private const int BonusLines = 4;

    /// <summary>
    /// The index identifies a scroll throughout this class: it picks the icon, the owned count and
    /// the draw, so the order matters. Price is shown on the ruby button, repeated in the question
    /// and passed on with the confirmed draw. Worst and Best serve here to word the grade range on
    /// the card.
    /// </summary>
    private static readonly (DevilTag Name, int Price, int Worst, int Best)[] Scrolls =
    [
        (DevilTag.WORD_RELIC_SCROLL_NORMAL, 1000, 0, 3),
        (DevilTag.WORD_RELIC_SCROLL_ADVANCED, 1000, 1, 4),
        (DevilTag.WORD_RELIC_SCROLL_LEGEND, 5000, 4, 4),
    ];

    private readonly TabStrip tabs;
    private readonly ScrollList list;
    private readonly icon_devil_relic[] m_Item;
    private readonly PriceButton[] scrollButtons = new PriceButton[Scrolls.Length];
    private readonly Badge[] scrollReady = new Badge[Scrolls.Length];
    private readonly Label totalTitle, bonusNames, bonusValues, confirmPrice;
    private readonly Sprite confirmCurrency = Kit.Icon("devil/ruby", 44);
    private readonly pop_devil_relic_result m_POPRelicGatcha;
    private readonly Dialog m_POPRelicGatchaConfirm;
    private int m_TapFocus;
    /// <summary>
    /// Index into Scrolls, not a relic grade. AskRubyDraw sets it before the question is shown, and
    /// the confirm handler reads it.
    /// </summary>
    private int m_ConfirmGrade;

    public pop_devil_relic()
    {
        Content = Kit.Popup(DevilTag.TITLE_DEVIL_RELIC, Hide,
            Wallets(),
            tabs = new TabStrip([.. Enumerable.Range(0, RelicGrades).Select(GradeTab)]),
            (list = Kit.List(out var rows, 430)).EndingOnWholeRows(),
            Kit.Strip(
                Kit.Paragraph(size: 22).Grow().As(out totalTitle),
                Kit.Text(size: 20).Left().Wide(100).As(out bonusNames),
                Kit.Text(size: 20).Right().Wide(160).As(out bonusValues)),
            Kit.Even([.. Enumerable.Range(0, Scrolls.Length).Select(DrawCard)])).Wide(PopupFrame.Broad);
        // One row for each kind, kept for every grade; changing tabs refreshes the rows and builds
        // no new ones.
        m_Item = rows.Rows(RelicKinds, kind => new icon_devil_relic(this, kind));
        Add(
            m_POPRelicGatcha = new(this),
            m_POPRelicGatchaConfirm = Question("pop_devil_relic_confirm", DevilTag.TITLE_DEVIL_RELIC, OnClick_Gatcha_Ruby_Confirm,
                Kit.Paragraph(DevilTag.ALERT_BUY_RELIC), new Row(confirmCurrency, Kit.Heading(size: 34).As(out confirmPrice))));
    }

    public static string NameOf(int kind, int grade) =>
        $"{TEXT_GRADE_COLOR(grade)}[{TEXT_GRADE_COLOR_NAME(grade)}] {DEF_DEVIL_GLOBAL.RELIC_NAME[kind]}";

    public void Open()
    {
        InitTap(0);
        Show();
    }

    /// <summary>
    /// The grade is stored before Refresh, which reads m_TapFocus for the rows and the bonus.
    /// </summary>
    public void InitTap(int grade)
    {
        tabs.Selected = m_TapFocus = grade;
        list.Offset = 0;
        Refresh();
    }

    public void Refresh()
    {
        for (int grade = 0; grade < RelicGrades; grade++)
        {
            // A tab is badged when any relic of its grade has a spare copy, so grades other than
            // the open one are checked as well.
            tabs.BadgeOf(grade).Visible = Enumerable.Range(0, RelicKinds).Any(kind => GET_RELIC_HAVE_COUNT(grade, kind) > 0);
        }
        foreach (var row in m_Item) row.Refresh(m_TapFocus);
        foreach (var (scroll, button) in scrollButtons.Index())
        {
            button.SetNeed(GET_RELIC_SCROLL_COUNT(scroll), 1, "{0}");
            // Reads the button's availability, so it has to come after SetNeed has compared the
            // owned scrolls with the one needed.
            scrollReady[scroll].Visible = button.Available;
        }
        RefreshTotal(m_TapFocus);
    }

    public void OnClick_Gatcha_Ruby_Confirm() => m_POPRelicGatcha.Open(m_ConfirmGrade, Scrolls[m_ConfirmGrade].Price);

    private void RefreshTotal(int grade)
    {
        totalTitle.Text = DEF_DEVIL_GLOBAL.TITLE_RELIC_TOTAL_LEVEL
            .Replace("[C]", TEXT_GRADE_COLOR(grade))
            .Replace("[G]", TEXT_GRADE_COLOR_NAME(grade))
            .Replace("[M]", Invariant($"{TOTAL_RELIC_LEVEL(grade)}"))
            .Replace("[NEXT]", Invariant($"{DEF_DEVIL_DATA.TOTAL_RELIC_LEVEL_NEXT_GOAL(grade)}"));
        int steps = DEF_DEVIL_DATA.TOTAL_RELIC_LEVEL_MISSION_LEVEL(grade);
        var lines = Enumerable.Range(0, BonusLines);
        bonusNames.Text = string.Join('\n', lines.Select(UI_GET_RELIC_ABILITY_TITLE_TOTAL_LEVELUP));
        // Both texts go through the same line numbers, which keeps names and values side by side.
        // A gain of 3 with 4 steps reached reads 12 (+3): the bonus so far, then what the next
        // step adds.
        bonusValues.Text = string.Join('\n',
            lines.Select(line => GET_RELIC_LEVEL_TOTAL_GAB(line, grade)).Select(gain => Invariant($"{gain * steps} [ffdd00](+{gain})[-]")));
    }

    private void AskRubyDraw(int scroll)
    {
        m_ConfirmGrade = scroll;
        // The icon follows the same test as the currency in DrawCard: NormalScroll takes one kind
        // of ruby and the other scrolls the second. The two must stay in step, or the question
        // would show a different currency from the button.
        confirmCurrency.SpriteName = RubyIcon(scroll != NormalScroll);
        confirmPrice.ShowAmount(Scrolls[scroll].Price);
        m_POPRelicGatchaConfirm.Show();
    }

    private (string, Words, Action) GradeTab(int grade) => ($"tab_{grade}", DEF_DEVIL_GLOBAL.COLOR_GRADE_NAME[grade], () => InitTap(grade));

    private Column DrawCard(int scroll)
    {
        var (name, price, worst, best) = Scrolls[scroll];
        string[] grades = DEF_DEVIL_GLOBAL.COLOR_GRADE_NAME;
        // Runs while the constructor is still building Content, before m_POPRelicGatcha is
        // assigned. That works because the lambda reads the field at the click and not here.
        scrollButtons[scroll] = Kit.Price("scroll", $"devil/scroll_{scroll}", () => m_POPRelicGatcha.Open(scroll, 0), DevilTag.WORD_GATCHA).Writes(AmountForm.Plain);
        // Equal ends give a single grade name, as for the last scroll (4 and 4); otherwise both
        // names are joined by a tilde, as for 0 and 3.
        return Kit.Card(
            Kit.Text(name, 20),
            Kit.Note(worst == best ? grades[best] : $"{grades[worst]}~{grades[best]}", 20),
            scrollButtons[scroll].Fill().Badged(out scrollReady[scroll]),
            Kit.Price("ruby", RubyIcon(scroll != NormalScroll), () => AskRubyDraw(scroll)).Pays(Rubies(scroll != NormalScroll)).Fill().With(button => button.SetPrice(price)))
            .Named($"draw_{scroll}");
    }
}
