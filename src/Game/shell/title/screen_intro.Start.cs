/*
 * Hands the screen over from the title to the field. OnClick_Start_Game slides the camera down and
 * then either stops for the tutorial, to be resumed by StartGame_AfterFirstStory, or fades in the
 * interface and starts the field. HandOverAtOnce reaches the same end without the slide or the
 * fade.
 */
namespace Tallowmere.Game;

// From the touch to the running field. The camera sinks from the sky, and the title's picture thins out on the way.
public partial class screen_intro
{
    private const float TitleHeight = 430;
    private const float TutorialHeight = 160;
    private const float FieldHeight = 0;
    private const float StepSeconds = 0.015f;
    private const int FadeSteps = 20;

    private static page_field Field => Scene.Get<page_field>();

    /// <summary>The tutorial's first talk is over: the hand-over goes on to the field.</summary>
    public void StartGame_AfterFirstStory()
    {
        // Cleared first, so that the second run passes the tutorial branch and slides on to the
        // field.
        m_FirstStart = false;
        StartTask(OnClick_Start_Game());
    }

    private static void ShowInterface()
    {
        Scene.Get<RootUI>().Visible = true;
        SetInterfaceAlpha(1);
        Field.OnClick_GoVillage();
    }

    private static void SetInterfaceAlpha(float alpha)
    {
        Scene.Get<page_village>().Alpha = alpha;
        Field.RevealInterface(alpha);
    }

    private void HandOverAtOnce()
    {
        Field.StartVIP();
        SetCamera(FieldHeight);
        ShowInterface();
        StartField();
    }

    private IEnumerator OnClick_Start_Game()
    {
        m_UIIntro.Visible = false;
        Field.StartVIP();
        yield return Wait.Seconds(0.05f);
        if (m_FirstStart)
        {
            yield return SlideCamera(TutorialHeight);
            Field.StartTutorial();
            yield break;
        }

        yield return SlideCamera(FieldHeight);
        ShowInterface();
        // ShowInterface has just set full alpha, but the first step lowers it to 0.05 before the
        // task yields, so the fade starts nearly clear. It takes 20 steps of 0.015 seconds, about
        // 0.3 seconds.
        for (int step = 1; step <= FadeSteps; step++)
        {
            SetInterfaceAlpha((float)step / FadeSteps);
            yield return Wait.Seconds(StepSeconds);
        }
        StartField();
    }

    private IEnumerator SlideCamera(float goal)
    {
        float start = Field.CameraY, share = 0;
        for (int step = 1; share < 1; step++)
        {
            // The share grows with the square of the step, so the camera gathers speed: 0.2 at
            // step 10, 0.968 at step 22, and capped at 1 at step 23, which lands it on the goal.
            share = Math.Min(step * step * 0.002f, 1);
            SetCamera(float.Lerp(start, goal, share));
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void SetCamera(float height)
    {
        Field.CameraY = height;
        // Full at height 430, half at 295, gone at 160 and below.
        m_UIBack.Alpha = Math.Max(0, (height - TutorialHeight) / (TitleHeight - TutorialHeight));
        CoversScreen = height >= TitleHeight;
    }

    private void StartField()
    {
        Visible = false;
        Field.StartGame();
        Field.RefreshFieldTutorial();
    }
}
