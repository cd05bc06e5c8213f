using System.Text;
using Platform.Scripting;

namespace Ozmar;

/// <summary>Serves modules by their exact asset names; of two assets with one name, the first holds.</summary>
public sealed class JsLoader : IScriptLoader
{
    /// <summary>
    /// The bytes outlive their assets, which are given back after start-up, so a late import still works.
    /// </summary>
    private readonly Dictionary<string, byte[]> _jsAssets = [];

    public JsLoader(IEnumerable<TextAsset>? jsAssets)
    {
        foreach (var asset in jsAssets ?? [])
            _jsAssets.TryAdd(asset.Name, asset.Bytes);
    }

    public bool FileExists(string filepath) => _jsAssets.ContainsKey(filepath);

    public string? ReadFile(string filepath, out string debugpath) =>
        ReadBytes(filepath, out debugpath) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public byte[]? ReadBytes(string filepath, out string debugpath)
    {
        debugpath = filepath;
        return _jsAssets.GetValueOrDefault(filepath);
    }
}
