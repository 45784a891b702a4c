/*
 * Draws the stage field's scenery from one picture and mist colour per area. ChangeBackground
 * picks them by the current stage and starts m_TimerChange, OnFixedStep fades the black cover by
 * that timer, and OnFrame moves two copies of the picture against the camera.
 */
namespace Tallowmere.Game;

/// <summary>The land behind the stage field. It repeats as the camera moves, and changes with every area, fading in from black.</summary>
public sealed class object_devil_background : Node
{
    private const int FadeSteps = 50;
    private const float MistHeight = 170;

    private static readonly (string Picture, SKColor Mist)[] Lands =
    [
        ("atlas/background_cemetery", new(73, 64, 40, 181)),
        ("atlas/background_8000", new(42, 73, 57, 239)),
        ("atlas/background_desert", new(224, 171, 22, 100)),
        ("atlas/background_forest", new(104, 136, 67, 121)),
        ("atlas/background_stage6000", new(160, 178, 106, 200)),
        ("atlas/background_snow", new(255, 255, 255, 100)),
        ("atlas/background_greenhill", new(132, 159, 38, 186)),
    ];

    private readonly Camera m_Camera;
    private readonly Sprite[] tiles;
    private readonly Sprite m_SpriteBack = new Sprite("devil/mist", "background").At(0, MistHeight);
    private readonly ColorBox m_SpriteChangeEffect = new ColorBox(SKColors.Black, "effect").Sized(Stage.Width, Stage.Height);
    /// <summary>
    /// No stage from 0 up gives area -1, so the first ChangeBackground takes effect.
    /// </summary>
    private int m_Index = -1;
    private int m_TimerChange;

    public object_devil_background(Camera camera)
    {
        m_Camera = camera;
        tiles = this.Rows(2, _ => new Sprite(), "tile_");
        Add(m_SpriteBack, m_SpriteChangeEffect);
    }

    public void ChangeBackground()
    {
        int area = DEF_DEVIL.STAGE / DEF_DEVIL.StagesPerArea;
        if (area == m_Index) return;
        (m_Index, m_TimerChange) = (area, 1);
        (m_SpriteChangeEffect.Visible, m_SpriteChangeEffect.Color) = (true, SKColors.Black);
        // Areas beyond the last land start over: with 7 lands, area 7 shows the first again.
        var (picture, mist) = Lands[area % Lands.Length];
        foreach (var tile in tiles) tile.SpriteName = picture;
        m_SpriteBack.Tint = mist;
    }

    protected override void OnFixedStep()
    {
        if (m_TimerChange < 1) return;
        // Opacity goes from 245 at step 1 to 0 at step 50. A larger FadeSteps would make it
        // negative and wrap in the byte cast, so the 5 must change with it.
        m_SpriteChangeEffect.Color = SKColors.Black.WithAlpha((byte)(250 - 5 * m_TimerChange));
        m_TimerChange = m_TimerChange < FadeSteps ? m_TimerChange + 1 : 0;
        m_SpriteChangeEffect.Visible = m_TimerChange > 0;
    }

    protected override void OnFrame()
    {
        // A look 2.5 periods along puts the tiles at -0.5 and 0.5 periods. Floor keeps this right
        // below zero too, where -0.25 gives -0.75 and 0.25.
        float left = MathF.Floor(m_Camera.Look.X / Scenery.Period) * Scenery.Period;
        Y = m_Camera.Y - m_Camera.Look.Y;
        for (int i = 0; i < tiles.Length; i++) tiles[i].X = left + i * Scenery.Period - m_Camera.Look.X;
    }
}
