using System.Diagnostics;
using SkiaSharp;

namespace SunnyLane.Desktop;

/// <summary>
/// Paints into a picture that it keeps on the graphics card, and copies that to the window's OpenGL frame buffer: what
/// a frame buffer held before a swap is not to be relied on.
/// </summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint RendererName = 0x1F01;

    private static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];
    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "Software", "GDI Generic"];

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext skia;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKSurface? kept;
    private int pictures;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
    }

    public GRContext? Gpu => skia;

    /// <summary>False where there is plainly no graphics card: even trying OpenGL would then load a large emulator.</summary>
    public static bool IsWorthTrying =>
        IsInsistedOn || !OperatingSystem.IsLinux() || Array.Exists(LinuxGraphicsDevices, Path.Exists);

    private static bool IsInsistedOn => Environment.GetEnvironmentVariable("SUNNYLANE_OPENGL") is not null;

    /// <summary>To be called before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        if (IsEmulated() && !IsInsistedOn)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        // Some drivers hand out an address for any name, and Skia would then call into an EGL that is not there.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, skia);
    }

    /// <summary>Whether OpenGL is itself done on the CPU, where drawing directly takes far less time and memory.</summary>
    private static bool IsEmulated()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = getString is null ? "" : PtrToStringUTF8(getString(RendererName)) ?? "";
        return Array.Exists(Emulators, renderer.Contains);
    }

    public SKCanvas? Begin(int width, int height, bool whole)
    {
        if (target?.Size != new SKSizeI(width, height))
        {
            DropSurfaces();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            kept = SKSurface.Create(skia, budgeted: true, new SKImageInfo(width, height, SKColorType.Rgba8888));
        }
        return kept?.Canvas;
    }

    public TimeSpan Present(SKRectI painted, IReadOnlyList<SKRectI> areas, long pixels, bool quietly)
    {
        if (surface is null || kept is null)
            return TimeSpan.Zero;
        var began = Stopwatch.GetTimestamp();
        kept.Draw(surface.Canvas, 0, 0, null);
        skia.Flush();
        var rasterising = Stopwatch.GetElapsedTime(began);
        SDL_GL_SwapWindow(window);
        if (++pictures % Clock.FramesPerSecond == 0)
            skia.PurgeUnusedResources(milliseconds: 2000);
        return rasterising;
    }

    public void Dispose()
    {
        DropSurfaces();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void DropSurfaces()
    {
        kept?.Dispose();
        surface?.Dispose();
        target?.Dispose();
    }
}
