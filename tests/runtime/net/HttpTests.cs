/*
 * Sends requests through HttpRequest and HttpHelper to a test server and checks callbacks,
 * headers, bodies, failures and file downloads. Both callbacks write to one shared list; Outcome
 * steps the host until an entry arrives and then a little longer, to prove that no second one
 * follows. Headers have to be set before the request is sent, and a request object can be sent
 * only once.
 */
using System.Text;

namespace Ozmar.Tests.Net;

public sealed class HttpTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly TestServer _server = new();
    private readonly HttpRequest _request = new();
    private readonly List<string> _calls = [];

    public HttpTests()
    {
        _request.OnComplete = () => _calls.Add("complete");
        _request.OnError = () => _calls.Add("error");
    }

    public void Dispose()
    {
        _host.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(200, "complete")]
    [InlineData(204, "complete")]
    [InlineData(201, "error")]
    [InlineData(304, "error")]
    [InlineData(500, "error")]
    public void The_status_chooses_exactly_one_callback(int status, string call)
    {
        _request.Get(_server.Serve("/", new() { Status = status }), null, 30);

        Assert.Equal(call, Outcome());
        // Only 200 and 204 count as complete, but Error is filled in from 400 upwards. For 201 and
        // 304 the error callback therefore runs while Error is still null.
        Assert.Equal((status, status >= 400), (_request.ResponseCode, _request.Error is not null));
    }

    [Fact]
    public void Headers_and_bodies_cross_as_they_are_and_nothing_is_added()
    {
        _request.SetRequestHeader("Content-Type", "application/json");
        _request.SetRequestHeader("X-Sign", "abc");
        // A line break in a value would start a new header, so it is rejected at once, and the
        // header list below shows that nothing of it was sent.
        Assert.Throws<ArgumentException>(() => _request.SetRequestHeader("X-Bad", "a\r\nX-Injected: b"));

        _request.Send("POST", _server.Serve("/", new("果园") { Headers = ["ETag: \"7\""] }), "猫", 30);

        Assert.Equal("complete", Outcome());
        var sent = Assert.Single(_server.Requests);
        Assert.Equal(("POST", "猫"), (sent.Method, Encoding.UTF8.GetString(sent.Body)));
        // Content-Type and X-Sign were set by the test, while Content-Length and Host are what the
        // HTTP message itself needs; a default such as User-Agent would fail here.
        Assert.Equal(["Content-Length", "Content-Type", "Host", "X-Sign"], sent.Headers.Keys.Order());
        // The two characters take three bytes each in UTF-8, hence 6 bytes in the buffer.
        Assert.Equal(("果园", 6, 1f), (_request.ResponseText, _request.ResponseBuffer.Count, _request.DownloadProgress));
        // Header names are matched without regard to case, and a missing header gives null.
        Assert.Equal(("\"7\"", null), (_request.GetResponseHeader("etag"), _request.GetResponseHeader("Absent")));
        Assert.Contains("Content-Length:6\n", _request.GetAllResponseHeaders());
        Assert.Throws<InvalidOperationException>(() => _request.Get(_server.Url, null, 30));
    }

    /// <summary>
    /// Null sends no body and so no Content-Length at all, while an empty string sends a body of
    /// length 0.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("", "0")]
    public void No_data_is_no_body_and_empty_data_an_empty_one(string? data, string? length)
    {
        _request.Get(_server.Serve("/", new()), data, 30);

        Assert.Equal("complete", Outcome());
        Assert.Equal(length, _server.Requests.Single().Headers.GetValueOrDefault("Content-Length"));
    }

    [Theory]
    [InlineData("time-out")]
    [InlineData("cut")]
    [InlineData("refused")]
    [InlineData("not an address")]
    [InlineData("file:///etc/hostname")]
    public void A_request_without_a_whole_response_fails_with_code_zero(string trouble)
    {
        // The first two replies break off after 2 of their 4 bytes: one then stalls until the
        // timeout of 1 expires, the other ends early. The last two cases are used as addresses
        // just as they are written.
        var url = trouble switch
        {
            "time-out" or "cut" => _server.Serve("/", new("half") { CutAt = 2, Stalls = trouble == "time-out" }),
            "refused" => _server.RefusingUrl,
            _ => trouble,
        };

        _request.Get(url, null, timeout: 1);

        // The code is 0 even where part of a response had already arrived.
        Assert.Equal(("error", 0), (Outcome(), _request.ResponseCode));
        Assert.NotEmpty(_request.Error!);
    }

    [Fact]
    public void An_aborted_request_fails_and_a_destroyed_one_says_nothing()
    {
        var url = _server.Serve("/", new("half") { CutAt = 2, Stalls = true });
        var destroyed = new HttpRequest { OnError = () => _calls.Add("destroyed") };
        destroyed.Get(url, null, 0);
        _request.Get(url, null, 0);
        // Half of the four bytes have arrived, so the calls below interrupt a transfer in
        // progress.
        _host.StepUntil(() => _request.DownloadProgress == 0.5f);

        destroyed.Destroy();
        // Outcome first asserts that the list is empty, so Abort must not call OnError directly;
        // the callback comes with a later step. Its single entry also shows that the destroyed
        // request stayed silent.
        _request.Abort();

        Assert.Equal("error", Outcome());
        Assert.Throws<ObjectDisposedException>(() => destroyed.ResponseText);
    }

    /// <summary>
    /// An empty body, a body cut after one byte and a 404 each leave the old file in place.
    /// </summary>
    [Theory]
    [InlineData(200, "new", null, true)]
    [InlineData(200, "", null, false)]
    [InlineData(200, "new", 1, false)]
    [InlineData(404, "new", null, false)]
    public void A_file_is_replaced_whole_or_not_at_all(int status, string body, int? cutAt, bool replaced)
    {
        var file = _host.TempPath("new/folder/picture.png");
        // The first download also has to create the missing folders, and leaves the content that a
        // failed second one must preserve.
        Assert.True(Download(new("old")));

        Assert.Equal(replaced, Download(new(body) { Status = status, CutAt = cutAt }));

        Assert.Equal(replaced ? "new" : "old", File.ReadAllText(file));
        // A single file in the folder means that no partial download is left beside it, whatever
        // the outcome.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(file)!));

        bool Download(Reply reply)
        {
            // Null stands for "no answer yet", so the wait below also ends when the answer is
            // false.
            bool? result = null;
            HttpHelper.DownloadFile(_server.Serve("/", reply), file, (succeeded, _) => result = succeeded);
            _host.StepUntil(() => result is not null);
            return result!.Value;
        }
    }

    private string Outcome()
    {
        Assert.Empty(_calls);
        _host.StepUntil(() => _calls.Count > 0);
        _host.Step(3);
        return Assert.Single(_calls);
    }
}
