namespace Platform.Scripting.Generator;

/// <summary>
/// Spells C# types as the scripts receive them, in TypeScript: what a script may pass in, and what it gets back.
/// With a catalogue the names are those under Host; without one, the plain type names of an error message.
/// </summary>
internal sealed class ScriptTypes(Catalogue? catalogue)
{
    private const string Generic = "System.Collections.Generic.";

    private static readonly HashSet<string> Reserved =
    [
        "arguments", "await", "break", "case", "catch", "class", "const", "continue", "debugger", "default", "delete",
        "do", "else", "enum", "eval", "export", "extends", "false", "finally", "for", "function", "if", "implements",
        "import", "in", "instanceof", "interface", "let", "new", "null", "package", "private", "protected", "public",
        "return", "static", "super", "switch", "this", "throw", "true", "try", "typeof", "var", "void", "while", "with",
        "yield",
    ];

    public bool IsForMessages => catalogue == null;

    // The reference declares these shapes itself; an error message names them as a script author knows them.
    private string Bytes => catalogue == null ? "ArrayBuffer" : "HostBytes";
    private string ArrayOf => catalogue == null ? "Array" : "HostArray";
    private string ListOf => catalogue == null ? "List" : "HostList";
    private string DictionaryIn => catalogue == null ? "Dictionary" : "HostDictionaryIn";
    private string DictionaryOut => catalogue == null ? "Dictionary" : "HostDictionary";

    /// <summary>What a script may pass for a parameter or a setter of this type.</summary>
    public string In(ITypeSymbol type) => Nullable(type, Spell(type, incoming: true));

    /// <summary>What a script gets back from a result or a getter of this type.</summary>
    public string Out(ITypeSymbol type) => Nullable(type, Spell(type, incoming: false));

    /// <summary>The name of a bound type, or null when scripts know its objects only by their bases.</summary>
    public string? NameOf(ITypeSymbol type)
    {
        if (catalogue == null)
            return type.Name;
        if (catalogue.Find(type) is { } bound && Declared(bound) is { } path)
            return "Host." + path;
        return null;
    }

    /// <summary>Where a bound type is declared: its place under Host, or a name for one that scripts only meet.</summary>
    public static string? Declared(BoundType type) =>
        type.Path ?? (type.Members.Count > 0 || (type.IsDelegate && !type.Symbol.IsGenericType)
            ? BoundType.PathOf(type.Symbol)
            : null);

    /// <summary>A C# name that is a reserved word of JavaScript gets a trailing underscore.</summary>
    public static string Identifier(string name) => Reserved.Contains(name) ? name + "_" : name;

    private static string Nullable(ITypeSymbol type, string spelled) =>
        type is { IsReferenceType: true, NullableAnnotation: NullableAnnotation.Annotated } && spelled != "any"
            ? $"{spelled} | null"
            : spelled;

    private string Spell(ITypeSymbol type, bool incoming)
    {
        if (type is ITypeParameterSymbol)
            return type.Name;

        switch (type.SpecialType)
        {
            case SpecialType.System_Boolean:
                return "boolean";
            case SpecialType.System_String:
                return "string";
            case SpecialType.System_Object:
                return "any";
            case >= SpecialType.System_Char and <= SpecialType.System_Double or SpecialType.System_Decimal:
                return "number";
        }

        if (type.TypeKind == TypeKind.Enum)
            return NameOf(type) ?? "number";
        if (type is INamedTypeSymbol { DelegateInvokeMethod: { } invoke } named)
            return named.IsGenericType || NameOf(type) is not { } alias ? $"({Callback(invoke)})" : alias;
        if (type is IArrayTypeSymbol { ElementType.SpecialType: SpecialType.System_Byte })
            return incoming ? $"{Bytes} | ArrayLike<number>" : $"{ArrayOf}<number>";
        if (Crossings.ElementOf(type) is { } element)
        {
            if (incoming)
                return $"ArrayLike<{In(element)}>";
            return (catalogue == null ? null : NameOf(type)) ??
                (type is IArrayTypeSymbol ? $"{ArrayOf}<{Out(element)}>" : $"{ListOf}<{Out(element)}>");
        }

        if (type is not INamedTypeSymbol named2)
            return Bound(type);
        switch (type.FullName())
        {
            case "System.Nullable":
                return $"{Spell(named2.TypeArguments[0], incoming)} | null";
            case "System.Type":
                return catalogue == null ? "Type" : incoming ? "object" : "any";
            case "Platform.Scripting.ArrayBuffer":
                return incoming ? Bytes : "ArrayBuffer";
            case "System.Text.Json.JsonElement" or "System.Text.Json.Nodes.JsonNode" or
                "System.Text.Json.Nodes.JsonObject" or "System.Text.Json.Nodes.JsonArray":
                return "any";
            case Generic + "Dictionary" or Generic + "IDictionary" or Generic + "IReadOnlyDictionary":
                var (key, value) = (named2.TypeArguments[0], named2.TypeArguments[1]);
                return $"{(incoming ? DictionaryIn : DictionaryOut)}<{Spell(key, incoming)}, {Spell(value, incoming)}>";
        }

        if (Crossings.IsKey(type))
            return incoming ? $"string | number | {Bound(type)}" : "any";
        return Bound(type);
    }

    /// <summary>The nearest type that scripts know an object by: its own, a base, or its interfaces.</summary>
    private string Bound(ITypeSymbol type)
    {
        for (var level = type; level != null; level = level.BaseType)
        {
            if (NameOf(level) is { } name)
                return name;
            if (level.BaseType == null || level.BaseType.SpecialType == SpecialType.System_Object)
            {
                var offered = level.AllInterfaces.Select(NameOf).OfType<string>().ToList();
                if (offered.Count > 0)
                    return string.Join(" & ", offered);
            }
        }

        return "object";
    }

    /// <summary>The function that a script passes for a delegate, or gets for one.</summary>
    public string Callback(IMethodSymbol invoke)
    {
        var parameters = invoke.Parameters.Select(parameter => parameter.RefKind == RefKind.None
            ? $"{Identifier(parameter.Name)}: {Out(parameter.Type)}"
            : $"{Identifier(parameter.Name)}: HostOut<{Out(parameter.Type)}>");
        var result = invoke.ReturnsVoid ? "void" : In(invoke.ReturnType);
        return $"({string.Join(", ", parameters)}) => {result}";
    }
}
