/*
 * Builds the recovery popup: one frame whose Pile holds five faces, with the success and busy
 * dialogs beside it. The faces are siblings, and ShowFace depends on that, because it shows one by
 * hiding the other children of the same parent. The id input and the send button lead to the same
 * handler, so both ways of sending pass the same guard.
 */
using static Tallowmere.Game.CloudPanels;

namespace Tallowmere.Game;

public partial class pop_recovery
{
    private readonly Column m_UIPOP_IOS;
    private readonly Label m_UIIOS_ID;
    private readonly Column m_UIRecovery;
    private readonly TextInput m_UIInput;
    private readonly Column m_UISuccess;
    private readonly Column m_UIFail;
    private readonly Column m_UIReject;
    private readonly Dialog m_UILoadSuccess;
    private readonly Dialog m_POPWait;

    /// <summary>
    /// A new face has to be a direct child of the Pile to take part in the switching. The dialogs
    /// stay outside it, so changing the face does not hide them.
    /// </summary>
    public pop_recovery() => Add(
        Kit.Popup(TAG.SETTING_WORD_RECOVERY, Close, new Pile(
            new Column(
                Kit.Message("icon/mail", TAG.TEXT_RECOVERY_HELP_ID),
                Kit.Strip(Kit.Text(TAG.SETTING_WORD_RECOVERY_ID).Colored(Hue.Secondary).Left(), Kit.Text("", 24).Right().Grow().As(out m_UIIOS_ID)),
                MailOr(Close)).Named("pop_ios").As(out m_UIPOP_IOS),
            new Column(
                Kit.Well(Step(TAG.TEXT_RECOVERY_TIP1), Step(TAG.TEXT_RECOVERY_TIP2), Step(TAG.TEXT_RECOVERY_TIP3)),
                Kit.IdInput(Caption.Get("cloud.id_hint"), OnClick_Recovery).As(out m_UIInput),
                Kit.Buttons(Kit.Go("send", TAG.SETTING_WORD_RECOVERY_SEND, OnClick_Recovery))).Named("recovery").As(out m_UIRecovery),
            new Column(
                Kit.Message("icon/clock", Caption.Get("cloud.requested")),
                Kit.Buttons(Kit.Neutral("ok", Caption.Get("common.ok"), Close))).Named("success").As(out m_UISuccess),
            new Column(Kit.Message("icon/info", Caption.Get("cloud.failed")), MailOr(OnClick_Ok_FromFail)).Named("fail").As(out m_UIFail),
            new Column(Kit.Message("icon/lock", Caption.Get("cloud.rejected")), MailOr(Close)).Named("reject").As(out m_UIReject))),
        Finished("load_success", Alert("alert_cloud_load_success"), Restart).As(out m_UILoadSuccess),
        Kit.Busy("network_ing", Caption.Get("cloud.wait")).As(out m_POPWait));

    private static Label Step(Words text) => Kit.Paragraph(text, 23).Left();

    /// <summary>
    /// The ok action is a parameter because the faces differ: after a failure it leads back to the
    /// id input, while the iOS and reject faces close the popup.
    /// </summary>
    private Row MailOr(Action onOk) => Kit.Buttons(
        Kit.Neutral("mail", Caption.Get("cloud.mail"), OnClick_CloseAndMail),
        Kit.Go("ok", Caption.Get("common.ok"), onOk));
}
