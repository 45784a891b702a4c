/*
 * Asks before a sacrifice and settles its outcome. Open shows one of two panels: a single legend
 * while the grade has open goals, or the odds for the whole selection once they are complete.
 * OnClick_Sell tells the cases apart by which panel is visible, rolls for points if needed, and
 * hands the result to the bag, which removes the weapons.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_DATA;
using static Tallowmere.Game.DEF_DEVIL_GLOBAL;

namespace Tallowmere.Game;

/// <summary>Confirms a sacrifice: a legend for its goal, or weapons for a chance at devil points each.</summary>
public sealed class pop_devil_god_castle_bag_sell : Popup
{
    private const int Certain = 100;

    private readonly pop_devil_god_castle_bag bag;
    private readonly Column legendPanel;
    private readonly Column pointsPanel;
    private readonly icon_devli_weapon legend = new(140);
    private readonly Label offering = Kit.Text("", 30).Outlined();
    private readonly Label points;
    private readonly Label rate;
    private int m_GetCount;
    private long m_GetEachPoint;
    private int m_GetPercent;

    public pop_devil_god_castle_bag_sell(pop_devil_god_castle_bag owner)
    {
        bag = owner;
        Content = Kit.Popup(DevilTag.WORD_SACRIFICE, Hide,
            legendPanel = Kit.Well(legend, Kit.Paragraph(DevilTag.TEMPLE_TEXT_TO_SACRIFICE_LEGEND, 24)).Gap(18).Named("pop_legend"),
            pointsPanel = new Column(
                Kit.Well(Kit.Icon("devil/altar", 110), offering, Kit.Paragraph(DevilTag.TEMPLE_TEXT_TO_SACRIFICE_ELSE, 24)),
                Kit.Stat(DevilTag.WORD_MAX_POINT_TO_SACRIFICE, out points, AmountForm.Short),
                Kit.Stat(DevilTag.WORD_SUCCESS_RATE_TO_SACRIFICE, out rate)).Named("pop_else"),
            Kit.Buttons(Kit.Neutral("cancel", Caption.Get("common.cancel"), Hide), Kit.Danger("ok", DevilTag.WORD_SACRIFICE, OnClick_Sell)));
    }

    public void Open(bool nAllComplete, int nGrade, int nColor, int nCount, int nWeapon)
    {
        // The legend rules apply only while goals are open, and a refusal leaves the popup
        // unopened.
        if (!nAllComplete && Refusal(nGrade, nColor, nWeapon) is { } refusal)
        {
            GearKit.Alert(refusal);
            return;
        }

        (pointsPanel.Visible, legendPanel.Visible) = (nAllComplete, !nAllComplete);
        // A negative colour is raised to 0, so the lookups by colour never get one below it.
        if (nAllComplete) ShowOdds(nGrade, Math.Max(nColor, 0), nCount);
        else legend.Refresh(MAKE_WEAPON_INFO(nWeapon, nGrade, nColor));
        Show();
    }

    public void OnClick_Sell()
    {
        // Stays negative for a legend, because 0 is a real result of the rolls and SellAll tells
        // the two apart by sign.
        long won = -1;
        if (pointsPanel.Visible)
        {
            // Each weapon rolls by itself. With 3 weapons at 30 percent and 40 points each, rolls
            // of 12, 55 and 29 give two successes and 80 points.
            won = m_GetEachPoint * Enumerable.Range(0, m_GetCount).Count(_ => Rng.Range(0, Certain) < m_GetPercent);
            UseDevilGodPoint(won);
        }

        // Comes after the points are added, since SellAll saves: one save then covers both the
        // points and the removed weapons.
        bag.SellAll(won);
        Hide();
    }

    private static string? Refusal(int grade, int color, int slot)
    {
        if (color < MAX_COLOR) return GET_TEXT(DevilTag.ALERT_TEMPLE_NOT_YET_LEGEND);
        // Null means that the legend may be offered.
        return GET_WEAPON_GOD_GOAL(grade, slot) > 0 ? ALERT_NEED_MORE_COMPLETE_SACRIFY : null;
    }

    private void ShowOdds(int grade, int color, int count)
    {
        (m_GetCount, m_GetEachPoint) = (count, DATA_SELL_WEAPON_GOD_POINT(grade, color));
        m_GetPercent = DATA_SELL_WEAPON_SUCCESS_PERCENT(grade, color);
        offering.Text = Invariant($"{TEXT_GRADE_COLOR(color)}{TEXT_WEAPON_GRADE(grade)} {TEXT_WEAPON_COLOR(color)}[-] x {count}");
        // Three weapons at 40 points read 0 ~ 120, or just 120 when success is certain.
        points.ShowAmounts(m_GetPercent < Certain ? "0 ~ {0}" : "{0}", m_GetEachPoint * count);
        rate.Text = DEF_String.PercentString(m_GetPercent);
    }
}
