/*
 * Matches the members of a content object with the fields and properties of a class, and later
 * sets them on instances. CompileAll does the matching once: it finds each member by name, has
 * ContentValues compile its value for the declared type, and runs a property's checker if it has
 * one. Apply then writes one value to one target, and is called for every instance. ContentValues
 * calls back into CompileAll for nested records, so the two classes recurse through each other.
 */
using System.Reflection;

namespace Platform;

/// <summary>One member of a content object, matched with the field or property that it sets.</summary>
internal sealed class FieldAssignment(ContentNode node, MemberInfo member, ValueFactory value)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Value types are tested first because a struct without a declared parameterless constructor
    /// has none for GetConstructor to find, yet can still be created.
    /// </summary>
    public static bool CanConstruct(Type type) =>
        type.IsValueType || (!type.IsAbstract && type.GetConstructor(Instance, []) is not null);

    /// <summary>
    /// Names in the exception list belong to the caller, such as a component's "type". Mistakes are
    /// gathered over all members, so one error reports them together.
    /// </summary>
    public static FieldAssignment[] CompileAll(
        ContentNode node, Type owner, InnerReferences? references, string[] except) =>
    [
        .. EachChecked.Map(
            node.Members.Where(member => !except.Contains(member.Name)),
            member => Compile(member.Name, member.Value, owner, references)),
    ];

    public void Apply(object target, EngineObject[] instance)
    {
        // Reflection wraps what a property setter throws, and the wrapped message is reported at
        // this node. A ContentException from building a nested value is not wrapped and passes
        // through with its own place.
        try
        {
            if (member is FieldInfo field)
                field.SetValue(target, value(instance));
            else
                ((PropertyInfo)member).SetValue(target, value(instance));
        }
        catch (TargetInvocationException refusal)
        {
            throw node.Error(refusal.InnerException!.Message);
        }
    }

    private static FieldAssignment Compile(string name, ContentNode node, Type owner, InnerReferences? references)
    {
        // Each class is asked in turn, since reflection hides a base class's private members.
        for (var type = owner; type is not null; type = type.BaseType)
        {
            if (type.GetField(name, Instance | BindingFlags.DeclaredOnly) is { } field)
                return new(node, field, ContentValues.Compile(node, field.FieldType, references));
            // A property without a setter does not end the search, which goes on to the base
            // class. A private setter counts as writable.
            if (type.GetProperty(name, Instance | BindingFlags.DeclaredOnly) is { CanWrite: true } property)
            {
                var value = ContentValues.Compile(node, property.PropertyType, references);
                return new(node, property, Check(node, property, value));
            }
        }

        throw node.Error($"{owner.Name} has no such field; it has {string.Join(", ", SettableNames(owner))}");
    }

    /// <summary>
    /// Runs the property's checker once, at compile time, so that a bad value is reported before
    /// any instance is made. The value is built for an empty instance, so a property with a checker
    /// must not take one that needs an "@" reference.
    /// </summary>
    private static ValueFactory Check(ContentNode node, PropertyInfo property, ValueFactory value)
    {
        if (property.GetCustomAttribute<CheckedWithAttribute>() is { } check)
        {
            try
            {
                check.Checker.GetMethod(check.Method, BindingFlags.Public | BindingFlags.Static)!
                    .Invoke(null, [value([])]);
            }
            catch (TargetInvocationException refusal) when (refusal.InnerException is ArgumentException)
            {
                // Only an ArgumentException counts as a refusal of the content; anything else the
                // checker throws goes on unchanged.
                throw node.Error(refusal.InnerException.Message);
            }
        }

        return value;
    }

    /// <summary>
    /// What content can set on a type, by name: its public fields and properties, and the private ones of classes
    /// outside the engine. The engine's own private state is no setting, though reflection would reach it.
    /// </summary>
    private static IEnumerable<string> SettableNames(Type owner)
    {
        // Sorted for a steady message, and a set because an overriding property turns up again in
        // its base class.
        var names = new SortedSet<string>(StringComparer.Ordinal);
        for (var type = owner; type is not null; type = type.BaseType)
        {
            var outsideEngine = type.Assembly != typeof(FieldAssignment).Assembly;
            foreach (var field in type.GetFields(Instance | BindingFlags.DeclaredOnly))
            {
                // Backing fields of auto-properties have a "<" in their names; they are left out
                // because the property itself is listed.
                if ((field.IsPublic || outsideEngine) && !field.IsInitOnly && !field.Name.Contains('<'))
                    names.Add(field.Name);
            }

            foreach (var property in type.GetProperties(Instance | BindingFlags.DeclaredOnly))
            {
                // An indexer has a setter too, but needs an index that content cannot give.
                if (property is { SetMethod: { } setter } && (setter.IsPublic || outsideEngine)
                    && property.GetIndexParameters().Length == 0)
                    names.Add(property.Name);
            }
        }

        return names;
    }
}
