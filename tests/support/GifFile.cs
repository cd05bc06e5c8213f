namespace Ozmar.Tests;

/// <summary>Writes animated GIFs of solid frames, for tests of what plays them.</summary>
public static class GifFile
{
    private const int CodeSize = 3;
    private const int ClearCode = 4;
    private const int EndCode = 5;

    /// <param name="colors">Up to four; each frame is one of them.</param>
    /// <param name="frames">Per frame, its colour's index and its delay in hundredths of a second.</param>
    public static byte[] Solid(int width, int height, Color32[] colors, params (int Color, int Delay)[] frames)
    {
        var gif = new List<byte>("GIF89a"u8.ToArray());
        gif.AddRange([.. Short(width), .. Short(height), 0xF1, 0, 0]);
        for (var i = 0; i < 4; i++)
        {
            var color = i < colors.Length ? colors[i] : default;
            gif.AddRange([color.R, color.G, color.B]);
        }
        gif.AddRange([0x21, 0xFF, 11, .. "NETSCAPE2.0"u8.ToArray(), 3, 1, 0, 0, 0]);
        foreach (var (color, delay) in frames)
        {
            gif.AddRange([0x21, 0xF9, 4, 0x04, .. Short(delay), 0, 0]);
            gif.AddRange([0x2C, 0, 0, 0, 0, .. Short(width), .. Short(height), 0, CodeSize - 1]);
            var data = Uncompressed(color, width * height);
            for (var at = 0; at < data.Length; at += 255)
            {
                var block = data.AsSpan(at, Math.Min(255, data.Length - at));
                gif.Add((byte)block.Length);
                gif.AddRange(block.ToArray());
            }
            gif.Add(0);
        }
        gif.Add(0x3B);
        return [.. gif];
    }

    private static byte[] Short(int value) => [(byte)value, (byte)(value >> 8)];

    /// <summary>A clear code before every two pixels keeps the codes three bits wide, so no table is needed.</summary>
    private static byte[] Uncompressed(int color, int pixels)
    {
        var codes = new List<int>();
        for (var i = 0; i < pixels; i++)
        {
            if (i % 2 == 0)
                codes.Add(ClearCode);
            codes.Add(color);
        }
        codes.Add(EndCode);

        var bytes = new List<byte>();
        var (buffer, bits) = (0, 0);
        foreach (var code in codes)
        {
            buffer |= code << bits;
            for (bits += CodeSize; bits >= 8; bits -= 8, buffer >>= 8)
                bytes.Add((byte)buffer);
        }
        if (bits > 0)
            bytes.Add((byte)buffer);
        return [.. bytes];
    }
}
