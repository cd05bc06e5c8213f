/*
 * Damages a valid file in one of two ways, picked by a coin toss in Mutate: edits to the raw
 * bytes, or edits to the parsed JSON tree, which is then written out again. Input that does not
 * parse goes to the byte edits whatever the toss. One seeded generator drives the choices of both
 * ways, so a result depends on the seed and on the calls made before it. To repeat a result,
 * repeat the whole run of calls with the same inputs.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ozmar.Bench;

/// <summary>
/// Spoils a valid file the way disks, networks and careless hands do: stray bytes, cuts and repeats, and JSON values
/// of the wrong kind, size or depth. The same seed gives the same spoils.
/// </summary>
internal sealed class Mutator(int seed)
{
    private static readonly byte[] TellingBytes = [0, 0xFF, 0x80, (byte)'"', (byte)'{', (byte)'}', (byte)'[',
        (byte)']', (byte)',', (byte)':', (byte)'-', (byte)'0', (byte)'9', (byte)'e', (byte)'.', (byte)'\\',
        (byte)'/', (byte)' '];

    /// <summary>
    /// Factories rather than ready nodes, because a JsonNode can have one parent: a shared instance
    /// would throw when inserted a second time.
    /// </summary>
    private static readonly Func<JsonNode?>[] TellingValues =
    [
        () => null, () => true, () => -1, () => 0, () => 2147483648L, () => 1e308, () => -0.5, () => "",
        () => "../../../../outside", () => "/absolute", () => new string('x', 70_000), () => new JsonArray(),
        () => new JsonObject(), () => new JsonArray(-1, 1e9), () => Deep(80),
    ];

    /// <summary>
    /// Deep(80) passes the default depth of 64 for these options. Three edits can nest 80 levels
    /// each inside a parsed document, which still stays well below 1024.
    /// </summary>
    private static readonly JsonSerializerOptions DeepWriting = new() { MaxDepth = 1024 };

    private readonly Random _random = new(seed);

    public byte[] Mutate(byte[] valid) =>
        _random.Next(2) == 0 && Parse(valid) is { } document ? MutateJson(document) : MutateBytes(valid);

    private byte[] MutateBytes(byte[] valid)
    {
        var bytes = new List<byte>(valid);
        // One to four edits, since the upper bound is exclusive. An emptied list ends the loop,
        // because there is no index left to edit.
        for (var edits = _random.Next(1, 5); edits > 0 && bytes.Count > 0; edits--)
        {
            var at = _random.Next(bytes.Count);
            // Clipped to the tail: with 10 bytes and at = 7, at most 3 are taken.
            var length = Math.Min(_random.Next(1, 64), bytes.Count - at);
            switch (_random.Next(6))
            {
                case 0: bytes[at] ^= (byte)(1 << _random.Next(8)); break;
                case 1: bytes[at] = TellingBytes[_random.Next(TellingBytes.Length)]; break;
                case 2: bytes.RemoveRange(at, length); break;
                case 3: bytes.InsertRange(at, bytes.GetRange(at, length)); break;
                case 4: bytes.RemoveRange(at, bytes.Count - at); break;
                default: bytes.InsertRange(at, RandomBytes(length)); break;
            }
        }
        return [.. bytes];
    }

    private byte[] MutateJson(JsonNode document)
    {
        for (var edits = _random.Next(1, 4); edits > 0; edits--)
        {
            // Gathered anew for each edit, as the last one may have removed nodes or added some.
            var nodes = new List<JsonNode>();
            Collect(document, nodes);
            var node = nodes[_random.Next(nodes.Count)];
            // The root has no owner to remove or replace it in, so drawing it uses up the edit.
            if (node.Parent is null)
                continue;

            var value = TellingValues[_random.Next(TellingValues.Length)]();
            switch (node.Parent)
            {
                case JsonObject owner when _random.Next(3) == 0:
                    owner.Remove(node.GetPropertyName());
                    break;
                case JsonObject owner:
                    owner[node.GetPropertyName()] = value;
                    break;
                case JsonArray list when _random.Next(3) == 0:
                    list.Remove(node);
                    break;
                case JsonArray list:
                    list[list.IndexOf(node)] = value;
                    break;
            }
        }
        return Encoding.UTF8.GetBytes(document.ToJsonString(DeepWriting));
    }

    private byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        _random.NextBytes(bytes);
        return bytes;
    }

    private static JsonNode? Parse(byte[] bytes)
    {
        try
        {
            return JsonNode.Parse(bytes);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static void Collect(JsonNode? node, List<JsonNode> nodes)
    {
        // A JSON null is a plain null here, with no node or parent to edit, so it is not a
        // candidate.
        if (node is null)
            return;
        nodes.Add(node);
        if (node is JsonObject members)
        {
            foreach (var (_, member) in members)
                Collect(member, nodes);
        }
        else if (node is JsonArray items)
        {
            foreach (var item in items)
                Collect(item, nodes);
        }
    }

    private static JsonNode Deep(int depth)
    {
        // The innermost array is level one, so Deep(3) gives [[[]]].
        JsonNode node = new JsonArray();
        for (var level = 1; level < depth; level++)
            node = new JsonArray(node);
        return node;
    }
}
