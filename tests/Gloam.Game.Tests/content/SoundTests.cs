/*
 * Checks sound at two levels: the raw samples of each entry in GameSounds.All, and the sources
 * that play while a scripted game is stepped. The scripted tests read IsPlaying between steps,
 * since game time moves only when the test advances it. Two of them first wait for silence,
 * because a sound left over from an earlier event would let the assertion pass without the event
 * under test.
 */
using Gloam.Content;
using Gloam.Desktop;
using Kestrow.Brasswick;
using static Gloam.Configuration;

namespace Gloam.Tests;

public sealed class SoundTests
{
    private const float Silence = 0.002f;

    [Fact]
    public void Every_clip_is_audible_and_clean() => Assert.All(GameSounds.All(), entry =>
    {
        var samples = entry.Clip.Samples;
        Assert.True(samples.All(float.IsFinite), "It is not all numbers.");
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.99f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.3f);
        // A mean away from zero is a constant offset, which wastes headroom and is heard as a
        // thump when the clip starts or stops.
        Assert.InRange(samples.Average(), -Silence, Silence);
        if (!entry.Loops)
        {
            // A clip that plays once must begin and end near zero, as a jump from or to silence is
            // itself a click.
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, Silence);
            return;
        }

        // A click is a step that stands out from the steps round it.
        float StepAt(int index) => MathF.Abs(samples[(index + 1) % samples.Length] - samples[index % samples.Length]);
        // StepAt wraps round, so the step at the last index runs from the last sample to the
        // first. With 1000 samples the seam is 999, and the range covers 949 to 1049, whose upper
        // part wraps to 0 to 49.
        var seam = samples.Length - 1;
        var nearby = Enumerable.Range(seam - 50, 101).Where(index => index != seam).Max(StepAt);
        Assert.InRange(StepAt(seam), 0, 1.5f * nearby + Silence);
    });

    [Fact]
    public void Coins_the_countdown_and_both_ends_of_a_round_each_sound_and_fall_silent()
    {
        using var game = TestGame.AtMenu();
        var speaker = Scene.Find<InterfaceCues>()!.Find<SoundSource>()!;
        void AssertSoundsAfter(Action moment)
        {
            game.WaitUntil(() => !speaker.IsPlaying, limit: 3);
            moment();
            game.Step();
            Assert.True(speaker.IsPlaying);
        }

        AssertSoundsAfter(() => Wallet.Add(10));
        game.StartMatch();
        AssertSoundsAfter(() => game.WaitUntil(() => game.Windows.Game._startTimerLabel.Text == "1"));
        AssertSoundsAfter(() => game.WaitUntil(() => game.IsRoundRunning));
        AssertSoundsAfter(game.Windows.Game.EndRound);
        // The earlier waits cover the other sounds, so this one shows that the last of them ends
        // too.
        game.WaitUntil(() => !speaker.IsPlaying, limit: 3);
    }

    [Theory]
    [InlineData(PlayerType.Human)]
    [InlineData(PlayerType.Gloamer)]
    public void A_jump_and_a_fall_sound_but_a_walk_on_the_flat_does_not(PlayerType side)
    {
        using var game = TestGame.InQuietRound(side: side);
        var voice = game.Player.Find<MoveCues>()!.Voice;
        var ground = game.Player.Owner.Position;
        void AssertSoundsAfter(Action move, float seconds, bool sounds)
        {
            // Being grounded matters as much as silence here: a landing left over from the
            // previous move would be heard as part of the next.
            game.WaitUntil(() => !voice.IsPlaying && game.Player.CharacterMovement.IsGrounded(), limit: 3);
            move();
            // A short sound can start and stop inside the window, so playback is sampled on each
            // frame and not just at the end.
            var heard = false;
            for (var end = Clock.Now + seconds; Clock.Now < end; game.Step())
                heard |= voice.IsPlaying;
            Assert.Equal(sounds, heard);
        }

        AssertSoundsAfter(() => game.Send(InputEvent.KeyDown(Key.W)), 1, sounds: false);
        game.Send(InputEvent.KeyUp(Key.W));
        // The short window keeps to the take-off, while the fall below gets two seconds to reach
        // the ground.
        AssertSoundsAfter(game.Player.ShortJump, 0.05f, sounds: true);
        AssertSoundsAfter(() => game.Teleport(game.Player.Owner.Position + 6 * Vector3.UnitY), 2, sounds: true);
        Assert.InRange(game.Player.Owner.Position.Y, ground.Y - 1, ground.Y + 1);
    }

    [Fact]
    public void Footfalls_keep_the_stride_take_turns_at_the_feet_and_stop_in_the_air()
    {
        using var game = TestGame.InQuietRound(MapType.Sandbox);
        var footsteps = game.Player.Find<FootstepPlayer>()!;
        SoundSource[] feet = [footsteps.audioSource!, footsteps.otherFootSource!];
        var eyes = Player.Instance.MainCamera.Find<SoundListener>()!.Owner.Position;
        Assert.All(feet, foot => Assert.InRange(eyes.Y - foot.Owner.Position.Y, 1, 2));
        Assert.NotEqual(feet[0].Owner.Position, feet[1].Owner.Position);

        int[] Footfalls(float seconds)
        {
            var (falls, was) = (new int[2], feet.Select(foot => foot.IsPlaying).ToArray());
            for (var end = Clock.Now + seconds; Clock.Now < end; game.Step())
            {
                for (var foot = 0; foot < 2; foot++)
                {
                    // Only a change from silent to playing counts, so a sound that lasts many
                    // frames is one footfall, and one already playing at the start is none.
                    falls[foot] += feet[foot].IsPlaying && !was[foot] ? 1 : 0;
                    was[foot] = feet[foot].IsPlaying;
                }
            }

            return falls;
        }

        game.Devices = new KeyboardAndMouse();
        game.WaitUntil(game.Player.CharacterMovement.IsGrounded, limit: 3);
        game.Send(InputEvent.KeyDown(Key.W));
        var ran = Footfalls(3);
        Assert.True(footsteps.characterAnimator!.GetBool(AHashes.Running));
        // If runStepSeconds were 0.3, three seconds would hold 10 steps, and 8 to 11 would pass.
        // The wider margin below allows for getting up to speed.
        Assert.InRange(ran.Sum(), 3 / footsteps.runStepSeconds - 2, 3 / footsteps.runStepSeconds + 1);
        Assert.InRange(ran[0] - ran[1], -1, 1);

        // W is still held, so only being in the air can silence the steps. The count must end
        // before the landing, after which running would resume.
        game.Teleport(game.Player.Owner.Position + 6 * Vector3.UnitY);
        game.Step();
        Assert.Equal(0, Footfalls(0.6f).Sum());
    }
}
