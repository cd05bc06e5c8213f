/*
 * Supplies the values and functions that the boot document gets as its context. Connect has to
 * come first: it gives the channel its memory and keeps the two script functions that Run and
 * Report invoke later. From then on dispatch runs the host call laid out in the channel, while
 * long text and bytes travel beside it as parcels, each filed under a slot number. The rest look
 * up types, release pooled objects, hand out value slots and log.
 */
using Microsoft.ClearScript;
using Microsoft.ClearScript.JavaScript;
using Microsoft.ClearScript.V8.FastProxy;

namespace Platform.Scripting;

// From the scripts into the host: the few functions that the boot module finds in its import.meta, and shares with
// nobody.
public sealed partial class ScriptEnvironment
{
    /// <summary>
    /// Run invokes this without arguments, because Begin has already written the kind of entry and
    /// the reply slot at the start of the channel.
    /// </summary>
    private ScriptObject? _entry;
    private ScriptObject? _report;

    /// <summary>Keeps the channel's memory alive.</summary>
    private IArrayBuffer? _memory;

    /// <summary>
    /// Runs after registerBindings, so paths lists the names registered by then.
    /// </summary>
    private Dictionary<string, object> BootServices() => new()
    {
        ["capacity"] = ScriptChannel.Capacity,
        ["paths"] = _bindings.Paths,
        ["connect"] = Service((_, in args, in _) => Connect(args)),
        ["dispatch"] = Service((_, in _, in _) => Channel.Dispatch()),
        ["describe"] = Service((_, in args, in result) => result.Set(_bindings.Describe(args.GetInt32(0)))),
        ["isAssignable"] = Service((_, in args, in result) =>
            result.Set(_bindings.TypeAt(args.GetInt32(0)).IsAssignableTo(_bindings.TypeAt(args.GetInt32(1))))),
        ["sendText"] = Service((_, in args, in _) => Channel.PutParcel(args.GetInt32(0), args.GetString(1))),
        ["sendBytes"] = Service((_, in args, in _) =>
            Channel.PutParcel(args.GetInt32(0), args.Get<IArrayBufferView>(1).GetBytes())),
        ["receiveText"] = Service((_, in args, in result) => result.Set((string)Channel.TakeParcel(args.GetInt32(0)))),
        ["receiveBytes"] = Service((_, in args, in _) =>
            Fill(args.Get<IArrayBuffer>(1), (ArrayBuffer)Channel.TakeParcel(args.GetInt32(0)))),
        ["releaseObject"] = Service((_, in args, in _) => _objects.Release(args.GetInt32(0))),
        ["reserveValue"] = Service((_, in _, in result) => result.Set(_values.Reserve())),
        ["takeDroppedValue"] = Service((_, in _, in result) => result.Set(_values.TakeDropped())),
        ["log"] = Service((_, in args, in _) =>
            Print(args.GetString(0), ScriptReport.Tidy(args.GetString(1)), ScriptReport.Tidy(args.GetString(2)))),
    };

    private static V8FastHostFunction Service(V8FastHostFunctionInvoker invoker) => new(invoker);

    private static void Fill(IArrayBuffer target, ArrayBuffer source)
    {
        // Copies Count bytes, which may be fewer than the array holds; an empty buffer has no
        // position 0 to write at.
        if (source.Count > 0)
            target.WriteBytes(source.Bytes, 0, (ulong)source.Count, 0);
    }

    /// <param name="stack">Where an error was logged, in the scripts; empty for the other levels.</param>
    private static void Print(string level, string message, string stack)
    {
        if (level == "error")
            Log.Error(message, stack);
        else if (level == "warn")
            Log.Warning(message);
        else
            Log.Info(message);
    }

    private void Connect(in V8FastArgs args)
    {
        // Stored before the channel gets the address, since the channel goes on using this memory
        // after the call returns.
        _memory = args.Get<IArrayBuffer>(0);
        _memory.InvokeWithDirectAccess(Channel.Connect);
        _entry = args.Get<ScriptObject>(1);
        _report = args.Get<ScriptObject>(2);
    }
}
