namespace Platform;

/// <summary>
/// Has content that sets this property checked when its file is read rather than when an instance is made: the public
/// static method <paramref name="method"/> of <paramref name="checker"/> takes the value, and throws an
/// <see cref="ArgumentException"/> that says what is wrong with it. For properties of plain values only.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CheckedWithAttribute(Type checker, string method) : Attribute
{
    public Type Checker => checker;
    public string Method => method;
}
