using System.Text.RegularExpressions;

namespace Ozmar;

/// <summary>
/// Finds the script file that a script error comes from, named as the content author knows it: the module "a/b" is
/// the file scripts/a/b.js of the content.
/// </summary>
internal static partial class ScriptFault
{
    /// <summary>
    /// The file and line of the report's first stack frame in a module that the loader serves; for a module that could
    /// not be read, that module's file; otherwise null.
    /// </summary>
    public static string? Locate(string report, JsLoader loader)
    {
        if (UnreadModule().Match(report) is { Success: true } unread)
            return FileOf(unread.Groups["module"].Value);

        foreach (Match frame in StackFrame().Matches(report))
        {
            var module = frame.Groups["module"].Value;
            if (loader.FileExists(module))
                return $"{FileOf(module)}:{frame.Groups["line"].Value}";
        }
        return null;
    }

    /// <summary>The report behind the file it names, or behind <paramref name="fallback"/> when it names none.</summary>
    public static string Describe(string report, JsLoader loader, string? fallback = null) =>
        (Locate(report, loader) ?? fallback) is { } file ? $"{file}: {report}" : report;

    public static string FileOf(string module) => $"scripts/{module}.js";

    // The environment's words for a module that the loader does not have, or that would not decipher.
    [GeneratedRegex(@"can not (?:find|decipher) (?<module>[^\s:,]+)")]
    private static partial Regex UnreadModule();

    // "    at f (board/screen:12:3)", "    at async enter (board/screen:12:3)" or "    at board/screen:12:3".
    [GeneratedRegex(@"^\s*at (?:.*\()?(?<module>[^\s():]+):(?<line>\d+):\d+\)?\s*$", RegexOptions.Multiline)]
    private static partial Regex StackFrame();
}
