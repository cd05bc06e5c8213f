using System.Security.Cryptography;
using Ozmar.Packer;
using Platform.Bundles;

namespace Ozmar.App;

/// <summary>
/// An update server other than the embedded one, and the file of the public key that signs its catalogues.
/// </summary>
public sealed record UpdateServer(string Url, string TrustedKeyPath);

/// <summary>
/// The content of one run: packed if it has changed, its built-in part mounted, and the rest on a server.
/// </summary>
public sealed class GameContent : IDisposable
{
    private readonly string? _serverUrl;
    private readonly Task<ContentServer>? _embeddedServer;

    /// <param name="server">Null serves the packed content on loopback.</param>
    /// <exception cref="ContentException">A content file has a mistake.</exception>
    public GameContent(string contentDirectory, string scriptKey, UpdateServer? server = null)
    {
        var trustedKey = server is null ? null : ReadPublicKey(server.TrustedKeyPath);
        var pack = DevelopmentPack.Open(contentDirectory, scriptKey);
        _serverUrl = server?.Url;
        _embeddedServer = server is null ? Task.Run(() => new ContentServer(pack.ServerRoot)) : null;
        AssetSystem.UseBuiltin(pack.BuiltinDirectory);
        AssetSystem.TrustedKey = trustedKey ?? File.ReadAllText(pack.PublicKeyPath);
    }

    /// <summary>The base address of the update server, to which the app version is appended.</summary>
    public string ServerUrl => _serverUrl ?? _embeddedServer!.Result.Url;

    public void Dispose() => _embeddedServer?.Result.Dispose();

    private static string ReadPublicKey(string path)
    {
        var pem = File.ReadAllText(path);
        try
        {
            using var key = ECDsa.Create();
            key.ImportFromPem(pem);
            return pem;
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException)
        {
            throw new InvalidDataException($"{path} is not an ECDSA key in PEM form");
        }
    }
}
