using SDL;
using static SDL.SDL3;

namespace Pizza.Desktop;

/// <summary>
/// The window and its renderer. It shows whatever the engine is running, and belongs to the thread that made it.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Crust Corner";

    const float ShareOfDisplay = 0.92f;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly FrameRenderer renderer;

    /// <param name="size">By default as tall as fits the display.</param>
    /// <param name="isHidden">For a tool that only wants <see cref="Capture"/>.</param>
    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null, bool isHidden = false)
    {
        Allocator.KeepFreedMemory();
        SDL_SetAppMetadata(Title, new Device().AppVersion, new Device().AppIdentifier);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Left to itself, SDL complains of a missing Wayland session and falls back on drivers that show nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER,
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or "" ? "x11" : "wayland,x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"{Title} found no display: start it from a desktop session, or set DISPLAY.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? FittingSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(Title, width, height, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new HostException($"{Title} needs OpenGL 3.3: install or update the graphics driver ({SDL_GetError()}).");

        renderer = new(Silk.NET.OpenGL.GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        if (isHidden) return;
        SDL_SetWindowMinimumSize(window, Screen.Width / 6, Screen.Height / 6);
        SetIcon(WindowIcon.Picture);
        SDL_ShowWindow(window);
    }

    /// <summary>Makes on a worker what the renderer would otherwise make in the frame that first needs it.</summary>
    public static void PrepareAhead() => Worker.Run(() => Log.Guard(Footprint.Prepare));

    /// <summary>Whether <see cref="Present"/> keeps pace with the display, where the driver can.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>In the units of pointer events, which on a dense display are larger than pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>What the frame shown last has drawn.</summary>
    public FrameCount LastFrame => renderer.LastFrame;

    /// <summary>Draws the game as it stands and shows it.</summary>
    public void Present()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        renderer.Show(new(width, height));
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Draws the game as it stands into a picture, whatever the window's size.</summary>
    public Texture Capture(int width, int height) => renderer.Capture(width, height);

    /// <summary>Shows every step of a scripted run. Of the player's doings, only closing the window counts.</summary>
    public void Watch(HeadlessHost host) => host.Draw = () =>
    {
        for (SDL_Event next; SDL_PollEvent(&next);) Runtime.QuitRequested |= next.Type == SDL_EventType.SDL_EVENT_QUIT;
        Present();
    };

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static (int Width, int Height) FittingSize()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h)
            : Screen.Size / 2;
        var size = Letterbox.Within(room * ShareOfDisplay).Size;
        return ((int)size.X, (int)size.Y);
    }

    void SetIcon(Texture icon)
    {
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        icon.Pixels.CopyTo(new((void*)surface->pixels, icon.Pixels.Length));
        SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
