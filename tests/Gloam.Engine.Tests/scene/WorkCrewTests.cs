namespace Gloam.Engine.Tests;

public sealed class WorkCrewTests
{
    [Fact]
    public void Every_part_of_jobs_of_any_size_is_done_once_by_a_hand_of_the_crew()
    {
        // Back to back, so that a helper which woke late for one job would show by doing a part of the next twice.
        int[] sizes = [0, 1, 31, 32, 33, 500, 4000];
        foreach (var parts in sizes.SelectMany(size => Enumerable.Repeat(size, 50)))
        {
            var job = new Tally(parts);
            WorkCrew.Run(job, parts);

            Assert.All(job.Times, times => Assert.Equal(1, times));
            Assert.All(job.Hands, hand => Assert.InRange(hand, 0, WorkCrew.Hands - 1));
        }
    }

    [Fact]
    public void A_failing_part_fails_its_job_with_the_earliest_failure_and_the_crew_does_the_next_job_whole()
    {
        // The earlier part fails last, yet the job fails as one thread would have, on that part.
        for (var run = 0; run < 5; run++)
        {
            var failing = new Tally(1000, failingParts: [300, 700]);
            var failure = Assert.Throws<InvalidOperationException>(() => WorkCrew.Run(failing, 1000));
            Assert.Equal("300", failure.Message);
        }

        var next = new Tally(1000);
        WorkCrew.Run(next, 1000);
        Assert.All(next.Times, times => Assert.Equal(1, times));
    }

    private sealed class Tally(int parts, int[]? failingParts = null) : ICrewJob
    {
        public int[] Times { get; } = new int[parts];

        public int[] Hands { get; } = new int[parts];

        public void Do(int part, int hand)
        {
            Interlocked.Increment(ref Times[part]);
            Hands[part] = hand;
            if (failingParts is null || !failingParts.Contains(part))
                return;

            if (part == failingParts[0])
                Thread.Sleep(50);
            throw new InvalidOperationException($"{part}");
        }
    }
}
