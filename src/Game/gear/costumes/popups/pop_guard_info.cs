/*
 * Shows one free armor and lets the player buy it or its next level, wear it, or go on to its
 * awakening. Open stores the armor that the other methods read, so it must run before them. A buy
 * pays first, then raises the level, saves, and redraws the popup and the page's list. Wearing and
 * awakening are handed to the page, after which the popup closes.
 */
namespace Tallowmere.Game;

/// <summary>A free armor's details. It sells the armor or its next level without asking again, and leads to its awakening.</summary>
public partial class pop_guard_info : Popup
{
    private const float BuyDelay = 0.1f;

    private readonly page_guard m_PageGuard;
    private SetPiece armor;
    private bool m_OnClickBuy;

    private bool IsAtTop => armor.Level >= DEF_COSTUME.CostumeMax(armor.Index);

    private GearCost Price => Currency.Cash.Times(DEF_COSTUME.getUpgradeCash(armor.Index));

    public void Open(SetPiece nArmor)
    {
        armor = nArmor;
        Refresh();
        Show();
    }

    public void Close() => Hide();

    public void OnClick_Buy()
    {
        // Taps during the BuyDelay wait are dropped, so a quick double tap buys one level, not
        // two. The flag is cleared before BuyLevel, and again in OnHide, so a closed popup does
        // not reopen with a dead button.
        if (m_OnClickBuy) return;
        m_OnClickBuy = true;
        After(BuyDelay, () =>
        {
            m_OnClickBuy = false;
            BuyLevel();
        });
    }

    public void OnClick_Set()
    {
        if (!armor.IsOwned) return;
        m_PageGuard.ToggleWorn(armor);
        Close();
    }

    public void OnClick_Super()
    {
        if (!armor.CanBeSuper || !IsAtTop)
        {
            var refusal = armor.CanBeSuper ? GLOBAL.TAG.ALERT_NEED_MAXLEVEL : GLOBAL.TAG.RANKING_WORD_READY;
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(refusal));
            return;
        }
        m_PageGuard.OpenAwake(armor);
        Close();
    }

    /// <summary>The tap that opens this popup may go on to wear the armor.</summary>
    protected override void OnFrame() => DrawWearButton();

    protected override void OnHide() => m_OnClickBuy = false;

    private void BuyLevel()
    {
        // At the top level the test stops before TryPay, so nothing is paid; a failed payment
        // leaves the level as it was.
        if (IsAtTop || !GearCost.TryPay(Price)) return;
        DEF_COSTUME.Buy(armor.Sort, armor.Index);
        DEF.SAVE();
        Refresh();
        m_PageGuard.ScrollLoad();
        armor.LogPurchase();
        // Level 1 means this was the first buy: the armor is worn and the popup closes. Later
        // levels leave it open.
        if (armor.Level == 1) OnClick_Set();
    }

    private void Refresh()
    {
        m_UIIcon.Set(armor.Sprite(), armor.Grade);
        m_UIName.Text = armor.Name();
        m_UIState.Text = !armor.IsOwned ? armor.GrantNote : IsAtTop ? "LV.MAX" : DEF_String.LevelString(armor.Level);
        m_UIFirstText.Text = armor.Effect;
        m_UIButtonSuper.Visible = armor.CanBeSuper;
        m_UIButtonTextMax.Visible = IsAtTop;
        m_UIButtonUp.Visible = !IsAtTop;
        m_UIButtonUp.Label.Text = armor.IsOwned ? armor.LevelGain : GLOBAL.GetStringGlobal(GLOBAL.TAG.WORD_BUY_NOW);
        m_UIButtonUp.SetPrice(Price.Amount);
        DrawWearButton();
    }

    private void DrawWearButton()
    {
        m_UIButtonSet.Visible = armor.IsOwned;
        m_UIButtonSet.Label.Text = Caption.Get(armor.IsWorn ? "common.unequip" : "common.equip");
    }
}
