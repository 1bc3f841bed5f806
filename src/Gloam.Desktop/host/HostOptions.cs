namespace Gloam.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record HostOptions(string DataDirectory, WindowSize Size, bool FullScreen, int Seed, bool DebugConsole);
