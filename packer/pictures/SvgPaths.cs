/*
 * Walks the XML of an SVG and stops at the first path whose data does not parse. Check finds the
 * path elements and turns a problem into an exception; Problem holds the grammar. Its helpers
 * share one position, passed by reference: each moves it past what it has read, and on a failure
 * leaves it where the message should point.
 */
using System.Xml;

namespace Ozmar.Packer;

/// <summary>
/// Checks the data of every path in an SVG picture. The rasteriser draws a path up to where its data stops making
/// sense and silently drops the rest, so a slip of the pen would bend the picture rather than be told.
/// </summary>
internal static class SvgPaths
{
    private const string Commands = "MmLlHhVvCcSsQqTtAaZz";

    /// <exception cref="InvalidDataException">A path is broken; the message names the line and the element.</exception>
    public static void Check(byte[] svg)
    {
        // A DOCTYPE is skipped rather than refused, as the reader would do by default.
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = XmlReader.Create(new MemoryStream(svg), settings);
        try
        {
            while (reader.Read())
            {
                if (reader is not { NodeType: XmlNodeType.Element, LocalName: "path" }
                    || reader.GetAttribute("d") is not { } data)
                    continue;
                if (Problem(data) is { } problem)
                {
                    var line = ((IXmlLineInfo)reader).LineNumber;
                    var name = reader.GetAttribute("id") is { } id ? $"<path id=\"{id}\">" : "<path>";
                    throw new InvalidDataException($"line {line}: {name}: d: {problem}");
                }
            }
        }
        catch (XmlException error)
        {
            // The reader's message ends with its own line and position, which is cut off because
            // the line already stands in front.
            var problem = error.Message.Split(" Line ")[0];
            throw new InvalidDataException($"line {error.LineNumber}: not an SVG picture: {problem}");
        }
    }

    /// <summary>What is wrong with a path's data, or null when nothing is.</summary>
    internal static string? Problem(string data)
    {
        var at = 0;
        SkipSeparators(data, ref at);
        if (at < data.Length && data[at] is not ('M' or 'm'))
            return Where(data, at, "a path begins with M or m");

        while (at < data.Length)
        {
            var command = data[at];
            if (!Commands.Contains(command))
                return Where(data, at, $"expected one of the commands {Commands}");
            at++;
            // One letter for each argument: n is a number, f a flag. Only A and a reach the last
            // case, as unknown letters were refused above.
            var arguments = char.ToUpperInvariant(command) switch
            {
                'Z' => "",
                'H' or 'V' => "n",
                'M' or 'L' or 'T' => "nn",
                'S' or 'Q' => "nnnn",
                'C' => "nnnnnn",
                _ => "nnnffnn",
            };

            // The arguments may repeat: "L 1 1 2 2" draws two lines.
            do
            {
                // A repeat must be complete: "L 1 1 2" fails in its second round because the y is
                // missing.
                foreach (var argument in arguments)
                {
                    SkipSeparators(data, ref at);
                    if (!(argument == 'f' ? ReadFlag(data, ref at) : ReadNumber(data, ref at)))
                        return Where(data, at, argument == 'f' ? "expected a flag, 0 or 1" : "expected a number");
                }

                SkipSeparators(data, ref at);
            }
            while (arguments.Length > 0 && at < data.Length && !Commands.Contains(data[at]));
        }

        return null;
    }

    /// <summary>
    /// The position counts from 0, the message from 1: "M 0 0 L 5 x" is told as character 11 ("x").
    /// </summary>
    private static string Where(string data, int at, string expected) => at >= data.Length
        ? $"it ends too soon: {expected}"
        : $"at character {at + 1} (\"{data[at..Math.Min(at + 12, data.Length)]}\"): {expected}";

    private static void SkipSeparators(string data, ref int at)
    {
        while (at < data.Length && (data[at] is ',' || char.IsWhiteSpace(data[at])))
            at++;
    }

    /// <summary>
    /// A flag is one character, so arcs may run together: "0110" reads as the flags 0 and 1, then
    /// the number 10.
    /// </summary>
    private static bool ReadFlag(string data, ref int at)
    {
        if (at >= data.Length || data[at] is not ('0' or '1'))
            return false;
        at++;
        return true;
    }

    private static bool ReadNumber(string data, ref int at)
    {
        var start = at;
        if (at < data.Length && data[at] is '+' or '-')
            at++;
        // Digits may stand on either side of the point, so "5." and ".5" pass but a lone point
        // does not.
        var digits = Digits(data, ref at);
        if (at < data.Length && data[at] == '.')
        {
            at++;
            digits += Digits(data, ref at);
        }

        if (digits == 0)
        {
            at = start;
            return false;
        }

        if (at < data.Length && data[at] is 'e' or 'E')
        {
            // An e without digits is not part of the number, so the position returns to it and the
            // caller meets it next.
            var exponent = at++;
            if (at < data.Length && data[at] is '+' or '-')
                at++;
            if (Digits(data, ref at) == 0)
                at = exponent;
        }

        return true;
    }

    private static int Digits(string data, ref int at)
    {
        var start = at;
        while (at < data.Length && char.IsAsciiDigit(data[at]))
            at++;
        return at - start;
    }
}
