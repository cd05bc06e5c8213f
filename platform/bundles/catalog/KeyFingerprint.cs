using System.Security.Cryptography;

namespace Platform.Bundles;

/// <summary>
/// A short name of a public key that people can compare by eye: the first eight bytes of the SHA-256 of the key's
/// DER form (SubjectPublicKeyInfo), in four colon-separated groups of four hex digits, such as "3f2a:91c0:7be4:05d1".
/// </summary>
public static class KeyFingerprint
{
    private const int Bytes = 8;

    /// <summary>Of the public half of the key, which may be a private one.</summary>
    public static string Of(ECDsa key)
    {
        var hex = Convert.ToHexStringLower(SHA256.HashData(key.ExportSubjectPublicKeyInfo()), 0, Bytes);
        return string.Join(':', hex.Chunk(4).Select(group => new string(group)));
    }

    /// <summary>Whether the text has the form of a fingerprint, as any that a file names must.</summary>
    public static bool IsFingerprint(string text) =>
        text.Length == Bytes * 2 + Bytes / 2 - 1
        && text.Index().All(letter =>
            letter.Index % 5 == 4 ? letter.Item == ':' : char.IsAsciiHexDigitLower(letter.Item));

    /// <summary>Of a key in PEM form.</summary>
    /// <exception cref="ArgumentException">The text holds no key.</exception>
    public static string OfPem(string pem)
    {
        using var key = ECDsa.Create();
        key.ImportFromPem(pem);
        return Of(key);
    }
}
