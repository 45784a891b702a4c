/*
 * Fetches the leaderboard, places the player in it by BEST_STAGE and shows it. Init stores the
 * page and starts a first request without showing the popup; Open draws the list already held,
 * shows the waiting notice and asks again. A finished request goes through Take, which may replace
 * the board, and then Refresh, which works out gMyRanking and fills the rows if the popup is
 * visible. Init must come first, since Close and the end of a request use m_PageUI.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The Devil World's leaderboard, with the player placed in it by the best stage as it is now.</summary>
public sealed partial class pop_devil_ranking : Popup
{
    private const int ShownPlaces = 50;
    private const int HeaderLength = 8;

    private readonly ScrollList scroll;
    private readonly WholeRows listed;
    private readonly Column rows, empty;
    private readonly Label ownId, ownPlace, ownStage, errorText;
    private readonly Dialog waiting, error;
    private page_devil_ui m_PageUI = null!;
    /// <summary>
    /// Null until a list has been read; Refresh does nothing before that.
    /// </summary>
    private Board? board;

    public pop_devil_ranking()
    {
        Content = Kit.Popup(DevilTag.TITLE_DEVIL_RANKING, Close,
            listed = (scroll = Kit.List(out rows, 700)).EndingOnWholeRows(),
            empty = Kit.Empty(Caption.Get("devil_shop.no_ranks"), "icon/trophy").Tall(700).Hidden(),
            new ListRow(height: 84) { Highlighted = true }.Named("own").Cells(
                Kit.Heading().Named("rank").Wide(110).As(out ownPlace), IdLabel().As(out ownId), Kit.Text().Wide(210).As(out ownStage)),
            Kit.Note(DevilTag.TIP_RANKING));
        Add(
            waiting = Kit.Busy("waiting", DEF_DEVIL_GLOBAL.ALERT_NETWORK_WAIT),
            error = Kit.Dialog("error", Caption.Get("common.notice"), Close,
                Kit.Message("shell/cloud_off", DEF_DEVIL_GLOBAL.ALERT_NETWORK_RETRY),
                Kit.Note(size: 20).Named("error_text").As(out errorText),
                Kit.Neutral("ok", Caption.Get("common.ok"), Close).Wide(240)));
    }

    public void Init(page_devil_ui nPage)
    {
        m_PageUI = nPage;
        nPage.StartTask(RefreshRankingListFromNetwork());
    }

    public void Open()
    {
        Show();
        Refresh();
        waiting.Show();
        StartTask(RefreshRankingListFromNetwork());
    }

    public void Close()
    {
        error.Hide();
        Hide();
        m_PageUI.RefreshRankingInfo();
    }

    public void Refresh()
    {
        if (board is null) return;
        // The list's own entry for the player is dropped, as its stage may differ from the present
        // BEST_STAGE.
        var places = board.Entries.Where(entry => entry.Id != DEF.gRankingID).ToList();
        // Stands when no entry is at or below BEST_STAGE: the player then comes after the whole
        // list and is not inserted into it. An empty list gives place 1.
        gMyRanking = board.Entries.Length + 1;
        if (board.Entries.Any(entry => entry.Stage <= BEST_STAGE))
        {
            // Relies on entries running from the highest stage down. With others at 90, 70 and 50
            // and a best of 70, one entry is higher, so the player gets place 2, ahead of the
            // equal 70.
            gMyRanking = places.TakeWhile(entry => entry.Stage > BEST_STAGE).Count() + 1;
            places.Insert(gMyRanking - 1, new(DEF.gRankingID, BEST_STAGE));
        }
        (ownId.Text, ownStage.Text) = (DEF.gRankingID, TEXT_AREA_STAGE_FOR_RANKING(BEST_STAGE));
        ownPlace.ShowAmounts(TEXT_RANKING(gMyRanking), gMyRanking);
        // The place and the player's own row are brought up to date even while the popup is
        // closed; the list is left for the next Open.
        if (!Visible) return;
        rows.ShowRows(Math.Min(places.Count, ShownPlaces), () => new icon_devil_ranking(), (row, index) => row.Refresh(index, places[index]));
        (listed.Visible, empty.Visible, scroll.Offset) = (places.Count > 0, places.Count == 0, 0);
    }

    /// <summary>
    /// Markup is off so that brackets in an id are shown as they are and not read as colour codes.
    /// </summary>
    private static Label IdLabel() => Kit.Text().Left().Grow().With(label => label.ReadsMarkup = false);

    /// <summary>
    /// After the header come fields parted by '#': version, count, then three for each entry, of
    /// which the first is the id and the third the stage. In 3#2#a#x#90#b#y#70 the second entry (k
    /// = 1) takes b from field 5 and 70 from field 7. The collection expression runs the query
    /// here, so a missing field fails inside the delegate given to Wire.Read, not later during
    /// drawing.
    /// </summary>
    private static Board Parse(string reply)
    {
        string[] fields = reply[HeaderLength..].Split('#');
        int count = Math.Min(Wire.Int(fields[1]), fields.Length);
        var entries = Enumerable.Range(0, count).Select(k => new Entry(fields[2 + 3 * k], Wire.Int(fields[4 + 3 * k])));
        return new(Wire.Int(fields[0]), [.. entries]);
    }

    private IEnumerator RefreshRankingListFromNetwork()
    {
        // Sends the version of the list already held, or -1 when there is none.
        var request = ServerGate.Post(new Form("qz_devil_ranking_ver1")
        {
            { "ID", DEF.gRankingID },
            { "BEST", BEST_STAGE },
            { "COMBAT", COMBAT_POWER },
            { "CASH_BLACK", DEF.BLACK_DIAMOND },
            { "CASH_RUBY", DEF_DEVIL_CASH },
            { "CASH_BLESS", DEF_DEVIL_CASH_BLESS },
            { "PURCHASE", gPurchaseMoney },
            { "PURCHASE_TOTAL", DEF.gPurchaseMoney },
            { "GAME_VER", DEF_DEVICE.gVERSION_CODE },
            { "PACKAGE", DEF_DEVICE.gPackage },
            { "RANK_LIST_VERSION", board?.Version ?? -1 },
        });
        yield return Wait.Until(() => request.IsDone);
        waiting.Hide();
        // Take stands first in the condition so that a reply is stored even when the popup is
        // closed; the error dialog needs it open.
        if (!Take(request) && Visible)
        {
            // The link's own words, small under the notice, for the player to report.
            (errorText.Text, errorText.Visible) = (Wire.Failure(request.Error), !string.IsNullOrEmpty(request.Error));
            error.Show();
        }
        Refresh();
        m_PageUI.RefreshRankingInfo();
    }

    /// <summary>Keeps the reply's list if it has one. A failed or unreadable reply leaves the old list and answers false.</summary>
    private bool Take(HttpRequest request)
    {
        if (request.IsFailure()) return false;
        // Counts as success and keeps the present board, which may still be null.
        if (request.Text.Begins("NOTHING")) return true;
        var fresh = Wire.Read(() => Parse(request.Text));
        board = fresh ?? board;
        return fresh is not null;
    }

    private sealed record Entry(string Id, int Stage);

    private sealed record Board(int Version, Entry[] Entries);

    private sealed class icon_devil_ranking : ListRow
    {
        private static readonly SKColor OwnColor = new(0xffff00c1);

        private readonly Label place = Kit.Text(size: 28).Wide(64), id = IdLabel(), stage = Kit.Text().Wide(210);

        public icon_devil_ranking()
            : base(height: 68) => Cells(place, id, stage);

        public void Refresh(int index, Entry entry)
        {
            // Set both ways, so a row reused for another entry loses the player's highlight and
            // colour.
            Highlighted = entry.Id == DEF.gRankingID;
            place.ShowAmount(index + 1);
            (id.Text, stage.Text) = (entry.Id, TEXT_AREA_FOR_RANKING(entry.Stage) + TEXT_STAGE_FOR_RANKING(entry.Stage));
            place.Color = id.Color = stage.Color = Highlighted ? OwnColor : Hue.White;
        }
    }
}
