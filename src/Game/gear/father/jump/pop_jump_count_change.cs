/*
 * Lets the player set an amount of jumps with plus and minus and trade it for blessed ones.
 * m_ChangeCount is that amount and m_Rate the size of one step, which the x10 and /10 buttons
 * change. Each click ends in Refresh, which redraws the labels and uses CanChange to switch the
 * exchange button. A finished trade goes back through Open, which sets both numbers to 100 again.
 */
namespace Tallowmere.Game;

/// <summary>Turns jumps into blessed jumps, a hundred for one.</summary>
public class pop_jump_count_change : Popup
{
    private const long JumpsPerBlessed = 100;
    private const long StepFactor = 10;

    private readonly Label m_UINormal, m_UIBless, m_UIAmount, m_UIResult, m_UIRate;
    private readonly KitButton m_UIChange;
    private long m_Rate, m_ChangeCount;

    public pop_jump_count_change() => Content = Kit.Popup(TAG.WORD_EXCHANGE, Hide,
        Kit.Well(Kit.Becomes(
            Side("jump_count", "amount", out m_UIAmount, out m_UINormal),
            Side("jump_count_bless", "result", out m_UIResult, out m_UIBless))),
        Kit.Note(TAG.JUMPSKILL_GET_FROM_OVER8000),
        new Row(
            Kit.IconButton("down", "icon/minus", OnClick_Down, Role.Red, 72),
            Kit.Strip(
                Kit.Neutral("bigger", "x10", OnClick_Left).Sized(88, 60),
                Kit.Heading().Grow().Named("rate").As(out m_UIRate),
                Kit.Neutral("smaller", "/10", OnClick_Right).Sized(88, 60)).Pad(8, 6).Grow(),
            Kit.IconButton("up", "icon/plus", OnClick_Up, Role.Green, 72)),
        Kit.Buttons(Kit.Buy("ok", TAG.WORD_EXCHANGE, OnClick_Change).As(out m_UIChange)));

    private static long Held => DEF.gFatherJumpSkillEssense;

    /// <summary>
    /// The upper limit matters right after Open, which sets 100 whatever is held: with 40 jumps the
    /// amount still reads 100, but can't be exchanged.
    /// </summary>
    private bool CanChange => m_ChangeCount >= JumpsPerBlessed && m_ChangeCount <= Held;

    public void Open()
    {
        m_Rate = m_ChangeCount = JumpsPerBlessed;
        Refresh();
        Show();
    }

    public void Refresh()
    {
        string held = GLOBAL.GetStringGlobal(TAG.FATHER_JUMP_COUNT).At("[C]");
        m_UINormal.ShowAmounts(held, Held);
        m_UIBless.ShowAmounts(held, DEF.gBlessJumpSkillEssense);
        m_UIAmount.ShowAmount(m_ChangeCount);
        m_UIResult.ShowAmount(m_ChangeCount / JumpsPerBlessed);
        m_UIRate.ShowAmount(m_Rate);
        m_UIChange.Available = CanChange;
    }

    public void OnClick_Left()
    {
        // The larger step must stay below what is held: with 1000 jumps the step stays at 100,
        // with 1001 it becomes 1000.
        if (m_Rate * StepFactor < Held) m_Rate *= StepFactor;
        Refresh();
    }

    public void OnClick_Right()
    {
        if (m_Rate > JumpsPerBlessed) m_Rate /= StepFactor;
        Refresh();
    }

    public void OnClick_Up()
    {
        // Capped at what is held, so the amount need not be a multiple of the step: with 250 held
        // it goes 100, 200, 250.
        if (Held >= m_Rate) m_ChangeCount = Math.Min(m_ChangeCount + m_Rate, Held);
        Refresh();
    }

    public void OnClick_Down()
    {
        // Never goes below zero, but can end under 100: 250 goes to 150, then 50, and stays there
        // with the exchange button off.
        if (m_ChangeCount >= m_Rate) m_ChangeCount -= m_Rate;
        Refresh();
    }

    /// <summary>Takes whole hundreds only.</summary>
    public void OnClick_Change()
    {
        if (!CanChange) return;
        // Integer division drops the rest: 250 gives 2 blessed jumps, takes 200 and leaves 50.
        // CanChange has made sure that the amount is held, so the balance can't go negative.
        long blessed = m_ChangeCount / JumpsPerBlessed;
        DEF.gFatherJumpSkillEssense -= blessed * JumpsPerBlessed;
        DEF.gBlessJumpSkillEssense = Saturating.Add(DEF.gBlessJumpSkillEssense, blessed);
        Open();
        Tell.Tag(TAG.TEXT_GET_SUCCESS);
    }

    private static Column Side(string icon, string name, out Label amount, out Label held) =>
        new(new Slot(124, icon) { Grade = 2 }, Kit.Heading(size: 32).Named(name).As(out amount), Kit.Text(size: 21).As(out held));
}
