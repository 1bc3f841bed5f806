namespace Gloam.Engine;

/// <summary>Gives off particles in one style. They vanish with it when it is switched off or destroyed.</summary>
public sealed class ParticleEmitter : Component
{
    private static readonly ParticleStyle Plain = new();

    private float _playedSeconds;
    private float _owed;

    public ParticleStyle Style { get; set; } = Plain;

    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Grows when the emitter is switched off; particles of an earlier generation are gone.</summary>
    internal int Generation { get; private set; }

    /// <summary>Starts this emitter and those beneath it. One that is playing at a steady rate just goes on.</summary>
    public void Play() => SwitchAll(Owner, playing: true);

    /// <summary>Ends the births here and beneath; the particles in the air live out their time.</summary>
    public void Stop() => SwitchAll(Owner, playing: false);

    public void Emit(int count)
    {
        for (var born = 0; born < count && IsActive; born++)
            Particles.Add(this, age: 0);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisabled()
    {
        IsPlaying = false;
        Generation++;
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        // Births are spread over the frame, so that a fast stream does not come in clumps.
        for (_owed += Style.Rate * Clock.Delta; _owed >= 1; _owed--)
            Particles.Add(this, age: (_owed - 1) / Style.Rate);
        _playedSeconds += Clock.Delta;
        IsPlaying = _playedSeconds < (Style.Rate > 0 ? Style.Duration : Style.Lifetime.Max);
    }

    private static void SwitchAll(SceneObject root, bool playing)
    {
        for (var i = 0; i < root.Components.Count; i++)
        {
            if (root.Components[i] is not ParticleEmitter emitter)
                continue;
            if (playing)
                emitter.Begin();
            else
                emitter.IsPlaying = false;
        }

        for (var i = 0; i < root.Children.Count; i++)
            SwitchAll(root.Children[i], playing);
    }

    private void Begin()
    {
        // An emitter that was switched on and told to play in one frame bursts once.
        if (!IsActive || (IsPlaying && (Style.Rate > 0 || _playedSeconds == 0)))
            return;

        (IsPlaying, _playedSeconds, _owed) = (true, 0, 0);
        Emit(Style.Burst);
    }
}
