using System.Buffers;
using System.Security.Cryptography;

namespace Platform.Bundles;

/// <summary>One version of one bundle. Its name and hash are safe to use in a path and in an address.</summary>
public sealed class BundleRequestOptions
{
    public const string FileSuffix = ".bundle";

    private const int HashLength = SHA256.HashSizeInBytes * 2;
    private const int HashLengthInFileName = 16;

    private static readonly SearchValues<char> HexDigits = SearchValues.Create("0123456789abcdef");

    public BundleRequestOptions(string bundleName, string hash, long size, bool isCompressible = false)
    {
        if (!IsSafeName(bundleName))
            throw new InvalidDataException($"\"{bundleName}\" is not a bundle name");
        if (hash.Length != HashLength || hash.AsSpan().ContainsAnyExcept(HexDigits))
            throw new InvalidDataException($"the hash of the bundle {bundleName} is not a SHA-256");
        if (size <= 0 || size > Array.MaxLength)
            throw new InvalidDataException($"the bundle {bundleName} cannot be {size} bytes long");
        (BundleName, Hash, Size, IsCompressible) = (bundleName, hash, size, isCompressible);
    }

    public string BundleName { get; }

    /// <summary>The SHA-256 of the bundle's bytes in lower-case hexadecimal; it is also its version.</summary>
    public string Hash { get; }

    public long Size { get; }

    /// <summary>The packer found that compressing this bundle pays; one full of pictures is cached as it is.</summary>
    public bool IsCompressible { get; }

    /// <summary>The name of the bundle's file, which lies beside its catalogue.</summary>
    public string FileName => $"{BundleName}_{Hash[..HashLengthInFileName]}{FileSuffix}";

    public static string HashOf(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>The bytes still to download: none once the bundle is in the cache.</summary>
    public long ComputeSize() => BundleCache.Contains(this) ? 0 : Size;

    private static bool IsSafeName(string name)
    {
        foreach (var letter in name)
        {
            if (!char.IsLetterOrDigit(letter) && letter is not ('.' or '_' or '-' or '~'))
                return false;
        }
        return name is [not '.', ..];
    }
}
