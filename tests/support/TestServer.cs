using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ozmar.Tests;

/// <summary>What a <see cref="TestServer"/> answers, which need not be honest.</summary>
public sealed record Reply(byte[] Body)
{
    public Reply(string text = "") : this(Encoding.UTF8.GetBytes(text))
    {
    }

    public int Status { get; init; } = 200;
    public string[] Headers { get; init; } = [];

    /// <summary>Sends only this much of the body, though all of it is declared.</summary>
    public int? CutAt { get; init; }

    /// <summary>Keeps the connection open and silent where it would be closed.</summary>
    public bool Stalls { get; init; }

    /// <summary>Answers in HTTP/1.0, where it goes without saying that the connection ends.</summary>
    public bool IsOldFashioned { get; init; }
}

/// <summary>A request as it came over the wire.</summary>
public sealed record Received(string Method, string Path, Dictionary<string, string> Headers, byte[] Body);

/// <summary>A loopback HTTP server on bare sockets, so that it can misbehave as a proper one never would.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Socket _deafSocket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly CancellationTokenSource _stop = new();

    public TestServer()
    {
        _deafSocket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Run(AcceptAsync);
    }

    public string Url { get; }

    /// <summary>An address that refuses every connection.</summary>
    public string RefusingUrl => $"http://{_deafSocket.LocalEndPoint}";

    /// <summary>By path; any other path gives 404.</summary>
    public ConcurrentDictionary<string, Reply> Replies { get; } = [];

    public ConcurrentQueue<Received> Requests { get; } = [];

    /// <summary>Sets the reply for a path and gives its whole address.</summary>
    public string Serve(string path, Reply reply)
    {
        Replies[path] = reply;
        return Url + path;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
        _deafSocket.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
            _ = AnswerAsync(await _listener.AcceptSocketAsync(_stop.Token));
    }

    private async Task AnswerAsync(Socket socket)
    {
        await using var stream = new NetworkStream(socket, ownsSocket: true);
        var request = await ReadAsync(stream);
        var reply = Replies.GetValueOrDefault(request.Path) ?? new() { Status = 404 };
        Requests.Enqueue(request);

        var length = $"Content-Length: {reply.Body.Length}";
        string[] head = reply.IsOldFashioned
            ? [$"HTTP/1.0 {reply.Status} Test", length]
            : [$"HTTP/1.1 {reply.Status} Test", length, "Connection: close"];
        await stream.WriteAsync(Encoding.UTF8.GetBytes(string.Join("\r\n", [.. head, .. reply.Headers, "", ""])));
        await stream.WriteAsync(reply.Body.AsMemory(0, reply.CutAt ?? reply.Body.Length));
        if (reply.Stalls)
            await Task.Delay(Timeout.Infinite, _stop.Token);
    }

    private static async Task<Received> ReadAsync(Stream stream)
    {
        // Latin-1 maps bytes to characters one to one, so the body survives the text reader.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(start[0], start[1], headers, Encoding.Latin1.GetBytes(body));
    }
}
