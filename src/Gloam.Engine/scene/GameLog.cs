namespace Gloam.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log. Whoever hosts the game decides where its lines go.</summary>
public static class GameLog
{
    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Error(Exception exception, object? context = null) =>
        Error(context is null ? exception.ToString() : $"{context}: {exception}");

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }
}
