/*
 * Forwards messages to the platform's log as long as Enable is true. The same switch gates the
 * debug shapes, which test it in Line.
 */
namespace Ozmar;

/// <summary>The developer's log, which one switch silences.</summary>
public static partial class Debugger
{
    /// <summary>
    /// Runs before the first use of any member, so the reset is registered before a script can
    /// switch Enable off.
    /// </summary>
    static Debugger() => Engine.OnShutdown(() => Enable = true);

    public static bool Enable { get; set; } = true;

    /// <summary>
    /// The caller builds the message before Enable is tested, so silencing the log does not save
    /// that work.
    /// </summary>
    public static void Log(object? message, EngineObject? context = null)
    {
        if (Enable)
            Platform.Log.Info(message, context);
    }

    public static void LogWarning(object? message, EngineObject? context = null)
    {
        if (Enable)
            Platform.Log.Warning(message, context);
    }

    public static void LogError(object? message, EngineObject? context = null)
    {
        if (Enable)
            Platform.Log.Error(message, context);
    }

    public static void LogException(Exception exception, EngineObject? context = null)
    {
        if (Enable)
            Platform.Log.Exception(exception, context);
    }

    /// <summary>Scripts may call this, but assertions are never logged.</summary>
    public static void LogAssertion(object? message, EngineObject? context = null)
    {
    }
}
