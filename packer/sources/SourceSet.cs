using System.Text;

namespace Ozmar.Packer;

/// <summary>The files of one bundle that no importer has taken yet.</summary>
public sealed class SourceSet
{
    private readonly List<SourceFile> _files;

    private SourceSet(List<SourceFile> files)
    {
        _files = files;
        IsBuiltin = files[0].IsBuiltin;
        BundleName = NameOf(files[0].Group);
    }

    public string BundleName { get; }
    public bool IsBuiltin { get; }

    /// <summary>The files that match, sorted by path; they stay for a later importer.</summary>
    public List<SourceFile> Peek(Predicate<SourceFile> match) => _files.FindAll(match);

    /// <summary>Removes the files that match and returns them, sorted by path.</summary>
    public List<SourceFile> Take(Predicate<SourceFile> match)
    {
        var taken = _files.FindAll(match);
        _files.RemoveAll(match);
        return taken;
    }

    /// <param name="settings">The pack.json files, by folder.</param>
    internal static IEnumerable<SourceSet> Split(SourceTree tree, Dictionary<string, ContentNode> settings) =>
        tree.Paths
            .Where(path => !PackSettings.IsSettingsFile(path) && !WebFile.IsWebFile(path))
            .Select(path => new SourceFile(tree, path, SettingsOf(path, SourceTree.FolderOf(path), settings)))
            .GroupBy(file => (file.IsBuiltin, file.Group))
            .Select(group => new SourceSet([.. group]));

    /// <summary>The files that are published as they are, outside every bundle.</summary>
    internal static SourceFile[] WebFiles(SourceTree tree, Dictionary<string, ContentNode> settings) =>
    [
        .. tree.Paths
            .Where(path => WebFile.IsWebFile(path) && !PackSettings.IsSettingsFile(path))
            .Select(path => new SourceFile(tree, path, SettingsOf(path, SourceTree.FolderOf(path), settings))),
    ];

    private static PackSettings SettingsOf(string path, string folder, Dictionary<string, ContentNode> settings)
    {
        var inherited = folder == "" ? new() : SettingsOf(path, SourceTree.FolderOf(folder), settings);
        return settings.TryGetValue(folder, out var file)
            ? inherited.Overlay(file, folder, path[folder.Length..].TrimStart('/'))
            : inherited;
    }

    /// <summary>
    /// "UI/cn/Main" gives "UI.cn.Main". Other signs are spelt as numbers, so no two paths share a name.
    /// </summary>
    private static string NameOf(string path)
    {
        var name = new StringBuilder();
        foreach (var letter in path)
        {
            if (char.IsLetterOrDigit(letter) || letter is '_' or '-')
                name.Append(letter);
            else
                name.Append(letter == '/' ? "." : $"~{(int)letter:x}~");
        }
        return path == "" ? "~root" : name.ToString();
    }
}
