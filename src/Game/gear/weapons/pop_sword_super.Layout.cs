/*
 * Lays out the panel that stands in for the sword list: one card with the sword, its next attack,
 * the condition, the press gauge, the price and the button, and a result dialog beside it. It
 * starts hidden and without values; page_hero.OpenSwordSuperUP hides the list and calls Open,
 * whose Refresh fills the labels.
 */
namespace Tallowmere.Game;

public partial class pop_sword_super
{
    private readonly Slot m_UIICon;
    private readonly Label m_UIName;
    private readonly Label m_UIAttack;
    private readonly Label m_UICondition;
    /// <summary>
    /// Shows the presses towards the next sword: 7 presses in all leave 7 % 5 = 2, so it reads 2/5.
    /// At the top it stays full.
    /// </summary>
    private readonly Gauge m_UIGage;
    /// <summary>
    /// Hidden at the top sword, where nothing is left to pay for.
    /// </summary>
    private readonly Node m_UIPrices;
    private readonly Label m_UIButtonGold;
    private readonly Label m_UIButtonJewel;
    private readonly KitButton m_UIButton;
    /// <summary>
    /// A white cover, clear at rest. A press that forges no sword sets it to 0.3, and OnFixedStep
    /// takes off 0.01 a step, so it is gone after about 30 steps.
    /// </summary>
    private readonly ColorBox m_UIEffect;
    private readonly RewardDialog m_POPResult = new("pop_result", GLOBAL.TAG.WORD_SUPER_REINFORCE);

    public pop_sword_super(page_hero page)
    {
        m_PageHero = page;
        this.Pad(12, 8).Hidden().Add(
            Kit.Card(
                new Row(
                    new Slot(176, onClick: OnClick_Icon).Named("sword_icon").As(out m_UIICon),
                    Kit.Lines(
                        Kit.Heading(GLOBAL.TAG.WORD_SUPER_REINFORCE),
                        Kit.Text(size: 26).Named("name").As(out m_UIName),
                        Kit.Text(size: 23).Writes(AmountForm.Short).Named("text_attack").As(out m_UIAttack),
                        Kit.Text(size: 21).Named("text_condition").As(out m_UICondition),
                        new Gauge(Role.Violet, 36).Named("count").As(out m_UIGage))).Gap(20),
                Kit.Note(GLOBAL.TAG.SWORD_ENHANCE_TIP),
                Kit.Even(
                    Kit.Strip(
                        Kit.Amount("gold", out m_UIButtonGold, form: AmountForm.Short),
                        Kit.Amount(WeaponLadder.JewelSprite(TopJewel), out m_UIButtonJewel, form: AmountForm.Short)).As(out m_UIPrices),
                    new KitButton("button", Role.Gold, GLOBAL.WORD_ENCHANT, OnClick_Upgrade).As(out m_UIButton)),
                Kit.IconButton("close", "icon/close", OnClick_Close, Role.Red, 56).Pin(Anchor.TopRight, -10, -10),
                new ColorBox(Hue.White, "effect") { Alpha = 0 }.Overlay().As(out m_UIEffect)).Pad(20, 12).Gap(12).Grow(),
            m_POPResult);
    }
}
