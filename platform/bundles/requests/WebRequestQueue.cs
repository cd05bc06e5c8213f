/*
 * Limits how many web requests run at once and holds the others in two queues, one for each
 * priority. QueueRequest starts a request or queues it; when a running one ends,
 * OnWebAsyncOpComplete gives up its slot and URL and starts the next, trying high priority first.
 * The list of active requests and the set of their URLs describe the same requests and have to
 * change together.
 */
namespace Platform.Bundles;

/// <summary>
/// Admits the bundle system's web requests by priority, never two for one URL at once. Main thread only.
/// </summary>
public static class WebRequestQueue
{
    private const int InitialLimit = 3;

    private static int s_MaxRequest = InitialLimit;
    private static int s_LowPriorityMaxConcurrentRequests = InitialLimit;
    private static readonly Queue<WebRequestQueueOperation> s_QueuedOperationsLowPriority = [];
    private static readonly Queue<WebRequestQueueOperation> s_QueuedOperationsHighPriority = [];
    private static readonly List<WebRequest> s_ActiveRequests = [];
    private static readonly HashSet<string> s_ActiveRequestUrls = [];

    static WebRequestQueue() => Engine.OnShutdown(Reset);

    public static int HighPriorityQueueOperationCount => s_QueuedOperationsHighPriority.Count;
    public static int LowPriorityQueueOperationCount => s_QueuedOperationsLowPriority.Count;
    public static int QueueOperationCount => HighPriorityQueueOperationCount + LowPriorityQueueOperationCount;
    public static int ActiveRequestCount => s_ActiveRequests.Count;
    public static int ActiveRequestUrlsCount => s_ActiveRequestUrls.Count;

    public static void SetMaxConcurrentRequests(int maxRequests)
    {
        if (maxRequests <= 0)
            throw new ArgumentException("MaxRequests must be 1 or greater.", nameof(maxRequests));
        s_MaxRequest = maxRequests;
        // Applies the new ceiling to the low-priority limit, which can sink here but not rise:
        // from 3 and 3, a maximum of 2 brings it to 1, and a later maximum of 10 leaves it at 1.
        // Running requests go on either way.
        SetLowPriorityMaxConcurrentRequests(s_LowPriorityMaxConcurrentRequests);
    }

    /// <summary>Leaves one slot free for high-priority requests whenever there is more than one.</summary>
    public static void SetLowPriorityMaxConcurrentRequests(int maxRequests) =>
        s_LowPriorityMaxConcurrentRequests = Math.Max(1, Math.Min(maxRequests, s_MaxRequest - 1));

    public static WebRequestQueueOperation QueueRequest(WebRequest request, bool isLowPriority)
    {
        var operation = new WebRequestQueueOperation(request);
        // Either limit is compared with the count of all active requests. With limits of 5 and 4,
        // a low-priority request waits as soon as four of any priority are running.
        var limit = isLowPriority ? s_LowPriorityMaxConcurrentRequests : s_MaxRequest;
        if (ActiveRequestCount < limit && !s_ActiveRequestUrls.Contains(request.Url))
            BeginWebRequest(operation);
        else
            (isLowPriority ? s_QueuedOperationsLowPriority : s_QueuedOperationsHighPriority).Enqueue(operation);
        return operation;
    }

    /// <summary>Blocks the main thread, making room by hand, until the request's turn has come.</summary>
    public static void WaitForRequestToBeActive(WebRequestQueueOperation request, int millisecondsTimeout)
    {
        var finished = new List<WebRequest>();
        WaitIn(s_QueuedOperationsHighPriority);
        WaitIn(s_QueuedOperationsLowPriority);

        void WaitIn(Queue<WebRequestQueueOperation> queue)
        {
            while (queue.Contains(request))
            {
                // Copied out, because DequeueRequest removes from the active list and may add to
                // it, which would break an enumeration of that list.
                finished.Clear();
                finished.AddRange(s_ActiveRequests.Where(running => running.IsTransferOver));
                foreach (var running in finished)
                {
                    // Has to be asked before DequeueRequest, which may take the head off the
                    // queue. After the return, the other finished requests still have their
                    // handlers and give up their slots through them.
                    var wasNext = queue.TryPeek(out var next) && next == request;
                    DequeueRequest(running);
                    if (wasNext)
                        return;
                }
                // The argument is the pause between two looks at the active requests, not a limit
                // on the whole wait.
                Thread.Sleep(millisecondsTimeout);
            }
        }
    }

    public static string ToLog()
    {
        // Keeps the last slash and what follows, so "a/b/c.bin" is shown as "/c.bin". Without a
        // slash, Max turns -1 into 0 and the whole URL is shown.
        var files = s_ActiveRequests.Select(request => request.Url[Math.Max(request.Url.LastIndexOf('/'), 0)..]);
        return $"HighPriorityQueueOperation: {HighPriorityQueueOperationCount}"
            + $"\n LowPriorityQueueOperation: {LowPriorityQueueOperationCount}"
            + $"\n QueueOperation: {QueueOperationCount}"
            + $"\n ActiveRequest: {ActiveRequestCount}"
            + $"\n ActiveRequestUrls: {ActiveRequestUrlsCount}"
            + $"\n ActiveRequests: {string.Join('\n', files)}"
            + $"\n MaxRequest: {s_MaxRequest}"
            + $"\n LowRequests: {s_LowPriorityMaxConcurrentRequests}";
    }

    /// <summary>False when the request could not be sent, and so took no slot.</summary>
    private static bool BeginWebRequest(WebRequestQueueOperation queueOperation)
    {
        WebRequest? running = null;
        try
        {
            running = queueOperation.Request.Send();
            s_ActiveRequests.Add(running);
            s_ActiveRequestUrls.Add(running.Url);
            running.Completed += OnWebAsyncOpComplete;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
        // Reached after a failed send too, with null, so that whoever waits hears of it. A slot
        // that was taken is already counted, which matters if the handler queues another request.
        queueOperation.Complete(running);
        return running is not null;
    }

    private static bool TryBeginWebRequest(Queue<WebRequestQueueOperation> queue)
    {
        // Looks at each waiting operation no more than once, so a queue full of busy URLs cannot
        // loop for ever. An operation whose URL is busy goes to the back: from A, B, C with A
        // busy, B starts and C, A remain.
        for (var passes = queue.Count; passes > 0 && queue.TryDequeue(out var operation); passes--)
        {
            // A request that fails to send never completes, so its slot has to go to the next one right now.
            if (s_ActiveRequestUrls.Contains(operation.Request.Url))
                queue.Enqueue(operation);
            else if (BeginWebRequest(operation))
                return true;
        }
        return false;
    }

    private static void OnWebAsyncOpComplete(WebRequest operation)
    {
        // Reset empties the list but leaves the handlers on running requests. A late completion
        // has to stop here, or it would start a new request without having given up a slot.
        if (!s_ActiveRequests.Remove(operation))
            return;
        s_ActiveRequestUrls.Remove(operation.Url);
        // One slot was given up and at most one is taken, so the number of active requests does
        // not grow here.
        if (!TryBeginWebRequest(s_QueuedOperationsHighPriority))
            TryBeginWebRequest(s_QueuedOperationsLowPriority);
    }

    private static void DequeueRequest(WebRequest operation)
    {
        operation.Completed -= OnWebAsyncOpComplete;
        OnWebAsyncOpComplete(operation);
    }

    private static void Reset()
    {
        s_MaxRequest = s_LowPriorityMaxConcurrentRequests = InitialLimit;
        s_QueuedOperationsLowPriority.Clear();
        s_QueuedOperationsHighPriority.Clear();
        s_ActiveRequests.Clear();
        s_ActiveRequestUrls.Clear();
    }
}
