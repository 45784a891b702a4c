/*
 * Builds the widget tree of the soul field's screen: a tab strip, a main page with the hero's
 * hall, the costume parts and the field list, the ring and relic pages, and the popups laid beside
 * them. The constructor works from the inside out, because later steps use widgets that earlier
 * expressions hand over through As and out parameters. Clicks go to the OnClick methods of the
 * same class.
 */
using Costume = Tallowmere.Game.DEF_SoulWeapon_fight;

namespace Tallowmere.Game;

public partial class pop_soul_field
{
    private readonly pop_soul_ring m_POPRing = new();
    private readonly pop_soul_relice m_POPRelice = new();
    /// <summary>
    /// The popups that take this screen as their owner are made in the constructor, since a field
    /// initializer cannot use this.
    /// </summary>
    private readonly pop_soul_field_ing m_POPFieldING;
    private readonly Diorama hall;
    private readonly pop_soul_field_confirm m_POPConfirm;
    private readonly pop_soul_field_potion_buy m_POPPotionBuy;
    private readonly pop_soul_field_bag_upgrade m_POPBagUpgrade;
    private readonly pop_soul_field_gold_buy m_POPGoldBuy;
    private readonly pop_fight_costume m_POPFightCostume;
    private readonly pop_fight_costume_first m_POPFightCostumeFirst;
    /// <summary>
    /// Both questions are one class, told apart by name and currency: fields are priced in knight
    /// souls, parts in souls.
    /// </summary>
    private readonly PurchaseQuestion m_POPOpenField = new("pop_open_field", Currency.KnightSoul);
    private readonly PurchaseQuestion m_POPOpenPart = new("pop_open_part", Currency.Soul);
    private readonly FieldHero m_HeroSkeleton = new();
    private readonly icon_fight_costume_setting[] m_ItemFight;
    private readonly TabStrip m_ImageTap;
    private readonly Column m_POPMain, fieldList;
    private readonly KitButton gearButton;
    private readonly Dialog gearCover;

    public pop_soul_field()
    {
        m_ImageTap = new(
            ("tab_field", TAG.WORD_SOUL_FIELD, OnClick_Tap1),
            ("tab_ring", TAG.WORD_SOUL_RING, OnClick_Tap2),
            ("tab_relic", TAG.WORD_SOUL_RELICE, OnClick_Tap3));
        m_POPMain = new Column(
            new Row(new Diorama("dungeon_soul", 270, m_HeroSkeleton).Wide(320).As(out hall), new Grid(4).Gap(6).Grow().As(out var parts)),
            Kit.Even(
                Kit.Neutral("soul_weapon", TAG.WORD_SOUL_WEAPON_INVEN, OnClick_OpenSoulWeapon).As(out gearButton),
                Kit.Buy("costume", TAG.WORD_SOUL_SUPER_WEAPON, OnClick_FCostume)),
            Kit.List(out fieldList).EndingOnWholeRows()).Grow();
        fieldList.Pad(0, 4);
        // The grid of four columns exists only once the main page has been built, so it is filled
        // here.
        m_ItemFight = parts.Rows(Costume.WEAPON_COUNT, PartIcon, "part_");
        Content = Kit.Screen(TAG.WORD_SOUL_FIELD, OnClick_Close, DungeonKit.Balances(), m_ImageTap, m_POPMain, m_POPRing, m_POPRelice)
            .WithInBar(Currency.KnightSoul.Wallet().Wide(224));

        // The sheet below has the soul weapons' name for its own title, so the cover over the field speaks of the hunt.
        gearCover = Kit.Dialog("close_soul_weapon", Caption.Get("soulfield.gear_title"), OnClick_CloseSoulWeapon,
            Kit.Message("icon/sword", Caption.Get("soulfield.gear_about")));
        // Single throws while the screen is being built unless the dialog has exactly one
        // PopupFrame as a direct child.
        gearCover.Children.OfType<PopupFrame>().Single().Pin(Anchor.Top, 0, -240);
        Add(m_POPFieldING = new(this), m_POPConfirm = new(this), m_POPPotionBuy = new(this));
        Add(m_POPBagUpgrade = new(this), m_POPGoldBuy = new(this));
        // The cover has to be built before this line adds it.
        Add(m_POPFightCostume = new(this), m_POPFightCostumeFirst = new(this), m_POPOpenField, m_POPOpenPart, gearCover);
    }

    /// <summary>
    /// The number is cast straight to the costume's sort, so the two must stay in step; each icon's
    /// click keeps its own part.
    /// </summary>
    private icon_fight_costume_setting PartIcon(int part) => new((Costume.SORT)part, 86, () => OnClick_OpenFcostumePOP((Costume.SORT)part));
}
