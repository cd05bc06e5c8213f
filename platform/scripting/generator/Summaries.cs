using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Platform.Scripting.Generator;

/// <summary>The summary line of a member's documentation comment, as one line of plain text.</summary>
internal static class Summaries
{
    private static readonly Regex Summary = new(@"<summary>(.*?)</summary>", RegexOptions.Singleline);
    private static readonly Regex Reference = new(@"<(?:see|paramref|typeparamref)\s+\w+=""(?:\w:)?([^""]*)""\s*/>");
    private static readonly Regex Tag = new(@"</?\w+[^>]*>");
    private static readonly Regex Space = new(@"\s+");

    /// <summary>The summary of a symbol of this compilation, or else the one that the index has for it.</summary>
    public static string? Of(ISymbol symbol, IReadOnlyDictionary<string, string> index)
    {
        var node = symbol.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax();
        while (node != null && node is not MemberDeclarationSyntax)
            node = node.Parent;
        if (node != null)
            return FromTrivia(node);
        return index.TryGetValue(SummaryIndex.KeyOf(symbol), out var summary) ? summary : null;
    }

    /// <summary>Without a documentation file the comment is plain trivia of the declaration.</summary>
    public static string? FromTrivia(SyntaxNode node)
    {
        var lines = node.GetLeadingTrivia().ToFullString().Split('\n').Select(line => line.Trim())
            .Where(line => line.StartsWith("///", StringComparison.Ordinal)).Select(line => line.Substring(3));
        var xml = string.Join("\n", lines);
        if (Summary.Match(xml) is not { Success: true } found)
            return null;

        var text = Reference.Replace(found.Groups[1].Value, match => match.Groups[1].Value.Split('.').Last());
        text = Tag.Replace(text, "").Replace("&lt;", "<").Replace("&gt;", ">").Replace("&amp;", "&");
        return Space.Replace(text, " ").Trim();
    }
}
