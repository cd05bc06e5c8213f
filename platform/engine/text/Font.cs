using System.Text;
using SkiaSharp;

namespace Platform;

/// <summary>
/// A typeface installed on the system; characters that it lacks come from any other that has them. Lengths are in
/// ems, so that a layout is the same at every size. Main thread only, apart from reading.
/// </summary>
public sealed class Font : EngineObject
{
    private const int ChineseSample = '中';
    private const float MeasuringSize = 256;

    private readonly string[] _families;
    private readonly Dictionary<Rune, Character> _characters = [];
    private SKFont? _primary;

    /// <summary>The first of the families that is installed, or else the system's font for Chinese.</summary>
    public Font(params string[] families)
    {
        _families = families;
        Name = families.FirstOrDefault() ?? "Default";
    }

    public static Font Default { get; } = new();

    /// <summary>From the baseline up to the top of a line.</summary>
    public float Ascent => -Primary.Metrics.Ascent / MeasuringSize;

    /// <summary>From the baseline down to the bottom of a line.</summary>
    public float Descent => Primary.Metrics.Descent / MeasuringSize;

    private SKFont Primary => _primary ??= Measuring(FindPrimary());

    [HostOnly]
    public static Font Read(ContentNode node) => new(node.AllowOnly("families")["families"].As<string[]>());

    /// <summary>How far the pen moves on after a character.</summary>
    [HostOnly]
    public float Advance(Rune rune) => Find(rune).Advance;

    /// <summary>
    /// A character's picture at a size in pixels, valid while <see cref="GlyphAtlas.Version"/> stays the same.
    /// </summary>
    /// <param name="outline">Pixels to grow the shape by; the result is drawn under the plain glyph.</param>
    [HostOnly]
    public Glyph GetGlyph(Rune rune, float pixelSize, bool bold = false, float outline = 0)
    {
        var character = Find(rune);
        return GlyphAtlas.Get(character.Typeface, character.Id, pixelSize, bold, outline);
    }

    private static SKFont Measuring(SKTypeface typeface) =>
        new(typeface, MeasuringSize) { LinearMetrics = true, Subpixel = true, Hinting = SKFontHinting.None };

    private static SKTypeface? FindAnyWith(int codePoint) =>
        SKFontManager.Default.MatchCharacter(null, ["zh-CN"], codePoint);

    private SKTypeface FindPrimary()
    {
        var named = _families.Select(family => SKFontManager.Default.MatchFamily(family))
            .FirstOrDefault(face => face is not null);
        if (named is null && _families.Length > 0)
            Log.Warning(
                $"The font \"{string.Join("\", \"", _families)}\" is not installed; the system's is used instead.");
        if ((named ?? FindAnyWith(ChineseSample)) is { } found)
            return found;

        Log.Error("No font with Chinese characters is installed (on Debian: fonts-wqy-microhei).");
        return SKTypeface.Default;
    }

    private Character Find(Rune rune)
    {
        if (_characters.TryGetValue(rune, out var character))
            return character;

        var typeface = Primary.ContainsGlyph(rune.Value)
            ? Primary.Typeface
            : FindAnyWith(rune.Value) ?? Primary.Typeface;
        using var font = Measuring(typeface);
        var id = font.GetGlyph(rune.Value);
        return _characters[rune] = new Character(typeface, id, font.MeasureText([id]) / MeasuringSize);
    }

    private readonly record struct Character(SKTypeface Typeface, ushort Id, float Advance);
}
