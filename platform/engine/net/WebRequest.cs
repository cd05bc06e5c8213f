using System.Collections.ObjectModel;

namespace Platform;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No whole response came: bad address, refused or broken connection, time-out, stall or abort.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The request's sink refused the body.</summary>
    SinkError,
}

/// <summary>One HTTP exchange. It is set up, sent and read on the main thread and runs on a worker.</summary>
public sealed class WebRequest(string url = "", string method = "GET") : IWaitable, IDisposable
{
    private static CancellationTokenSource _shutdown = new();

    private readonly Dictionary<string, string> _requestHeaders = new(StringComparer.OrdinalIgnoreCase);
    private WebTransfer? _transfer;
    private Task<WebResponse>? _work;
    private WebResponse? _response;
    private bool _aborted;

    static WebRequest() => Engine.OnShutdown(() => Interlocked.Exchange(ref _shutdown, new()).Cancel());

    /// <summary>Raised once, in a later frame than <see cref="Send"/>, however the request ended.</summary>
    public event Action<WebRequest>? Completed;

    public string Url { get; set; } = url;
    public string Method { get; set; } = method;
    public byte[]? Body { get; set; }

    /// <summary>Real time allowed for the whole exchange; zero for no limit.</summary>
    public TimeSpan Timeout { get; set; }

    /// <summary>Real time allowed without a byte from the server; zero for no limit.</summary>
    public TimeSpan StallTimeout { get; set; }

    /// <summary>Receives the body of a 2xx response in place of <see cref="Data"/>.</summary>
    public IDownloadSink? Sink { get; set; }

    public bool IsDone => _response is not null;

    /// <summary>The worker has ended, though the main thread may not have heard of it yet.</summary>
    public bool IsTransferOver => _work is { IsCompleted: true };

    public WebResult Result => _response?.Result ?? WebResult.InProgress;

    /// <summary>Why the request failed; null while it runs and after a success.</summary>
    public string? Error => _response?.Error;

    /// <summary>The HTTP status; 0 while the request runs and after a connection error.</summary>
    public int ResponseCode => _response?.Code ?? 0;

    public IReadOnlyDictionary<string, string> ResponseHeaders =>
        _response?.Headers ?? ReadOnlyDictionary<string, string>.Empty;

    public byte[] Data => _response?.Data ?? [];

    /// <summary>The body in the character set that the response names, or else as UTF-8.</summary>
    public string Text => _response?.DecodeText() ?? "";

    public long DownloadedBytes => _transfer?.ReceivedBytes ?? 0;

    /// <summary>The body's length as the server declared it; 0 while unknown.</summary>
    public long TotalBytes => _transfer?.DeclaredBytes ?? 0;

    public float DownloadProgress => Result is WebResult.Success or WebResult.ProtocolError ? 1
        : TotalBytes > 0 ? (float)DownloadedBytes / TotalBytes
        : 0;

    public void SetRequestHeader(string name, string value)
    {
        RequireUnsent();
        if (string.IsNullOrEmpty(name) || name.Any(c => c is <= ' ' or > '~' or ':'))
            throw new ArgumentException($"\"{name}\" is not a header name.", nameof(name));
        if (value is null || value.AsSpan().ContainsAny('\r', '\n', '\0'))
            throw new ArgumentException($"The value of the header \"{name}\" must be one line of text.", nameof(value));
        _requestHeaders[name] = value;
    }

    public string? GetResponseHeader(string name) => ResponseHeaders.GetValueOrDefault(name);

    public WebRequest Send()
    {
        RequireUnsent();
        var transfer = _transfer = new(Method, Url, _requestHeaders, Body, Sink, Timeout, StallTimeout);
        if (_aborted)
            transfer.Abort();

        var shutdown = _shutdown.Token;
        _work = Task.Run(() => transfer.RunAsync(shutdown));
        MainThread.Current.Await(_work, Complete, urgent: true);
        return this;
    }

    /// <summary>Ends an unfinished request with a connection error; <see cref="Completed"/> is still raised.</summary>
    public void Abort()
    {
        if (IsDone)
            return;
        _aborted = true;
        _transfer?.Abort();
    }

    public void Dispose() => Abort();

    private void RequireUnsent()
    {
        if (_transfer is not null)
            throw new InvalidOperationException("The request has already been sent.");
    }

    private void Complete(Task<WebResponse> work)
    {
        _response = _aborted ? WebResponse.Aborted : work.Result;
        var completed = Completed;
        Completed = null;
        foreach (var subscriber in Delegate.EnumerateInvocationList(completed))
            Log.Guard(subscriber, this);
    }
}
