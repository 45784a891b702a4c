namespace Tallowmere.Game;

/// <summary>A building's level-up button: a tap buys a level, and half a second's hold offers auto-upgrade.</summary>
public class village_up_button : PriceButton
{
    private const float HoldSeconds = 0.5f;

    private readonly scroll_item_village m_Scroll;
    private readonly Gauge m_UIGage;
    private readonly KitButton m_UIButton;
    private readonly KitButton m_UIAutoOff;
    private float m_PressFrame;

    /// <summary>
    /// Whether a press is filling the hold gauge, and whether auto-upgrade is on: the button's own state, which the gauge
    /// and the off button show. Every tick asks both, and keeping them here spares it a read of those two widgets.
    /// </summary>
    private bool m_Holding, m_AutoOn;

    public village_up_button(scroll_item_village row)
        : base("button", "gold", "+", null)
    {
        m_Scroll = row;
        Pays(Game.Currency.Gold);
        Label.Writes(AmountForm.Short);
        this.Held(() => OnPress(true), () => OnPress(false)).Add(
            new Gauge(Role.Blue, 16).Wide(150).Pin(Anchor.Top, 0, 8).Hidden().As(out m_UIGage),
            SideButton(Kit.Go("auto", Caption.Get("village.auto"), OnClick_Auto)).As(out m_UIButton),
            SideButton(Kit.Danger("off_button", Caption.Get("village.auto_off"), OnClick_AutoOff)).As(out m_UIAutoOff));
    }

    public bool ShowsSideButton => m_UIButton.Visible || m_AutoOn;

    /// <summary>Whether auto-upgrade is being offered.</summary>
    public bool IsActive() => m_UIButton.Visible;

    public void OnPress(bool isDown)
    {
        if (isDown)
        {
            ShowHolding(!IsActive());
            return;
        }
        bool wasTap = m_PressFrame < 1 && !PressCancelled;
        (m_PressFrame, m_UIGage.Value) = (0, 0);
        ShowHolding(false);
        DEF.SAVE();
        if (!wasTap) return;
        m_UIButton.Visible = false;
        SideButtonsChanged();
        m_Scroll.OnClick_UP();
    }

    public void OnClick_Auto()
    {
        m_Scroll.ResetAllOff();
        ShowAuto(true);
        SideButtonsChanged();
    }

    public void OnClick_AutoOff()
    {
        ShowAuto(false);
        m_UIButton.Visible = false;
        SideButtonsChanged();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_Holding) return;
        m_UIGage.Value = m_PressFrame += Time.Delta / HoldSeconds;
        if (m_PressFrame < 1) return;
        m_UIButton.Visible = true;
        ShowHolding(false);
        SideButtonsChanged();
    }

    /// <summary>The row's tick reads what the side buttons show from the row, which hears of every change here.</summary>
    private void SideButtonsChanged() => m_Scroll.SideButtonsChanged();

    public void UpdateAuto()
    {
        if (m_AutoOn) m_Scroll.Auto_Up();
    }

    private void ShowHolding(bool holding) => m_UIGage.Visible = m_Holding = holding;

    private void ShowAuto(bool on) => m_UIAutoOff.Visible = m_AutoOn = on;

    private static KitButton SideButton(KitButton button) =>
        button.With(b => b.Label.FontSize = 22).Sized(132, 56).Pin(Anchor.TopLeft, -140, 8).Hidden();
}
