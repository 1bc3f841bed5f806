/*
 * Finds what overlaps each loose trigger and tells both sides when a pair starts or stops
 * overlapping. FindOverlaps must run before Tell: it opens a new step in the log, has the crew
 * search with one trigger to a part, then logs the results itself once the crew is done. Tell
 * compares the log's two steps, so a pair that goes on overlapping is not told again.
 */
namespace Gloam.Engine;

/// <summary>Notices what enters and leaves the triggers.</summary>
internal sealed class TriggerWatch(ColliderIndex index, CollisionRules rules) : ICrewJob
{
    private readonly MeetingLog _log = new();
    private readonly List<Collider> _triggers = [];

    // What each trigger overlaps, found by the crew and logged in the triggers' order.
    private readonly List<List<Collider>> _overlaps = [];
    /// <summary>
    /// One scratch list for each hand, so that parts running at once do not share one.
    /// </summary>
    private readonly List<Collider>[] _near = [.. Enumerable.Range(0, WorkCrew.Hands).Select(_ => new List<Collider>())];

    public void FindOverlaps()
    {
        _log.BeginStep();
        _triggers.Clear();
        foreach (var collider in index.Loose)
        {
            if (collider.IsTrigger)
                _triggers.Add(collider);
        }

        // Grown before the crew starts, as the parts only index into the list.
        while (_overlaps.Count < _triggers.Count)
            _overlaps.Add([]);
        WorkCrew.Run(this, _triggers.Count);
        ContactWatch.LetGoOfSpares(_near, _overlaps, _triggers.Count);
        for (var trigger = 0; trigger < _triggers.Count; trigger++)
        {
            foreach (var other in _overlaps[trigger])
                _log.Add(new Meeting(new ColliderPair(_triggers[trigger], other)));
        }
    }

    void ICrewJob.Do(int part, int hand)
    {
        var (trigger, overlaps, near) = (_triggers[part], _overlaps[part], _near[hand]);
        // The lists are reused, so the last step's finds must go first.
        overlaps.Clear();
        // A trigger without a Home does not search the scenery.
        index.Collect(new BoxRegion(trigger.Shape.Extent), near, withScenery: trigger.Home is not null, hand);
        foreach (var other in near)
        {
            // Two triggers can find each other, so the lower Id reports the pair: of 3 and 7, 7
            // skips 3.
            var isOthersTurn = other.IsTrigger && other.Id < trigger.Id;
            if (!isOthersTurn && rules.Meet(trigger, other) && trigger.Shape.Overlaps(other.Shape))
                overlaps.Add(other);
        }
    }

    // Exits come first, so that stepping from one door to the next ends with the new one.
    public void Tell()
    {
        foreach (ref readonly var meeting in _log.Before)
        {
            if (_log.IsOver(meeting.Pair))
                meeting.Tell(Touch.TriggerExited);
        }

        foreach (ref readonly var meeting in _log.Now)
        {
            if (_log.IsNew(meeting.Pair))
                meeting.Tell(Touch.TriggerEntered);
        }
    }
}
