using System.Text.RegularExpressions;

namespace Platform.UI;

/// <summary>How a stretch of text looks, and where it leads when it is a link.</summary>
internal readonly record struct TextStyle(
    float Size, Color Color, bool Bold, bool Underline = false, string? Link = null);

/// <summary>A stretch of text in one style.</summary>
internal readonly record struct TextRun(ReadOnlyMemory<char> Text, TextStyle Style);

/// <summary>
/// Reads the tags of rich text, [b] [u] [color=#rrggbb] [size=30] [link=address], each closed by [/name], and fills
/// in {variables}. "[[" is a bracket; anything else that is no tag is shown as it stands.
/// </summary>
internal static partial class TextMarkup
{
    private const float LargestSize = 512;

    /// <summary>A value is always shown as it is, even when it looks like a tag.</summary>
    public static string Fill(string template, Dictionary<string, string> variables, bool rich) =>
        Variable().Replace(template, match => variables.TryGetValue(match.Groups[1].Value, out var value)
            ? rich ? value.Replace("[", "[[") : value
            : match.Value);

    public static void Parse(string text, TextStyle style, List<TextRun> runs)
    {
        var open = new Stack<(string Tag, TextStyle Outer)>();
        var start = 0;
        foreach (Match match in Tag().Matches(text))
        {
            var (before, tag) = (style, match.Groups["tag"].Value);
            var end = match.Index;
            if (match.Value == "[[")
                end++;
            else if (match.Groups["close"].Success && open.TryPeek(out var inner) && inner.Tag == tag)
                style = open.Pop().Outer;
            else if (!match.Groups["close"].Success && Open(tag, match.Groups["value"].Value, ref style))
                open.Push((tag, before));
            else
                continue;
            runs.Add(new(text.AsMemory(start..end), before));
            start = match.Index + match.Length;
        }
        runs.Add(new(text.AsMemory(start), style));
    }

    private static bool Open(string tag, string value, ref TextStyle style)
    {
        TextStyle? inner = tag switch
        {
            "b" => style with { Bold = true },
            "u" => style with { Underline = true },
            "link" => style with { Link = value, Underline = true },
            "color" when Color.TryParseHtml(value, out var color) => style with { Color = color },
            "size" when int.TryParse(value, out var size) && size > 0 && size <= LargestSize =>
                style with { Size = size },
            _ => null,
        };
        style = inner ?? style;
        return inner is not null;
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Variable();

    [GeneratedRegex(@"\[\[|\[(?<close>/)?(?<tag>[a-z]+)(=(?<value>[^\[\]]*))?\]")]
    private static partial Regex Tag();
}
