/*
 * Derives a target volume and pitch from throttle and forward speed each frame, and moves the
 * engine's sound towards them at a limited rate, so that neither jumps. OnCreate starts it silent.
 * Crashes take a separate path through the contact event and a second source.
 */
namespace Gloam.Content;

/// <summary>Runs a driven car's engine up through its gears, and sounds its crashes.</summary>
internal sealed class EngineNoise : Component
{
    private const int Gears = 3;
    private const float IdlePitch = 0.75f;
    private const float PitchOverGear = 0.55f;
    private const float PitchPerGear = 0.22f;
    private const float PitchOfThrottle = 0.15f;
    private const float PitchPerSecond = 2.5f;
    private const float IdleVolume = 0.35f;
    private const float FullVolume = 0.6f;
    private const float VolumePerSecond = 1.5f;
    private const float SoftestKnock = 3;
    private const float LoudestKnock = 14;

    public required Vehicle Vehicle { get; init; }

    public required Car Car { get; init; }

    public required SoundSource Engine { get; init; }

    public required SoundSource Knocks { get; init; }

    protected override void OnCreate() => (Engine.Volume, Engine.Pitch) = (0, IdlePitch);

    protected override void OnFrame()
    {
        var load = MathF.Abs(Vehicle.Throttle);
        // A car that cannot move aims for silence, and the source stops only once the fade has
        // reached zero.
        var volume = Car.CanMove ? float.Lerp(IdleVolume, FullVolume, load) : 0;
        Engine.Volume = Maths.MoveTowards(Engine.Volume, volume, VolumePerSecond * Clock.Delta);
        if (Engine.Volume == 0)
        {
            Engine.Stop();
            return;
        }

        if (!Engine.IsPlaying)
            Engine.Play();
        var climb = Gears * Maths.Clamp01(MathF.Abs(Vehicle.ForwardSpeed) / Vehicle.TopSpeed);
        // The cap keeps top speed at the end of the last gear. At half of top speed climb is 1.5,
        // so gear is 1 and the pitch 0.75 + 0.22 + 0.5 * 0.55 = 1.245, before the throttle's
        // share.
        var gear = MathF.Min(MathF.Floor(climb), Gears - 1);
        var pitch = IdlePitch + gear * PitchPerGear + (climb - gear) * PitchOverGear + load * PitchOfThrottle;
        Engine.Pitch = Maths.MoveTowards(Engine.Pitch, pitch, PitchPerSecond * Clock.Delta);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        // Only the speed along the normal counts, so a long scrape stays quiet; 7 gives half
        // volume.
        var speed = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        if (speed > SoftestKnock)
            Knocks.PlayOneShot(SoundBank.Load("Debris"), Maths.Clamp01(speed / LoudestKnock));
    }
}
