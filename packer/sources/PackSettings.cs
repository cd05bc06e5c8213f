using System.IO.Enumeration;

namespace Ozmar.Packer;

/// <summary>Which files share a bundle.</summary>
public enum BundleGrouping
{
    /// <summary>Those of one folder.</summary>
    Folder,

    /// <summary>Those of the folder that says so, and of all folders below it.</summary>
    Tree,
    File,
}

/// <summary>
/// How one file is packed: the defaults, overlaid by each pack.json from the root down to its folder.
/// </summary>
public sealed record PackSettings
{
    private const string FileName = "pack.json";

    private static readonly string[] Fields =
        ["labels", "bundle", "atlas", "scale", "pixelsPerUnit", "pivot", "border", "filter", "wrap"];

    public string[] Labels { get; private init; } = [];
    public BundleGrouping Grouping { get; private init; }

    /// <summary>The folder whose settings chose the grouping.</summary>
    public string GroupingFolder { get; private init; } = "";

    /// <summary>Null leaves it to the picture's size.</summary>
    public bool? Atlas { get; private init; }

    /// <summary>
    /// Texture pixels for each pixel of the source. It changes the sharpness, not the size in the world.
    /// </summary>
    public float Scale { get; private init; } = 1;

    public float PixelsPerUnit { get; private init; } = Sprite.DefaultPixelsPerUnit;
    public Vector2 Pivot { get; private init; } = new(0.5f);

    /// <summary>In pixels of the source: left, bottom, right, top.</summary>
    public Vector4 Border { get; private init; }

    public FilterMode Filter { get; private init; }
    public TextureWrapMode Wrap { get; private init; }

    internal static bool IsSettingsFile(string path) => Path.GetFileName(path) == FileName;

    /// <summary>
    /// Reads a pack.json, and finds its mistakes even where no file is affected by them. Null for one with a mistake,
    /// which is kept for the pack's report; the files below it are then packed as if it were not there.
    /// </summary>
    internal static ContentNode? ReadFile(SourceTree tree, string path) =>
        tree.Mistakes.Checked<ContentNode?>(path, () => Read(tree, path), null);

    /// <summary>Lays a folder's pack.json over these settings, for a file at that path below the folder.</summary>
    internal PackSettings Overlay(ContentNode file, string folder, string pathInFolder) => file.MembersOf("files")
        .Where(pattern => FileSystemName.MatchesSimpleExpression(pattern.Name, pathInFolder, ignoreCase: false))
        .Aggregate(With(file, folder), (settings, pattern) => settings.With(pattern.Value, folder));

    private static ContentNode Read(SourceTree tree, string path)
    {
        var file = ContentNode.Parse(path, tree.Read(path));
        file.AllowOnly(path == FileName ? [.. Fields, "files", "versionFile"] : [.. Fields, "files"]);
        new PackSettings().With(file, "");
        foreach (var (_, overrides) in file.MembersOf("files"))
            new PackSettings().With(overrides.AllowOnly(Fields), "");
        return file;
    }

    private static float Positive(ContentNode? node, float inherited) => node is null ? inherited
        : node.As<float>() is > 0 and var number ? number
        : throw node.Error("expected a number above 0");

    private PackSettings With(ContentNode node, string folder) => new()
    {
        Labels = [.. Labels, .. node.ItemsOf("labels").Select(label => label.As<string>())],
        Grouping = node.Get("bundle", Grouping),
        GroupingFolder = node.Optional("bundle") is null ? GroupingFolder : folder,
        Atlas = node.Get("atlas", Atlas),
        Scale = Positive(node.Optional("scale"), Scale),
        PixelsPerUnit = Positive(node.Optional("pixelsPerUnit"), PixelsPerUnit),
        Pivot = node.Get("pivot", Pivot),
        Border = node.Get("border", Border),
        Filter = node.Get("filter", Filter),
        Wrap = node.Get("wrap", Wrap),
    };
}
