/*
 * Shows one blessing and watches its end. RefreshTime is called from outside, checks the remaining
 * time about once a second, and clears the blessing when it has run out; only the redrawing
 * depends on the row being shown. UseSkill adds time and redraws at once, and all drawing of the
 * on or off state goes through RefreshText.
 */
using static Tallowmere.Game.Datamanager;

namespace Tallowmere.Game;

/// <summary>One blessing in its popup. It is also what ends the blessing, whether the popup is shown or not.</summary>
public sealed class icon_skill_passive : SkillRow
{
    private const float AlphaWhileOff = 0.2f;

    private static readonly SKColor Blessed = new(251, 233, 0), Unblessed = new(50, 50, 50);
    private static readonly SKColor TimeColor = new(119, 255, 0);

    private readonly PASSIVE m_Skill;
    /// <summary>
    /// Starting from the frame of creation puts the first check a full second later.
    /// </summary>
    private long checkedFrame = Time.Frame;

    public icon_skill_passive(pop_skill_passive popup, int index)
        : base(SpriteOf(index), litGrade: 4, timeAlphaWhileOff: AlphaWhileOff)
    {
        m_Skill = (PASSIVE)index;
        NameLabel.Color = Blessed;
        TimeLeft.Label.Color = TimeColor;
        // The name and effect dim together with the time: RefreshText switches all three through
        // ShowInReach or Light.
        NameLabel.DimsOutOfReach(AlphaWhileOff);
        Description.DimsOutOfReach(AlphaWhileOff);
        Clicked = () => popup.SetFocus(index);
    }

    private bool IsOn => CheckSkillPassiveTime(m_Skill) > 0;

    /// <summary>
    /// End and server time are both in milliseconds, and the division drops the rest: 90,500 left
    /// gives 90, and 999 gives 0, so RefreshTime ends a blessing within its last second.
    /// </summary>
    private long SecondsLeft => (CheckSkillPassiveTime(m_Skill) - DEF.gServerTime) / TimeSpan.MillisecondsPerSecond;

    public static string SpriteOf(int index) => "icon_bless_" + (index + 1);

    public void Refresh(bool focused)
    {
        Highlighted = focused;
        (NameLabel.Text, Description.Text) = m_Skill switch
        {
            PASSIVE.GOLD => (GLOBAL.SKILL_PASSIVE_NAME_GOLD, GLOBAL.SKILL_PASSIVE_TEXT_GOLD),
            PASSIVE.MONGOLD => (GLOBAL.SKILL_PASSIVE_NAME_MONGOLD, GLOBAL.SKILL_PASSIVE_TEXT_MONGOLD),
            PASSIVE.JEWEL => (GLOBAL.SKILL_PASSIVE_NAME_JEWEL, GLOBAL.SKILL_PASSIVE_TEXT_JEWEL),
            _ => (GLOBAL.SKILL_PASSIVE_NAME_EMBLE, GLOBAL.SKILL_PASSIVE_TEXT_EMBLE),
        };
        RefreshText();
    }

    /// <summary>Acts about once a second, however often it is called.</summary>
    public void RefreshTime()
    {
        // Counts frames, not calls, so several callers in one second still cause one check.
        if (Time.Frame - checkedFrame < Time.FramesPerSecond) return;
        checkedFrame = Time.Frame;
        if (!IsOn) return;
        if (SecondsLeft <= 0)
        {
            DEF.gSkillPassiveTime[(int)m_Skill] = 0;
            pop_skill_passive.RefreshData();
        }
        // The expiry above has to run for a hidden row too; the texts can wait, as Refresh writes
        // them again.
        if (IsShown) RefreshText();
    }

    public void UseSkill(long seconds)
    {
        PlusSkillPassvieTime(m_Skill, seconds);
        RefreshText();
        pop_skill_passive.RefreshData();
    }

    private void RefreshText()
    {
        bool on = IsOn;
        Light(on, timeShown: on);
        Icon.Icon.Tint = on ? Blessed : Unblessed;
        NameLabel.ShowInReach(on);
        Description.ShowInReach(on);
        TimeLeft.Value = on ? 1 : 0;
        TimeLeft.Text = DEF.GetIngTimeFormat(SecondsLeft, twoLines: false) ?? "-";
    }
}
