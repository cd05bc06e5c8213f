namespace Ozmar;

/// <summary>The messenger's SDK. It exists only on iOS; here the messenger is never installed and never answers.</summary>
internal static class WXApi
{
    private static Action<string>? _onRecvAuth;

    static WXApi() => Engine.OnShutdown(() => _onRecvAuth = null);

    public static void Init(string appId, string universalLink) { }

    public static void SendAuth(string scope, string state, Action<string>? onRecvAuth) => _onRecvAuth = onRecvAuth;

    public static bool IsWXInstalled() => false;
}
