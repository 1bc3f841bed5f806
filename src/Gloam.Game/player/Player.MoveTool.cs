/*
 * Lets the player pick up a prop, carry it at a fixed distance ahead of the camera and draw a
 * curved beam to it. ConstructToolStart makes one attempt to grab. While IsConstructToolUsing
 * stays true, the player's OnFrame calls ConstructToolUsing, which steers the body by its velocity
 * and redraws the beam. ConstructToolStop, or the loss of the prop, leads to ReleaseProp, which
 * clears the held references.
 */
namespace Gloam;

// The sandbox tool that carries props on the end of a beam.
public sealed partial class Player
{
    private const float ToolSearchInterval = 0.1f;
    private const float ToolSearchRange = 40;
    private const float ToolGrabRadius = 1;

    internal SceneObject _toolLineStart = null!;
    internal LineView _toolLaser = null!;
    internal LayerMask _toolLayerMask;
    internal float _toolLineResolution = 0.1f;
    internal float _toolMoveObjectSpeed;
    internal float _toolScrollSensetivity;

    private Vector3 _objectHitPoint;
    private SceneObject? _interactObject;
    private Body? _interactRb;
    private float _distToObject;
    /// <summary>
    /// Offset from the prop's origin to the grabbed point, in world axes, taken once at the grab.
    /// </summary>
    private Vector3 _hitPointDir;
    private float _distMult = 1;
    private Vector3[] _toolLinePoints = [];

    public InteractableGravyObject? TargetInteractableGravyObject { get; private set; }
    public bool IsConstructToolUsing { get; private set; }

    public bool TryGetHit(out RayHit hit)
    {
        var camera = _mainCamera.Owner;
        return PhysicsWorld.Raycast(camera.Position, camera.Forward, ToolSearchRange, _toolLayerMask, out hit);
    }

    /// <summary>
    /// Tries to grab only on this call: after a miss the tool counts as in use but carries nothing
    /// until it is stopped and started again.
    /// </summary>
    public void ConstructToolStart()
    {
        if (IsConstructToolUsing)
            return;

        IsConstructToolUsing = true;
        ConstructToolCheck();
    }

    public void ConstructToolStop()
    {
        if (!IsConstructToolUsing)
            return;

        IsConstructToolUsing = false;
        _distMult = 1;
        ReleaseProp();
    }

    private void ConstructToolCheck()
    {
        var camera = _mainCamera.Owner;
        if (!TryReach(camera.Position, camera.Forward, out var hit))
            return;

        var prop = hit.Collider.FindInParents<InteractableGravyObject>();
        if (!prop.Exists() || hit.Collider.Body is not { } body)
            return;

        prop.Grab();
        body.IsKinematic = true;
        if (prop.block)
            return;

        TargetInteractableGravyObject = prop;
        _interactRb = body;
        _interactObject = body.Owner;
        _objectHitPoint = hit.Point;
        _hitPointDir = hit.Point - _interactObject.Position;
        _distToObject = Vector3.Distance(camera.Position, hit.Point);
    }

    /// <summary>An exact ray first, then a fat one that forgives a near miss.</summary>
    private bool TryReach(Vector3 origin, Vector3 direction, out RayHit hit)
    {
        const float range = float.PositiveInfinity;
        return PhysicsWorld.Raycast(origin, direction, range, _toolLayerMask, out hit, hitTriggers: false)
            || PhysicsWorld.SphereCast(
                origin, ToolGrabRadius, direction, range, _toolLayerMask, out hit, hitTriggers: false);
    }

    private void ConstructToolUsing()
    {
        if (_interactObject is null)
            return;
        if (!TargetInteractableGravyObject.Exists() || !_interactRb.Exists())
        {
            // The prop broke, or was cleared from the map, in mid-air.
            ReleaseProp();
            return;
        }

        _toolLaser.Owner.Active = true;
        var camera = _mainCamera.Owner;
        MoveObject(camera.Position + camera.Forward * (_distToObject * _distMult));
        DrawToolLine(_toolLineStart.Position, _objectHitPoint);
    }

    /// <summary>
    /// The velocity is in proportion to the distance left, so the prop slows as it nears the
    /// target. The target is meant for the grabbed point, so the offset is subtracted to place the
    /// origin: with a target at height 3 and an offset of 1 upward, the origin heads for height 2,
    /// and from height 1.5 at a factor of 10 it rises at 5.
    /// </summary>
    private void MoveObject(Vector3 target)
    {
        var body = _interactRb!;
        if (!TargetInteractableGravyObject!.fixKinematic)
            body.IsKinematic = false;
        body.UseGravity = false;
        // Damps the spin a little each frame: a frame of 0.02 seconds keeps 98 percent of it. The
        // clamp keeps a frame longer than a second from reversing the spin.
        body.AngularVelocity *= 1 - Maths.Clamp01(Clock.Delta);
        body.Velocity = (target - _hitPointDir - body.Owner.Position) * _toolMoveObjectSpeed;
        _objectHitPoint = _interactObject!.Position + _hitPointDir;
    }

    /// <summary>The beam leaves along the tool and bends toward the grab point.</summary>
    internal void DrawToolLine(Vector3 start, Vector3 end)
    {
        // A distance of 2 at a resolution of 0.1 gives 20 points. Point 10 starts 1 along the
        // tool's forward axis and is then blended halfway to the end, which makes the bend.
        int count = (int)MathF.Round(Vector3.Distance(start, end) / _toolLineResolution);
        // The buffer only grows, to twice the need, so that a slowly lengthening beam does not
        // allocate on each frame; the span below leaves out stale points past the count.
        if (_toolLinePoints.Length < count)
            _toolLinePoints = new Vector3[count * 2];

        var step = _toolLineStart.Forward * _toolLineResolution;
        for (int i = 0; i < count; i++)
            _toolLinePoints[i] = Vector3.Lerp(start + step * i, end, (float)i / count);
        _toolLaser.SetPoints(_toolLinePoints.AsSpan(0, count));
    }

    private void ReleaseProp()
    {
        _toolLaser.Owner.Active = false;
        var prop = TargetInteractableGravyObject;
        // A destroyed prop or body must not be touched, but the references below are cleared
        // either way.
        if (prop.Exists() && _interactRb.Exists())
        {
            if (!prop.fixKinematic)
                _interactRb.IsKinematic = false;
            prop.holded = false;
            _interactRb.UseGravity = true;
        }

        TargetInteractableGravyObject = null;
        _interactRb = null;
        _interactObject = null;
    }

    private IEnumerable<Wait> Coroutine_SearchMoveObjects()
    {
        while (true)
        {
            yield return Wait.Seconds(ToolSearchInterval);
            Hud.ChangeMoveToolColor(TryGetHit(out _), false);
        }
    }
}
