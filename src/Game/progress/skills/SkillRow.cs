namespace Tallowmere.Game;

/// <summary>A buff or a blessing in its popup: picture, name, effect and the time left.</summary>
public abstract class SkillRow : ListRow
{
    private readonly int litGrade;

    protected SkillRow(string sprite, int litGrade, float timeAlphaWhileOff)
        : base(height: 128)
    {
        this.litGrade = litGrade;
        Cells(
            new Slot(100, sprite).As(out var icon),
            Kit.Lines(
                NameLabel = Kit.Heading(size: 26).Named("name"),
                Description = Kit.Text(size: 21).Named("text"),
                TimeLeft = new Gauge().Named("time").Fill().DimsOutOfReach(timeAlphaWhileOff)));
        Icon = icon;
    }

    protected Slot Icon { get; }

    protected Label NameLabel { get; }

    protected Label Description { get; }

    protected Gauge TimeLeft { get; }

    /// <summary>The slot's rim glows in the skill's grade while it runs, and the time left is faint while it does not.</summary>
    protected void Light(bool running, bool timeShown)
    {
        Icon.Grade = running ? litGrade : 0;
        TimeLeft.ShowInReach(timeShown);
    }
}
