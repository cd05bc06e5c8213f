using System.Security.Cryptography;
using System.Text;

namespace Platform.Scripting;

/// <summary>Enciphers script modules with AES-GCM under the script key: nonce, tag, then the text.</summary>
public sealed class ModuleCipher
{
    private const int KeySize = 16;

    private readonly byte[] _key;

    public ModuleCipher(string scriptKey)
    {
        _key = Encoding.UTF8.GetBytes(scriptKey);
        if (_key.Length != KeySize)
            throw new ArgumentException($"The script key must have {KeySize} characters.", nameof(scriptKey));
    }

    /// <summary>
    /// The nonce follows from the text, so an unchanged module packs to the same bytes and is not downloaded again.
    /// </summary>
    public byte[] Encipher(string source)
    {
        var text = Encoding.UTF8.GetBytes(source);
        Span<byte> nonce = stackalloc byte[SealedBox.NonceSize];
        HKDF.DeriveKey(HashAlgorithmName.SHA256, _key, nonce, salt: [], info: SHA256.HashData(text));
        return SealedBox.Seal(_key, nonce, text);
    }

    /// <summary>The module's source, or null when it is damaged or was enciphered with another key.</summary>
    public string? Decipher(ReadOnlySpan<byte> module) =>
        SealedBox.Open(_key, module) is { } text ? Encoding.UTF8.GetString(text) : null;
}
