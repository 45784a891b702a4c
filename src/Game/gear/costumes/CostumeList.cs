/*
 * Builds the scrolling list for one costume sort, with the box offer on top and one row per piece
 * below. The constructor picks the row type and count by sort, and clicks on the box go to the
 * page. Refresh then brings the box buttons and the rows in line with the saved state, so it has
 * to run after a purchase.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>The list of one sort: its magic box, then its pieces.</summary>
public sealed class CostumeList : ScrollList
{
    private readonly PriceButton stoneButton;
    /// <summary>Stands in the price's place once the box is bought, faintly: a tap on it buys nothing more.</summary>
    private readonly KitButton stoneBought;

    public CostumeList(page_guard page, SORT sort)
        : base("list_" + sort.ToString().ToLowerInvariant(), new Column().Gap(8).Pad(12, 8))
    {
        Sort = sort;
        GrowWeight = 1;
        Content.Add(new Row(
            new Pile(Kit.Icon("magic_box", 76)).Wide(92),
            Kit.Lines(Kit.Text(sort.BoxName(), 23), Kit.Note(sort.BoxText(), 20)).Gap(0),
            Kit.Price("button", sort.BoxCostsCash() ? "cash" : "magic", () => page.OnClick_BuyStone(sort))
                .Sized(CostumeRow.ButtonWidth, 68).As(out stoneButton),
            Kit.Buy("button_bought", Caption.Get("guard.box_bought"), () => page.OnClick_BuyStone(sort)).DimsOutOfReach(Reach.Faint)
                .With(button => button.Available = false).Sized(CostumeRow.ButtonWidth, 68).As(out stoneBought))
            .Showing(Kit.Chrome("strip")).Pad(10, 6).Gap(14).Named("box"));
        stoneButton.SetPrice(Invariant($"{DEF_COSTUME.getStoneCash(sort)}"));
        // The order of the arms matters: armor and helmet are taken first, so the range up to SOCK
        // means shirt, pants and socks. MAX_ELSE also fits armors and helmets, as 5 + 30 + 10 is
        // 45 too.
        Rows = sort switch
        {
            SORT.ARMOR or SORT.HELMET => Make(DEF_COSTUME.MAX_ELSE, index => new scroll_item_armor(page, new SetPiece(sort, index))),
            <= SORT.SOCK => Make(DEF_COSTUME.MAX_ELSE, index => new scroll_item_armor_else(page, new SetPiece(sort, index))),
            SORT.WING => Make(DEF_COSTUME.MAX_WING, index => new scroll_item_wing(page, index)),
            SORT.MANAGER_WAND => Make(DEF_COSTUME.MAX_MANAGER_WEAPON, index => new scroll_item_armor_manager(page, index)),
            _ => Make(DEF_COSTUME.MAX_MANAGER_SET, index => new scroll_item_armor_manager_else(page, sort, index)),
        };
        // Motion joins the list itself, not Content or Rows, so Refresh does not reach it.
        Add(Motion);
    }

    public SORT Sort { get; }

    public CostumeRow[] Rows { get; }

    public scroll_item_motion Motion { get; } = new();

    /// <summary>
    /// The stone field is -1 until bought and then 1, hence the test above 0.
    /// </summary>
    public bool HasStone => DEF_COSTUME.Stone(Sort) > 0;

    public void Refresh()
    {
        stoneButton.Visible = !HasStone;
        stoneBought.Visible = HasStone;
        foreach (var row in Rows) row.Refresh();
    }

    private CostumeRow[] Make(int count, Func<int, CostumeRow> make) => Content.Rows(count, make);
}
