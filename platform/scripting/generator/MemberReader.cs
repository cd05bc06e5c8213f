/*
 * Maps a Roslyn symbol to Member records, each pairing the name and types that scripts see with a
 * function that writes the matching C# expression. Read picks the case by symbol kind and hands it
 * to a builder such as Method, Accessors or Indexer. One symbol can yield no member, one, or a
 * pair such as getter and setter. The builders run no C# themselves: their lambdas are called
 * later with the target and the arguments already spelled as code.
 */
namespace Platform.Scripting.Generator;

/// <summary>Turns a C# member into the members that scripts see of it.</summary>
internal static class MemberReader
{
    /// <summary>
    /// Keyed by metadata name, and indexed directly by Operator, so an operator that reaches that
    /// lookup needs an entry here. Subtraction and negation share a sign because the number of
    /// arguments decides between the infix and the prefix form.
    /// </summary>
    private static readonly Dictionary<string, string> Operators = new()
    {
        ["op_Addition"] = "+",
        ["op_Subtraction"] = "-",
        ["op_UnaryNegation"] = "-",
        ["op_Multiply"] = "*",
        ["op_Division"] = "/",
        ["op_Equality"] = "==",
        ["op_Inequality"] = "!=",
        ["op_LessThan"] = "<",
        ["op_LessThanOrEqual"] = "<=",
        ["op_GreaterThan"] = ">",
        ["op_GreaterThanOrEqual"] = ">=",
        ["op_BitwiseAnd"] = "&",
        ["op_BitwiseOr"] = "|",
        ["op_OnesComplement"] = "~",
    };

    /// <summary>
    /// The order of the arms matters. Indexers must come before plain properties, which would
    /// otherwise match them too, and copied fields must be dropped before the property and field
    /// arms can give them accessors. A constructor or method that fails its guard falls through to
    /// an empty result, for example a generic method that has a twin taking a System.Type.
    /// </summary>
    public static IEnumerable<Member> Read(ISymbol symbol) => symbol switch
    {
        IMethodSymbol { MethodKind: MethodKind.Constructor } constructor when CanConstruct(symbol.ContainingType) =>
            [Constructor(constructor)],
        IMethodSymbol { MethodKind: MethodKind.Ordinary or MethodKind.DelegateInvoke } method
            when method.CanBeReferencedByName && !HasTwin(method) => [Method(method)],
        IMethodSymbol { MethodKind: MethodKind.UserDefinedOperator or MethodKind.Conversion } method =>
            [Operator(method)],
        IPropertySymbol { IsIndexer: true } indexer => Indexer(indexer),
        _ when IsCopiedField(symbol) => [],
        IPropertySymbol property => Accessors(property, property.Type, CanRead(property), CanWrite(property)),
        IFieldSymbol field => Accessors(field, field.Type, true, !field.IsReadOnly && !field.IsConst),
        IEventSymbol @event => [Subscription(@event, "add_", "+="), Subscription(@event, "remove_", "-=")],
        _ => [],
    };

    /// <summary>
    /// The first lambda argument is the spelled type here, not an object. With arguments a and b
    /// the text becomes new T(a, b).
    /// </summary>
    private static Member Constructor(IMethodSymbol constructor) =>
        new(constructor, MemberKind.Constructor, constructor.ContainingType.Name,
            (type, arguments) => $"new {type}({string.Join(", ", arguments)})")
        {
            Parameters = ParametersOf(constructor.Parameters),
            Result = constructor.ContainingType,
        };

    private static Member Method(IMethodSymbol method)
    {
        // A null result stands for void, and ScriptHalf then writes a bare return without asking
        // for a converter.
        var result = method.ReturnsVoid ? null : method.ReturnType;
        if (!ExtendsScriptObject(method))
        {
            return new(method, MemberKind.Method, ScriptName(method),
                (target, arguments) => $"{target}.@{method.Name}({string.Join(", ", arguments)})")
            {
                Parameters = ParametersOf(method.Parameters),
                Result = result,
            };
        }

        // An extension method is written as a static call on its declaring class, with the target
        // put back as the first argument: helper.@Name(target, a). The first C# parameter
        // therefore becomes the receiver, and the script's parameters start at the second one.
        // Leaving it in Parameters as well would make scripts pass the object twice.
        var helper = method.ContainingType.Code();
        return new(method, MemberKind.Method, ScriptName(method),
            (target, arguments) => $"{helper}.@{method.Name}({string.Join(", ", arguments.Prepend(target))})")
        {
            Receiver = method.Parameters[0].Type,
            Parameters = ParametersOf(method.Parameters.Skip(1)),
            Result = result,
        };
    }

    /// <summary>
    /// Operands arrive as arguments, so the target is ignored. Conversions are tested first because
    /// they also have one argument but no sign in the table. Two arguments to op_Subtraction give a
    /// - b, and one to op_UnaryNegation gives -a.
    /// </summary>
    private static Member Operator(IMethodSymbol method) =>
        new(method, MemberKind.Method, method.Name, (_, arguments) => arguments.Length switch
        {
            _ when method.MethodKind == MethodKind.Conversion => $"({method.ReturnType.Code()}){arguments[0]}",
            1 => $"{Operators[method.Name]}{arguments[0]}",
            _ => $"{arguments[0]} {Operators[method.Name]} {arguments[1]}",
        })
        {
            Parameters = [.. method.Parameters.Select(parameter => new Parameter(parameter.Type, parameter.Name))],
            Result = method.ReturnType,
        };

    /// <summary>
    /// Yields up to two members under the same script name, told apart by their kind. The caller
    /// decides what is readable and writable, since fields and properties answer that differently.
    /// </summary>
    private static IEnumerable<Member> Accessors(ISymbol symbol, ITypeSymbol type, bool canRead, bool canWrite)
    {
        var name = ScriptName(symbol);
        // The expression uses the C# name even when an attribute gives scripts another one. The @
        // keeps a name that is a C# keyword valid.
        string Place(string target, string[] _) => $"{target}.@{symbol.Name}";

        if (canRead)
            yield return new(symbol, MemberKind.Getter, name, Place) { Result = type };
        if (canWrite)
        {
            yield return new(symbol, MemberKind.Setter, name, (target, value) => $"{Place(target, [])} = {value[0]}")
            {
                Parameters = [new(type)],
            };
        }
    }

    private static IEnumerable<Member> Indexer(IPropertySymbol indexer)
    {
        // The setter's arguments are the keys followed by the new value. With two keys, set_Item
        // gets three arguments: Take(2) puts a0 and a1 between the brackets, and arguments[2] is
        // assigned, giving target[a0, a1] = a2.
        var (keys, type) = (ParametersOf(indexer.Parameters), indexer.Type);
        string Element(string target, string[] arguments) =>
            $"{target}[{string.Join(", ", arguments.Take(keys.Length))}]";

        if (CanRead(indexer))
            yield return new(indexer, MemberKind.Method, "get_Item", Element) { Parameters = keys, Result = type };
        if (CanWrite(indexer))
        {
            yield return new(indexer, MemberKind.Method, "set_Item",
                (target, arguments) => $"{Element(target, arguments)} = {arguments[keys.Length]}")
            {
                Parameters = [.. keys, new(type)],
            };
        }
    }

    /// <summary>
    /// An event becomes a pair of methods, so Changed gives add_Changed and remove_Changed, each
    /// taking the handler as its one argument.
    /// </summary>
    private static Member Subscription(IEventSymbol @event, string prefix, string @operator) =>
        new(@event, MemberKind.Method, prefix + @event.Name,
            (target, handler) => $"{target}.@{@event.Name} {@operator} {handler[0]}")
        {
            Parameters = [new(@event.Type, "handler")],
        };

    private static Parameter[] ParametersOf(IEnumerable<IParameterSymbol> parameters) =>
        [.. parameters.Select(parameter => new Parameter(parameter))];

    /// <summary>
    /// The attribute's first constructor argument wins. The symbol's own name is used when the
    /// attribute is absent or that argument is not a string, and an attribute of this name must
    /// have at least one constructor argument.
    /// </summary>
    private static string ScriptName(ISymbol symbol) =>
        symbol.Attribute("ScriptNameAttribute")?.ConstructorArguments[0].Value as string ?? symbol.Name;

    /// <summary>The fields of a copied value are plain properties of the script's copy.</summary>
    private static bool IsCopiedField(ISymbol symbol) => symbol.ContainingType.IsCopied() &&
        symbol.Name is "X" or "Y" or "Z" or "W" or "Width" or "Height" or "R" or "G" or "B" or "A";

    /// <summary>
    /// A missing getter fails the pattern, so a write-only property is simply not readable. The
    /// getter's own accessibility counts, not the property's: public int Size { private get; set; }
    /// has a setter for scripts and no getter.
    /// </summary>
    private static bool CanRead(IPropertySymbol property) =>
        property.GetMethod is { DeclaredAccessibility: Accessibility.Public } getter && IsShown(getter);

    /// <summary>
    /// An init accessor is refused because C# does not allow the plain assignment that the setter
    /// expression writes once the object exists.
    /// </summary>
    private static bool CanWrite(IPropertySymbol property) =>
        property.SetMethod is { DeclaredAccessibility: Accessibility.Public, IsInitOnly: false } setter &&
        IsShown(setter);

    /// <summary>
    /// The attribute is looked for on the accessor, so one half of a property can be hidden while
    /// the other stays visible.
    /// </summary>
    private static bool IsShown(IMethodSymbol accessor) => accessor.Attribute("HostOnlyAttribute") == null;

    /// <summary>
    /// An abstract class cannot be created, and a required member calls for an object initializer,
    /// which the plain new expression of Constructor does not write.
    /// </summary>
    private static bool CanConstruct(INamedTypeSymbol type) => !type.IsAbstract && !type.GetMembers()
        .Any(member => member is IPropertySymbol { IsRequired: true } or IFieldSymbol { IsRequired: true });

    /// <summary>Strings, numbers and the like have no script class, so their extensions stay static methods.</summary>
    private static bool ExtendsScriptObject(IMethodSymbol method) => method.IsExtensionMethod &&
        method.Parameters[0].Type is INamedTypeSymbol type && Crossings.HasScriptClass(type);

    /// <summary>Scripts use the twin of a generic method that takes the type as an argument.</summary>
    private static bool HasTwin(IMethodSymbol method) => method.IsGenericMethod && method.ContainingType
        .GetMembers(method.Name).OfType<IMethodSymbol>()
        .Any(twin => !twin.IsGenericMethod && twin.Parameters.Any(p => p.Type.FullName() == "System.Type"));
}
