using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ozmar.Packer;

/// <summary>
/// The version file that a tree serves now. It names the catalogues that players fetch, and holds the fields that the
/// publisher set on the server, which a pack keeps.
/// </summary>
public sealed class PublishedVersion
{
    /// <summary>The fields that a pack writes from the content; every other field is the publisher's.</summary>
    private static readonly string[] PackedFields =
        ["catalog_version", "game_version", "config_version", "disable_hot_tip", "hot_tip_size"];

    private readonly JsonObject _fields;
    private readonly string _assets;

    private PublishedVersion(string path, JsonObject fields)
    {
        Path = path;
        _fields = fields;
        _assets = System.IO.Path.Join(System.IO.Path.GetDirectoryName(path), "assets");
    }

    public string Path { get; }

    /// <summary>
    /// The catalogue files that it names, for every player and for the white list, whether they exist or not.
    /// </summary>
    /// <exception cref="IOException">A version leads outside the tree.</exception>
    public IEnumerable<string> CatalogFiles =>
        new[] { _fields, _fields["new"] as JsonObject }.Select(VersionIn).OfType<string>().Distinct()
            .Select(version => SafeFile.Inside(_assets, $"catalog_{version}.json"));

    /// <summary>Reads the tree's version file, or an empty one when it has none.</summary>
    /// <exception cref="InvalidDataException">The file is not a JSON object, so its fields cannot be kept.</exception>
    public static PublishedVersion Read(string root)
    {
        var path = System.IO.Path.Join(StaticTree.PlatformFolderOf(root), StaticTree.VersionFile);
        if (!File.Exists(path))
            return new(path, []);
        try
        {
            return JsonNode.Parse(File.ReadAllBytes(path)) is JsonObject fields
                ? new(path, fields)
                : throw new JsonException("expected an object");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not a JSON object ({error.Message}). A pack keeps the fields "
                + "of the version file that it does not write itself, such as white_list and new: mend the file, "
                + "or remove it to write a new one.");
        }
    }

    /// <summary>The fields of a new pack, followed by those of the publisher, as they are.</summary>
    internal JsonObject Merge(JsonObject packed)
    {
        var merged = (JsonObject)packed.DeepClone();
        foreach (var (name, value) in _fields)
        {
            if (!PackedFields.Contains(name))
                merged[name] = value?.DeepClone();
        }
        return merged;
    }

    private static string? VersionIn(JsonObject? fields) =>
        fields?["catalog_version"] is JsonValue value && value.TryGetValue<string>(out var version) ? version : null;
}
