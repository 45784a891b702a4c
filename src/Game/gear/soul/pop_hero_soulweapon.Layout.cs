/*
 * Builds the soul gear sheet at the bottom of the stage: a title bar, gear slots on both sides of
 * a hero preview, four totals, and a lock cover laid over them. The constructor assembles the tree
 * from small helpers, which return nodes and, through out parameters, the labels whose values are
 * filled in later. Both the sheet and its lock cover start hidden.
 */
namespace Tallowmere.Game;

public partial class pop_hero_soulweapon
{
    /// <summary>
    /// The bar takes 72 of this height, which leaves at most 428 for the column below it.
    /// </summary>
    private const float SheetHeight = 500;
    /// <summary>
    /// At this rate a full turn takes 72 seconds.
    /// </summary>
    private const float RaysDegreesPerSecond = 5;

    private readonly SKColor backdrop = Hue.Page;
    /// <summary>
    /// Filled by Slots while the tree is built, so the order is sword, shield, accessory, helmet,
    /// armor, wing.
    /// </summary>
    private readonly List<icon_set_soulweapon> slots = [];
    private readonly Rig m_HeroSkeleton = new("hero", Rigs.Get("soul_hero"));
    private readonly pop_soul_shop m_POPShop = new();
    /// <summary>
    /// Created in the constructor because it needs this, which a field initializer cannot pass.
    /// </summary>
    private readonly pop_soul_list m_POPWeaponList;
    private readonly Label m_InfoATT, m_InfoCRT, m_InfoDEF, m_InfoHP;
    private readonly Node m_UILock, m_UIShop, m_UIClose;

    public pop_hero_soulweapon()
    {
        this.Sized(Stage.Width, SheetHeight).Pin(Anchor.Bottom).Gap(0).Blocking().Hidden().Layer = Layers.Popup;
        m_HeroSkeleton.Play("wait", loop: true);
        Add(
            Kit.Bar(
                Kit.Heading(TAG.WORD_SOUL_WEAPON_INVEN).Left().Grow(),
                Kit.Buy("shop", Caption.Get("soul.shop"), OnClick_Shop).Sized(200, 60).As(out var shop),
                Kit.IconButton("close", "icon/close", () => m_POPPVP.OnClick_CloseHeroWeapon(), Role.Red).As(out var close))
                .Pad(20, 4, 12, 4).Tall(72),
            new Column(
                new Row(
                    Slots(DEF.SoulWeapon.SWORD, DEF.SoulWeapon.SHIELD, DEF.SoulWeapon.ACCESSORY),
                    Preview().Grow().Fill(),
                    Slots(DEF.SoulWeapon.HELMET, DEF.SoulWeapon.ARMOR, DEF.SoulWeapon.WING)).Gap(12),
                Kit.Even(Total("att", GLOBAL.WORD_SOUL_TITLE_ATT, out m_InfoATT), Total("crt", GLOBAL.WORD_SOUL_TITLE_CRT, out m_InfoCRT)),
                Kit.Even(Total("def", GLOBAL.WORD_SOUL_TITLE_DEF, out m_InfoDEF), Total("hp", GLOBAL.WORD_SOUL_TITLE_HP, out m_InfoHP)),
                m_UILock = LockCover()).Pad(12, 8).Gap(6).Grow(),
            m_POPWeaponList = new pop_soul_list(this),
            m_POPShop);
        (m_UIShop, m_UIClose) = (shop, close);
    }

    protected override void Draw(Renderer renderer) => renderer.FillBox(Box, backdrop);

    /// <summary>
    /// Makes a new spinner on each call, as the preview and the lock cover each hold one.
    /// </summary>
    private static Spinner Rays() => new Spinner("ui/rays", RaysDegreesPerSecond).Sized(300).Pin(Anchor.Center);

    private static Row Total(string name, string title, out Label value) => Kit.Stat(title, out value, AmountForm.Plain).Pad(18, 0).Tall(46).Named(name);

    /// <summary>
    /// Hall, rays and hero share one centered node, so they keep their places relative to each
    /// other, and the clipping cuts off whatever reaches past the space between the slot columns.
    /// </summary>
    private Pile Preview()
    {
        const float FeetY = -126, HallY = -166;
        var hall = new Sprite("background/dungeon_soul").At(0, HallY);
        return new Pile(new Node("stand", hall, Rays(), m_HeroSkeleton.Scaled(1.15f).At(0, FeetY)).Pin(Anchor.Center)).Clipped();
    }

    /// <summary>
    /// Each icon goes both into the returned column and into the shared slots list, so the sheet
    /// can reach all of them without walking the tree.
    /// </summary>
    private Column Slots(params DEF.SoulWeapon[] kinds)
    {
        icon_set_soulweapon[] column = [.. kinds.Select(kind => new icon_set_soulweapon(kind, this))];
        slots.AddRange(column);
        return new Column([.. column]).Gap(6);
    }

    /// <summary>
    /// Blocks clicks to the slots and totals beneath it. The title bar lies outside the covered
    /// column, so its close button can still be reached.
    /// </summary>
    private Column LockCover() => new Column(
            new Pile(Rays(), Kit.Icon("icon/lock", 110)).Tall(200),
            Kit.Paragraph(TAG.TEXT_SOUL_LOCK_LEVEL).Outlined(),
            Kit.Go("unlock", Caption.Get("soul.unlock"), OnClick_Open).Wide(260))
        .Showing(Kit.Chrome("well")).Pad(20).Overlay().Blocking().Hidden().Named("lock");
}
