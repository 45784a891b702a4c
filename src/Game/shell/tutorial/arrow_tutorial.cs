namespace Tallowmere.Game;

/// <summary>Sits on the field's dungeon button, and points at it while the mission after the dungeon chapter is on.</summary>
public class arrow_tutorial : Node
{
    private const int MissionsBefore = 4;

    private const float Bob = 5;

    /// <summary>Over the picture, clear of the caption below it.</summary>
    private static readonly Vector2 Rest = new(-8, 9);

    private readonly Sprite m_UIArrow = Kit.Icon("icon/hand", 48).Named("arrow").Hidden();

    public arrow_tutorial() => this.Pin(Anchor.Center).Add(m_UIArrow);

    protected override void OnFrame()
    {
        m_UIArrow.Visible = DEF.gEvent == DEF_EVENT.EVENT5_DUNGEON && DEF.gEventIndex == MissionsBefore && DEF.gTutorial > Tutorial.END_PLUS;
        if (m_UIArrow.Visible) m_UIArrow.Position = Rest + new Vector2(0, Bob * MathF.Sin(Time.Frame / 6f));
    }
}
