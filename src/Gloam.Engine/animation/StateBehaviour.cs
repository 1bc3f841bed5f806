namespace Gloam.Engine;

/// <summary>Code attached to an animator state; every animator has its own instance.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEntered(Animator animator, in StateInfo state)
    {
    }

    /// <summary>Called on every frame after the entry, until another state begins to take over.</summary>
    public virtual void OnStateUpdated(Animator animator, in StateInfo state)
    {
    }
}
