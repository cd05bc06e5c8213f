using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Platform.Bundles;

/// <summary>
/// A catalogue as a server holds it: <c>{"signature": …, "signer": …, "catalog": …}</c>, signed with ECDSA and
/// SHA-256 over the exact bytes of the last value. One file, so that no cache on the way can pair it with a stale
/// signature.
/// </summary>
public static class SignedCatalog
{
    /// <summary>The file also names the signer's <see cref="KeyFingerprint"/>, which nobody takes on trust.</summary>
    public static byte[] Sign(byte[] catalogJson, ECDsa privateKey)
    {
        var signature = Convert.ToBase64String(privateKey.SignData(catalogJson, HashAlgorithmName.SHA256));
        var head = $"{{\"signature\":\"{signature}\",\"signer\":\"{KeyFingerprint.Of(privateKey)}\",\"catalog\":";
        return [.. Encoding.UTF8.GetBytes(head), .. catalogJson, .. "}\n"u8];
    }

    /// <summary>Reads the catalogue only if the holder of the key, given in PEM form, has signed it.</summary>
    /// <exception cref="JsonException">It is not JSON.</exception>
    /// <exception cref="InvalidDataException">It is unsigned, signed by another key, or malformed.</exception>
    public static Catalog Open(byte[] file, string trustedKey) => Catalog.Parse(SignedPart(file, trustedKey));

    /// <summary>Whether the file is this very catalogue, signed by the key given in PEM form.</summary>
    public static bool Holds(byte[] file, byte[] catalogJson, string trustedKey)
    {
        try
        {
            return SignedPart(file, trustedKey).AsSpan().SequenceEqual(catalogJson);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Whether the key, given in PEM form, signed the file.</summary>
    public static bool IsSignedBy(byte[] file, string trustedKey)
    {
        try
        {
            SignedPart(file, trustedKey);
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>
    /// The fingerprint that the file names as its signer's, for a message: nothing checks it. Null when the file names
    /// none, or something that is not a fingerprint.
    /// </summary>
    public static string? SignerNamedIn(byte[] file)
    {
        try
        {
            using var document = JsonDocument.Parse(file);
            return SignerIn(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static byte[] SignedPart(byte[] file, string trustedKey)
    {
        using var document = JsonDocument.Parse(file);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("signature", out var signature) || signature.ValueKind != JsonValueKind.String
            || !root.TryGetProperty("catalog", out var catalog))
            throw new InvalidDataException("the catalogue is not signed");

        using var key = ECDsa.Create();
        key.ImportFromPem(trustedKey);
        var signed = JsonMarshal.GetRawUtf8Value(catalog).ToArray();
        if (!signature.TryGetBytesFromBase64(out var signatureBytes)
            || !key.VerifyData(signed, signatureBytes, HashAlgorithmName.SHA256))
        {
            var signer = SignerIn(root) is { } named ? $", but by {named}" : "";
            throw new InvalidDataException(
                $"the catalogue was not signed with the trusted key {KeyFingerprint.Of(key)}{signer}");
        }
        return signed;
    }

    /// <summary>The signer's fingerprint, when the file names one: it comes from outside, and need not even be text.</summary>
    private static string? SignerIn(JsonElement root)
    {
        if (!root.TryGetProperty("signer", out var signer) || signer.ValueKind != JsonValueKind.String)
            return null;
        var quoted = JsonMarshal.GetRawUtf8Value(signer);
        var text = Ascii.IsValid(quoted) ? Encoding.ASCII.GetString(quoted[1..^1]) : "";
        return KeyFingerprint.IsFingerprint(text) ? text : null;
    }
}
