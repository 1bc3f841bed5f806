namespace Gloam.Engine;

/// <summary>What the handler of an input action is told; an action with one axis uses the value's x.</summary>
public readonly record struct InputContext(InputPhase Phase, Vector2 Value = default);
