namespace Tallowmere.Game;

/// <summary>A gauge along a button's foot that fills while the button is held, and then repeats an action until that fails.</summary>
public abstract class HoldRepeater : Gauge
{
    private const float ChargePerSecond = 2;
    private const float TickSeconds = 0.015f;

    private float m_PressFrame;
    private float m_DoUpgradeFrame;
    private int m_UpCount;

    protected HoldRepeater()
        : base(Role.Green, 14) => this.Wide(120).Pin(Anchor.Top, 0, 8).Hidden();

    /// <summary>Takes over a button. Letting go after a hold does not count as a tap as well.</summary>
    public void Drive(Button button, Action onTap)
    {
        button.Held(() => OnPress(true), () => OnPress(false)).Add(this);
        button.Clicked = () =>
        {
            if (m_UpCount == 0) onTap();
        };
    }

    public void OnPress(bool down)
    {
        if (down) m_UpCount = 0;
        m_PressFrame = Value = 0;
        Visible = down;
    }

    /// <summary>One repetition, counted from 1; false ends the hold.</summary>
    protected abstract bool Tick(int count);

    protected override void OnHide() => OnPress(false);

    protected override void OnFrame()
    {
        Value = m_PressFrame += ChargePerSecond * Time.Delta;
        if (m_PressFrame < 1) return;
        m_DoUpgradeFrame += Time.Delta;
        if (m_DoUpgradeFrame <= TickSeconds) return;
        m_DoUpgradeFrame = 0;
        if (!Tick(++m_UpCount)) OnPress(false);
    }
}

/// <summary>Buys a hero upgrade faster and faster.</summary>
public sealed class emble_up_button(scroll_item_upgrade row) : HoldRepeater
{
    protected override bool Tick(int count) => row.Auto_LevelUP(count);
}

/// <summary>Merges a material in round batches, which lose nothing.</summary>
public sealed class jewel_up_button(scroll_item_jewel row) : HoldRepeater
{
    protected override bool Tick(int count) => row.Auto_Change();
}
