/*
 * Builds the coupon panel: an input row, and four dialogs for failure, success, a missing ranking
 * id and waiting. The labels and the input are captured while the tree is built, and the other
 * half of the class fills them and shows the dialogs. The button and the Enter key both lead to
 * OnClick_Input.
 */
namespace Tallowmere.Game;

public partial class pop_coupon
{
    private readonly TextInput m_Input;
    private readonly Label m_UIFailText;
    private readonly Label m_UICount;
    private readonly Dialog m_POPFail;
    private readonly Dialog m_POPSuccess;
    private readonly Dialog m_POPNeedId;
    private readonly Dialog m_POPWait = Kit.Busy("pop_wait", TAG.TEXT_WAIT);

    public pop_coupon()
    {
        this.Showing(Kit.Chrome("well")).Pad(14, 12).Gap(8).Add(
            Kit.Heading(TAG.SETTING_WORD_COUPON_INPUT, 25),
            new Row(
                Kit.Icon("shell/coupon", 64),
                Kit.Input("Input", GLOBAL.GetStringGlobal(TAG.TEXT_INPUT_COUPON), maxLength: 24).Grow().As(out m_Input),
                Kit.Go("button", TAG.WORD_OK, OnClick_Input).Sized(130, 72)).Fill());

        // The input keeps the keyboard under a panel, where Enter must not send the code again.
        m_Input.Submitted = () =>
        {
            if (Popup.Topmost is pop_setting) OnClick_Input();
        };

        // The fail and success dialogs close through Close, which also clears the input and saves
        // after a success.
        m_POPFail = Kit.Dialog("fail_msg", TAG.SETTING_WORD_COUPON_INPUT, Close,
            Kit.Well(Kit.Icon("shell/coupon", 110), Kit.Paragraph(size: 28).Named("text").As(out m_UIFailText)).Pad(20, 28),
            Kit.Neutral("ok", TAG.WORD_OK, Close).Wide(240));
        m_POPSuccess = Kit.Dialog("success_msg", TAG.SETTING_WORD_COUPON_INPUT, Close,
            Kit.Well(Kit.Radiant(new Slot(150, "cash") { Grade = 4 }), Kit.Heading(size: 40).Writes(AmountForm.Plain).Named("count").As(out m_UICount)).Clipped(),
            Kit.Go("ok", TAG.WORD_OK, Close).Wide(240));
        // This one closes through CloseNeedId, which only hides it, so the typed code stays in the
        // input for another try.
        m_POPNeedId = Kit.Dialog("need_rankid", TAG.SETTING_WORD_COUPON_INPUT,
            Kit.Well(Kit.Icon("icon/trophy", 110), Kit.Paragraph(Caption.Get("settings.coupon_needs_id"))).Pad(20, 28),
            Kit.Neutral("ok", TAG.WORD_OK, CloseNeedId).Wide(240));
        Add(m_POPFail, m_POPSuccess, m_POPNeedId, m_POPWait);
    }

    private void CloseNeedId() => m_POPNeedId.Hide();
}
