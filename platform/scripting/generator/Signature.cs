/*
 * Writes overload signatures in TypeScript style for two readers. Declaration takes the caller's
 * ScriptTypes and may borrow type parameters from a generic twin, while Message uses a ScriptTypes
 * without a catalogue and leaves out the result. Both share ParameterList, which spells each
 * parameter by how it is passed.
 */
namespace Platform.Scripting.Generator;

/// <summary>How one overload reads to a script author: its name, its parameters by their C# names, its result.</summary>
internal static class Signature
{
    /// <summary>As the reference declares it.</summary>
    public static string Declaration(Member member, ScriptTypes types)
    {
        // For object Find(Type type) beside T Find<T>(), the twin supplies T and the text becomes
        // Find<T>(type: HostClass<T>): T. Without a twin the member's own result type is used.
        var twin = GenericTwin(member);
        var generic = twin == null ? "" : $"<{TypeParameter(twin.TypeParameters[0], types)}>";
        var result = member.Result == null ? "void" : types.Out(twin?.ReturnType ?? member.Result);
        return $"{member.Name}{generic}({ParameterList(member, types, twin)}): {result}";
    }

    /// <summary>As an error message lists it.</summary>
    public static string Message(Member member) => member.Kind == MemberKind.Setter
        ? $"{member.Name} = {new ScriptTypes(null).In(member.Parameters[0].Type)}"
        : $"{member.Name}({ParameterList(member, new ScriptTypes(null), null)})";

    public static string ParameterList(Member member, ScriptTypes types, IMethodSymbol? twin) =>
        string.Join(", ", member.Parameters.Select(parameter =>
        {
            var name = ScriptTypes.Identifier(parameter.Name);
            if (twin != null && parameter.Type.FullName() == "System.Type")
                return $"{name}: HostClass<{twin.TypeParameters[0].Name}>";

            var type = types.In(parameter.Type);
            // The order decides mixed cases, with outgoing parameters first. A params int[] values
            // becomes ...values: number[] | [ArrayLike<number>], since a script may pass the
            // numbers one by one or as a single array. An element type of any already covers both
            // forms.
            return parameter switch
            {
                { FlowsOut: true } => types.IsForMessages
                    ? $"{name}: {{ value: {types.Out(parameter.Type)} }}"
                    : $"{name}: HostOut<{types.Out(parameter.Type)}>",
                { IsParams: true } when Crossings.ElementOf(parameter.Type) is { } element =>
                    types.In(element) is var item && item == "any"
                        ? $"...{name}: any[]"
                        : $"...{name}: {Group(item)}[] | [{type}]",
                { Default: not null } => $"{name}?: {type}",
                _ => $"{name}: {type}",
            };
        }));

    /// <summary>
    /// The generic method that a method taking a type stands in for, when its result is of that type: scripts
    /// then get the class they passed, as C# callers do.
    /// </summary>
    private static IMethodSymbol? GenericTwin(Member member)
    {
        if (member.Symbol is not IMethodSymbol { IsGenericMethod: false } method ||
            !member.Parameters.Any(parameter => parameter.Type.FullName() == "System.Type"))
            return null;

        // The twin must have the same parameter names in the same order once the System.Type
        // parameters are removed. An extension twin also drops its receiver, which
        // Member.Parameters does not hold.
        var names = member.Parameters.Where(parameter => parameter.Type.FullName() != "System.Type")
            .Select(parameter => parameter.Name).ToList();
        return method.ContainingType.GetMembers(method.Name).OfType<IMethodSymbol>().FirstOrDefault(twin =>
            twin.TypeParameters.Length == 1 &&
            Mentions(twin.ReturnType, twin.TypeParameters[0]) &&
            twin.Parameters.Skip(twin.IsExtensionMethod ? 1 : 0).Select(parameter => parameter.Name)
                .SequenceEqual(names));
    }

    /// <summary>
    /// Searches through arrays and type arguments, so T, T[] and List&lt;T[]&gt; all count as
    /// mentioning T.
    /// </summary>
    private static bool Mentions(ITypeSymbol type, ITypeParameterSymbol parameter) => type switch
    {
        ITypeParameterSymbol found => found.Is(parameter),
        IArrayTypeSymbol array => Mentions(array.ElementType, parameter),
        INamedTypeSymbol named => named.TypeArguments.Any(argument => Mentions(argument, parameter)),
        _ => false,
    };

    /// <summary>
    /// The first constraint type that has a script name becomes the bound; without one the
    /// parameter stands bare.
    /// </summary>
    private static string TypeParameter(ITypeParameterSymbol parameter, ScriptTypes types) =>
        parameter.ConstraintTypes.Select(types.NameOf).FirstOrDefault(name => name != null) is { } bound
            ? $"{parameter.Name} extends {bound}"
            : parameter.Name;

    /// <summary>
    /// In TypeScript [] binds tighter than a union, so string | null must become (string | null)[]
    /// to mean an array of either.
    /// </summary>
    private static string Group(string type) => type.Contains(' ') ? $"({type})" : type;
}
