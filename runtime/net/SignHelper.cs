/*
 * Holds the two request keys and the operations that use them. Init must come first, to bring the
 * scene's pieces together with those in Settings, and then Use, which builds both keys and stores
 * the app id. Sign and the two ciphers work with the game key, Sign2 with the server-side key.
 */
using System.Security.Cryptography;
using System.Text;

namespace Ozmar;

/// <summary>Signs and scrambles requests to the game's servers, with keys that are stored whole nowhere.</summary>
public sealed partial class SignHelper
{
    private const string ServerKeyId = "1";
    private const string GameKeyId = "3";

    private string? _appid;
    /// <summary>
    /// DecodeParams is a struct that use changes in place. Were these fields readonly, use would
    /// work on a copy and the key would be lost.
    /// </summary>
    private DecodeParams _ozmarParams = new([], []);
    private DecodeParams _gameParams = new([], []);

    static SignHelper() => Engine.OnShutdown(() => (Instance, Settings) = (new(), new()));

    internal SignHelper()
    {
    }

    public static SignHelper Instance { get; set; } = new();

    /// <summary>Set by the program before any scene starts.</summary>
    [HostOnly]
    public static SignSettings Settings { get; set; } = new();

    public void Init(ServerParam param)
    {
        // Fresh values also drop keys built earlier, so Use must follow each Init. Settings is
        // read here, and later changes to it wait for the next Init.
        _ozmarParams = new(param.ozmars, [new(ServerKeyId, Settings.ServerPiece)]);
        _gameParams = new(param.games, [new(GameKeyId, Settings.GamePiece)]);
    }

    /// <summary>Builds the game key and then the server-side key, each with one piece from the scripts.</summary>
    public void Use(string appid, string gid, string gv, string kv)
    {
        _appid = appid;
        // The built-in piece is filed under GameKeyId, so any other gid throws
        // KeyNotFoundException.
        _gameParams.use(gid, gv);
        _ozmarParams.use(ServerKeyId, kv);
    }

    public string Sign(int time, string? data) =>
        MD5Encrypt($"appid={_appid}&body={data}&signkey={_gameParams.value}&time={time}&");

    /// <summary>
    /// Each $APPSECRET in the text gives way to the key before hashing.
    /// </summary>
    public string Sign2(string str) => MD5Encrypt(str.Replace("$APPSECRET", _ozmarParams.value));

    public string? Encrypt(string time, string? originStr) => string.IsNullOrEmpty(originStr)
        ? originStr
        : Convert.ToBase64String(applyKeyStream(time, Encoding.UTF8.GetBytes(originStr)));

    public string? Decrypt(string time, string? encryptStr) => string.IsNullOrEmpty(encryptStr)
        ? encryptStr
        : Encoding.UTF8.GetString(applyKeyStream(time, Convert.FromBase64String(encryptStr)));

    private static string MD5Encrypt(string str) =>
        Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>
    /// XOR is its own inverse, so Encrypt and Decrypt share this method and need the same time
    /// string. It overwrites the array it is given.
    /// </summary>
    private byte[] applyKeyStream(string time, byte[] data)
    {
        if (_gameParams.bytes is null)
            throw new InvalidOperationException("There is no game key before Use has been called.");

        byte[] keyStream = [.. _gameParams.bytes, .. Encoding.UTF8.GetBytes(time)];
        // With a 4-byte key and the time 12 the stream is 6 bytes long, so data byte 6 starts
        // again at key byte 0.
        for (var i = 0; i < data.Length; i++)
            data[i] ^= keyStream[i % keyStream.Length];
        return data;
    }
}
