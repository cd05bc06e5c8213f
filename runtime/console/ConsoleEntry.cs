namespace Ozmar;

/// <summary>One captured log message.</summary>
public sealed class ConsoleEntry
{
    private const int MessagePreviewLength = 180;
    private const int StackTracePreviewLength = 120;

    public int Count = 1;
    public LogKind LogType;
    public string? Message;
    public string? StackTrace;

    private string? _messagePreview;
    private string? _stackTracePreview;

    [HostOnly]
    public ConsoleEntry() { }

    [HostOnly]
    public ConsoleEntry(ConsoleEntry other) =>
        (Message, StackTrace, Count, LogType) = (other.Message, other.StackTrace, other.Count, other.LogType);

    public string MessagePreview => Preview(Message, MessagePreviewLength, ref _messagePreview);
    public string StackTracePreview => Preview(StackTrace, StackTracePreviewLength, ref _stackTracePreview);

    public bool Matches(ConsoleEntry? other) =>
        other != null && Message == other.Message && StackTrace == other.StackTrace && LogType == other.LogType;

    private static string Preview(string? text, int length, ref string? cache)
    {
        if (string.IsNullOrEmpty(text))
            return "";

        var lineEnd = text.IndexOf('\n');
        return cache ??= text[..Math.Min(lineEnd < 0 ? text.Length : lineEnd, length)];
    }
}
