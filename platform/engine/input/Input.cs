using System.Runtime.InteropServices;
using static Platform.InputEvent;

namespace Platform;

/// <summary>
/// The state of touches, mouse and keys in this frame, in screen pixels. The first touch also acts as the mouse, and
/// the mouse as a touch. A press, a move and a release that come faster than the frames each get a frame of their own.
/// </summary>
public static class Input
{
    private static readonly Queue<InputEvent> Pending = new();
    private static readonly List<Touch> Active = [];
    private static readonly List<long> Pointers = [];
    private static ulong _held, _pressed, _released;

    static Input() => Engine.OnShutdown(Reset);

    public static Vector2 MousePosition { get; private set; }

    /// <summary>Notches turned in this frame; positive y is away from the user.</summary>
    public static Vector2 WheelDelta { get; private set; }

    public static int TouchCount => Active.Count;

    /// <summary>In the order they began, with those that ended in this frame.</summary>
    [HostOnly]
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Active);

    public static Touch GetTouch(int index) => Active[index];

    public static bool GetKey(Key key) => (_held & Bit(key)) != 0;

    public static bool GetKeyDown(Key key) => (_pressed & Bit(key)) != 0;

    public static bool GetKeyUp(Key key) => (_released & Bit(key)) != 0;

    /// <summary>Queues an event for the coming frames.</summary>
    [HostOnly]
    public static void Send(InputEvent input) => Pending.Enqueue(input);

    internal static void BeginFrame()
    {
        (_pressed, _released, WheelDelta) = (0, 0, Vector2.Zero);
        for (var i = Active.Count - 1; i >= 0; i--)
        {
            if (Active[i].IsOver)
            {
                Active.RemoveAt(i);
                Pointers.RemoveAt(i);
            }
            else
                Active[i] = Active[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        }

        while (Pending.TryPeek(out var input) && TryApply(input))
            Pending.Dequeue();
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    /// <summary>False when the event would hide one that this frame already shows.</summary>
    private static bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kinds.Wheel:
                WheelDelta += input.Value;
                return true;
            case Kinds.KeyDown or Kinds.KeyUp:
                return TrySetKey(input.Key, input.Kind == Kinds.KeyDown);
        }

        var index = Pointers.IndexOf(input.Pointer);
        if (index >= 0 && !TryContinueTouch(index, input))
            return false;
        if (index < 0 && input.Kind == Kinds.PointerDown)
        {
            Active.Add(new Touch(FreeTouchId(), input.Value, Vector2.Zero, TouchPhase.Began));
            Pointers.Add(input.Pointer);
        }

        if (Active.Count == 0 || Pointers[0] == input.Pointer)
        {
            MousePosition = input.Value;
            TrySetKey(Key.MouseLeft, Active.Exists(static touch => !touch.IsOver));
        }
        else if (Active.TrueForAll(static touch => touch.IsOver))
            TrySetKey(Key.MouseLeft, false);
        return true;
    }

    private static bool TryContinueTouch(int index, InputEvent input)
    {
        var touch = Active[index];
        var phase = input.Kind switch
        {
            Kinds.PointerUp => TouchPhase.Ended,
            Kinds.PointerCancel => TouchPhase.Canceled,
            _ => TouchPhase.Moved,
        };
        if (phase == TouchPhase.Moved && input.Value == touch.Position && !touch.IsOver)
            return true;
        if (touch.Phase != TouchPhase.Stationary && (touch.Phase, phase) != (TouchPhase.Moved, TouchPhase.Moved))
            return false;

        Active[index] = new Touch(touch.Id, input.Value, touch.Delta + input.Value - touch.Position, phase);
        return true;
    }

    private static bool TrySetKey(Key key, bool down)
    {
        if (down == GetKey(key))
            return true;
        if (GetKeyDown(key) || GetKeyUp(key))
            return false;

        _held ^= Bit(key);
        (down ? ref _pressed : ref _released) |= Bit(key);
        return true;
    }

    private static int FreeTouchId()
    {
        var used = 0UL;
        foreach (var touch in Active)
            used |= 1UL << touch.Id;
        return BitOperations.TrailingZeroCount(~used);
    }

    private static void Reset()
    {
        Pending.Clear();
        Active.Clear();
        Pointers.Clear();
        (_held, _pressed, _released, MousePosition, WheelDelta) = (0, 0, 0, Vector2.Zero, Vector2.Zero);
    }
}
