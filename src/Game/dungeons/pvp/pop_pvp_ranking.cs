/*
 * Shows the player's place and points above a table of streak rewards. The table is built once
 * from pop_pvp_reward, while the standing stays "-" until UpdateRankingInfo gets a readable reply
 * and calls Set. Later openings show the last standing that was set.
 */
namespace Tallowmere.Game;

/// <summary>The player's standing in the Colosseum, and what each length of streak pays.</summary>
public sealed class pop_pvp_ranking : Popup
{
    private const string Unknown = "-";

    private readonly Label place, points;

    public pop_pvp_ranking(Action onClose)
    {
        Content = Kit.Popup(Caption.Get("pvp.ranking"), onClose,
            Kit.Well(
                Kit.Icon("icon/trophy", 96),
                Kit.Stat(Caption.Get("pvp.place"), out place),
                Kit.Stat(Caption.Get("pvp.points"), out points)),
            Kit.Heading(Caption.Get("pvp.streak_rewards")),
            new Column([.. Enumerable.Range(1, pop_pvp_reward.LongestPaidStreak).Select(RewardLine)]).Gap(6));
        place.Text = points.Text = Unknown;
    }

    public void Open() => Show();

    public void Close() => Hide();

    /// <summary>
    /// Place counts from 0, so the leader's 0 is shown as 1.
    /// </summary>
    internal void Set(DuelStanding standing) => (place.Text, points.Text) = ($"{standing.Place + 1}", $"{standing.Points}P");

    /// <summary>
    /// The " ~" on the last line marks that longer streaks pay the same: 5 wins give 6 pieces, and
    /// so do 9.
    /// </summary>
    private static Row RewardLine(int streak) => Kit.Strip(
        Kit.Text(pop_pvp_reward.StreakText(streak) + (streak == pop_pvp_reward.LongestPaidStreak ? " ~" : "")).Left().Grow(),
        Kit.Icon("soul_base"),
        Kit.Text($"{pop_pvp_reward.RewardCount(streak)}", 26));
}
