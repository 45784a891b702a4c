/*
 * Lays out the popup that page_guard opens for a free armor: three wallets, the armor's picture,
 * name and state, a text strip and the action buttons. The constructor only builds the nodes and
 * ties the buttons to their handlers; the fields keep those nodes within reach of the rest of the
 * class.
 */
namespace Tallowmere.Game;

public partial class pop_guard_info
{
    private readonly Slot m_UIIcon;
    private readonly Label m_UIName;
    private readonly Label m_UIState;
    private readonly Label m_UIFirstText;
    private readonly KitButton m_UIButtonSet;
    private readonly PriceButton m_UIButtonUp;
    private readonly Node m_UIButtonTextMax;
    private readonly Node m_UIButtonSuper;

    /// <summary>
    /// The page passes itself in while it is still being constructed, so the reference may only be
    /// stored here, not used.
    /// </summary>
    public pop_guard_info(page_guard page)
    {
        m_PageGuard = page;
        // The emble wallet gets a function instead of a number, so each call reads the current
        // DEF.gEmble.
        Content = Kit.Popup(GLOBAL.WORD_ARMOR, Close,
            Kit.Even(
                Currency.Gold.Wallet(),
                Kit.Wallet("emble", () => DEF.gEmble, AmountForm.Short),
                Currency.Cash.Wallet(AmountForm.Plain)),
            Kit.Well(
                new Slot(168).As(out m_UIIcon),
                Kit.Heading(size: 30).Named("name").As(out m_UIName),
                Kit.Text().Colored(Hue.Gain).Named("state").As(out m_UIState)).Pad(16, 24, 16, 16),
            Kit.Strip(Kit.Paragraph(size: 24).Grow().Named("text1").As(out m_UIFirstText)).Pad(18),
            Kit.Buttons(
                Kit.Neutral("button_set", " ", OnClick_Set).As(out m_UIButtonSet),
                Kit.Price("button", "cash", OnClick_Buy, " ").Pays(Currency.Cash).As(out m_UIButtonUp),
                new KitButton("max_text", Role.Grey, Caption.Get("common.max"), null) { Enabled = false }.As(out m_UIButtonTextMax),
                new KitButton("button_super", Role.Blue, GLOBAL.TAG.WORD_SUPER, OnClick_Super).As(out m_UIButtonSuper)));
    }
}
