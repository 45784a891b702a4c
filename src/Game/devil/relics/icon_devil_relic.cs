/*
 * Shows one relic kind at the grade last passed to Refresh and trades a spare copy for a level.
 * The kind is fixed at construction, while pop_devil_relic passes in the grade of its current tab,
 * so Refresh has to run before a click can act on the right relic. A level-up ends by refreshing
 * the whole screen, because the tab badges and the total bonus depend on copies and levels too.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>One relic's row: its level, its effect, and the button that spends a spare copy on a level.</summary>
public sealed class icon_devil_relic : ListRow
{
    private readonly pop_devil_relic screen;
    private readonly int m_Index;
    private readonly Slot frame = new(88);
    private readonly Label title, effect;
    private readonly KitButton button;
    private int m_Grade;

    public icon_devil_relic(pop_devil_relic screen, int kind)
    {
        (this.screen, m_Index) = (screen, kind);
        SET_UI_RELIC_ICON(frame.Icon, kind);
        Cells(frame, Kit.Lines(Kit.Text(size: 22).As(out title), Kit.Note(size: 20).Writes(AmountForm.Plain, AmountForm.Grouped).As(out effect)), button = Kit.Buy("button", "", OnClick).Wide(150));
    }

    public void Refresh(int nGrade)
    {
        m_Grade = nGrade;
        int copies = GET_RELIC_HAVE_COUNT(nGrade, m_Index);
        SET_UI_RELIC_BACK(frame, nGrade);
        title.Text = Invariant($"{pop_devil_relic.NameOf(m_Index, nGrade)} [-] LV.{GET_RELIC_LEVEL(nGrade, m_Index)}");
        // The doubled braces leave a literal {0} in the text, which ShowAmounts fills with the
        // gain per level.
        effect.ShowAmounts($"{TEXT_RELIC_ABILITY(m_Index, nGrade)} [ffdd00](+{{0}})", DEF_DEVIL_DATA.RelicGainPerLevel(m_Index, nGrade));
        (button.Label.Text, button.Label.Visible, button.Available) = (Invariant($"LEVEL UP\n({copies})"), true, copies > 0);
    }

    public void OnClick()
    {
        // Counted again at the click, since the button's state dates from the last Refresh.
        if (GET_RELIC_HAVE_COUNT(m_Grade, m_Index) <= 0) return;
        USE_RELIC_HAVE_COUNT(m_Grade, m_Index, -1);
        ShowingGain(() => RELIC_LEVEL_UP(m_Grade, m_Index), evenIfNone: true);
        DEF_DEVIL_MISSION.STAGE_REPEAT_MISSION_CLEAR(DEF_DEVIL_MISSION.STAGE_REPEAT.RELIC_GATCHA, 1);
        DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO12_LEVEL_UP_RELIC);
        SAVE(1);
        screen.Refresh();
    }
}
