/*
 * Gives timelines one way to read and write quite different things, as a pair of functions over an
 * untyped subject and a Vector4. Of, Vector and Axis wrap typed accessors and cast the subject
 * back, so the subject rented with a property must be of that property's type. For the setter
 * entries the subject is the delegate itself.
 */
namespace Platform.Tweening;

/// <summary>Reads and writes one tweenable property as four numbers. A caller's setter cannot be read.</summary>
internal sealed record TweenProperty(Func<object, Vector4>? Get, Action<object, Vector4> Set)
{
    /// <summary>
    /// Order matters: static fields are initialised from top to bottom, and Axis takes the finished
    /// LocalPosition, LocalScale or SpriteColor as an argument, so these must stand above the
    /// entries made from them.
    /// </summary>
    public static readonly TweenProperty
        Position = Vector(t => t.Position, (t, v) => t.Position = v),
        LocalPosition = Vector(t => t.LocalPosition, (t, v) => t.LocalPosition = v),
        LocalScale = Vector(t => t.LocalScale, (t, v) => t.LocalScale = v),
        EulerAngles = Vector(t => t.EulerAngles, (t, v) => t.EulerAngles = v),
        LocalEulerAngles = Vector(t => t.LocalEulerAngles, (t, v) => t.LocalEulerAngles = v),
        LocalX = Axis(LocalPosition, 0),
        LocalY = Axis(LocalPosition, 1),
        ScaleX = Axis(LocalScale, 0),
        ScaleY = Axis(LocalScale, 1),
        SpriteColor = Of<SpriteRenderer>(r => r.Color.ToVector(), (r, v) => r.Color = Color.FromVector(v)),
        SpriteAlpha = Axis(SpriteColor, 3),
        OrthographicSize = Of<Camera>(c => new(c.OrthographicSize), (c, v) => c.OrthographicSize = v.X),
        FloatSetter = Of<Action<float>>(null, (set, v) => set(v.X)),
        Vector2Setter = Of<Action<Vector2>>(null, (set, v) => set(v.AsVector2())),
        Vector3Setter = Of<Action<Vector3>>(null, (set, v) => set(v.AsVector3())),
        Vector4Setter = Of<Action<Vector4>>(null, (set, v) => set(v)),
        ColorSetter = Of<Action<Color>>(null, (set, v) => set(Color.FromVector(v)));

    /// <summary>
    /// A missing getter stays null and is not wrapped, so Get tells truthfully that nothing can be
    /// read.
    /// </summary>
    private static TweenProperty Of<T>(Func<T, Vector4>? get, Action<T, Vector4> set) =>
        new(get is null ? null : subject => get((T)subject), (subject, value) => set((T)subject, value));

    private static TweenProperty Vector(Func<Transform, Vector3> get, Action<Transform, Vector3> set) =>
        new(subject => get((Transform)subject).AsVector4(), (subject, v) => set((Transform)subject, v.AsVector3()));

    /// <summary>
    /// Reads the one component into all four numbers and writes only X back, into a freshly read
    /// whole: LocalY set to 7 on (1, 2, 3) gives (1, 7, 3).
    /// </summary>
    private static TweenProperty Axis(TweenProperty whole, int axis) => new(
        subject => new Vector4(whole.Get!(subject)[axis]),
        (subject, value) => whole.Set(subject, whole.Get!(subject).WithElement(axis, value.X)));
}
