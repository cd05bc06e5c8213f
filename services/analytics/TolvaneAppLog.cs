using Platform.Device;

namespace Ozmar;

/// <summary>Install attribution: who registered and what they bought.</summary>
public static class TolvaneAppLog
{
    private static JavaClass? _classTAL;

    static TolvaneAppLog() => Engine.OnShutdown(() => _classTAL = null);

    private static JavaClass Native =>
        _classTAL ?? throw new NativeCallException("TolvaneAppLog has no native handle before Init.");

    /// <summary>Only the id is passed on.</summary>
    public static void Init(string appId, string appName, bool showDebugLog)
    {
        _classTAL = new("com.ozmar.sdk.TolvaneAppLog");
        _classTAL.CallStatic("setAppId", appId);
    }

    public static void SetUserId(string userId) => Native.CallStatic("setUserId", userId);

    public static void Register() => Native.CallStatic("register");

    public static void Purchase(string type, string goodsName, string goodsId, string channel, int currencyAmount) =>
        Native.CallStatic("purchase", type, goodsName, goodsId, channel, currencyAmount);
}
