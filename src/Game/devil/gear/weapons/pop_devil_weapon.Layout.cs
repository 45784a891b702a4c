/*
 * Builds the equipment screen: the worn weapons with their level labels on top, the tab strip, and
 * four hidden pages of which RefreshTap later shows one.
 */
namespace Tallowmere.Game;

public sealed partial class pop_devil_weapon
{
    private const int AccessoryFrames = 4;

    private readonly pop_devil_weapon_bag m_POPBag;
    private readonly pop_devil_weapon_make m_POPMake;
    private readonly pop_devil_weapon_levelup m_POPLevelUP;
    private readonly pop_devil_weapon_jewel m_POPJewel;
    private readonly pop_devil_weapon_info m_POPInfo;
    private readonly icon_devli_weapon[] m_IconWeaponSetting;
    private readonly Label[] m_TextListLevel;
    private readonly Row m_ListLevel;
    private readonly TabStrip tabs;

    /// <summary>
    /// The tabs are listed in the order of the Tab enum, whose values index the strip. The pages
    /// receive this screen before its icon and label arrays exist, so their constructors must not
    /// call its refresh methods.
    /// </summary>
    public pop_devil_weapon()
    {
        Content = Kit.Screen(DevilTag.TITLE_WEAPON, OnClick_Close,
            Kit.Card(
                new Row(GearKit.Hero(), new Column(GearKit.CombatPower(), GearKit.LockedFrames(AccessoryFrames, 68)).Gap(16).Grow()),
                new Row().Gap(8).As(out var slots),
                new Row().Gap(8).KeepSpace().As(out m_ListLevel)).Gap(8).Pad(12),
            new TabStrip(
                ("tap_bag", DevilTag.WEAPON_TAP_INVENTORY, OnClick_Tap_Bag),
                ("tap_make", DevilTag.WEAPON_TAP_ASSEMBLE, OnClick_Tap_Make),
                ("tap_levelup", DevilTag.WORD_LEVELUP, OnClick_Tap_LevelUP),
                ("tap_jewel", DevilTag.WEAPON_TAP_JEWEL, OnClick_Tap_Jewel)).As(out tabs),
            m_POPBag = new pop_devil_weapon_bag(this).Grow().Hidden(),
            m_POPMake = new pop_devil_weapon_make(this).Grow().Hidden(),
            m_POPLevelUP = new pop_devil_weapon_levelup(this).Grow().Hidden(),
            m_POPJewel = new pop_devil_weapon_jewel(this).Grow().Hidden());
        Add(m_POPInfo = new(this));
        m_IconWeaponSetting = slots.Rows(DEF_DEVIL.WeaponSlots, slot => new icon_devli_weapon(104, () => SetFocusSetting(slot)), "worn_");
        // The labels are as wide as the icons, so each level lines up with its weapon; the row
        // keeps its space when other tabs hide it.
        m_TextListLevel = m_ListLevel.Rows(DEF_DEVIL.WeaponSlots, _ => Kit.Heading("", 21).Sized(104, 28), "level_");
    }
}
