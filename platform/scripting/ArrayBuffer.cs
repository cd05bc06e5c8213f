namespace Platform.Scripting;

/// <summary>Bytes on their way to or from the scripts, who see a copy of the first <see cref="Count"/>.</summary>
public sealed class ArrayBuffer(byte[] bytes, int count)
{
    public ArrayBuffer(byte[] bytes) : this(bytes, bytes.Length)
    {
    }

    public byte[] Bytes { get; } = bytes;
    public int Count { get; } = count;
    public ReadOnlySpan<byte> Span => Bytes.AsSpan(0, Count);
}
