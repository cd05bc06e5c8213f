namespace Ozmar;

/// <summary>The device, as the scripts see it. The advertising ids and the native items exist only on iOS.</summary>
public static class OzmarMobile
{
    private static readonly string _idfa = "";
    private static readonly string _idfv = "";

    public static string MobileCarrier => OzmarSDK.GetMobileCarrier();
    public static string Manufacturer => OzmarSDK.GetManufacturer();

    public static string GetDeviceID() => OzmarSDK.GetDeviceUUID();

    public static string GetIDFA() => _idfa;

    public static string GetIDFV() => _idfv;

    public static string NativeGetItem(string key) => "";

    public static void NativeSetItem(string key, string value) { }

    public static void NativeRemoveItem(string key) { }
}
