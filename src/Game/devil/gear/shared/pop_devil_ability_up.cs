namespace Tallowmere.Game;

/// <summary>The ring of labels that float a gain of combat power over the screen.</summary>
public sealed class pop_devil_ability_up : Node
{
    private const int RingSize = 30;

    private icon_devil_ability_up[] m_Text = [];
    private int m_Index;

    public pop_devil_ability_up() => (Layer, Visible) = (Layers.Alert, false);

    public static pop_devil_ability_up GetInstance() => Scene.Get<pop_devil_ability_up>();

    /// <summary>Makes a change to the hero, and floats what it did to his combat power.</summary>
    public static void ShowGainOf(Action change)
    {
        long before = DEF_DEVIL.GET_TOTAL_COMBAT_POWER();
        change();
        GetInstance().Open(DEF_DEVIL.GET_TOTAL_COMBAT_POWER() - before);
    }

    public void Open(long nAbility)
    {
        if (m_Text.Length == 0) m_Text = this.Rows(RingSize, _ => new icon_devil_ability_up());
        Visible = true;
        BringToFront();
        m_Text[m_Index].Make(nAbility);
        m_Index = (m_Index + 1) % RingSize;
    }

    public void OpenFail() => Open(icon_devil_ability_up.Failure);

    protected override void OnFixedStep()
    {
        if (!Array.Exists(m_Text, label => label.Visible)) (Visible, m_Index) = (false, 0);
    }
}
