namespace Ozmar.Packer;

/// <summary>One file of the content, with the settings that apply to it.</summary>
public sealed class SourceFile
{
    private const string BuiltinFolder = "builtin/";

    private readonly SourceTree _tree;

    internal SourceFile(SourceTree tree, string path, PackSettings settings)
    {
        (_tree, Path, Settings) = (tree, path, settings);
        IsBuiltin = path.StartsWith(BuiltinFolder, StringComparison.Ordinal);
        Key = IsBuiltin ? path[BuiltinFolder.Length..] : path;
    }

    /// <summary>Below the content folder; what messages call the file.</summary>
    public string Path { get; }

    /// <summary>The path as keys spell it, suffix included: built-in files are counted from their own folder.</summary>
    public string Key { get; }

    /// <summary>The folder as keys spell it.</summary>
    public string Folder => SourceTree.FolderOf(Key);

    public bool IsBuiltin { get; }
    public PackSettings Settings { get; }

    /// <summary>What the files of one bundle have in common, as a path.</summary>
    internal string Group => Settings.Grouping switch
    {
        BundleGrouping.File => Path,
        BundleGrouping.Tree => Settings.GroupingFolder,
        _ => SourceTree.FolderOf(Path),
    };

    /// <summary>The paths of all the content's files, sorted.</summary>
    internal string[] AllPaths => _tree.Paths;

    public bool Has(string suffix) => Key.EndsWith(suffix, StringComparison.Ordinal);

    public string KeyWithout(string suffix) => Key[..^suffix.Length];

    public byte[] ReadBytes() => _tree.Read(Path);

    /// <summary>For importers: it resolves no asset keys.</summary>
    public ContentNode ReadJson() => ContentNode.Parse(Path, ReadBytes());

    /// <summary>Reads a JSON text that the scripts parse themselves, as strictly as they do.</summary>
    public ContentNode ReadStrictJson() => ContentNode.Parse(Path, ReadBytes(), strict: true);

    public ContentException Error(string problem, Exception? cause = null) => new($"{Path}: {problem}", cause);

    /// <summary>
    /// Runs a step on the file. A mistake in it is kept for the pack's report and gives the fallback, so that the
    /// other files are still checked.
    /// </summary>
    /// <param name="makes">The key of the asset that the step makes, which the file's mistake then leaves out.</param>
    public T Checked<T>(Func<T> step, T fallback, string? makes = null) => _tree.Mistakes.Checked(Path, () =>
    {
        try
        {
            return Blamed(step);
        }
        catch (ContentException mistake) when (makes is not null)
        {
            _tree.Mistakes.Unmade(makes, mistake);
            throw;
        }
    }, fallback);

    /// <summary>Keeps a mistake found in this file for the pack's report, which goes on to the other files.</summary>
    public void Report(ContentException mistake) => _tree.Mistakes.Add(Path, mistake);

    /// <summary>Runs a step on the file, so that whatever goes wrong in it names the file.</summary>
    public T Blamed<T>(Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw Error(error.Message, error);
        }
    }
}
