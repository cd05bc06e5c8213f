using System.Reflection;

namespace Platform.Device;

/// <summary>A handle to one class of the native layer, whose static members are reached by name.</summary>
public sealed class JavaClass(string name)
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static;

    private readonly object _target = NativeLayer.Current.Find(name);

    public void CallStatic(string method, params object?[] arguments) => Invoke(method, arguments);

    public T CallStatic<T>(string method, params object?[] arguments) => (T)Invoke(method, arguments)!;

    public T GetStatic<T>(string field)
    {
        var member = _target.GetType().GetField(field, Members)
            ?? throw new NativeCallException($"{name} has no field {field}.");
        return (T)member.GetValue(_target)!;
    }

    private object? Invoke(string method, object?[] arguments)
    {
        var overloads = _target.GetType().GetMember(method, MemberTypes.Method, Members).Cast<MethodInfo>();
        var member = overloads.FirstOrDefault(overload => overload.GetParameters().Length == arguments.Length)
            ?? throw new NativeCallException($"{name} has no method {method} with {arguments.Length} arguments.");
        try
        {
            return member.Invoke(_target, arguments);
        }
        catch (TargetInvocationException failure) when (failure.InnerException is { } cause)
        {
            throw new NativeCallException($"{name}.{method} failed: {cause.Message}", cause);
        }
    }
}

/// <summary>A call into the native layer failed. The message never quotes the arguments, which may be secret.</summary>
public sealed class NativeCallException(string message, Exception? cause = null) : Exception(message, cause);
