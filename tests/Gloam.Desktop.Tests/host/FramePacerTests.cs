/*
 * Tests FramePacer against a simulated clock, so two minutes of play take no real waiting.
 * Simulate moves the time on by the pacer's wait, the work and the display's refresh, and returns
 * how many game frames each picture got; the sum gives the game's speed and the count gives the
 * pictures shown.
 */
namespace Gloam.Desktop.Tests;

public sealed class FramePacerTests
{
    private const int Seconds = 120;

    [Theory]
    [InlineData(59.94)]
    [InlineData(60)]
    [InlineData(60.05)]
    public void A_display_of_about_60_Hz_gets_one_frame_at_every_refresh(double refreshRate)
    {
        var pictures = Simulate(refreshRate, work: 0.011);

        Assert.All(pictures, frames => Assert.Equal(1, frames));
        Assert.Equal(refreshRate * Seconds, pictures.Count, 1.5);
    }

    /// <summary>
    /// Game time stays at 60 frames a second whatever is shown. Work of 0.025 s allows 1 / 0.025 =
    /// 40 pictures, so a picture gets 1.5 frames on average; at 50 Hz it gets 1.2.
    /// </summary>
    [Theory]
    [InlineData(null, 0.002, 60, 60)]
    [InlineData(null, 0.002, 30, 30)]
    [InlineData(null, 0.025, 60, 40)]
    [InlineData(144.0, 0.002, 60, 60)]
    [InlineData(50.0, 0.002, 60, 50)]
    public void The_game_keeps_real_time_on_any_display(double? refreshRate, double work, int target, double shown)
    {
        var pictures = Simulate(refreshRate, work, target);

        Assert.Equal(60, pictures.Sum() / (double)Seconds, 0.5);
        Assert.Equal(shown, pictures.Count / (double)Seconds, 1.0);
    }

    [Fact]
    public void A_long_stall_is_not_caught_up()
    {
        var pacer = new FramePacer();
        pacer.TakeFrames(0);

        // Ten seconds would be 600 frames. The surplus over the limit is dropped, so 17 ms later a
        // single frame is due.
        Assert.Equal(FramePacer.MaxFramesPerPicture, pacer.TakeFrames(10));
        Assert.Equal(1, pacer.TakeFrames(10.017));
    }

    /// <summary>The frames run for each picture; without a refresh rate, presenting does not wait.</summary>
    private static List<int> Simulate(double? refreshRate, double work, int target = 60)
    {
        var pacer = new FramePacer();
        // The fixed seed makes each run repeat the same delays.
        var jitter = new Random(1);
        List<int> pictures = [];
        for (double now = 0; now < Seconds;)
        {
            now += pacer.WaitAt(now, target);
            pictures.Add(pacer.TakeFrames(now));
            now += work;
            // Presenting waits for the next refresh and returns up to 2 ms late: at 60 Hz, 0.020
            // becomes 2 / 60 = 0.0333 plus the delay.
            if (refreshRate is { } rate)
                now = Math.Ceiling(now * rate) / rate + jitter.NextDouble() * 0.002;
        }

        return pictures;
    }
}
