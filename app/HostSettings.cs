namespace Ozmar.App;

/// <summary>The keys, addresses and names of this build, read from the settings.json beside the program.</summary>
public sealed class HostSettings
{
    /// <summary>The window's title.</summary>
    public string Title { get; init; } = "";

    /// <summary>The 16 characters that the script modules are enciphered with.</summary>
    public string ScriptKey { get; init; } = "";

    /// <summary>The built-in pieces of the request-signing keys.</summary>
    public SignSettings Signing { get; init; } = new();

    /// <summary>The ids and keys under which the platform services know the game.</summary>
    public SDKHelper.SDKParams Sdk { get; init; } = new();

    /// <summary>The public registry's page behind the loading screen's filing number.</summary>
    public string FilingRegistryUrl { get; init; } = "";

    public static HostSettings Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        return ContentNode.Parse(path, File.ReadAllBytes(path)).As<HostSettings>();
    }
}
