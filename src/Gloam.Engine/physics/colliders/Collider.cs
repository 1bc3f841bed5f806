namespace Gloam.Engine;

/// <summary>A convex volume that follows its object: solid, or a trigger that tells who comes and goes.</summary>
public abstract class Collider : Component
{
    private readonly Action _markStale;
    private List<Collider>? _ignored;
    private Matrix4x4 _pose;
    private bool _isPlaced;
    private bool _hasMoved;

    private protected Collider(Shape shape)
    {
        Shape = shape;
        _markStale = MarkStale;
    }

    /// <summary>The middle of the volume, in the object's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (Id == 0)
                return;

            // Its contacts and overlaps so far were those of another kind of thing.
            Leave();
            Enter();
        }
    }

    /// <summary>The body it is a part of: the nearest enabled one on its object or above.</summary>
    public Body? Body
    {
        get
        {
            for (var holder = Owner; holder is not null; holder = holder.Parent)
            {
                if (holder.Find<Body>() is { Enabled: true } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>New each time the collider enters the simulation, and 0 while it is out.</summary>
    internal int Id { get; private set; }

    internal Shape Shape { get; }

    /// <summary><see cref="Body"/>, as of the last refresh.</summary>
    internal Body? Home { get; private set; }

    /// <summary>The nearest object that carries it about, which hears of its touches too.</summary>
    internal SceneObject? Carrier { get; private set; }

    /// <summary>The topmost object that carries it about. The parts of one such whole never meet.</summary>
    internal SceneObject? Whole { get; private set; }

    /// <summary>Solid, carried by nothing and never moved.</summary>
    internal bool IsScenery { get; private set; }

    /// <summary>The index's count of steps when the shape last changed.</summary>
    internal long ChangedAt { get; set; }

    internal bool IsStale { get; set; }

    internal ColliderSlot Slot { get; set; }

    /// <summary>Adds points of the world whose convex hull is the volume. The object need not be placed.</summary>
    public void CollectCorners(List<Vector3> corners)
    {
        FitShape();
        Shape.CollectCorners(corners);
    }

    /// <summary>The nearest point of the volume; the point itself when it is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (!point.IsFinite())
            return Owner.Position;

        FitShape();
        var gap = Shape.GapTo(Capsule.Sphere(point, 0));
        return gap.Distance > 0 ? gap.Point : point;
    }

    internal void Ignore(Collider other)
    {
        // Kept by the one that has fewer, so that a shooter does not collect all its bullets.
        var (keeper, kept) = (_ignored?.Count ?? 0) <= (other._ignored?.Count ?? 0) ? (this, other) : (other, this);
        if (!Ignores(other))
            (keeper._ignored ??= []).Add(kept);
    }

    internal bool Ignores(Collider other) =>
        _ignored?.Contains(other) == true || other._ignored?.Contains(this) == true;

    internal void MarkStale()
    {
        if (Id != 0 && !IsStale)
            Simulation.Current.Index.MarkStale(this);
    }

    /// <summary>Catches up with the object's pose and with its place in the tree.</summary>
    internal void Follow()
    {
        var pose = Owner.WorldMatrix;
        _hasMoved |= _isPlaced && pose != _pose;
        (_pose, _isPlaced) = (pose, true);
        FitShape();
        FindCarriers();
        IsScenery = !IsTrigger && !_hasMoved && Carrier is null;
    }

    protected override void OnEnabled()
    {
        Owner.PoseInvalidated += _markStale;
        Enter();
    }

    protected override void OnDisabled()
    {
        Owner.PoseInvalidated -= _markStale;
        Leave();
    }

    /// <summary>Sets <see cref="Shape"/> from the measures and the object's pose.</summary>
    private protected abstract void FitShape();

    private protected void Change(ref Vector3 measure, Vector3 value)
    {
        if (!value.IsFinite())
            return;

        measure = value;
        Reshape();
    }

    private protected void Change(ref float measure, float value)
    {
        if (!float.IsFinite(value))
            return;

        measure = MathF.Abs(value);
        Reshape();
    }

    private protected void Reshape()
    {
        Home?.ForgetLayout();
        MarkStale();
    }

    private void Enter()
    {
        Id = Simulation.Current.Index.NextId();
        _isPlaced = false;
        MarkStale();
    }

    private void Leave()
    {
        Simulation.Current.Index.Remove(this);
        Id = 0;
        MoveTo(null);
    }

    private void FindCarriers()
    {
        Body? home = null;
        (Carrier, Whole) = (null, null);
        for (var holder = Owner; holder is not null; holder = holder.Parent)
        {
            if (!holder.CarriesColliders(out var body))
                continue;

            home ??= body;
            Carrier ??= holder;
            Whole = holder;
        }

        MoveTo(home);
    }

    private void MoveTo(Body? home)
    {
        if (home == Home)
            return;

        Home?.Disown(this);
        Home = home;
        Home?.Adopt(this);
    }
}
