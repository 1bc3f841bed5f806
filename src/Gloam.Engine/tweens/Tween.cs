namespace Gloam.Engine;

/// <summary>A change spread over time. It goes on while its target is switched off, and dies with it.</summary>
public sealed class Tween
{
    private readonly ISceneThing _target;
    private readonly float _seconds;
    private readonly Action<float> _update;
    private Func<float, float> _ease = Ease.Out;
    private bool _inRealTime;
    private float _elapsed;
    private bool _ended;

    private Tween(ISceneThing target, float seconds, Action<float> update) =>
        (_target, _seconds, _update) = (target, seconds, update);

    public bool IsRunning => !_ended && !_target.IsDestroyed;

    /// <summary>Calls update every frame with the eased progress, the last time with exactly 1.</summary>
    public static Tween Run(ISceneThing target, float seconds, Action<float> update) =>
        TweenRunner.Current.Add(new Tween(target, seconds, update));

    public static Tween Run(ISceneThing target, float from, float to, float seconds, Action<float> set) =>
        Run(target, seconds, t => set(float.Lerp(from, to, t)));

    public static Tween Run(ISceneThing target, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        Run(target, seconds, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Run(ISceneThing target, Vector3 from, Vector3 to, float seconds, Action<Vector3> set) =>
        Run(target, seconds, t => set(Vector3.Lerp(from, to, t)));

    public static Tween Run(ISceneThing target, Color from, Color to, float seconds, Action<Color> set) =>
        Run(target, seconds, t => set(Color.Mix(from, to, t)));

    public static Tween Scale(SceneObject target, float to, float seconds) =>
        Run(target, target.LocalScale, new Vector3(to), seconds, scale => target.LocalScale = scale);

    /// <summary>Turns the short way round to local Euler angles.</summary>
    public static Tween Turn(SceneObject target, Vector3 localEuler, float seconds)
    {
        var (from, to) = (target.LocalRotation, Rotations.Euler(localEuler));
        return Run(target, seconds, t => target.LocalRotation = Rotations.Mix(from, to, t));
    }

    public Tween Eased(Func<float, float> ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Keeps the tween going while game time is stopped.</summary>
    public Tween InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    public void Stop() => _ended = true;

    internal void Step()
    {
        _elapsed += _inRealTime ? Clock.RealDelta : Clock.Delta;
        if (_elapsed < _seconds - Wait.Slack)
        {
            _update(_ease(_elapsed / _seconds));
            return;
        }

        Stop();
        _update(1);
    }
}
