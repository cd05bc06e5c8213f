using System.Text.Json;

namespace Ozmar;

/// <summary>The update server's version file, or the alternative set of versions inside it.</summary>
internal sealed class VersionFile
{
    /// <summary>Characters with which a catalogue version could lead out of the catalogue's address.</summary>
    private const string AddressSyntax = @"/\?#%";

    private readonly string[] _whiteList;
    private readonly VersionFile? _alternative;

    /// <summary>Checks every known field, so that nobody who reads the document later meets a wrong type.</summary>
    private VersionFile(JsonElement document)
    {
        Document = document;
        CatalogVersion = field("catalog_version", readCatalogVersion);
        GameVersion = field("game_version", readText);
        ConfigVersion = field("config_version", readText);
        _whiteList = field<string[]>("white_list", list => [.. list.EnumerateArray().Select(readText)]) ?? [];
        _alternative = field("new", value => new VersionFile(value));
        field("disable_hot_tip", value => value.GetBoolean());
        field("hot_tip_size", value => value.GetInt32());
    }

    public JsonElement Document { get; }
    public string? CatalogVersion { get; }
    public string? GameVersion { get; }
    public string? ConfigVersion { get; }

    /// <summary>Throws a <see cref="JsonException"/> that names the field at fault.</summary>
    public static VersionFile Parse(string text) => JsonElement.Parse(text) is { ValueKind: JsonValueKind.Object } root
        ? new(root)
        : throw new JsonException("It is not a JSON object.");

    /// <summary>The alternative versions, if there are any and the user is on the white list.</summary>
    public VersionFile? AlternativeFor(string? userId) =>
        !string.IsNullOrEmpty(userId) && _whiteList.Contains(userId) ? _alternative : null;

    private static string readText(JsonElement value) => value.GetString() ?? throw new FormatException("It is null.");

    private static string readCatalogVersion(JsonElement value)
    {
        var version = readText(value);
        return version.AsSpan().ContainsAny(AddressSyntax)
            ? throw new FormatException("It is not a plain name.")
            : version;
    }

    private T? field<T>(string name, Func<JsonElement, T> read)
    {
        try
        {
            return Document.TryGetProperty(name, out var value) ? read(value) : default;
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException)
        {
            throw new JsonException($"\"{name}\": {error.Message}");
        }
    }
}
