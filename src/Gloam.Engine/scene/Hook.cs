/*
 * Moments at which components are called; HookSchedule looks up the recurring ones as "On" plus
 * the member's name.
 */
namespace Gloam.Engine;

internal enum Hook
{
    Create,
    Enabled,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disabled,
    Destroy,
    FocusChanged,
    PauseChanged,
    Quit,
}
