using Clovendale.Content;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Clovendale.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int SmallestSide = 540;

    private const int IconPixels = 128;
    private const string Offscreen = "offscreen";
    private const string X11 = "x11";
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <summary>
    /// Where the window was when it last was neither maximised nor filling the screen, which un-maximising gives back.
    /// </summary>
    private Rect windowed;

    /// <summary>Whether the window was maximised before the full screen, which leaving it gives back.</summary>
    private bool maximised;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        Gl = GL.GetApi(FindFunction);
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>Pixels to one of the points that mouse positions are given in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool IsFullScreen => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public bool IsMaximised => Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED);

    /// <summary>
    /// What the settings keep of the window: maximised or in the full screen, the plain window that they give back.
    /// </summary>
    public KeptWindow Kept
    {
        get
        {
            NoteWindowed();
            return new KeptWindow
            {
                X = (int)windowed.Min.X,
                Y = (int)windowed.Min.Y,
                Width = (int)windowed.Size.X,
                Height = (int)windowed.Size.Y,
                FullScreen = IsFullScreen,
                Maximised = maximised,
            };
        }
    }

    /// <summary>Opens a window that is not shown, which needs no display.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static GameWindow OpenHidden(Vector2 size) =>
        Open(visible: false, (_, _) => new WindowPlace(null, size, FullScreen: false, Maximised: false));

    /// <summary>Opens the window where it was kept, or at the size asked for.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Reopen(KeptWindow? kept, Vector2? asked) =>
        Open(visible: true, (displays, borders) => WindowPlacement.Fit(kept, asked, displays, borders));

    private static GameWindow Open(bool visible, Func<IReadOnlyList<Rect>, Edges, WindowPlace> placing)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (OperatingSystem.IsLinux())
            ChooseDriver(visible);
        var askedOffscreen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) == Offscreen;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!askedOffscreen && SDL_GetCurrentVideoDriver() is Offscreen or "dummy"))
            throw new StartupException("Clovendale needs a display, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        // Shown only once it is in place, so that it does not open in one place and jump to another.
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN | (visible
            ? SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            : default);
        var displays = Displays();
        var place = placing(displays, default);
        var window = SDL_CreateWindow("Clovendale", (int)place.Size.X, (int)place.Size.Y, flags);
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_DestroyWindow(window);
            throw new StartupException("Clovendale needs OpenGL 3.3, which this graphics driver does not offer.");
        }

        SDL_GL_SetSwapInterval(visible ? 1 : 0);
        SDL_SetWindowMinimumSize(window, SmallestSide, SmallestSide);
        if (visible && X11Frame.Borders(window) is { } borders)
        {
            // Fitted again with the borders, while it does not show yet.
            place = placing(displays, borders);
            SDL_SetWindowSize(window, (int)place.Size.X, (int)place.Size.Y);
        }
        SetIcon(window);
        if (place.Position is { } corner)
            SDL_SetWindowPosition(window, (int)corner.X, (int)corner.Y);
        var opened = new GameWindow(window, context);
        opened.windowed = opened.Bounds();
        opened.maximised = place.Maximised;
        if (visible)
        {
            if (place.Maximised)
                SDL_MaximizeWindow(window);
            if (place.FullScreen)
                SDL_SetWindowFullscreen(window, true);
            SDL_ShowWindow(window);
            SDL_SyncWindow(window);
        }
        return opened;
    }

    /// <summary>
    /// Says why the game cannot start in a box of its own, for a player who started it from a desktop and has no
    /// console to read; with no display, nothing shows. Returns once the box is closed.
    /// </summary>
    public static void ShowRefusal(string reason) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Clovendale cannot start", reason, null);

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public static void OpenInBrowser(Uri link) => SDL_OpenURL(link.AbsoluteUri);

    public static void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void Swap() => SDL_GL_SwapWindow(window);

    /// <summary>Switches to the full screen of the display that the window is on, with no border, or back.</summary>
    public void SwitchFullScreen()
    {
        var full = !IsFullScreen;
        NoteWindowed();
        SDL_SetWindowFullscreen(window, full);
        SDL_SyncWindow(window);
    }

    /// <summary>Asks the system for typed text only while a field wants it, so that no input method pops up in play.</summary>
    public void WantText(bool wanted)
    {
        if (wanted != SDL_TextInputActive(window))
            _ = wanted ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Draws a hidden window with no display, and asks for X11 where there is no Wayland session and nobody chose.
    /// Left to itself, SDL tries Wayland before X11 and again after it, and the Wayland library complains on the
    /// console at each try when it finds no session, even on a desktop where X11 then opens the window.
    /// </summary>
    private static void ChooseDriver(bool visible)
    {
        if (!visible)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Offscreen);
        else if (string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, X11);
    }

    /// <summary>The usable bounds of each display, the primary one first.</summary>
    private static List<Rect> Displays()
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        var primary = SDL_GetPrimaryDisplay();
        List<Rect> bounds = [];
        for (var i = 0; displays is not null && i < count; i++)
        {
            SDL_Rect usable;
            if (!SDL_GetDisplayUsableBounds(displays[i], &usable))
                continue;
            var corner = new Vector2(usable.x, usable.y);
            var display = new Rect(corner, corner + new Vector2(usable.w, usable.h));
            bounds.Insert(displays[i] == primary ? 0 : bounds.Count, display);
        }
        SDL_free(displays);
        return bounds;
    }

    /// <summary>Takes where the plain window is, which un-maximising and leaving the full screen give back.</summary>
    private void NoteWindowed()
    {
        if (IsFullScreen)
            return;
        maximised = IsMaximised;
        if (!maximised && !IsMinimised)
            windowed = Bounds();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window) & flag) != default;

    private Rect Bounds()
    {
        int x, y, width, height;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        return new Rect(new Vector2(x, y), new Vector2(x + width, y + height));
    }

    private static void SetIcon(SDL_Window* window)
    {
        using var bitmap = new SKBitmap(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Icons.Game.Draw(new Sketch(canvas), new Vector2(IconPixels));
        var surface = SDL_CreateSurfaceFrom(
            IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
