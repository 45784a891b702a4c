namespace Tallowmere.Game;

/// <summary>One floating label: it rises, counts up to its gain and then fades.</summary>
public sealed class icon_devil_ability_up : Row
{
    /// <summary>Not a gain: shows the word of failure.</summary>
    public const long Failure = -100;

    private const float StartY = -40;
    private const int CountingSteps = 20;
    private const int FadingSteps = 70;
    private const float FadePerStep = 0.01f;

    private readonly Label m_Text = Kit.Text("", 34).Colored(Hue.Gain).Outlined().Named("ability");
    private long m_UpAbility;
    private long m_ShowUpAbility;
    private long m_Gab;
    private int m_Timer;

    public icon_devil_ability_up() => this.Showing(Kit.Chrome("card_on")).Pad(20, 4).Sized(480, 68).Hidden()
        .Add(Kit.Icon("icon/sword", 44), Kit.Heading(DEF_DEVIL_GLOBAL.WORD_COMBAT_POWER, 26), m_Text);

    /// <summary>False while the label is still showing an earlier gain.</summary>
    public bool Make(long nUpAbility)
    {
        if (Visible) return false;
        (Visible, Y, Alpha, m_Timer) = (true, StartY, 1, 0);
        (m_UpAbility, m_ShowUpAbility, m_Gab) = (nUpAbility, 0, Math.Max(nUpAbility / CountingSteps, 1));
        m_Text.Text = nUpAbility == Failure ? "[ff0000]FAIL[-]" : "0";
        return true;
    }

    protected override void OnFixedStep()
    {
        Y++;
        if (m_ShowUpAbility < m_UpAbility)
        {
            m_ShowUpAbility = Math.Min(m_ShowUpAbility + m_Gab, m_UpAbility);
            m_Text.ShowAmounts("+{0}", m_ShowUpAbility);
            return;
        }

        Alpha = 1 - FadePerStep * ++m_Timer;
        Visible = m_Timer < FadingSteps;
    }
}
