/*
 * Polls a prop every late frame and turns what it finds into effects. A drop in health starts a
 * short tremble with dust and a thud; once the prop no longer exists, the whole piece is destroyed
 * and its broken parts are switched on. The component then destroys itself, so the break plays
 * once.
 */
namespace Gloam.Content;

/// <summary>Shows a breakable piece trembling under blows, and swaps it for its shards when it breaks.</summary>
internal sealed class Wreck : Component
{
    private const float TrembleSeconds = 0.25f;
    private const float TrembleMetres = 0.05f;
    private const float TrembleRate = 70;
    private const float Tumble = 2.5f;
    private const int DustOfBlow = 4;
    private const int DustOfBreak = 22;

    /// <summary>
    /// The lowest health seen so far, against which the next blow is noticed.
    /// </summary>
    private float _health;
    private float _trembleLeft;

    public required InteractableGravyObject Prop { get; init; }

    /// <summary>The looks and the colliders of the unbroken piece.</summary>
    public required SceneObject Whole { get; init; }

    public required SceneObject Looks { get; init; }

    public required ParticleEmitter Dust { get; init; }

    public required SoundSource Voice { get; init; }

    protected override void OnStart() => _health = Prop.Health;

    protected override void OnLateFrame()
    {
        if (!Prop.Exists())
        {
            FallApart();
            return;
        }

        if (Prop.Health < _health)
        {
            (_health, _trembleLeft) = (Prop.Health, TrembleSeconds);
            Dust.Emit(DustOfBlow);
            Voice.PlayOneShot(SoundBank.Load("Punch"));
        }

        if (_trembleLeft <= 0)
            return;

        // Stopping at exactly zero makes the last sway zero too, which leaves the looks back at
        // their local origin.
        _trembleLeft = MathF.Max(_trembleLeft - Clock.Delta, 0);
        // The swing shrinks with the time left: at 0.125 of 0.25 seconds it reaches 0.025 at most.
        var sway = MathF.Sin(_trembleLeft * TrembleRate) * TrembleMetres * _trembleLeft / TrembleSeconds;
        Looks.LocalPosition = new(sway, 0, sway);
    }

    private void FallApart()
    {
        Whole.Destroy();
        foreach (var shard in Prop._brokenParts)
        {
            shard.Active = true;
            // Every broken part must carry a Body by now, or the next line throws.
            var body = shard.Find<Body>()!;
            // The cross product with up gives a level axis, so shards roll along their path;
            // adding each one's own forward varies that axis.
            body.AngularVelocity = Vector3.Cross(Vector3.UnitY, body.Velocity.Direction() + shard.Forward) * Tumble;
        }

        Dust.Emit(DustOfBreak);
        Voice.PlayOneShot(SoundBank.Load("Debris"));
        Destroy();
    }
}
