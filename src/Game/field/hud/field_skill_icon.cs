namespace Tallowmere.Game;

/// <summary>A timed buff on the field: lit while it runs. It is also what ends a buff whose time is up.</summary>
public sealed class field_skill_icon : Slot
{
    private static readonly int[] LitGrades = [4, 5, 1, 3];
    private static readonly SKColor Resting = new(150, 150, 150);

    private readonly Datamanager.SKILL m_Skill;
    private readonly Sprite m_UIGage = new Sprite(Kit.Chrome("fill", Role.Green), "gage").Sized(46, 15).Pin(Anchor.Bottom, 0, -2).Hidden();
    private float m_CheckFrame = 1;

    public field_skill_icon(Datamanager.SKILL skill)
        : base(46, "hud/buff_" + ((int)skill + 1))
    {
        m_Skill = skill;
        Name = "icon" + ((int)skill + 1);
        Icon.Tint = Resting;
        Add(m_UIGage);
    }

    /// <summary>Called five times a second, but counted as a frame each time: a buff's end is looked for about every 12 s.</summary>
    public void Draw()
    {
        bool running = Datamanager.SkillUse(m_Skill);
        Light(running);
        if (!running)
        {
            Datamanager.EndSkill(m_Skill);
            m_CheckFrame = 1;
            return;
        }

        long now = DEF.GetSystemTime(), length = Datamanager.getSkillMaxTime(m_Skill);
        long elapsed = (now - Datamanager.getTime(m_Skill)) / TimeSpan.TicksPerSecond;
        m_UIGage.FillAmount = length > elapsed ? 1 - (float)elapsed / length : 1;
        m_CheckFrame += Time.Delta;
        if (m_CheckFrame < 1) return;
        m_CheckFrame = 0;
        Datamanager.UseSkill(m_Skill);
        if (elapsed < length) return;
        Datamanager.setTime(m_Skill, now);
        Datamanager.setTimeMax(m_Skill, 0);
    }

    private void Light(bool lit)
    {
        if (m_UIGage.Visible == lit) return;
        m_UIGage.Visible = lit;
        Grade = lit ? LitGrades[(int)m_Skill] : 0;
        Icon.Tint = lit ? Hue.White : Resting;
    }
}
