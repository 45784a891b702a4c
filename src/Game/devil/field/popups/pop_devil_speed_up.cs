/*
 * Sells time of the speed skill through the offers and confirmation of the base class, with a
 * running hero as its preview. It has no free use, so opening only needs the server to answer, and
 * the popup closes if it does not.
 */
namespace Tallowmere.Game;

/// <summary>Sells time of the speed skill, which runs the stage field twice as fast.</summary>
public sealed class pop_devil_speed_up : SkillPopup
{
    private const float PreviewPace = 3;

    public pop_devil_speed_up()
        : base(DevilTag.TITLE_SKILL_SPEED, DevilTag.TIP_SKILL_SPEED, "devil/speed", () => DEF_DEVIL.SKILL_SPEED_TIME) =>
        ShowOff(new DevilHero().With(hero => hero.Play(DevilHero.Run, loop: true, PreviewPace)));

    public void Open()
    {
        Show();
        pop_devil_network.ConnectNetwork(this, OnClick_Close);
    }

    protected override void Bought(int seconds)
    {
        // Comes before the save, so the mission's progress and the added time are stored together.
        DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO9_SPEED_SKILL);
        DEF_DEVIL.SKILL_SPEED_TIME += seconds;
        DEF_DEVIL.SAVE(1);
        OnClick_Close();
    }
}
