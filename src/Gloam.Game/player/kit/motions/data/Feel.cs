namespace Kestrow.Brasswick;

/// <summary>How the camera or the weapon moves in each stance.</summary>
public sealed record Feel(FeelState Standing, FeelState Crouching, FeelState Aiming, FeelState Running)
{
    public FeelState GetState(Animator animator) => animator.CurrentStance() switch
    {
        Stance.Running => Running,
        Stance.Aiming => Aiming,
        Stance.Crouching => Crouching,
        _ => Standing,
    };
}
