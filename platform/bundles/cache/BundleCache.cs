using System.IO.Compression;

namespace Platform.Bundles;

/// <summary>
/// The downloaded bundles: a folder for each bundle under the persistent data directory, and in it a file for each
/// version, whose modification time is its last use. Only whole, verified files ever get such a name.
/// </summary>
public static class BundleCache
{
    private const string CompressedSuffix = ".br";

    static BundleCache() => Engine.OnShutdown(() => CompressionEnabled = true);

    /// <summary>Whether bundles that arrive from now on are stored compressed. Both forms are always read.</summary>
    public static bool CompressionEnabled { get; set; } = true;

    public static string Root => Path.Join(Application.PersistentDataPath, "Bundles");

    /// <summary>Downloads in progress. No bundle's name starts with a dot.</summary>
    private static string PartialFolder => Path.Join(Root, ".partial");

    /// <summary>
    /// A quick look that reads no content; damage that keeps the length is found when the bundle loads.
    /// </summary>
    public static bool Contains(BundleRequestOptions bundle)
    {
        var file = FileOf(bundle.BundleName, bundle.Hash);
        return new FileInfo(file) is { Exists: true } plain
            ? plain.Length == bundle.Size
            : new FileInfo(file + CompressedSuffix) is { Exists: true, Length: > 0 };
    }

    public static void MarkUsed(string bundleName, string hash) => Touch(FileOf(bundleName, hash));

    public static void ClearOtherVersions(string bundleName, string hash)
    {
        foreach (var file in FilesIn(Path.Join(Root, bundleName)))
        {
            if (!file.Name.StartsWith(hash, StringComparison.Ordinal))
                Try(file.Delete);
        }
    }

    /// <summary>Removes the bundles that have not been used for so many seconds.</summary>
    public static void ClearExpired(int seconds)
    {
        if (!Directory.Exists(Root))
            return;

        var oldest = DateTime.UtcNow.AddSeconds(-seconds);
        foreach (var folder in Directory.GetDirectories(Root).Where(folder => folder != PartialFolder))
        {
            var files = FilesIn(folder);
            var expired = Array.FindAll(files, file => file.LastWriteTimeUtc < oldest);
            if (expired.Length == files.Length)
                Try(() => Directory.Delete(folder, recursive: true));
            else
                Array.ForEach(expired, file => Try(file.Delete));
        }
    }

    /// <summary>False when something could not be removed.</summary>
    public static bool Clear() => !Directory.Exists(Root) || Try(() => Directory.Delete(Root, recursive: true));

    /// <summary>Removes what a process that was killed in the middle of a download has left behind.</summary>
    internal static void ClearPartialDownloads() => Array.ForEach(FilesIn(PartialFolder), file => Try(file.Delete));

    internal static CacheWriter CreateWriter(BundleRequestOptions bundle)
    {
        var plain = FileOf(bundle.BundleName, bundle.Hash);
        var compress = CompressionEnabled && bundle.IsCompressible;
        var (target, otherForm) = compress ? (plain + CompressedSuffix, plain) : (plain, plain + CompressedSuffix);
        return new(bundle, Path.Join(PartialFolder, Guid.NewGuid().ToString("N")), target, otherForm, compress);
    }

    /// <summary>
    /// Prepares a read for a worker thread. It yields null for a bundle that is missing or was damaged.
    /// </summary>
    internal static Func<byte[]?> CreateReader(BundleRequestOptions bundle)
    {
        var plain = FileOf(bundle.BundleName, bundle.Hash);
        return () =>
        {
            var file = File.Exists(plain) ? plain : plain + CompressedSuffix;
            if (!File.Exists(file))
                return null;
            if (ReadVerified(file, bundle, compressed: file != plain) is { } bytes)
            {
                Touch(plain);
                return bytes;
            }
            Log.Warning($"The cached bundle {bundle.BundleName} is damaged and will be fetched again.");
            Try(() => File.Delete(file));
            return null;
        };
    }

    private static byte[]? ReadVerified(string file, BundleRequestOptions bundle, bool compressed)
    {
        try
        {
            using Stream stream = compressed
                ? new BrotliStream(File.OpenRead(file), CompressionMode.Decompress)
                : File.OpenRead(file);
            var bytes = GC.AllocateUninitializedArray<byte>((int)bundle.Size);
            stream.ReadExactly(bytes);
            return stream.ReadByte() < 0 && BundleRequestOptions.HashOf(bytes) == bundle.Hash ? bytes : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            return null;
        }
    }

    private static void Touch(string plain)
    {
        var file = File.Exists(plain) ? plain : plain + CompressedSuffix;
        if (File.Exists(file))
            Try(() => File.SetLastWriteTimeUtc(file, DateTime.UtcNow));
    }

    private static string FileOf(string bundleName, string hash) => Path.Join(Root, bundleName, hash);

    private static FileInfo[] FilesIn(string folder) =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles() : [];

    /// <summary>Housekeeping that fails is worth a warning, but must not stop the game.</summary>
    private static bool Try(Action chore)
    {
        try
        {
            chore();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Bundle cache: {error.Message}");
            return false;
        }
    }
}
