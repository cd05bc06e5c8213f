using System.Security.Cryptography;
using System.Text;

namespace Platform.Device;

/// <summary>Secrets, one encrypted file each, in a folder that only its owner may enter. The key is made locally.</summary>
public sealed class CredentialStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly string _folder;

    internal CredentialStore(string folder) => _folder = folder;

    private string KeyPath => Path.Combine(_folder, "key");

    /// <summary>Null when there is no such entry, or when it has been damaged or tampered with.</summary>
    public string? Get(string name)
    {
        var path = EntryPath(name);
        if (!File.Exists(path))
            return null;
        var secret = ReadKey() is { } key ? Decrypt(key, name, File.ReadAllBytes(path)) : null;
        if (secret is null)
            Log.Warning($"The stored credential \"{name}\" cannot be read.");
        return secret;
    }

    public void Set(string name, string value)
    {
        var secret = Encoding.UTF8.GetBytes(value);
        var entry = new byte[HeaderSize + secret.Length].AsSpan();
        RandomNumberGenerator.Fill(entry[..NonceSize]);
        using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagSize);
        cipher.Encrypt(
            entry[..NonceSize], secret, entry[HeaderSize..], entry[NonceSize..HeaderSize], Encoding.UTF8.GetBytes(name));
        WritePrivately(EntryPath(name), entry);
    }

    public void Delete(string name)
    {
        if (File.Exists(EntryPath(name)))
            File.Delete(EntryPath(name));
    }

    private static string? Decrypt(byte[] key, string name, ReadOnlySpan<byte> entry)
    {
        if (entry.Length < HeaderSize)
            return null;
        var secret = new byte[entry.Length - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            cipher.Decrypt(
                entry[..NonceSize], entry[HeaderSize..], entry[NonceSize..HeaderSize], secret, Encoding.UTF8.GetBytes(name));
            return Encoding.UTF8.GetString(secret);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    private string EntryPath(string name) => SafeFile.Inside(_folder, name + ".bin");

    private byte[]? ReadKey() => File.Exists(KeyPath) && File.ReadAllBytes(KeyPath) is { Length: KeySize } key ? key : null;

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        WritePrivately(KeyPath, key);
        return key;
    }

    /// <summary>On Windows the user's profile, which holds the data directory, is private already.</summary>
    private void WritePrivately(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(_folder);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_folder, OwnerOnly);
        SafeFile.Write(path, bytes, ownerOnly: true);
    }
}
