using System.Text;
using Platform.Device;

namespace Ozmar;

/// <summary>Sign in with Apple. The last sign-in is remembered, so a later start only asks whether it still holds.</summary>
public sealed class AppleLogin : Component
{
    private const string AppleUserIdKey = "AppleUserId";
    private const string AppleTokenKey = "AppleToken";
    private const string AppleAuthCodeKey = "AppleAuthCode";

    /// <summary>Null on a platform without Sign in with Apple.</summary>
    public static AppleLogin? Instance;

    /// <summary>Takes the user id, the identity token and the authorization code.</summary>
    public Action<string, string, string>? OnLoginSucceed;

    public Action? OnLoginFailed;

    private IAppleAuthManager? _appleAuthManager;

    static AppleLogin() => Engine.OnShutdown(() => Instance = null);

    private static CredentialStore Credentials => NativeLayer.Current.Credentials;

    private IAppleAuthManager Manager =>
        _appleAuthManager ?? throw new PlatformNotSupportedException("This platform has no Sign in with Apple.");

    public void TryLogin(bool reLogin)
    {
        if (reLogin)
            ClearLogin();
        if (StoredSettings.HasKey(AppleUserIdKey) && isStored(AppleTokenKey) && isStored(AppleAuthCodeKey))
            checkCredential(StoredSettings.GetString(AppleUserIdKey));
        else
            SignInWithApple();
    }

    public void SignInWithApple()
    {
        ClearLogin();
        Manager.LoginWithAppleId(onSignedIn, _ => OnLoginFailed?.Invoke());
    }

    /// <summary>Forgets the user id, without which the stored token and code are never used.</summary>
    public void ClearLogin() => StoredSettings.DeleteKey(AppleUserIdKey);

    protected override void Start()
    {
        if (NativeLayer.Current.AppleSignIn is not { } plugin)
            return;
        Instance = this;
        _appleAuthManager = plugin.CreateManager();
        _appleAuthManager.SetCredentialsRevokedCallback(text =>
        {
            Log.Info("Received revoked callback " + text);
            ClearLogin();
        });
    }

    protected override void Update() => _appleAuthManager?.Update();

    private static bool isStored(string key) => Credentials.Get(key) != null;

    private static string stored(string key) => Credentials.Get(key) ?? "";

    private void checkCredential(string userId) => Manager.GetCredentialState(userId, state =>
    {
        if (state == CredentialState.Authorized)
            OnLoginSucceed?.Invoke(userId, stored(AppleTokenKey), stored(AppleAuthCodeKey));
        else if (state is CredentialState.Revoked or CredentialState.NotFound)
            SignInWithApple();
    }, _ => SignInWithApple());

    private void onSignedIn(Credential credential)
    {
        if (credential is not AppleIdCredential { IdentityToken: { } tokenBytes, AuthorizationCode: { } codeBytes })
        {
            OnLoginFailed?.Invoke();
            return;
        }

        var (token, code) = (Encoding.UTF8.GetString(tokenBytes), Encoding.UTF8.GetString(codeBytes));
        // The id goes last, so that it is never stored beside another user's secrets.
        Credentials.Set(AppleTokenKey, token);
        Credentials.Set(AppleAuthCodeKey, code);
        StoredSettings.SetString(AppleUserIdKey, credential.User);
        OnLoginSucceed?.Invoke(credential.User, token, code);
    }
}
