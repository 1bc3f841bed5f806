using Gloam.Content;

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
        Assert.InRange(samples.Average(), -Silence, Silence);
        if (!entry.Loops)
        {
            Assert.InRange(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]), 0, Silence);
            return;
        }

        // A click is a step that stands out from the steps round it.
        float StepAt(int index) => MathF.Abs(samples[(index + 1) % samples.Length] - samples[index % samples.Length]);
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
        game.WaitUntil(() => !speaker.IsPlaying, limit: 3);
    }
}
