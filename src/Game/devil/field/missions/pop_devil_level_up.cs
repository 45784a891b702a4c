/*
 * Shows the new level for 80 fixed steps while the banner drifts, then hides itself. The page
 * opens it when the hero's level passes the last one shown, and checks for no stage end while it
 * is open.
 */
namespace Tallowmere.Game;

/// <summary>The banner of a new hero level. It also reports the two missions that ask for levels.</summary>
public sealed class pop_devil_level_up : Node
{
    private const int LifeSteps = 80;
    private const float RisePerStep = 0.2f;
    private const int MissionLevel = 10;

    private readonly Rig m_Skeleton = new("wings", Rigs.Get("devil/levelup"));
    private readonly Label m_TextLevel = Kit.Text(size: 48).Outlined().Named("text");
    private readonly Node banner;
    private int m_Timer;

    public pop_devil_level_up()
    {
        banner = new Node("level", m_Skeleton, m_TextLevel, Kit.Heading(DevilTag.WORD_LEVELUP, 40).At(0, -84));
        this.At(0, 270).Hidden().Add(banner);
    }

    public bool IS_OPEN => Visible;

    public static pop_devil_level_up GetInstance() => Scene.Get<pop_devil_level_up>();

    public void Open()
    {
        (Visible, m_Timer, banner.Y) = (true, 0, 0);
        m_TextLevel.Text = $"{DEF_DEVIL.gHERO_LEVEL}";
        m_Skeleton.Play("levelup");
        DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO1_HERO_LEVELUP);
        // At least, not exactly: several levels gained at once may skip 10, and the report counts
        // only while NO4_HERO_LV10 is the present step.
        if (DEF_DEVIL.gHERO_LEVEL >= MissionLevel) DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO4_HERO_LV10);
    }

    protected override void OnFixedStep()
    {
        banner.Y += RisePerStep;
        // The 80th step hides it, after a drift of 80 x 0.2 = 16 units.
        Visible = ++m_Timer < LifeSteps;
    }
}
