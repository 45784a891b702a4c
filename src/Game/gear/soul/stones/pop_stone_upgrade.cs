/*
 * Spends stones on the necklace given to Open. Tapping a grade cell calls Select, which sets the
 * focus; OnClick_Start_Base then spends one stone of that grade, adds its value, saves, and starts
 * OpenResult to show the gain after a delay. A tap on the overlay ends the result and redraws the
 * selection, since the stone count has changed. Stones, super level and totals live in DEF, and
 * only the kind and the selected grade are kept here.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>Spends soul stones of one kind on their necklace, one at a time.</summary>
public partial class pop_stone_upgrade : Popup
{
    private const float ResultDelay = 0.8f;
    private const float IdleTurn = 0.3f, ResultTurn = 1;
    private const int Sparks = 30;

    private static readonly SKColor Raised = new(167, 255, 0);

    private readonly pop_soul_stone m_POPSoulStone;
    private DEF.SoulStone m_Sort;

    /// <summary>The selected grade.</summary>
    private int m_Focus;

    /// <summary>
    /// Turns the grade into a stone level by multiplication, so grade 2 is looked up at twice
    /// StoneLevelsPerGrade.
    /// </summary>
    private int m_Value => getStoneValue(m_Sort, StoneLevelsPerGrade * m_Focus);

    private int Level => DEF.SOUL_NACKLACE_LEVEL[(int)m_Sort];

    private List<struct_soulstone> Stones => DEF.GetSoulStoneList(m_Sort);

    private bool IsSuperCritical => m_Sort == DEF.SoulStone.SUPERCRT;

    /// <summary>
    /// Only the super-critical kind has a cap. A total of 41999 still takes a stone, and Describe
    /// limits the figure it shows to 42000.
    /// </summary>
    private bool IsAtCap => IsSuperCritical && DEF.gSoulStoneSuperCrtValue >= MAX_PURE_SUPERCRT;

    public void Open(DEF.SoulStone nSort)
    {
        m_Sort = nSort;
        Show();
        Refresh();
        // Selects the best grade owned. Without stones the default gives grade 0, where Max would
        // throw on an empty list, and the start button stays unavailable.
        RefreshFocus(Stones.Select(stone => stone.Grade).DefaultIfEmpty(0).Max());
    }

    public void Select(int nGrade) => RefreshFocus(nGrade);

    public void Refresh()
    {
        m_UIIcon.Set(SpriteNameRing(m_Sort), Level, stars: Level + 1);
        m_UIName.Text = NecklaceName(m_Sort);
        m_UISuper.Visible = SuperLevelBound.Admits(Level + 1);
        m_UISuperCriticalTip.Visible = IsSuperCritical;
        ShowResult(false);
        // After a super level the raised colour remains to mark the gain; in Open, RefreshFocus
        // follows and turns the text white again.
        Describe(Raised);
    }

    public void RefreshFocus(int nGrade)
    {
        m_Focus = nGrade;
        Describe(Hue.White);
        m_UISelectIcon.Set(SpriteNameStone(m_Sort), SoulWeaponIcon.RimOf(nGrade));
        m_UISelectIcon.Corner.Text = RingLevelName(nGrade, 0);
        m_UISelectText.Text = PieceName(m_Sort, nGrade) + "\n[-]" + PieceText(m_Sort, StoneLevelsPerGrade * nGrade);
        foreach (var cell in cells)
        {
            cell.RefreshFocus(nGrade);
            cell.Refresh(m_Sort);
        }
        m_UIStart.Available = Stones.Exists(stone => stone.Grade == nGrade);
    }

    public void OnClick_Start_Base()
    {
        if (IsAtCap) return;
        // Grades 3, 4 and 5 need super levels 1, 3 and 5, and lower grades none. The alert counts
        // from 1 as the stars do, so a needed level of 3 is written as 4.
        if (NecklaceLevelFor(m_Focus) is var needed && Level < needed)
        {
            pop.GetInstance().OpenByString(GLOBAL.TEXT_SOUL_NACKLACE_ALERT.Replace("[S]", Invariant($"{needed + 1}")));
            return;
        }
        int price = getNeedBaseUpgradeRing(m_Focus);
        // The stone is found before the payment is tried, so a missing stone costs nothing and a
        // failed payment leaves the stone in place.
        if (Stones.Find(stone => stone.Grade == m_Focus) is not { } spent || !Currency.SoulBase.TryPay(price, quietly: true)) return;
        Stones.Remove(spent);
        DEF.addStoneValue(m_Sort, m_Value);
        DEF.SAVE();
        // All is saved by now and the task only displays it. The gain is passed as a value because
        // selecting another grade during the delay would change m_Value.
        StartTask(OpenResult(m_Value));
    }

    public void OnClick_EndResult()
    {
        ShowResult(false);
        RefreshFocus(m_Focus);
    }

    public void OnClick_SuperUP()
    {
        if (SuperLevelBound.Admits(Level + 1)) m_POPSuperUP.Open(m_Sort);
    }

    public void OnClick_Close()
    {
        m_POPSuperUP.Hide();
        Hide();
        m_POPSoulStone.Refresh();
    }

    protected override void OnFixedStep() => m_UIEffect.Rotation = (m_UIEffect.Rotation + (m_UIResult.Visible ? ResultTurn : IdleTurn)) % 360;

    private IEnumerator OpenResult(long tUPvalue)
    {
        m_EffectBase.Burst(Sparks);
        yield return Wait.Seconds(ResultDelay);
        m_EffectSuccess.Burst(Sparks);
        Describe(Raised);
        m_UIFocusValue.ShowAmounts("+" + getStoneValueText(m_Sort), tUPvalue);
        ShowResult(true);
    }

    private void ShowResult(bool shown)
    {
        m_UIResult.Visible = m_UIResultTouch.Visible = shown;
        m_UIHaveGrid.Visible = !shown;
        // Outside a result, the grade cells stay visible and the cap decides between the selection
        // and the notice of the maximum.
        m_UISelect.Visible = !shown && !IsAtCap;
        m_UIMax.Visible = !shown && IsAtCap;
    }

    private void Describe(SKColor color)
    {
        string total = getStoneValueText(m_Sort);
        if (m_UIResult.Visible) total += $" (+{getStoneValueText(m_Sort).Replace("{0}", "{1}")})";
        m_UIFocusText.ShowAmounts(NecklaceText(m_Sort).Replace("{P}", total), DEF.getStoneValue(m_Sort), m_Value);
        m_UIFocusText.Color = color;

        m_UIFocusSuperCriticalText.ShowAmounts($"[ffdd00]{GLOBAL.TEXT_SOUL_SUPERCRT_NECKLACE.At("[P]")}[-]",
            Math.Min(DEF.gSoulStoneSuperCrtValue, MAX_PURE_SUPERCRT));
        m_UIFocusSuperCriticalText.Visible = IsSuperCritical;
    }
}
