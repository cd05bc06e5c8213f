using System.Collections;

namespace Ozmar;

// Memory, then the disk, then the network. Reading, decoding and writing run on the thread pool.
public sealed partial class LoadImageManager
{
    /// <summary>
    /// A routine that hands <paramref name="loadEnd"/> a reference carrying one user for the caller. It calls nothing
    /// when the image cannot be had: the download failed, or its body is no picture.
    /// </summary>
    public IEnumerator LoadImage(string url, Action<TextureRef> loadEnd)
    {
        if (_tryGetTextureRef(url) is { } loaded)
        {
            loadEnd(loaded);
            yield break;
        }

        var fileName = MD5Encrypt(url);
        var cached = new BackgroundWork<Texture?>(() => _readFile(fileName) is { } bytes ? _createTexture(bytes) : null);
        yield return cached;
        if (cached.Result is { } texture)
        {
            loadEnd(_addTextureRef(url, texture));
            yield break;
        }

        // A cache file that no longer decodes is fetched again, and replaced.
        yield return _downloadImage(url, (succeeded, downloaded) =>
        {
            if (succeeded)
                loadEnd(_addTextureRef(url, downloaded!));
        });
    }

    private IEnumerator _downloadImage(string url, Action<bool, Texture?> downloadEnd)
    {
        using var request = new WebRequest(url).Send();
        yield return request;
        if (request.Result != WebResult.Success)
        {
            downloadEnd(false, null);
            Log.Info($"图片下载失败 {url}: {request.Error}");
            yield break;
        }

        // Only a body that decodes is kept, so an error page served as a success never enters the cache.
        var body = request.Data;
        var stored = new BackgroundWork<Texture?>(() =>
        {
            var texture = _createTexture(body);
            if (texture is not null)
                _writeFile(MD5Encrypt(url), body);
            return texture;
        });
        yield return stored;
        if (stored.Result is null)
            Log.Warning($"图片无法解码 {url}: {stored.Error?.Message ?? $"{body.Length} 字节不是 PNG 或 JPG"}");
        downloadEnd(stored.Result is not null, stored.Result);
    }

    /// <summary>Null when the bytes are not a whole picture.</summary>
    private static Texture? _createTexture(byte[] bytes) => Texture2D.Decode(bytes);

    /// <summary>Null for a file that is missing or cannot be read; the second is logged.</summary>
    private byte[]? _readFile(string fileName)
    {
        var path = _getLocalPath(fileName);
        try
        {
            Directory.CreateDirectory(_archivePath);
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"读取图片缓存失败 {path}: {error.Message}");
            return null;
        }
    }

    /// <summary>Writes the whole file or, on a failure that is logged, leaves what was there.</summary>
    private void _writeFile(string fileName, byte[] bytes)
    {
        var path = _getLocalPath(fileName);
        try
        {
            SafeFile.Write(path, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"写入图片缓存失败 {path}: {error.Message}");
        }
    }

    private string _getLocalPath(string fileName) => _archivePath + fileName;
}
