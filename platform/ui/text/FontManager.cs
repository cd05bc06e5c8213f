using System.Text;

namespace Platform.UI;

/// <summary>An engine font under the name that text fields ask for it by.</summary>
public sealed class UIFont(string name, Font font)
{
    public string Name { get; } = name;
    public Font Font { get; } = font;

    internal float Advance(int character, in TextStyle style) => Font.Advance(new Rune(character)) * style.Size;
}

/// <summary>The fonts that text fields can name. Text already shown follows a later registration.</summary>
public static class FontManager
{
    /// <summary>Register a font under this name to change every text that names none.</summary>
    public const string DefaultFontName = "default";

    private static readonly UIFont SystemFont = new(DefaultFontName, Font.Default);
    private static readonly Dictionary<string, UIFont> Fonts = [];

    static FontManager() => Engine.OnShutdown(Fonts.Clear);

    internal static int Version { get; private set; }

    public static void RegisterFont(UIFont font)
    {
        Fonts[font.Name] = font;
        Version++;
    }

    public static UIFont GetFont(string? name) =>
        Fonts.GetValueOrDefault(name ?? DefaultFontName) ?? Fonts.GetValueOrDefault(DefaultFontName, SystemFont);
}
