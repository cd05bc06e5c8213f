using Platform.Device;

namespace Ozmar;

/// <summary>Action reports for the ad network; those sent before <see cref="Init"/> are dropped.</summary>
internal static class GDTAction
{
    private static JavaClass? _classGDTHelper;

    static GDTAction() => Engine.OnShutdown(() => _classGDTHelper = null);

    /// <summary>The native helper has its own copy of the set's id and key, so neither is passed on.</summary>
    public static void Init(string actionSetId, string secretKey)
    {
        Log.Info("GDTAction Init");
        _classGDTHelper = new("com.ozmar.sdk.GDTHelper");
    }

    public static void LogAction(string eventName, string? paramsJsonStr)
    {
        if (string.IsNullOrEmpty(paramsJsonStr))
            _classGDTHelper?.CallStatic("logAction", eventName);
        else
            _classGDTHelper?.CallStatic("logAction", eventName, paramsJsonStr);
    }
}
