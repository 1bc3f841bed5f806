namespace Gloam.Engine;

/// <summary>What a world is given from outside: its content, its place on disk, chance and the date.</summary>
public sealed record WorldOptions
{
    public AssetCatalog Assets { get; init; } = new();

    /// <summary>Where progress is kept. Without one, preferences last only as long as the world.</summary>
    public string? DataDirectory { get; init; }

    public int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
