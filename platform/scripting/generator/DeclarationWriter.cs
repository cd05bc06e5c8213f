/*
 * Builds one TypeScript text from the complete catalogue. Write first files each declared type in
 * _places under its dotted path, creating the enclosing places too, then puts down the header and
 * the prelude and walks the places from the root. WriteChildren recurses through the namespaces,
 * and WriteType turns each type into an enum, an alias, an interface or a class with the help of
 * Lineage, ListElement and WriteMembers. The places belong to one run, so the static Write makes a
 * new writer for each text.
 */
using System.Text;

namespace Platform.Scripting.Generator;

/// <summary>
/// Writes the reference of the script surface: a TypeScript declaration of the global Host with every bound type
/// under its namespace, as the scripts see it, so that an editor can complete and check the scripts.
/// </summary>
internal sealed class DeclarationWriter
{
    private const string Indent = "  ";

    private readonly Catalogue _catalogue;
    private readonly ScriptTypes _types;
    private readonly Func<ISymbol, string?> _summaryOf;

    /// <summary>By place under Host, what is declared there; a place may hold a class and a namespace both.</summary>
    private readonly SortedDictionary<string, Place> _places = new(StringComparer.Ordinal);

    private DeclarationWriter(Catalogue catalogue, Func<ISymbol, string?> summaryOf)
    {
        _catalogue = catalogue;
        _types = new ScriptTypes(catalogue);
        _summaryOf = summaryOf;
    }

    /// <summary>The whole file. Run it after the bindings are written, when the catalogue is complete.</summary>
    public static string Write(Catalogue catalogue, string header, Func<ISymbol, string?> summaryOf) =>
        new DeclarationWriter(catalogue, summaryOf).Write(header);

    private string Write(string header)
    {
        foreach (var type in _catalogue.Types)
        {
            // A type without a declared path gets no place and so no declaration of its own.
            if (ScriptTypes.Declared(type) is { } path)
                PlaceOf(path).Type = type;
        }

        var text = new StringBuilder(header).Append(Prelude());
        text.AppendLine().AppendLine("declare namespace Host {");
        WriteChildren(text, "", 1);
        return text.AppendLine("}").ToString();
    }

    private Place PlaceOf(string path)
    {
        if (!_places.TryGetValue(path, out var place))
        {
            // The place is stored before its parents are made, and the recursion ends at a path
            // without a dot. `A.B.C` also creates `A.B` and `A`, whose Type stays null unless a
            // bound type claims them; without them WriteChildren would never reach `A.B.C`.
            _places[path] = place = new Place();
            var dot = path.LastIndexOf('.');
            var parent = dot < 0 ? "" : path.Substring(0, dot);
            if (parent.Length > 0)
                PlaceOf(parent);
        }

        return place;
    }

    private void WriteChildren(StringBuilder text, string parent, int depth)
    {
        var prefix = parent.Length == 0 ? "" : parent + ".";
        // Keeps direct children only: something must follow the prefix, with no further dot. Under
        // `A`, the prefix `A.` admits `A.B` but neither `A.B.C` nor `AB`. At the root the prefix
        // is empty, so paths without a dot remain.
        var children = _places.Keys.Where(path => path.StartsWith(prefix, StringComparison.Ordinal) &&
            path.Length > prefix.Length && path.IndexOf('.', prefix.Length) < 0).ToList();
        foreach (var path in children)
        {
            var name = path.Substring(prefix.Length);
            var indent = string.Concat(Enumerable.Repeat(Indent, depth));
            if (_places[path].Type is { } type)
                WriteType(text, type, name, indent);
            // A type with nested types is written twice under one name, as itself and as a
            // namespace, which TypeScript merges. The added dot keeps `AB` from opening a
            // namespace for `A`.
            if (_places.Keys.Any(other => other.StartsWith(path + ".", StringComparison.Ordinal)))
            {
                text.AppendLine($"{indent}namespace {name} {{");
                WriteChildren(text, path, depth + 1);
                text.AppendLine($"{indent}}}");
            }
        }
    }

    private void WriteType(StringBuilder text, BoundType type, string name, string indent)
    {
        Summary(text, type.Symbol, indent);
        if (type.IsEnum)
        {
            // Invariant formatting keeps the minus sign of a negative value independent of the
            // culture the generator runs in.
            var values = type.Symbol.GetMembers().OfType<IFieldSymbol>().Where(field => field.HasConstantValue)
                .Select(field => FormattableString.Invariant($"{field.Name} = {field.ConstantValue}"));
            text.AppendLine($"{indent}enum {name} {{ {string.Join(", ", values)} }}");
            return;
        }

        if (type.IsDelegate)
        {
            text.AppendLine($"{indent}type {name} = {_types.Callback(type.Symbol.DelegateInvokeMethod!)};");
            return;
        }

        var (parent, offered) = Lineage(type);
        if (type.Path == null)
        {
            // Scripts meet objects of this type but cannot name it: a type without a value.
            var bases = offered.Prepend(parent).OfType<string>().ToList();
            // A TypeScript interface may extend classes as well as several interfaces, so the
            // parent simply joins the list here, and a null parent has been dropped by OfType. A
            // class may extend only one, which is why the branch below needs a second declaration.
            text.AppendLine($"{indent}interface {name}{Extends(bases)} {{");
            WriteMembers(text, type, indent + Indent, isInterface: true);
            text.AppendLine($"{indent}}}");
            return;
        }

        text.AppendLine($"{indent}class {name}{(parent == null ? "" : $" extends {parent}")} {{");
        WriteMembers(text, type, indent + Indent, isInterface: false);
        text.AppendLine($"{indent}}}");
        // The typed items are declared again, as they override the untyped ones of the interfaces.
        var items = "";
        if (ListElement(type) is { } element)
        {
            // Adding to offered also ensures that the interface below is written for a list that
            // offers no other interface.
            offered.Add($"HostList<{element}>");
            items = $" get_Item(index: number): {element}; set_Item(index: number, value: {element}): void; ";
        }

        // An interface with the class's name merges with it in TypeScript. The class thus gains
        // the members of these interfaces without declaring each again, as `implements` would
        // require.
        if (offered.Count > 0)
            text.AppendLine($"{indent}interface {name}{Extends(offered)} {{{items}}}");
    }

    /// <summary>The bound class that a type's script class derives from, and the bound interfaces it adds.</summary>
    private (string? Parent, List<string> Offered) Lineage(BoundType type)
    {
        if (type.Symbol.IsCopied())
            return (null, []);

        var symbol = type.Symbol;
        var root = _catalogue.Types.FirstOrDefault(bound => bound.Symbol.SpecialType == SpecialType.System_Object);
        string? parent = null;
        var inherited = new List<INamedTypeSymbol>();
        // An interface has no base type, so its walk starts at the bound System.Object, if there
        // is one. Other types start at their direct base. Levels that are unbound or have no Path
        // are passed over until a nameable one is found.
        for (var level = symbol.TypeKind == TypeKind.Interface ? root?.Symbol : symbol.BaseType; level != null;
             level = level.BaseType)
        {
            if (_catalogue.Find(level) is { Path: not null } bound && !bound.Symbol.Is(symbol))
            {
                parent = "Host." + bound.Path;
                // What the parent implements already arrives through `extends`. Interfaces that
                // only a passed-over level adds are not in this list, so they stay among the
                // offered ones.
                inherited.AddRange(level.AllInterfaces);
                break;
            }
        }

        // Interfaces for which NameOf has no name drop out here, and Distinct removes those that
        // end up with the same script name.
        var offered = symbol.AllInterfaces.Where(face => !inherited.Any(face.Is))
            .Select(face => _types.NameOf(face)).OfType<string>().Distinct().ToList();
        return (parent, offered);
    }

    /// <summary>A bound list or array type also answers list[i] and for…of with its element type.</summary>
    private string? ListElement(BoundType type)
    {
        // Both tests are needed. List<int> and int[] implement the non-generic IList and qualify,
        // while IReadOnlyList<int> has an element type but not that interface, so it gets null.
        if (Crossings.ElementOf(type.Symbol) is not { } element || !type.Symbol.AllInterfaces
                .Any(face => face.FullName() == "System.Collections.IList"))
            return null;
        return _types.Out(element);
    }

    private void WriteMembers(StringBuilder text, BoundType type, string indent, bool isInterface)
    {
        var hasConstructor = false;
        // The key separates static from instance members of one name, since they need different
        // modifiers. Constructors have no receiver either, so isStatic has to rule them out by
        // kind.
        foreach (var namesakes in type.Members.GroupBy(member => (member.Name, member.Receiver == null)))
        {
            var sample = namesakes.First();
            var isStatic = sample.Receiver == null && sample.Kind != MemberKind.Constructor;
            if (isInterface && isStatic)
                continue;

            var modifier = isStatic ? "static " : "";
            var getter = namesakes.FirstOrDefault(member => member.Kind == MemberKind.Getter);
            var setter = namesakes.FirstOrDefault(member => member.Kind == MemberKind.Setter);
            // Both halves of a property are in the same group, so one call writes them together
            // and the overload loop is skipped.
            if (getter != null || setter != null)
            {
                WriteProperty(text, indent, modifier, getter, setter);
                continue;
            }

            // Overloads that differ only in their kind of number read the same to a script.
            var written = new HashSet<string>();
            foreach (var member in _catalogue.Overloads(type, sample))
            {
                var line = member.Kind == MemberKind.Constructor
                    ? $"constructor({Signature.ParameterList(member, _types, null)});"
                    : $"{modifier}{Signature.Declaration(member, _types)};";
                // Skipping before the summary is written keeps a dropped overload from leaving a
                // stray comment; the first overload's summary stands for those that read the same.
                if (!written.Add(line))
                    continue;

                Summary(text, member.Symbol, indent);
                hasConstructor |= member.Kind == MemberKind.Constructor;
                text.AppendLine(indent + line);
            }
        }

        // TypeScript gives a class without a declared constructor a public one. A copied type gets
        // its parameterless constructor spelled out, while other classes get a protected one, so
        // that `new` is rejected but `extends` still works, which a private one would forbid.
        if (type.Symbol.IsCopied())
        {
            foreach (var field in type.Symbol.GetMembers().OfType<IFieldSymbol>().Where(IsCopiedField))
                text.AppendLine($"{indent}{field.Name}: number;");
            if (!hasConstructor)
                text.AppendLine($"{indent}constructor();");
        }
        else if (!hasConstructor && !isInterface)
            text.AppendLine($"{indent}protected constructor();");
    }

    private void WriteProperty(StringBuilder text, string indent, string modifier, Member? getter, Member? setter)
    {
        var sample = getter ?? setter!;
        Summary(text, sample.Symbol, indent);
        // The property's type is the getter's result, or the setter's only parameter when there is
        // no getter. The caller passes at least one half.
        var type = sample.Kind == MemberKind.Getter ? sample.Result! : sample.Parameters[0].Type;
        // What a script receives may be narrower than what it may assign. Equal types collapse
        // into one field line; different ones need a get and set pair.
        var (read, written) = (_types.Out(type), _types.In(type));
        if (getter == null)
            text.AppendLine($"{indent}{modifier}set {sample.Name}(value: {written});");
        else if (setter == null)
            text.AppendLine($"{indent}{modifier}readonly {sample.Name}: {read};");
        else if (read == written)
            text.AppendLine($"{indent}{modifier}{sample.Name}: {read};");
        else
        {
            text.AppendLine($"{indent}{modifier}get {sample.Name}(): {read};");
            text.AppendLine($"{indent}{modifier}set {sample.Name}(value: {written});");
        }
    }

    private void Summary(StringBuilder text, ISymbol symbol, string indent)
    {
        if (_summaryOf(symbol) is { Length: > 0 } summary)
            text.AppendLine($"{indent}/** {summary.Replace("*/", "* /")} */");
    }

    private static string Extends(IEnumerable<string> bases) =>
        bases.Any() ? $" extends {string.Join(", ", bases)}" : "";

    /// <summary>
    /// Chosen by name, so a public field called anything else is left out of the declaration.
    /// WriteMembers gives each chosen field the type number.
    /// </summary>
    private static bool IsCopiedField(IFieldSymbol field) => !field.IsStatic &&
        field.DeclaredAccessibility == Accessibility.Public &&
        field.Name is "X" or "Y" or "Z" or "W" or "Width" or "Height" or "R" or "G" or "B" or "A";

    /// <summary>The shapes that the signatures use, and the globals that the boot module gives every script.</summary>
    private string Prelude()
    {
        // Answers null for a type that is not bound, so that the prelude never extends a name that
        // is not declared. With neither IList nor ICollection bound, HostList extends just
        // `Iterable<T>`.
        string? Declared(string fullName) =>
            _catalogue.Types.FirstOrDefault(type => type.Symbol.ToDisplayString() == fullName) is { } type
                ? _types.NameOf(type.Symbol)
                : null;

        var list = new[] { Declared("System.Collections.IList"), Declared("System.Collections.ICollection") }
            .OfType<string>().Append("Iterable<T>");
        var array = new[] { Declared("System.Array") }.OfType<string>().Append("HostList<T>");
        var dictionary = new[] { Declared("System.Collections.IDictionary") }.OfType<string>().ToList();
        // With two dollar signs, single braces are literal TypeScript and only double braces are
        // filled in.
        return $$"""

            /** Bytes that a script hands the host: an ArrayBuffer, or any view of one. */
            type HostBytes = ArrayBuffer | ArrayBufferView;

            /** An out or ref parameter: pass an object, and the call sets its value. */
            interface HostOut<T> { value?: T }

            /** A bound type passed as an argument: the class itself, as in AddComponent(SpriteRenderer). */
            interface HostClass<T> { readonly prototype: T }

            /** A host list, by index and in for…of. Only a type: there is no such name at run time. */
            interface HostList<T>{{Extends(list)}} {
              readonly length: number;
              [index: number]: T;
              get_Item(index: number): T;
              set_Item(index: number, value: T): void;
            }

            /** A host array. Only a type: there is no such name at run time. */
            interface HostArray<T>{{Extends(array)}} {
              get_Item(index: number): T;
              set_Item(index: number, value: T): void;
            }

            /** A host dictionary. Only a type: there is no such name at run time. */
            interface HostDictionary<K, V>{{Extends(dictionary)}} {
              get_Item(key: K): V;
              set_Item(key: K, value: V): void;
              ContainsKey(key: K): boolean;
            }

            /** What a script may pass for a dictionary: a host one, a Map or a plain object. */
            type HostDictionaryIn<K, V> = HostDictionary<K, V> | Map<K, V> | { [key: string]: V };

            /** Writes to the engine's log, one line a call; errors go with their script stack. */
            interface Console {
              log(...values: any[]): void;
              info(...values: any[]): void;
              debug(...values: any[]): void;
              warn(...values: any[]): void;
              error(...values: any[]): void;
            }

            declare var console: Console;

            /** The script engine's own additions to errors. */
            interface ErrorConstructor {
              /** Sets the target's stack to the current one, leaving out the frames from `constructorOpt` up. */
              captureStackTrace(target: object, constructorOpt?: Function): void;
              stackTraceLimit: number;
            }

            """;
    }

    /// <summary>
    /// Type stays null for a place that exists only as a namespace around others.
    /// </summary>
    private sealed class Place
    {
        public BoundType? Type { get; set; }
    }
}
