/*
 * Checks that SignHelper signs, encrypts and decrypts as expected once its keys are assembled from
 * several places. The constructor supplies the pieces held in the settings and in a SignConfig
 * component, then steps the host. Use selects an app and a game and adds the pieces held by the
 * scripts; before that call the signer has no keys to work with.
 */
namespace Ozmar.Tests.Net;

public sealed class SignHelperTests : IDisposable
{
    // The pieces spell "abcd" + "efg" + "hij" and "K" + "L" + "MN"; the keys are "cbaedfgihj" and "MLKN".
    private const string GameScriptPiece = "1475,1495,1326,1230,1289,1237";
    private const string ServerScriptPiece = "1475,1322,1326,1271";

    private readonly TestHost _host = new();
    private readonly SignHelper _signer = SignHelper.Instance;

    public SignHelperTests()
    {
        SignHelper.Settings = new()
        {
            ServerPiece = "1475,1332",
            GamePiece = "1475,1486,1326,1235,1289,1244,1396,1069",
        };
        _host.Instantiate("""
            {"components": [{"type": "Ozmar.SignConfig", "release": {
              "ozmars": [{"id": "1", "key": "1475,1323"}],
              "games": [{"id": "2", "key": "0,0"}, {"id": "3", "key": "1475,1474,1326,1247,1289,1232"}]
            }}]}
            """);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Signatures_and_ciphers_are_what_a_server_with_the_same_keys_computes()
    {
        // Null passes through even without keys, whereas real text is refused until Use has been
        // called.
        Assert.Null(_signer.Encrypt("17", null));
        Assert.Throws<InvalidOperationException>(() => _signer.Encrypt("17", "too early"));

        _signer.Use("app", "3", GameScriptPiece, ServerScriptPiece);

        Assert.Equal("f186cfbd38d23921487ac2330608ecaa", _signer.Sign(17, "a=1&b=猫"));
        Assert.Equal("573cf369144b90b6422a1353abd67853", _signer.Sign2("$APPSECRET-$APPSECRET"));
        Assert.Equal("hvTUgPLTgff0j6qaQwEAEUQJFQoAC0NT", _signer.Encrypt("17", "喵喵果园 cat orchard"));
        Assert.Equal("喵喵果园 cat orchard", _signer.Decrypt("17", "hvTUgPLTgff0j6qaQwEAEUQJFQoAC0NT"));
    }

    /// <summary>
    /// The first piece is well formed but is used with game 2; the others have an odd count of
    /// numbers, a value that is no number and an empty last value.
    /// </summary>
    [Theory]
    [InlineData("2", "4711,4712")]
    [InlineData("3", "4711")]
    [InlineData("3", "4711x,4712")]
    [InlineData("3", "4711,")]
    public void Bad_pieces_fail_without_being_quoted_and_leave_the_keys_alone(string gameId, string piece)
    {
        // A valid call comes first, so that there are working keys which the failing call could
        // damage.
        _signer.Use("app", "3", GameScriptPiece, ServerScriptPiece);
        var before = _signer.Sign(17, "body");

        var error = Assert.ThrowsAny<Exception>(() => _signer.Use("app", gameId, piece, ServerScriptPiece));

        // Each bad piece contains 4711, so its absence shows that the error doesn't repeat the
        // piece.
        Assert.DoesNotContain("4711", error.Message);
        // The same signature as before proves that a failed Use replaces no key, not even partly.
        Assert.Equal(before, _signer.Sign(17, "body"));
        Assert.Empty(_host.Messages);
    }
}
