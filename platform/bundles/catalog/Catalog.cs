/*
 * Turns the catalogue of a content version into JSON bytes and back. Parse hands the bytes to
 * Read, which builds the bundles and then the assets through List, with one ReadBundle or
 * ReadAsset call per element, and finally checks the indexes that link them. ToJson goes the other
 * way through WriteList, WriteBundle and WriteAsset. Each property name is spelled out both in a
 * reader and in its writer, so the two must change together.
 */
using System.Buffers;
using System.Text.Json;

namespace Platform.Bundles;

/// <summary>One asset of a catalogue.</summary>
/// <param name="Name">What the loaded asset is called.</param>
/// <param name="Bundle">The index of the bundle that holds it.</param>
/// <param name="Uses">The indexes of the assets it refers to. They all come before it, so there are no cycles.</param>
public sealed record CatalogAsset(string Key, AssetKind Kind, string Name, int Bundle, string[] Labels, int[] Uses);

/// <summary>The list of the bundles and assets of one content version, and its JSON form.</summary>
public sealed record Catalog(BundleRequestOptions[] Bundles, CatalogAsset[] Assets)
{
    /// <exception cref="JsonException">It is not JSON.</exception>
    /// <exception cref="InvalidDataException">A member is missing, of the wrong type, or points nowhere.</exception>
    public static Catalog Parse(ReadOnlyMemory<byte> json)
    {
        try
        {
            // The JSON getters throw InvalidOperationException for a value of the wrong kind and
            // FormatException for a number that does not fit, and both leave here as
            // InvalidDataException. A JsonException from broken syntax passes through as it is.
            return Read(json);
        }
        catch (Exception error) when (error is InvalidOperationException or FormatException or ArgumentException)
        {
            throw new InvalidDataException($"the catalogue is malformed: {error.Message}", error);
        }
    }

    private static Catalog Read(ReadOnlyMemory<byte> json)
    {
        // The catalogue may outlive this document, because the readers copy out strings, numbers
        // and booleans and keep no JsonElement.
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        var catalog = new Catalog(List(root, "bundles", ReadBundle), List(root, "assets", ReadAsset));
        for (var index = 0; index < catalog.Assets.Length; index++)
        {
            var asset = catalog.Assets[index];
            // The cast turns a negative index into a huge one, so a single comparison covers both
            // ends. The asset at index 2 may use 0 and 1; 2 itself fails, and so does -1, which
            // becomes 4294967295. LocationMap relies on this order when it looks up used assets in
            // a list that it is still filling.
            if ((uint)asset.Bundle >= catalog.Bundles.Length || Array.Exists(asset.Uses, used => (uint)used >= index))
                throw new InvalidDataException($"the asset {asset.Key} points outside the catalogue");
        }
        return catalog;
    }

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer);
        json.WriteStartObject();
        WriteList(json, "bundles", Bundles, bundle => WriteBundle(json, bundle));
        WriteList(json, "assets", Assets, asset => WriteAsset(json, asset));
        json.WriteEndObject();
        // The writer holds output back until it is flushed, and its disposal comes only after the
        // returned array has been built.
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    private static BundleRequestOptions ReadBundle(JsonElement bundle) => new(
        Text(Member(bundle, "name")),
        Text(Member(bundle, "hash")),
        Member(bundle, "size").GetInt64(),
        Member(bundle, "compressible").GetBoolean());

    private static void WriteBundle(Utf8JsonWriter json, BundleRequestOptions bundle)
    {
        json.WriteStartObject();
        json.WriteString("name", bundle.BundleName);
        json.WriteString("hash", bundle.Hash);
        json.WriteNumber("size", bundle.Size);
        json.WriteBoolean("compressible", bundle.IsCompressible);
        json.WriteEndObject();
    }

    private static CatalogAsset ReadAsset(JsonElement asset) => new(
        Text(Member(asset, "key")),
        AssetKinds.Named(Text(Member(asset, "kind"))),
        Text(Member(asset, "name")),
        Member(asset, "bundle").GetInt32(),
        List(asset, "labels", Text),
        List(asset, "uses", used => used.GetInt32()));

    private static void WriteAsset(Utf8JsonWriter json, CatalogAsset asset)
    {
        json.WriteStartObject();
        json.WriteString("key", asset.Key);
        json.WriteString("kind", asset.Kind.Name);
        json.WriteString("name", asset.Name);
        json.WriteNumber("bundle", asset.Bundle);
        WriteList(json, "labels", asset.Labels, json.WriteStringValue);
        WriteList(json, "uses", asset.Uses, json.WriteNumberValue);
        json.WriteEndObject();
    }

    /// <summary>
    /// An explicit null counts as present here; for strings it is Text that rejects it.
    /// </summary>
    private static JsonElement Member(JsonElement owner, string name) => owner.TryGetProperty(name, out var value)
        ? value
        : throw new InvalidDataException($"a part of the catalogue lacks \"{name}\"");

    private static string Text(JsonElement value) =>
        value.GetString() ?? throw new InvalidDataException("a text of the catalogue is null");

    private static T[] List<T>(JsonElement owner, string name, Func<JsonElement, T> read)
    {
        var array = Member(owner, name);
        var items = new T[array.GetArrayLength()];
        var count = 0;
        foreach (var item in array.EnumerateArray())
            items[count++] = read(item);
        return items;
    }

    private static void WriteList<T>(Utf8JsonWriter json, string name, T[] items, Action<T> write)
    {
        json.WriteStartArray(name);
        Array.ForEach(items, write);
        json.WriteEndArray();
    }
}
