namespace Platform;

/// <summary>One thing that the player did, as a window or a test reports it to <see cref="Input.Send"/>.</summary>
public readonly record struct InputEvent
{
    /// <summary>The pointer that stands for the mouse; any other number is a finger.</summary>
    public const long Mouse = -1;

    internal enum Kinds { PointerDown, PointerMove, PointerUp, PointerCancel, Wheel, KeyDown, KeyUp }

    internal Kinds Kind { get; private init; }
    internal long Pointer { get; private init; }
    internal Vector2 Value { get; private init; }
    internal Key Key { get; private init; }

    public static InputEvent Down(Vector2 position, long pointer = Mouse) => Of(Kinds.PointerDown, position, pointer);

    public static InputEvent Move(Vector2 position, long pointer = Mouse) => Of(Kinds.PointerMove, position, pointer);

    public static InputEvent Up(Vector2 position, long pointer = Mouse) => Of(Kinds.PointerUp, position, pointer);

    public static InputEvent Cancel(Vector2 position, long pointer = Mouse) =>
        Of(Kinds.PointerCancel, position, pointer);

    /// <summary>In notches; positive y is away from the user.</summary>
    public static InputEvent Wheel(Vector2 notches) => Of(Kinds.Wheel, notches, Mouse);

    public static InputEvent KeyChange(Key key, bool down) =>
        new() { Kind = down ? Kinds.KeyDown : Kinds.KeyUp, Key = key };

    private static InputEvent Of(Kinds kind, Vector2 value, long pointer) =>
        new() { Kind = kind, Value = value, Pointer = pointer };
}
