/*
 * Asks for two separate consents and calls onAgreed only when both are given. Each ConsentBox
 * reports a tap to the popup, which flips that box through IsTicked, and the start button checks
 * the two together. The title screen passes in what happens next and opens the popup.
 */
namespace Tallowmere.Game;

/// <summary>The Korean form of the consent: two boxes that must both be ticked.</summary>
public class pop_agree : Popup
{
    private readonly Action onAgreed;
    private readonly ConsentBox first;
    private readonly ConsentBox second;

    public pop_agree(Action onAgreed)
    {
        this.onAgreed = onAgreed;
        // The box looks up the caption key itself. An empty link hides its read button.
        first = new ConsentBox("check_box_first", "title.agree_terms", OnClick_Privacy_Korean_First, Host.Settings.KoreanTermsUrl);
        second = new ConsentBox("check_box_second", "title.agree_privacy", OnClick_Privacy_Korean_Second, Host.Settings.KoreanPrivacyUrl);
        Content = Kit.Popup(TAG.WORD_AGREE, Hide,
            Kit.Paragraph(TAG.TEXT_FIRST_TERM, 25),
            first,
            second,
            Kit.Go("ok", TAG.WORD_START, OnClick_Privacy_Korean_OK).Wide(260)).Wide(PopupFrame.Broad);
    }

    public void Open()
    {
        // Ticks from an earlier opening do not carry over.
        first.IsTicked = second.IsTicked = false;
        Show();
    }

    /// <summary>
    /// Goes through IsTicked and not the toggle itself, so that the arrow changes along with the
    /// tick.
    /// </summary>
    public void OnClick_Privacy_Korean_First() => first.IsTicked = !first.IsTicked;

    public void OnClick_Privacy_Korean_Second() => second.IsTicked = !second.IsTicked;

    public void OnClick_Privacy_Korean_OK()
    {
        // With one box ticked and the other not, a notice appears and the popup stays open with
        // its ticks kept.
        if (!first.IsTicked || !second.IsTicked)
        {
            pop.GetInstance().OpenByString(Caption.Get("title.agree_to_all"));
            return;
        }
        Hide();
        onAgreed();
    }

    /// <summary>A tick box with a link to what it is about. An arrow points at it until it is ticked.</summary>
    private sealed class ConsentBox : Row
    {
        /// <summary>
        /// Keeps its space while hidden, so the row does not shift when the box is ticked.
        /// </summary>
        private readonly Sprite arrow = Kit.Icon("icon/arrow_right").Named("arrow").KeepSpace();
        private readonly Toggle box;

        public ConsentBox(string name, string caption, Action onClick, string link)
        {
            box = new Toggle("check", Caption.Get(caption), onClick);
            this.Named(name).Showing(Kit.Chrome("strip")).Pad(12, 10).Add(
                arrow,
                box,
                Kit.Spacer(),
                Kit.Neutral("read", Caption.Get("title.read"), () => Host.Phone.OpenLink(link)).Sized(120, 64).ShownIf(link.Length > 0));
        }

        public bool IsTicked
        {
            get => box.IsOn;
            set => (box.IsOn, arrow.Visible) = (value, !value);
        }
    }
}
