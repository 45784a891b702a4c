/*
 * Builds the three-step move popup and its dialogs. Buttons, arrows and waiting texts are parallel
 * arrays indexed by the number of the Step, so StepRow can gather one row from them and
 * ChagneButton can switch them together. A new step needs an entry in each array, in the enum and
 * in the rows.
 */
namespace Tallowmere.Game;

public partial class temp_alert_move
{
    private readonly KitButton[] m_UIButtons;

    /// <summary>A pointer at each step's button, shown at the current step.</summary>
    private readonly Sprite[] m_UIArrows = [.. Enumerable.Range(0, 3).Select(_ => move.Arrow("icon/hand"))];

    /// <summary>Under a step that waits, which step it waits for: its grey button does nothing until then.</summary>
    private readonly Label[] m_UIWaits = [.. Enumerable.Range(0, 3).Select(step => Kit.Text(Caption.Get("cloud.vip_after", step), 21).Colored(Hue.Secondary).Left())];
    private readonly Label m_UICode;
    private readonly Dialog m_UINetworkIng;
    private readonly Dialog m_UISaveSuccess;
    private readonly Dialog m_UINetworkError;
    private readonly Label m_UINetworkErrorText;

    public temp_alert_move()
    {
        // The order must follow the Step enum: Backup is 0, Copy 1 and Market 2. The array is
        // filled before Add, because StepRow reads it while the rows are built.
        m_UIButtons =
        [
            Kit.Go("backup", Caption.Get("cloud.vip_backup"), OnClick_MoveData),
            Kit.Go("copy", Caption.Get("cloud.vip_copy"), OnClick_Copy),
            Kit.Go("market", Caption.Get("cloud.vip_store"), OnClick_Market),
        ];
        // Markup is turned off so that the promotion code appears character for character, even if
        // it contains brackets.
        m_UICode = Kit.Heading().Writes(AmountForm.Plain).Named("promotion").With(code => code.ReadsMarkup = false);
        Add(
            Kit.Popup(Caption.Get("cloud.vip_title"), Hide,
                Kit.Message("icon/star", TAG.ALERT_IOS_EVENT_VIPFREE),
                StepRow(Step.Backup, Kit.Paragraph(Caption.Get("cloud.vip_step1"), 23)),
                StepRow(Step.Copy, Kit.Paragraph(Caption.Get("cloud.vip_step2"), 23), m_UICode),
                StepRow(Step.Market, Kit.Paragraph(Caption.Get("cloud.vip_step3"), 23))),
            Kit.Busy("network_ing", Caption.Get("cloud.wait")).As(out m_UINetworkIng),
            Kit.Notice("success", "icon/check", Caption.Get("cloud.vip_saved"), OnClick_MoveSuccess, out _).As(out m_UISaveSuccess),
            Kit.Notice("fail", "icon/info", default, OnClick_MoveFail, out m_UINetworkErrorText).As(out m_UINetworkError));
    }

    /// <summary>
    /// The waiting text goes below the given lines. Its number is the zero-based index of its own
    /// row, which is also the previous step counted from one: the Market row, index 2, names step
    /// 2.
    /// </summary>
    private Row StepRow(Step step, params ReadOnlySpan<Node> lines) =>
        Kit.Strip(Kit.Lines([.. lines, m_UIWaits[(int)step]]), m_UIButtons[(int)step].Sized(160, 68).Holding(m_UIArrows[(int)step].Pin(Anchor.Left, -30)));
}
