namespace Platform.Scripting.Generator;

/// <summary>A type that gets a binding: one that a registry lists, or one that a listed type brings along.</summary>
internal sealed class BoundType(INamedTypeSymbol symbol, INamedTypeSymbol registry, Location location)
{
    public INamedTypeSymbol Symbol { get; } = symbol;
    public INamedTypeSymbol Registry { get; } = registry;

    /// <summary>The line of the list that errors point at.</summary>
    public Location Location { get; } = location;

    public bool IsListed { get; set; }

    /// <summary>The names to bind, or null for every public member.</summary>
    public HashSet<string>? Only { get; set; }

    /// <summary>Its own members in declaration order, then the extension methods for it.</summary>
    public List<Member> Members { get; } = [];

    public bool IsDelegate => Symbol.TypeKind == TypeKind.Delegate;
    public bool IsEnum => Symbol.TypeKind == TypeKind.Enum;

    /// <summary>Where the type hangs under Host, or null when scripts cannot name it.</summary>
    public string? Path =>
        IsEnum || (IsListed && !IsDelegate && !(Symbol.IsStatic && Members.Count == 0)) ? PathOf(Symbol) : null;

    /// <summary>The symbol's place in the tree of names under Host.</summary>
    public static string PathOf(ISymbol symbol)
    {
        var name = symbol is INamedTypeSymbol { IsGenericType: true } generic
            ? $"{symbol.Name}Of{string.Join("And", generic.TypeArguments.Select(argument => argument.Name))}"
            : symbol.Name;
        return symbol.ContainingSymbol switch
        {
            INamespaceSymbol { IsGlobalNamespace: true } => name,
            _ when symbol is ITypeSymbol type && type.IsCopied() => $"Platform.{name}",
            var container => $"{PathOf(container)}.{name}",
        };
    }
}
