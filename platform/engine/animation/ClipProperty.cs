/*
 * Turns the property that a track names in content into a typed setter, a value reader and a maker
 * of keyed tracks. Read takes a short name from Common or a member of the named component; nearly
 * all of these go through Find, which has MemberSetter compile the setter and caches the result.
 * ClipProperty<T> fixes the value type, so ReadKeys can build a KeyedTrack of that type for a
 * caller that does not know it.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Platform;

/// <summary>Something a track can write: an object's activity, a member of a component, or one axis of that.</summary>
internal abstract class ClipProperty(Type owner)
{
    /// <summary>
    /// Null is stored as well, so a member that cannot be written is searched for by reflection
    /// once and then remembered as missing.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), ClipProperty?> ByMember = new();

    /// <summary>What a track can name without naming a component.</summary>
    private static readonly Dictionary<string, Func<ClipProperty>> Common = new()
    {
        ["active"] = () => new ClipProperty<bool>(typeof(SceneObject), (o, on) => ((SceneObject)o).SetActive(on)),
        ["position"] = () => Find(typeof(Transform), "LocalPosition")!,
        ["position.x"] = () => Find(typeof(Transform), "LocalPosition.X")!,
        ["position.y"] = () => Find(typeof(Transform), "LocalPosition.Y")!,
        ["position.z"] = () => Find(typeof(Transform), "LocalPosition.Z")!,
        ["rotation"] = () => Find(typeof(Transform), "LocalEulerAngles.Z")!,
        ["scale"] = () => new ClipProperty<Vector3>(typeof(Transform), (t, v) => ((Transform)t).LocalScale = v, Scale),
        ["scale.x"] = () => Find(typeof(Transform), "LocalScale.X")!,
        ["scale.y"] = () => Find(typeof(Transform), "LocalScale.Y")!,
        ["color"] = () => Find(typeof(SpriteRenderer), "Color")!,
        ["alpha"] = () => Find(typeof(SpriteRenderer), "Color.A")!,
        ["sprite"] = () => Find(typeof(SpriteRenderer), "Sprite")!,
    };

    /// <summary>
    /// BlendOf picks an entry by its exact delegate type, so a new type needs only one more lambda
    /// of the shape (T, T, float) =&gt; T. A type without one, such as bool, gets null and jumps
    /// from key to key. Ints round halves to even: halfway from 0 to 5 is 2.5, which gives 2.
    /// </summary>
    private static readonly Delegate[] Blends =
    [
        (float a, float b, float t) => a + (b - a) * t,
        (int a, int b, float t) => (int)MathF.Round(float.Lerp(a, b, t)),
        (Vector2 a, Vector2 b, float t) => a + (b - a) * t,
        (Vector3 a, Vector3 b, float t) => a + (b - a) * t,
        (Vector4 a, Vector4 b, float t) => a + (b - a) * t,
        (Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, t),
        (Color a, Color b, float t) => Color.Lerp(a, b, t),
    ];

    public Type Owner { get; } = owner;

    public static ClipProperty Read(ContentNode track)
    {
        var node = track["property"];
        var name = node.As<string>();
        if (track.Optional("component") is not { } component)
        {
            return Common.GetValueOrDefault(name)?.Invoke()
                ?? throw node.Error($"without a \"component\", expected one of {string.Join(", ", Common.Keys)}");
        }

        var owner = component.As<string>() == nameof(Transform)
            ? typeof(Transform)
            : ContentTypes.Find<Component>(component);
        return Find(owner, name) ?? throw node.Error($"{owner.Name} has no writable \"{name}\"");
    }

    public static Func<T, T, float, T>? BlendOf<T>() => Blends.OfType<Func<T, T, float, T>>().FirstOrDefault();

    public abstract ClipTrack ReadKeys(string path, ContentNode keys, bool step);

    /// <summary>
    /// The value type is known only at run time, hence the generic type made by reflection. The
    /// last null fills the optional read parameter, which CreateInstance does not default; values
    /// then go through the node's own conversion.
    /// </summary>
    private static ClipProperty? Find(Type owner, string member) => ByMember.GetOrAdd((owner, member), _ =>
        MemberSetter.Compile(owner, member) is var (valueType, setter)
            ? (ClipProperty)Activator.CreateInstance(
                typeof(ClipProperty<>).MakeGenericType(valueType), owner, setter, null)!
            : null);

    /// <summary>One number scales x and y alike, and z is 1 unless it is given.</summary>
    private static Vector3 Scale(ContentNode node) =>
        node.Kind == JsonValueKind.Number ? new(new Vector2(node.As<float>()), 1)
        : node.Items.Count() == 2 ? new(node.As<Vector2>(), 1)
        : node.As<Vector3>();
}

internal sealed class ClipProperty<T>(Type owner, Action<EngineObject, T> set, Func<ContentNode, T>? read = null)
    : ClipProperty(owner)
{
    /// <summary>
    /// The setter casts its target to Owner, so it must be given what ClipTrack.FindTarget returns,
    /// not just any object.
    /// </summary>
    public Action<EngineObject, T> Set { get; } = set;

    public T ReadValue(ContentNode node) => read is null ? (T)node.As(typeof(T))! : read(node);

    public override ClipTrack ReadKeys(string path, ContentNode keys, bool step) =>
        new KeyedTrack<T>(path, this, keys, step);
}
