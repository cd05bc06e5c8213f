using System.Security.Cryptography;
using System.Text;

namespace Platform.Scripting;

/// <summary>Enciphers script modules with AES-GCM under the script key: nonce, tag, then the text.</summary>
public sealed class ModuleCipher
{
    private const int KeySize = 16;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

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
        var module = new byte[HeaderSize + text.Length];
        var nonce = module.AsSpan(0, NonceSize);
        HKDF.DeriveKey(HashAlgorithmName.SHA256, _key, nonce, salt: [], info: SHA256.HashData(text));
        using var aes = new AesGcm(_key, TagSize);
        aes.Encrypt(nonce, text, module.AsSpan(HeaderSize), module.AsSpan(NonceSize, TagSize));
        return module;
    }

    /// <summary>The module's source, or null when it is damaged or was enciphered with another key.</summary>
    public string? Decipher(ReadOnlySpan<byte> module)
    {
        if (module.Length < HeaderSize)
            return null;

        var text = new byte[module.Length - HeaderSize];
        using var aes = new AesGcm(_key, TagSize);
        try
        {
            aes.Decrypt(module[..NonceSize], module[HeaderSize..], module[NonceSize..HeaderSize], text);
            return Encoding.UTF8.GetString(text);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
