namespace Gloam.Engine.Tests;

/// <summary>Plays something again with the work crew off, to hold what the crew played against.</summary>
internal static class OneThread
{
    public static T Plays<T>(Func<T> play)
    {
        WorkCrew.IsShared = false;
        try
        {
            return play();
        }
        finally
        {
            WorkCrew.IsShared = true;
        }
    }
}
