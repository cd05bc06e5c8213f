namespace Platform.Device;

/// <summary>The Sign in with Apple plugin, on a platform that supports it.</summary>
public interface IAppleSignIn
{
    IAppleAuthManager CreateManager();
}

/// <summary>Talks to Apple. Every callback runs inside <see cref="Update"/>.</summary>
public interface IAppleAuthManager
{
    void SetCredentialsRevokedCallback(Action<string> revoked);

    void GetCredentialState(string userId, Action<CredentialState> answered, Action<AppleError> failed);

    /// <summary>Asks for nothing beyond the sign-in: no name, no e-mail address.</summary>
    void LoginWithAppleId(Action<Credential> signedIn, Action<AppleError> failed);

    void Update();
}

/// <summary>What Apple says about an earlier sign-in.</summary>
public enum CredentialState
{
    Revoked,
    Authorized,
    NotFound,
    Transferred,
}

/// <summary>Why a request to Apple failed.</summary>
public readonly record struct AppleError(int Code);

/// <summary>The result of a sign-in of any kind.</summary>
public class Credential(string user)
{
    public string User => user;
}

/// <summary>The result of a sign-in with an Apple ID. The token and the code are UTF-8 text.</summary>
public sealed class AppleIdCredential(string user, byte[]? identityToken, byte[]? authorizationCode) : Credential(user)
{
    public byte[]? IdentityToken => identityToken;
    public byte[]? AuthorizationCode => authorizationCode;
}
