/*
 * Confirms and carries out the purchase or upgrade of a gold costume. The list row opens it with
 * an index and a mode, which decides the button to show. A confirmed press takes the price and
 * goes to Raise, which changes the level, saves, hides the popup and refreshes the list. The
 * button builders and the price check are static, so the rows show and test the same prices as
 * this popup.
 */
using static Tallowmere.Game.pop_pet_costume;

namespace Tallowmere.Game;

/// <summary>Asks before a gold costume is bought or raised by a level.</summary>
public class pop_pet_costume_buy_gold : Popup
{
    private readonly pop_pet_costume m_POPPetCostume;
    private readonly PopupFrame m_UIFrame;
    private readonly Slot m_UIIcon = new(168);
    private readonly Label m_UIEffects;
    private readonly PriceButton m_UIBuy;
    private readonly PriceButton m_UIUpgrade;
    /// <summary>
    /// Set by Open, and the costume that the confirm handlers act on.
    /// </summary>
    private int m_Index;

    public pop_pet_costume_buy_gold(pop_pet_costume owner)
    {
        m_POPPetCostume = owner;
        Content = Kit.Popup(TAG.WORD_COSTUME, OnClick_Close,
            Kit.Well(Kit.Radiant(m_UIIcon), Kit.Paragraph(size: 24).Colored(Hue.Gain).As(out m_UIEffects)).Clipped(),
            Kit.Buttons(
                BuyButton("button_buy", OnClick_BuyConfirm).As(out m_UIBuy),
                UpgradeButton("button_upgrade", OnClick_UpgradeConfirm).Tall(96).As(out m_UIUpgrade))).As(out m_UIFrame);
    }

    public static PriceButton BuyButton(string name, Action onClick) =>
        Kit.Price(name, "cash", onClick, TAG.WORD_BUY).With(button => button.SetPrice(PRICE_OPEN_GEM_GOLD_COSTUME));

    /// <summary>
    /// The price has two halves, cash on the button itself and pet balls in an amount held inside
    /// it. Both are fixed and do not grow with the level.
    /// </summary>
    public static PriceButton UpgradeButton(string name, Action onClick)
    {
        var button = Kit.Price(name, "cash", onClick).Holding(Kit.Amount("pet_ball", out var balls, 25));
        button.SetPrice(PRICE_UP_GEM_GOLD_COSTUME);
        balls.Text = $"{PRICE_UP_STAR_GOLD_COSTUME}";
        return button;
    }

    /// <summary>Alerts and answers false when either half of the price is short.</summary>
    public static bool CheckUpgradePrice() =>
        Currency.Cash.Covers(PRICE_UP_GEM_GOLD_COSTUME)
        && Currency.Covers(DEF.PET_BALL, PRICE_UP_STAR_GOLD_COSTUME, "alert_less_cash");

    public void Open(bool upgrade, int index)
    {
        m_Index = index;
        m_UIFrame.Title.Text = GLOBAL.PET_GOLD_COSTUME_NAME[index];
        scroll_item_pet_costume_else.ShowIn(m_UIIcon, index);
        // Shows the effect after the purchase: an unowned costume at 0 shows level 1, and one at 4
        // shows level 5.
        m_UIEffects.Text = scroll_item_pet_costume_else.EffectText(DEF.GOLD_PET_COSTUME[index] + 1);
        (m_UIBuy.Visible, m_UIUpgrade.Visible) = (!upgrade, upgrade);
        Show();
    }

    /// <summary>
    /// A bought costume is put on at once, so the pet's display is refreshed as well. An upgrade
    /// leaves the worn costume as it is and skips that.
    /// </summary>
    public void OnClick_BuyConfirm()
    {
        if (!Currency.Cash.TryPay(PRICE_OPEN_GEM_GOLD_COSTUME)) return;
        Raise(wear: true);
        m_POPPetCostume.RefreshPetCostume();
    }

    public void OnClick_UpgradeConfirm()
    {
        // Both halves are checked before either is taken, so a shortage of pet balls cannot cost
        // the player the cash.
        if (!CheckUpgradePrice()) return;
        Currency.Cash.Take(PRICE_UP_GEM_GOLD_COSTUME);
        DEF.PET_BALL -= PRICE_UP_STAR_GOLD_COSTUME;
        Raise();
    }

    public void OnClick_Close() => Hide();

    /// <summary>Raises the costume a level, and with <paramref name="wear"/> puts it on once it is owned.</summary>
    private void Raise(bool wear = false)
    {
        // The level must rise before the test below, because WornGold admits only costumes above
        // level 0 and a new one would be refused.
        DEF.GOLD_PET_COSTUME[m_Index]++;
        if (wear && pop_pet_costume.WornGold.Admits(m_Index)) DEF.GOLD_PET_COSTUME_FOCUS = m_Index;
        // Saved after both the level and the worn costume are set, so the save holds the two
        // together.
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Hide();
        m_POPPetCostume.RefreshGold();
    }
}
