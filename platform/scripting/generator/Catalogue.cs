/*
 * Turns the [Bind] lines of the registries into a set of BoundType entries, one for each symbol.
 * The constructor works in passes: it reads all lists, then the members of the listed types, and
 * last hands extension methods to the types they extend. Later, Include adds types that signatures
 * need, and Overloads gathers the members that compete for one call. Problems are collected in
 * Errors and do not stop the work.
 */
namespace Platform.Scripting.Generator;

/// <summary>Reads the registries' lists and works out every type and member that gets a binding.</summary>
internal sealed class Catalogue
{
    public const string BindAttribute = "Platform.Scripting.BindAttribute";

    private static readonly DiagnosticDescriptor CannotBind = new(
        "BIND001", "A listed member cannot be bound", "Cannot bind {0}: {1}", "Scripting", DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    private readonly Dictionary<ITypeSymbol, BoundType> _bySymbol = new(SymbolEqualityComparer.Default);

    public Catalogue(IEnumerable<INamedTypeSymbol> registries)
    {
        // All lists come first, because IsOffered must know which base types are listed in full
        // before any member is judged.
        foreach (var registry in registries)
            ReadList(registry);

        // A copy, since reading members can add nested enums to Types during the loop.
        var listed = Types.ToList();
        // ToList finishes reading before the first extension is added, so a type's own members
        // precede its extensions. A receiver that no list names is included here with just its
        // extension methods.
        var extensions = listed.SelectMany(type => ReadMembers(type).Select(member => (type, member))).ToList();
        foreach (var (helper, member) in extensions)
            Include((INamedTypeSymbol)member.Receiver!, helper).Members.Add(member);
    }

    /// <summary>Grows while bindings are written, as their signatures bring enums and delegates along.</summary>
    public List<BoundType> Types { get; } = [];

    public List<Diagnostic> Errors { get; } = [];

    public BoundType? Find(ITypeSymbol symbol) => _bySymbol.TryGetValue(symbol, out var type) ? type : null;

    /// <summary>
    /// The new type takes over its user's registry and location, so an error about it points at the
    /// line that brought it in.
    /// </summary>
    public BoundType Include(INamedTypeSymbol symbol, BoundType user) => Include(symbol, user.Registry, user.Location);

    /// <summary>The members that compete in a call: the type's own, then those it inherits and does not hide.</summary>
    public List<Member> Overloads(BoundType type, Member sample)
    {
        // Filled from the most derived level upwards, so a member already present hides an
        // inherited one with the same parameters. A level without a binding adds nothing, but the
        // walk goes on to its base.
        var overloads = new List<Member>();
        for (var level = type.Symbol; level != null; level = level.BaseType)
        {
            if (_bySymbol.TryGetValue(level, out var bound))
            {
                // ToList completes the filter before anything is added, so members of one level
                // are compared with the levels below and not with each other.
                overloads.AddRange(bound.Members
                    .Where(member => member.Overloads(sample) && !overloads.Any(member.HasParametersOf)).ToList());
            }

            // Kinds other than methods are looked up on the type itself only.
            if (sample.Kind != MemberKind.Method)
                break;
        }

        return overloads;
    }

    public void Fail(BoundType type, string what, string reason) =>
        Errors.Add(Diagnostic.Create(CannotBind, type.Location, what, reason));

    /// <summary>
    /// The first call for a symbol decides its registry and location; later calls return the same
    /// entry.
    /// </summary>
    private BoundType Include(INamedTypeSymbol symbol, INamedTypeSymbol registry, Location location)
    {
        if (!_bySymbol.TryGetValue(symbol, out var type))
            Types.Add(_bySymbol[symbol] = type = new BoundType(symbol, registry, location));
        return type;
    }

    private void ReadList(INamedTypeSymbol registry)
    {
        foreach (var line in registry.GetAttributes())
        {
            // Passes over other attributes, lines with fewer than two arguments and types that do
            // not resolve.
            if (line.AttributeClass?.ToDisplayString() != BindAttribute || line.ConstructorArguments.Length < 2 ||
                line.ConstructorArguments[0].Value is not INamedTypeSymbol { TypeKind: not TypeKind.Error } symbol)
                continue;

            var type = Include(symbol, registry, line.ApplicationSyntaxReference!.GetSyntax().GetLocation());
            type.IsListed = true;
            // A line without names leaves Only as it is, null at first, which means every public
            // member. Where two lines name the same type, the later names replace the earlier.
            if (line.ConstructorArguments[1].Values is { Length: > 0 } names)
                type.Only = [.. names.Select(name => (string)name.Value!)];
        }
    }

    /// <summary>Fills in the type's own members, and answers the extension methods it offers to other types.</summary>
    private List<Member> ReadMembers(BoundType type)
    {
        var extensions = new List<Member>();
        if (type.IsEnum || type.IsDelegate)
            return extensions;

        // Holds the listed names that have no bindable member yet. One bindable overload is enough
        // to strike a name out.
        var missing = new HashSet<string>(type.Only ?? []);
        foreach (var symbol in type.Symbol.GetMembers().Where(symbol => IsOffered(symbol, type)))
        {
            // Nested enums are brought along without a line of their own.
            if (symbol is INamedTypeSymbol { TypeKind: TypeKind.Enum } nested)
                Include(nested, type);

            foreach (var member in MemberReader.Read(symbol))
            {
                // An obstacle is reported at once only when the whole type is bound. With a list
                // of names it stays silent, and the name is reported below if nothing else bore
                // it.
                if (member.Obstacle() is not { } obstacle)
                {
                    (member.IsExtension ? extensions : type.Members).Add(member);
                    missing.Remove(symbol.ListName());
                }
                else if (type.Only == null)
                    Fail(type, symbol.ToDisplayString(), $"{obstacle}. Change it or mark it [HostOnly].");
            }
        }

        foreach (var name in missing)
            Fail(type, $"{type.Symbol.Name}.{name}", "no member of that name can cross.");
        return extensions;
    }

    /// <summary>
    /// Decides whether a public symbol is bound on this type. An override is left out only if a
    /// listed type without a name list declares a member above it; a base type with such a list
    /// might not offer it, so the override then stays.
    /// </summary>
    private bool IsOffered(ISymbol symbol, BoundType type)
    {
        // Comparing with false lets a null Only pass, so a type without a name list offers all its
        // public symbols.
        if (symbol.DeclaredAccessibility != Accessibility.Public || type.Only?.Contains(symbol.ListName()) == false)
            return false;
        // The mark counts at any level of the lineage, so an override of a marked member is held
        // back too.
        if (symbol.Lineage().Any(level => level.Attribute("HostOnlyAttribute") != null))
            return false;

        // An override is reached through the binding of the member it overrides.
        return !symbol.Lineage().Skip(1).Any(level =>
            _bySymbol.TryGetValue(level.ContainingType, out var owner) && owner is { IsListed: true, Only: null });
    }
}
