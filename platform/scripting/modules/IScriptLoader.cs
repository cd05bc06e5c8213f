namespace Platform.Scripting;

/// <summary>Serves the script environment its enciphered modules, by exact name.</summary>
public interface IScriptLoader
{
    bool FileExists(string filepath);

    string? ReadFile(string filepath, out string debugpath);

    byte[]? ReadBytes(string filepath, out string debugpath);
}
