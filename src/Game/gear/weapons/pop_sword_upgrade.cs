/*
 * Runs one attempt at a time: a press pays, Attempt settles and saves the result, and
 * StartEffectEnhance plays the flash before it reveals a success or fail button. Pressing that
 * button brings the prices back. RefreshText works out the costs and the chance that the next
 * press uses, so it must run after each change of DEF.gSwordPlus.
 */
namespace Tallowmere.Game;

/// <summary>Raises the sword's "+": two steps in three by chance for knight souls, the third surely for sword stones.</summary>
public partial class pop_sword_upgrade : Popup
{
    private const int SureSoulPrice = 30_000;
    private const int SureRubyPrice = 3000;
    private const int Certain = 100;
    private const int FlashSteps = 10;

    private readonly page_hero m_PageHero;
    /// <summary>
    /// True from the payment to the end of the flash; Pay refuses while it is set.
    /// </summary>
    private bool m_UpgradeStart;
    private GearCost m_Need;
    private GearCost surePrice;
    private int m_Percent;

    public void Open()
    {
        if (!CheckBelowTop()) return;
        var swords = WeaponLadder.Sword;
        // An older record's best sword may stand one past the last rung, which has no picture or name: the last rung shows.
        int best = DEF_Balancing_Weapon.Rungs(DEF.WEAPON.SWORD).Nearest(swords.Best);
        m_UIIcon.Set(swords.Sprite(best), swords.Grade(best));
        m_UIName.Text = swords.Title(best);
        m_UIEffect.Alpha = 0;
        RefreshText();
        // Brings the price buttons back, as the popup may have been closed while a result button
        // was showing.
        OnClick_Result();
        Show();
    }

    public void OnClick_Upgrade()
    {
        // The remainder runs from 0 to 99, so a chance of 30 wins on 0 to 29. Payment comes first:
        // a lost roll still costs the price, and a refused payment rolls nothing.
        if (Pay(m_Need)) Attempt(succeeds: Rng.Range(0, 1000) % 100 < m_Percent);
    }

    public void OnClick_Upgrade_Soul_Ruby()
    {
        if (Pay(surePrice)) Attempt(succeeds: true);
    }

    public void OnClick_Result() => ShowOnly(m_UIButtonOK);

    public void OnClick_Close() => Hide();

    protected override void OnHide()
    {
        // A flash cut short would otherwise leave the flag set and block later payments.
        m_UpgradeStart = false;
        m_PageHero.RefreshSwordPlusInfo();
    }

    /// <summary>
    /// Pay asks again after Open has, because a success can reach the top while the popup is still
    /// showing.
    /// </summary>
    private static bool CheckBelowTop()
    {
        if (DEF.gSwordPlus < DEF_Balancing_Weapon.MAX_SWORD_UPGRADE) return true;
        pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(GLOBAL.TAG.SWORD_ENHANCE_MAX));
        return false;
    }

    private static void ShowBonus(Label label, GLOBAL.TAG text, BigInteger percent) =>
        label.ShowAmounts(GLOBAL.GetStringGlobal(text).Replace("[P]", $"{Hue.GainMark}[P][-]").At("[P]"), percent);

    private static void ShowPrice(PriceButton button, GearCost cost, int percent)
    {
        button.Label.Text = Invariant($"SUCCESS {percent}%");
        button.Pays(cost.Currency).SetPrice(cost.Amount);
    }

    private void RefreshText()
    {
        m_UIPlus.Text = Invariant($"+{DEF.gSwordPlus}");
        ShowBonus(m_UIText, GLOBAL.TAG.SWORD_PLUS_ABILITY_TITLE, DEF_Balancing_Weapon.gSwordCriticalValue);
        ShowBonus(m_UIText_CrtPercent, GLOBAL.TAG.SWORD_PLUS_RATE_ABILITY_TITLE, DEF_Balancing_Weapon.gSwordCriticalPetValue);

        // The sign picks the currency: -5 means 5 sword stones at 100 percent, while 200 means 200
        // knight souls at the chance for this step.
        int need = DEF_Balancing_Weapon.NeedforUpgradeSword(DEF.gSwordPlus);
        bool isStoneStep = need < 0;
        m_Need = isStoneStep ? Currency.SwordStone.Times(-need) : Currency.KnightSoul.Times(need);
        surePrice = isStoneStep ? Currency.Ruby.Times(SureRubyPrice) : Currency.Soul.Times(SureSoulPrice);
        m_Percent = isStoneStep ? Certain : DEF_Balancing_Weapon.PercentforUpgradeSword(DEF.gSwordPlus);
        m_UITip.Visible = isStoneStep;
        ShowPrice(m_UIButtonMain, m_Need, m_Percent);
        ShowPrice(m_UIButtonSure, surePrice, Certain);
    }

    /// <summary>
    /// TryPay must stay last, since it takes the money and the checks before it can still refuse.
    /// </summary>
    private bool Pay(GearCost cost) => CheckBelowTop() && !m_UpgradeStart && GearCost.TryPay(cost);

    private void Attempt(bool succeeds)
    {
        m_UpgradeStart = true;
        if (succeeds)
        {
            // The new step is saved before the flash starts, so closing the popup early does not
            // lose it.
            DEF.gSwordPlus = DEF_Balancing_Weapon.SwordPlus.Nearest(DEF.gSwordPlus + 1);
            DEF_Balancing_Weapon.SetSwordCriticalValue(DEF.gSwordPlus);
            DEF.SAVE();
        }
        StartTask(StartEffectEnhance(succeeds));
    }

    private IEnumerator StartEffectEnhance(bool nSuccess)
    {
        // Alpha falls from 1 to 0.1 in ten steps of 0.03 seconds, about 0.3 seconds in all, and is
        // then cleared.
        for (int step = 0; step < FlashSteps; step++)
        {
            m_UIEffect.Alpha = 1 - (float)step / FlashSteps;
            yield return Wait.Seconds(0.03f);
        }
        m_UIEffect.Alpha = 0;
        ShowOnly(nSuccess ? m_UIButtonSuccess : m_UIButtonFail);
        if (nSuccess) m_UISparks.Burst(18);
        // Until here the old "+" and the old price stand, so the screen does not give the result
        // away. The flag is released only after the new costs are set, or a press could pay the
        // old price.
        RefreshText();
        m_PageHero.RefreshSwordPlusInfo();
        m_UpgradeStart = false;
    }

    private void ShowOnly(Node panel)
    {
        foreach (var other in (Node[])[m_UIButtonOK, m_UIButtonSuccess, m_UIButtonFail]) other.Visible = other == panel;
    }
}
