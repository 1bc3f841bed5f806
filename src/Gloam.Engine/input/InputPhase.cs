namespace Gloam.Engine;

/// <summary>How far an input action has come.</summary>
public enum InputPhase
{
    Disabled = 0,
    Waiting = 1,
    Started = 2,
    Performed = 3,
    Canceled = 4,
}
