using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Platform.Bundles;

/// <summary>
/// A catalogue as a server holds it: <c>{"signature": …, "catalog": …}</c>, signed with ECDSA and SHA-256 over the
/// exact bytes of the second value. One file, so that no cache on the way can pair it with a stale signature.
/// </summary>
public static class SignedCatalog
{
    public static byte[] Sign(byte[] catalogJson, ECDsa privateKey)
    {
        var signature = Convert.ToBase64String(privateKey.SignData(catalogJson, HashAlgorithmName.SHA256));
        return [.. Encoding.UTF8.GetBytes($"{{\"signature\":\"{signature}\",\"catalog\":"), .. catalogJson, .. "}\n"u8];
    }

    /// <summary>Reads the catalogue only if the holder of the key, given in PEM form, has signed it.</summary>
    /// <exception cref="JsonException">It is not JSON.</exception>
    /// <exception cref="InvalidDataException">It is unsigned, signed by another key, or malformed.</exception>
    public static Catalog Open(byte[] file, string trustedKey)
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
            throw new InvalidDataException("the catalogue was not signed with the trusted key");
        return Catalog.Parse(signed);
    }
}
