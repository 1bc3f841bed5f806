/*
 * Holds equality tests on animator parameters, all of which must pass. LayerPlayer asks Holds
 * before it takes a transition and collects the conditions that were met; UseTriggers is a
 * separate step that spends their triggers.
 */
namespace Gloam.Engine;

/// <summary>The condition of a transition; join several with <c>&amp;</c>.</summary>
public readonly struct When
{
    /// <summary>
    /// Null in a default value, which has no tests and therefore always holds.
    /// </summary>
    private readonly Test[]? _tests;

    private When(params Test[] tests) => _tests = tests;

    /// <summary>
    /// Builds a new array, so neither operand changes and either can be reused in other conditions.
    /// </summary>
    public static When operator &(When left, When right) => new([.. left._tests ?? [], .. right._tests ?? []]);

    /// <summary>Holds once the trigger is set; taking the transition uses the trigger up.</summary>
    public static When Trigger(AnimatorKey key) => new(new Test(key, ParameterType.Trigger, 1));

    public static When On(AnimatorKey key) => new(new Test(key, ParameterType.Bool, 1));

    public static When Off(AnimatorKey key) => new(new Test(key, ParameterType.Bool, 0));

    public static When Is(AnimatorKey key, int value) => new(new Test(key, ParameterType.Int, value));

    internal bool Holds(AnimatorParameters parameters)
    {
        foreach (Test test in _tests.AsSpan())
        {
            if (parameters.Get(test.Key, test.Type) != test.Value)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Sets only the triggers back to 0; until then they still satisfy other conditions.
    /// </summary>
    internal void UseTriggers(AnimatorParameters parameters)
    {
        foreach (Test test in _tests.AsSpan())
        {
            if (test.Type == ParameterType.Trigger)
                parameters.Set(test.Key, test.Type, 0);
        }
    }

    private readonly record struct Test(AnimatorKey Key, ParameterType Type, float Value);
}
