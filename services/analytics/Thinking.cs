using Platform.Device;

namespace Ozmar;

/// <summary>The scripts' analytics. Properties are JSON object texts; calls before <see cref="Init"/> are ignored.</summary>
public static class Thinking
{
    private static bool _enabled;

    static Thinking() => Engine.OnShutdown(() => _enabled = false);

    private static AnalyticsSdk? Sdk => _enabled ? NativeLayer.Current.Analytics : null;

    public static void UserSetAccountId(string userId) => Sdk?.Login(userId);

    public static void UserSetOnce(string jsonStr) => Sdk?.UserSetOnce(JsonText.ReadObject(jsonStr));

    public static void UserSet(string jsonStr) => Sdk?.UserSet(JsonText.ReadObject(jsonStr));

    public static void UserAdd(string jsonStr) => Sdk?.UserAdd(JsonText.ReadObject(jsonStr));

    public static void SendEvent(string eventName, string? jsonStr) =>
        Sdk?.Track(eventName, string.IsNullOrEmpty(jsonStr) ? [] : JsonText.ReadObject(jsonStr));

    public static void Logout() => Sdk?.Logout();

    public static string GetDistinctId() => Sdk?.DistinctId ?? "";

    internal static void Init()
    {
        Log.Info("Thinking Init EnableAutoTrack");
        _enabled = true;
        var sdk = NativeLayer.Current.Analytics;
        sdk.Initialize();
        sdk.EnableAutoTrack();
        sdk.SetSuperProperty("play_platform", SDKHelper.GetChannel());
    }
}
