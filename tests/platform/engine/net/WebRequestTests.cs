/*
 * Runs WebRequest against a local TestServer and checks how text is decoded, how a download sink
 * is driven and how connections are renewed. Requests progress while the host is stepped, so each
 * test sends first and then calls StepUntil with a condition that the finished request fulfils.
 * RecordingSink logs the calls it gets, and the thread they come on, for the sink test to compare.
 */
using System.Collections;

namespace Ozmar.Tests.Net;

public sealed class WebRequestTests
{
    [Fact]
    public void A_routine_can_wait_for_a_text_in_the_character_set_that_the_server_names()
    {
        using var host = new TestHost();
        using var server = new TestServer();
        // In UTF-8 these two bytes would read as "è", so the expected character appears only if
        // the charset in the header is obeyed.
        var url = server.Serve("/", new([0xC3, 0xA8]) { Headers = ["Content-Type: text/plain; charset=GBK"] });
        string? text = null;

        host.Add<SpriteRenderer>().StartRoutine(Fetch());
        host.StepUntil(() => text is not null);

        Assert.Equal("猫", text);

        IEnumerator Fetch()
        {
            using var request = new WebRequest(url);
            yield return request.Send();
            text = request.Text;
        }
    }

    /// <summary>
    /// The body has four bytes: room 9 takes it, and room 1 makes Write throw. A stalled body is
    /// cut after two bytes, so Finish must not follow its write. Status 500 keeps the body from the
    /// sink altogether, yet the sink is disposed of in each case.
    /// </summary>
    [Theory]
    [InlineData(200, false, 9, WebResult.Success, "write finish dispose")]
    [InlineData(200, false, 1, WebResult.SinkError, "write dispose")]
    [InlineData(200, true, 9, WebResult.ConnectionError, "write dispose")]
    [InlineData(500, false, 9, WebResult.ProtocolError, "dispose")]
    public void A_sink_works_off_the_main_thread_and_is_finished_only_by_a_whole_body(
        int status, bool stalls, int room, WebResult result, string calls)
    {
        using var host = new TestHost();
        using var server = new TestServer();
        var url = server.Serve("/", new("body") { Status = status, Stalls = stalls, CutAt = stalls ? 2 : null });
        var sink = new RecordingSink(room);
        var request = new WebRequest(url) { Sink = sink, StallTimeout = TimeSpan.FromSeconds(stalls ? 1 : 30) };
        // Null means that Completed was not raised, which the comparison with true tells apart
        // from a call on another thread.
        bool? completedOnMainThread = null;

        request.Send().Completed += _ => completedOnMainThread = MainThread.IsCurrent;
        host.StepUntil(() => request.IsDone);

        Assert.Equal((result, calls, true), (request.Result, string.Join(' ', sink.Calls), completedOnMainThread));
    }

    [Fact]
    public void A_server_that_answers_once_on_each_connection_gets_a_new_one_each_time()
    {
        using var host = new TestHost();
        using var server = new TestServer();
        // Three requests in a row must each succeed within their own timeout, which a reused
        // connection that gives no second answer would not allow.
        var url = server.Serve("/", new("hello") { IsOldFashioned = true, Stalls = true });

        for (var i = 0; i < 3; i++)
        {
            var request = new WebRequest(url) { Timeout = TimeSpan.FromSeconds(10) }.Send();
            host.StepUntil(() => request.IsDone);
            Assert.Null(request.Error);
        }
    }

    private sealed class RecordingSink(int room) : IDownloadSink
    {
        public List<string> Calls { get; } = [];

        public void Write(ReadOnlySpan<byte> bytes)
        {
            Record("write");
            if (bytes.Length > room)
                throw new IOException("The disk is full.");
        }

        public void Finish() => Record("finish");

        public void Dispose() => Record("dispose");

        /// <summary>
        /// A call on the main thread is logged under a text that no expected string contains, so it
        /// fails the test without an assertion on a worker thread.
        /// </summary>
        private void Record(string call) => Calls.Add(MainThread.IsCurrent ? "on the main thread" : call);
    }
}
