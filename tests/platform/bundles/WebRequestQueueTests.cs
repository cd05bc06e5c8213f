using Platform.Bundles;

namespace Ozmar.Tests.Bundles;

public sealed class WebRequestQueueTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void High_priority_has_a_slot_of_its_own_and_goes_first_unless_its_url_is_busy()
    {
        WebRequestQueue.SetLowPriorityMaxConcurrentRequests(10);
        var (a, b, c) = (Queue("/a", low: true), Queue("/b", low: true), Queue("/c", low: true));
        var (againA, d, e) = (Queue("/a"), Queue("/d"), Queue("/e"));
        Assert.Equal(
            "HighPriorityQueueOperation: 2\n LowPriorityQueueOperation: 1\n QueueOperation: 3\n ActiveRequest: 3"
            + "\n ActiveRequestUrls: 3\n ActiveRequests: /a\n/b\n/d\n MaxRequest: 3\n LowRequests: 2",
            WebRequestQueue.ToLog());

        End(b);
        Assert.Equal((true, false, false), (e.IsDone, c.IsDone, againA.IsDone));
        End(d);
        Assert.Equal((true, false), (c.IsDone, againA.IsDone));
        End(a);
        Assert.Same(againA.Request, againA.Result);
    }

    [Fact]
    public void A_request_that_cannot_be_sent_does_not_hold_up_those_behind_it()
    {
        WebRequestQueue.SetMaxConcurrentRequests(1);
        var (running, spent, behind) = (Queue("/a"), Queue("/b"), Queue("/c", low: true));
        spent.Request.Send();

        End(running);

        Assert.Equal((true, null), (spent.IsDone, spent.Result));
        Assert.NotNull(behind.Result);
        Assert.Equal(["The request has already been sent."], _host.TakeErrors());
    }

    [Fact]
    public void Waiting_for_a_turn_makes_room_without_a_frame()
    {
        WebRequestQueue.SetMaxConcurrentRequests(1);
        string[] paths = ["/a", "/b", "/c"];
        var queued = Array.ConvertAll(paths, path =>
            WebRequestQueue.QueueRequest(new(_server.Url + path), isLowPriority: true));

        WebRequestQueue.WaitForRequestToBeActive(queued[^1], 1);

        Assert.NotNull(queued[^1].Result);
        Assert.Equal(1, WebRequestQueue.ActiveRequestCount);
    }

    [Fact]
    public void A_limit_below_one_is_refused()
    {
        var error = Assert.Throws<ArgumentException>("maxRequests", () => WebRequestQueue.SetMaxConcurrentRequests(0));

        Assert.StartsWith("MaxRequests must be 1 or greater.", error.Message);
        Assert.EndsWith("MaxRequest: 3\n LowRequests: 3", WebRequestQueue.ToLog());
    }

    private WebRequestQueueOperation Queue(string path, bool low = false) =>
        WebRequestQueue.QueueRequest(new(_server.Serve(path, new("slow") { CutAt = 1, Stalls = true })), low);

    private void End(WebRequestQueueOperation operation)
    {
        operation.Request.Abort();
        _host.StepUntil(() => operation.Request.IsDone);
    }
}
