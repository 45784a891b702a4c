namespace Tallowmere.Game;

/// <summary>A buff or a blessing in its popup: picture, name, effect and the time left.</summary>
public abstract class SkillRow : ListRow
{
    private readonly Slot m_UIIcon;
    private readonly int litGrade;

    protected SkillRow(string sprite, int litGrade)
        : base(height: 128)
    {
        this.litGrade = litGrade;
        Cells(
            new Slot(100, sprite).As(out m_UIIcon),
            Kit.Lines(
                NameLabel = Kit.Heading(size: 26).Named("name"),
                Description = Kit.Text(size: 21).Named("text"),
                TimeLeft = new Gauge().Named("time").Fill()));
    }

    protected Label NameLabel { get; }

    protected Label Description { get; }

    protected Gauge TimeLeft { get; }

    protected void Light(bool running)
    {
        m_UIIcon.Grade = running ? litGrade : 0;
        m_UIIcon.Icon.Tint = running ? Hue.White : Hue.Faded;
        NameLabel.Color = running || Highlighted ? Hue.Highlight : Hue.Secondary;
        Description.Color = running || Highlighted ? Hue.White : Hue.Secondary;
    }
}
