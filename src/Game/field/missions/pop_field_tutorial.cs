/*
 * Shows the hint that field_text holds as current, with either a preview of the reward or the
 * button that claims it. Claiming pays, moves gTutorialTalkBox on to the next hint, saves and
 * closes.
 */
namespace Tallowmere.Game;

/// <summary>Explains the current hint, and pays for it once it has been followed.</summary>
public sealed class pop_field_tutorial : Popup
{
    private const int Reward = 2000;

    /// <summary>
    /// In the order of PetHint, RingHint and EmblemHint, which Open relies on for its index.
    /// </summary>
    private static readonly string[] Texts = ["hint.pet", "hint.ring", "hint.emblem"];

    private readonly Slot m_UIIcon = new(140) { Grade = 4 };
    private readonly Label m_UIText = Kit.Paragraph();
    private readonly Row m_UIRewardBefore;
    private readonly PriceButton m_UIYes;

    public pop_field_tutorial() => Content = Kit.Popup(Caption.Get("hint.title"), OnClose,
        Kit.Well(m_UIIcon, m_UIText),
        m_UIRewardBefore = Kit.Strip(Kit.Note(Caption.Get("hint.reward"), 24).Left().Grow(), Kit.Icon("cash"), Kit.Text(size: 26).WithAmount(Reward)),
        m_UIYes = new ClaimButton("cash", Reward, OnClick_Reward).Wide(260).Named("yes")).Wide(PopupFrame.Narrow);

    public void Open()
    {
        m_UIIcon.Icon.SpriteName = field_text.HintIcon;
        // Hints count from 1, so EmblemHint gives 3 - 1 = 2. Open needs one of the three hints to
        // be current.
        m_UIText.Text = Caption.Get(Texts[field_text.Hint - field_text.PetHint]);
        (m_UIYes.Visible, m_UIRewardBefore.Visible) = (field_text.IsDone, !field_text.IsDone);
        Show();
    }

    public void OnClose() => Hide();

    public void OnClick_Reward()
    {
        if (!field_text.IsDone) return;
        DEF.UseCash(Reward);
        // Hint leaves out the Done mark, so 101 becomes 2: the ring hint opens, not yet followed.
        // IsDone is then false, and a second click pays nothing. After the emblem hint the value
        // is 4, which is no hint.
        DEF.gTutorialTalkBox = field_text.Hint + 1;
        if (DEF.gTutorialTalkBox == field_text.EmblemHint) Scene.Get<page_upgrade>().RefreshScrollTutorial();
        DEF.SAVE();
        Hide();
    }
}
