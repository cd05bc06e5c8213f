using Platform.Device;

namespace Ozmar;

/// <summary>The facade of the platform services. This part starts them; the others hold what they offer.</summary>
public static partial class SDKHelper
{
    private const int AdOrientation = 2;
    private const string AuthScope = "snsapi_userinfo";
    private const string AuthState = "auth_1";

    public static string Version = Application.Version;
    public static string? DeviceID;
    public static string? SsId;
    public static string? OpenID;
    public static AdManager? AdManager;
    public static SDKParams SdkParams = null!;
    public static Action<string>? OnSDKEvent;

    internal static JavaClass ChannelSdk = null!;

    private static JavaClass _classOzmarSDK = null!;
    private static JavaClass _classBugly = null!;
    private static JavaClass _classSystemClock = null!;
    private static ChannelSDKManager _channelSDKManager = null!;
    private static Action? _onInit;

    static SDKHelper() => Engine.OnShutdown(reset);

    /// <summary>Binds the native layer and hooks the crash reports. Completes before it returns.</summary>
    [HostOnly]
    public static void Init(SDKParams sdkParams, Action? initCompleted)
    {
        SdkParams = sdkParams;
        _classOzmarSDK = new("com.ozmar.sdk.OzmarSDK");
        ChannelSdk = new("com.ozmar.sdk.ChannelSDKManager");
        _classBugly = new("com.ozmar.sdk.Bugly");
        _classSystemClock = new("android.os.SystemClock");

        _channelSDKManager = Bootstrap.Instance.SceneObject.AddComponent<ChannelSDKManager>();
        _channelSDKManager.onCreate(ChannelSdk);
        _classOzmarSDK.CallStatic("hideSplash");
        hookCrashReports();
        Log.Info("SDK初始化完成");

        _onInit = initCompleted;
        _onInit?.Invoke();
        _onInit = null;
    }

    /// <summary>Starts analytics, attribution and ads, and reads the device id.</summary>
    public static void InitGame()
    {
        Thinking.Init();
        TolvaneAppLog.Init(SdkParams.TALAppId, SdkParams.TALAppName, false);
        LogAction("START_APP", null);
        WXApi.Init(SdkParams.WXAppId, SdkParams.WXUniversalLink.Trim());
        AdManager = new AdManager(AdOrientation);
        DeviceID = OzmarMobile.GetDeviceID();
        AdManager.SetUserId(DeviceID);
        Log.Info("原生端设备ID：" + DeviceID);
    }

    /// <summary>Starts the ad network's action reports, where the parameters ask for them.</summary>
    public static void EnterGame()
    {
        if (!SdkParams.UseGDT)
            return;
        NativeLayer.Current.AdNetwork.Initialize(SdkParams.GDTActionAppId);
        GDTAction.Init(SdkParams.GDTActionSetId, SdkParams.GDTActionSecretKey);
    }

    public static void LogAction(string eventName, string? jsonParams)
    {
        if (SdkParams.UseGDT)
            GDTAction.LogAction(eventName, jsonParams);
    }

    public static string GetChannel() => _classOzmarSDK.CallStatic<string>("getChannel");

    public static int GetAge() => _channelSDKManager.GetAge();

    public static void AgreeAgreement(Action<int>? action) => action?.Invoke(0);

    public static void WXAuth(Action<string>? onRecvAuth) => WXApi.SendAuth(AuthScope, AuthState, onRecvAuth);

    public static bool IsWXInstalled() => WXApi.IsWXInstalled();

    public static string AppleAttributionToken() => "";

    public static void NavigateToMiniProgram() { }

    /// <summary>Sends the scripts a message by way of the native layer. Callable from any thread.</summary>
    public static void CallScript(string data) => _classOzmarSDK.CallStatic("runOnUiThread", data);

    private static void reset()
    {
        unhookCrashReports();
        Version = Application.Version;
        DeviceID = SsId = OpenID = null;
        (AdManager, OnSDKEvent) = (null, null);
    }

    /// <summary>The ids and keys under which the services know this game.</summary>
    public sealed class SDKParams
    {
        public string WXAppId = "";
        public string WXUniversalLink = "";
        public string GDTActionAppId = "";
        public string GDTActionSetId = "";
        public string GDTActionSecretKey = "";
        public string TALAppId = "";
        public string TALAppName = "";
        public bool UseGDT;
    }
}
