/*
 * Sells blessing time in three steps. SetFocus marks the blessing, a term button passes its Term
 * to Ask, and Ask stores the term and fills the dialog. OnClick_OK then charges the stored term
 * and hands its length to the focused row.
 */
namespace Tallowmere.Game;

/// <summary>The four blessings, each multiplying one income for days at a time.</summary>
public partial class pop_skill_passive : Popup
{
    private const int RebirthsNeeded = 10;

    private static readonly Term Day = new("bless.day", Days: 1, Cash: 2000);
    private static readonly Term Week = new("bless.week", Days: 7, Cash: 5000);

    private int m_Focus;
    private Term asked = Day;

    /// <summary>Makes the incomes follow a blessing that has begun or ended.</summary>
    public static void RefreshData()
    {
        DEF_Balancing.AllDataRefresh();
        Scene.Get<page_field>().VillageRefresh();
    }

    public void OnClick_Open()
    {
        SetFocus(0);
        Show();
    }

    public void SetFocus(int n)
    {
        m_Focus = n;
        foreach (var (index, row) in m_Rows.Index()) row.Refresh(focused: index == n);
    }

    /// <summary>The field calls this five times a second.</summary>
    public void RefreshTime()
    {
        foreach (var row in m_Rows) row.RefreshTime();
    }

    public void OnClick_Use1Day() => Ask(Day);

    public void OnClick_Use1Week() => Ask(Week);

    public void OnClick_OK()
    {
        m_POPConfirm.Hide();
        // A failed payment ends here, with the dialog already closed and no blessing time given.
        if (!Currency.Cash.TryPay(asked.Cash)) return;
        // One day is passed as 86,400 seconds and a week as 604,800.
        m_Rows[m_Focus].UseSkill(asked.Days * TimeSpan.SecondsPerDay);
    }

    public void OnClick_Close() => Hide();

    private void Ask(Term term)
    {
        // The rebirth check stands before the dialog, so a refusal leaves the stored term and the
        // dialog as they were.
        if (DEF.gResetCount < RebirthsNeeded)
        {
            pop.GetInstance().OpenByString($"{GLOBAL.ALERT_NEED_RESET10}\n( {DEF.gResetCount}[ffdd00] / {RebirthsNeeded} [-])");
            return;
        }
        asked = term;
        m_UIConfirmIcon.Icon.SpriteName = icon_skill_passive.SpriteOf(m_Focus);
        m_UIConfirmTime.Text = Caption.Get(term.CaptionKey);
        m_UIConfirmCash.SetPrice(term.Cash);
        m_POPConfirm.Show();
    }

    private sealed record Term(string CaptionKey, int Days, int Cash);
}
