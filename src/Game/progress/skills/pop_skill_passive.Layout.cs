/*
 * Builds the list of blessings, the day and week buttons, and the confirmation dialog that Ask
 * fills in and shows.
 */
namespace Tallowmere.Game;

public partial class pop_skill_passive
{
    private readonly icon_skill_passive[] m_Rows;
    private readonly Dialog m_POPConfirm;
    private readonly Slot m_UIConfirmIcon;
    private readonly Label m_UIConfirmTime;
    private readonly PriceButton m_UIConfirmCash;

    public pop_skill_passive()
    {
        // The cancel handler reads m_POPConfirm only when clicked, by which time the last As has
        // assigned it.
        Add(
            Kit.Popup(Caption.Get("bless.title"), OnClick_Close,
                new Column().Gap(6).As(out var rows),
                Kit.Note(Caption.Get("bless.note")),
                Kit.Buttons(TermButton("day", Day, OnClick_Use1Day), TermButton("week", Week, OnClick_Use1Week))),
            Kit.Dialog("pop_skill_passive_confirm", Caption.Get("bless.title"),
                Kit.Well(
                    new Slot(140) { Grade = 4 }.As(out m_UIConfirmIcon),
                    Kit.Heading().As(out m_UIConfirmTime),
                    Kit.Paragraph(Caption.Get("bless.ask"))).Pad(24),
                Kit.Buttons(
                    Kit.Neutral("no", Caption.Get("common.cancel"), () => m_POPConfirm!.Hide()),
                    Kit.Price("ok", "cash", OnClick_OK).Pays(Currency.Cash).As(out m_UIConfirmCash))).As(out m_POPConfirm));
        // One row stands for each entry of gSkillPassiveTime, and its index is the number that
        // SetFocus compares with the focus.
        m_Rows = rows.Rows(DEF.gSkillPassiveTime.Length, index => new icon_skill_passive(this, index));
    }

    /// <summary>
    /// The price shown comes from the same Term that is later charged, so label and cost cannot
    /// drift apart.
    /// </summary>
    private static PriceButton TermButton(string name, Term term, Action onClick) =>
        Kit.Price(name, "cash", onClick, Caption.Get(term.CaptionKey)).With(button => button.SetPrice($"{term.Cash}"));
}
