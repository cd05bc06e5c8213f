using Microsoft.ClearScript;
using Microsoft.ClearScript.V8;

namespace Platform.Scripting;

// From the host into the scripts, and what becomes of the errors that come back.
public sealed partial class ScriptEnvironment
{
    private const int DeepestNesting = 64;

    /// <summary>
    /// Promise reactions run as the outermost call returns, before the host can read its reply, and may use the
    /// channel. So that reply goes where they do not write.
    /// </summary>
    private const int OutermostReply = ScriptChannel.Capacity / 2;

    private static int _propagating;

    private readonly List<(object Promise, object Reason)> _rejections = [];

    /// <summary>How many calls into the scripts are under way.</summary>
    private int _depth;

    /// <summary>What the boot module's entry function is asked to do.</summary>
    private enum Entry { Callback, Tick, Text }

    private int ReplySlot => _depth == 0 ? OutermostReply : 0;

    /// <summary>
    /// An error in a script callback is thrown only when a script further up the stack can catch it; otherwise it is
    /// logged, and the host goes on. While <paramref name="action"/> runs, it is always thrown.
    /// </summary>
    public static void Propagating(Action action)
    {
        _propagating++;
        try
        {
            action();
        }
        finally
        {
            _propagating--;
        }
    }

    internal ScriptChannel? BeginCallback(ScriptValue function, Type shape)
    {
        if (_isDisposed)
            return null;

        Begin(Entry.Callback);
        Channel.WriteNumber(function.Id);
        Channel.WriteType(shape);
        return Channel;
    }

    internal string TextOf(ScriptValue value)
    {
        if (_isDisposed)
            return "";

        Begin(Entry.Text);
        Channel.WriteNumber(value.Id);
        return Enter() ? Channel.ReadString()! : "";
    }

    /// <summary>Runs what has been laid out in the channel, and leaves the channel at the reply.</summary>
    internal bool Enter()
    {
        if (Run() is not { } failure)
            return true;
        if (_depth > 0 || _propagating > 0)
            throw new ScriptException(ScriptReport.Tidy(failure));

        ScriptReport.Log(failure);
        return false;
    }

    private void Begin(Entry entry)
    {
        if (_depth >= DeepestNesting)
            throw new ScriptException($"Calls between the host and the scripts nest more than {DeepestNesting} deep.");

        Channel.Seek(0);
        Channel.WriteNumber((int)entry);
        Channel.WriteNumber(ReplySlot);
    }

    /// <returns>The script's error, or null.</returns>
    private string? Run()
    {
        _depth++;
        try
        {
            _entry!.InvokeAsFunction();
        }
        catch (ScriptEngineException error)
        {
            // The boot module reports errors itself, unless the stack is too full even for that.
            return error.ErrorDetails;
        }
        finally
        {
            _depth--;
        }

        Channel.Seek(ReplySlot);
        return Channel.ReadBoolean() ? Channel.ReadString() : null;
    }

    private void TrackRejection(V8PromiseRejectionEventKind kind, object promise, object reason)
    {
        if (kind == V8PromiseRejectionEventKind.RejectedWithoutHandler)
            _rejections.Add((promise, reason));
        else if (kind == V8PromiseRejectionEventKind.HandlerAddedAfterRejection)
            _rejections.RemoveAll(rejection => rejection.Promise.Equals(promise));
    }

    private void ReportRejections()
    {
        if (_rejections.Count == 0)
            return;

        var rejections = _rejections.ToArray();
        _rejections.Clear();
        foreach (var (_, reason) in rejections)
            ScriptReport.Log($"Unhandled promise rejection: {Report(reason)}");
    }

    /// <summary>A module that fails also rejects its own promise; telling once is enough.</summary>
    private void ForgetRejections(object reason) =>
        _rejections.RemoveAll(rejection => Equals(rejection.Reason, reason));

    private string Report(object error) => ScriptReport.Tidy((string)_report!.InvokeAsFunction(error));
}
