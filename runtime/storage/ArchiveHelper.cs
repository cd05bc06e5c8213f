using System.Buffers.Binary;
using System.Text;
using Platform.Scripting;

namespace Ozmar;

/// <summary>Save items, one file per key. Main thread only: every call works in the same two buffers.</summary>
public sealed class ArchiveHelper
{
    private const int InitialCharSize = 65536;
    private const int LengthPrefixSize = sizeof(ushort);
    private const string ReadFailure = "读取存储数据异常：";
    private const string WriteFailure = "写入存储数据异常：";

    private static char[] _charBuffer = new char[InitialCharSize];
    private static byte[] _byteBuffer = new byte[Encoding.UTF8.GetMaxByteCount(InitialCharSize)];
    private static string? _archivePath;

    static ArchiveHelper() => Engine.OnShutdown(() => _archivePath = null);

    /// <summary>The folder of the items, with a trailing separator.</summary>
    public static string GetArchivePath()
    {
        if (_archivePath is null)
        {
            var path = Application.PersistentDataPath + "/Archives/";
            Directory.CreateDirectory(path);
            _archivePath = path;
            _removeInterruptedWrites(path);
        }
        return _archivePath;
    }

    /// <summary>Scripts may call this, but the folder is fixed.</summary>
    public static void SetPath(string path)
    {
    }

    /// <summary>The text, or "" when the item is missing or unreadable.</summary>
    public static string GetItem(string saveKey)
    {
        var length = _getBuffer(saveKey, stringBuffer: true);
        var bytes = _byteBuffer.AsSpan(0, length);
        TextScrambler.Unscramble(bytes);
        return new(_charBuffer, 0, Encoding.UTF8.GetChars(bytes, _charBuffer));
    }

    /// <summary>Without a text, the item is left as it was and the failure is logged with its key.</summary>
    public static void SetItem(string saveKey, string archiveData)
    {
        try
        {
            if (archiveData is null)
                throw new ArgumentNullException(nameof(archiveData), _missing(saveKey, "text"));
            _ensureBuffer(archiveData.Length);
            var bytes = _byteBuffer.AsSpan(0, Encoding.UTF8.GetBytes(archiveData, _byteBuffer));
            TextScrambler.Scramble(bytes);
            _setBuffer(saveKey, bytes);
        }
        catch (ArgumentException error)
        {
            Debugger.Log(WriteFailure + error.Message);
        }
    }

    public static void RemoveItem(string saveKey)
    {
        try
        {
            File.Delete(_itemPath(saveKey));
        }
        catch (Exception)
        {
            // Removing is best effort, and callers expect silence.
        }
    }

    /// <summary>A view of the shared buffer, valid until the next call here; null when there are no bytes.</summary>
    public static ArrayBuffer? GetBuffer(string saveKey)
    {
        var length = _getBuffer(saveKey, stringBuffer: false);
        return length == 0 ? null : new(_byteBuffer, length);
    }

    public static void SetBuffer(string saveKey, ArrayBuffer arrayBuffer)
    {
        if (arrayBuffer is null)
            throw new ArgumentNullException(nameof(arrayBuffer), _missing(saveKey, "buffer"));
        _setBuffer(saveKey, arrayBuffer.Span);
    }

    /// <summary>The record, or null when there are no bytes. Throws if its lengths run past its end.</summary>
    public static BufferCache? GetCacheBuffer(string saveKey)
    {
        var length = _getBuffer(saveKey, stringBuffer: false);
        if (length == 0)
            return null;

        var reader = new BufferReader(_byteBuffer, length, littleEndian: false);
        return new()
        {
            LastModified = reader.ReadString(),
            ETag = reader.ReadString(),
            ArrayBuffer = new(reader.ReadToEnd()),
        };
    }

    /// <summary>Stores both header values, each after its big-endian 16-bit length, and then the payload.</summary>
    public static void SetCacheBuffer(string saveKey, string lastModified, string etag, ArrayBuffer arrayBuffer)
    {
        if (arrayBuffer is null)
            throw new ArgumentNullException(nameof(arrayBuffer), _missing(saveKey, "buffer"));
        var etagOffset = _headerSize(lastModified, nameof(lastModified));
        var payloadOffset = etagOffset + _headerSize(etag, nameof(etag));
        var length = payloadOffset + arrayBuffer.Count;
        _ensureByteBuffer(length);

        // The payload goes first, since it may itself be a view of the shared buffer.
        arrayBuffer.Span.CopyTo(_byteBuffer.AsSpan(payloadOffset));
        _writeHeader(lastModified, _byteBuffer);
        _writeHeader(etag, _byteBuffer.AsSpan(etagOffset));
        _setBuffer(saveKey, _byteBuffer.AsSpan(0, length));
    }

    private static string _missing(string saveKey, string what) => $"The save item \"{saveKey}\" was given no {what}.";

    private static void _removeInterruptedWrites(string folder)
    {
        try
        {
            foreach (var file in Directory.GetFiles(folder, "*" + SafeFile.PartialSuffix, SearchOption.AllDirectories))
                File.Delete(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // They only take up room, and the next start tries again.
        }
    }

    private static int _headerSize(string value, string name)
    {
        ArgumentNullException.ThrowIfNull(value, name);
        var size = Encoding.UTF8.GetByteCount(value);
        if (size > ushort.MaxValue)
            throw new ArgumentException($"A header value can hold {ushort.MaxValue} bytes, not {size}.", name);
        return LengthPrefixSize + size;
    }

    private static void _writeHeader(string value, Span<byte> target)
    {
        var size = Encoding.UTF8.GetBytes(value, target[LengthPrefixSize..]);
        BinaryPrimitives.WriteUInt16BigEndian(target, (ushort)size);
    }

    private static string _itemPath(string saveKey) => SafeFile.Inside(GetArchivePath(), saveKey + ".bin");

    /// <summary>Reads the item into the byte buffer and answers its length, 0 for none.</summary>
    private static int _getBuffer(string saveKey, bool stringBuffer)
    {
        try
        {
            var path = _itemPath(saveKey);
            if (!File.Exists(path))
                return 0;

            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            var length = checked((int)file.Length);
            if (stringBuffer)
                _ensureBuffer(Encoding.UTF8.GetMaxCharCount(length));
            else
                _ensureByteBuffer(length);
            file.ReadExactly(_byteBuffer, 0, length);
            return length;
        }
        catch (Exception error)
        {
            Debugger.Log(ReadFailure + error.Message);
            return 0;
        }
    }

    private static void _setBuffer(string saveKey, ReadOnlySpan<byte> bytes)
    {
        try
        {
            SafeFile.Write(_itemPath(saveKey), bytes);
        }
        catch (Exception error)
        {
            Debugger.Log(WriteFailure + error.Message);
        }
    }

    /// <summary>Makes room for this many characters, and for the most bytes that they can encode to.</summary>
    private static void _ensureBuffer(int dataLen)
    {
        if (!_grow(ref _charBuffer, dataLen))
            return;
        var worstCase = Encoding.UTF8.GetMaxByteCount(_charBuffer.Length);
        if (_byteBuffer.Length < worstCase)
            _byteBuffer = new byte[worstCase];
    }

    private static void _ensureByteBuffer(int dataLen) => _grow(ref _byteBuffer, dataLen);

    /// <summary>Grows by a third at a time; the old content is not kept.</summary>
    private static bool _grow<T>(ref T[] buffer, int needed)
    {
        var size = buffer.Length;
        while (size < needed)
            size = size < 3 ? Math.Max(size * 2, 1) : checked(size + size / 3);
        if (size == buffer.Length)
            return false;
        buffer = new T[size];
        return true;
    }

    /// <summary>A response body with the two header values that tell whether it is still fresh.</summary>
    public sealed class BufferCache
    {
        public string? LastModified;
        public string? ETag;
        public ArrayBuffer? ArrayBuffer;
    }
}
