namespace Platform.Bundles;

/// <summary>
/// How much an operation has to fetch and how much of it has arrived. Cached bundles count as nothing.
/// </summary>
public readonly record struct DownloadStatus(long TotalBytes, long DownloadedBytes)
{
    /// <summary>From 0 to 1; 0 while there is nothing to fetch, or the amount is not known yet.</summary>
    public float Percent => TotalBytes > 0 ? (float)DownloadedBytes / TotalBytes : 0;

    public static DownloadStatus operator +(DownloadStatus a, DownloadStatus b) =>
        new(a.TotalBytes + b.TotalBytes, a.DownloadedBytes + b.DownloadedBytes);
}
