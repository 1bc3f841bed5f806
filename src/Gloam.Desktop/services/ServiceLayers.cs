namespace Gloam.Desktop;

/// <summary>The order of the services' screens, all in front of the game's own windows.</summary>
internal static class ServiceLayers
{
    public const int DebugConsole = 200;
    public const int AdDebugger = 210;
    public const int Advertisement = 220;
}
