namespace Gloam.Desktop;

/// <summary>
/// Something without which the game cannot start. The message is one plain sentence for the player; the cause, if
/// any, is for the log.
/// </summary>
internal sealed class CannotStartException(string message, Exception? cause = null) : Exception(message, cause);
