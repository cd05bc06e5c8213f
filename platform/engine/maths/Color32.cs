using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Platform;

/// <summary>A colour in four bytes, as vertices and pixels store it.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public static Color32 White => new(255, 255, 255, 255);

    /// <summary>Clamps each channel and rounds it, halves to the even byte.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator Color32(Color color)
    {
        var scaled = Vector4.Round(Vector4.ClampNative(color.ToVector(), Vector4.Zero, Vector4.One) * 255);
        var words = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        var packed = Vector128.Shuffle(words, Vector128.Create(0x0C080400u).AsByte());
        return Unsafe.BitCast<uint, Color32>(packed.AsUInt32().ToScalar());
    }

    public static implicit operator Color(Color32 color) =>
        Color.FromVector(new Vector4(color.R, color.G, color.B, color.A) / 255);
}
