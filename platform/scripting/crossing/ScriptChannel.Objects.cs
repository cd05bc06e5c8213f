/*
 * Moves objects, types, callbacks and collections through single slots that hold an id. Readers
 * look at the sign first: zero or more is a pool id, with 0 for null, while a negative number
 * means that the script's own value follows or is named by it. Collections then read their
 * elements from the next slots, in the order in which converters.js put them.
 */
using System.Runtime.CompilerServices;

namespace Platform.Scripting;

// What crosses by reference, as a pool id. Where a script may write a value of its own instead (an array, a function),
// a negative number announces it.
public sealed partial class ScriptChannel
{
    public T? ReadObject<T>() where T : class => (T?)_objects[Int32()];

    /// <summary>
    /// Null passes through the second arm; only an object that exists but is no longer alive
    /// throws.
    /// </summary>
    public T? ReadAlive<T>() where T : EngineObject => ReadObject<T>() switch
    {
        { IsAlive: false } gone =>
            throw new InvalidOperationException($"The {gone.GetType().Name} has been destroyed."),
        var alive => alive,
    };

    /// <summary>The copy that one script object holds; changing it changes no other holder's.</summary>
    public ref T ReadBox<T>() where T : struct => ref Unsafe.Unbox<T>(_objects[Int32()]!);

    public Type? ReadType() => Int32() is var id and not Absent ? _bindings.TypeAt(id) : null;

    /// <summary>
    /// Script value ids start at 1, so their negation is never mistaken for null: -7 stands for
    /// script value 7.
    /// </summary>
    public T? ReadCallback<T>(Func<ScriptValue, T> adapt) where T : Delegate =>
        Int32() is var id && id < 0 ? adapt(_values[-id]) : (T?)_objects[id];

    /// <summary>
    /// The negative number is only a mark here; the bytes are announced by the slot after it.
    /// </summary>
    public byte[]? ReadBytes() => Int32() is var id && id < 0 ? ReadBuffer()!.Bytes : (byte[]?)_objects[id];

    public T[]? ReadArray<T>(Func<ScriptChannel, T> readElement)
    {
        var id = Int32();
        if (id >= 0)
            return (T[]?)_objects[id];

        // The length is sent as its complement so that an empty array is negative too: 0 arrives
        // as -1, 3 as -4.
        var elements = new T[~id];
        for (var i = 0; i < elements.Length; i++)
            elements[i] = readElement(this);
        return elements;
    }

    public TList? ReadList<TList, T>(Func<ScriptChannel, T> readElement) where TList : class
    {
        var id = Int32();
        if (id >= 0)
            return (TList?)_objects[id];

        var elements = new List<T>(~id);
        for (var i = 0; i < ~id; i++)
            elements.Add(readElement(this));
        // The cast succeeds when TList is List<T> or an interface that it implements; for any
        // other type the result is null.
        return elements as TList;
    }

    public TMap? ReadDictionary<TMap, TKey, T>(Func<ScriptChannel, TKey> readKey, Func<ScriptChannel, T> readValue)
        where TMap : class where TKey : notnull
    {
        var id = Int32();
        if (id >= 0)
            return (TMap?)_objects[id];

        var entries = new Dictionary<TKey, T>(~id);
        // The key is read before the value, as the script wrote them. A repeated key keeps the
        // last value.
        for (var i = 0; i < ~id; i++)
            entries[readKey(this)] = readValue(this);
        return entries as TMap;
    }

    public void WriteObject(object? value)
    {
        // Null takes one slot and an object two, id and type id; getHandle stops after a 0 and
        // reads no type.
        if (value == null)
            Next() = 0;
        else
            Write(_objects.IdOf(value), _bindings.IdOf(value.GetType()));
    }

    /// <summary>
    /// Null cannot be 0 here, because 0 is itself used as a type id.
    /// </summary>
    public void WriteType(Type? value) => Next() = value == null ? Absent : _bindings.IdOf(value);
}
