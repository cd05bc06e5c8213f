using System.IO.Enumeration;
using System.Text;

namespace Ozmar.Packer;

/// <summary>One look at a content folder: which files it has, and a stamp that changes when any of them does.</summary>
internal sealed class SourceTree
{
    public SourceTree(string root)
    {
        Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root));
        if (!Directory.Exists(Root))
            throw new DirectoryNotFoundException($"There is no content folder at {Root}.");

        var stamp = new StringBuilder();
        var files = new FileSystemEnumerable<string>(Root, Visit, new() { RecurseSubdirectories = true })
        {
            ShouldIncludePredicate = (ref entry) =>
                !entry.IsDirectory && entry.FileName is not ([.., '~'] or "jsconfig.json"),
        };
        Paths = [.. files];
        Array.Sort(Paths, StringComparer.Ordinal);
        Stamp = stamp.ToString();

        string Visit(ref FileSystemEntry entry)
        {
            var path = entry.ToFullPath()[(Root.Length + 1)..].Replace(Path.DirectorySeparatorChar, '/');
            stamp.AppendLine($"{entry.Length} {entry.LastWriteTimeUtc.UtcTicks} {path}");
            return path;
        }
    }

    public string Root { get; }

    /// <summary>
    /// Relative, with forward slashes, sorted. Hidden files, editors' backups and the editor's settings for the
    /// scripts (jsconfig.json) are left out.
    /// </summary>
    public string[] Paths { get; }

    public string Stamp { get; }

    /// <summary>What packing has found wrong with the files so far.</summary>
    public Mistakes Mistakes { get; } = new();

    public byte[] Read(string path) => File.ReadAllBytes(Path.Join(Root, path));

    /// <summary>Empty for what lies in the root.</summary>
    public static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];
}
