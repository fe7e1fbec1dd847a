using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace BeanToCup.Desktop;

/// <summary>The window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public static readonly PixelSize DefaultSize = new(1280, 800);

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private const float TitleBarRoom = 40;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly SDL_Cursor* hand;
    private readonly LostDisplay lostDisplay;

    private GameWindow(PixelSize? size, bool offscreen)
    {
        StartVideo(offscreen);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

        // The world is drawn aside, with depths of its own. A strict driver resolves its samples only into the very same format.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var (width, height) = size ?? FittedToDisplay();
        window = SDL_CreateWindow(BuildSettings.ProductName, width, height, offscreen ? Flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : Flags);
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw Failure("The game needs OpenGL 3.3, which this display does not offer");

        lostDisplay = new LostDisplay(window);
        SDL_SetWindowMinimumSize(window, PixelSize.Smallest, PixelSize.Smallest);
        SDL_GL_SetSwapInterval(1);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new PixelSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>What no notch covers, in pixels from the bottom left.</summary>
    public Box2? SafeArea
    {
        get
        {
            SDL_Rect area;
            return SDL_GetWindowSafeArea(window, &area)
                ? new Box2(ToPixels(area.x, area.y + area.h), ToPixels(area.x + area.w, area.y))
                : null;
        }
    }

    /// <summary>The X server has gone, or the connection to it.</summary>
    public bool IsDisplayLost => lostDisplay.IsLost;

    /// <summary>Another program destroyed the window under the game.</summary>
    public bool IsWindowGone => lostDisplay.IsWindowGone;

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Pixels to one unit of the coordinates that the system reports.</summary>
    private float Density => SDL_GetWindowPixelDensity(window);

    /// <param name="size">Null for the default, or less on a small screen.</param>
    /// <exception cref="StartupException">There is no display, or it lacks OpenGL 3.3.</exception>
    public static GameWindow Open(PixelSize? size) => new(size, offscreen: false);

    /// <summary>A context for drawing into <see cref="RenderTarget"/>s, which needs no display.</summary>
    public static GameWindow OpenOffscreen() => new(new PixelSize(PixelSize.Smallest, PixelSize.Smallest), offscreen: true);

    /// <summary>From the system's coordinates, y down, to pixels from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y) => new(x * Density, Size.Height - (y * Density));

    public void SetIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows a pointing hand in place of the arrow.</summary>
    public void ShowHand(bool isShown)
    {
        var cursor = isShown && hand != null ? hand : SDL_GetDefaultCursor();
        if (cursor != SDL_GetCursor())
            SDL_SetCursor(cursor);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        // The program ends next, and the X library may still call back into what is kept.
        if (lostDisplay.IsLost || lostDisplay.IsWindowGone)
            return;

        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();

        // Only now: a failure of the connection in the calls above is still noted in what it holds.
        lostDisplay.Dispose();
    }

    private static void StartVideo(bool offscreen)
    {
        SDL_SetAppMetadata(BuildSettings.ProductName, (Utf8String)(string?)null, CommandLine.ProgramName);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // A finger is only a finger and a pen only a mouse: heard as both, either would be a pinch and never a tap.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // Left to itself, SDL falls back on a driver that shows nothing, and the game would run unseen.
        var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11";
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, offscreen ? "offscreen" : drivers);
        X11Buttons.Watch();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Failure("There is no display to open a window on");
    }

    private static PixelSize FittedToDisplay()
    {
        var display = SDL_GetPrimaryDisplay();
        var wanted = DefaultSize.ToVector() * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room) || (room.w >= wanted.X && room.h >= wanted.Y))
            return PixelSize.Of(wanted);

        return PixelSize.Of(wanted * MathF.Min(room.w / wanted.X, (room.h - TitleBarRoom) / wanted.Y));
    }

    private static StartupException Failure(string what)
    {
        var failure = new StartupException($"{what}: {SDL_GetError()}");
        SDL_Quit();
        return failure;
    }
}
