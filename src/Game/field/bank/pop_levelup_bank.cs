/*
 * Raises the bank level as soon as the popup opens, so closing it only hides it, and another call
 * of Open would grant again.
 */
namespace Tallowmere.Game;

/// <summary>Grants a bank level for a cleared stage, and says so.</summary>
public sealed class pop_levelup_bank : Popup
{
    private readonly Label m_UIStage;
    private readonly Label m_UILevel;

    public pop_levelup_bank() => Content = Kit.Popup(TAG.BANK_TITLE, OnClick_Close,
        Kit.Paragraph(size: 30).Writes(AmountForm.Plain).Named("stage").As(out m_UIStage),
        Kit.Well(Kit.Radiant(Kit.Icon("time_space", 170)), Kit.Heading(size: 40).Named("level").As(out m_UILevel)).Clipped(),
        Kit.Buttons(Kit.Go("ok", TAG.WORD_OK, OnClick_Close))).Wide(PopupFrame.Narrow);

    public void Open()
    {
        Show();
        // Names the stage before the current one: with DEF.STAGE at 101 the text says 100.
        m_UIStage.Text = GLOBAL.COSTUME_LEVEL_GET.Replace("[%]", $"{DEF.STAGE - 1}");
        DEF.BankLevelUP();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        // Written after BankLevelUP so that it reads the level as it stands then; the number shown
        // is one above the stored one.
        m_UILevel.Text = DEF_String.LevelString(DEF.gBankLevel + 1);
    }

    public void OnClick_Close() => After(Kit.PressDelay, Hide);
}
