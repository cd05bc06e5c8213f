namespace Platform.Bundles;

/// <summary>How an operation ended; <see cref="None"/> while it runs.</summary>
public enum OperationStatus { None, Succeeded, Failed }

/// <summary>A counted hold on a running or finished operation. Whoever starts one owns its first reference.</summary>
public abstract class OperationHandle
{
    private static readonly HashSet<OperationHandle> Visited = [];

    private readonly List<OperationHandle> _parts = [];
    private Action<OperationHandle>? _completed;
    private int _references = 1;

    private protected OperationHandle(string debugName) => DebugName = debugName;

    /// <summary>
    /// Raised once per subscription, and never inside the subscribing call: who subscribes to a finished operation
    /// hears of it in the next frame. Giving back the last reference drops what has not been raised yet.
    /// </summary>
    public event Action<OperationHandle>? Completed
    {
        add
        {
            _completed += value;
            if (IsDone)
                MainThread.Current.Post(RaiseCompleted);
        }
        remove => _completed -= value;
    }

    public string DebugName { get; }
    public OperationStatus Status { get; private set; }
    public bool IsValid => _references > 0;
    public bool IsDone => Status != OperationStatus.None;

    /// <summary>Null while the operation runs, after a failure and once the last reference is given back.</summary>
    public object? Result { get; private set; }

    /// <summary>Why the operation failed.</summary>
    public string? Error { get; private set; }

    public float PercentComplete => IsDone ? 1 : Progress;

    private protected virtual float Progress
    {
        get
        {
            var sum = 0f;
            foreach (var part in _parts)
                sum += part.PercentComplete;
            return _parts.Count == 0 ? 0 : sum / _parts.Count;
        }
    }

    /// <summary>What this operation itself fetches, its parts not counted.</summary>
    private protected virtual DownloadStatus OwnDownload => default;

    /// <summary>The sum over every download that the operation waits or waited for, each counted once.</summary>
    public DownloadStatus GetDownloadStatus()
    {
        var status = SumDownloads();
        Visited.Clear();
        return status;
    }

    public void Acquire()
    {
        ThrowIfReleased();
        _references++;
    }

    /// <summary>Gives one reference back; the last one unloads whatever nobody else holds.</summary>
    public void Release()
    {
        ThrowIfReleased();
        if (--_references > 0)
            return;

        _completed = null;
        OnReleased();
        Result = null;
        foreach (var part in _parts)
            part.Release();
        _parts.Clear();
    }

    public override string ToString() => $"{DebugName} ({Status})";

    /// <summary>Runs when the last reference goes, while the result and the parts are still there.</summary>
    private protected virtual void OnReleased()
    {
    }

    /// <summary>Runs when the operation has ended and its subscribers have heard of it.</summary>
    private protected virtual void OnFinished()
    {
    }

    /// <summary>
    /// Takes over one reference on each part and goes on once all of them have ended, at once if they already have.
    /// A failed part fails this operation with the same error.
    /// </summary>
    private protected void After(IEnumerable<OperationHandle> parts, Action next)
    {
        _parts.AddRange(parts);
        var running = 1;
        foreach (var part in _parts.Where(part => !part.IsDone))
        {
            running++;
            part.Completed += OnPartDone;
        }
        OnPartDone(this);

        void OnPartDone(OperationHandle _)
        {
            if (--running > 0 || !IsValid)
                return;
            if (_parts.Find(part => part.Status == OperationStatus.Failed) is { } failed)
                Finish(OperationStatus.Failed, null, failed.Error);
            else
                Attempt(next);
        }
    }

    /// <summary>Runs a step on the thread pool and goes on with its result on the main thread, if still held.</summary>
    private protected void InBackground<T>(Func<T> work, Action<T> next) => MainThread.Current.Run(work, task =>
    {
        if (IsValid)
            Attempt(() => next(task.GetAwaiter().GetResult()));
        else if (task.IsCompletedSuccessfully)
            EngineObject.Destroy(task.Result as EngineObject);
    });

    /// <summary>Queues a web request and goes on once it has succeeded.</summary>
    private protected void Fetch(WebRequest request, bool isLowPriority, Action next)
    {
        request.StallTimeout = AssetSystem.StallTimeout;
        WebRequestQueue.QueueRequest(request, isLowPriority)
            .Follow(error => Attempt(error is null ? next : () => Fail(error)));
    }

    /// <summary>Runs a step of an operation that is still held; whatever it throws fails the operation.</summary>
    private protected void Attempt(Action step)
    {
        try
        {
            if (IsValid)
                step();
        }
        catch (Exception error) when (!IsDone)
        {
            Fail(error.Message);
        }
    }

    private protected void Succeed(object? result) => Finish(OperationStatus.Succeeded, result, null);

    private protected void Fail(string reason)
    {
        var error = $"{DebugName}: {reason}";
        Log.Error(error);
        Finish(OperationStatus.Failed, null, error);
    }

    private void Finish(OperationStatus status, object? result, string? error)
    {
        (Status, Result, Error) = (status, result, error);
        RaiseCompleted();
        OnFinished();
    }

    private void RaiseCompleted()
    {
        var subscribers = _completed;
        _completed = null;
        foreach (var subscriber in Delegate.EnumerateInvocationList(subscribers))
        {
            try
            {
                if (IsValid)
                    subscriber(this);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    private DownloadStatus SumDownloads()
    {
        if (!Visited.Add(this))
            return default;

        var sum = OwnDownload;
        foreach (var part in _parts)
            sum += part.SumDownloads();
        return sum;
    }

    private void ThrowIfReleased()
    {
        if (!IsValid)
            throw new InvalidOperationException($"The handle of {DebugName} has already been given back.");
    }
}

/// <summary>An operation whose kind of result is known.</summary>
public abstract class OperationHandle<T> : OperationHandle where T : class
{
    private protected OperationHandle(string debugName) : base(debugName)
    {
    }

    public new T? Result => (T?)base.Result;
}
