namespace Platform;

/// <summary>Takes a response body piece by piece, on a worker thread. Throwing fails the request.</summary>
/// <remarks>It is disposed on that thread before the request completes, whether or not it was finished.</remarks>
public interface IDownloadSink : IDisposable
{
    void Write(ReadOnlySpan<byte> bytes);

    /// <summary>The whole body has been written.</summary>
    void Finish();
}
