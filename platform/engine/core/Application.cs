namespace Platform;

/// <summary>How the device reaches the network.</summary>
public enum NetworkReachability { NotReachable, Carrier, LocalArea }

/// <summary>What the desktop around the window does for the program.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>The user's pictures folder, or null when the system has none.</summary>
    string? PicturesFolder { get; }

    /// <summary>Throws an <see cref="IOException"/> that says why when no browser can be opened.</summary>
    void OpenUrl(Uri address);
}

/// <summary>The running program: its version and data, the system's notifications, and its end.</summary>
public static class Application
{
    private static EngineOptions _options = new("", 0, 0);

    public static event Action<bool>? FocusChanged;
    public static event Action<bool>? PauseChanged;
    public static event Action? LowMemory;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static string PersistentDataPath => _options.DataPath;
    public static bool IsHeadless => _options.Headless;

    /// <summary>The development scene that the command line asked for, or null in a normal start.</summary>
    public static string? DevelopmentScene => _options.DevelopmentScene;

    public static NetworkReachability Reachability { get; [HostOnly] set; }

    /// <summary>Frames a second; -1 follows the display.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    public static bool IsFocused { get; private set; } = true;
    public static bool IsPaused { get; private set; }

    /// <summary>Null without a window.</summary>
    [HostOnly]
    public static IShell? Shell => _options.Shell;

    /// <summary>Set once the program has been asked to end; it does so after the frame.</summary>
    [HostOnly]
    public static int? ExitCode { get; private set; }

    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>True once the start-up has failed; however the run ends then, it does not end with 0.</summary>
    [HostOnly]
    public static bool StartUpFailed { get; private set; }

    /// <summary>The code the process ends with: the one asked for, unless that is 0 after a failed start-up.</summary>
    [HostOnly]
    public static int ExitStatus => ExitCode is { } code and not 0 ? code : StartUpFailed ? 1 : 0;

    /// <summary>
    /// Reports a start-up that cannot go on. A window stays open; a headless run has nobody to wait for.
    /// </summary>
    [HostOnly]
    public static void FailStartUp(string reason)
    {
        Log.Error(reason);
        StartUpFailed = true;
        if (IsHeadless)
            Quit(1);
    }

    /// <summary>
    /// Opens a web address in the user's browser. Other schemes could start programs, and are refused; a desktop that
    /// cannot open a browser throws, so that the caller can tell the user.
    /// </summary>
    public static void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new ArgumentException($"\"{url}\" is not an http or https address.", nameof(url));

        if (Shell is null)
            Log.Info($"No desktop to open {address} on.");
        else
            Shell.OpenUrl(address);
    }

    [HostOnly]
    public static void NotifyFocus(bool focused)
    {
        if (focused == IsFocused)
            return;

        IsFocused = focused;
        Log.Guard(FocusChanged, focused);
    }

    [HostOnly]
    public static void NotifyPause(bool paused)
    {
        if (paused == IsPaused)
            return;

        IsPaused = paused;
        Log.Guard(PauseChanged, paused);
    }

    [HostOnly]
    public static void NotifyLowMemory() => Log.Guard(LowMemory);

    internal static void Start(EngineOptions options)
    {
        _options = options;
        Reachability = options.Reachability;
    }

    internal static void Reset()
    {
        FocusChanged = PauseChanged = null;
        LowMemory = null;
        (TargetFrameRate, IsFocused, IsPaused, ExitCode, StartUpFailed) = (-1, true, false, null, false);
    }
}
