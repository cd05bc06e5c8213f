/*
 * Builds the whole GIF in one byte list, in the order that the format fixes: header, shared
 * palette, loop extension, then a control block and an image for each frame. Encode has Palette
 * choose the colours and turn pixels into indices. Compress turns each frame's indices into LZW
 * codes, BitWriter packs these into bytes, and AddBlocks cuts the bytes into the lengths that the
 * format allows.
 */
namespace Ozmar.Packer;

/// <summary>
/// Writes an animated GIF that loops for ever. Its one palette is cut from the colours of all frames; pixels that are
/// less than half opaque become its transparent colour.
/// </summary>
internal static class GifEncoder
{
    private const int Colours = 256;
    private const int LargestCode = 4096;
    private const int ClearCode = 256, EndCode = 257;

    /// <param name="frames">Unpremultiplied RGBA pixels, top row first, all of the same size.</param>
    /// <param name="seconds">How long each frame shows; GIF counts hundredths.</param>
    public static byte[] Encode(int width, int height, IReadOnlyList<Color32[]> frames, float seconds)
    {
        var transparent = frames.Any(frame => frame.Any(pixel => pixel.A < 128));
        // Index 255 is kept free for the transparent pixels, so the palette gets one colour fewer.
        var palette = Palette.Cut(frames, transparent ? Colours - 1 : Colours);
        var output = new List<byte>();
        output.AddRange("GIF89a"u8.ToArray());
        AddShort(output, width);
        AddShort(output, height);
        output.AddRange([0xF7, 0, 0]);
        // The header promises 256 entries, so a shorter palette is filled up with black.
        for (var i = 0; i < Colours; i++)
        {
            var colour = i < palette.Colours.Count ? palette.Colours[i] : default;
            output.AddRange([colour.R, colour.G, colour.B]);
        }

        output.AddRange([0x21, 0xFF, 0x0B, .. "NETSCAPE2.0"u8.ToArray(), 3, 1, 0, 0, 0]);
        var delay = Math.Max((int)MathF.Round(seconds * 100), 2);
        foreach (var frame in frames)
        {
            // 2 clears a frame before the next, or old pixels would show through its transparent
            // ones; opaque frames cover each other and may stay.
            var disposal = transparent ? 2 : 1;
            output.AddRange([0x21, 0xF9, 4, (byte)(disposal << 2 | (transparent ? 1 : 0))]);
            AddShort(output, delay);
            output.AddRange([Colours - 1, 0, 0x2C, 0, 0, 0, 0]);
            AddShort(output, width);
            AddShort(output, height);
            output.AddRange([0, 8]);
            var indices = frame.Select(pixel => pixel.A < 128 ? (byte)(Colours - 1) : palette.IndexOf(pixel));
            AddBlocks(output, Compress(indices));
        }

        output.Add(0x3B);
        return [.. output];
    }

    private static void AddShort(List<byte> output, int value) => output.AddRange([(byte)value, (byte)(value >> 8)]);

    /// <summary>
    /// 600 bytes become blocks of 255, 255 and 90; the zero length ends the data.
    /// </summary>
    private static void AddBlocks(List<byte> output, List<byte> data)
    {
        for (var start = 0; start < data.Count; start += 255)
        {
            var count = Math.Min(255, data.Count - start);
            output.Add((byte)count);
            output.AddRange(data.GetRange(start, count));
        }

        output.Add(0);
    }

    /// <summary>LZW with 8-bit symbols, starting afresh when all 4096 codes are taken.</summary>
    private static List<byte> Compress(IEnumerable<byte> indices)
    {
        var bits = new BitWriter();
        var codes = new Dictionary<int, int>();
        var (width, largest, next, clearing) = (9, 511, EndCode + 1, false);
        Write(ClearCode);
        var prefix = -1;
        foreach (var symbol in indices)
        {
            if (prefix < 0)
            {
                prefix = symbol;
                continue;
            }

            // The symbol fills the low 8 bits, so each pair of prefix and symbol has a key of its
            // own.
            var key = prefix << 8 | symbol;
            if (codes.TryGetValue(key, out var code))
            {
                prefix = code;
                continue;
            }

            Write(prefix);
            prefix = symbol;
            if (next < LargestCode)
            {
                codes[key] = next++;
            }
            else
            {
                // The symbol in hand stays as the prefix and is written after the clear code, so
                // nothing is lost. The state is reset first because Write looks at clearing.
                codes.Clear();
                (next, clearing) = (EndCode + 1, true);
                Write(ClearCode);
            }
        }

        Write(prefix);
        Write(EndCode);
        return bits.Finish();

        // The width grows once the next code would not fit, as the decoder's does one code later.
        void Write(int code)
        {
            // The code goes out at the old width before the width changes: the clear code that
            // empties a full table still takes 12 bits.
            bits.Add(code, width);
            if (clearing)
                (width, largest, clearing) = (9, 511, false);
            else if (next > largest && width < 12)
                largest = ++width == 12 ? LargestCode : (1 << width) - 1;
        }
    }

    private sealed class BitWriter
    {
        private readonly List<byte> _bytes = [];
        private int _pending, _count;

        public void Add(int code, int width)
        {
            // Low bits go first. At most 7 bits wait here and a code adds at most 12, so an int
            // has room.
            _pending |= code << _count;
            for (_count += width; _count >= 8; _count -= 8, _pending >>= 8)
                _bytes.Add((byte)_pending);
        }

        public List<byte> Finish()
        {
            if (_count > 0)
                _bytes.Add((byte)_pending);
            return _bytes;
        }
    }
}
