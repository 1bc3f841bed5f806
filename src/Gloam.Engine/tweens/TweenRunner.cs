namespace Gloam.Engine;

/// <summary>Advances the running tweens once a frame; of two on one value, the later has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public static TweenRunner Current => PerWorld<TweenRunner>.Value;

    public Tween Add(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    public void Step()
    {
        // One that a callback starts here begins with the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                if (_tweens[i].IsRunning)
                    _tweens[i].Step();
            }
            catch (Exception exception)
            {
                _tweens[i].Stop();
                GameLog.Error(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
