namespace Ozmar;

public static partial class SDKHelper
{
    private const int MaxReportsPerRun = 20;

    private static string? _window;
    private static string? _userId;
    private static int _buglyCount;

    public static void SetUserId(string userId)
    {
        _userId = userId;
        _classBugly.CallStatic("setUserId", _userId);
    }

    /// <summary>Names the screen that the player is on, for the crash reports.</summary>
    public static void SetWindow(string window)
    {
        _window = window;
        SetBuglyKeyValue("window", _window);
    }

    internal static void SetBuglyKeyValue(string key, string value) =>
        _classBugly.CallStatic("putUserData", key, value);

    /// <summary>Runs on the thread where the exception went unhandled.</summary>
    internal static void OnUnhandledException(object? sender, UnhandledExceptionEventArgs? arguments)
    {
        if (arguments?.ExceptionObject is not Exception exception)
            return;
        try
        {
            report($"exception : {exception.GetType().Name}\n msg:{exception.Message}", exception.StackTrace);
        }
        catch (Exception)
        {
            // The process is going down for the first exception; a second one would only hide it.
        }
    }

    private static void hookCrashReports()
    {
        Application.LowMemory += noteMemory;
        Log.MessageReceived += onLogMessage;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    private static void unhookCrashReports()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        _buglyCount = 0;
    }

    private static void onLogMessage(string message, string stackTrace, LogKind type)
    {
        if (type is LogKind.Error or LogKind.Assertion or LogKind.Exception)
            report($"log type: {(type == LogKind.Assertion ? "Assert" : type)}\n msg:{message}", stackTrace);
    }

    private static void report(string message, string? trace)
    {
        if (Interlocked.Increment(ref _buglyCount) > MaxReportsPerRun)
            return;
        noteMemory();
        _classBugly.CallStatic("postError", message, trace);
    }

    private static void noteMemory() => SetBuglyKeyValue("memory", MemoryStatistics.MemoryDesc);
}
