/*
 * Adds up the distance a wheel covers, taken from the speed of the vehicle above it, and emits one
 * puff whenever the sum reaches the spacing.
 */
namespace Gloam.Content;

/// <summary>Leaves a puff of dust for every stretch of road that a wheel covers at speed.</summary>
internal sealed class WheelDust : Component
{
    private const float MetresApart = 0.8f;
    private const float SlowestSpeed = 4;

    private static readonly ParticleStyle Puffs = new()
    {
        Lifetime = new(0.25f, 0.4f),
        Direction = Vector3.UnitY,
        Spread = 50,
        Speed = new(0.6f, 1.6f),
        Size = new(0.5f, 0.8f),
        Growth = 2,
        Color = Color.Hex(0xE4D8C4, 0.45f),
        FadeOut = 0.8f,
    };

    private ParticleEmitter _dust = null!;
    private Vehicle _vehicle = null!;
    private float _covered;

    public required Wheel Wheel { get; init; }

    protected override void OnStart()
    {
        // The emitter does not play by itself, so that the puffs come from Emit below.
        _dust = Owner.Add(new ParticleEmitter { Style = Puffs, PlayOnEnable = false });
        _vehicle = FindInParents<Vehicle>()!;
    }

    protected override void OnFrame()
    {
        var speed = MathF.Abs(_vehicle.ForwardSpeed);
        // In the air or at low speed the sum is kept, not cleared, and goes on growing later.
        if (Wheel.IsGrounded && speed > SlowestSpeed)
            _covered += speed * Clock.Delta;
        if (_covered < MetresApart)
            return;

        // The excess is dropped, so a frame leaves at most one puff.
        _covered = 0;
        _dust.Emit(1);
    }
}
