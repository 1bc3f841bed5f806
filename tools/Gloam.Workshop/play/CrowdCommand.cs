/*
 * Runs a seeded sandbox crowd for a fixed number of frames, hashing its state and measuring each
 * world step. Every frame first refills the crowd and turns the player, then times the step alone,
 * then feeds the level to the Fingerprint. Comparing the printed hashes of two runs shows whether
 * their play differed, whatever their timings.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Gloam.Workshop;

/// <summary>
/// Plays a sandbox crowd without drawing it and prints a fingerprint of where every bot stood and how healthy it was
/// after each frame, so that two builds or the crew on and off can be shown to play alike, with the step's times.
/// </summary>
internal static class CrowdCommand
{
    private const int WarmUpFrames = 60;

    public static Command Create()
    {
        var bots = new Option<int>("--bots") { DefaultValueFactory = _ => 200 };
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 600 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var alone = new Option<bool>("--alone") { Description = "Step on one thread, without the work crew" };
        var command = new Command("crowd", "Play a sandbox crowd and print a fingerprint of its play and its step times")
        {
            bots, frames, seed, alone,
        };
        command.SetAction(given => Run(
            given.GetValue(bots), given.GetValue(frames), given.GetValue(seed), given.GetValue(alone)));
        return command;
    }

    private static int Run(int bots, int frames, int seed, bool alone)
    {
        // Set before the game is created, so that its launch and loading already run in the chosen
        // mode.
        WorkCrew.IsShared = !alone;
        using var game = new HeadlessGame(seed, TimeProvider.System);
        SandboxCrowd.Open(game);
        var steps = new List<double>();
        var bytes = 0L;
        var print = new Fingerprint();
        // Negative frames are the warm-up: they are played in full but neither timed nor hashed,
        // so 600 frames mean 660 steps.
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            SandboxCrowd.TopUp(game, bots);
            SandboxCrowd.Sweep(game);
            // Read after the refill and the sweep, so their cost stays out. It counts this thread
            // only, so allocations on other threads are not in the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            World.Current.Step();
            var taken = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (frame < 0)
                continue;

            steps.Add(taken);
            bytes += allocated;
            print.Add(game.Level);
            // The hash runs on from frame to frame, so the first line that differs between two
            // runs places the split within the 100 frames before it.
            if ((frame + 1) % 100 == 0)
                Console.WriteLine($"frame {frame + 1} {print}");
        }

        foreach (var problem in game.Errors.Distinct())
            Console.Error.WriteLine(problem);
        Console.WriteLine($"fingerprint {print}");
        Console.WriteLine(new Figure("step_ms_p50", Timing.Percentile(steps, 0.5)));
        Console.WriteLine(new Figure("step_ms_p99", Timing.Percentile(steps, 0.99)));
        Console.WriteLine(new Figure("alloc_bytes", bytes / (double)steps.Count));
        return game.Errors.Count == 0 ? 0 : 1;
    }

    /// <summary>A running hash of the bots' positions and health, in the order the level lists them.</summary>
    private sealed class Fingerprint
    {
        private ulong _hash = 14695981039346656037;

        public void Add(Level level)
        {
            foreach (var gloamer in level.Gloamers)
                Add(gloamer);
            foreach (var ally in level.Allies)
                Add(ally);
            // The counts tell the lists apart: if the last gloamer's values turned up as the first
            // ally's, the sequence of bots alone would hash the same.
            Add(level.Gloamers.Count);
            Add(level.Allies.Count);
        }

        public override string ToString() => $"{_hash:x16}";

        private void Add(PlayersCore bot)
        {
            var place = bot.Owner.Position;
            // Hashes the exact bits, so even a difference in the last place of a float changes the
            // print.
            Add(BitConverter.SingleToInt32Bits(place.X));
            Add(BitConverter.SingleToInt32Bits(place.Y));
            Add(BitConverter.SingleToInt32Bits(place.Z));
            Add(BitConverter.SingleToInt32Bits(bot.Health));
        }

        /// <summary>
        /// An FNV-1a step taken on 32 bits at once instead of on single bytes. The cast to uint
        /// keeps a negative value from filling the upper half with ones, and the multiplication
        /// relies on wrapping round.
        /// </summary>
        private void Add(int value) => _hash = (_hash ^ (uint)value) * 1099511628211;
    }
}
