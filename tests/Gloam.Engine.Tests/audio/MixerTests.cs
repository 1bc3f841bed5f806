/*
 * Plays sounds in a small world and checks the samples that the mixer returns. The world comes
 * from a field initializer, so it exists before the constructor turns output on and adds a
 * listener. A test sets up sources through Source and Tone, calls Listen to step and mix frame by
 * frame, and asserts on what it gets back. Where a result of Listen is dropped, the frames let a
 * fade, a sound or the limiter run out before the next measurement.
 */
using System.Runtime.InteropServices;

namespace Gloam.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const int SamplesPerFrame = Mixer.SampleRate / 60;

    private readonly World _world = new();

    public MixerTests()
    {
        Mixer.Current.HasOutput = true;
        Scene.Add("Ears").Add(new SoundListener());
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The clip lasts 60 frames at pitch 1 and 30 at pitch 2. Playing 10 and then frames - 12
    /// leaves 2 to go, and 3 more pass the end. Neither the 100 paused frames nor the stopped clock
    /// may change that count.
    /// </summary>
    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 30)]
    public void Without_a_device_a_sound_keeps_time_and_is_never_made(float pitch, int frames)
    {
        Mixer.Current.HasOutput = false;
        Clock.Scale = 0;
        var clip = new SoundClip("Unheard", 1, () => []);
        var source = Source(clip);
        source.Pitch = pitch;

        source.Play();
        Listen(10);
        source.Pause();
        Listen(100);
        Assert.False(source.IsPlaying);
        source.Play();
        Listen(frames - 12);
        Assert.True(source.IsPlaying);
        Listen(3);

        Assert.False(source.IsPlaying);
        Assert.False(clip.IsReady);
    }

    [Fact]
    public void A_hush_leaves_only_the_interface_to_be_heard_for_as_long_as_it_lasts()
    {
        // Both tones run in phase, so together they would peak at 0.5. A peak of 0.2 means the
        // button alone is heard.
        var (world, button) = (Source(Tone(0.3f)), Source(Tone(0.2f)));
        (world.Loop, button.Loop, button.IsInterface) = (true, true, true);
        world.Play();
        button.Play();
        var hush = Scene.Add("Curtain").Add(new Hush());

        Listen(5);
        Assert.Equal(0.2f, Listen(5).Max(frame => frame.X), 0.01f);
        hush.Owner.Active = false;
        button.Stop();
        Listen(5);
        Assert.Equal(0.3f, Listen(5).Max(frame => frame.X), 0.01f);
    }

    [Fact]
    public void Sounds_in_the_world_pan_and_fade_with_distance()
    {
        var source = Source(Tone(0.3f));
        (source.Loop, source.SpatialBlend, source.MaxDistance) = (true, 1, 30);
        source.Play();

        // Drops 5 frames so that the move has taken effect, then takes the peak of each channel
        // separately. X is the left channel, Y the right.
        Vector2 PeakAt(float x, float z)
        {
            source.Owner.Position = new Vector3(x, 0, z);
            Listen(5);
            return Listen(5).Aggregate(Vector2.Max);
        }

        Assert.Equal(0.3f, PeakAt(0, 1).X, 0.01f);
        Assert.True(PeakAt(5, 0).Y > 2 * PeakAt(5, 0).X);
        Assert.True(PeakAt(-5, 0).X > 2 * PeakAt(-5, 0).Y);
        Assert.InRange(PeakAt(0, 15).X, 0.02f, PeakAt(0, 5).X / 2);
        Assert.Equal(Vector2.Zero, PeakAt(0, 31));
    }

    [Fact]
    public void Nothing_clicks_when_a_loop_wraps_pauses_resumes_is_muted_or_stops()
    {
        var source = Source(Tone(0.4f));
        source.Loop = true;
        // Destroying the owner has to come last, because each round plays the same source again.
        Action[] silencers = [source.Pause, () => SoundListener.Volume = 0, source.Stop, () => source.Owner.Destroy()];

        List<Vector2> heard = [];
        foreach (var silence in silencers)
        {
            SoundListener.Volume = 1;
            source.Play();
            // The clip is 60 frames long, so 67 carry the loop past its wrap.
            heard.AddRange(Listen(67));
            Assert.True(heard[^SamplesPerFrame..].Max(sample => sample.X) > 0.35f);
            silence();
            heard.AddRange(Listen(6));
            Assert.Equal(Vector2.Zero, heard[^1]);
        }

        // The rounds follow on without a gap, so the joins between them are compared too. A cut
        // near the peak would jump by about 0.4.
        Assert.InRange(heard.Zip(heard.Skip(1), Vector2.Distance).Max(), 0, 0.03f);
    }

    [Fact]
    public void One_shots_overlap_and_outlive_their_source()
    {
        var source = Source(null);
        // The shots start together, so their peaks add up to 0.2 + 0.5 × 0.2 = 0.3. The 50 and 10
        // frames heard afterwards make up the clip's whole second.
        source.PlayOneShot(Tone(0.2f));
        source.PlayOneShot(Tone(0.2f), 0.5f);
        Assert.True(source.IsPlaying);
        source.Owner.Destroy();
        Listen(50);

        Assert.Equal(0.3f, Listen(10).Max(sample => sample.X), 0.01f);

        // The limiter holds the mix back by a few milliseconds, to see its peaks coming.
        Listen(1);
        Assert.All(Listen(2), sample => Assert.Equal(Vector2.Zero, sample));
    }

    [Theory]
    [InlineData(0.01f, 0.01f * (Mixer.MaxVoices - 1) + 0.1f)]
    [InlineData(1, 0.95f)]
    public void A_crowd_is_cut_to_its_loudest_voices_and_never_clips(float volume, float peak)
    {
        var clip = Tone(1);
        var source = Source(null);
        for (var i = 0; i < 100; i++)
            source.PlayOneShot(clip, volume);
        // The loudest shot comes last, so it is heard only if voices are kept by loudness and not
        // by order. At volume 0.01 it adds 0.1 to MaxVoices - 1 quiet ones.
        source.PlayOneShot(clip, 10 * volume);

        Assert.InRange(Listen(5).Max(sample => Math.Abs(sample.X)), 0, 1);
        Assert.InRange(Listen(40).Max(sample => sample.X), peak - 0.02f, peak + 0.001f);
    }

    [Fact]
    public void A_sudden_overload_is_turned_down_before_it_arrives_and_never_flattened_on_the_ceiling()
    {
        var quiet = Source(Tone(0.2f));
        quiet.Loop = true;
        quiet.Play();
        Listen(30);
        Source(null).PlayOneShot(Tone(1), 4);

        var heard = Listen(30);
        // Counts neighbouring samples that both sit at the ceiling of 0.95. A flattened peak would
        // stay there for a run of samples.
        var pinned = heard.Zip(heard.Skip(1)).Count(pair => Math.Abs(pair.First.X) >= 0.949f && Math.Abs(pair.Second.X) >= 0.949f);
        Assert.Equal(0, pinned);
        Assert.InRange(heard.Max(sample => Math.Abs(sample.X)), 0.9f, 0.95f);
    }

    [Fact]
    public void The_mix_gives_way_under_a_ducking_sound_and_comes_back_after_it()
    {
        var steady = Source(Tone(0.2f));
        steady.Loop = true;
        steady.Play();
        Listen(30);
        var before = Listen(10).Max(sample => sample.X);

        // These samples last 3 frames, so after the 4 dropped below only the steady tone is left
        // to measure, still turned down.
        var blast = new SoundClip("Blast", 1, () => [.. Tone(0.5f).Samples.Take(Mixer.SampleRate / 20)]);
        Assert.NotEmpty(blast.Samples);
        Scene.Add("Blast").Add(new SoundSource { Ducks = true }).PlayOneShot(blast);
        Listen(4);
        var under = Listen(6).Max(sample => sample.X);
        Listen(90);
        var after = Listen(10).Max(sample => sample.X);

        Assert.InRange(under, 0, before / 1.6f);
        Assert.Equal(before, after, 0.01f);
    }

    [Fact]
    public void A_varying_source_plays_each_time_a_little_off_its_pitch_and_level_and_a_crowd_starts_out_of_step()
    {
        var source = Source(null);
        source.Varies = true;
        // ToList plays the rounds once; without it Max and Min would each play them afresh.
        var levels = Enumerable.Range(0, 12).Select(_ =>
        {
            source.PlayOneShot(Tone(0.1f));
            var peak = Listen(3).Max(sample => sample.X);
            source.Stop();
            Listen(2);
            return peak;
        }).ToList();
        Assert.InRange(levels.Max() / levels.Min(), 1.05f, 1.42f);

        var loops = Enumerable.Range(0, 3).Select(_ => Source(Tone(0.1f))).ToList();
        loops.ForEach(loop => (loop.Loop, loop.StartsAnywhere) = (true, true));
        loops.ForEach(loop => loop.Play());
        Listen(1);
        Assert.InRange(Listen(1)[0].X, -0.25f, 0.25f);
    }

    [Fact]
    public void A_clip_stored_at_half_the_rate_plays_as_long_and_at_the_same_pitch()
    {
        const int rate = Mixer.SampleRate / 2;
        var clip = new SoundClip("Half", 1, () =>
            [.. Enumerable.Range(0, rate).Select(i => 0.2f * MathF.Sin(i * MathF.Tau * 110 / rate))], rate);
        Assert.Equal(rate, clip.Samples.Length);
        Source(clip).Play();

        // Half a second at 110 Hz rises through zero about 55 times. Samples read at the full rate
        // would double that.
        var heard = Listen(30);
        var crossings = heard.Zip(heard.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.InRange(crossings, 54, 56);
        Listen(31);
        Assert.All(Listen(2), sample => Assert.Equal(Vector2.Zero, sample));
    }

    private static SoundSource Source(SoundClip? clip) => Scene.Add("Source").Add(new SoundSource { Clip = clip });

    /// <summary>
    /// One second at 110 Hz holds whole cycles, so a loop joins up smoothly. Reading Samples runs
    /// the factory before the clip is played.
    /// </summary>
    private static SoundClip Tone(float amplitude)
    {
        const float radiansPerSample = MathF.Tau * 110 / Mixer.SampleRate;
        var clip = new SoundClip("Tone", 1, () =>
            [.. Enumerable.Range(0, Mixer.SampleRate).Select(i => amplitude * MathF.Sin(i * radiansPerSample))]);
        Assert.NotEmpty(clip.Samples);
        return clip;
    }

    /// <summary>
    /// Steps the world before mixing each frame, so the mix follows that step. The cast lets Mix
    /// write both channels straight into the frame's slice of the result.
    /// </summary>
    private Vector2[] Listen(int frames)
    {
        var heard = new Vector2[frames * SamplesPerFrame];
        for (var i = 0; i < frames; i++)
        {
            _world.Step();
            Mixer.Current.Mix(MemoryMarshal.Cast<Vector2, float>(heard.AsSpan(i * SamplesPerFrame, SamplesPerFrame)));
        }

        return heard;
    }
}
