/*
 * Works out, for each type a binding asks about, the converter for the script side and the C# that
 * reads and writes a value on the channel `c`. The indexer is the way in: it answers from a cache
 * or calls Find, which picks a case and asks the indexer again for element, key, value and inner
 * types. A first lookup may also extend Types, Declarations and the catalogue. Generated text
 * names entries of both lists by position, so they may only grow at the end.
 */
namespace Platform.Scripting.Generator;

/// <summary>How values of one type cross: the script-side converter, and the C# that reads and writes one.</summary>
internal sealed class Crossing(string converter, string read, Func<string, string> write)
{
    public string Converter { get; } = converter;
    public string Read { get; } = read;
    public Func<string, string> Write { get; } = write;
}

/// <summary>Finds the crossings of one binding, and collects the types and converters that they need.</summary>
internal sealed class Crossings(Catalogue catalogue, BoundType owner)
{
    private const string Generic = "System.Collections.Generic.";

    private static readonly HashSet<string> Lists =
    [
        Generic + "List", Generic + "IList", Generic + "IReadOnlyList", Generic + "ICollection",
        Generic + "IReadOnlyCollection", Generic + "IEnumerable",
    ];

    private static readonly HashSet<string> Dictionaries =
        [Generic + "Dictionary", Generic + "IDictionary", Generic + "IReadOnlyDictionary"];

    /// <summary>
    /// SymbolEqualityComparer.Default ignores nullable reference annotations, so `string` and
    /// `string?` share an entry. The cache also keeps a type from being numbered and declared
    /// twice, as IdOf and Declare do not look for duplicates.
    /// </summary>
    private readonly Dictionary<ITypeSymbol, Crossing> _known = new(SymbolEqualityComparer.Default);

    /// <summary>The types that the script half refers to by their place in this list.</summary>
    public List<ITypeSymbol> Types { get; } = [];

    /// <summary>The constants that the script half starts with.</summary>
    public List<string> Declarations { get; } = [];

    public static bool HasScriptClass(ITypeSymbol type) =>
        type.TypeKind != TypeKind.Enum && type.SpecialType != SpecialType.System_String && !IsPrimitive(type);

    public static ITypeSymbol? ElementOf(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol { Rank: 1 } array => array.ElementType,
        INamedTypeSymbol { TypeArguments.Length: 1 } list when Lists.Contains(type.FullName()) => list.TypeArguments[0],
        _ => null,
    };

    /// <summary>A type that C# callers give as a name or a number, as scripts do.</summary>
    public static bool IsKey(ITypeSymbol type) =>
        ConvertsFrom(type, SpecialType.System_String) && ConvertsFrom(type, SpecialType.System_Int32);

    public Crossing this[ITypeSymbol type] =>
        _known.TryGetValue(type, out var known) ? known : _known[type] = Find(type);

    /// <summary>
    /// Relies on the order of Roslyn's SpecialType, where bool, char, the integer types, decimal,
    /// float and double are adjacent and string follows them.
    /// </summary>
    private static bool IsPrimitive(ITypeSymbol type) =>
        type.SpecialType is >= SpecialType.System_Boolean and <= SpecialType.System_Double;

    /// <summary>
    /// Tests the parameter, so a conversion from the type to string does not count, only one from
    /// string to the type.
    /// </summary>
    private static bool ConvertsFrom(ITypeSymbol type, SpecialType source) => type.GetMembers("op_Implicit")
        .Any(member => member is IMethodSymbol conversion && conversion.Parameters[0].Type.SpecialType == source);

    /// <summary>A crossing that the channel and the boot module both know by name.</summary>
    private static Crossing BuiltIn(string converter, string name) =>
        new(converter, $"c.Read{name}()", value => $"c.Write{name}({value})");

    /// <summary>
    /// A char or an enum crosses as its number too: 'A' is written as 65 and cast back when read.
    /// </summary>
    private static Crossing Number(ITypeSymbol type, string read) =>
        new("number", $"({type.Code()})c.{read}()", value => $"c.WriteNumber((double){value})");

    private Crossing Find(ITypeSymbol type)
    {
        var named = type as INamedTypeSymbol;
        if (type.TypeKind == TypeKind.Enum)
            catalogue.Include(named!, owner);

        // The first match wins. Boolean must precede the primitive range that contains it, and
        // Nullable, JsonElement and key structs must precede the IsValueType case, which would box
        // them. A `long` falls through to ReadInteger, while `ulong` is caught earlier for
        // ReadNumber.
        return type.SpecialType switch
        {
            SpecialType.System_Boolean => BuiltIn("boolean", "Boolean"),
            SpecialType.System_String => BuiltIn("string", "String"),
            SpecialType.System_Object => BuiltIn("any", "Any"),
            SpecialType.System_Single or SpecialType.System_Double or SpecialType.System_Decimal or
                SpecialType.System_UInt64 => Number(type, "ReadNumber"),
            _ when IsPrimitive(type) || type.TypeKind == TypeKind.Enum => Number(type, "ReadInteger"),
            _ when type.IsCopied() => BuiltIn($"copied.{type.Name}", type.Name),
            _ when type.TypeKind == TypeKind.Delegate => Callback(named!),
            _ when ElementOf(type) is { } element => List(type, element),
            _ => type.FullName() switch
            {
                "System.Nullable" => Optional(named!),
                "System.Type" => BuiltIn("type", "Type"),
                "Platform.Scripting.ArrayBuffer" => BuiltIn("buffer", "Buffer"),
                "System.Text.Json.JsonElement" => BuiltIn("json", "JsonElement"),
                "System.Text.Json.Nodes.JsonNode" or "System.Text.Json.Nodes.JsonObject" or
                    "System.Text.Json.Nodes.JsonArray" =>
                    new("json", $"({type.Code()})c.ReadJson()", value => $"c.WriteJson({value})"),
                var name when Dictionaries.Contains(name) => Dictionary(named!),
                _ when IsKey(type) => Key(type),
                _ when type.IsValueType => Pooled($"boxOf({IdOf(type)})", $"c.ReadBox<{type.Code()}>()"),
                _ => Reference(type),
            },
        };
    }

    private Crossing Reference(ITypeSymbol type)
    {
        // What takes any engine object (destroying, comparing) also takes one that is already gone.
        var read = type.IsEngineObject() && !type.IsEngineObjectBase() ? "ReadAlive" : "ReadObject";
        return Pooled($"objectOf({IdOf(type)})", $"c.{read}<{type.Code()}>()");
    }

    /// <summary>A type that C# callers give as a name or a number; so do scripts.</summary>
    private Crossing Key(ITypeSymbol type) => new(
        Declare($"keyOf({IdOf(type)})"),
        $"(c.ReadAny() switch {{ string name => name, int id => id, var key => ({type.Code()})key }})",
        value => $"c.WriteAny({value})");

    private Crossing Callback(INamedTypeSymbol type)
    {
        // The name carries the delegate's place in the catalogue, so that list must keep its
        // order, and the extension method from HostHalf.Adapter must be given the same name.
        var adapter = $"Callback{catalogue.Types.IndexOf(catalogue.Include(type, owner))}";
        return new(
            Declare($"callbackOf({IdOf(type)})"),
            $"c.ReadCallback<{type.Code()}>(static function => function.{adapter})",
            value => $"c.WriteAny({value})");
    }

    private Crossing List(ITypeSymbol type, ITypeSymbol element)
    {
        if (type is IArrayTypeSymbol && element.SpecialType == SpecialType.System_Byte)
            return Pooled($"bytesOf({IdOf(type)})", "c.ReadBytes()");

        // The element goes first, since its constant must be declared before the one that uses it.
        // In an empty binding, List<List<int>> gives `t0 = listOf(types[0], number)`, then `t1 =
        // listOf(types[1], t0)`.
        var item = this[element];
        var read = type is IArrayTypeSymbol ? "ReadArray<" : $"ReadList<{type.Code()}, ";
        return Pooled($"listOf({IdOf(type)}, {item.Converter})", $"c.{read}{element.Code()}>(static c => {item.Read})");
    }

    private Crossing Dictionary(INamedTypeSymbol type)
    {
        var (key, value) = (type.TypeArguments[0], type.TypeArguments[1]);
        // IdOf runs before the key and value lookups, but Declare runs after them. In an empty
        // binding, Dictionary<string, List<int>> takes types[0] and its list types[1], yet the
        // list becomes t0 and the dictionary t1.
        return Pooled(
            $"dictionaryOf({IdOf(type)}, {this[key].Converter}, {this[value].Converter})",
            $"c.ReadDictionary<{type.Code()}, {key.Code()}, {value.Code()}>" +
            $"(static c => {this[key].Read}, static c => {this[value].Read})");
    }

    private Crossing Optional(INamedTypeSymbol type)
    {
        // A flag goes ahead of the value, and null sends only the flag. The generated `if` guards
        // one statement, so the inner write must be a single call; C# has no nested nullables that
        // would break this. The write repeats its operand, so callers should pass a plain variable
        // name.
        var inner = this[type.TypeArguments[0]];
        return new(
            Declare($"optional({inner.Converter})"),
            $"(c.ReadBoolean() ? {inner.Read} : default({type.Code()}))",
            value => $"c.WriteBoolean({value}.HasValue); if ({value}.HasValue) {inner.Write($"{value}.Value")}");
    }

    private Crossing Pooled(string converter, string read) =>
        new(Declare(converter), read, value => $"c.WriteObject({value})");

    private string IdOf(ITypeSymbol type)
    {
        Types.Add(type);
        return $"types[{Types.Count - 1}]";
    }

    private string Declare(string converter)
    {
        // The count before adding is the new constant's number, so the first is t0 and no name
        // repeats.
        var name = $"t{Declarations.Count}";
        Declarations.Add($"const {name} = {converter};");
        return name;
    }
}
