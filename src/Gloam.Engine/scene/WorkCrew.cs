using System.Runtime.ExceptionServices;

namespace Gloam.Engine;

/// <summary>
/// A job made of parts that read shared state and each write only their own answer. A part never starts a job of its
/// own: the crew runs one job at a time.
/// </summary>
internal interface ICrewJob
{
    /// <param name="part">Which part to do.</param>
    /// <param name="hand">Which of the crew does it, from 0 to <see cref="WorkCrew.Hands"/> less one, for scratch.</param>
    void Do(int part, int hand);
}

/// <summary>
/// Threads that share out the parts of a job with the calling thread, which returns once all are done. The answers are
/// the same as from one thread, so long as each part only reads what no part writes; the caller applies them in order.
/// </summary>
internal static class WorkCrew
{
    /// <summary>
    /// Below this many parts, each about one agent's walk or one collider's search, waking the crew costs more than it
    /// saves: shared out, the few dozen bots of a map took longer to step than on one thread.
    /// </summary>
    internal const int FewestShared = 128;

    /// <summary>Stands for the next part while no job is open, so that a helper that wakes late takes none.</summary>
    private const long Closed = int.MaxValue;

    /// <summary>Half the cores, leaving room for the drawing and for whatever else the machine runs.</summary>
    public static readonly int Hands = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>
    /// Off, the calling thread does every part itself, and systems that work ahead of their turns step in the plain
    /// order instead: the answers are the same, only slower.
    /// </summary>
    public static bool IsShared { get; set; } = true;

    private static readonly SemaphoreSlim _call = new(0);
    private static readonly Lock _oneJobAtATime = new();
    private static readonly Lock _failing = new();

    // The job's number in the high half and its next part in the low half, claimed in one exchange: a helper that
    // read an older job's number can claim no part of a newer one.
    private static long _claims = Closed;
    private static ICrewJob? _job;
    private static int _parts;
    private static int _done;
    private static Exception? _failure;
    private static int _failedPart;
    private static bool _isHired;

    /// <summary>
    /// Whether a job of so many parts, each worth so many of the small ones, would be shared out, rather than done by the
    /// calling thread alone.
    /// </summary>
    public static bool WouldShare(int parts, int partSize = 1) =>
        IsShared && Hands > 1 && (long)parts * partSize >= FewestShared;

    public static void Run(ICrewJob job, int parts, int partSize = 1)
    {
        if (!WouldShare(parts, partSize))
        {
            for (var part = 0; part < parts; part++)
                job.Do(part, hand: 0);
            return;
        }

        lock (_oneJobAtATime)
        {
            Hire();
            (_job, _parts, _done, _failure) = (job, parts, 0, null);
            var number = (_claims >> 32) + 1;
            Volatile.Write(ref _claims, number << 32);
            var asleep = Hands - 1 - _call.CurrentCount;
            if (asleep > 0)
                _call.Release(asleep);
            DoParts(hand: 0);

            // Helpers that never woke in time are not waited for; one that took a part finishes it.
            var wait = new SpinWait();
            while (Volatile.Read(ref _done) < parts)
                wait.SpinOnce(sleep1Threshold: -1);

            Volatile.Write(ref _claims, (number << 32) | Closed);
            (_job, var failure, _failure) = (null, _failure, null);
            if (failure is not null)
                ExceptionDispatchInfo.Throw(failure);
        }
    }

    private static void Hire()
    {
        if (_isHired)
            return;

        for (var hand = 1; hand < Hands; hand++)
        {
            var helper = new Thread(Serve) { IsBackground = true, Name = $"Work crew {hand}" };
            helper.Start(hand);
        }

        _isHired = true;
    }

    private static void Serve(object? hand)
    {
        while (true)
        {
            _call.Wait();
            DoParts((int)hand!);
        }
    }

    private static void DoParts(int hand)
    {
        while (true)
        {
            var claims = Volatile.Read(ref _claims);
            var (job, parts) = (_job, _parts);
            var part = (int)(claims & uint.MaxValue);
            if (job is null || part >= parts)
                return;
            if (Interlocked.CompareExchange(ref _claims, claims + 1, claims) != claims)
                continue;

            try
            {
                job.Do(part, hand);
            }
            catch (Exception failure)
            {
                // The failure of the earliest part, as one thread would have met first.
                lock (_failing)
                {
                    if (_failure is null || part < _failedPart)
                        (_failure, _failedPart) = (failure, part);
                }
            }
            finally
            {
                Interlocked.Increment(ref _done);
            }
        }
    }
}
