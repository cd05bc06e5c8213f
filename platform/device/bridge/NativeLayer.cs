namespace Platform.Device;

/// <summary>
/// What answers the phone's native calls on a desktop. The classes keep the names of their Java counterparts, and
/// their public members the Java spelling, since <see cref="JavaClass"/> finds both by name.
/// </summary>
public sealed class NativeLayer
{
    private static NativeLayer? _current;

    static NativeLayer() => Engine.OnShutdown(() => _current = null);

    private NativeLayer()
    {
        var folder = Path.Combine(Application.PersistentDataPath, "Device");
        Journal OpenJournal(string name) => new(Path.Combine(folder, name + ".jsonl"));

        var relay = new HostRelay();
        var attribution = OpenJournal("attribution");
        Credentials = new CredentialStore(Path.Combine(folder, "Credentials"));
        Analytics = new AnalyticsSdk(OpenJournal("analytics"), new StoredId(Path.Combine(folder, "distinct-id")));
        Classes = new()
        {
            ["com.ozmar.sdk.OzmarSDK"] = new DeviceServices(relay, new(Path.Combine(folder, "device-id"))),
            ["com.ozmar.sdk.ChannelSDKManager"] =
                new Channel(relay, new(Path.Combine(folder, "guest-id")), new SandboxStore(Credentials)),
            ["com.ozmar.sdk.Bugly"] = new CrashReports(OpenJournal("crashes")),
            ["com.ozmar.sdk.TolvaneAppLog"] = new InstallAttribution(attribution),
            ["com.ozmar.sdk.GDTHelper"] = new AdActions(attribution),
            ["android.os.SystemClock"] = new SystemClock(),
            ["android.os.Build"] = new Build(),
        };
    }

    /// <summary>Made on first use, which must be on the main thread.</summary>
    public static NativeLayer Current => _current ??= new();

    public AnalyticsSdk Analytics { get; }
    public AdNetwork AdNetwork { get; } = new();
    public Clipboard Clipboard { get; } = new();
    public CredentialStore Credentials { get; }

    /// <summary>The Sign in with Apple plugin; null where it is unsupported, as on every desktop.</summary>
    public IAppleSignIn? AppleSignIn { get; set; }

    internal Dictionary<string, object> Classes { get; }

    internal object Find(string className) =>
        Classes.GetValueOrDefault(className) ?? throw new NativeCallException($"There is no native class {className}.");
}
