using System.Text.RegularExpressions;

namespace Platform.Scripting;

/// <summary>How a script error reads in the log: its own frames, each naming its module as scripts import it.</summary>
internal static partial class ScriptReport
{
    /// <summary>The engine wants an absolute address for each module; the boot module hides the scheme too.</summary>
    private const string Scheme = "module:";

    private const string FramePrefix = "    at ";

    public static Uri Address(string name) => new(Scheme + name);

    /// <summary>Drops the frames of the crossing itself, and the scheme of module addresses in the others.</summary>
    public static string Tidy(string report) => string.Join('\n', report.Split('\n')
        .Where(line => !IsFrame(line) || !IsOwnFrame(line))
        .Select(line => IsFrame(line) ? AddressPattern().Replace(line, NameOf) : line));

    /// <summary>Logs a script error that no script caught: its text, with its script stack as the stack.</summary>
    public static void Log(string report)
    {
        var (message, stack) = Split(Tidy(report));
        Platform.Log.Exception(message, stack);
    }

    /// <summary>The text of an error, and the frames under it, which start at its first frame line.</summary>
    public static (string Message, string Stack) Split(string report)
    {
        var frames = report.IndexOf("\n" + FramePrefix, StringComparison.Ordinal);
        return frames < 0 ? (report, "") : (report[..frames], report[(frames + 1)..]);
    }

    /// <summary>A compiler's error up to the line that says where it is; the frames below are its caller's.</summary>
    public static string Location(string details)
    {
        var lines = Tidy(details).Split('\n');
        var location = Array.FindIndex(lines, IsFrame);
        return string.Join('\n', lines, 0, location < 0 ? lines.Length : location + 1);
    }

    private static bool IsFrame(string line) => line.StartsWith(FramePrefix, StringComparison.Ordinal);

    private static bool IsOwnFrame(string line) =>
        line.Contains(BootModule.Name) || line.Contains("<anonymous>:0:0");

    private static string NameOf(Match address) =>
        address.Groups[1].Value + Uri.UnescapeDataString(address.Groups[2].Value);

    [GeneratedRegex(@"([\s(])module:([^\s():]+)")]
    private static partial Regex AddressPattern();
}
