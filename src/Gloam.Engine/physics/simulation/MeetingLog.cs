using System.Runtime.InteropServices;

namespace Gloam.Engine;

/// <summary>The meetings of this step and of the one before, to tell which are new and which are over.</summary>
internal sealed class MeetingLog
{
    private List<Meeting> _now = [];
    private List<Meeting> _before = [];
    private Dictionary<ulong, int> _nowByKey = [];
    private Dictionary<ulong, int> _beforeByKey = [];

    public ReadOnlySpan<Meeting> Now => CollectionsMarshal.AsSpan(_now);

    public ReadOnlySpan<Meeting> Before => CollectionsMarshal.AsSpan(_before);

    public void BeginStep()
    {
        (_now, _before) = (_before, _now);
        (_nowByKey, _beforeByKey) = (_beforeByKey, _nowByKey);
        _now.Clear();
        _nowByKey.Clear();
    }

    public void Add(in Meeting meeting)
    {
        if (_nowByKey.TryAdd(meeting.Pair.Key, _now.Count))
            _now.Add(meeting);
    }

    /// <summary>Repeats the pair's meeting of the step before, if there was one.</summary>
    public void CarryOver(in ColliderPair pair)
    {
        if (_beforeByKey.TryGetValue(pair.Key, out var position))
            Add(_before[position] with { RelativeVelocity = Vector3.Zero });
    }

    public bool IsNew(in ColliderPair pair) => !_beforeByKey.ContainsKey(pair.Key);

    public bool IsOver(in ColliderPair pair) => !_nowByKey.ContainsKey(pair.Key);
}
