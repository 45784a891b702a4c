/*
 * Lays out the popup for the sword's "+": the sword under a glow, two bonus lines, the wallets, a
 * tip and the buttons. The pair of price buttons and the two result buttons are alternatives, and
 * ShowOnly leaves one of the three visible. Texts and prices start blank and are written by
 * RefreshText on opening and after each attempt.
 */
namespace Tallowmere.Game;

public partial class pop_sword_upgrade
{
    /// <summary>
    /// Shared by the price and result buttons, so that swapping one for the other does not change
    /// the popup's height.
    /// </summary>
    private const float ButtonHeight = 92;

    private readonly Slot m_UIIcon;
    private readonly Node m_UIEffect;
    private readonly Particles m_UISparks;
    private readonly Label m_UIName;
    private readonly Label m_UIPlus;
    private readonly Label m_UIText;
    private readonly Label m_UIText_CrtPercent;
    /// <summary>
    /// Shown on sword stone steps only. It keeps its space while hidden, so the buttons below do
    /// not jump between steps.
    /// </summary>
    private readonly Label m_UITip;
    private readonly Node m_UIButtonOK;
    /// <summary>
    /// The price of the step itself: knight souls with a chance, or sword stones with certainty.
    /// </summary>
    private readonly PriceButton m_UIButtonMain;
    /// <summary>
    /// The other way to pay, which succeeds on each step: souls on a chance step, rubies on a stone
    /// step.
    /// </summary>
    private readonly PriceButton m_UIButtonSure;
    private readonly Node m_UIButtonFail;
    private readonly Node m_UIButtonSuccess;

    public pop_sword_upgrade(page_hero page)
    {
        m_PageHero = page;
        Content = Kit.Popup(Caption.Get("weapons.plus_title"), OnClick_Close,
            Kit.Well(
                new Slot(180).As(out m_UIIcon).Holding(
                    new Sprite("fx/glow", "effect").Sized(420).Pin(Anchor.Center).As(out m_UIEffect),
                    new Particles("icon/sparkle").Pin(Anchor.Center).As(out m_UISparks)),
                Kit.Heading(size: 48).Writes(AmountForm.Plain).Named("plus").As(out m_UIPlus),
                Kit.Text(size: 28).Named("level").As(out m_UIName)).Pad(16, 28, 16, 16).Gap(6).Clipped(),
            Kit.Strip(Kit.Icon("icon/sword"), Kit.Text().Writes(AmountForm.Short).Left().Grow().As(out m_UIText)),
            Kit.Strip(Kit.Icon("icon/paw"), Kit.Text().Writes(AmountForm.Short).Left().Grow().As(out m_UIText_CrtPercent)),
            Kit.Even(Currency.KnightSoul.Wallet(), Currency.SwordStone.Wallet()),
            Kit.Note(GLOBAL.TAG.SWORD_STONE_TIP).KeepSpace().As(out m_UITip),
            Kit.Even(
                Kit.Price("button_sure", "magic", OnClick_Upgrade_Soul_Ruby, " ").Tall(ButtonHeight).As(out m_UIButtonSure),
                Kit.Price("button", "knight_soul", OnClick_Upgrade, " ").Tall(ButtonHeight).As(out m_UIButtonMain))
                .Named("button_ok").As(out m_UIButtonOK),
            Kit.Go("button_success", Caption.Get("weapons.success"), OnClick_Result).Tall(ButtonHeight).Fill().As(out m_UIButtonSuccess),
            Kit.Danger("button_fail", Caption.Get("weapons.fail"), OnClick_Result).Tall(ButtonHeight).Fill().As(out m_UIButtonFail));
    }
}
