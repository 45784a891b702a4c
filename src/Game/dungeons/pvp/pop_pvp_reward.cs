/*
 * Shows the outcome of a duel and pays for a win when the player closes it. Open expects
 * DEF.gPVPWin and gLastWin to be settled already, as SendResult does, and picks the won or the
 * lost panel. OnClick_Get, which serves both the ok button and the popup's close, adds the pieces,
 * hides the popup and hands control back to the lobby.
 */
namespace Tallowmere.Game;

/// <summary>The end of every duel: a win's soul pieces, or the lost streak. Closing it brings the next opponent.</summary>
public sealed partial class pop_pvp_reward : Popup
{
    /// <summary>The streak from which the reward stops growing.</summary>
    public const int LongestPaidStreak = 5;

    private readonly pop_select_dungeon_pvp m_POPPVP;
    private readonly Column won, lost;
    private readonly Label count, win, point, fail;
    private readonly SoulFigure fallenHero = new SoulFigure("hero").At(20, 0);
    /// <summary>
    /// Written only by a winning Open, so after a loss it may still hold an earlier win's reward;
    /// m_Success keeps that from being paid.
    /// </summary>
    private int m_RewardCount;
    private bool m_Success;

    public pop_pvp_reward(pop_select_dungeon_pvp lobby)
    {
        m_POPPVP = lobby;
        Content = Kit.Popup(Caption.Get("dungeon.result"), OnClick_Get,
            Kit.Well(
                Kit.Heading(size: 40).Named("win").As(out win),
                Kit.Radiant(new Slot(140, "soul_base") { Grade = 4 }),
                Kit.Heading(size: 40).Named("count").As(out count),
                Kit.Text("", 28).Named("point").Hidden().As(out point)).Named("reward").Clipped().As(out won),
            Kit.Well(new Diorama("dungeon_soul", 280, fallenHero), Kit.Text("", 32).Named("fail").As(out fail)).As(out lost),
            Kit.Buttons(Kit.Go("get", Caption.Get("common.ok"), OnClick_Get)));
    }

    /// <param name="nWin">The streak, with the win that is being paid.</param>
    public static int RewardCount(int nWin) => Math.Clamp(nWin, 1, LongestPaidStreak) + 1;

    internal static string StreakText(int wins) => GLOBAL.WIN_COUNT.Replace("[w]", $"{wins}");

    public void Open(bool nSuccess)
    {
        Show();
        (m_Success, won.Visible, lost.Visible) = (nSuccess, nSuccess, !nSuccess);
        if (nSuccess)
        {
            // The streak already includes this win: a first win arrives as 1 and pays 2 pieces.
            m_RewardCount = RewardCount(DEF.gPVPWin);
            (win.Text, count.Text) = (StreakText(DEF.gPVPWin), $"{m_RewardCount}");
            return;
        }
        // By now DEF.gPVPWin is 0, so the streak that was lost is read from gLastWin.
        fail.Text = GLOBAL.PVP_LOSE_TEXT.Replace("[w]", $"{gLastWin}");
        fallenHero.DressAsPlayer();
        fallenHero.Play("die");
    }

    /// <summary>
    /// The label stays hidden until the first call. nPoint is the total from the server, and "+3P"
    /// is fixed text that is not worked out from it.
    /// </summary>
    public void SetInfo(long nPoint) => (point.Text, point.Visible) = ($"[ffdd00]{nPoint}P [33FF00FF](+3P)", true);

    public void OnClick_Get()
    {
        if (m_Success) DEF.gSoulItemBase = Saturating.Add(DEF.gSoulItemBase, m_RewardCount);
        Hide();
        m_POPPVP.OnClick_After_Reward();
    }
}
