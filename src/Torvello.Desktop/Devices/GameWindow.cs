using SDL;
using Silk.NET.OpenGL;
using Torvello.Content;
using static SDL.SDL3;

namespace Torvello.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float NormalDotsPerInch = 96;

    private readonly SDL_GLContextState* _context;

    /// <exception cref="LaunchException">There is no display, or its OpenGL is too old.</exception>
    public GameWindow(WindowSize size, bool fullscreen = false, bool hidden = false)
    {
        NativeHeap.KeepFreedMemory();
        var noise = Task.Run(SkyNoise.Make);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        PreferX11WithoutWayland();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("There is no display to open a window on.");
        }
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | (fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0) | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        Handle = SDL_CreateWindow(TorvelloGame.Title, size.Width, size.Height, flags);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new LaunchException($"The game needs OpenGL 3.3, which this graphics driver does not offer ({SDL_GetError()}).");
        }
        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)), noise.Result);
    }

    public Renderer Renderer { get; }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>The monitor's frames a second; 0 when it does not say.</summary>
    public float RefreshRate => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null ? mode->refresh_rate : 0;

    internal SDL_Window* Handle { get; }

    /// <summary>Tells the game how large the window is now.</summary>
    public void Describe(Display display)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        (display.Width, display.Height) = (Math.Max(width, 1), Math.Max(height, 1));
        display.DotsPerInch = NormalDotsPerInch * Math.Max(SDL_GetWindowDisplayScale(Handle), 1);
    }

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void WaitForMonitor(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>
    /// Where the Wayland client library cannot reach a display, SDL is asked for X11 alone: its probe for Wayland would make that
    /// library print an error of its own. The library finds a display by a full path in WAYLAND_DISPLAY, or else by that name
    /// (wayland-0 when unset) in XDG_RUNTIME_DIR, which must then be a full path too. A hint gives way to SDL's own SDL_VIDEO_DRIVER variable.
    /// </summary>
    private static void PreferX11WithoutWayland()
    {
        if (OperatingSystem.IsLinux() && !IsFullPath("WAYLAND_DISPLAY") && !IsFullPath("XDG_RUNTIME_DIR"))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }
    }

    private static bool IsFullPath(string variable) => Environment.GetEnvironmentVariable(variable)?.StartsWith('/') == true;

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
