using Corvane.Art;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>A window, on screen or off it, with an OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string Title = "Corvane";
    private const float Aspect = 9f / 16;

    private static readonly Lock DriverGate = new();
    private static bool _isDriverKept;

    private readonly SDL_GLContextState* _context;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            var reason = SDL_GetError();
            Dispose();
            throw new HostException($"Corvane needs OpenGL 3.3, which this machine does not offer ({reason}).");
        }
    }

    public SDL_Window* Handle { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    public bool IsVisible =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>Opens upright, as tall as the screen comfortably allows.</summary>
    public static GlWindow OnScreen()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetAppMetadata(Title, null, "corvane");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");

        // With no display, SDL may fall back on a driver that shows nothing. That will do only if it was asked for.
        var asked = Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") == "offscreen";
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (!asked && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new HostException("Corvane cannot open its window: no display was found.");
        }

        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? (int)Math.Min(room.h * 0.9f, room.w / Aspect) : 960;
        var window = new GlWindow((int)(height * Aspect), height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, 225, 400);
        window.SetIcon();
        SDL_GL_SetSwapInterval(1);
        SDL_ShowWindow(window.Handle);
        return window;
    }

    /// <summary>On Linux this needs no display; elsewhere it is a hidden window.</summary>
    public static GlWindow Offscreen(int width, int height)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }

        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && KeepDriverLoaded()
            ? new GlWindow(width, height, flags: default)
            : throw new HostException($"Corvane cannot draw offscreen ({SDL_GetError()}).");
    }

    /// <summary>
    /// Holds the video subsystem and the OpenGL driver for the rest of the process, however many offscreen windows come and go.
    /// The driver leaves clean-up functions with every thread that drew; unloaded, it would crash the next such thread to end.
    /// </summary>
    private static bool KeepDriverLoaded()
    {
        lock (DriverGate)
        {
            _isDriverKept = _isDriverKept || (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) && SDL_GL_LoadLibrary((byte*)null));
            return _isDriverKept;
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Gives the context to the calling thread.</summary>
    public void Acquire() => SDL_GL_MakeCurrent(Handle, _context);

    /// <summary>Lets go of the context, so that another thread may take it.</summary>
    public void Release() => SDL_GL_MakeCurrent(Handle, null);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
        }

        if (Handle is not null)
        {
            SDL_DestroyWindow(Handle);
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void SetIcon()
    {
        using var icon = AppIcon.Paint(side: 128);
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}
