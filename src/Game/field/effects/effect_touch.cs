/*
 * Pressing runs the caller's action and then starts the spark; releasing starts only the spark,
 * which each frame then advances until it hides itself.
 */
namespace Tallowmere.Game;

/// <summary>An invisible tap area that sparks where it is pressed and released.</summary>
public sealed class effect_touch : Button
{
    private const int Frames = 10;

    private readonly Sprite spark = new Sprite("touch_1", "effect").Hidden();
    private int m_TouchEffect;

    public effect_touch(Action onPress)
        : base("touch")
    {
        Reacts = false;
        this.Held(onPress + Spark, Spark).Add(new Node("touch_effect", spark).Pin(Anchor.Center));
    }

    protected override void OnFrame()
    {
        if (!spark.Visible) return;
        // The name is set before the counter advances, so the sequence begins with touch_1.
        spark.SpriteName = "touch_" + m_TouchEffect;
        spark.Visible = ++m_TouchEffect <= Frames;
    }

    /// <summary>
    /// Both handlers share one sprite and counter, so a quick release cuts the press's spark short
    /// and restarts it.
    /// </summary>
    private void Spark()
    {
        spark.Position = ToLocal(Stage.Current.Pointer.Position);
        (m_TouchEffect, spark.Visible) = (1, true);
    }
}
