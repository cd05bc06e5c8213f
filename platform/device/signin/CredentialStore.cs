using System.Security.Cryptography;
using System.Text;

namespace Platform.Device;

/// <summary>Secrets, one encrypted file each, in a folder that only its owner may enter. The key is made locally.</summary>
public sealed class CredentialStore
{
    private const int KeySize = 32;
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
        Span<byte> nonce = stackalloc byte[SealedBox.NonceSize];
        RandomNumberGenerator.Fill(nonce);
        var entry = SealedBox.Seal(
            ReadKey() ?? CreateKey(), nonce, Encoding.UTF8.GetBytes(value), associated: Encoding.UTF8.GetBytes(name));
        WritePrivately(EntryPath(name), entry);
    }

    public void Delete(string name)
    {
        if (File.Exists(EntryPath(name)))
            File.Delete(EntryPath(name));
    }

    private static string? Decrypt(byte[] key, string name, ReadOnlySpan<byte> entry) =>
        SealedBox.Open(key, entry, Encoding.UTF8.GetBytes(name)) is { } secret ? Encoding.UTF8.GetString(secret) : null;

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
