using System.Diagnostics;
using System.Net;

namespace Drakmoor.Server;

/// <summary>
/// Runs the slow password hashes on threads of their own, no more at once than there are cores, so that a burst of
/// them leaves the rest of the server its threads. Waiting hashes are served by address: first the address with the
/// fewest waiting, and of those the one that has had the least of the workers lately while others waited. So a burst
/// from some addresses waits behind itself, and anyone else's hash comes next. An address's share is the number of its
/// hashes that were run while another address waited, halved every few seconds. The workers yield the cores to the
/// rest of the server whenever it has work, so that however many hashes wait, connections are still taken in and
/// answered at once.
/// </summary>
public sealed class PasswordWork : IDisposable
{
    private static readonly TimeSpan HalfLife = TimeSpan.FromSeconds(5);

    /// <summary>Below this an address's share counts as none, and is forgotten once it has nothing waiting.</summary>
    private const double Forgotten = 1.0 / 64;

    private readonly Lock turn = new();
    private readonly Dictionary<IPAddress, Sender> senders = [];

    /// <summary>Counts the waiting hashes; each worker takes one count for each that it runs.</summary>
    private readonly SemaphoreSlim queued = new(0);
    private readonly Thread[] workers;
    private bool isStopping;
    private long nextSweep;

    public PasswordWork(int workerCount)
    {
        workers = [.. Enumerable.Range(0, workerCount).Select(_ => new Thread(Serve) { IsBackground = true })];
        Array.ForEach(workers, worker => worker.Start());
    }

    /// <summary>One worker a core.</summary>
    public PasswordWork()
        : this(Environment.ProcessorCount) { }

    /// <summary>Runs the work in the sender's turn, unless it is abandoned before its turn comes.</summary>
    /// <exception cref="OperationCanceledException">It was abandoned before it ran.</exception>
    public Task<T> Run<T>(IPAddress sender, Func<T> work, CancellationToken abandoned = default)
    {
        var job = new Job<T>(work, Connections.WaitForWork(), abandoned);
        lock (turn)
        {
            if (!senders.TryGetValue(sender, out var waiting))
                senders[sender] = waiting = new();
            waiting.Jobs.Enqueue(job);
        }
        queued.Release();
        return job.Done;
    }

    public void Dispose()
    {
        lock (turn)
            isStopping = true;
        queued.Release(workers.Length);
        Array.ForEach(workers, worker => worker.Join());
        queued.Dispose();
        // Nobody waits for ever on work that will not run.
        foreach (var job in senders.Values.SelectMany(sender => sender.Jobs))
            job.Abandon();
    }

    private void Serve()
    {
        BackgroundWork.LowerThisThread();
        while (true)
        {
            queued.Wait();
            if (Next() is not { } job)
                return;
            job.Run();
        }
    }

    /// <summary>The oldest job of the address that has had the least lately; null once stopping.</summary>
    private Job? Next()
    {
        long now = Stopwatch.GetTimestamp();
        lock (turn)
        {
            if (isStopping)
                return null;
            var candidates = senders.Values.Where(sender => sender.Jobs.Count > 0).ToList();
            var least = candidates.MinBy(sender => (sender.Jobs.Count, sender.ShareAt(now)))!;
            // Work that kept nobody waiting is no one's share.
            if (candidates.Count > 1)
                least.Add(now);
            var job = least.Jobs.Dequeue();
            if (now >= nextSweep)
                ForgetIdle(now);
            return job;
        }
    }

    /// <summary>Keeps only the addresses that wait or have had a share lately, so that ever new ones cannot fill memory.</summary>
    private void ForgetIdle(long now)
    {
        nextSweep = now + Stopwatch.Frequency;
        foreach (var (address, sender) in senders)
        {
            if (sender.Jobs.Count == 0 && sender.ShareAt(now) < Forgotten)
                senders.Remove(address);
        }
    }

    private sealed class Sender
    {
        private double share;
        private long sharedAt;

        public Queue<Job> Jobs { get; } = new();

        public double ShareAt(long now) => share * Math.Pow(0.5, Stopwatch.GetElapsedTime(sharedAt, now) / HalfLife);

        public void Add(long now)
        {
            share = ShareAt(now) + 1;
            sharedAt = now;
        }
    }

    private abstract class Job
    {
        public abstract void Run();

        public abstract void Abandon();
    }

    /// <param name="mayStart">
    /// Tells, as the work is about to run, whether its request may still be answered, and that from now on its answer
    /// is on its way.
    /// </param>
    /// <param name="abandoned">
    /// Ends the wait at once, so that a request whose client is gone lets its connection go rather than holding it
    /// until the work's turn comes.
    /// </param>
    private sealed class Job<T> : Job
    {
        private readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly Func<T> work;
        private readonly Func<bool> mayStart;
        private readonly CancellationTokenRegistration whenAbandoned;

        public Job(Func<T> work, Func<bool> mayStart, CancellationToken abandoned)
        {
            (this.work, this.mayStart) = (work, mayStart);
            whenAbandoned = abandoned.Register(() => done.TrySetCanceled(abandoned));
        }

        public Task<T> Done => done.Task;

        public override void Abandon() => done.TrySetCanceled();

        public override void Run()
        {
            whenAbandoned.Dispose();
            if (done.Task.IsCompleted || !mayStart())
            {
                done.TrySetCanceled();
                return;
            }
            try
            {
                done.TrySetResult(work());
            }
            catch (Exception failure)
            {
                done.TrySetException(failure);
            }
        }
    }
}
