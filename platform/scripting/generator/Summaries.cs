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

    public static string? Of(ISymbol symbol)
    {
        var xml = symbol.GetDocumentationCommentXml();
        if (string.IsNullOrEmpty(xml))
            xml = FromSource(symbol);
        if (xml == null || Summary.Match(xml) is not { Success: true } found)
            return null;

        var text = Reference.Replace(found.Groups[1].Value, match => match.Groups[1].Value.Split('.').Last());
        text = Tag.Replace(text, "").Replace("&lt;", "<").Replace("&gt;", ">").Replace("&amp;", "&");
        return Space.Replace(text, " ").Trim();
    }

    /// <summary>Without a documentation file the comment is plain trivia of the declaration.</summary>
    private static string? FromSource(ISymbol symbol)
    {
        var node = symbol.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax();
        while (node != null && node is not MemberDeclarationSyntax)
            node = node.Parent;
        if (node == null)
            return null;

        var lines = node.GetLeadingTrivia().ToFullString().Split('\n').Select(line => line.Trim())
            .Where(line => line.StartsWith("///", StringComparison.Ordinal)).Select(line => line.Substring(3));
        return string.Join("\n", lines);
    }
}
