using System.Text;

namespace Ozmar.App;

/// <summary>
/// Writes the engine's log one message a line: errors to standard error, the rest to standard output.
/// </summary>
internal static class ConsoleLog
{
    // The streams themselves, since Console.Out would first set up the terminal and might not write UTF-8.
    private static readonly Stream Output = Console.OpenStandardOutput();
    private static readonly Stream Errors = Console.OpenStandardError();

    public static void Write(string message, string stackTrace, LogKind kind)
    {
        var text = kind == LogKind.Exception ? $"{message}\n{stackTrace}".TrimEnd() : message;
        var stream = kind is LogKind.Log or LogKind.Warning ? Output : Errors;
        lock (stream)
            stream.Write(Encoding.UTF8.GetBytes(text.ReplaceLineEndings("\\n") + "\n"));
    }
}
