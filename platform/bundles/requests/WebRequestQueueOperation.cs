namespace Platform.Bundles;

/// <summary>A web request that waits for its turn in the <see cref="WebRequestQueue"/>.</summary>
public sealed class WebRequestQueueOperation(WebRequest request)
{
    public WebRequest Request { get; } = request;

    /// <summary>The request once it is running; null while it waits, and when it could not be sent.</summary>
    public WebRequest? Result { get; private set; }

    /// <summary>The wait is over; the request itself may still be running.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Called once when the wait ends, which may have happened before the queue returned this.</summary>
    public Action<WebRequest?>? OnComplete { get; set; }

    /// <summary>Reports the end of the request itself: null when it succeeded, else the reason.</summary>
    internal void Follow(Action<string?> finished)
    {
        if (IsDone)
            OnSent(Result);
        else
            OnComplete = OnSent;

        void OnSent(WebRequest? running)
        {
            if (running is null)
                finished("the request could not be sent");
            else
                running.Completed += _ => finished(running.Error);
        }
    }

    internal void Complete(WebRequest? running)
    {
        Result = running;
        IsDone = true;
        OnComplete?.Invoke(running);
    }
}
