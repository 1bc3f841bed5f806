/*
 * Steps a world by hand and checks how many particles live and where they fly. Place adds an
 * emitter through the static Scene, so the world must exist first; Wait runs the frames, and the
 * tests then read the static Particles.
 */
namespace Gloam.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly World _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_effect_bursts_once_streams_for_its_duration_and_dies_out()
    {
        var emitter = Place(new ParticleStyle { Burst = 5, Rate = 20, Duration = 0.5f, Lifetime = 1 });
        emitter.Play();
        Assert.Equal(5, Particles.Living.Length);

        Wait(0.8f);
        Assert.False(emitter.IsPlaying);
        // The burst gives 5 and the stream 20 × 0.5 = 10, with one less allowed for frame timing.
        Assert.InRange(Particles.Living.Length, 14, 15);

        Wait(0.8f);
        Assert.Equal(0, Particles.Living.Length);
    }

    [Fact]
    public void Stopping_lets_particles_live_on_but_switching_off_removes_them()
    {
        var flame = Place(new ParticleStyle { Rate = 60 });
        var smoke = flame.Owner.AddChild("Smoke").Add(new ParticleEmitter { Style = flame.Style });
        Wait(0.2f);

        flame.Stop();
        Wait(0.2f);
        Assert.False(smoke.IsPlaying);
        // Two emitters at 60 a second make about 12 each in the first 0.2 s; after the stop none
        // are added.
        Assert.InRange(Particles.Living.Length, 22, 24);

        flame.Owner.Active = false;
        flame.Owner.Active = true;
        Assert.Equal(0, Particles.Living.Length);
    }

    /// <summary>
    /// Yaw 90 aims the launch along +X. After one second without drag, x = 4 and y = -10 / 2 = -5;
    /// following adds the emitter's 100. Drag 2 decays speed exponentially: x = 4(1 - e^-2) / 2 =
    /// 1.729 and y = -5(1 - 0.432) = -2.838.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 4, -5)]
    [InlineData(true, 0, 104, -5)]
    [InlineData(false, 2, 1.729f, -2.838f)]
    public void A_particle_flies_from_its_emitter_and_falls(bool follows, float drag, float x, float y)
    {
        var emitter = Place(new ParticleStyle
        {
            Spread = 0,
            Speed = 4,
            Gravity = 10,
            Drag = drag,
            Lifetime = 2,
            FollowsEmitter = follows,
        });
        emitter.Owner.Euler = new(0, 90, 0);
        emitter.Emit(1);

        emitter.Owner.Position = new(100, 0, 0);
        Wait(1);

        Assert.InRange(Vector3.Distance(new(x, y, 0), Particles.Living[0].LookAt(Clock.Now).Position), 0, 0.05f);
    }

    [Fact]
    public void A_full_store_that_nobody_looks_at_makes_room_again()
    {
        var emitter = Place(new ParticleStyle { Burst = Particles.Capacity + 10, Lifetime = 0.1f });
        Wait(0.2f);

        emitter.Emit(3);

        Assert.Equal(3, Particles.Living.Length);
    }

    private static ParticleEmitter Place(ParticleStyle style) =>
        Scene.Add("Effect").Add(new ParticleEmitter { Style = style });

    private void Wait(float seconds)
    {
        // Rounding keeps a quotient such as 12.000001 from running a thirteenth frame.
        for (var frame = 0; frame < MathF.Round(seconds / Clock.FrameSeconds); frame++)
            _world.Step();
    }
}
