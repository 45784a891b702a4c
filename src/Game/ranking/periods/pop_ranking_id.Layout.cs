/*
 * Builds the id popup: the input form, the busy overlay, the result notice and the recovery popup.
 * Its close button runs the ranking's own OnClick_Close, because the ranking has nothing to show
 * without an id.
 */
namespace Tallowmere.Game;

public partial class pop_ranking_id
{
    private readonly TextInput m_UIInput;
    private readonly KitButton m_UIMake;
    private readonly Dialog m_UIIng;
    private readonly Dialog m_POPResult;
    private readonly Label m_UIResultText;
    private readonly pop_recovery_special m_POPRecoverySpecial = new();

    public pop_ranking_id(pop_ranking ranking)
    {
        m_POPRanking = ranking;
        // The input and the button share OnClick_Make, so that method checks the length itself.
        // The notice starts without text; checkID writes it before showing it.
        Add(
            Kit.Popup(TAG.RANKING_MAKE_ID, ranking.OnClick_Close,
                Kit.Message("icon/trophy", Caption.Get("ranking.id_rule")),
                Kit.IdInput(GLOBAL.GetStringGlobal(TAG.TEXT_INPUT_RAININGID), OnClick_Make).As(out m_UIInput),
                Kit.Note(TAG.RANKING_MAKE_ID_TIP),
                Kit.Buttons(
                    Kit.Neutral("recovery", TAG.RANKING_ALREADY_ID, m_POPRecoverySpecial.OnClick_Open),
                    Kit.Go("make", Caption.Get("ranking.make"), OnClick_Make).As(out m_UIMake))),
            Kit.Busy("network_ing", TAG.NETWORK_ING).As(out m_UIIng),
            Kit.Notice("result", "icon/info", default, OnClick_Retry, out m_UIResultText).As(out m_POPResult),
            m_POPRecoverySpecial);
    }
}
