/*
 * Extension methods over Roslyn symbols that the rest of the generator shares. They spell names,
 * recognise special types and attributes, and decide whether a type can cross to scripts.
 * Everything is computed from the symbol passed in, and the one field is a fixed set of names.
 */
namespace Platform.Scripting.Generator;

/// <summary>The questions that the generator asks about types and members.</summary>
internal static class Symbols
{
    /// <summary>
    /// Matched against FullName, so entries need the namespace and no type arguments.
    /// </summary>
    private static readonly HashSet<string> CopiedTypes =
    [
        "System.Numerics.Vector2", "System.Numerics.Vector3", "System.Numerics.Vector4", "System.Numerics.Quaternion",
        "Platform.Rect", "Platform.Color", "Platform.Vector2Int", "Platform.Vector3Int", "Platform.RectInt",
    ];

    /// <summary>The type as generated C# spells it.</summary>
    public static string Code(this ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    /// <summary>Namespace and name, without type arguments.</summary>
    public static string FullName(this ITypeSymbol type) => $"{type.ContainingNamespace}.{type.Name}";

    /// <summary>The name by which a list picks the member.</summary>
    public static string ListName(this ISymbol member) => member switch
    {
        IMethodSymbol { MethodKind: MethodKind.Constructor } => "new",
        IPropertySymbol { IsIndexer: true } => "Item",
        _ => member.Name,
    };

    /// <summary>
    /// The value type test runs first, which spares building the name for classes.
    /// </summary>
    public static bool IsCopied(this ITypeSymbol type) => type.IsValueType && CopiedTypes.Contains(type.FullName());

    /// <summary>
    /// Climbs the base types until it meets the engine base or runs out, so the base itself counts
    /// and null gives false.
    /// </summary>
    public static bool IsEngineObject(this ITypeSymbol? type) =>
        type != null && (type.IsEngineObjectBase() || type.BaseType.IsEngineObject());

    /// <summary>
    /// Comparing the short name first avoids building the full name for nearly every type.
    /// </summary>
    public static bool IsEngineObjectBase(this ITypeSymbol type) =>
        type.Name == "EngineObject" && type.FullName() == "Platform.EngineObject";

    /// <summary>
    /// The default comparer ignores nullable annotations, so string and string? are the same type
    /// here.
    /// </summary>
    public static bool Is(this ITypeSymbol type, ITypeSymbol other) =>
        SymbolEqualityComparer.Default.Equals(type, other);

    /// <summary>
    /// Compares the attribute's class name without its namespace, so callers pass the full class
    /// name including the Attribute suffix. Gives null when there is no match.
    /// </summary>
    public static AttributeData? Attribute(this ISymbol symbol, string name) =>
        symbol.GetAttributes().FirstOrDefault(attribute => attribute.AttributeClass?.Name == name);

    /// <summary>The member itself, then each member that it overrides.</summary>
    public static IEnumerable<ISymbol> Lineage(this ISymbol member)
    {
        for (var level = member; level != null; level = Overridden(level))
            yield return level;
    }

    /// <summary>Why values of the type cannot cross, or null when they can.</summary>
    public static string? Obstacle(this ITypeSymbol type) => Obstacle(type, []);

    /// <summary>
    /// Looks inside arrays, type arguments and delegate signatures and reports the first obstacle:
    /// List&lt;(int, int)&gt; fails on its tuple argument. The enclosing delegates stop endless
    /// recursion. For delegate void Visit(Visit next), the parameter is already in the list and
    /// yields null, so that test must stay ahead of the delegate arm.
    /// </summary>
    private static string? Obstacle(ITypeSymbol type, ITypeSymbol[] enclosingDelegates) => type switch
    {
        { IsRefLikeType: true } or { IsTupleType: true } or { TypeKind: TypeKind.TypeParameter } or
            IPointerTypeSymbol or IFunctionPointerTypeSymbol => $"{type.ToDisplayString()} cannot cross to scripts",
        IArrayTypeSymbol array => Obstacle(array.ElementType, enclosingDelegates),
        _ when enclosingDelegates.Any(type.Is) => null,
        INamedTypeSymbol { DelegateInvokeMethod: { } invoke } => invoke.Parameters
            .Select(parameter => parameter.Type).Append(invoke.ReturnType)
            .Select(part => Obstacle(part, [.. enclosingDelegates, type])).FirstOrDefault(found => found != null),
        INamedTypeSymbol named => named.TypeArguments
            .Select(part => Obstacle(part, enclosingDelegates)).FirstOrDefault(found => found != null),
        _ => null,
    };

    /// <summary>
    /// Other kinds, such as fields and types, override nothing, so Lineage ends after the member
    /// itself.
    /// </summary>
    private static ISymbol? Overridden(ISymbol member) => member switch
    {
        IMethodSymbol method => method.OverriddenMethod,
        IPropertySymbol property => property.OverriddenProperty,
        IEventSymbol @event => @event.OverriddenEvent,
        _ => null,
    };
}
