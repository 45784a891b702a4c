namespace Tallowmere.Game;

/// <summary>The strip at the top of the field with one task at a time: the tutorial's seven, then a goal every hundred stages.</summary>
public sealed partial class field_event_mission : Node
{
    public const int NoEvent = -1;

    private const int Lowered = -50;
    private const int SlideInDelay = 10;
    private const int GlowPeriod = 40;
    private const float NextMissionDelay = 0.5f;
    private const char NoBreakSpace = '\u00a0';

    /// <summary>The stage at which the fourth task, and its tutorial chapter, would be pointless.</summary>
    private const int Stage50 = 50;

    private string m_StrMission = "";
    private int m_Reward;
    private bool paysSoul;

    /// <summary>Set from a claim until the strip has moved on.</summary>
    private bool m_GetReward;
    private bool slidingOut;
    private int m_InTimer, m_EffectTimer;

    private static bool IsDone => DEF.gHeroEventCount >= DEF_EVENT.ClearCount(DEF.gEvent);

    private static Tutorial m_Tutorial => Scene.Get<Tutorial>();

    public static int GoalStage(int nEvent) => nEvent * 100 - 600;

    public void SetEvent(int nEvent)
    {
        m_UIButton.Visible = nEvent >= 0;
        if (nEvent < 0) DEF.gHeroEventCount = 0;
        else Begin(nEvent);
        Refresh();
    }

    public void Refresh()
    {
        string progress = IsDone ? GLOBAL.GetStringGlobal(GLOBAL.TAG.WORD_OK) : $"{DEF.gHeroEventCount} / {DEF_EVENT.ClearCount(DEF.gEvent)}";

        // A long task wraps before its count, never inside it.
        m_UIText.Text = $"{m_StrMission} " + $"( {progress} )".Replace(' ', NoBreakSpace);
        m_UIGlow.Visible = m_UIAlert.Visible = IsDone && !slidingOut;
        m_UIButton.SpriteName = Kit.Chrome("button", m_UIAlert.Visible ? Role.Green : Role.Grey);
        m_UIButton.ShowInReach(m_UIAlert.Visible);
    }

    public void OnClick_GetReward()
    {
        if (m_GetReward || DEF.gEvent < 0 || !IsDone) return;
        m_GetReward = true;
        if (paysSoul) DEF.UseSoul(m_Reward);
        else DEF.UseCash(m_Reward);
        sparkles.Burst(14);

        // The page runs it: a dungeon may hide the strip meanwhile, and a paid mission must still end.
        Scene.Get<page_field>().StartTask(MoveOn());
    }

    protected override void OnCreate() => gMissionUIY = 0;

    protected override void OnFrame()
    {
        if (DEF_EVENT.gRefresh)
        {
            DEF_EVENT.gRefresh = false;
            Refresh();
        }
        if (m_UIGlow.Visible) m_UIGlow.Alpha = 1 - Math.Abs(++m_EffectTimer % GlowPeriod * 2f / GlowPeriod - 1);
        if (m_InTimer >= 1 && ++m_InTimer > SlideInDelay) SlideIn();
        if (slidingOut) slidingOut = (gMissionUIY += 10) < 0;
        (strip.Y, strip.Visible) = (RaisedY + gMissionUIY, gMissionUIY < 0);

        if (DEF.gEventIndex == 5 && DEF.gEvent == NoEvent && !m_Tutorial.Visible) m_Tutorial.Open(Tutorial.STAGE100);
        m_UIArrow.Visible = !m_UIAlert.Visible && DEF.gEvent <= DEF_EVENT.EVENT7_RESET;
    }

    private void Begin(int mission)
    {
        DEF.gEvent = mission;
        paysSoul = mission >= DEF_EVENT.EVENT8_STAGE200;
        if (paysSoul) m_StrMission = GLOBAL.EVENT_BASE.Replace("{S}", $"{GoalStage(mission)}");
        else if (mission > 0) m_StrMission = GLOBAL.EVENT[mission - 1];
        m_Reward = DEF_EVENT.Reward(mission);
        m_UICurrency.SpriteName = paysSoul ? "magic" : "cash";
        m_UIReward.ShowAmount(m_Reward);
        (m_InTimer, slidingOut) = (1, false);
    }

    /// <summary>
    /// Two missions reveal a feature as they arrive: the next free armor, and the reset. A mission set while the strip is
    /// already down still takes its first step, and rests 5 lower.
    /// </summary>
    private void SlideIn()
    {
        gMissionUIY -= 5;
        if (gMissionUIY > Lowered) return;
        m_InTimer = 0;
        if (DEF.gEvent == DEF_EVENT.EVENT7_RESET) DEF.gInfoShow = 2;
        if (DEF.gEvent != DEF_EVENT.EVENT6_STAGE100) return;
        DEF.gInfoShow = 1;
        Scene.Get<page_field>().RefreshGetArmor();
    }

    private IEnumerator MoveOn()
    {
        yield return Wait.Seconds(Kit.PressDelay);
        int claimed = DEF.gEvent;
        (m_InTimer, slidingOut) = (0, true);
        (DEF.gHeroEventCount, DEF.gEvent) = (0, NoEvent);
        Refresh();
        DEF.gEventIndex++;

        yield return Wait.Seconds(NextMissionDelay);
        if (claimed >= DEF_EVENT.EVENT8_STAGE200) SetEvent(claimed + 1);
        else if (claimed == DEF_EVENT.EVENT7_RESET) m_Tutorial.Open(Tutorial.LAST);
        else if (claimed == DEF_EVENT.EVENT3_PET && DEF.STAGE < Stage50) m_Tutorial.Open(Tutorial.STAGE50);
        else if (claimed == DEF_EVENT.EVENT3_PET) DEF.gEventIndex++;
        MyIgaw.Log_Retention("log_field_mission_clear_" + DEF.gEventIndex);
        m_GetReward = false;
    }
}
