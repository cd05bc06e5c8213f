using System.Security.Cryptography;

namespace Platform;

/// <summary>Bytes sealed with AES-GCM, laid out as the nonce, the tag, then the enciphered bytes.</summary>
public static class SealedBox
{
    public const int NonceSize = 12;
    public const int TagSize = 16;
    public const int HeaderSize = NonceSize + TagSize;

    /// <param name="associated">Bytes that are not enciphered, but that opening must be given again.</param>
    public static byte[] Seal(
        byte[] key, ReadOnlySpan<byte> nonce, ReadOnlySpan<byte> plain, ReadOnlySpan<byte> associated = default)
    {
        var box = new byte[HeaderSize + plain.Length];
        nonce.CopyTo(box.AsSpan(0, NonceSize));
        using var cipher = new AesGcm(key, TagSize);
        cipher.Encrypt(nonce, plain, box.AsSpan(HeaderSize), box.AsSpan(NonceSize, TagSize), associated);
        return box;
    }

    /// <summary>The plain bytes, or null when the box is damaged or was sealed with another key or other bytes.</summary>
    public static byte[]? Open(byte[] key, ReadOnlySpan<byte> box, ReadOnlySpan<byte> associated = default)
    {
        if (box.Length < HeaderSize)
            return null;

        var plain = new byte[box.Length - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            cipher.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain, associated);
            return plain;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
