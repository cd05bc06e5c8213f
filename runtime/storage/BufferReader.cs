using System.Buffers.Binary;
using System.Text;

namespace Ozmar;

/// <summary>A cursor that reads numbers and length-prefixed strings from a byte array.</summary>
public sealed class BufferReader
{
    private byte[]? _buffer;
    private int _bufferLength;
    private int _pos;
    private bool _littleEndian;

    public BufferReader(byte[]? buffer, bool littleEndian) => SetBuffer(buffer, littleEndian);

    /// <summary>Reads no further than the array's first <paramref name="length"/> bytes.</summary>
    internal BufferReader(byte[] buffer, int length, bool littleEndian) : this(buffer, littleEndian) =>
        _bufferLength = length;

    public void SetBuffer(byte[]? buffer, bool littleEndian)
    {
        _buffer = buffer;
        _bufferLength = buffer?.Length ?? 0;
        _pos = 0;
        _littleEndian = littleEndian;
    }

    public void Validate(int size)
    {
        var end = (long)_pos + size;
        if (end > _bufferLength)
            throw new OzmarException($"读取（pos + size = {_pos} + {size} = {end}）超出buffer({_bufferLength})范围");
    }

    public short ReadInt16() => (short)ReadUInt16();

    public ushort ReadUInt16() => _littleEndian
        ? BinaryPrimitives.ReadUInt16LittleEndian(Take(sizeof(ushort)))
        : BinaryPrimitives.ReadUInt16BigEndian(Take(sizeof(ushort)));

    public int ReadInt32() => _littleEndian
        ? BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)))
        : BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public string ReadString() => Encoding.UTF8.GetString(Take(ReadUInt16()));

    internal byte[] ReadToEnd() => Take(_bufferLength - _pos).ToArray();

    private ReadOnlySpan<byte> Take(int size)
    {
        Validate(size);
        var bytes = _buffer.AsSpan(_pos, size);
        _pos += size;
        return bytes;
    }
}
