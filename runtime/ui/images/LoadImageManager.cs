using System.Security.Cryptography;
using System.Text;

namespace Ozmar;

/// <summary>
/// The remote image cache: one texture per address, shared by its users, kept on disk under the data directory and
/// destroyed a while after its last user has left. The start-up scene must carry it.
/// </summary>
public sealed partial class LoadImageManager : Component
{
    /// <summary>Ticks between the last user leaving and the texture's destruction; a frame counts two.</summary>
    public const int DelayReleaseTick = 600;

    private const int HeapCapacity = 10;

    private static int _currentTick;

    /// <summary>The name of the disk cache's folder in the data directory.</summary>
    public string ImageDirName = "Images";

    private readonly Dictionary<string, TextureRef> _loadedImages = [];
    private readonly Heap<TextureRef> _heap = new(HeapCapacity);
    private string _archivePath = "";

    static LoadImageManager() => Engine.OnShutdown(() => (Instance, _currentTick) = (null!, 0));

    public static LoadImageManager Instance { get; private set; } = null!;

    /// <summary>The upper-case hexadecimal MD5 of the text's UTF-8 bytes: the name of an address's cache file.</summary>
    public static string MD5Encrypt(string str) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>
    /// Counts a tick and destroys the textures whose time has come. Both <see cref="Bootstrap"/> and the component's
    /// own update call it, so that a frame is two ticks.
    /// </summary>
    public void Tick()
    {
        _currentTick++;
        while (_heap.Top() is { } due && _currentTick >= due.ReleaseTick)
        {
            Destroy(due.Texture);
            _heap.Pop();
        }
    }

    protected override void Awake()
    {
        Instance = this;
        _archivePath = Path.Join(Application.PersistentDataPath, ImageDirName) + "/";
        RTHelper.SaveTexture = _saveTexture;
    }

    /// <summary>Writes a saved picture in the data directory and answers its path, or "" when it cannot.</summary>
    private static string _saveTexture(string fileName, byte[] bytes)
    {
        try
        {
            var path = SafeFile.Inside(Application.PersistentDataPath, fileName);
            FileHelper.WriteAllBytes(path, bytes);
            return path;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return "";
        }
    }

    protected override void Update() => Tick();

    /// <summary>Counts one more user of an address's texture, in use or waiting for its release.</summary>
    private TextureRef? _tryGetTextureRef(string url)
    {
        if (!_loadedImages.TryGetValue(url, out var found))
        {
            for (var i = 0; i < _heap.Count && found is null; i++)
            {
                if (_heap.GetNoCheck(i).Url == url)
                    found = _heap.GetNoCheck(i);
            }
            if (found is null)
                return null;
            _loadedImages[url] = found;
            _heap.Remove(found);
        }

        found._ref++;
        return found;
    }

    /// <summary>Files a new texture, unless another load of the same address got there first.</summary>
    private TextureRef _addTextureRef(string url, Texture texture)
    {
        if (_tryGetTextureRef(url) is { } existing)
        {
            if (existing.Texture != texture)
                Destroy(texture);
            return existing;
        }

        var made = new TextureRef(this, url, texture);
        _loadedImages[url] = made;
        return made;
    }

    private void _removeTextureRef(TextureRef textureRef)
    {
        textureRef.ReleaseTick = _currentTick + DelayReleaseTick;
        _loadedImages.Remove(textureRef.Url);
        _heap.Push(textureRef);
    }

    /// <summary>One address's texture and its users.</summary>
    public sealed class TextureRef(LoadImageManager owner, string url, Texture texture) : HeapNode
    {
        public readonly Texture Texture = texture;
        public readonly string Url = url;
        public int ReleaseTick;
        internal int _ref = 1;

        public void AddRef() => _ref++;

        /// <summary>The last user's leave starts the texture's wait for destruction.</summary>
        public void DecRef()
        {
            if (_ref <= 0 || --_ref > 0)
                return;
            owner._removeTextureRef(this);
        }

        public override bool LessThan(HeapNode other) => ReleaseTick < ((TextureRef)other).ReleaseTick;
    }
}
