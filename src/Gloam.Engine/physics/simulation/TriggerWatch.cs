namespace Gloam.Engine;

/// <summary>Notices what enters and leaves the triggers.</summary>
internal sealed class TriggerWatch(ColliderIndex index, CollisionRules rules)
{
    private readonly MeetingLog _log = new();
    private readonly List<Collider> _near = [];

    public void FindOverlaps()
    {
        _log.BeginStep();
        foreach (var trigger in index.Loose)
        {
            if (!trigger.IsTrigger)
                continue;

            index.Collect(new BoxRegion(trigger.Shape.Extent), _near, withScenery: trigger.Home is not null);
            foreach (var other in _near)
            {
                var isOthersTurn = other.IsTrigger && other.Id < trigger.Id;
                if (!isOthersTurn && rules.Meet(trigger, other) && trigger.Shape.Overlaps(other.Shape))
                    _log.Add(new Meeting(new ColliderPair(trigger, other)));
            }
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
