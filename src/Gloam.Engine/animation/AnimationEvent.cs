namespace Gloam.Engine;

/// <summary>A named moment of a clip; its time is a fraction of the clip's length.</summary>
public readonly record struct AnimationEvent(float Time, string Name, int IntValue = 0);
