/*
 * Lays out the skin screen: tabs, the focused skin with its gauge and abilities, a row of skin
 * icons and the action buttons. Clicks on an icon go to SetFocus, while the tabs go through the
 * owner's InitTap, which opens this screen again for the new member. The set view is a separate
 * dialog whose rows are made when it is opened.
 */
namespace Tallowmere.Game;

public sealed partial class SkinScreen
{
    private readonly GrowthPopup owner;
    private readonly MemberTabs tabs;
    private readonly Slot[] m_Item;
    private readonly Sprite picture = Kit.Icon("", 230);
    private readonly Label title = Kit.Heading("", 30).Named("name");
    private readonly Label power = Kit.Text("", 25).Named("power");
    private readonly Label condition = Kit.Note(size: 22).KeepSpace();
    private readonly Gauge gauge = new(Role.Gold, 36);
    /// <summary>
    /// The two forms match, in order, the two amounts RefreshAbilities gives for each line: the
    /// value at the skin's level, then the value at level 1.
    /// </summary>
    private readonly AbilityTable abilities = new(GrowthMember.AbilityLines, columns: 2, _ => [AmountForm.Plain, AmountForm.Grouped]);
    private readonly KitButton levelButton;
    private readonly KitButton wearButton;
    private readonly Badge scrollCount;
    private readonly Dialog setView;
    private readonly Column setRows;

    public SkinScreen(GrowthPopup screen)
    {
        owner = screen;
        Content = Kit.Screen(DevilTag.TITLE_DEVIL_SKIN, OnClick_Close,
            tabs = new MemberTabs(screen),
            Kit.Card(title, Kit.Radiant(picture, 360), power, gauge).Gap(10).Grow(),
            abilities,
            Kit.Card(new Row().Gap(12).As(out var icons), Kit.Note(DevilTag.TIP_SKIN_LEVELUP)).Pad(16).Gap(12),
            condition,
            Kit.Buttons(
                Kit.Neutral("set", DevilTag.WEAPON_TAP_SET, OnClick_OpenCostumeSet),
                wearButton = Kit.Go("wear", DevilTag.WORD_EQUIP, OnClick_Equip),
                levelButton = Kit.Buy("skin_up", DevilTag.WORD_LEVELUP, OnClick_LevelUP).Badged(out scrollCount)));
        Add(setView = Kit.Dialog("pop_skin_set", DevilTag.WEAPON_TAP_SET, new Column().Gap(8).As(out setRows), Kit.Note(Caption.Get("devil_gear.set_tip"))));
        // An icon's index is its skin's index, which both SetFocus and RefreshScoll rely on.
        m_Item = icons.Rows(GrowthMember.Skins, skin => new Slot(118, onClick: () => SetFocus(skin)), "skin_");
    }

    /// <summary>
    /// The slot's grade is one above the skin's index, so skin 0 gets grade 1, the same as in the
    /// row of icons.
    /// </summary>
    private ListRow SetRow(int skin) => new ListRow { Highlighted = skin == Member.WornSkin }.Cells(
        new Slot(92, Member.SkinPicture(skin)) { Grade = skin + 1 },
        Kit.Lines(
            Kit.Text(Member.SkinName(skin), 25),
            new Gauge(Role.Gold, 28).Fill().With(bar => bar.Set(Member.SkinLevel(skin), GrowthMember.SkinMaxLevel(skin)))));
}
