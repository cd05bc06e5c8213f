using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Platform;

/// <summary>The connection pools that all web requests share. Safe on any thread.</summary>
internal static class WebClients
{
    /// <summary>Lets a long session follow a server that has moved to another address.</summary>
    private static readonly TimeSpan ConnectionLifetime = TimeSpan.FromMinutes(5);

    private static readonly ConcurrentDictionary<(bool UseProxy, bool Reuse), HttpClient> Clients = [];

    // An HTTP/1.0 server closes each connection without saying so. HttpClient would use it again all the same, and
    // with several requests at once it runs out of retries on connections that are about to close.
    private static readonly ConcurrentDictionary<string, bool> KeepsConnections = [];

    /// <summary>Completes when the response's headers have arrived.</summary>
    public static async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var address = request.RequestUri!;
        var reuse = KeepsConnections.GetValueOrDefault(address.Authority, true);
        var client = Clients.GetOrAdd((!address.IsLoopback, reuse), Create);
        var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
        KeepsConnections[address.Authority] = answer.Version != HttpVersion.Version10;
        return answer;
    }

    private static HttpClient Create((bool UseProxy, bool Reuse) kind)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = kind.UseProxy,
            UseCookies = false,
            ActivityHeadersPropagator = null,
            RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
            PooledConnectionLifetime = kind.Reuse ? ConnectionLifetime : TimeSpan.Zero,
        };
        return new(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
