/*
 * Lists the bag's relics, one row for each code held, and starts draws and break-ups from there.
 * RefreshHave fills the rows from the stored counts and has to follow a change to them; it also
 * clears the selection and the break-up count. A draw runs from StartDraw, which tests room and
 * funds, to the gatcha popup, which calls Get_New_Relic to pay and store the relic. Closing the
 * list refreshes the slot page.
 */
using static Tallowmere.Game.DEF_SOUL_RELICE;
using static Tallowmere.Game.SoulFieldKit;

namespace Tallowmere.Game;

/// <summary>The relics owned outside the slots, to place or to break up, and the two draws.</summary>
public partial class pop_soul_relice_list : Popup
{
    private const int DrawSoul = 3000;
    private const int DrawPieces = 2000;

    private readonly pop_soul_relice screen;
    private readonly pop_soul_relice_gatcha m_POPGatcha;
    private readonly pop_soul_relic_disassemble m_POPDisassemble;
    private readonly ScrollList scroll;
    private readonly Column rows, noRelics;
    private readonly KitButton breakUp;

    public pop_soul_relice_list(pop_soul_relice screen)
    {
        this.screen = screen;
        Content = Kit.Screen(Caption.Get("soulfield.my_relics"), OnClick_Close,
            Kit.Even(Currency.Soul.Wallet(), Kit.Wallet(icon_soul_relice.Piece, () => DEF.gSoulRelicPiece)),
            Kit.Even(DrawButton("draw_soul", soul: true), DrawButton("draw_piece", soul: false)),
            Kit.Well(Kit.List(out rows).As(out scroll).EndingOnWholeRows(), Kit.Empty(Caption.Get("soulfield.no_relics")).Overlay().As(out noRelics)).Pad(0, 4).Grow(),
            Kit.Buttons(
                Kit.Neutral("select_all", Caption.Get("soulfield.select_all"), OnClick_Select_All),
                Kit.Danger("break_up", Caption.Get("soulfield.break_up"), OnClick_OpenDisassemblePOP).As(out breakUp)));
        Add(m_POPGatcha = new(this), m_POPDisassemble = new(this));
    }

    private IEnumerable<scroll_soul_relice_have> Rows => rows.Children.OfType<scroll_soul_relice_have>().Where(row => row.Visible);

    private int[] SelectedCodes => [.. Rows.Where(row => row.IsReadyToDisassemble).Select(row => row.Code)];

    public static (string Currency, int Amount) DrawPrice(bool soul) => soul ? ("magic", DrawSoul) : (icon_soul_relice.Piece, DrawPieces);

    public void Open()
    {
        Show();
        RefreshHave();
        scroll.Offset = 0;
    }

    public void OnClick_Close()
    {
        Hide();
        screen.RefreshSetting();
    }

    /// <summary>Lists what is owned, most stars first, and drops the selection.</summary>
    public void RefreshHave()
    {
        // Codes are built from the highest star down and by sort within a star, then those with no
        // relics are dropped.
        int[] owned = [.. Enumerable.Range(0, StarCount).Reverse()
            .SelectMany(star => Enumerable.Range(0, ITEM_COUNT).Select(sort => GET_ITEM_INDEX(sort, star)))
            .Where(code => GET_HAVE_COUNT(code) > 0)];
        rows.ShowRows(owned.Length, () => new scroll_soul_relice_have(this, screen), (row, index) => row.Refresh(owned[index]));
        noRelics.Visible = owned.Length == 0;
        RefreshDisassembleButton();
    }

    public void RefreshDisassembleButton()
    {
        // Counts relics, not rows: selected stacks of 3 and 4 give x7.
        gDisassembleCount = SelectedCodes.Sum(GET_HAVE_COUNT);
        breakUp.Visible = gDisassembleCount > 0;
        breakUp.Label.Text = Invariant($"{Caption.Get("soulfield.break_up")} x{gDisassembleCount}");
    }

    public void OnClick_Select_All()
    {
        // Each row is flipped by itself, so rows already selected are cleared, and rows that offer
        // equipping stay unselected.
        foreach (var row in Rows) row.ToggleSelection();
        RefreshDisassembleButton();
    }

    public void OnClick_OpenDisassemblePOP() => m_POPDisassemble.Open(SelectedCodes);

    /// <summary>Begins a draw if the bag has room and it can be paid; only the first of a series is confirmed.</summary>
    public void StartDraw(bool soul, bool first)
    {
        // Room is tested before funds and && stops at the first failure, so a full bag does not
        // also complain of missing funds. With one place left the room is 1, which is just enough.
        bool allowed = soul
            ? Currency.Covers(StoreCapacity - HAVE_LIST_COUNT, 1, "alert_accesory_max") && Currency.Soul.Covers(DrawSoul)
            : Require(HAVE_LIST_COUNT < StoreCapacity, TAG.ALERT_NOW_MAX) && HasPieces();
        if (allowed) m_POPGatcha.Open(soul, first);
    }

    /// <summary>Pays for a draw and gives the code of its relic.</summary>
    public int Get_New_Relic(bool soul)
    {
        // Neither room nor balance is tested here, so StartDraw must have allowed the draw. Paying
        // with exactly 2000 pieces leaves 0.
        if (soul) Currency.Soul.Take(DrawSoul);
        else DEF.gSoulRelicPiece -= DrawPieces;
        int[,] draw = NEW_ITEM_FROM_GATCHA(1);
        // One draw was asked for, so its sort and star stand in column 0.
        int code = GET_ITEM_INDEX(draw[DrawnSortRow, 0], draw[DrawnStarRow, 0]);
        USE_HAVE_LIST(code, 1);
        // Saved once payment and relic are both booked, so that the save holds the two together.
        SaveAndFlush();
        RefreshHave();
        return code;
    }

    private static bool HasPieces()
    {
        if (DEF.gSoulRelicPiece < DrawPieces) pop.GetInstance().OpenByString(Caption.Get("soulfield.less_pieces"));
        return DEF.gSoulRelicPiece >= DrawPieces;
    }

    private PriceButton DrawButton(string name, bool soul) =>
        Kit.Price(name, DrawPrice(soul).Currency, () => StartDraw(soul, first: true), Caption.Get("soulfield.draw_relic"))
            .With(button => button.SetPrice(DrawPrice(soul).Amount));
}
