/*
 * Builds two frames for improving a ring: one turns it into a super form, the other raises the
 * level of a ring that already has one. Each has its own icons, price strip and button.
 * pop_accesory_off chooses between them through OpenFirst and OpenUpgrade, and passes the callback
 * that redraws it after a change.
 */
namespace Tallowmere.Game;

public partial class pop_accesory_super
{
    /// <summary>
    /// Shows the ring, a plus sign, the target and an arrow to the result; m_UIUpgrade has a single
    /// ring with its level and text.
    /// </summary>
    private readonly PopupFrame m_UIFirst;
    private readonly icon_accesory m_UIRing = new(124);
    private readonly icon_accesory m_UITarget = new(124);
    private readonly icon_accesory m_UIResult = new(150);
    private readonly Label m_UITip;
    private readonly KitButton m_UIOk;
    private readonly PopupFrame m_UIUpgrade;
    private readonly icon_accesory m_UIUpgradeRing = new(150);
    private readonly Label m_UILevel;
    private readonly Label m_UIUpgradeText;

    /// <summary>
    /// The callback is kept for use after a change; pop_accesory_off passes StartChangeEffect.
    /// </summary>
    public pop_accesory_super(Action onChanged)
    {
        this.onChanged = onChanged;
        Add(
            Kit.Popup(TAG.WORD_SUPER_UPGRADE, Hide,
                Kit.Well(
                    new Row(m_UIRing, Kit.Icon("icon/plus"), m_UITarget, Kit.Icon("icon/arrow_right", 48), m_UIResult),
                    Kit.Paragraph(size: 24).As(out m_UITip)).Gap(18),
                Kit.Note(GLOBAL.GetStringGlobal(TAG.WORD_SUPER_CONDITION).Replace("[P]", $"{SuperRankingLevel}")),
                Prices(("magic", SuperSoul), ("ruby", SuperRuby)),
                Kit.Buy("ok", GLOBAL.GetStringGlobal(TAG.WORD_SUPER), OnClick_SUPER).DimsOutOfReach(Reach.Faint).Fill().As(out m_UIOk)).As(out m_UIFirst),
            Kit.Popup(TAG.WORD_SUPER_UPGRADE, Hide,
                Kit.Well(m_UIUpgradeRing, Kit.Text(size: 32).Named("level").As(out m_UILevel), Kit.Paragraph(size: 24).As(out m_UIUpgradeText)),
                Prices(("magic", LevelSoul), ("cash", LevelCash)),
                Kit.Buy("upgrade", Caption.Get("common.level_up"), OnClick_Upgrade).Fill()).As(out m_UIUpgrade));
    }

    /// <summary>
    /// Makes one amount per pair, in the order given. The amounts are written once, while the
    /// frames are built, so they suit fixed prices.
    /// </summary>
    private static Row Prices(params (string Icon, int Amount)[] prices) =>
        Kit.Strip([.. prices.Select(price => Kit.Amount(price.Icon, out var amount).With(_ => amount.Named("price").ShowAmount(price.Amount)))]).Gap(48);
}
