namespace Tallowmere.Game;

/// <summary>The rating splash. The sign-in and the version check start behind it; the story follows without waiting for them.</summary>
public class screen_grade : ColorBox
{
    private const int FadeFrames = 50;
    private const int SignInFrame = 49;
    private const int ShownFrames = 5 * Time.FramesPerSecond;
    private const float ProbeRetrySeconds = 3;

    private readonly Sprite m_UIGrade = new(Splash(GLOBAL.IsKorean), "grade") { Alpha = 0 };
    private readonly Column m_UINetwork = Kit.Card(Kit.Paragraph(Caption.Get("splash.offline"), 24)).Named("pop_block");
    private int m_Timer;

    public screen_grade()
        : base(Hue.Page) => this.Fill().Blocking().Add(m_UIGrade, m_UINetwork.Wide(600).Pad(20).Pin(Anchor.Bottom, 0, 120).Hidden());

    /// <summary>
    /// Has the splash painted on a worker while the rest of the first scene is built and the saved game loads. It fills
    /// the screen, and painting it was the longest part of the first frame; now that frame only copies it. The worker
    /// also waits for the registry of pictures, which may still be in the making. A failure is left to the sprite.
    /// </summary>
    public static void PaintAhead()
    {
        string splash = Splash(DEF.GetLanguage() == GLOBAL.Korean);
        _ = Task.Run(() => Pictures.Get(splash).Prepare());
    }

    /// <summary>The check is the scene's task, so that it outlives the splash.</summary>
    protected override void OnCreate() => Scene.Root.StartTask(CheckUpdateInfo());

    protected override void OnFrame()
    {
        if (++m_Timer == SignInFrame) MyGameCenter.InitGameCenter();
        if (m_Timer == 1) Scene.Get<Story>().PrepareAfterGrade();
        int outTimer = m_Timer - ShownFrames;
        m_UIGrade.Alpha = Math.Clamp(Math.Min(m_Timer, FadeFrames - outTimer), 0, FadeFrames) / (float)FadeFrames;
        if (outTimer <= FadeFrames) return;
        Visible = false;
        Scene.Get<Story>().DoAfterGrade();
    }

    private static string Splash(bool korean) => korean ? "title_0" : "title_0_en";

    private IEnumerator CheckUpdateInfo()
    {
        var probe = Host.Http.Get(Host.Settings.ProbeUrl);
        yield return probe.Done();
        if (!probe.Succeeded)
        {
            yield return Wait.Seconds(ProbeRetrySeconds);
            probe = Host.Http.Get(Host.Settings.ProbeUrl);
            yield return probe.Done();
            if (!probe.Succeeded) yield break;
        }

        yield return Wait.Seconds(1);
        var request = VersionCheck.Post();
        yield return request.Done();
        if (request.Succeeded) VersionCheck.Read(request.Text);
        else m_UINetwork.Visible = true;
    }
}
