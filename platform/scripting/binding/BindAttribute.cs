namespace Platform.Scripting;

/// <summary>Lists a type in a registry: a static partial class, to which the generator adds Register.</summary>
/// <param name="type">The type whose public members, or whose extension methods, the scripts get.</param>
/// <param name="only">
/// For a library type, whose members cannot be marked: the names to bind, with "new" for the constructors and "Item"
/// for the indexer. Their overloads that cannot cross are left out.
/// </param>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class BindAttribute(Type type, params string[] only) : Attribute
{
    public Type Type { get; } = type;
    public string[] Only { get; } = only;
}
