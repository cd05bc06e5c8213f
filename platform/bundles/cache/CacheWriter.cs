using System.IO.Compression;
using System.Security.Cryptography;

namespace Platform.Bundles;

/// <summary>
/// Hashes a bundle on its way to disk, and moves it into the cache only if it is what the catalogue says.
/// </summary>
/// <remarks>
/// The file is not forced to disk before it is renamed: every load checks the hash again, so all that a power cut
/// can cost is a download.
/// </remarks>
internal sealed class CacheWriter(
    BundleRequestOptions bundle,
    string partial,
    string target,
    string otherForm,
    bool compress) : IDownloadSink
{
    private IncrementalHash? _hash;
    private Stream? _file;
    private long _length;

    public void Write(ReadOnlySpan<byte> bytes)
    {
        _length += bytes.Length;
        if (_length > bundle.Size)
            throw new InvalidDataException($"the bundle is longer than its {bundle.Size} bytes");
        (_hash ??= IncrementalHash.CreateHash(HashAlgorithmName.SHA256)).AppendData(bytes);
        (_file ??= Open()).Write(bytes);
    }

    public void Finish()
    {
        if (_length < bundle.Size)
            throw new InvalidDataException($"the bundle ended after {_length} of its {bundle.Size} bytes");
        if (Convert.ToHexStringLower(_hash!.GetHashAndReset()) != bundle.Hash)
            throw new InvalidDataException("the bundle does not match its hash");

        _file!.Dispose();
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.Delete(otherForm);
        File.Move(partial, target, overwrite: true);
        _file = null;
    }

    public void Dispose()
    {
        _hash?.Dispose();
        if (_file is null)
            return;
        try
        {
            _file.Dispose();
        }
        finally
        {
            File.Delete(partial);
        }
    }

    private Stream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(partial)!);
        var file = new FileStream(partial, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        return compress ? new BrotliStream(file, CompressionLevel.Fastest) : file;
    }
}
