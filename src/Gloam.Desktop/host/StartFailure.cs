using SDL;
using static SDL.SDL3;

namespace Gloam.Desktop;

/// <summary>Tells a player who would otherwise see nothing at all why the game did not start.</summary>
internal static unsafe class StartFailure
{
    private const string Title = "Gloam cannot start";

    /// <returns>The exit code.</returns>
    public static int Report(CannotStartException failure)
    {
        GameLog.Error(failure.Message);
        if (failure.InnerException is { } cause)
            GameLog.Info($"What went wrong: {cause}");

        // There is no box without a desktop, and then the terminal is where the game was started.
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, failure.Message, null))
            GameLog.Info($"No message box could be shown ({SDL_GetError()}).");
        return 1;
    }
}
