using System.Diagnostics;

namespace SunnyLane.Desktop;

/// <summary>The game's window. It draws through OpenGL where there is a graphics card, and on the CPU where there is not.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public static readonly Vec FirstSize = (1280, 720);

    private const int FramesBetweenTrims = 5 * Clock.FramesPerSecond;

    /// <summary>
    /// What a frame may spend on a scene arriving behind the loading screen, which must still be painted in the same
    /// frame.
    /// </summary>
    private static readonly TimeSpan ArrivalSlice = TimeSpan.FromMilliseconds(6);

    private readonly Renderer renderer = new();
    private readonly SDL_Window* handle;
    private readonly IWindowSurface surface;
    private long trimmed;

    private GameWindow(SDL_Window* handle, IWindowSurface surface)
    {
        this.handle = handle;
        this.surface = surface;
        SDL_SetWindowMinimumSize(handle, 320, 180);
        Scenes.ArrivalSlice = ArrivalSlice;
        // A scene built before the first picture then has its art made on workers at the window's scale, rather
        // than all of it at once within that picture.
        var (width, height) = Pixels;
        ArtCache.PixelScale = Renderer.Letterbox(width, height).Height / Screen.Height;
    }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    private (int Width, int Height) Pixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public static GameWindow? TryOpen(bool fullscreen, out string trouble)
    {
        Allocator.Tune();
        SDL_SetAppMetadata(Launch.Title, (string?)null, "sunny-lane");
        // Touches, pens and the mouse are all fingers to the game: none may be reported a second time as another.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Spares the complaint that Wayland's library prints where there is no Wayland.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        trouble = "there is no display.";
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            return null;

        var flags =
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        GlSurface.RequestFormat();
        var handle = GlSurface.IsWorthTrying ? Create(flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) : null;
        if (handle is not null && GlSurface.TryCreate(handle) is { } gl)
            return new GameWindow(handle, gl);

        Log.Warn("There is no accelerated OpenGL; drawing on the CPU.");
        if (handle is not null)
            SDL_DestroyWindow(handle);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        handle = Create(flags);
        trouble = SDL_GetError() ?? "";
        return handle is null ? null : new GameWindow(handle, new CpuSurface(handle));
    }

    /// <summary>
    /// Paints what changed since the last picture and shows it, quietly on this thread alone if asked. Gives the share
    /// of the window painted.
    /// </summary>
    public double Draw(bool quietly = false)
    {
        var began = Stopwatch.GetTimestamp();
        var (width, height) = Pixels;
        ArtCache.PixelScale = Renderer.Letterbox(width, height).Height / Screen.Height;
        ArtCache.Settle();
        var painted = renderer.Plan(width, height, surface.Gpu);
        var planned = Stopwatch.GetTimestamp();
        LastDraw = new(Milliseconds(began, planned), 0, 0, 0);
        if (painted.IsEmpty)
            return 0;
        if (surface.Begin(width, height, renderer.PaintsWhole) is not { } canvas)
        {
            renderer.Invalidate();
            return 0;
        }
        renderer.Paint(canvas);
        var drawn = Stopwatch.GetTimestamp();
        var rasterising = surface.Present(painted, renderer.Areas, renderer.PaintedPixels, quietly);
        var presenting = Milliseconds(drawn, Stopwatch.GetTimestamp());
        LastDraw = new(
            Milliseconds(began, planned),
            Milliseconds(planned, drawn),
            rasterising.TotalMilliseconds,
            presenting - rasterising.TotalMilliseconds
        );
        if (Clock.Frame - trimmed >= FramesBetweenTrims)
        {
            trimmed = Clock.Frame;
            Allocator.Trim();
        }
        return (double)renderer.PaintedPixels / ((double)width * height);
    }

    /// <summary>Where the last <see cref="Draw"/> spent its time, in milliseconds: for measuring.</summary>
    public DrawParts LastDraw { get; private set; }

    /// <summary>Paints the whole picture next time, as after the window has been covered.</summary>
    public void Invalidate() => renderer.Invalidate();

    /// <summary>The screen position of a point given as shares of the window, from its top left.</summary>
    public Vec ToScreen(Vec share)
    {
        var (width, height) = Pixels;
        var shown = Renderer.Letterbox(width, height);
        return Screen.Size
            * (
                Maths.ShareOf(share.X * width, shown.Left, shown.Right),
                Maths.ShareOf(share.Y * height, shown.Bottom, shown.Top)
            );
    }

    /// <summary>The screen position of a point in the window's own coordinates.</summary>
    public Vec ToScreen(float x, float y)
    {
        int width,
            height;
        SDL_GetWindowSize(handle, &width, &height);
        return ToScreen((x / Math.Max(width, 1), y / Math.Max(height, 1)));
    }

    public void SetIcon(Texture icon)
    {
        fixed (Pixel* pixels = icon.Pixels.ToArray())
        {
            var image = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                (nint)pixels,
                icon.Width * sizeof(Pixel)
            );
            SDL_FlipSurface(image, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(handle, image);
            SDL_DestroySurface(image);
        }
    }

    public void Dispose()
    {
        ArtCache.Clear();
        ArtCache.PixelScale = 0;
        Scenes.ArrivalSlice = null;
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private static SDL_Window* Create(SDL_WindowFlags flags) =>
        SDL_CreateWindow(Launch.Title, (int)FirstSize.X, (int)FirstSize.Y, flags);
}
