namespace Kestrow.Brasswick;

/// <summary>Works the weapon's bolt in step with the arms.</summary>
public sealed class BoltBehaviour : StateBehaviour
{
    public override void OnStateEntered(Animator animator, in StateInfo state)
    {
        var weapon = ServiceLocator.PlayerCharacter?.GetInventory().GetEquipped();
        weapon?.GetAnimator()?.Play(AnimatorNames.BoltAction, 0);
    }
}
