/*
 * Builds the league screen once: emblem, title and countdown at the top, the standings below, and
 * the busy, error and reward dialogs. The code that fetches the list and claims the reward fills
 * these widgets and switches between them. The player's own row is separate from the listed rows,
 * so it can show a place the list does not reach.
 */
namespace Tallowmere.Game;

public partial class pop_ranking_over8000
{
    private readonly Slot m_UIEmblem;
    private readonly Label m_UILevel;
    private readonly Label m_UITime;
    private readonly Label m_UITotal;
    private readonly Label m_UIPass;
    private readonly Column m_UIStandings;
    private readonly ScrollList m_UIScroll;
    private readonly Column m_UIRows;
    private readonly RankRow m_UIMyInfo;
    private readonly Dialog m_UINetwork;
    private readonly Dialog m_UIError;
    private readonly Label m_UIErrorText;
    private readonly RewardDialog m_UIReward = new("pop_reward", TAG.RANKING_REWARD);

    /// <summary>
    /// The standings start out of use until a list is read, and KeepSpace holds their room so the
    /// screen does not shift when they appear. Closing the error notice runs OnClick_Close, which
    /// closes the whole popup and not just the notice.
    /// </summary>
    public pop_ranking_over8000(Action onClosed)
    {
        this.onClosed = onClosed;
        Add(
            Kit.Screen(TAG.RANKING_TITLE, OnClick_Close,
                Kit.Well(
                    new Row(
                        new Slot(132) { Grade = 6 }.As(out m_UIEmblem),
                        Kit.Lines(
                            Kit.Heading(size: 32).Named("level").As(out m_UILevel),
                            Kit.Amount("icon/clock", out m_UITime).Aligned(Align.Start).Named("time"),
                            Kit.Text("-", 21).Colored(Hue.Secondary).Named("rank_total_user").As(out m_UITotal)).Gap(6),
                        Kit.Heading(size: 40).Named("item").Hidden().As(out m_UIPass)).Gap(18),
                    Kit.Note(TAG.RANKING_OVER8000_TIP)),
                new Column(
                    RankRow.Header(),
                    Kit.List(out m_UIRows).As(out m_UIScroll)
                        .EndingOnWholeRows(new Column(new RankRow().Named("rank_myinfo").As(out m_UIMyInfo)).Showing(Kit.Chrome("well")).Pad(12))).Grow().KeepSpace().As(out m_UIStandings),
                Kit.Buttons(pop_ranking.ShopButton())),
            Kit.Busy("network_ing", TAG.NETWORK_ING).As(out m_UINetwork),
            Kit.Notice("pop_network_error", "icon/info", ErrorTitle, OnClick_Close, out m_UIErrorText).As(out m_UIError),
            m_UIReward);
        // Stands until the first countdown is written, which waits for the list.
        m_UITime.Text = "-";
    }
}
