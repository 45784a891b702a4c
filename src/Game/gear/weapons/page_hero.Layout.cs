/*
 * Builds the weapon tab once: a strip of four sub-tabs, the three ladder lists, the panels that
 * can take a list's place, the bar below them and the popups. Nodes that change later are kept in
 * fields through As. ChooseLadder and ClosePanels then decide which list or panel fills the room
 * between strip and bar, so a panel added here must be closed there too.
 */
namespace Tallowmere.Game;

public partial class page_hero
{
    private readonly WeaponList[] lists;
    private readonly TabStrip m_Taps;
    private readonly Row m_UIListAuto;
    /// <summary>
    /// OnClick_Auto reads IsOn as the state before the press, so a toggle that is off asks through
    /// m_POPAuto first. SetAuto writes it together with DEF.gAutoWeapon.
    /// </summary>
    private readonly Toggle m_UIAuto;
    private readonly Button m_UIEnhance;
    private readonly Label m_UISwordPlus;
    private readonly Dialog m_POPYet;
    private readonly Dialog m_POPYetNacklace;
    private readonly Dialog m_POPAuto;
    private readonly pop_sword_super m_POPSuperSword;
    private readonly pop_sword_upgrade m_POPUpgradeSword;
    private readonly pop_shield_upgrade m_POPShieldUpgrade = new();
    private readonly pop_soul_stone m_POPStone = new();
    private readonly pop_event_sword m_POPEventSword = new();
    /// <summary>
    /// Starts on the picture for no event sword held: Shown is -1 then, and RefreshEventSwordIcon
    /// adds 1, which gives 0.
    /// </summary>
    private readonly Sprite m_UIEventSwordIcon = Kit.Icon("w_sword_event_0", 44).Named("icon");

    public page_hero()
    {
        // The order must follow the numbers of DEF.WEAPON, because lists[(int)kind] picks the
        // ladder. LevelPopup is still null while the rows are being built.
        lists = [new(this, DEF.WEAPON.SWORD), new(this, DEF.WEAPON.NECKLESS), new(this, DEF.WEAPON.DEFENCE)];
        LevelPopup = new pop_weapon_upgrade(this);
        // The first three tabs also follow DEF.WEAPON, since ChooseLadder selects a tab by
        // (int)kind and Init_Tap finds its badge by the same number. The fourth must stay at index
        // 3, which is SoulNecklaceTap.
        Add(Kit.Bar(
            new TabStrip(
                ("tap_1", Caption.Get("weapons.sword"), OnClick_Tap_Sword),
                ("tap_2", Caption.Get("weapons.neckless"), OnClick_Tap_Neckless),
                ("tap_3", Caption.Get("weapons.defense"), OnClick_Tap_Defense),
                ("tap_4", Caption.Get("weapons.soul_necklace"), OnClick_Tap_SoulNecklace)).Grow().As(out m_Taps)).Pad(12, 4).Tall(72));
        Add(lists);
        // The bar stays up beside the super sword panel, but ClosePanels hides it for the shield
        // screen and the soul necklace.
        Add(
            new pop_sword_super(this).Grow().As(out m_POPSuperSword),
            m_POPShieldUpgrade.Grow(),
            m_POPStone.Grow(),
            Kit.Bar(
                new Toggle("auto", Caption.Get("weapons.auto"), OnClick_Auto).As(out m_UIAuto),
                new Button("event_icon", OnClick_OpenEventSword, m_UIEventSwordIcon).Showing(Kit.Chrome("button", Role.Gold)).Sized(64, 56),
                Kit.Spacer(),
                new Button("button_enhance", OnClick_OpenSwordCriticalUpgrade, new Row(
                    Kit.Icon("sword_stone"),
                    Kit.Text(Caption.Get("weapons.plus_title"), 22).Outlined(),
                    Kit.Heading(size: 24).Named("level").As(out m_UISwordPlus)).Gap(8))
                    .Showing(Kit.Chrome("button", Role.Blue)).Pad(16, 2, 16, 7).Tall(56).As(out m_UIEnhance))
                .Pad(12, 4).Named("list_auto").As(out m_UIListAuto),
            Notice("pop_yet", "icon/lock", Caption.Get("weapons.not_yet"), OnClick_Close_YetPOP).As(out m_POPYet),
            Notice("pop_neckless_yet", "ranking_1", GLOBAL.TAG.TEXT_NEED_RANKING_POTION, () => m_POPYetNacklace!.Hide())
                .As(out m_POPYetNacklace),
            Kit.Dialog("pop_auto", Caption.Get("weapons.auto"), OnClick_AutoCancel,
                Kit.Well(Kit.Icon("face/manager_open", 160), Kit.Paragraph(GLOBAL.TAG.TEXT_WEAPON_AUTO)),
                Kit.Note(Caption.Get("weapons.auto_note")),
                Kit.Buttons(
                    Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_AutoCancel),
                    Kit.Go("ok", Caption.Get("common.ok"), OnClick_AutoOK))).As(out m_POPAuto),
            new pop_sword_upgrade(this).As(out m_POPUpgradeSword),
            m_POPEventSword,
            LevelPopup);
    }

    public pop_weapon_upgrade LevelPopup { get; }

    /// <summary>
    /// Gives the same onClose to the dialog and to its ok button, so both ways out end alike.
    /// </summary>
    private static Dialog Notice(string name, string icon, Words text, Action onClose) =>
        Kit.Dialog(name, Caption.Get("common.notice"), onClose,
            Kit.Well(Kit.Icon(icon, 110), Kit.Paragraph(text)).Pad(24),
            Kit.Neutral("ok", Caption.Get("common.ok"), onClose).Wide(240));
}
