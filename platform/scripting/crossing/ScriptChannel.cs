using System.Runtime.CompilerServices;

namespace Platform.Scripting;

/// <summary>
/// The memory that host and scripts share: a row of doubles, written and read in order. Slot 0 holds what to do and,
/// afterwards, whether it failed. Calls nest and reuse the row, so each side reads all it needs before it calls on.
/// </summary>
/// <remarks>The other end is boot/channel.js and boot/converters.js; the two must agree on every layout.</remarks>
public sealed unsafe partial class ScriptChannel
{
    internal const int Capacity = 1 << 21;

    private const int CharsPerSlot = sizeof(double) / sizeof(char);
    private const int Absent = -1;

    private readonly BindingTable _bindings;
    private readonly ObjectPool _objects;
    private readonly ScriptValuePool _values;

    /// <summary>Long strings and bytes travel beside the row, filed under the slot that announces them.</summary>
    private readonly Dictionary<int, object> _parcels = [];

    private double* _slots;
    private int _position;

    internal ScriptChannel(BindingTable bindings, ObjectPool objects, ScriptValuePool values) =>
        (_bindings, _objects, _values) = (bindings, objects, values);

    public void BeginReply() => _position = 1;

    public double ReadNumber() => Next();

    /// <summary>Wide enough that a cast to a narrower type wraps, as bit masks and packed colours expect.</summary>
    public long ReadInteger() => (long)Next();

    public bool ReadBoolean() => Next() != 0;

    public string? ReadString()
    {
        var length = (int)Next();
        if (length < 0)
            return length == Absent ? null : (string)TakeParcel(_position - 1);

        var start = _position;
        _position += (length + CharsPerSlot - 1) / CharsPerSlot;
        return (uint)_position <= Capacity ? new string((char*)(_slots + start), 0, length) : throw Overflow();
    }

    public ArrayBuffer? ReadBuffer() => Next() == Absent ? null : new ArrayBuffer((byte[])TakeParcel(_position - 1));

    public void WriteNumber(double value) => Next() = value;

    public void WriteBoolean(bool value) => Next() = value ? 1 : 0;

    public void WriteString(string? value) => WriteParcel(value, value?.Length);

    public void WriteBuffer(ArrayBuffer? value) => WriteParcel(value, value?.Count);

    internal void Connect(nint memory) => _slots = (double*)memory;

    internal void Seek(int position) => _position = position;

    /// <summary>Makes the call that a script has laid out.</summary>
    internal void Dispatch()
    {
        try
        {
            _position = 1;
            _bindings.CallAt((int)_slots[0])(this);
            _slots[0] = 0;
        }
        catch (Exception error)
        {
            _position = 0;
            WriteBoolean(true);
            WriteString($"c# exception:{error.Message},stack:{error.StackTrace}");
        }
    }

    internal void PutParcel(int slot, object parcel) => _parcels[slot] = parcel;

    internal object TakeParcel(int slot) =>
        _parcels.Remove(slot, out var parcel) ? parcel : throw new InvalidOperationException("A parcel was lost.");

    private static InvalidOperationException Overflow() => new("Too many values for one call.");

    private void WriteParcel(object? parcel, int? length)
    {
        if (parcel != null)
            _parcels[_position] = parcel;
        Next() = length ?? Absent;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref double Next()
    {
        if ((uint)_position >= Capacity)
            throw Overflow();
        return ref _slots[_position++];
    }
}
