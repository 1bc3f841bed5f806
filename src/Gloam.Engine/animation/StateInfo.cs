namespace Gloam.Engine;

/// <summary>A state being played, and how many passes of its clip have gone by.</summary>
public readonly record struct StateInfo(string Name, float NormalizedTime);
