using System.Collections.Concurrent;

namespace Tallowmere.Game;

/// <summary>The land behind the fight: two tiles that leapfrog as the knight walks, and the fade from one map to the next.</summary>
public sealed partial class field_background_effect : Node
{
    public const int MAP_COUNT = 10;

    private const float TileWidth = 960;
    private const int FadeFrames = 20;

    private static readonly (string Sprite, Func<string> Name)[] Maps =
    [
        ("forest", () => GLOBAL.MAP1), ("cemetery", () => GLOBAL.MAP2), ("desert", () => GLOBAL.MAP3), ("snow", () => GLOBAL.MAP4),
        ("greenhill", () => GLOBAL.MAP5), ("camping", () => GLOBAL.MAP6), ("stage600", () => GLOBAL.MAP7),
        ("background_7000", () => GLOBAL.MAP8), ("background_8000", () => GLOBAL.MAP9), ("background_9000", () => GLOBAL.MAP10),
    ];

    private readonly Sprite[] tiles = [new("", "background1"), new Sprite("", "background2").At(TileWidth, 0)];
    private readonly ColorBox cover = new ColorBox(SKColors.Black, "effect").Fill().Hidden();

    /// <summary>
    /// Each land's sky colour, read once. Reading it paints the whole land, which takes tens of milliseconds, so it is
    /// begun on another core as soon as the land is chosen and is ready long before the view first rises above the field.
    /// </summary>
    private static readonly ConcurrentDictionary<Picture, Lazy<SKColor>> SkyColors = new();

    private Lazy<SKColor>? skyColor;
    private int m_MapIndex;

    /// <summary>The frame of the fade, from 1; 0 while none runs.</summary>
    private int m_EffectTimer;

    public field_background_effect()
        : base("back") => this.Fill().Add([.. tiles, cover]);

    /// <param name="nClear">Whether the map was just reached by a kill, and so fades in.</param>
    public void StartEffect(int nIndex, bool nClear)
    {
        m_MapIndex = nIndex;
        (m_EffectTimer, cover.Alpha, cover.Visible) = (nClear ? 1 : 0, 0, nClear);
        if (!nClear) ChangeBackGround();
    }

    /// <summary>Paints ahead the land of a stage, for a screen after which the field shows it.</summary>
    public static void PrepareLand(int stage)
    {
        int map = stage / FieldFight.StagesPerMap % MAP_COUNT;
        if (IsMap(map)) Pictures.Get("background/" + Maps[map].Sprite).Prepare();
    }

    /// <summary>Shows the chosen map. An index that is no map leaves the land bare and its name as it was.</summary>
    public void ChangeBackGround()
    {
        if (!IsMap(m_MapIndex))
        {
            Show(null, rewind: false);
            return;
        }
        Show(Maps[m_MapIndex].Sprite, rewind: false);
        gMapName = Maps[m_MapIndex].Name();
    }

    public void Show(string? land, bool rewind)
    {
        tiles[0].SpriteName = tiles[1].SpriteName = land is null ? "" : "background/" + land;
        skyColor = tiles[0].Picture is { } picture ? SkyColorOf(picture) : null;
        if (rewind) (tiles[0].X, tiles[1].X) = (0, TileWidth);
    }

    public void Scroll(int distance)
    {
        foreach (var tile in tiles)
        {
            tile.X -= distance;
            if (tile.X < -TileWidth) tile.X += 2 * TileWidth;
        }
    }

    /// <summary>While the view stands above the field, the sky goes on upwards in the colour of its top edge.</summary>
    protected override void Draw(Renderer renderer)
    {
        if (Parent!.Y >= 0 || skyColor is null) return;
        renderer.FillBox(Box with { Top = Box.Top - Stage.Height, Bottom = Box.Top + 1 }, skyColor.Value);
    }

    protected override void OnFrame()
    {
        if (m_EffectTimer < 1) return;
        int frame = m_EffectTimer++ - 1;
        cover.Alpha = 1 - Math.Abs(frame - FadeFrames) / (float)FadeFrames;
        if (frame == 2 * FadeFrames) (m_EffectTimer, cover.Visible) = (0, false);

        // A dungeon entered during the fade keeps its own backdrop; leaving it shows the new map.
        if (frame != FadeFrames || !Scene.Get<page_field>().InterfaceShown) return;
        ChangeBackGround();
        Scene.Get<page_field>().RefreshMapInfo();
    }

    private static bool IsMap(int index) => index is >= 0 and < MAP_COUNT;

    private static Lazy<SKColor> SkyColorOf(Picture land)
    {
        var colour = SkyColors.GetOrAdd(land, picture => new Lazy<SKColor>(() => TopColor(picture)));
        if (!colour.IsValueCreated) Task.Run(() => colour.Value);
        return colour;
    }

    private static SKColor TopColor(Picture land)
    {
        using var pixel = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(pixel);
        canvas.Translate(-land.Width / 2, -1);
        land.Paint(canvas);
        return pixel.GetPixel(0, 0);
    }
}
