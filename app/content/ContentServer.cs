using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;

namespace Ozmar.App;

/// <summary>Serves the files of one folder on a free loopback port, as any static web server would.</summary>
/// <remarks>
/// The port listens as soon as the constructor returns. Kestrel itself starts on a worker, so that it costs the
/// first frame nothing; whoever connects before it is up waits in the socket's backlog.
/// </remarks>
public sealed class ContentServer : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<IDisposable> _kestrel;

    public ContentServer(string root)
    {
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _socket.Listen();
        Url = $"http://{_socket.LocalEndPoint}";
        _kestrel = Task.Run(() => StartAsync(Path.GetFullPath(root + Path.DirectorySeparatorChar)));
    }

    /// <summary>The address of the folder, without a closing slash.</summary>
    public string Url { get; }

    public void Dispose()
    {
        _kestrel.GetAwaiter().GetResult().Dispose();
        _socket.Dispose();
    }

    private async Task<IDisposable> StartAsync(string root)
    {
        var options = new KestrelServerOptions { AddServerHeader = false };
        options.Listen(_socket.LocalEndPoint!);
        var sockets = new SocketTransportOptions { CreateBoundListenSocket = _ => _socket };
        var log = NullLoggerFactory.Instance;
        var kestrel = new KestrelServer(Wrap(options), new SocketTransportFactory(Wrap(sockets), log), log);
        await kestrel.StartAsync(new StaticFiles(root), CancellationToken.None);
        return kestrel;
    }

    private static Microsoft.Extensions.Options.OptionsWrapper<T> Wrap<T>(T options) where T : class => new(options);

    private sealed class StaticFiles(string root) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public Task ProcessRequestAsync(HttpContext context)
        {
            var file = new FileInfo(Path.Join(root, context.Request.Path.Value));
            if (!file.FullName.StartsWith(root, StringComparison.Ordinal) || !file.Exists)
            {
                context.Response.StatusCode = StatusCodes.Status404NotFound;
                return Task.CompletedTask;
            }
            context.Response.ContentLength = file.Length;
            return context.Response.SendFileAsync(file.FullName, context.RequestAborted);
        }

        public void DisposeContext(HttpContext context, Exception? exception)
        {
        }
    }
}
