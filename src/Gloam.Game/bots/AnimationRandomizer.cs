namespace Gloam;

/// <summary>Picks a variant number, below the upper end, each time its animation state is entered.</summary>
public sealed class AnimationRandomizer : StateBehaviour
{
    internal int _min;
    internal int _max;
    internal string _param = "";

    public override void OnStateEntered(Animator animator, in StateInfo state) =>
        animator.SetInt(_param, Dice.Between(_min, _max));
}
