namespace Gloam.Engine;

// A parameter that the controller does not use moves nothing, but can still be read back.
public sealed partial class Animator
{
    private const float SettledWithin = 1e-4f;

    public float GetFloat(AnimatorKey key) => _parameters.Get(key, ParameterType.Float);

    public void SetFloat(AnimatorKey key, float value) => Set(key, ParameterType.Float, value);

    /// <summary>One frame's step toward the value; two thirds of the way take about the damping time.</summary>
    public void SetFloat(AnimatorKey key, float value, float dampTime)
    {
        float remaining = dampTime > 0 ? (GetFloat(key) - value) * MathF.Exp(-Clock.Delta / dampTime) : 0;
        SetFloat(key, Math.Abs(remaining) < SettledWithin ? value : value + remaining);
    }

    public bool GetBool(AnimatorKey key) => _parameters.Get(key, ParameterType.Bool) != 0;

    public void SetBool(AnimatorKey key, bool value) => Set(key, ParameterType.Bool, value ? 1 : 0);

    public void SetInt(AnimatorKey key, int value) => Set(key, ParameterType.Int, value);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(AnimatorKey key) => Set(key, ParameterType.Trigger, 1);

    public void ResetTrigger(AnimatorKey key) => Set(key, ParameterType.Trigger, 0);

    // A step worked out ahead read the values as they were.
    private void Set(AnimatorKey key, ParameterType type, float value)
    {
        GoBack();
        _parameters.Set(key, type, value);
    }
}
