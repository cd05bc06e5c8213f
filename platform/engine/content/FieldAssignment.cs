using System.Reflection;

namespace Platform;

/// <summary>One member of a content object, matched with the field or property that it sets.</summary>
internal sealed class FieldAssignment(ContentNode node, MemberInfo member, ValueFactory value)
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static bool CanConstruct(Type type) =>
        type.IsValueType || (!type.IsAbstract && type.GetConstructor(Instance, []) is not null);

    public static FieldAssignment[] CompileAll(
        ContentNode node, Type owner, InnerReferences? references, string[] except) =>
    [
        .. node.Members
            .Where(member => !except.Contains(member.Name))
            .Select(member => Compile(member.Name, member.Value, owner, references)),
    ];

    public void Apply(object target, EngineObject[] instance)
    {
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
            if (type.GetProperty(name, Instance | BindingFlags.DeclaredOnly) is { CanWrite: true } property)
                return new(node, property, ContentValues.Compile(node, property.PropertyType, references));
        }

        throw node.Error($"{owner.Name} has no such field");
    }
}
