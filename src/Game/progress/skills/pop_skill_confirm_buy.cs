/*
 * Remembers which package was asked for and sends it to the store once the player agrees;
 * pop_skill calls the static Buy directly when no question is needed.
 */
namespace Tallowmere.Game;

/// <summary>Asks again before a buff package is bought that could not be restored on another device.</summary>
public sealed class pop_skill_confirm_buy : Popup
{
    public const int SixHours = 0, ThirtyDays = 1;

    /// <summary>
    /// Indexed by SixHours and ThirtyDays, so the order of the pairs must match those constants.
    /// </summary>
    private static readonly (string Product, string IosProduct)[] Packages =
        [("package_skill", "IOS_SKILL"), ("monthly_vip_skill", "SKILL_VIP_RENEWABLE")];

    private int m_Sort;

    public pop_skill_confirm_buy() => Content = Kit.Popup(TAG.WORD_BUY, Hide,
        Kit.Well(Kit.Icon("skill_package", 120), Kit.Paragraph(Caption.Get("skill.buy_anyway"))).Pad(24),
        Kit.Buttons(Kit.Neutral("no", Caption.Get("common.cancel"), Hide), Kit.Buy("buy", TAG.WORD_BUY, OnClick_Buy))).Wide(PopupFrame.Narrow);

    public static void Buy(int sort) => MyIAP.GetInstance().BuyItem(Packages[sort].Product, Packages[sort].IosProduct);

    public void Open(int sort)
    {
        m_Sort = sort;
        Show();
    }

    public void OnClick_Buy()
    {
        Buy(m_Sort);
        Hide();
    }
}
