/*
 * Builds the shop's list of packages, the shared confirm dialog and the popups that show what was
 * drawn. A package's buy button takes no money: it calls Ask, which fills the dialog for that
 * sale, and the dialog's own button pays. List and dialog both get picture, text and price from
 * Describe, so they agree.
 */
namespace Tallowmere.Game;

public partial class pop_soul_shop
{
    private readonly pop_soul_gatcha_weapon m_POPGatchaWeapon;
    private readonly pop_gatcha_stone m_POPStoneGatcha = new();
    private readonly SoulBoxShelf boxes = new();
    private readonly Dialog m_POPShopConfirm;
    private readonly Slot picture = new(140) { Count = { Text = DrawCount } };
    private readonly Label m_TextWeapon, m_TextWeaponTip, contents;
    private readonly Row partChoice;
    private readonly PriceButton confirm;

    public pop_soul_shop()
    {
        string title = Caption.Get("soulfield.shop");
        // The lambda reads m_UIBase at the click, because Init sets it only after this constructor
        // has run.
        Content = Kit.Popup(title, () => m_UIBase.OnClick_Shop_Close(),
            Kit.Even(Currency.Cash.Wallet(), Currency.Soul.Wallet()),
            Package("stones", GLOBAL.SOULITEM_PLUS, Sale.Plus, Sword),
            Package("sword_small", TAG.WORD_SOUL_SHOP_SWORD, Sale.Small, Sword),
            Package("sword_big", TAG.WORD_SOUL_SHOP_SWORD, Sale.Big, Sword),
            Package("armor_small", TAG.WORD_SOUL_SHOP_DEFENSE, Sale.Small, AllParts),
            Package("armor_big", TAG.WORD_SOUL_SHOP_DEFENSE, Sale.Big, AllParts),
            boxes);
        // One dialog serves all packages, so RefreshTitle hides the part stepper and the tip where
        // they do not apply.
        m_POPShopConfirm = Kit.Dialog("pop_shop_confirm", title,
            Kit.Well(Kit.Radiant(picture, 240), Kit.Paragraph().As(out contents)).Clipped(),
            Kit.Stepper(OnClick_Left, Kit.Heading().Named("title_weapon").As(out m_TextWeapon), OnClick_Right).As(out partChoice),
            Kit.Note(Caption.Get("soulfield.one_part_tip")).KeepSpace().As(out m_TextWeaponTip),
            Kit.Buttons(Kit.Price("button_cash", "cash", OnClick_Confirm).As(out confirm)));
        // The weapon popup needs the shop itself, as its retry calls the shop's draw methods.
        Add(m_POPShopConfirm, m_POPGatchaWeapon = new(this), m_POPStoneGatcha, new pop_soul_gatcha_ring());
    }

    private static string DrawCount => Invariant($"x{RevealGrid.DrawSize}");

    private ListRow Package(string name, Words title, Sale sale, int kind)
    {
        var (sprite, about, currency, price) = Describe(sale, kind);
        var buy = Kit.Price(name, currency, () => Ask(sale, kind)).Wide(160);
        // Set once, for the kind given here. The armor rows show 2000 for mixed parts, and the
        // dialog goes to 3000 when one part is chosen.
        buy.SetPrice(Invariant($"{price}"));
        var icon = new Slot(92, sprite) { Grade = RimOf(sale) };
        if (sale != Sale.Plus) icon.Count.Text = DrawCount;
        return new ListRow().Cells(icon, Kit.Lines(Kit.Heading(title, 26), Kit.Text(about, 21)), buy);
    }
}
