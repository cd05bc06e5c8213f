namespace Ozmar.Packer;

/// <summary>
/// Finds the modules that a script names: in imports, in re-exports and in an import() of a string. Comments,
/// strings, template texts and regular expressions are passed over, so that what they hold is not taken for code.
/// </summary>
internal static class ModuleImports
{
    // After these a "/" starts a regular expression; after a name, a number or a closing bracket it divides.
    private static readonly HashSet<string> BeforeExpression =
    [
        "return", "typeof", "instanceof", "in", "of", "new", "delete", "void", "throw", "case", "do", "else", "yield",
        "await",
    ];

    /// <summary>Each module name with the line that names it, counted from 1, in the order they come.</summary>
    public static List<(string Name, int Line)> Of(string source)
    {
        var tokens = Tokens.Read(source);
        var found = new List<(string, int)>();
        for (var i = 0; i < tokens.Count; i++)
        {
            if (tokens[i] is not { Kind: Kind.Word, Text: "import" or "export" } keyword
                || (i > 0 && tokens[i - 1].Text == "."))
                continue;
            if (keyword.Text == "import" && At(tokens, i + 1) is { Kind: Kind.String } alone)
                found.Add((alone.Text, alone.Line));
            else if (keyword.Text == "import" && At(tokens, i + 1)?.Text == "(")
            {
                if (At(tokens, i + 2) is { Kind: Kind.String } name && At(tokens, i + 3)?.Text is ")" or ",")
                    found.Add((name.Text, name.Line));
            }
            else if (FromClause(tokens, i + 1, keyword.Text == "export") is { } from)
                found.Add((from.Text, from.Line));
        }
        return found;
    }

    /// <summary>The module after "from" in what follows an import or an export, or null when none is named.</summary>
    private static Token? FromClause(List<Token> tokens, int start, bool isExport)
    {
        // An export names a module only as "export * ..." or "export { ... } from".
        if (isExport && At(tokens, start)?.Text is not ("*" or "{"))
            return null;
        for (var i = start; i < tokens.Count; i++)
        {
            var token = tokens[i];
            if (token is { Kind: Kind.Word, Text: "from" } && At(tokens, i + 1) is { Kind: Kind.String } name)
                return name;
            if (token.Kind == Kind.String || token.Text is not ("{" or "}" or "," or "*") && token.Kind != Kind.Word)
                return null;
        }
        return null;
    }

    private static Token? At(List<Token> tokens, int index) => index < tokens.Count ? tokens[index] : null;

    private enum Kind
    {
        Word,
        String,
        Template,
        Sign,
    }

    /// <param name="Text">A string's value without its quotes.</param>
    private sealed record Token(Kind Kind, string Text, int Line);

    private sealed class Tokens(string source)
    {
        private readonly List<Token> _read = [];

        // For each "{" still open: whether it began a ${ } inside a template text.
        private readonly Stack<bool> _braces = [];
        private int _at;
        private int _line = 1;

        public static List<Token> Read(string source)
        {
            var reader = new Tokens(source);
            reader.ReadAll();
            return reader._read;
        }

        private char Next => _at + 1 < source.Length ? source[_at + 1] : '\0';

        private void ReadAll()
        {
            while (_at < source.Length)
            {
                var letter = source[_at];
                if (letter == '\n')
                    (_line, _at) = (_line + 1, _at + 1);
                else if (char.IsWhiteSpace(letter))
                    _at++;
                else if (letter == '/' && Next == '/')
                    SkipPast("\n", keepLineEnd: true);
                else if (letter == '/' && Next == '*')
                    SkipPast("*/", keepLineEnd: false);
                else if (letter is '"' or '\'')
                    ReadString(letter);
                else if (letter == '`')
                    ReadTemplate(_at + 1);
                else if (letter == '}' && _braces.TryPop(out var inTemplate) && inTemplate)
                    ReadTemplate(_at + 1);
                else if (letter == '/' && StartsExpression())
                    SkipRegularExpression();
                else if (char.IsLetterOrDigit(letter) || letter is '_' or '$')
                    ReadWord();
                else
                {
                    if (letter == '{')
                        _braces.Push(false);
                    Add(Kind.Sign, letter.ToString(), _line);
                    _at++;
                }
            }
        }

        private bool StartsExpression() => _read.Count == 0 || _read[^1] switch
        {
            { Kind: Kind.Word, Text: var word } => BeforeExpression.Contains(word),
            { Kind: Kind.Sign, Text: var sign } => sign is not (")" or "]" or "}"),
            _ => false,
        };

        private void Add(Kind kind, string text, int line) => _read.Add(new(kind, text, line));

        private void ReadWord()
        {
            var start = _at;
            while (_at < source.Length && (char.IsLetterOrDigit(source[_at]) || source[_at] is '_' or '$'))
                _at++;
            Add(Kind.Word, source[start.._at], _line);
        }

        private void ReadString(char quote)
        {
            var (start, line) = (_at + 1, _line);
            for (_at = start; _at < source.Length && source[_at] != quote && source[_at] != '\n'; _at++)
            {
                if (source[_at] == '\\')
                    _at++;
            }
            Add(Kind.String, source[start..Math.Min(_at, source.Length)], line);
            _at++;
        }

        /// <summary>Reads template text from <paramref name="from"/> to its end or to the next ${.</summary>
        private void ReadTemplate(int from)
        {
            for (_at = from; _at < source.Length; _at++)
            {
                if (source[_at] == '\\')
                    _at++;
                else if (source[_at] == '\n')
                    _line++;
                else if (source[_at] == '`')
                    break;
                else if (source[_at] == '$' && Next == '{')
                {
                    _braces.Push(true);
                    _at += 2;
                    return;
                }
            }
            Add(Kind.Template, "`", _line);
            _at++;
        }

        private void SkipRegularExpression()
        {
            var inClass = false;
            for (_at++; _at < source.Length && source[_at] != '\n'; _at++)
            {
                if (source[_at] == '\\')
                    _at++;
                else if (source[_at] == '[' || source[_at] == ']')
                    inClass = source[_at] == '[';
                else if (source[_at] == '/' && !inClass)
                    break;
            }
            _at++;
            Add(Kind.Sign, "/regex/", _line);
        }

        private void SkipPast(string end, bool keepLineEnd)
        {
            var found = source.IndexOf(end, _at + 2, StringComparison.Ordinal);
            var stop = found < 0 ? source.Length : keepLineEnd ? found : found + end.Length;
            for (; _at < stop; _at++)
            {
                if (source[_at] == '\n')
                    _line++;
            }
        }
    }
}
