/*
 * Calls a method by name on the components of an object, using reflection once per component type
 * and event. Raise looks up each component's type in _calls; on a miss, FindCall searches the
 * class and its bases, and Bind wraps a fitting method together with its argument.
 */
using System.Reflection;

namespace Platform;

/// <summary>A moment in a clip at which a method is called by name on the components of the animated object.</summary>
/// <remarks>The method may be private. It takes nothing, or the event's string, its integer or the event.</remarks>
public sealed class AnimationEvent(float time, string method, int intArgument = 0, string stringArgument = "")
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value means the type was searched and has no fitting method, which saves searching
    /// again.
    /// </summary>
    private readonly Dictionary<Type, Action<Component>?> _calls = [];
    private bool _warned;

    public float Time { get; } = time;
    public string Method { get; } = method;
    public int IntArgument { get; } = intArgument;
    public string StringArgument { get; } = stringArgument;

    internal static AnimationEvent Read(ContentNode node)
    {
        node.AllowOnly("time", "method", "int", "string");
        var time = ClipTrack.ReadTime(node["time"], earliest: 0);
        return new(time, node["method"].As<string>(), node.Get("int", 0), node.Get("string", ""));
    }

    internal void Raise(SceneObject receiver, AnimationClip clip)
    {
        var answered = false;
        foreach (var component in receiver.Components)
        {
            if (!_calls.TryGetValue(component.GetType(), out var call))
                _calls[component.GetType()] = call = FindCall(component.GetType());
            if (call is null || !component.IsAlive)
                continue;

            answered = true;
            Log.Guard(call, component);
        }

        // One warning per event, however often a looping clip raises it.
        if (answered || _warned)
            return;
        _warned = true;
        Log.Warning($"No component of '{receiver.Name}' answers the event '{Method}' of the clip '{clip.Name}'.");
    }

    private Action<Component>? FindCall(Type componentType)
    {
        // Goes up class by class because reflection on a derived type leaves out the private
        // methods of its bases. The most derived match wins, and methods of Component itself are
        // out of reach.
        for (var type = componentType; type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.Name == Method && !method.IsGenericMethod && Bind(method) is { } call)
                    return call;
            }
        }

        return null;
    }

    private Action<Component>? Bind(MethodInfo method)
    {
        var invoker = MethodInvoker.Create(method);
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
            return component => invoker.Invoke(component);

        object[] offered = [StringArgument, IntArgument, this];
        // The parameter type must be exactly string, int or AnimationEvent. A long or object
        // parameter gives null, and FindCall goes on to the next overload or base class.
        return parameters is [var only] && Array.Find(offered, a => a.GetType() == only.ParameterType) is { } argument
            ? component => invoker.Invoke(component, argument)
            : null;
    }
}
