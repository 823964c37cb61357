using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tavrosk.Desktop;

/// <summary>A window, still hidden, whose OpenGL 3.3 context is current on the thread that made it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* context;

    private GlWindow(int width, int height)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Handle = SDL_CreateWindow("Tavrosk", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new FatalException($"Tavrosk needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");
        Gl = GL.GetApi(Function);
    }

    public GL Gl { get; }

    internal SDL_Window* Handle { get; }

    /// <summary>SDL would fall back on a driver that shows nothing; that counts as a display only if it was asked for.</summary>
    /// <param name="size">The size to open at, asked once the display can be looked at.</param>
    public static GlWindow OnDisplay(Func<(int Width, int Height)> size)
    {
        var isAskedFor = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

        // Where there is no Wayland, merely asking for it prints an error.
        if (!isAskedFor && OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Under a window manager that looks at clicks first, X's input extension has a quick click arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (!isAskedFor && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new FatalException("Tavrosk needs a display to open its window on, and found none.");
        var (width, height) = size();
        return new GlWindow(width, height);
    }

    /// <summary>For taking pictures: without a display where the system can do that, else in a window that is never shown.</summary>
    public static GlWindow Offscreen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        return OnDisplay(() => (Screen.Width, Screen.Height));
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    internal static nint Function(string name) => SDL_GL_GetProcAddress(name);
}
