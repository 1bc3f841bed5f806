namespace Gloam.Engine;

/// <summary>Calls that wait for their time, on objects switched on or off, and lapse with a destroyed target.</summary>
internal sealed class DelayedCalls
{
    private readonly List<Call> _calls = [];

    public static DelayedCalls Current => PerWorld<DelayedCalls>.Value;

    public void Add(ISceneThing target, float seconds, Action action) =>
        _calls.Add(new Call(target, Wait.Seconds(seconds), Clock.Frame, action));

    public void Step()
    {
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            var isDue = Clock.Frame > call.Frame && call.Wait.IsOver();
            if (!isDue && !call.Target.IsDestroyed)
                continue;

            _calls.RemoveAt(i--);
            if (!call.Target.IsDestroyed)
                GameLog.Guard(call.Action);
        }
    }

    private readonly record struct Call(ISceneThing Target, Wait Wait, long Frame, Action Action);
}
