namespace Tallowmere.Game;

/// <summary>A white glow that passes over a list row after a purchase.</summary>
public sealed class RowFlash : Node
{
    private const float Brightest = 0.2f;

    public RowFlash() => this.Overlay().Hidden();

    /// <summary>Lights up at once and fades.</summary>
    public void Blink() => Play(9 * Time.Delta, progress => 1 - progress);

    /// <summary>Rises and falls.</summary>
    public void Swell() => Play(21 * Time.FixedDelta, progress => 1 - Math.Abs(2 * progress - 1));

    protected override void OnHide() => Visible = false;

    protected override void Draw(Renderer renderer) => renderer.FillBox(Box, Hue.White);

    private void Play(float seconds, Func<float, float> brightness)
    {
        StopTasks();
        (Visible, Alpha) = (true, 0);
        this.Animate(seconds, progress => Alpha = Brightest * brightness(progress), done: () => Visible = false);
    }
}
