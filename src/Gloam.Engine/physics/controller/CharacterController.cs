namespace Gloam.Engine;

/// <summary>An upright capsule that is moved by hand: it slides along walls and walks up stairs and ramps.</summary>
public sealed class CharacterController() : Collider(new RoundShape())
{
    private const float LongestMove = 1000;

    private readonly List<ControllerHit> _hits = [];
    private Footing _footing;
    private Vector3 _stoppedAt;

    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>The highest ledge that it walks onto.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The steepest slope that it walks up and stands on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45;

    /// <summary>Whether the last move ended on something it can stand on. No upward move or teleport does.</summary>
    public bool IsGrounded => _footing.IsGrounded && Owner.Position == _stoppedAt;

    /// <summary>The way that the last move really went, over the time of a frame.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool CarriesColliders => true;

    /// <summary>Goes as far as it can. From the ground, a move that is not upward follows it downhill too.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsActive || !displacement.IsFinite())
            return;

        var simulation = Simulation.Current;
        simulation.Index.Refresh();
        var firstHit = _hits.Count;
        var footing = IsGrounded ? _footing : default;
        var walk = simulation.Walker.Walk(this, footing, displacement.Capped(LongestMove), _hits);
        _footing = walk.Footing;
        if (walk.Escape + walk.Way != Vector3.Zero)
            Owner.Position += walk.Escape + walk.Way;
        _stoppedAt = Owner.Position;
        Velocity = Clock.Delta > 0 ? walk.Way / Clock.Delta : Vector3.Zero;
        TellHits(firstHit);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (_footing, Velocity) = (default, Vector3.Zero);
    }

    private protected override void FitShape()
    {
        var scale = Vector3.Abs(Owner.WorldScale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        var halfAxis = Vector3.UnitY * MathF.Max(Height * scale.Y / 2 - radius, 0);
        ((RoundShape)Shape).Set(new Capsule(Owner.ToWorldPoint(Centre), halfAxis, radius));
    }

    // A hook may move the controller again, which adds to the list and takes its own hits off again.
    private void TellHits(int first)
    {
        for (var hit = first; hit < _hits.Count; hit++)
        {
            for (var i = 0; i < Owner.ComponentSpan.Length; i++)
            {
                if (Owner.ComponentSpan[i] is { IsActive: true } component)
                    component.Feel(_hits[hit]);
            }
        }

        _hits.RemoveRange(first, _hits.Count - first);
    }
}
