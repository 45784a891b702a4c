using SDL;
using SkiaSharp;
using Tallowmere.Art;
using Tallowmere.Engine;
using static SDL.SDL3;

namespace Tallowmere.Desktop;

internal sealed class WindowException(string message) : Exception(message);

/// <summary>The resizable 9:16 window that shows a stage.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Tallowmere";
    private const float Aspect = Stage.Width / Stage.Height;

    /// <summary>"cpu" or "gl" overrides the choice of how to draw.</summary>
    private const string DisplayVariable = "TALLOWMERE_DISPLAY";

    /// <summary>"plain" repaints every frame whole through Skia, without the renderer's quick ways: see <see cref="Renderer.Plain"/>.</summary>
    private const string DrawingVariable = "TALLOWMERE_DRAWING";

    private Stage stage;
    private readonly SDL_Window* window;
    private readonly IDisplay display;
    private readonly Renderer renderer = new();
    private readonly Painter paint;

    public GameWindow(Stage stage)
    {
        this.stage = stage;
        paint = Paint;
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (SDL_GetCurrentVideoDriver() == "offscreen" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new WindowException($"Tallowmere found no display to open its window on. {SDL_GetError()}".TrimEnd());

        string? forced = Environment.GetEnvironmentVariable(DisplayVariable);
        renderer.Plain = Environment.GetEnvironmentVariable(DrawingVariable) == "plain";
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlDisplay.StencilBits);
        window = forced == "cpu" ? null : Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlDisplay.TryCreate(window, acceptSoftware: forced == "gl") is { } accelerated)
        {
            display = accelerated;
        }
        else
        {
            if (window is not null) SDL_DestroyWindow(window);
            window = Create(0);
            if (window is null) throw new WindowException($"Tallowmere could not open its window. {SDL_GetError()}");
            display = new CpuDisplay(window);
        }
        int width, height;
        if (SDL_GetWindowSizeInPixels(window, &width, &height)) Renderer.Expect(Viewport(width, height));
        SDL_SetWindowAspectRatio(window, Aspect, Aspect);
        SDL_SetWindowMinimumSize(window, 270, 480);
        SetIcon();
        SDL_ShowWindow(window);
    }

    /// <summary>What the window shows and feeds. A driven game in a test gets a new stage each time it starts again.</summary>
    public Stage Stage
    {
        get => stage;
        set => stage = value;
    }

    public bool IsMinimised =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    public static void SetClipboard(string text) => SDL_SetClipboardText(text);

    public static bool OpenLink(string url) => SDL_OpenURL(url);

    /// <summary>Says why the game will not start to a player who has no terminal to read it in.</summary>
    public static void ShowRefusal(string message)
    {
        if (OperatingSystem.IsWindows() && !Console.IsErrorRedirected)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    public void Draw()
    {
        if (IsMinimised) return;
        stage.Pointer.FollowScene();
        ShowCursor();
        display.Present(paint);
    }

    /// <summary>Presents a frame that another painter makes, as the benchmark's bare window does.</summary>
    public void Present(Painter painter) => display.Present(painter);

    /// <summary>Unmaps the window, as a player's minimising does.</summary>
    public void Hide() => SDL_HideWindow(window);

    /// <summary>Answers the system and shows the waiting screen while a request blocks the game. Input stays queued.</summary>
    public void KeepAlive()
    {
        SDL_PumpEvents();
        Draw();
    }

    public void Dispose()
    {
        renderer.Dispose();
        display.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The largest 9:16 box in the middle of an area, for systems that do not keep the window's proportions.</summary>
    private static SKRect Viewport(int width, int height) => SKRectI.Round(SKRect.Create(width, height).AspectFit(new SKSize(Stage.Width, Stage.Height)));

    private static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        int room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * 9 / 10 : 640;
        int height = Math.Min(room, (int)(Stage.Height * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay())))) / 16 * 16;
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, height * 9 / 16, height, flags);
    }

    private IReadOnlyList<SKRectI> Paint(SKSurface surface, SKSizeI size, bool onLastFrame)
    {
        var viewport = Viewport(size.Width, size.Height);
        if (viewport.Size != size && !onLastFrame) surface.Canvas.Clear(SKColors.Black);
        renderer.Render(stage, surface, viewport, onLastFrame);
        return renderer.Damage;
    }

    private void SetIcon()
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Pictures.Get("app_icon").Paint(canvas, new SKSize(Side, Side));
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
