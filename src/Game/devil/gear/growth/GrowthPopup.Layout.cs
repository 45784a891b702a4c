/*
 * Builds the growth screen shared by the costume, the pet and the guardian. The constructor stores
 * the members first, because the tabs and the skin and enhancement popups read Members or Member
 * from this screen while they are being made. Most controls start out empty, and Refresh fills
 * them from the selected member. A click on a tab comes back through InitTap with that member's
 * index.
 */
namespace Tallowmere.Game;

public abstract partial class GrowthPopup
{
    private const int PassiveSkills = 5;
    private const int StockedFrame = 3;

    private readonly SkinScreen m_POPSkin;
    private readonly SuperPotionScreen m_POPSuperUP;
    private readonly MemberTabs tabs;
    private readonly DevilFigure m_MainSkeleton = new("skeleton");
    private readonly Sprite picture = Kit.Icon("", 190);
    private readonly Label title = Kit.Heading("", 30).Named("name");
    private readonly Label grade = Kit.Heading("", 30).Named("grade");
    private readonly Label tip = Kit.Note();
    private readonly Gauge expGauge = new(Role.Green, 36);
    private readonly Gauge skinGauge = new(Role.Gold, 28);
    private readonly AbilityTable abilities = new(GrowthMember.AbilityLines, columns: 2);
    private readonly KitButton levelButton = Kit.Go("level_up", DevilTag.WORD_LEVELUP, null);
    private readonly Slot skinButton;
    private readonly Sprite[] stars;
    private readonly Slot[] books;
    private readonly Slot[] potions;
    /// <summary>
    /// The worn skin when the main icon was last drawn. It is null before the first refresh, so
    /// that refresh loads a companion's figure even for skin 0.
    /// </summary>
    private int? figureSkin;

    protected GrowthPopup(GrowthMember[] members)
    {
        (Members, Member) = (members, members[0]);
        // The first member's line sets the title, potion pictures, books and portrait once for
        // every tab, so the members of one screen must agree on these. The array must not be
        // empty, as its first element is the opening selection.
        var line = Member.Line;
        // The level button is made without a click handler. Its press and release go to this
        // repeater, which is what calls OnClick_LevelUP.
        var repeater = new QuickeningHold(OnClick_LevelUP);
        skinButton = new Slot(104, onClick: OnClick_Skin).Named("skin");
        Content = Kit.Screen(line.Title, OnClick_Close,
            tabs = new MemberTabs(this),
            Kit.Card(title, Portrait(line), tip, new Row(grade).Gap(6).As(out var starRow), expGauge).Gap(8).Grow(),
            abilities,
            new Row(
                Kit.Card(Kit.Heading(DevilTag.WORD_ENHANCE_BOOK, 24), new Row().As(out var bookRow)).Grow().Fill(),
                Kit.Card(Kit.Heading(DevilTag.TITLE_DEVIL_SKIN, 24), new Row(skinButton, skinGauge.Grow())).Wide(290).Fill()),
            Kit.Card(
                new Row(new Row().As(out var potionRow), levelButton.Tall(96).Grow().Held(repeater.Press, repeater.Release)).Gap(16),
                Kit.Note(DevilTag.TIP_POTION)).Pad(16, 12).Gap(10));
        Add(repeater, m_POPSkin = new(this), m_POPSuperUP = new(this));

        stars = starRow.Rows(GrowthMember.LevelsPerGrade, _ => Kit.Icon("icon/star", 38), "star_");
        potions = potionRow.Rows(DEF_DEVIL.PotionSizes, size => new Slot(104, line.Potion + size, () => SetFocusExpPotion(size)), "potion_");
        books = bookRow.Rows(DEF_DEVIL.PotionSizes, size => new Slot(104, onClick: () => OpenSuperPotionPOP(size)), "book_");
        // Sizes below SmallestBook are hidden rather than left out, so an index into books is
        // still the book's size. If there were three sizes, a smallest size of 2 would leave just
        // books[2] showing.
        foreach (var (size, book) in books.Index()) line.ShowBook(book.ShownIf(size >= line.SmallestBook).Icon, size);
        foreach (var (size, potion) in potions.Index()) potion.Corner.Text = Invariant($"+{GrowthMember.ExpOfPotion(size)}");
        if (line.Companion is { } companion) tip.Text = DEF_DEVIL_GLOBAL.GET_TEXT(companion.Tip);
    }

    private Column Portrait(GrowthLine line)
    {
        // A companion is drawn as a skeleton; a costume part has none and shows the flat picture
        // of its worn skin.
        Node look = line.Companion is null ? picture : new Node("figure", m_MainSkeleton.At(0, -110).Scaled(1.6f)).Sized(260);
        return new Column(Kit.Radiant(look, 330), GearKit.LockedFrames(PassiveSkills, 56));
    }
}

/// <summary>A tab for each member of a growth screen, showing its worn skin. A screen of one member has none.</summary>
public sealed class MemberTabs : Row
{
    private readonly GrowthPopup screen;
    private readonly Slot[] tabs;

    public MemberTabs(GrowthPopup owner)
    {
        screen = owner;
        tabs = this.Gap(12).Rows(owner.Members.Count, index => new Slot(96, onClick: () => owner.InitTap(index)), "part_");
        Visible = tabs.Length > 1;
    }

    public void Refresh()
    {
        // The tabs were made in the order of Members, so pairing by position gives each tab its
        // own member.
        foreach (var (tab, member) in tabs.Zip(screen.Members))
        {
            tab.Icon.SpriteName = member.SkinPicture(member.WornSkin);
            (tab.Selected, tab.Badge.Visible) = (member == screen.Member, member.HasAnythingToUse());
        }
    }
}
