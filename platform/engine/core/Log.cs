namespace Platform;

/// <summary>The five kinds of log message.</summary>
public enum LogKind { Error, Assertion, Warning, Log, Exception }

/// <summary>Hears a log message. Only errors, assertions and exceptions carry a stack trace.</summary>
public delegate void LogHandler(string message, string stackTrace, LogKind kind);

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool _notifying;

    /// <summary>Raised on the main thread; a message from another thread arrives with the next frame.</summary>
    [HostOnly]
    public static event LogHandler? MessageReceived;

    /// <summary>Raised at once, on the thread that logs.</summary>
    [HostOnly]
    public static event LogHandler? MessageReceivedOnAnyThread;

    /// <summary>Where messages are written. It outlives the engine, unlike the two events.</summary>
    [HostOnly]
    public static LogHandler? Output { get; set; }

    /// <summary>While false, every message is dropped.</summary>
    public static bool Enabled { get; set; } = true;

    public static void Info(object? message, EngineObject? context = null) =>
        Write(LogKind.Log, Describe(message, context), "");

    public static void Warning(object? message, EngineObject? context = null) =>
        Write(LogKind.Warning, Describe(message, context), "");

    public static void Error(object? message, EngineObject? context = null) =>
        Write(LogKind.Error, Describe(message, context), Environment.StackTrace);

    public static void Assertion(object? message, EngineObject? context = null) =>
        Write(LogKind.Assertion, Describe(message, context), Environment.StackTrace);

    [HostOnly]
    public static void Exception(Exception error, EngineObject? context = null) =>
        Write(LogKind.Exception, Describe($"{error.GetType().Name}: {error.Message}", context), error.StackTrace ?? "");

    /// <summary>An error whose stack is not the host's own, such as a script's.</summary>
    [HostOnly]
    public static void Error(string message, string stackTrace) => Write(LogKind.Error, message, stackTrace);

    /// <summary>An exception that was not thrown in the host, such as a script's, with its own stack.</summary>
    [HostOnly]
    public static void Exception(string message, string stackTrace) => Write(LogKind.Exception, message, stackTrace);

    /// <summary>Runs a callback whose failure must not end the frame; an exception is logged instead.</summary>
    [HostOnly]
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    [HostOnly]
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    internal static void Reset()
    {
        MessageReceived = MessageReceivedOnAnyThread = null;
        Enabled = true;
    }

    private static string Describe(object? message, EngineObject? context) =>
        context is null ? message?.ToString() ?? "Null" : $"{message ?? "Null"} [{context}]";

    private static void Write(LogKind kind, string message, string stackTrace)
    {
        if (!Enabled)
            return;

        Output?.Invoke(message, stackTrace, kind);
        Notify(MessageReceivedOnAnyThread, message, stackTrace, kind);
        if (MainThread.IsCurrent)
            Notify(MessageReceived, message, stackTrace, kind);
        else if (MessageReceived is not null)
            MainThread.Current.Post(() => Notify(MessageReceived, message, stackTrace, kind));
    }

    // What a handler logs is written but not announced, or one failing handler would never stop.
    private static void Notify(LogHandler? handlers, string message, string stackTrace, LogKind kind)
    {
        if (handlers is null || _notifying)
            return;

        _notifying = true;
        try
        {
            handlers(message, stackTrace, kind);
        }
        catch (Exception error)
        {
            Exception(error);
        }
        finally
        {
            _notifying = false;
        }
    }
}
