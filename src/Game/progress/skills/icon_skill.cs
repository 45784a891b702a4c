/*
 * Draws one timed buff as a row and keeps its clock. Each frame Tick asks whether the buff still
 * runs, ends or applies it, and picks one of four clock states; DrawClock then repaints only if
 * that state differs from the one remembered in shown. Refresh and OnClick_Use clear shown first,
 * so that a change of focus or a new start is painted even when the clock reads the same.
 */
using static Tallowmere.Game.Datamanager;

namespace Tallowmere.Game;

/// <summary>One timed buff in the buff popup. While it is shown it also ends the buff on time.</summary>
public sealed class icon_skill : SkillRow
{
    private const int FirstGiftMission = 3;
    private const int FirstGiftStage = 50, SecondGiftStage = 100;

    /// <summary>
    /// Indexed by buff number, like the SKILL value and the sprite, so a new buff needs an entry
    /// here too.
    /// </summary>
    private static readonly int[] LitGrades = [4, 5, 1, 3];

    private static readonly SKColor LitName = new(255, 140, 0), RestingName = new(129, 88, 61), RestingText = new(86, 63, 49);

    /// <summary>The time left turns this colour once the player has used the buff.</summary>
    private static readonly SKColor UsedTime = new(255, 200, 0);

    private readonly SKILL m_Skill;
    private readonly ColorBox m_UIFlash = new ColorBox(Hue.White, "basic_round") { Alpha = 0 }.Overlay();
    /// <summary>
    /// What DrawClock painted last; null forces the next call to paint.
    /// </summary>
    private (Clock Kind, long Value)? shown;

    public icon_skill(pop_skill popup, int buff)
        : base(SpriteOf(buff), LitGrades[buff], timeAlphaWhileOff: 0.3f)
    {
        m_Skill = (SKILL)buff;
        Clicked = () => popup.SetFocus(buff);
        Add(m_UIFlash);
    }

    private enum Clock { Off, UntilStage, Forever, Seconds }

    private (string Name, string Effect) Texts => m_Skill switch
    {
        SKILL.SPEED => (GLOBAL.SKILL_NAME_DESC_SPEED, GLOBAL.SKILL_DESC_SPEED),
        SKILL.ATT => (GLOBAL.SKILL_NAME_DESC_ATT, GLOBAL.SKILL_DESC_ATT),
        SKILL.JEWEL => (GLOBAL.SKILL_NAME_DESC_JEWEL, GLOBAL.SKILL_DESC_JEWEL),
        _ => (GLOBAL.SKILL_NAME_DESC_PET, GLOBAL.SKILL_DESC_PET),
    };

    /// <summary>
    /// While the tutorial lends the buffs, the row says until which stage. A buff that runs on its own time between the
    /// two gifts shows that time instead: the stage would promise more than it has.
    /// </summary>
    private static bool ShowsGift =>
        DEF.gResetCount == 0 && DEF.gEventIndex >= FirstGiftMission && DEF.STAGE <= SecondGiftStage && (InBeginnerWindow || DEF.HasSkillVIP);

    public static string SpriteOf(int buff) => "hero_skill_" + (buff + 1);

    public void Refresh(bool focused)
    {
        // The effect is a fraction, shown as a whole percentage: 0.25 reads as 25%.
        double strength = DEF_Balancing_Emble.getHeroUpgradeEffect((int)m_Skill, DEF.getHeroUpgrade((int)m_Skill));
        Highlighted = focused;
        NameLabel.Text = Texts.Name + (DEF.HasSkillVIP ? " [ffdd00]x2" : "");
        Description.Text = Invariant($"{Texts.Effect} ( {Math.Round(strength * 100):0}% )");
        shown = null;
        Tick();
    }

    /// <summary>
    /// Starts the buff before ticking, so that the row shows the new time at once and not a frame
    /// later.
    /// </summary>
    public void OnClick_Use(int seconds)
    {
        SkillStart(m_Skill, seconds);
        TimeLeft.Label.Color = UsedTime;
        shown = null;
        Tick();
        m_UIFlash.Animate(seconds: 0.15f, done => m_UIFlash.Alpha = 0.2f * (1 - done));
    }

    protected override void OnFrame() => Tick();

    /// <summary>
    /// Hiding can cut the flash short, and the leftover white would still be there when the row is
    /// shown again.
    /// </summary>
    protected override void OnHide() => m_UIFlash.Alpha = 0;

    private void Tick()
    {
        if (!SkillUse(m_Skill))
        {
            EndSkill(m_Skill);
            DrawClock(Clock.Off, fill: 0);
            return;
        }
        UseSkill(m_Skill);
        // The gift comes in two steps: at stage 50 the row still names 50, from stage 51 to 100 it
        // names 100.
        if (ShowsGift)
            DrawClock(Clock.UntilStage, fill: 1, DEF.STAGE <= FirstGiftStage ? FirstGiftStage : SecondGiftStage);
        else if (DEF.HasSkillVIP) DrawClock(Clock.Forever, fill: 1);
        else CountDown();
    }

    private void CountDown()
    {
        long now = DEF.GetSystemTime();
        long length = getSkillMaxTime(m_Skill);
        // Times are in ticks, the length in seconds. With a length of 21600 and 600.9 seconds
        // gone, the division drops the fraction and leaves 21000, a gauge of about 0.97.
        long left = length - (now - getTime(m_Skill)) / TimeSpan.TicksPerSecond;
        // Ends the buff in the stored data by setting its length to 0. The local length keeps the
        // old value, which the gauge below still divides by.
        if (left <= 0)
        {
            setTime(m_Skill, now);
            setTimeMax(m_Skill, 0);
        }
        DrawClock(Clock.Seconds, (float)left / length, left);
    }

    private void DrawClock(Clock kind, float fill, long value = 0)
    {
        // Focus and fill are not part of the comparison, so code that changes either without
        // changing the kind or value must clear shown first.
        if (shown == (kind, value)) return;
        shown = (kind, value);
        // A focused row that is off gets bright text, but its rim and picture stay unlit.
        bool running = kind != Clock.Off, lit = running || Highlighted;
        Light(running, timeShown: lit);
        Icon.Icon.Tint = running ? Hue.White : Hue.Faded;
        NameLabel.Color = lit ? LitName : RestingName;
        Description.Color = lit ? Hue.White : RestingText;
        TimeLeft.Value = fill;
        TimeLeft.Text = kind switch
        {
            Clock.Off => "-",
            Clock.UntilStage => GLOBAL.GetStringGlobal(TAG.TEXT_TUTORIAL_FREE_SKILL).Replace("[%]", $"{value}"),
            Clock.Forever => GLOBAL.GetStringGlobal(TAG.WORD_FOREVER),
            _ => DEF.GetIngTimeFormat(value, twoLines: false) ?? "",
        };
    }
}
