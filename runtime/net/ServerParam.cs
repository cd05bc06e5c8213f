namespace Ozmar;

/// <summary>A scene's pieces of the server-side key and of the game keys.</summary>
public sealed class ServerParam
{
    public ServerKey[] ozmars = [];
    public ServerKey[] games = [];
}

/// <summary>One piece of a key: decimal integers separated by commas.</summary>
public sealed class ServerKey(string id, string key)
{
    public string id = id;
    public string key = key;

    public ServerKey() : this("", "")
    {
    }
}
