using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tallowmere.Desktop;

/// <summary>A window's pixels as a canvas.</summary>
internal interface IDisplay : IDisposable
{
    void Present(Action<SKCanvas, SKSizeI> draw);
}

/// <summary>Draws on the processor, straight into the window's surface.</summary>
internal sealed unsafe class CpuDisplay(SDL_Window* window) : IDisplay
{
    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null) return;
        bool isRgb = pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var colors = pixels->format == SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 ? SKColorType.Rgb565 : isRgb ? SKColorType.Rgba8888 : SKColorType.Bgra8888;
        var info = new SKImageInfo(pixels->w, pixels->h, colors, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(info, pixels->pixels, pixels->pitch))
        {
            if (surface is not null) draw(surface.Canvas, info.Size);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
    }
}

/// <summary>Draws through OpenGL.</summary>
internal sealed unsafe class GlDisplay : IDisplay
{
    public const int StencilBits = 8;

    private const uint GlRenderer = 0x1F01;
    private const uint GlRgba8 = 0x8058;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "Software", "GDI Generic", "Basic Render"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;

    private GlDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
    }

    /// <summary>Null where there is no OpenGL, or only one in software, which is slower than drawing on the processor ourselves.</summary>
    public static GlDisplay? TryCreate(SDL_Window* window, bool acceptSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null) return null;
        var gpu = acceptSoftware || !IsSoftware()
            ? GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)) is { } gl ? GRContext.CreateGl(gl) : null
            : null;
        if (gpu is null)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new GlDisplay(window, context, gpu);
    }

    public void Present(Action<SKCanvas, SKSizeI> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        using var surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        if (surface is null) return;
        draw(surface.Canvas, new SKSizeI(width, height));
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString is null || Marshal.PtrToStringUTF8(getString(GlRenderer)) is not { } name || SoftwareRenderers.Any(name.Contains);
    }
}
