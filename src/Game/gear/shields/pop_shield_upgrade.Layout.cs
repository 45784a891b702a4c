/*
 * Lays out the shield tab and makes its three popups and the tips dialog as children of it. The
 * upper row holds the worn shield's card and the bag; below it m_UIButtons and m_UILevelUp take
 * turns, the second while shields are chosen. The nodes kept in fields get their content from
 * Refresh and its helpers, so the tab starts hidden and Open refreshes it as it shows it.
 */
namespace Tallowmere.Game;

public partial class pop_shield_upgrade
{
    private const float ButtonHeight = 64;

    private readonly Slot m_UIIcon;
    private readonly Label m_UIName;
    private readonly Gauge m_UIGage;
    private readonly Column m_UIBonusGrid;
    private readonly Label[] m_UIBonuses;
    private readonly ScrollList m_UIScroll;
    /// <summary>
    /// Empty at first: RefreshBag adds the cells once the bag holds a shield, and keeps them for
    /// later.
    /// </summary>
    private readonly Grid m_UICells;
    private readonly Label m_UIEmptyTip;
    private readonly Row m_UIButtons;
    /// <summary>
    /// The two draw buttons give way to m_UIGradeUp while the shield stands at its level cap.
    /// </summary>
    private readonly KitButton m_UINormal;
    private readonly KitButton m_UIBless;
    private readonly KitButton m_UIGradeUp;
    private readonly Row m_UILevelUp;
    private readonly Label m_UIExp;
    private readonly Label m_UIChance;
    /// <summary>
    /// Covers the tab and blocks input while the after-effect runs; Refresh hides it.
    /// </summary>
    private readonly Node m_UIBlock;
    private readonly Particles m_UISparks = new("icon/sparkle") { Lifetime = 1 };
    private readonly Dialog m_UITips;
    private readonly Label m_UITipOption;
    private readonly Grid m_UITipChances;
    private readonly pop_shield_gatcha m_POPGatcha;
    private readonly pop_shield_gradeup m_POPGradeUp;
    private readonly pop_shield_list m_POPList;

    /// <summary>
    /// The popups are made first, because the grade-up button binds m_POPGradeUp.Open as it is
    /// built. They receive this page half built, so their constructors may store it but not use its
    /// nodes.
    /// </summary>
    public pop_shield_upgrade()
    {
        (m_POPGatcha, m_POPGradeUp, m_POPList) = (new(this), new(this), new(this));
        this.Pad(12, 4, 12, 8).Gap(6).Hidden().Add(
            new Row(
                Kit.Card(
                    new Row(
                        new Slot(96).As(out m_UIIcon),
                        Kit.Lines(Kit.Heading(size: 24).As(out m_UIName), new Gauge().Named("level").As(out m_UIGage)).Gap(8)),
                    new Column().Gap(0).As(out m_UIBonusGrid)).Pad(10, 8).Wide(340).Fill(),
                Kit.Well(
                    Kit.GridList(4, out m_UICells).As(out m_UIScroll).EndingOnWholeRows(),
                    Kit.Note(TAG.TIP_SHIELD_EMPTY).Overlay().Wide(320).As(out m_UIEmptyTip)).Pad(0, 4).Grow().Fill()).Grow(),
            new Row(
                Kit.IconButton("tip", "icon/info", OnClick_ChangeTip, size: ButtonHeight),
                Kit.Neutral("list", Caption.Get("shields.looks"), OnClick_POPShieldList).Sized(150, ButtonHeight),
                Wide(Kit.Neutral("gatcha_normal", Caption.Get("shields.draw_normal"), OnClick_GatchaNormal)).As(out m_UINormal),
                Wide(Kit.Neutral("gatcha_bless", Caption.Get("shields.draw_bless"), OnClick_GatchaBless)).As(out m_UIBless),
                Wide(Kit.Go("gradeup", Caption.Get("shields.grade_up"), m_POPGradeUp.Open)).As(out m_UIGradeUp)).As(out m_UIButtons),
            new Row(
                Kit.Lines(Kit.Text(size: 21).Named("exp").As(out m_UIExp), Kit.Text(size: 21).Named("percent").As(out m_UIChance)),
                Kit.Neutral("cancel", Caption.Get("common.cancel"), OnClick_LevelUPCancel).Sized(150, ButtonHeight),
                Kit.Go("levelup", Caption.Get("common.level_up"), OnClick_LevelUP).Sized(188, ButtonHeight)).As(out m_UILevelUp),
            new Node("lock").Overlay().Blocking().As(out m_UIBlock),
            m_UISparks.Pin(Anchor.TopLeft, 70, -64),
            Kit.Dialog("tips", Caption.Get("shields.tips"),
                Kit.Paragraph(size: 23).As(out m_UITipOption),
                Kit.Note(TAG.TIP_SHIELD_BLESS),
                Kit.Well(Kit.Paragraph(TAG.TIP_SHIELD_STAR_PERCENT, 23), new Grid(4).As(out m_UITipChances))).As(out m_UITips),
            m_POPGatcha,
            m_POPGradeUp,
            m_POPList);
        m_UICells.Gap(4).Pad(8, 4, 14, 4);
        // One line for each bonus in ByStar order, so a line's index is also the star that
        // switches its bonus on.
        m_UIBonuses = m_UIBonusGrid.Rows(ShieldBonus.ByStar.Length, _ => Kit.Text(size: 23).Left().Tall(34), "bonus_");
    }

    private static KitButton Wide(KitButton button) => button.Tall(ButtonHeight).Grow();
}
