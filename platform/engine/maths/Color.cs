/*
 * Holds a colour as four floats and does its arithmetic by converting to Vector4 and back. Nothing
 * in the arithmetic clamps, so products and interpolations can leave the range 0 to 1 until a
 * conversion to Color32 limits them. TryParseHtml takes its text through Color32 bytes, so parsed
 * channels are multiples of 1/255.
 */
using System.Globalization;

namespace Platform;

/// <summary>A colour with channels from 0 to 1, not multiplied by its alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public float R = R, G = G, B = B, A = A;

    /// <summary>
    /// Each name maps to hash notation, so names and digits share one parsing path; the comparer
    /// ignores case.
    /// </summary>
    private static readonly Dictionary<string, string> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = "#0ff", ["black"] = "#000", ["blue"] = "#00f", ["brown"] = "#a52a2a", ["cyan"] = "#0ff",
        ["darkblue"] = "#00008b", ["fuchsia"] = "#f0f", ["gray"] = "#808080", ["green"] = "#008000",
        ["grey"] = "#808080", ["lightblue"] = "#add8e6", ["lime"] = "#0f0", ["magenta"] = "#f0f",
        ["maroon"] = "#800000", ["navy"] = "#000080", ["olive"] = "#808000", ["orange"] = "#ffa500",
        ["purple"] = "#800080", ["red"] = "#f00", ["silver"] = "#c0c0c0", ["teal"] = "#008080",
        ["transparent"] = "#0000", ["white"] = "#fff", ["yellow"] = "#ff0",
    };

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public static Color FromVector(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    /// <summary>
    /// Reads #rgb, #rgba, #rrggbb, #rrggbbaa or a common HTML colour name; anything else leaves white.
    /// </summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        color = White;
        // Text that is no known name stands for itself, and must then start with '#'.
        if (text is null || Named.GetValueOrDefault(text, text) is not ['#', .. var digits])
            return false;

        // Short forms double each digit: "f80" becomes "ff8800", then "ff8800ff" with opaque
        // alpha, which gives G = 136/255.
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "ff";
        // AllowHexSpecifier admits neither spaces nor signs, so all eight characters must be hex
        // digits.
        if (digits.Length != 8 || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba))
            return false;

        color = new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        return true;
    }

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);
}
