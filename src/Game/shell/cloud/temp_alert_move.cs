/*
 * Walks the player through backup, copying a code and opening the store, with m_Step deciding
 * which button answers. Open fetches the promotion code and picks the first step; each finished
 * step calls ChagneButton for the next. In the VIP edition the same class shows nothing and only
 * reports a code that is still unreported. DEF.gPromotionCode holds either that code or the word
 * "success" once the report was accepted.
 */
namespace Tallowmere.Game;

/// <summary>Leads a player of the standard edition over to the VIP edition: back up, copy the code, open the store.</summary>
public partial class temp_alert_move : Popup
{
    private const string Command = "event_upgrade_vip";
    private const string Completed = "success";
    private const int ShortestRankingId = 3;

    private Step m_Step;

    private enum Step { Backup, Copy, Market }

    public static bool IsOffered => DEF_DEVICE.gPackage == Host.Settings.GooglePackage;

    private static bool HasCodeToReport => DEF.gPromotionCode.Length > 1 && DEF.gPromotionCode != Completed;

    /// <summary>Shows the popup in the standard edition, and reports a finished move in the VIP edition. True if it is shown.</summary>
    public bool Open()
    {
        if (!IsOffered)
        {
            if (DEF_DEVICE.gPackage == Host.Settings.VipPackage && HasCodeToReport) FinishVIPEvent();
            return false;
        }
        GetPromotionCode();
        m_UICode.Text = DEF.gPromotionCode.Length > 0 ? DEF.gPromotionCode : Caption.Get("cloud.vip_no_code");
        Show();
        // Without a ranking id the backup is skipped and the player starts by copying the code.
        ChagneButton(DEF.gRankingID.Length == 0 ? Step.Copy : Step.Backup);
        return true;
    }

    public void OnClick_MoveData()
    {
        if (m_Step != Step.Backup) return;
        DEF.SAVE();
        m_UINetworkIng.Show();
        After(1, StartMoveData);
    }

    public void OnClick_MoveSuccess()
    {
        m_UISaveSuccess.Hide();
        ChagneButton(Step.Copy);
    }

    public void OnClick_MoveFail() => m_UINetworkError.Hide();

    public void OnClick_Copy()
    {
        if (m_Step != Step.Copy) return;
        MyAllPlugin.GetInstance().SetClipboard(DEF.gPromotionCode);
        ChagneButton(Step.Market);
    }

    public void OnClick_Market()
    {
        if (m_Step == Step.Market) Host.Phone.OpenLink(Host.Settings.StorePageUrl + Host.Settings.VipPackage);
    }

    protected override void OnCreate()
    {
        // Outside the standard edition Open returns before showing anything, so this call serves
        // only to report a finished move at creation.
        if (!IsOffered) Open();
    }

    protected override void OnHide() => m_UINetworkIng.Hide();

    private static HttpRequest Ask(string id) =>
        ServerGate.Ask(new Form(Command) { { "package", DEF_DEVICE.gPackage }, { "id", id }, { "time", ServerGate.LocalTime } });

    private static void GetPromotionCode()
    {
        // A ranking id of fewer than 3 characters is not used; the request then carries gTEL as
        // its id.
        var reply = Ask(DEF.gRankingID.Length >= ShortestRankingId ? DEF.gRankingID : DEF_DEVICE.gTEL);
        // A failed request, "over", an empty reply or one that starts with '<', as an HTML page
        // does, leaves the earlier code in place.
        if (!reply.Succeeded || reply.Text is "over" or "" or ['<', ..]) return;
        DEF.gPromotionCode = reply.Text;
        DEF.SAVE();
    }

    private static void FinishVIPEvent()
    {
        if (!Ask(DEF.gRankingID).Text.StartsWith(Completed, StringComparison.Ordinal)) return;
        // Replaces the code, so HasCodeToReport turns false and the move is not reported again.
        DEF.gPromotionCode = Completed;
        DEF.SAVE();
    }

    private void StartMoveData()
    {
        var reply = ServerGate.Ask(CloudPanels.UploadForm("qz_movedata2", DEF.gSaveData));
        m_UINetworkIng.Hide();
        if (CloudPanels.UploadFailure(reply) is { } failure)
        {
            m_UINetworkErrorText.Text = failure;
            m_UINetworkError.Show();
            return;
        }
        // The local save is emptied only after the upload succeeded; a failure returns above and
        // leaves it untouched, with the step still at Backup.
        Host.Prefs.SetString(DEF.Record.Key, DEF.gSaveData = "");
        m_UISaveSuccess.Show();
    }

    /// <summary>
    /// Makes one step current. For Copy, index 1, the second button becomes available with its
    /// arrow, the third row shows its waiting text, and the first row shows neither.
    /// </summary>
    private void ChagneButton(Step step)
    {
        m_Step = step;
        foreach (var (index, button) in m_UIButtons.Index())
        {
            button.Available = m_UIArrows[index].Visible = index == (int)step;
            m_UIWaits[index].Visible = index > (int)step;
        }
    }
}
