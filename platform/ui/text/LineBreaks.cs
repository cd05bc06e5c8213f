namespace Platform.UI;

/// <summary>
/// Where a line may end: between Chinese characters and between words, but never so as to strand a mark.
/// </summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）》」』】〕〉”’…—～·％℃,.;:?!)]}%";
    private const string NeverLast = "（《「『【〔〈“‘￥([{$¥";

    private static bool IsSpace(int character) => character == ' ';

    public static bool Allowed(int before, int after)
    {
        if (IsSpace(after) || IsAmong(after, NeverFirst) || IsAmong(before, NeverLast))
            return false;
        return IsSpace(before) || IsWide(before) || IsWide(after) || (before == '-' && after is < '0' or > '9');
    }

    private static bool IsAmong(int character, string marks) =>
        character <= char.MaxValue && marks.Contains((char)character);

    private static bool IsWide(int character) => character
        is (>= 0x2E80 and <= 0xD7AF) // radicals, CJK marks, kana, ideographs, hangul
        or (>= 0xF900 and <= 0xFAFF) // compatibility ideographs
        or (>= 0xFF00 and <= 0xFFEF) // full-width forms
        or >= 0x1F000; // pictographs and the rarer ideographs
}
