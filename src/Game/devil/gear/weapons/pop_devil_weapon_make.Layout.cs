/*
 * Builds the assembly tab's controls: the preview of the product, the row of piece icons, the
 * count with its plus and minus, and the buttons that choose and make. The picker and the result
 * popup are added to the owning screen, not to this column. Both make buttons lead to
 * OnClick_Make, and RefreshReadyList decides which of the two is visible.
 */
namespace Tallowmere.Game;

public sealed partial class pop_devil_weapon_make
{
    private readonly pop_devil_weapon_make_select m_POPMakeSelect;
    private readonly pop_devil_weapon_make_result m_POPMakeResult;
    private readonly icon_devli_weapon[] m_IconWeaponList;
    private readonly WeaponCard preview = new();
    private readonly Label count = Kit.Heading("", 30).Wide(100).Named("count");
    private readonly Label material = Kit.Text("", 26).Right().Grow().Named("material");
    private readonly KitButton freeButton;
    private readonly PriceButton paidButton;
    private readonly Badge pickerReady;

    public pop_devil_weapon_make(pop_devil_weapon screen)
    {
        this.Gap(10).Add(
            preview,
            Kit.Card(new Row(Kit.Heading(Caption.Get("devil_gear.material"), 24), material), new Row().Gap(14).As(out var pieces)).Pad(16, 12),
            Kit.Note(DevilTag.TIP_WEAPON_ASSEMBLE_JEWEL, 20),
            Kit.Spacer(),
            new Row(
                Kit.IconButton("minus", "icon/minus", OnClick_Minus),
                count,
                Kit.IconButton("plus", "icon/plus", OnClick_Plus),
                Kit.Spacer(),
                Kit.Wallet("devil/ruby", () => DEF_DEVIL.DEF_DEVIL_CASH),
                Kit.Wallet("devil/ruby_bless", () => DEF_DEVIL.DEF_DEVIL_CASH_BLESS)),
            Kit.Buttons(
                Kit.Neutral("choose", Caption.Get("devil_gear.choose"), OnClick_OpenSelectPOP).Badged(out pickerReady),
                freeButton = Kit.Go("make", DevilTag.WEAPON_TAP_ASSEMBLE, OnClick_Make),
                paidButton = Kit.Price("make_paid", "devil/ruby", OnClick_Make, DevilTag.WEAPON_TAP_ASSEMBLE)));
        // The picker receives this panel while it is still being built. Its constructor must not
        // call back into the panel, because m_IconWeaponList is filled by the next statement.
        screen.Add(m_POPMakeSelect = new(this), m_POPMakeResult = new(screen.OnClick_Tap_Bag));
        m_IconWeaponList = pieces.Rows(DEF_DEVIL_DATA.WeaponsPerAssembly, _ => new icon_devli_weapon(104), "piece_");
    }
}
