namespace Gloam.Content;

/// <summary>
/// Keeps a camera that is away from the eye, in third person or in a fall, on this side of the walls.
/// </summary>
internal sealed class CameraBoom : Component
{
    private const float Clearance = 0.22f;
    private const float ExtendPerSecond = 1.6f;
    private const float SubjectGoneWithin = 0.9f;
    private const float SubjectSolidBeyond = 2.4f;

    private float _extension = 1;

    /// <summary>A child of this object, at the offset from the eye where it would like to be.</summary>
    public required SceneObject Camera { get; init; }

    /// <summary>What the camera looks past; it fades rather than fill the picture.</summary>
    public SpriteView? Subject { get; set; }

    protected override void OnLateFrame()
    {
        var eye = Owner.Parent!;
        var offset = Camera.LocalPosition;
        float length = offset.Length();
        float room = 1;
        if (length > 0 && PhysicsWorld.SphereCast(
            eye.Position, Clearance, eye.ToWorldDirection(offset / length), length, Layers.Scenery, out var hit, false))
        {
            room = hit.Distance / length;
        }

        // In at once, so that no wall is ever seen from behind, but out gently.
        _extension = MathF.Min(room, _extension + ExtendPerSecond * Clock.Delta);
        Owner.LocalPosition = offset * (_extension - 1);

        float solidity = (length * _extension - SubjectGoneWithin) / (SubjectSolidBeyond - SubjectGoneWithin);
        Subject?.Color = Color.White.WithAlpha(Maths.Clamp01(solidity));
    }
}
