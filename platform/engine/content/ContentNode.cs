using System.Text.Json;

namespace Platform;

/// <summary>A mistake in a content file. The message names the file and the field.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>Finds the assets that content refers to by key.</summary>
public interface IAssetSource
{
    /// <summary>The asset of that type at the key, or null when there is none.</summary>
    EngineObject? Find(string key, Type type);

    /// <summary>
    /// Whether a key that is kept for later leads anywhere. Only a source that sees all content says no.
    /// </summary>
    bool MayHave(string key, Type type) => true;
}

/// <summary>
/// A value in a JSON content file. It knows where it stands, so every mistake is reported with its place.
/// </summary>
public sealed class ContentNode
{
    private static readonly JsonDocumentOptions Syntax = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>JSON as a script's <c>JSON.parse</c> takes it: no comments either.</summary>
    private static readonly JsonDocumentOptions StrictSyntax = new() { AllowDuplicateProperties = false };

    private readonly Source _source;
    private readonly JsonElement _json;

    private ContentNode(Source source, JsonElement json, string field) =>
        (_source, _json, Field) = (source, json, field);

    public string File => _source.File;

    /// <summary>The way from the top of the file to this value, such as "children[2].name".</summary>
    public string Field { get; }

    public JsonValueKind Kind => _json.ValueKind;

    public IEnumerable<ContentNode> Items => Expect(JsonValueKind.Array, "a list").EnumerateArray()
        .Select((item, index) => new ContentNode(_source, item, $"{Field}[{index}]"));

    public IEnumerable<(string Name, ContentNode Value)> Members => AsObject.EnumerateObject()
        .Select(member => (member.Name, Child(member.Name, member.Value)));

    internal JsonElement Json => _json;

    private JsonElement AsObject => Expect(JsonValueKind.Object, "an object");

    /// <summary>A member that must be there.</summary>
    public ContentNode this[string name] => Optional(name) ?? throw Error($"\"{name}\" is missing");

    /// <param name="file">What messages call the file.</param>
    /// <param name="strict">For a text that scripts read themselves, which must take no comments.</param>
    public static ContentNode Parse(
        string file, ReadOnlyMemory<byte> utf8, IAssetSource? assets = null, bool strict = false)
    {
        var text = utf8.Span.StartsWith("\uFEFF"u8) ? utf8.Span[3..] : utf8.Span;
        if (!System.Text.Unicode.Utf8.IsValid(text))
            throw new ContentException($"{file}: not UTF-8 text");

        try
        {
            return new ContentNode(new Source(file, assets), JsonElement.Parse(text, strict ? StrictSyntax : Syntax), "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new ContentException($"{file}: {JsonMistake.Describe(text, error)}", error);
        }
    }

    /// <summary>A member, or null when it is absent or null.</summary>
    public ContentNode? Optional(string name) =>
        AsObject.TryGetProperty(name, out var value) && value.ValueKind != JsonValueKind.Null
            ? Child(name, value)
            : null;

    public T Get<T>(string name, T defaultValue) => Optional(name) is { } member ? member.As<T>() : defaultValue;

    /// <summary>The items of a list member, or none when it is absent.</summary>
    public IEnumerable<ContentNode> ItemsOf(string name) => Optional(name)?.Items ?? [];

    /// <summary>The members of an object member, or none when it is absent.</summary>
    public IEnumerable<(string Name, ContentNode Value)> MembersOf(string name) => Optional(name)?.Members ?? [];

    /// <summary>Reads a number, text, enum, vector, colour, curve, asset key, list, map or record.</summary>
    public T As<T>() => (T)(As(typeof(T)) ?? throw Error("expected a value, not null"));

    public object? As(Type type) => ContentValues.Compile(this, type, null)([]);

    /// <summary>
    /// Sets the target's fields and properties, private ones included, from the members of the same names.
    /// </summary>
    public T Populate<T>(T target, params string[] except) where T : notnull
    {
        foreach (var assignment in FieldAssignment.CompileAll(this, target.GetType(), null, except))
            assignment.Apply(target, []);
        return target;
    }

    /// <summary>Catches misspelt members, which would otherwise be ignored.</summary>
    public ContentNode AllowOnly(params ReadOnlySpan<string> names)
    {
        foreach (var (name, value) in Members)
        {
            if (!names.Contains(name))
                throw value.Error($"unknown field; expected one of {string.Join(", ", names)}");
        }

        return this;
    }

    /// <summary>The asset at a key that this node gave in some other form than its whole text.</summary>
    public EngineObject FindAsset(string key, Type type)
    {
        if (!_source.Found.TryGetValue((key, type), out var asset))
        {
            asset = _source.Assets?.Find(key, type) ?? throw Error($"there is no {type.Name} \"{key}\"");
            _source.Found[(key, type)] = asset;
        }

        return asset;
    }

    /// <summary>Checks a key without loading its asset, or depending on it.</summary>
    public void RequireKey(string key, Type type)
    {
        if (_source.Assets?.MayHave(key, type) == false)
            throw Error($"there is no {type.Name} \"{key}\"");
    }

    public ContentException Error(string problem) => new($"{File}: {(Field == "" ? "" : $"{Field}: ")}{problem}");

    internal JsonElement Expect(JsonValueKind kind, string what) =>
        Kind == kind ? _json : throw Error($"expected {what}");

    private ContentNode Child(string name, JsonElement value) =>
        new(_source, value, Field == "" ? name : $"{Field}.{name}");

    // Assets are remembered, since a template is read again by each template that builds on it.
    private sealed record Source(string File, IAssetSource? Assets)
    {
        public System.Collections.Concurrent.ConcurrentDictionary<(string, Type), EngineObject> Found { get; } = new();
    }
}
