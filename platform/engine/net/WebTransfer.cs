/*
 * Runs one HTTP exchange on a worker and turns its outcome into a WebResponse. RunAsync sets up
 * the cancellation and the sink's lifetime, ExchangeAsync sends the request and judges the status,
 * and CopyAsync feeds the body to the caller's sink or to memory. Abort and the byte counters are
 * the parts used from another thread while this runs. An instance serves one run, because the sink
 * is disposed at its end.
 */
using System.Buffers;

namespace Platform;

/// <summary>The half of a <see cref="WebRequest"/> that runs on a worker thread.</summary>
internal sealed class WebTransfer(
    string method,
    string url,
    Dictionary<string, string> headers,
    byte[]? body,
    IDownloadSink? sink,
    TimeSpan timeout,
    TimeSpan stallTimeout)
{
    private const int BufferSize = 256 * 1024;
    private const int FirstErrorStatus = 400;

    private static readonly TimeSpan LongestTimer = TimeSpan.FromMilliseconds(int.MaxValue);

    private readonly CancellationTokenSource _abort = new();
    private long _receivedBytes;
    private long _declaredBytes;
    /// <summary>
    /// Stays true when a sink throws, because Deliver then skips the reset; that is how RunAsync
    /// tells a sink's failure from a network one.
    /// </summary>
    private bool _inSink;

    public long ReceivedBytes => Volatile.Read(ref _receivedBytes);
    public long DeclaredBytes => Volatile.Read(ref _declaredBytes);

    public void Abort() => _abort.Cancel();

    /// <summary>Never throws: every failure becomes a response with an error text.</summary>
    public async Task<WebResponse> RunAsync(CancellationToken shutdown)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(_abort.Token, shutdown);
        // Linked to the deadline, so this one token stops the exchange on a stall, time-out, abort
        // or shutdown.
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        try
        {
            // Inside the try, so that an exception from disposal also becomes a response.
            using (sink)
            {
                Arm(deadline, timeout);
                return await ExchangeAsync(stall);
            }
        }
        catch (Exception error) when (_inSink)
        {
            return new(WebResult.SinkError, error.Message);
        }
        catch (Exception error)
        {
            // The deadline is tested first because its cancellation also cancels the stall source.
            // An abort takes this branch too, but WebRequest.Complete then substitutes
            // WebResponse.Aborted.
            var reason = deadline.IsCancellationRequested ? "Request timed out"
                : stall.IsCancellationRequested ? "Request stalled"
                : error.GetBaseException().Message;
            return new(WebResult.ConnectionError, reason);
        }
    }

    private async Task<WebResponse> ExchangeAsync(CancellationTokenSource stall)
    {
        using var request = CreateMessage();
        Arm(stall, stallTimeout);
        using var answer = await WebClients.SendAsync(request, stall.Token);

        var code = (int)answer.StatusCode;
        // A sink accepts only 2xx, while memory takes anything below 400: a 304 is a success
        // without a sink and a protocol error with one.
        var refused = sink is null ? code >= FirstErrorStatus : !answer.IsSuccessStatusCode;
        var response = refused
            ? new WebResponse(WebResult.ProtocolError, $"HTTP {code} {answer.ReasonPhrase}".TrimEnd())
            : new WebResponse(WebResult.Success, null);
        response = response with { Code = code, Headers = ReadHeaders(answer) };
        // The sink never sees an error body; without a sink, the body is still read into Data.
        if (refused && sink is not null)
            return response;

        Volatile.Write(ref _declaredBytes, answer.Content.Headers.ContentLength ?? 0);
        using var memory = new MemorySink();
        await CopyAsync(await answer.Content.ReadAsStreamAsync(stall.Token), sink ?? memory, stall);
        return response with { Data = memory.ToArray() };
    }

    private async Task CopyAsync(Stream source, IDownloadSink target, CancellationTokenSource stall)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(BufferSize);
        try
        {
            int count;
            do
            {
                // Each call restarts the countdown, so the limit applies to each read and not to
                // the whole body.
                Arm(stall, stallTimeout);
                count = await source.ReadAsync(buffer, stall.Token);
                // A count of zero marks the end of the body and must still be delivered, since the
                // empty span triggers Finish.
                Deliver(target, buffer.AsSpan(0, count));
            }
            while (count > 0);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private void Deliver(IDownloadSink target, ReadOnlySpan<byte> bytes)
    {
        _inSink = true;
        if (bytes.IsEmpty)
            target.Finish();
        else
            target.Write(bytes);
        _inSink = false;
        // Counted after the write, so progress covers only bytes that the sink has accepted.
        Interlocked.Add(ref _receivedBytes, bytes.Length);
    }

    private HttpRequestMessage CreateMessage()
    {
        // A malformed method or address throws here, within RunAsync's try, and so ends as a
        // connection error.
        var message = new HttpRequestMessage(HttpMethod.Parse(method), new Uri(url, UriKind.Absolute));
        if (body is not null)
            message.Content = new ByteArrayContent(body);
        foreach (var (name, value) in headers)
        {
            // Headers that describe the body, such as Content-Type, can only be set on it.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private static Dictionary<string, string> ReadHeaders(HttpResponseMessage answer) =>
        answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    private static void Arm(CancellationTokenSource timer, TimeSpan limit)
    {
        // Zero, negative and very long limits (from about 24.8 days) start no timer, which keeps
        // CancelAfter within its range.
        if (limit > TimeSpan.Zero && limit < LongestTimer)
            timer.CancelAfter(limit);
    }

    private sealed class MemorySink : MemoryStream, IDownloadSink
    {
        public void Finish() => Flush();
    }
}
