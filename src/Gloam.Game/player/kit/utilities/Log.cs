/*
 * Gives the kit short logging calls, each with a fixed severity and wording. They pass through
 * Internal_Log, which picks the GameLog method for the level, except oopsie, which hands its
 * exception straight to GameLog. ReferenceError words its message with MissingReferences and
 * reports it as an error. Despite its name, kill only writes an entry: it does not throw or stop
 * anything, so a caller that cannot go on must return or throw by itself.
 */
namespace Kestrow.Brasswick;

/// <summary>The kit's way into the game's log.</summary>
public static class Log
{
    /// <summary>
    /// Shared by errors and warnings, so the prefix does not tell them apart; the level does.
    /// </summary>
    private const string WarningPrefix = "您已被警告：";
    private const string Nothing = "Null";

    internal enum Level
    {
        Error,
        Assert,
        Warning,
        Info,
        Exception,
    }

    public static void kill() => Internal_Log("I will find you, and I will kill you", Level.Error);
    public static void kill(object? message) => Internal_Log(WarningPrefix + (message ?? Nothing), Level.Error);
    public static void warn_me() => Internal_Log("您已收到警告", Level.Warning);
    public static void warn_me(object? message) => Internal_Log(WarningPrefix + (message ?? Nothing), Level.Warning);
    public static void wtf() => Internal_Log("Wtf", Level.Info);
    public static void wtf(object? message) => Internal_Log("Wtf happened: " + (message ?? Nothing), Level.Info);
    public static void oopsie(Exception exception, object? context = null) => GameLog.Error(exception, context);

    public static void ReferenceError(Component component, SceneObject owner) =>
        kill(MissingReferences(component.GetType().Name, owner));

    internal static string MissingReferences(string component, SceneObject owner) =>
        $"Component {component} on {owner.Name} has missing references, and will not correctly function. "
        + "Please fix this so that the component can work properly.";

    internal static void Internal_Log(string message, Level level)
    {
        // Matches exactly one space; an empty string passes unchanged.
        if (message == " ")
            message = Nothing;

        switch (level)
        {
            case Level.Error:
                GameLog.Error(message);
                break;
            case Level.Warning:
                GameLog.Warning(message);
                break;
            case Level.Info:
                GameLog.Info(message);
                break;
            // These two levels are accepted but write nothing, while a value outside the enum
            // throws.
            case Level.Assert or Level.Exception:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(level));
        }
    }
}
