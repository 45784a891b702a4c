/*
 * Runs the title screen. Init sets up the consent panel, the title and the version, and may open
 * an update prompt. OnFrame then counts frames to drive the effect, the touch prompt and the
 * camera, until a tap on start sets m_Start and begins the game. gFirstStart is set by that tap
 * and read by the next Init, which then skips the title.
 */
using System.Globalization;

namespace Tallowmere.Game;

/// <summary>The title. It is passed once in a run; after the Devil World it hands over to the field at once.</summary>
public partial class screen_intro : Node
{
    private const int PromptDelayFrames = 30;
    private const int PromptCycleFrames = 40;
    private const int LoadingFrames = 3 * Time.FramesPerSecond;
    private const int EffectFrames = 3 * Time.FramesPerSecond;

    private bool m_Start;

    /// <summary>The first chapter of the tutorial is still to be started.</summary>
    private bool m_FirstStart;

    private int m_LoadTimer;

    /// <summary>Frames since the consent panel was last shown.</summary>
    private int m_Timer;

    public void Init()
    {
        m_UIPrivacy.Visible = DEF.gPlayCount == 1;
        m_UIPrivacyArrow.Visible = RootInit.LANGUAGE is not ("English" or GLOBAL.Korean);
        // A count of 1 stays at 1 until Privacy_OK makes it 2, so the consent panel comes back at
        // each Init until the player agrees.
        if (DEF.gPlayCount != 1) DEF.gPlayCount++;
        m_FirstStart = DEF.gTutorial == Tutorial.SHOP;
        m_Title2.Text = GLOBAL.GetStringGlobal(DEF.gManagerLevel != 0 ? TAG.TITLE_FATHER : TAG.TITLE_MANAGER);
        m_UIVersion.Text = $"ver {DEF_DEVICE.gVERSION_NAME} ( {RootInit.MARKET} )";
        PromptToUpdate();
        if (gFirstStart) HandOverAtOnce();
        else SetCamera(TitleHeight);
    }

    public void OnClick_Start()
    {
        // A second tap would start the game task and pay the offline gains again.
        if (m_Start) return;
        m_Start = true;
        Scene.Get<MySoundPlay>().PlayBGM(DEF_SOUND.BG.FIELD);
        StartTask(OnClick_Start_Game());
        gFirstStart = true;
        DEF.PayOfflineGains();
    }

    public void OnClick_Privacy_OK()
    {
        if (GLOBAL.IsKorean) m_POPAgree.Open();
        else Privacy_OK();
    }

    public void OnClick_Privacy_URL() => Host.Phone.OpenLink(MyAllPlugin.PrivacyLink);

    protected override void OnCreate()
    {
        if (!gFirstStart) DEF.OfflineGainsDue = Scene.Get<pop_bank>().CheckSaveCoin;
    }

    protected override void OnFrame()
    {
        if (m_Start) return;
        if (++m_LoadTimer % EffectFrames == 0) m_TitleEffect.Burst(14);
        DrawTouchPrompt();
        if (m_LoadTimer <= LoadingFrames) return;
        // Judged anew each frame, so closing the settings brings back the title and its camera
        // height.
        m_UIIntro.Visible = !Scene.Get<pop_setting>().Visible;
        SetCamera(m_UIIntro.Visible ? TitleHeight : FieldHeight);
    }

    private static void PromptToUpdate()
    {
        // A version code that is not a number brings no prompt.
        if (!int.TryParse(DEF_DEVICE.gVERSION_CODE, CultureInfo.InvariantCulture, out int installed)) return;
        // The forced limit is tested first: installed 5, with a forced code of 6 and a current one
        // of 8, opens the forced popup.
        if (installed < DEF_DEVICE.gForceUpdateCode) Scene.Get<pop_update>().Open(DEF_DEVICE.gForceUpdateCodeName, forced: true);
        else if (installed < DEF_DEVICE.gNowUpdateCode) Scene.Get<pop_update>().Open(DEF_DEVICE.gNowUpdateCodeName, forced: false);
    }

    private void Privacy_OK()
    {
        DEF.gPlayCount = 2;
        After(StepSeconds, () => m_UIPrivacy.Visible = false);
    }

    private void DrawTouchPrompt()
    {
        // The timer stands still while the consent panel is up, because the test stops before the
        // increment.
        if (m_UIPrivacy.Visible || ++m_Timer < PromptDelayFrames) return;
        m_UITouch.Visible = true;
        // The phase runs from 0 to 39, so alpha falls from 1 at phase 0 to 0.4 at phase 20 and
        // climbs back.
        int phase = (m_Timer - PromptDelayFrames + 1) % PromptCycleFrames;
        m_UITextTouch.Alpha = 0.4f + 0.03f * Math.Abs(phase - PromptCycleFrames / 2);
    }
}
