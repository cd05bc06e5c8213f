namespace Ozmar;

/// <summary>Work on the thread pool that a routine can wait for. Its result is read on the main thread.</summary>
public sealed class BackgroundWork<T> : IWaitable
{
    public BackgroundWork(Func<T> work) => MainThread.Current.Run(work, finished =>
    {
        if (finished.IsCompletedSuccessfully)
            Result = finished.Result;
        else
            Error = finished.Exception?.InnerException;
        IsDone = true;
    });

    public bool IsDone { get; private set; }

    /// <summary>The default value until done, and when the work failed.</summary>
    public T? Result { get; private set; }

    public Exception? Error { get; private set; }
}
