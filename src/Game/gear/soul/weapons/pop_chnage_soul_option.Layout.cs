/*
 * Builds the option popup: the piece with its options, the tip, the roll count, and four sets of
 * buttons piled in one place. The sets are the roll, its confirmation, the reset and its
 * confirmation. Offer shows one of them at a time by going through the pile, so a further set has
 * to be added there too.
 */
namespace Tallowmere.Game;

public partial class pop_chnage_soul_option
{
    private readonly SoulWeaponIcon m_UIIcon = new(140);
    private readonly info_soul_option m_Option = new();
    private readonly Label m_TextCount, m_TextCountScroll;
    private readonly Node m_ButtonFirst, m_Confirm, m_ButtonReset, m_ConfirmReset;
    private readonly Pile m_Choices;

    public pop_chnage_soul_option(pop_soul_list list)
    {
        m_POPList = list;
        m_ButtonFirst = RollButton("change", TAG.WORD_CHANGE_OPTION, OnClick_ChangeOption).Wide(300);
        m_Confirm = Kit.Even(
            Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Confirm_NO),
            RollButton("ok", Caption.Get("common.ok"), OnClick_ChangeOption_Confirm));
        m_ButtonReset = Kit.Buy("reset", Caption.Get("soul.reset_count"), OnClick_ResetOption).Wide(300);
        m_ConfirmReset = Kit.Even(
            Kit.Neutral("reset_no", Caption.Get("common.cancel"), OnClick_Confirm_Reset_NO),
            new RubyAndItemButton("reset_ok", Caption.Get("common.ok"), ResetRuby, "ranking/royal_10", OnClick_Confirm_Reset_OK)
                .As(out var reset));
        // Keeps the reset button's own label, so that Refresh can write the scrolls owned against
        // the one needed.
        m_TextCountScroll = reset.Owned;
        Content = Kit.Popup(TAG.WORD_CHANGE_OPTION, OnClick_Close,
            Kit.Well(m_UIIcon, m_Option),
            Kit.Note(TAG.SOUL_CHANGE_OPT_TIP),
            Kit.Heading().KeepSpace().Named("count").As(out m_TextCount),
            m_Choices = new Pile(m_ButtonFirst, m_Confirm, m_ButtonReset, m_ConfirmReset));
    }

    private static PriceButton RollButton(string name, Words caption, Action onClick) =>
        Kit.Price(name, "cash", onClick, caption).Writes(AmountForm.Plain).With(button => button.SetPrice(Invariant($"{m_NeedCash}")));
}
