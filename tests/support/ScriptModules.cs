using Ozmar.App;
using Platform.Scripting;

namespace Ozmar.Tests;

/// <summary>A loader over modules given as source text. It carries the boot module from the start.</summary>
public sealed class ScriptModules : IScriptLoader
{
    /// <summary>The program's own, so that tests and real runs share one pack of the game's content.</summary>
    public static readonly string Key = HostSettings.Load().ScriptKey;

    private static readonly ModuleCipher Cipher = new(Key);

    public ScriptModules() => Add(BootModule.Name, BootModule.Source);

    /// <summary>The enciphered modules by name.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    public void Add(string name, string source) => Files[name] = Cipher.Encipher(source);

    public bool FileExists(string filepath) => Files.ContainsKey(filepath);

    public string? ReadFile(string filepath, out string debugpath) =>
        ReadBytes(filepath, out debugpath) is { } bytes ? System.Text.Encoding.UTF8.GetString(bytes) : null;

    public byte[]? ReadBytes(string filepath, out string debugpath) => Files.GetValueOrDefault(debugpath = filepath);
}
