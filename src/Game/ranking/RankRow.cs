/*
 * Draws one line of a ranking table, with a medal or number, name, stage, points and cash. The
 * constructor builds the cells once and Refresh rewrites them all, so a row can be reused for
 * another place. Header gives the captions whose widths follow the same columns.
 */
namespace Tallowmere.Game;

/// <summary>One place of a ranking: who holds it, with what stage, and what it pays.</summary>
public class RankRow : ListRow
{
    /// <summary>
    /// In order of place, so the index is the rank less one.
    /// </summary>
    private static readonly string[] Medals = ["ranking/first", "ranking/second", "ranking/third"];

    private readonly Sprite medal;
    private readonly Label place;
    private readonly Label name;
    private readonly Label stage;
    private readonly Label points;
    private readonly Label cash;
    private readonly Label condition;

    /// <summary>
    /// The widths must stay in step with Header: its reward caption of 226 covers the points' 96, a
    /// gap of 14 and the cash's 116. Markup is off for the name, so an id containing markup signs
    /// is shown as written.
    /// </summary>
    public RankRow()
        : base(height: 76) => Cells(
        new Pile(Kit.Icon("", 56).As(out medal), Kit.Heading(size: 24).Named("title").As(out place)).Sized(84, 56),
        Kit.Lines(
            Kit.Text(size: 25).Named("name").With(label => label.ReadsMarkup = false).As(out name),
            Kit.Text(size: 20).Colored(Hue.Short).Named("reward_lock").Hidden().As(out condition)).Gap(0),
        Kit.Text(size: 25).Writes(AmountForm.Plain).Right().Wide(96).Named("stage").As(out stage),
        Kit.Text(size: 23).Right().Wide(96).Named("reward").As(out points),
        Kit.Amount("cash", out cash, 21).Aligned(Align.End).Wide(116).KeepSpace());

    /// <summary>The captions over the columns.</summary>
    public static Row Header() => new Row(
        Kit.Note(TAG.RANKING_GRADE).Wide(84),
        Kit.Note(TAG.RANKING_ID).Left().Grow(),
        Kit.Note(TAG.RANKING_STAGE).Right().Wide(96),
        Kit.Note(TAG.RANKING_REWARD).Wide(226)).Gap(14).Pad(22, 0);

    /// <summary>Shows the place; <paramref name="points"/> is the points' text with "{0}" where their amount is written, or "-".</summary>
    public void Refresh(int rank, string id, string stageText, (string Text, BigInteger Amount) points, int cashReward, string lockText = "")
    {
        // Rank 2 takes Medals[1]; rank 0 or anything past 3 clears the medal, which a reused row
        // may still hold.
        medal.SpriteName = rank >= 1 && rank <= Medals.Length ? Medals[rank - 1] : "";
        place.Text = $"{rank}";
        place.Color = medal.SpriteName.Length > 0 ? Hue.White : Hue.Highlight;
        // Set before the name and stage are coloured below, since they read it.
        Highlighted = id == DEF.gRankingID;
        (name.Text, stage.Text) = (id.Length > 0 ? id : "-", stageText);
        this.points.ShowAmounts(points.Text, points.Amount);
        name.Color = stage.Color = Highlighted ? Hue.Highlight : Hue.White;
        cash.ShowAmount(cashReward);
        // Hides the icon along with a zero amount, while KeepSpace holds the column's width so the
        // other cells stay aligned.
        cash.Parent!.Visible = cashReward != 0;
        (condition.Text, condition.Visible) = (lockText, lockText.Length > 0);
    }
}
