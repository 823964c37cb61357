using SDL;
using static SDL.SDL3;

namespace Tavrosk.Desktop;

/// <summary>The window that the player sees: upright, resizable in the screen's shape, and drawn at its true pixel density.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float Shape = (float)Screen.Width / Screen.Height;
    private const float ShareOfDesktopHeight = 0.85f;
    private const int LeastHeight = 320;

    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private bool isShown;
    private bool acceptsText;

    public GameWindow()
    {
        SDL_SetAppMetadata("Tavrosk", typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "tavrosk");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        window = GlWindow.OnDisplay(OpeningSize);
        KeepShape();
        SetIcon();
        SDL_GL_SetSwapInterval(1);
        renderer = new FrameRenderer(window.Gl, Quality.For(window.Gl));
    }

    /// <summary>Where the game's screen lies, in the units of the window's events.</summary>
    public PixelArea ScreenArea
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window.Handle, &width, &height);
            return PixelArea.ScreenIn(width, height);
        }
    }

    /// <summary>The window appears with its first picture, so that it never stands empty while the game loads.</summary>
    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
        renderer.Draw(0, width, height, PixelArea.ScreenIn(width, height));
        if (!isShown && (isShown = SDL_ShowWindow(window.Handle)))
            FitWithinDesktop();
        SDL_GL_SwapWindow(window.Handle);
    }

    /// <summary>An input method offers its candidates beside the click that gave a text field the focus.</summary>
    public void AcceptText(bool accepts)
    {
        if (accepts == acceptsText)
            return;
        acceptsText = accepts;
        if (!accepts)
        {
            SDL_StopTextInput(window.Handle);
            return;
        }
        float x, y;
        SDL_GetMouseState(&x, &y);
        var line = new SDL_Rect { x = (int)x, y = (int)y, w = 1, h = ScreenArea.Height / 40 };
        SDL_SetTextInputArea(window.Handle, &line, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// About 85 % of the desktop's height. The window opens at its size rather than being resized before it is shown,
    /// since the first picture after a resize may still be drawn at the old size.
    /// </summary>
    private static (int Width, int Height) OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect desktop;
        if (!SDL_GetDisplayBounds(display, &desktop))
            return (Screen.Width, Screen.Height);
        var height = (int)(desktop.h * ShareOfDesktopHeight);
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            height = Math.Min(height, LargestIn(desktop.w, desktop.h).Height);
        return ((int)MathF.Round(height * Shape), height);
    }

    private void KeepShape()
    {
        SDL_SetWindowMinimumSize(window.Handle, (int)(LeastHeight * Shape), LeastHeight);
        FitWithinDesktop();
        SDL_SetWindowAspectRatio(window.Handle, Shape, Shape);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    /// <summary>
    /// Keeping its shape, a window that is pulled wide would grow out of the bottom of the desktop. Its frame is known
    /// only once it is shown, so this is done again then.
    /// </summary>
    private void FitWithinDesktop()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window.Handle), &usable))
            return;
        int top = 0, left = 0, bottom = 0, right = 0;
        if (!SDL_GetWindowBordersSize(window.Handle, &top, &left, &bottom, &right))
            top = left = bottom = right = 0;
        var (width, height) = LargestIn(usable.w - left - right, usable.h - top - bottom);
        SDL_SetWindowMaximumSize(window.Handle, width, height);
    }

    /// <summary>The largest size of the screen's shape that a room holds.</summary>
    private static (int Width, int Height) LargestIn(int width, int height)
    {
        var fit = Math.Max(LeastHeight, Math.Min(height, (int)(width / Shape)));
        return ((int)MathF.Round(fit * Shape), fit);
    }

    private void SetIcon()
    {
        using var icon = WindowIcon.Paint();
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
            icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
