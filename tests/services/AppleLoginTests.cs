/*
 * Tests AppleLogin against a scripted sign-in plugin in place of the real one. Start installs the
 * plugin and adds the component, and TryLogin makes one attempt and returns its single result as
 * text. The number at the end of token and code tells which sign-in produced them, so a test can
 * tell a remembered credential from a new one.
 */
using Platform.Device;

namespace Ozmar.Tests.Services;

public sealed class AppleLoginTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly ScriptedPlugin _plugin = new();
    private readonly List<string> _results = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_desktop_has_no_sign_in_with_Apple()
    {
        var login = _host.Add<AppleLogin>();
        _host.Step();

        Assert.Null(AppleLogin.Instance);
        Assert.Throws<PlatformNotSupportedException>(() => login.TryLogin(false));
    }

    [Theory]
    [InlineData(CredentialState.Authorized, false, "ann token-1 code-1")]
    [InlineData(CredentialState.Authorized, true, "ann token-2 code-2")]
    [InlineData(CredentialState.Revoked, false, "ann token-2 code-2")]
    [InlineData(CredentialState.NotFound, false, "ann token-2 code-2")]
    [InlineData(null, false, "ann token-2 code-2")]
    [InlineData(CredentialState.Transferred, false, null)]
    public void A_later_start_signs_in_anew_unless_the_credential_holds(CredentialState? state, bool reLogin, string? result)
    {
        // The plugin outlives the restart and keeps counting. After it, "token-1" means that the
        // stored credential was used again, and "token-2" that a new sign-in took place. For a
        // transferred credential neither callback runs, so the result is null.
        Start();
        Assert.Equal("ann token-1 code-1", TryLogin());

        _host.Restart();
        Start();
        _plugin.State = state;

        Assert.Equal(result, TryLogin(reLogin));
        // Searches every file below the data folder and all messages, so neither token nor code
        // may turn up there as readable text.
        var everything = Directory.GetFiles(_host.DataPath, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        Assert.DoesNotContain(everything.Concat(_host.Messages), text => text.Contains("token-") || text.Contains("code-"));
    }

    [Fact]
    public void A_revoked_credential_is_forgotten()
    {
        Start();
        TryLogin();

        // The state stays Authorized here, so "token-2" can come only from the stored credential
        // having been dropped by this callback.
        _plugin.Revoked!("gone");

        Assert.Equal("ann token-2 code-2", TryLogin());
    }

    [Fact]
    public void Anything_but_a_whole_Apple_ID_credential_fails()
    {
        Start();
        // The three answers are an error, a credential of the general type, and an Apple ID
        // credential that has a token but no code.
        foreach (var answer in new[] { null, new Credential("ann"), new AppleIdCredential("ann", [1], null) })
        {
            _plugin.SignIn = _ => answer;
            Assert.Equal("failed", TryLogin());
        }
        Assert.False(StoredSettings.HasKey("AppleUserId"));
    }

    private void Start()
    {
        // The plugin goes in before the component is added, because without one
        // AppleLogin.Instance stays null, as the desktop test shows.
        NativeLayer.Current.AppleSignIn = _plugin;
        var login = _host.Add<AppleLogin>();
        login.OnLoginSucceed = (user, token, code) => _results.Add($"{user} {token} {code}");
        login.OnLoginFailed = () => _results.Add("failed");
        _host.Step();
    }

    private string? TryLogin(bool reLogin = false)
    {
        _results.Clear();
        AppleLogin.Instance!.TryLogin(reLogin);
        // The plugin gives one answer per update, so a state check followed by a sign-in needs
        // more than one step.
        _host.Step(3);
        // Gives null when no callback ran, and throws when more than one did.
        return _results.SingleOrDefault();
    }

    /// <summary>Answers in the next update; a null state or credential stands for an error.</summary>
    private sealed class ScriptedPlugin : IAppleSignIn, IAppleAuthManager
    {
        private readonly Queue<Action> _answers = new();
        private int _signIns;

        public CredentialState? State { get; set; } = CredentialState.Authorized;
        public Action<string>? Revoked { get; private set; }

        /// <summary>
        /// Appends the count as one digit, so the first sign-in gives "token-1" and "code-1"; this
        /// holds up to 9.
        /// </summary>
        public Func<int, Credential?> SignIn { get; set; } =
            n => new AppleIdCredential("ann", [.. "token-"u8, (byte)('0' + n)], [.. "code-"u8, (byte)('0' + n)]);

        public IAppleAuthManager CreateManager() => this;

        public void SetCredentialsRevokedCallback(Action<string> revoked) => Revoked = revoked;

        /// <summary>
        /// State is read when the question is asked, not when the answer is delivered, so a test
        /// must set it before TryLogin.
        /// </summary>
        public void GetCredentialState(string userId, Action<CredentialState> answered, Action<AppleError> failed) =>
            _answers.Enqueue(State is { } state ? () => answered(state) : () => failed(default));

        public void LoginWithAppleId(Action<Credential> signedIn, Action<AppleError> failed) =>
            _answers.Enqueue(SignIn(++_signIns) is { } credential ? () => signedIn(credential) : () => failed(default));

        public void Update()
        {
            // Hands out at most one answer per update; an answer that asks a new question has it
            // answered in a later one.
            if (_answers.TryDequeue(out var answer))
                answer();
        }
    }
}
