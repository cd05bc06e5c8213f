using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Platform.Desktop;

/// <summary>
/// Makes a picture's smaller levels on the CPU. A software driver takes a tenth of a second to do the same for a
/// large atlas, which would hold up the first frame that shows it.
/// </summary>
internal sealed unsafe class MipmapChain(GL gl)
{
    private uint[] _larger = [], _smaller = [];

    /// <summary>Uploads levels 1 and on of the bound texture, as many as the picture may be halved.</summary>
    public void Upload(Texture2D picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var levels = Math.Min(picture.MostHalvings, BitOperations.Log2((uint)Math.Max(width, height)));
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxLevel, levels);

        ReadOnlySpan<uint> level = MemoryMarshal.Cast<Color32, uint>(picture.Pixels);
        for (var index = 1; index <= levels; index++)
        {
            var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
            var half = Room(ref index % 2 == 1 ? ref _smaller : ref _larger, halfWidth * halfHeight);
            Halve(level, width, height, half, halfWidth, halfHeight);
            fixed (uint* first = half)
                gl.TexImage2D(TextureTarget.Texture2D, index, InternalFormat.Rgba8, (uint)halfWidth,
                    (uint)halfHeight, 0, PixelFormat.Rgba, PixelType.UnsignedByte, first);
            level = half;
            (width, height) = (halfWidth, halfHeight);
        }
    }

    private static Span<uint> Room(ref uint[] buffer, int length)
    {
        if (buffer.Length < length)
            buffer = new uint[length];
        return buffer.AsSpan(0, length);
    }

    // Each pixel is the mean of the two by two above it; an odd last row or column is read twice.
    private static void Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> half, int halfWidth,
        int halfHeight)
    {
        for (var y = 0; y < halfHeight; y++)
        {
            var top = source.Slice(Math.Min(2 * y, height - 1) * width, width);
            var bottom = source.Slice(Math.Min(2 * y + 1, height - 1) * width, width);
            var row = half.Slice(y * halfWidth, halfWidth);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                row[x] = Mean(top[left], top[right], bottom[left], bottom[right]);
            }
        }
    }

    // Two channels at a time, each in 16 bits, so that four of them add up without carrying into the next.
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF;
        var even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + 0x00020002;
        var odd = ((a >> 8) & Even) + ((b >> 8) & Even) + ((c >> 8) & Even) + ((d >> 8) & Even) + 0x00020002;
        return ((even >> 2) & Even) | (((odd >> 2) & Even) << 8);
    }
}
