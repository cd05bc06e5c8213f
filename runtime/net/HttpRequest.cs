/*
 * Wraps a single WebRequest for callers that work with callbacks. Send fills the request in and
 * starts it, and onFinished stores the status code and picks the callback. The other members read
 * from or act on that same request through the Request property, so they throw
 * ObjectDisposedException once Destroy has dropped it. Only ResponseCode stays readable then,
 * because it is a copy.
 */
using System.Text;
using Platform.Scripting;

namespace Ozmar;

/// <summary>A one-shot HTTP request that ends in exactly one of its two callbacks. It never retries.</summary>
public sealed class HttpRequest
{
    public Action? OnComplete;
    public Action? OnError;

    private int _responseCode;
    private WebRequest? _webRequest = new();

    ~HttpRequest() => _webRequest?.Dispose();

    public int ResponseCode => _responseCode;
    public string ResponseText => Request.Text;
    /// <summary>
    /// Each read spreads the response data into a new buffer, so keep the result rather than
    /// reading it in a loop.
    /// </summary>
    public ArrayBuffer ResponseBuffer => new([.. Request.Data]);
    public float DownloadProgress => Request.DownloadProgress;
    public string? Error => Request.Error;

    private WebRequest Request => _webRequest ?? throw new ObjectDisposedException(nameof(HttpRequest));

    /// <summary>Null data sends no body; the time-out is in seconds of real time, 0 for none.</summary>
    public void Send(string method, string url, string? data, int timeout)
    {
        var request = Request;
        request.Method = method;
        request.Url = url;
        request.Timeout = TimeSpan.FromSeconds(timeout);
        request.Body = data is null ? null : Encoding.UTF8.GetBytes(data);
        request.Send().Completed += onFinished;
    }

    [HostOnly]
    public void Get(string url, string? data, int timeout) => Send("GET", url, data, timeout);

    public void SetRequestHeader(string name, string value) => Request.SetRequestHeader(name, value);

    public string? GetResponseHeader(string name) => Request.GetResponseHeader(name);

    public string GetAllResponseHeaders() =>
        string.Concat(Request.ResponseHeaders.Select(header => $"{header.Key}:{header.Value}\n"));

    public void Abort() => Request.Abort();

    /// <summary>Gives up the request; no callback runs afterwards.</summary>
    public void Destroy()
    {
        _webRequest?.Dispose();
        _webRequest = null;
    }

    private void onFinished(WebRequest request)
    {
        // A completion that still arrives after Destroy ends here, which is what keeps both
        // callbacks silent.
        if (_webRequest is null)
            return;
        _responseCode = request.ResponseCode;
        // Both tests must hold: a transfer that succeeds with status 404, or even 201, goes to
        // OnError.
        var succeeded = request.Result == WebResult.Success && _responseCode is 0 or 200 or 204;
        (succeeded ? OnComplete : OnError)?.Invoke();
    }
}
