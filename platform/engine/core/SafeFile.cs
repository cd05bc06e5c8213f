namespace Platform;

/// <summary>
/// A file written beside its target, flushed and renamed over it: a reader, or the next start after a crash, sees the
/// old content or the new, never a part. Disposing without <see cref="Commit"/> leaves the target alone.
/// </summary>
public sealed class SafeFile : IDisposable
{
    /// <summary>Ends the name of a file that is being written, or that a killed process left behind.</summary>
    public const string PartialSuffix = ".partial";

    private readonly string _target;
    private bool _committed;

    /// <summary>Starts the new content of <paramref name="path"/>, making its folder when that is missing.</summary>
    public SafeFile(string path, bool ownerOnly = false)
    {
        _target = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(_target)!);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        Stream = new FileStream($"{_target}.{Random.Shared.Next():x8}{PartialSuffix}", options);
    }

    public FileStream Stream { get; }

    public static void Write(string path, ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        using var file = new SafeFile(path, ownerOnly);
        file.Stream.Write(content);
        file.Commit();
    }

    /// <summary>
    /// The full path of a name from outside, which may have sub-folders but may not leave the folder.
    /// </summary>
    /// <exception cref="IOException">The name leads outside the folder.</exception>
    public static string Inside(string folder, string name)
    {
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = name.Contains('\0') ? "" : Path.GetFullPath(name, root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal)
            ? path
            : throw new IOException($"\"{name}\" does not name a file inside {folder}.");
    }

    public void Commit()
    {
        Stream.Flush(flushToDisk: true);
        Stream.Dispose();
        File.Move(Stream.Name, _target, overwrite: true);
        _committed = true;
    }

    public void Dispose()
    {
        if (_committed)
            return;

        try
        {
            Stream.Dispose();
        }
        finally
        {
            File.Delete(Stream.Name);
        }
    }
}
