using SDL;
using static SDL.SDL3;

namespace Gloam.Desktop;

/// <summary>The window that the game is played in.</summary>
internal sealed unsafe class DesktopWindow : IDisposable
{
    private const string Title = "Gloam";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private bool? _verticalSync;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3 on it.</exception>
    public DesktopWindow(WindowSize size, bool fullScreen)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        var flags = fullScreen ? Flags | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : Flags;
        Context = new GlContext(Title, size.Width, size.Height, flags);
        _window = Context.Window;
        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    public GlContext Context { get; }

    /// <summary>Pixels to one of the units in which the mouse is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window);

    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(_window, value);
    }

    /// <summary>Hides the pointer and holds it in the window, so that the mouse reports only its movement.</summary>
    public bool CapturesPointer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (SDL_SetWindowRelativeMouseMode(_window, value))
                GameLog.Info(value ? "The pointer is captured." : "The pointer is free.");
            else
                GameLog.Warning($"The pointer cannot be captured: {SDL_GetError()}");
        }
    }

    /// <summary>Whether typing yields text. Off in play, where an input method would swallow the keys.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    public static string? ReadClipboard() => SDL_GetClipboardText();

    /// <summary>Shows what has been drawn.</summary>
    public void Present(bool verticalSync)
    {
        // Adaptive sync shows a late picture at once instead of halving the rate; not every driver has it.
        if (verticalSync != _verticalSync && !(verticalSync && SDL_GL_SetSwapInterval(-1)))
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        _verticalSync = verticalSync;
        Context.Present();
    }

    public void Dispose() => Context.Dispose();
}
