/*
 * Tells a tap from a hold on a pet's level-up button. OnPress shows the gauge and OnFrame fills
 * it; once full, OnFrame asks the row for levels until it refuses or the button is released.
 */
namespace Tallowmere.Game;

/// <summary>A pet's level-up button: a tap buys one level, and after half a second's hold they come in a growing stream.</summary>
public class pet_up_button : PriceButton
{
    private const float HoldSeconds = 0.5f;
    private const float TickSeconds = 0.015f;

    private readonly scroll_item_pet m_Scroll;
    private readonly Gauge m_UIGage;
    /// <summary>
    /// The share of the hold that has passed, not a frame count: 0.25 seconds gives 0.5.
    /// </summary>
    private float m_PressFrame;
    private float m_DoUpgradeFrame;
    private int m_UpCount;

    public pet_up_button(scroll_item_pet row)
        : base("up_button", "gold", Caption.Get("common.level_up"), null)
    {
        m_Scroll = row;
        Pays(Game.Currency.Gold);
        this.Held(OnPress, OnRelease).Add(new Gauge(Role.Blue, 16).Wide(150).Pin(Anchor.Top, 0, 8).Hidden().As(out m_UIGage));
    }

    protected override void OnHide()
    {
        base.OnHide();
        Stop();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_UIGage.Visible) return;
        m_UIGage.Value = m_PressFrame += Time.Delta / HoldSeconds;
        // The tick timer runs only once the hold is full, because the first test cuts the second
        // short.
        if (m_PressFrame < 1 || (m_DoUpgradeFrame += Time.Delta) <= TickSeconds) return;

        m_DoUpgradeFrame = 0;
        if (m_Scroll.Auto_LevelUP(++m_UpCount)) return;
        DEF.SAVE();
        Stop();
    }

    private void OnPress() => (m_UIGage.Visible, m_UpCount) = (true, 0);

    private void OnRelease()
    {
        Stop();
        // Stop leaves m_UpCount alone, so a count above 0 marks a hold, which must not buy a tap's
        // level as well.
        if (m_UpCount > 0) DEF.SAVE();
        else if (!PressCancelled) m_Scroll.OnClick_LevelUP();
    }

    private void Stop() => (m_PressFrame, m_UIGage.Value, m_UIGage.Visible) = (0, 0, false);
}
