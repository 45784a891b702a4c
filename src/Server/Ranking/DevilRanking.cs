using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>
/// The Devil World's best stages: a lower report, as from a reinstalled game, keeps the best one. The game places its own
/// player in the list, so the list leaves the sender out.
/// </summary>
internal static class DevilRanking
{
    private const string Header = "RANKLIST";
    private const int Places = 100;

    public static string List(Call call)
    {
        string? player = call.SenderIfAny("ID");
        long stage = call.Stage("BEST");
        long heldVersion = call.Number("RANK_LIST_VERSION");
        var board = new Board(call.Db, "devil world");
        if (player is not null) board.KeepBest(player, stage);

        var rivals = Rivals.Around(Invariant($"{board.Name} {call.Today}"), Rivals.TodaysPace(call, board.Name, stage), lowest: 0);
        var others = board.Top(Places, rivals).FindAll(row => row.Id != player);
        string entries = string.Concat(others.Select((row, index) => Invariant($"{row.Id}#{index + 1}#{row.Score}#")));
        long version = Rivals.Hash(entries);
        return version == heldVersion ? "NOTHING" : Invariant($"{Header}{version}#{others.Count}#{entries}");
    }
}
