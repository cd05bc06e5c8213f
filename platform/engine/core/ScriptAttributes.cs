namespace Platform;

/// <summary>Hides a public member of a bound type, and its overrides, from the scripts.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class HostOnlyAttribute : Attribute;

/// <summary>Offers a member to the scripts under a name that C# already uses for something else.</summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property)]
public sealed class ScriptNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
