using Platform.Device;

namespace Ozmar;

/// <summary>The distribution channel's SDK, and the door by which native messages reach the scripts.</summary>
public sealed class ChannelSDKManager : Component
{
    private const int OldestAgeBand = 16;

    public static ChannelSDKManager? Instance;

    private JavaClass _sdk = null!;
    private Action<string>? _action;

    static ChannelSDKManager() => Engine.OnShutdown(() => Instance = null);

    public void onCreate(JavaClass channelSdk) => _sdk = channelSdk;

    /// <summary>Names the one receiver of the native layer's messages; those that came before are lost.</summary>
    public void Init(Action<string>? action) => _action = action;

    /// <summary>Called by the native layer, by this name.</summary>
    public void HostFunc(string data) => _action?.Invoke(data);

    public void AgreeAgreement() => _sdk.CallStatic("agreeAgreement");

    public void SignIn() => _sdk.CallStatic("signIn");

    public string GetSignInResult() => _sdk.CallStatic<string>("getSignInResult");

    public void SetUserInfo(string data) => _sdk.CallStatic("setUserInfo", data);

    public void Register(string data) => _sdk.CallStatic("register", data);

    public void InitAd(string data) => _sdk.CallStatic("initAd", data);

    public bool CheckPay() => _sdk.CallStatic<bool>("checkIsEnvReady");

    public void Pay(string data) => _sdk.CallStatic("pay", data);

    public string GetPayResult() => _sdk.CallStatic<string>("getPayResult");

    public void SetPayDebug(bool debug) => _sdk.CallStatic("setPayDebug", debug);

    public void RestoreTransactions() => _sdk.CallStatic("restoreTransactions");

    public void OrderVerifySuccess(string token) => _sdk.CallStatic("consumeGood", token);

    public void Logout() => _sdk.CallStatic("logout");

    public void DeleteAccount() => _sdk.CallStatic("deleteAccount");

    public void OnExit() => _sdk.CallStatic("onExit");

    public void UpdateGame() => _sdk.CallStatic("updateGame");

    /// <summary>The age band: 8, 12, or 16 for any other answer.</summary>
    public int GetAge() => _sdk.CallStatic<int>("getAge") is (8 or 12) and var age ? age : OldestAgeBand;

    public string CJavaFunc(string data) => _sdk.CallStatic<string>("CJavaFunc", data);

    protected override void Awake() => Instance = this;
}
