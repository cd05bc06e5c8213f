using System.Reflection;

namespace Platform;

/// <summary>The component and data-asset classes that content can name.</summary>
public static class ContentTypes
{
    private static Assembly[] _assemblies = [typeof(ContentTypes).Assembly];

    public static void Register(params Assembly[] assemblies) => _assemblies = [.. _assemblies.Union(assemblies)];

    /// <summary>Finds a class by its full name, from which a leading "Platform." may be left out.</summary>
    public static Type Find<TBase>(ContentNode name)
    {
        var text = name.As<string>();
        var type = text.Length > 0 && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '+')
            ? Find(text) ?? Find($"{nameof(Platform)}.{text}")
            : null;
        return type is not null && type.IsSubclassOf(typeof(TBase)) && FieldAssignment.CanConstruct(type)
            ? type
            : throw name.Error($"there is no {typeof(TBase).Name} class \"{text}\"");
    }

    private static Type? Find(string name) =>
        _assemblies.Select(assembly => assembly.GetType(name)).FirstOrDefault(type => type is not null);
}
