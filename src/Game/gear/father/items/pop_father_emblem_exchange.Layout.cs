/*
 * Builds the exchange popup once, in the constructor, together with its two confirm dialogs and
 * the reset popup. Buttons are wired to the OnClick handlers here, while the amounts are left to
 * RefreshInfo, which writes to the controls kept in fields.
 */
namespace Tallowmere.Game;

public partial class pop_father_emblem_exchange
{
    private readonly Label m_UIHaveFather, m_UIHaveEmble, m_UICount, m_UINeed, m_UITimes;
    /// <summary>
    /// m_UIOne and m_UITen show what the next 1 or 10 emblems would add, and a click only changes
    /// the count. m_UIDouble shows the rubies alone, though the honor points on m_UIExchange are
    /// taken as well.
    /// </summary>
    private readonly PriceButton m_UIOne, m_UITen, m_UIExchange, m_UIDouble;
    private readonly Dialog m_POPConfirm, m_POPConfirmDouble;
    private readonly pop_father_reset_count m_POPReset;

    /// <summary>
    /// The readonly fields are filled by the out arguments while the tree is built, which C# allows
    /// only in a constructor.
    /// </summary>
    public pop_father_emblem_exchange() => Add(
        Kit.Popup(TAG.WORD_EXCHANGE, Hide,
            Kit.Note(TAG.FATHER_EXCHANGE_TIP, 23),
            Kit.Even(Kit.Strip(Kit.Amount("emble", out m_UIHaveEmble, form: AmountForm.Short)), Kit.Strip(Kit.Amount("father_emblem", out m_UIHaveFather, form: AmountForm.Short))),
            Kit.Well(
                Kit.Becomes(
                    new Column(new Slot(124, "emble") { Grade = 2 }, Kit.Heading().Writes(AmountForm.Short).Named("need").As(out m_UINeed)),
                    new Column(new Slot(124, "father_emblem") { Grade = 4 }, Kit.Heading().Named("count").As(out m_UICount))),
                Kit.Paragraph(size: 22).As(out m_UITimes)),
            Kit.Even(
                Kit.Price("x1", "emble", OnClick_x1, "+1").Writes(AmountForm.Short).As(out m_UIOne).With(button => button.Role = Role.Blue),
                Kit.Price("x10", "emble", OnClick_x10, "+10").Writes(AmountForm.Short).As(out m_UITen).With(button => button.Role = Role.Blue),
                Kit.Neutral("clear", Caption.Get("father.clear"), OnClick_Reset)),
            Kit.Note(TAG.FATHER_EXCHANGE_TIP_DOUBLE),
            Kit.Buttons(
                Kit.Price("exchange", "emble", OnClick_Exchange, TAG.WORD_EXCHANGE).Pays(Currency.Emble).Writes(AmountForm.Short).As(out m_UIExchange),
                Kit.Price("exchange_x2", "ruby", OnClick_Exchange_x2, Caption.Get("father.double")).Pays(Currency.Ruby).As(out m_UIDouble)),
            Kit.Danger("reset", Caption.Get("father.reset_count"), OnClick_OpenReset).Tall(68).Fill()),
        m_POPConfirm = Question("confirm", TAG.FATHER_EXCHANGE_CONFRIM_EMBLE, OnClick_Exchange_Confirm),
        m_POPConfirmDouble = Question("confirm_x2", TAG.FATHER_EXCHANGE_CONFRIM_RUBY, OnClick_Exchange_x2_Confirm),
        m_POPReset = new pop_father_reset_count(this));

    /// <summary>
    /// Yes runs onYes without hiding the dialog here; Exchange hides it after payment.
    /// </summary>
    private static Dialog Question(string name, TAG text, Action onYes)
    {
        // Created before its content, because the close and cancel buttons need its Hide.
        var dialog = new Dialog(name);
        return dialog.Holding(Kit.Popup(TAG.WORD_EXCHANGE, dialog.Hide,
            Kit.Message("father_emblem", text),
            Kit.Buttons(Kit.Neutral("no", Caption.Get("common.cancel"), dialog.Hide), Kit.Buy("ok", TAG.WORD_EXCHANGE, onYes))));
    }
}
