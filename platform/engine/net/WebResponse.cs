/*
 * Carries a transfer's outcome, status, headers and body, and decodes the body into text only when
 * asked.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Platform;

/// <summary>What a transfer hands back to the main thread.</summary>
internal sealed record WebResponse(WebResult Result, string? Error)
{
    public static readonly WebResponse Aborted = new(WebResult.ConnectionError, "Request aborted");

    public int Code { get; init; }
    public IReadOnlyDictionary<string, string>? Headers { get; init; }
    public byte[] Data { get; init; } = [];

    public string DecodeText()
    {
        // StreamReader checks for a byte order mark first, and one that it finds overrides the
        // declared character set.
        using var reader = new StreamReader(new MemoryStream(Data), DeclaredEncoding() ?? Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private Encoding? DeclaredEncoding()
    {
        MediaTypeHeaderValue.TryParse(Headers?.GetValueOrDefault("Content-Type"), out var type);
        if (type?.CharSet?.Trim('"') is not { } name)
            return null;
        // An unknown name gives null here instead of an exception, so DecodeText falls back to
        // UTF-8.
        return CodePagesEncodingProvider.Instance.GetEncoding(name) ?? Encoding.GetEncodings()
            .FirstOrDefault(known => known.Name.Equals(name, StringComparison.OrdinalIgnoreCase))?.GetEncoding();
    }
}
