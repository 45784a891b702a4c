/*
 * Lays out a popup in which the player picks the items of a package: a tab per package, the item
 * in focus with its change and select buttons, the row of picks, the bonus and the buy button. The
 * constructor only places these pieces and wires their handlers; the texts, pictures and bonus
 * that depend on the package start blank and must be set before they mean anything.
 */
namespace Tallowmere.Game;

public abstract partial class PickerPopup
{
    private readonly int stars;
    private readonly PurchaseCover m_UIPOPNetwork;
    private readonly TabStrip m_UIPackages;
    private readonly Sprite m_ImageFocusPet = Kit.Icon("", 170);
    private readonly Label m_TextFocusPetName = Kit.Heading("", 30).Named("name");
    private readonly Label m_TextBuyCount = Kit.Heading("", 26).Named("title_buy");
    private readonly GoodsRow m_UIBonus = new(size: 26);
    private readonly Slot[] m_ImageBuyPet;
    private readonly KitButton m_UISelect, m_UIBuy;

    /// <param name="picks">Where the picks are kept, in order.</param>
    /// <param name="stars">The stars under a picked item.</param>
    protected PickerPopup(pop_event hub, TAG title, PickedPackage[] packages, int[] picks, int stars)
    {
        (m_POPEvent, this.packages, this.picks, this.stars) = (hub, packages, picks, stars);
        m_UIPackages = new([.. packages.Select((package, i) => Tab(i, package))]);
        // One slot for each place in picks, fixed from here on. The array is kept by reference, so
        // it stays shared with the caller.
        m_ImageBuyPet = [.. picks.Select(_ => new Slot(98))];
        Add(m_UIPOPNetwork = new("network", OnClick_Cancel_Buy), Kit.Popup(title, OnClick_Close,
            m_UIPackages,
            Kit.Well(
                Kit.Radiant(m_ImageFocusPet, 230),
                m_TextFocusPetName,
                Kit.Even(
                    Kit.Neutral("next", TAG.TITLE_EVENT_CHANGE, OnClick_Change),
                    Kit.Go("select", TAG.TITLE_EVENT_SELECT, OnClick_Select).As(out m_UISelect))).Clipped(),
            Kit.Well(
                new Row(
                    Kit.Text(Caption.Get("package.picks")),
                    m_TextBuyCount,
                    Kit.Spacer(),
                    Kit.IconButton("reset", "icon/refresh", OnClick_Reset)),
                new Row(m_ImageBuyPet).Gap(10)),
            Kit.Well(Kit.Note(TAG.WORD_DAILY_PURCHASE_BONUS), m_UIBonus).Gap(4).Pad(10),
            Kit.Buttons(Kit.Buy("buy", "", OnClick_BUY_Package).As(out m_UIBuy))));
    }

    /// <summary>
    /// The name counts from 1, but Choose gets the index from 0, which is the package's place in
    /// the array. The caption is given the package's number of picks.
    /// </summary>
    private (string, Words, Action) Tab(int index, PickedPackage package) =>
        ("button_package_" + (index + 1), Caption.Get(package.Caption, package.Picks), () => Choose(index));
}
