/*
 * Turns a content node and a target type into a ValueFactory, in two phases. Compile runs once: it
 * picks a reader by type, calls itself for items and map values, goes through FieldAssignment for
 * records, and throws on bad input. The factory it returns then runs for each instance. Simple
 * values and assets are read during Compile and handed out again by every call, while lists, maps
 * and records are built anew. An "@" reference becomes an index into the instance array, so that
 * array must be filled before a factory runs.
 */
using System.Collections;
using System.Text.Json;

namespace Platform;

/// <summary>Makes a value for one instance, whose objects and components are given in their template's order.</summary>
internal delegate object? ValueFactory(EngineObject[] instance);

/// <summary>Gives the place in an instance of the object or component that an "@" reference names.</summary>
internal delegate int InnerReferences(ContentNode reference, Type type);

/// <summary>Turns JSON into values of a given type. All checking happens here, once, and none per instance.</summary>
internal static class ContentValues
{
    /// <summary>
    /// Keyed by exact type. Each reader runs once, during Compile, and its boxed result serves all
    /// instances. Two-number vectors get a z of 0; with three numbers the appended 0 is a fourth
    /// item, which Vector3 leaves unread.
    /// </summary>
    private static readonly Dictionary<Type, Func<ContentNode, object>> Constants = new()
    {
        [typeof(bool)] = node =>
            node.Kind == JsonValueKind.True || node.Expect(JsonValueKind.False, "true or false").GetBoolean(),
        [typeof(string)] = Text,
        [typeof(int)] = node => Whole<int>(node),
        [typeof(long)] = node => Whole<long>(node),
        [typeof(byte)] = node => Whole<byte>(node),
        [typeof(float)] = node => Number(node),
        [typeof(double)] = node => node.Expect(JsonValueKind.Number, "a number").GetDouble(),
        [typeof(Vector2)] = node => new Vector2(Several(node, 2, 2, Number)),
        [typeof(Vector3)] = node => new Vector3([.. Several(node, 2, 3, Number), 0]),
        [typeof(Vector4)] = node => new Vector4(Several(node, 4, 4, Number)),
        [typeof(Quaternion)] = node =>
            Rotations.FromEuler(node.Kind == JsonValueKind.Number ? new(0, 0, Number(node)) : node.As<Vector3>()),
        [typeof(Rect)] = node => Build(Several(node, 4, 4, Number), n => new Rect(n[0], n[1], n[2], n[3])),
        [typeof(Vector2Int)] = node => Build(Several(node, 2, 2, Whole<int>), n => new Vector2Int(n[0], n[1])),
        [typeof(Vector3Int)] = node => Build(Several(node, 3, 3, Whole<int>), n => new Vector3Int(n[0], n[1], n[2])),
        [typeof(RectInt)] = node => Build(Several(node, 4, 4, Whole<int>), n => new RectInt(n[0], n[1], n[2], n[3])),
        [typeof(Color)] = node => ReadColor(node),
        [typeof(Curve)] = Curve.Read,
    };

    public static ValueFactory Compile(ContentNode node, Type type, InnerReferences? references)
    {
        // Null is settled before the next step strips Nullable, since afterwards an int? could not
        // be told from an int.
        if (node.Kind == JsonValueKind.Null)
            return CanBeNull(type) ? _ => null : throw node.Error("cannot be null");

        // An int? is read as an int; reflection accepts the boxed int for a field of either type.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Comes before the structural cases, or a Vector3 would be taken for a record and matched
        // field by field.
        if (Constants.TryGetValue(type, out var read))
            return Constant(read(node));
        if (type.IsEnum)
            return Constant(ReadEnum(node, type));
        // Must precede the test for a static Read: ObjectTemplate and DataAsset have one too, but
        // a field of such a type holds a reference to an asset, not its description in place.
        if (type.IsAssignableTo(typeof(EngineObject)))
            return CompileReference(node, type, references);
        if (type.IsArray || IsGeneric(type, typeof(List<>)))
            return CompileList(node, type, references);
        if (IsGeneric(type, typeof(Dictionary<,>)) && type.GenericTypeArguments[0] == typeof(string))
            return CompileMap(node, type, references);
        // A class with its own public static Read parses itself. It runs here once, so every
        // instance gets the same object.
        if (type.IsClass && type.GetMethod("Read", [typeof(ContentNode)]) is { IsStatic: true } reader)
            return Constant(reader.CreateDelegate<Func<ContentNode, object>>()(node));
        return CompileRecord(node, type, references);
    }

    /// <summary>
    /// Ignores the instance and returns the same boxed value each time. A struct is copied out of
    /// its box on assignment, but an object of a class is shared.
    /// </summary>
    private static ValueFactory Constant(object value) => _ => value;

    private static ValueFactory CompileReference(ContentNode node, Type type, InnerReferences? references)
    {
        var text = Text(node);
        if (!text.StartsWith('@'))
        {
            // Scene objects and components exist only inside an instance, so a plain path cannot
            // name one. Any other type is looked up as an asset.
            return type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component))
                ? throw node.Error($"expected an \"@\" path to a {type.Name} in this file")
                : Constant(node.FindAsset(text, type));
        }

        // The lookup happens while compiling, when no instance exists yet; only the slot number is
        // kept. The result is null just when no resolver was passed.
        var index = references?.Invoke(node, type) ?? throw node.Error("only templates and scenes can use \"@\" paths");
        return instance => instance[index];
    }

    private static ValueFactory CompileList(ContentNode node, Type type, InnerReferences? references)
    {
        // Only an array has an element type; for a List the call gives null and the generic
        // argument is used.
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = node.Items.Select(item => Compile(item, itemType, references)).ToArray();
        return instance =>
        {
            // A new array for each call keeps one instance's changes out of the others. A List
            // copies its items from it.
            var array = Array.CreateInstance(itemType, items.Length);
            for (var i = 0; i < items.Length; i++)
                array.SetValue(items[i](instance), i);
            return type.IsArray ? array : Activator.CreateInstance(type, [array]);
        };
    }

    private static ValueFactory CompileMap(ContentNode node, Type type, InnerReferences? references)
    {
        var valueType = type.GenericTypeArguments[1];
        // Values are compiled once, and the factory below fills a new dictionary from them for
        // each instance.
        var entries = node.Members.Select(entry => (entry.Name, Compile(entry.Value, valueType, references))).ToArray();
        return instance =>
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (name, value) in entries)
                map[name] = value(instance);
            return map;
        };
    }

    private static ValueFactory CompileRecord(ContentNode node, Type type, InnerReferences? references)
    {
        // Refused here, while the node is at hand for the message, so that CreateInstance below
        // finds a constructor to call.
        if (!FieldAssignment.CanConstruct(type))
            throw node.Error($"content cannot describe a {type.Name}");

        // No names are excepted, so a record may have a field called "type", unlike a component.
        var fields = FieldAssignment.CompileAll(node, type, references, []);
        return instance =>
        {
            // Held as an object, so a struct stays in one box and the fields set through
            // reflection remain in the value returned.
            var record = Activator.CreateInstance(type, nonPublic: true)!;
            foreach (var field in fields)
                field.Apply(record, instance);
            return record;
        };
    }

    /// <summary>
    /// Reflection on the type alone does not show whether a reference was declared with "?", so
    /// every reference type accepts null.
    /// </summary>
    private static bool CanBeNull(Type type) => !type.IsValueType || Nullable.GetUnderlyingType(type) is not null;

    private static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// Lets an expression use the list it has just read several times, and boxes the struct that
    /// comes out.
    /// </summary>
    private static object Build<TPart, T>(TPart[] parts, Func<TPart[], T> build) where T : struct => build(parts);

    private static string Text(ContentNode node)
    {
        try
        {
            return node.Expect(JsonValueKind.String, "a text").GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw node.Error("the text has half of a surrogate pair");
        }
    }

    /// <summary>
    /// Parsing 1e40 as a float can succeed and give infinity, hence the extra test for a finite
    /// result.
    /// </summary>
    private static float Number(ContentNode node) =>
        node.Expect(JsonValueKind.Number, "a number").TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw node.Error("the number is too large");

    /// <summary>
    /// The round trip through T finds values out of range: for a byte, 300 saturates to 255, which
    /// is not 300, and is refused, while 200 comes back unchanged. A fraction such as 1.5 already
    /// fails TryGetInt64.
    /// </summary>
    private static T Whole<T>(ContentNode node) where T : IBinaryInteger<T> =>
        node.Expect(JsonValueKind.Number, "a whole number").TryGetInt64(out var number)
        && long.CreateTruncating(T.CreateSaturating(number)) == number
            ? T.CreateTruncating(number)
            : throw node.Error("expected a whole number within range");

    /// <summary>
    /// The length is checked before any item is read, so callers can index up to the least count
    /// without a test.
    /// </summary>
    private static T[] Several<T>(ContentNode node, int least, int most, Func<ContentNode, T> read) =>
        node.Kind == JsonValueKind.Array && node.Json.GetArrayLength() is var count && count >= least && count <= most
            ? [.. node.Items.Select(read)]
            : throw node.Error($"expected a list of {(least == most ? most : $"{least} or {most}")} numbers");

    private static Color ReadColor(ContentNode node)
    {
        // The appended 1 is the alpha of a three-number colour. After four numbers it is a fifth
        // item, which Vector4 does not read.
        if (node.Kind == JsonValueKind.Array)
            return Color.FromVector(new Vector4([.. Several(node, 3, 4, Number), 1]));

        return Color.TryParseHtml(Text(node), out var color)
            ? color
            : throw node.Error("expected a colour such as \"#ffc94d\"");
    }

    private static object ReadEnum(ContentNode node, Type type)
    {
        // A number need not match a named member, so combined flags can be given this way.
        if (node.Kind == JsonValueKind.Number)
            return Enum.ToObject(type, Whole<int>(node));

        return Enum.TryParse(type, Text(node), ignoreCase: true, out var value)
            ? value
            : throw node.Error($"expected one of {string.Join(", ", Enum.GetNames(type))}");
    }
}
