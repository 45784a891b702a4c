namespace Tallowmere.Game;

/// <summary>The offerwall's list of the day's offers.</summary>
public class OfferwallSheet : DeviceSheet
{
    private Column? rows;
    private (IReadOnlyList<Offer> Offers, bool IsLoading)? shown;

    protected override bool IsWanted => Wall.IsOpen;

    private static Offerwall Wall => Host.Phone.Offerwall;

    protected override Node Build()
    {
        shown = null;
        return Kit.Popup(Wall.Title, Wall.Close, Kit.Note(Caption.Get("offerwall.hint"), 23), Kit.ShortList(out rows, 390));
    }

    protected override void OnFrame()
    {
        if (rows is null || shown == (Wall.Offers, Wall.IsLoading)) return;
        shown = (Wall.Offers, Wall.IsLoading);
        rows.DetachChildren();
        rows.Rows(Wall.Offers.Count, index => RowOf(Wall.Offers[index]));
        if (Wall.Offers.Count > 0) return;
        rows.Add(Kit.Empty(EmptyText(), "icon/gift"));
    }

    /// <summary>
    /// A server that answered without a list is not taken for one that cannot be reached. What it said is its own and
    /// in its own language, so the player reads why in the game's words.
    /// </summary>
    private static string EmptyText() => Wall.IsLoading ? Caption.Get("server.waiting") : Caption.Get(Wall.Failure switch
    {
        WallFailure.None => "offerwall.empty",
        WallFailure.Unreached => "server.lost",
        WallFailure.IdRefused => "offerwall.id_refused",
        _ => "offerwall.refused",
    });

    private static ListRow RowOf(Offer offer)
    {
        var button = Kit.Go("button", Caption.Get(offer.IsDone ? "offerwall.done" : "offerwall.do"), () => Wall.Complete(offer)).Wide(150);
        button.Available = button.Enabled = !offer.IsDone;
        return new ListRow().Cells(
            new Slot(88, "cash") { Grade = 2 },
            Kit.Lines(Kit.Paragraph(offer.Title, 24), Kit.Heading($"+{offer.Cash}", 26)),
            button);
    }
}
