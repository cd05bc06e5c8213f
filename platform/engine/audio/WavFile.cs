/*
 * Converts between the bytes of a WAV file and interleaved 16-bit samples. Decode finds the format
 * and data chunks through Chunk, rejects unsupported forms, and reduces every sample to 16 bits.
 * Encode writes one fixed layout, 16-bit integers behind a plain format chunk, so a decoded 24-bit
 * or float file does not come back in its first form.
 */
using System.Runtime.InteropServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Platform;

/// <summary>Sound as 16-bit samples, the channels of each frame side by side, and its form as a WAV file.</summary>
public sealed record WavFile(short[] Samples, int Channels, int SampleRate)
{
    private const int RiffHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    /// <summary>
    /// Counted from the start of the format chunk's body, where the extensible form keeps the real
    /// encoding in the first two bytes of its subformat.
    /// </summary>
    private const int SubFormatOffset = 24;
    private const ushort IntegerFormat = 1;
    private const ushort FloatFormat = 3;
    private const ushort ExtensibleFormat = 0xFFFE;

    /// <summary>Reads mono or stereo with integer samples of 8 to 32 bits or 32-bit floats.</summary>
    /// <exception cref="InvalidDataException">The bytes are anything else.</exception>
    public static WavFile Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < RiffHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("not a WAV file");

        var format = Chunk(file, "fmt "u8);
        // The reads below reach up to byte 16 of the body.
        if (format.Length < FormatSize)
            throw new InvalidDataException("the WAV format is cut short");

        var encoding = ReadUInt16LittleEndian(format);
        if (encoding == ExtensibleFormat && format.Length >= SubFormatOffset + sizeof(ushort))
            encoding = ReadUInt16LittleEndian(format[SubFormatOffset..]);
        int channels = ReadUInt16LittleEndian(format[2..]), rate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]), width = bits / 8;
        // Past this check the width and channel count are at least 1, so the division that sizes
        // the samples cannot be by zero.
        if ((encoding, bits, channels, rate) is not
            ((IntegerFormat, 8 or 16 or 24 or 32, 1 or 2, > 0) or (FloatFormat, 32, 1 or 2, > 0)))
        {
            throw new InvalidDataException(
                $"unsupported WAV format: encoding {encoding}, {bits} bits, {channels} channels, {rate} Hz");
        }

        var data = Chunk(file, "data"u8);
        // Dividing first drops an incomplete last frame: 10 bytes of 16-bit stereo give 2 frames,
        // hence 4 samples.
        var samples = new short[data.Length / (width * channels) * channels];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = data.Slice(i * width, width);
            // 8-bit samples are unsigned around 128, so 0 becomes -32768, 128 becomes 0 and 255
            // becomes 32512. Wider integers keep their last two bytes, which are the most
            // significant in little-endian order.
            samples[i] = encoding == FloatFormat ? Quantize(ReadSingleLittleEndian(sample))
                : width == 1 ? (short)((sample[0] - 128) << 8)
                : ReadInt16LittleEndian(sample[^2..]);
        }

        return new WavFile(samples, channels, rate);
    }

    /// <summary>Turns a level between −1 and 1 into a sample.</summary>
    public static short Quantize(float level) => (short)MathF.Round(Math.Clamp(level, -1, 1) * short.MaxValue);

    public byte[] Encode()
    {
        // A view of the samples as they lie in memory, not a copy; its length is always even, so
        // the data chunk needs no padding.
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        var frameSize = Channels * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: the whole file is 44 bytes plus the
        // data, and this gives 36 plus the data.
        writer.Write(RiffHeaderSize + ChunkHeaderSize + FormatSize + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(IntegerFormat);
        writer.Write((ushort)Channels);
        writer.Write(SampleRate);
        // Bytes per second, such as 176400 for 44100 Hz stereo.
        writer.Write(SampleRate * frameSize);
        writer.Write((ushort)frameSize);
        writer.Write((ushort)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }

    /// <summary>
    /// Returns the body of the first chunk with that id as a slice of the file, skipping chunks of
    /// other kinds in whatever order they stand.
    /// </summary>
    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[RiffHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var size = ReadInt32LittleEndian(rest[4..]);
            // The size is checked before the id, so the slice stays within the file. A size of 2
            // GiB or more reads as negative and ends the search too.
            if (size < 0 || size > rest.Length - ChunkHeaderSize)
                break;
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeaderSize, size);

            // Chunks are padded to an even length.
            rest = rest[Math.Min(ChunkHeaderSize + size + size % 2, rest.Length)..];
        }

        // Reached as well when the file is whole but has no such chunk.
        throw new InvalidDataException("the WAV file is cut short");
    }
}
