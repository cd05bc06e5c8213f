/*
 * Holds a packed file in memory and hands out its entries by name. The constructor indexes the
 * layout that Write produces, so the two must change together. Open then looks up a location's
 * InternalId and gives its reader a copy of that run.
 */
using System.Text;

namespace Platform.Bundles;

/// <summary>
/// A loaded bundle: named runs of bytes. Its file is a mark and a count, then each name, length and run.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>
    /// The segments point into the array given to the constructor, so it stays in memory with the
    /// bundle and must not be changed.
    /// </summary>
    private readonly Dictionary<string, ArraySegment<byte>> _entries = [];

    internal AssetBundle(string name, byte[] file)
    {
        Name = name;
        if (!file.AsSpan().StartsWith(Mark))
            throw new InvalidDataException($"{name} is not a bundle that this version can read");

        try
        {
            using var reader = new BinaryReader(new MemoryStream(file) { Position = Mark.Length });
            for (var left = reader.ReadInt32(); left > 0; left--)
            {
                // The tuple is read left to right, so start is the run's first byte: 14 for a
                // first entry "a" (4 mark, 4 count, 2 name, 4 length).
                var (entry, length, start) = (reader.ReadString(), reader.ReadInt32(), (int)reader.BaseStream.Position);
                // Subtracting avoids the overflow that start + length could cause. A repeated name
                // also counts as damage.
                if (length < 0 || length > file.Length - start || !_entries.TryAdd(entry, new(file, start, length)))
                    throw new InvalidDataException($"{name} is damaged at its entry {entry}");
                reader.BaseStream.Position += length;
            }
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException)
        {
            // A read past the end or a malformed name length arrives here; the exception for a
            // damaged entry passes through unchanged.
            throw new InvalidDataException($"{name} is cut short or damaged", error);
        }
    }

    public string Name { get; }

    private static ReadOnlySpan<byte> Mark => "OZB1"u8;

    /// <summary>The bytes of a bundle file; they depend on nothing but the entries and their order.</summary>
    [HostOnly]
    public static byte[] Write(IReadOnlyCollection<(string Name, byte[] Bytes)> entries)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file, Encoding.UTF8);
        writer.Write(Mark);
        writer.Write(entries.Count);
        foreach (var (name, bytes) in entries)
        {
            writer.Write(name);
            writer.Write(bytes.Length);
            writer.Write(bytes);
        }
        return file.ToArray();
    }

    public string[] GetAllAssetNames() => [.. _entries.Keys];

    internal AssetFile Open(ResourceLocation location, IAssetSource references) =>
        _entries.TryGetValue(location.InternalId, out var bytes)
            ? new(location.PrimaryKey + location.Asset.Kind.Suffix, location.Asset.Name, bytes.ToArray(), references)
            : throw new InvalidDataException($"the bundle {Name} does not hold {location}");
}
