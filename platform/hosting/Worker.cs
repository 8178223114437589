using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The one way off the main thread. No work outlives <see cref="Runtime.Stop"/>, and under a <see cref="HeadlessHost"/> it all
/// happens between two steps, so that a seed replays a run exactly.
/// </summary>
public static class Worker
{
    static readonly PerRun<Pool> Current = new(() => new());

    /// <summary>Cancelled when the runtime stops. Slow work must heed it, because the stop waits.</summary>
    public static CancellationToken Stopping => Current.Value.Stopping.Token;

    public static Task Run(Action work) => Task.Factory.StartNew(work, Stopping, TaskCreationOptions.None, Current.Value);

    public static Task<T> Run<T>(Func<T> work) => Task.Factory.StartNew(work, Stopping, TaskCreationOptions.None, Current.Value);

    /// <summary>
    /// Goes on from a task, however it ends, on a worker thread. A failure of <paramref name="then"/> is logged.
    /// </summary>
    public static void After<TTask>(TTask task, Action<TTask> then) where TTask : Task =>
        task.ContinueWith(_ => Log.Guard(task, then), Stopping, TaskContinuationOptions.None, Current.Value);

    /// <summary>From now on work waits for <see cref="CatchUp"/>.</summary>
    internal static void Hold() => Current.Value.IsHeld = true;

    internal static void CatchUp() => Current.Value.CatchUp();

    internal static void Stop() => Current.Value.Stop();

    sealed class Pool : TaskScheduler
    {
        readonly ConcurrentQueue<Task> waiting = [];
        readonly CountdownEvent running = new(1);

        public CancellationTokenSource Stopping { get; } = new();
        public bool IsHeld { get; set; }

        public void CatchUp()
        {
            if (waiting.IsEmpty) return;
            var thread = new Thread(RunWaiting);
            thread.Start();
            thread.Join();
        }

        public void Stop()
        {
            Stopping.Cancel();
            running.Signal();
            running.Wait();
            // Work that never started ends as cancelled, rather than seeming to be on its way for ever.
            while (waiting.TryDequeue(out var task)) TryExecuteTask(task);
        }

        protected override void QueueTask(Task task)
        {
            waiting.Enqueue(task);
            if (!IsHeld) ThreadPool.QueueUserWorkItem(_ => RunWaiting());
        }

        protected override bool TryExecuteTaskInline(Task task, bool wasQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks() => waiting;

        void RunWaiting()
        {
            if (!running.TryAddCount()) return;
            while (waiting.TryDequeue(out var task)) TryExecuteTask(task);
            running.Signal();
        }
    }
}
