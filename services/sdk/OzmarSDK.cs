using Platform.Device;

namespace Ozmar;

/// <summary>What the native layer knows about the device.</summary>
internal static class OzmarSDK
{
    private static JavaClass? _ozmarSDK;

    static OzmarSDK() => Engine.OnShutdown(() => _ozmarSDK = null);

    private static JavaClass Native => _ozmarSDK ??= new("com.ozmar.sdk.OzmarSDK");

    public static string GetDeviceUUID() => Native.CallStatic<string>("getDeviceUUID");

    public static string GetMobileCarrier() => Native.CallStatic<string>("getMobileCarrier");

    public static string GetManufacturer() => new JavaClass("android.os.Build").GetStatic<string>("BRAND");
}
