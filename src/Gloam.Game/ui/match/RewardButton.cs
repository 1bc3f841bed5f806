/*
 * Moves an arrow back and forth from a random start, from when the component is enabled until
 * GetReward, which turns the arrow's place into a multiplier, clears _canMove to end the routine
 * and hands the result to OnGetReward.
 */
namespace Gloam;

/// <summary>The arrow that sweeps over the multipliers of a round's reward until the player stops it.</summary>
public sealed class RewardButton : Component
{
    private const float SweepsPerSecond = 1.3f;

    internal Action<int>? OnGetReward;
    internal UiSlider _arrowHolder = null!;

    private bool _canMove;

    /// <summary>
    /// The arms are tried from the top and exclude their upper bound: 0.5 gives 3, 0.63 and 0.2
    /// give 2, 0.05 gives 1.
    /// </summary>
    public static int MultiplierAt(float arrow) => arrow switch
    {
        >= 0.37f and < 0.63f => 3,
        >= 0.12f and < 0.88f => 2,
        _ => 1,
    };

    public void GetReward()
    {
        var mult = MultiplierAt(_arrowHolder.Value);
        _canMove = false;
        GameLog.Info($"{mult}");
        OnGetReward?.Invoke(mult);
    }

    protected override void OnEnabled() => StartRoutine(Coroutine_MoveArrow());

    private IEnumerable<Wait> Coroutine_MoveArrow()
    {
        _canMove = true;
        for (var sweep = Dice.Between(0f, 1f); _canMove; sweep += SweepsPerSecond * Clock.Delta)
        {
            _arrowHolder.Value = Maths.PingPong(sweep, 1);
            yield return Wait.NextFrame;
        }
    }
}
