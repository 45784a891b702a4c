/*
 * Builds the iOS restore button and its four dialogs once, in the constructor, and keeps the
 * dialogs in fields so that the click handlers and OnFrame can show and hide them. The result and
 * error labels start with default text, because their wording depends on the outcome and is
 * written just before the dialog opens.
 */
namespace Tallowmere.Game;

public partial class pop_ios_recovery
{
    private readonly Dialog m_POPResult;
    private readonly Label m_POPResultText;
    private readonly Dialog m_UILoadSuccess;
    private readonly Dialog m_UINetworkIng;
    private readonly Dialog m_UINetworkError;
    private readonly Label m_UINetworkErrorText;

    // An iOS app cannot restart itself, so after a load the only way on is to quit.
    public pop_ios_recovery() => Add(
        Kit.Neutral("restore", Caption.Get("cloud.restore"), OnClick_Restore).Tall(68).Fill(),
        Kit.Notice("pop_finish", "icon/gift", default, OnClick_OK, out m_POPResultText).As(out m_POPResult),
        Kit.Notice("load_success", "icon/check", Caption.Get("cloud.loaded_ios"), RootInit.GameOff, out _).As(out m_UILoadSuccess),
        Kit.Busy("network_ing", Caption.Get("cloud.wait")).As(out m_UINetworkIng),
        Kit.Notice("network_error", "icon/info", default, OnClick_NetworkError, out m_UINetworkErrorText).As(out m_UINetworkError));
}
