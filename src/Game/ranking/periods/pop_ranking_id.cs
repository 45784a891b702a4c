/*
 * Takes an id from the player, checks its length and words locally, and asks the server to
 * register it. On success the id goes into DEF and control returns to the ranking through
 * InitRanking; on failure a notice opens over the form, which keeps the typed text for another
 * try.
 */
namespace Tallowmere.Game;

/// <summary>Registers the ranking id by which the server knows the player.</summary>
public partial class pop_ranking_id : Popup
{
    private const int ShortestId = 3;

    private static readonly string[] BannedWords = ["sex", "fuck"];

    private readonly pop_ranking m_POPRanking;

    public void Open()
    {
        m_UIIng.Hide();
        m_POPResult.Hide();
        m_POPRecoverySpecial.Refresh();
        m_UIInput.Text = "";
        Show();
        m_UIInput.Focus();
    }

    public void OnClick_Make()
    {
        string id = m_UIInput.Text;
        // The busy overlay marks a request under way, so a second press does not post the id
        // again.
        if (m_UIIng.Visible) return;
        if (id.Length < ShortestId)
        {
            // The rule is written above the box; the player goes on typing where he was.
            m_UIInput.Focus();
            return;
        }
        if (BannedWords.Any(word => id.Contains(word, StringComparison.OrdinalIgnoreCase))) pop.GetInstance().Open("alert_false_id");
        else StartTask(checkID(id));
    }

    public void OnClick_Retry() => m_POPResult.Hide();

    protected override void OnCreate() => m_POPRecoverySpecial.Init(1);

    protected override void OnFrame() => m_UIMake.Available = m_UIInput.Text.Length >= ShortestId;

    private IEnumerator checkID(string id)
    {
        m_UIIng.Show();
        var request = ServerGate.Post(new Form("qz_makeid_ver3") { { "id", id }, { "tel", DEF_DEVICE.gTEL } });
        yield return request.Done();
        m_UIIng.Hide();
        if (request.Text.Begins("success"))
        {
            Hide();
            // The id must be in DEF before InitRanking, whose requests send it.
            DEF.gRankingID = id;
            m_POPRanking.InitRanking();
            yield break;
        }
        // A failed request is ruled out before its text is read. For "already_make", the field
        // after the first '#' goes into the caption.
        m_UIResultText.Text = request.IsFailure() ? GLOBAL.GetStringGlobal(TAG.NETWORK_FAIL)
            : request.Text.Begins("already_make") ? Caption.Get("ranking.already_made", request.Text.Split('#').ElementAtOrDefault(1) ?? "")
            : GLOBAL.GetStringGlobal(TAG.RANKING_EXIST_ID_TIP);
        m_POPResult.Show();
    }
}
