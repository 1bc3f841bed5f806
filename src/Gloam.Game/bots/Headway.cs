namespace Gloam;

/// <summary>Notices a bot that means to get somewhere and has hardly moved for two seconds.</summary>
internal struct Headway
{
    public const float PatienceSeconds = 2;

    private const float Stride = 1;

    private Vector3 _mark;
    private float _markedAt;

    /// <summary>Starts the count anew: for a walk to a new goal, and while the bot stands still on purpose.</summary>
    public void Reset(Vector3 position) => (_mark, _markedAt) = (position, Clock.Now);

    public bool IsStalled(Vector3 position)
    {
        if (Vector3.Distance(position, _mark) >= Stride)
            Reset(position);
        return Clock.Now - _markedAt >= PatienceSeconds;
    }
}
