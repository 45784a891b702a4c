using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tallowmere.Desktop;

/// <summary>
/// Paints a frame on a surface of a size. Told that the surface still holds the last frame that it painted, it may paint
/// only what changed; it answers the boxes that it painted.
/// </summary>
internal delegate IReadOnlyList<SKRectI> Painter(SKSurface surface, SKSizeI size, bool onLastFrame);

/// <summary>Thrown where a display can draw no more, as when the driver lost the OpenGL context.</summary>
internal sealed class DisplayLostException(string message) : Exception(message);

/// <summary>A window's pixels as a canvas.</summary>
internal interface IDisplay : IDisposable
{
    void Present(Painter paint);

    /// <summary>Paints and presents the next frame whole, as after the window was uncovered.</summary>
    void Invalidate();
}

/// <summary>Draws on the processor, straight into the window's surface, and sends the system only the boxes that changed.</summary>
internal sealed unsafe class CpuDisplay(SDL_Window* window) : IDisplay
{
    /// <summary>
    /// The canvas over the window's pixels, kept from frame to frame while they stay where and as they were, as making one
    /// every frame costs the allocator and Skia's bookkeeping more than some of the frames cost to paint.
    /// </summary>
    private SKSurface? surface;
    private (nint Pixels, int Width, int Height, int Pitch, SDL_PixelFormat Format) last;
    private SDL_Rect[] boxes = [];

    public void Present(Painter paint)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels is null) return;
        var shape = ((nint)pixels->pixels, pixels->w, pixels->h, pixels->pitch, pixels->format);
        bool onLastFrame = surface is not null && shape == last;
        if (!onLastFrame)
        {
            Invalidate();
            bool isRgb = pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var colors = pixels->format == SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 ? SKColorType.Rgb565 : isRgb ? SKColorType.Rgba8888 : SKColorType.Bgra8888;
            surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, colors, SKAlphaType.Premul), pixels->pixels, pixels->pitch);
            if (surface is null) return;
            last = shape;
        }
        var painted = paint(surface!, new SKSizeI(pixels->w, pixels->h), onLastFrame);
        if (!onLastFrame)
        {
            SDL_UpdateWindowSurface(window);
            return;
        }
        if (painted.Count == 0) return;
        if (boxes.Length < painted.Count) boxes = new SDL_Rect[painted.Count * 2];
        for (int i = 0; i < painted.Count; i++) boxes[i] = new SDL_Rect { x = painted[i].Left, y = painted[i].Top, w = painted[i].Width, h = painted[i].Height };
        fixed (SDL_Rect* first = boxes) SDL_UpdateWindowSurfaceRects(window, first, painted.Count);
    }

    public void Invalidate()
    {
        surface?.Dispose();
        (surface, last) = (null, default);
    }

    public void Dispose() => Invalidate();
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

    /// <summary>The frame, kept between frames: the window's own buffers are not, once swapped.</summary>
    private SKSurface? frame;
    private SKSizeI frameSize;

    /// <summary>The window's own buffer as a canvas, kept with the frame rather than wrapped anew, and let go, every frame.</summary>
    private GRBackendRenderTarget? target;
    private SKSurface? shown;

    private GlDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
    }

    /// <summary>
    /// Null where there is no OpenGL, with the reason in <paramref name="refusal"/>, or where there is only one in software,
    /// which is slower than drawing on the processor ourselves, and no reason.
    /// </summary>
    public static GlDisplay? TryCreate(SDL_Window* window, bool acceptSoftware, out string? refusal)
    {
        refusal = null;
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            refusal = $"OpenGL gave no context ({SDL_GetError()})";
            return null;
        }
        if (!acceptSoftware && IsSoftware())
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        var gpu = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name)) is { } gl ? GRContext.CreateGl(gl) : null;
        if (gpu is null)
        {
            refusal = "Skia could not draw through this OpenGL";
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new GlDisplay(window, context, gpu);
    }

    /// <summary>Gives the context up as a driver does when it resets the GPU, so that the next frame finds it lost.</summary>
    public void Abandon() => gpu.AbandonContext();

    /// <exception cref="DisplayLostException">The context is gone, or gives no frame of the window's size.</exception>
    public void Present(Painter paint)
    {
        if (gpu.IsAbandoned) throw new DisplayLostException("the OpenGL context was lost");
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = new SKSizeI(width, height);
        bool onLastFrame = frame is not null && frameSize == size;
        if (!onLastFrame)
        {
            Invalidate();
            (frame, frameSize) = (SKSurface.Create(gpu, true, new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)), size);
            if (frame is null && width > 0 && height > 0) throw new DisplayLostException($"OpenGL gave no frame of {width} x {height}");
            if (frame is null) return;
        }
        if (paint(frame!, size, onLastFrame).Count == 0 && onLastFrame) return;

        if (shown is null)
        {
            target ??= new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            shown = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            if (shown is null) return;
        }
        frame!.Draw(shown.Canvas, 0, 0, null);
        gpu.Flush();
        if (gpu.IsAbandoned) throw new DisplayLostException("the OpenGL context was lost");
        SDL_GL_SwapWindow(window);
    }

    public void Invalidate()
    {
        frame?.Dispose();
        shown?.Dispose();
        target?.Dispose();
        (frame, shown, target) = (null, null, null);
    }

    public void Dispose()
    {
        Invalidate();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString is null || Marshal.PtrToStringUTF8(getString(GlRenderer)) is not { } name || SoftwareRenderers.Any(name.Contains);
    }
}
