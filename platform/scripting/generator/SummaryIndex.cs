/*
 * Builds a lookup of summaries from source text, using syntax alone and no compilation. Read
 * parses one source and pairs each documented declaration with a key. Summaries.Of later asks for
 * the same key through the symbol overload of KeyOf. The two KeyOf overloads must spell names
 * identically, so a change to one needs the same change in the other.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Platform.Scripting.Generator;

/// <summary>
/// The documentation comments of the projects below, read from their source files, since a referenced assembly
/// carries none. Members are keyed by namespace, type, name and parameter names, which both sides can spell.
/// </summary>
internal static class SummaryIndex
{
    /// <summary>
    /// Overloads with the same parameter names share a key, so the result can hold a key more than
    /// once.
    /// </summary>
    public static ImmutableArray<KeyValuePair<string, string>> Read(string source)
    {
        var entries = ImmutableArray.CreateBuilder<KeyValuePair<string, string>>();
        foreach (var node in CSharpSyntaxTree.ParseText(source).GetRoot().DescendantNodes()
                     .OfType<MemberDeclarationSyntax>())
        {
            // Declarations without a key, such as namespaces, and those with no summary or an
            // empty one add no entry.
            if (KeyOf(node) is { } key && Summaries.FromTrivia(node) is { Length: > 0 } comment)
                entries.Add(new(key, comment));
        }

        return entries.ToImmutable();
    }

    /// <summary>
    /// Works outward by recursion: a nested type starts with its container's key, and a top-level
    /// type with its namespace. Method Put(item, count) of Box&lt;T&gt; in namespace Demo gives
    /// Demo.Box`1.Put(item,count).
    /// </summary>
    public static string KeyOf(ISymbol symbol)
    {
        var container = symbol.ContainingType is { } type ? KeyOf(type) : symbol.ContainingNamespace.ToDisplayString();
        var name = symbol is INamedTypeSymbol { Arity: > 0 } generic ? $"{generic.Name}`{generic.Arity}" : symbol.Name;
        // Parameter names are used because syntax alone cannot resolve parameter types to full
        // names. Methods always get parentheses, even when empty.
        var parameters = symbol is IMethodSymbol method
            ? $"({string.Join(",", method.Parameters.Select(parameter => parameter.Name))})"
            : "";
        return $"{container}.{name}{parameters}";
    }

    private static string? KeyOf(SyntaxNode node)
    {
        // Constructors are spelled .ctor because that is the name their symbols carry. Kinds not
        // listed here get a null name and thus no key.
        var (name, parameters) = node switch
        {
            BaseTypeDeclarationSyntax type => (Arity(type), ""),
            DelegateDeclarationSyntax callback => (Arity(callback.Identifier.Text, callback.TypeParameterList), ""),
            MethodDeclarationSyntax method => (method.Identifier.Text, Names(method.ParameterList)),
            ConstructorDeclarationSyntax constructor => (".ctor", Names(constructor.ParameterList)),
            PropertyDeclarationSyntax property => (property.Identifier.Text, ""),
            EventDeclarationSyntax @event => (@event.Identifier.Text, ""),
            BaseFieldDeclarationSyntax field => (field.Declaration.Variables.First().Identifier.Text, ""),
            EnumMemberDeclarationSyntax value => (value.Identifier.Text, ""),
            _ => (null, ""),
        };
        if (name == null)
            return null;

        var path = new List<string>();
        // The walk goes from the inside out, so each name is inserted at the front to leave the
        // outermost first.
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
        {
            switch (parent)
            {
                case BaseTypeDeclarationSyntax type:
                    path.Insert(0, Arity(type));
                    break;
                case BaseNamespaceDeclarationSyntax space:
                    path.Insert(0, space.Name.ToString());
                    break;
            }
        }

        // The placeholder matches the text that ToDisplayString gives for the global namespace on
        // the symbol side.
        return $"{(path.Count == 0 ? "<global namespace>" : string.Join(".", path))}.{name}{parameters}";
    }

    /// <summary>
    /// Enums are not TypeDeclarationSyntax, so the cast gives null and their plain name is kept.
    /// </summary>
    private static string Arity(BaseTypeDeclarationSyntax type) =>
        Arity(type.Identifier.Text, (type as TypeDeclarationSyntax)?.TypeParameterList);

    private static string Arity(string name, TypeParameterListSyntax? parameters) =>
        parameters == null ? name : $"{name}`{parameters.Parameters.Count}";

    private static string Names(ParameterListSyntax list) =>
        $"({string.Join(",", list.Parameters.Select(parameter => parameter.Identifier.Text))})";
}
