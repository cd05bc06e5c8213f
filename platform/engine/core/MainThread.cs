using System.Collections.Concurrent;

namespace Platform;

/// <summary>
/// The way back from background work. Take <see cref="Current"/> when the work starts: what is posted to an engine
/// that has since shut down is dropped.
/// </summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly ManualResetEventSlim _frameMayStart = new(true);
    private readonly Lock _gate = new();
    private readonly int _threadId = Environment.CurrentManagedThreadId;
    private int _outstanding;
    private bool _urgentFinished;

    private MainThread() { }

    public static MainThread Current { get; private set; } = new();

    public static bool IsCurrent => Environment.CurrentManagedThreadId == Current._threadId;

    /// <summary>Runs the action at the start of a coming frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>
    /// Runs the work on the thread pool and hands its finished task, faulted or not, to the main thread.
    /// </summary>
    public void Run<T>(Func<T> work, Action<Task<T>> finished) => Await(Task.Run(work), finished);

    /// <summary>
    /// Hands a running task to the main thread when it ends. A stepped clock slows down while it runs.
    /// </summary>
    /// <param name="urgent">Its end cuts a stepped clock's wait short, because more work is queued behind it.</param>
    public void Await<TTask>(TTask task, Action<TTask> finished, bool urgent = false) where TTask : Task
    {
        CountOutstanding(+1);
        task.ContinueWith(_ =>
        {
            Post(() => finished(task));
            CountOutstanding(-1, urgent);
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    /// <summary>
    /// Gives awaited work up to one frame of real time. A stepped clock calls this between frames, so that it does not
    /// run minutes ahead of a download.
    /// </summary>
    public void WaitForBackgroundWork() => _frameMayStart.Wait(TimeSpan.FromSeconds(Engine.SteppedFrameTime));

    internal static void Claim() => Current = new MainThread();

    internal void Deliver()
    {
        lock (_gate)
        {
            _urgentFinished = false;
            CountOutstanding(0);
        }

        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }

    private void CountOutstanding(int change, bool urgent = false)
    {
        lock (_gate)
        {
            _outstanding += change;
            _urgentFinished |= urgent;
            if (_outstanding == 0 || _urgentFinished)
                _frameMayStart.Set();
            else
                _frameMayStart.Reset();
        }
    }
}
