using System.Text;
using System.Text.Json;

namespace Platform;

/// <summary>Says where a JSON text breaks and what is wrong there, in words for its author, not its reader.</summary>
internal static class JsonMistake
{
    private const string PositionSuffix = " LineNumber:";
    private const string AfterValue = " is invalid after a value.";

    // The reader's words that are advice to the program which reads, not to the one who writes.
    private static readonly (string Start, string Problem)[] Plain =
    [
        ("The JSON object contains a trailing comma", "a comma just before the closing }"),
        ("The JSON array contains a trailing comma", "a comma just before the closing ]"),
        ("The input does not contain any JSON tokens", "there is no value in it"),
        ("Expected depth to be zero", "it ends before every { and [ is closed"),
        ("Expected end of comment", "a /* comment is never closed"),
    ];

    /// <summary>"line 3, column 12: not valid JSON: ..."; without a place when the reader gave none.</summary>
    public static string Describe(ReadOnlySpan<byte> text, Exception error)
    {
        var message = error.Message.Split(PositionSuffix)[0];
        var problem = Array.Find(Plain, plain => message.StartsWith(plain.Start, StringComparison.Ordinal)).Problem
            ?? (message.Split(AfterValue) is [var sign, _] ? $"expected a comma, }} or ] before {sign}" : message);
        long? offset = error is JsonException { LineNumber: { } line, BytePositionInLine: { } inLine }
            ? OffsetOfLine(text, line) + inLine
            : null;
        if (message.StartsWith("Duplicate property", StringComparison.Ordinal) && FindTwin(text) is var (name, at))
            (problem, offset) = ($"\"{name}\" is given twice", at);
        if (offset is { } start && IsComment(text[(int)Math.Min(start, text.Length)..]))
            problem = "a comment, which the scripts' JSON.parse does not take";

        return offset is { } place
            ? $"{Place(text, (int)place)}: not valid JSON: {problem}"
            : $"not valid JSON: {problem}";
    }

    /// <summary>Only a text read without comments, as the scripts read theirs, stops at one.</summary>
    private static bool IsComment(ReadOnlySpan<byte> rest) => rest.StartsWith("//"u8) || rest.StartsWith("/*"u8);

    private static long OffsetOfLine(ReadOnlySpan<byte> text, long line)
    {
        var offset = 0;
        for (var i = 0; i < line && text[offset..].IndexOf((byte)'\n') is >= 0 and var end; i++)
            offset += end + 1;
        return offset;
    }

    /// <summary>Columns count letters, not bytes, so that an editor finds the same place.</summary>
    private static string Place(ReadOnlySpan<byte> text, int offset)
    {
        offset = Math.Min(offset, text.Length);
        var lineStart = text[..offset].LastIndexOf((byte)'\n') + 1;
        var line = text[..lineStart].Count((byte)'\n') + 1;
        var column = Encoding.UTF8.GetCharCount(text[lineStart..offset]) + 1;
        return $"line {line}, column {column}";
    }

    /// <summary>The first member of an object whose name an earlier member of the same object has.</summary>
    private static (string Name, long Offset)? FindTwin(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text, new() { CommentHandling = JsonCommentHandling.Skip });
        var names = new Stack<HashSet<string>?>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    names.Push([]);
                    break;
                case JsonTokenType.StartArray:
                    names.Push(null);
                    break;
                case JsonTokenType.EndObject or JsonTokenType.EndArray:
                    names.Pop();
                    break;
                case JsonTokenType.PropertyName when !names.Peek()!.Add(reader.GetString()!):
                    return (reader.GetString()!, reader.TokenStartIndex);
            }
        }
        return null;
    }
}
