/*
 * Builds the quit popup from a main frame, a lock screen and two backup dialogs, all children of
 * the same popup. Each opening picks the text and decides whether the shortcuts show. Leaving may
 * run a backup first: the busy dialog covers the wait, and a failed backup brings up the retry
 * dialog, which offers going back or leaving anyway. The battery tile hides the frame and hands
 * over to the lock.
 */
namespace Tallowmere.Game;

public partial class pop_game_over
{
    private readonly PopupFrame m_UIPOP;
    private readonly Label m_UIText;
    private readonly Label m_UITextBank;
    private readonly Row m_UIShortcuts;
    private readonly Dialog m_UICloudLoading;
    private readonly Dialog m_UICloudRetry;
    /// <summary>
    /// Created with the popup, but tied to it only in OnCreate, through Init.
    /// </summary>
    private readonly Field_Lock m_POPLock = new();

    public pop_game_over()
    {
        m_UIPOP = Kit.Popup(Caption.Get("quit.title"), OnClick_Cancel,
            Kit.Well(
                Kit.Icon("shell/night", 128),
                Kit.Paragraph(TAG.ALERT_GAME_OFF, 30).Named("text").As(out m_UIText),
                Kit.Paragraph(TAG.ALERT_GAME_OFF_BANK, 28).Named("text_bank").As(out m_UITextBank),
                Kit.Note(Caption.Get("quit.saved"))).Pad(20, 24).Gap(10),
            Kit.Even(
                new MenuTile("bank", "hud/bank", Caption.Get("quit.bank"), OnClick_GoBank),
                new MenuTile("battery", "hud/battery", TAG.WORD_SAFEMODE, OnClick_SaveBetteryMod),
                new MenuTile("facebook", "shell/social", TAG.SETTING_WORD_FACEBOOK, OnClick_Facebook)
                {
                    Visible = Host.IsAndroid && MyAllPlugin.SocialPage.Length > 0,
                }).Gap(8).As(out m_UIShortcuts),
            Kit.Buttons(
                Kit.Neutral("cancel", Caption.Get("quit.stay"), OnClick_Cancel),
                Kit.Danger("off", Caption.Get("quit.leave"), OnClick_Off))).Wide(PopupFrame.Broad);
        m_UICloudLoading = Kit.Busy("loading", Caption.Get("quit.backing_up"));
        // Going back hides this dialog alone; the quit popup itself stays open.
        m_UICloudRetry = Kit.Dialog("retry", Caption.Get("quit.failed_title"), OnClick_Retry_Close,
            Kit.Well(Kit.Icon("shell/cloud_off", 110), Kit.Paragraph(Caption.Get("quit.failed"))).Pad(20, 28),
            Kit.Buttons(
                Kit.Neutral("back", Caption.Get("quit.back"), OnClick_Retry_Close),
                Kit.Danger("off", Caption.Get("quit.leave_anyway"), OnClick_Retry_Off)));

        Layer = m_UICloudLoading.Layer = m_UICloudRetry.Layer = Layers.Quit;
        Add(m_UIPOP, m_POPLock, m_UICloudLoading, m_UICloudRetry);
    }
}
