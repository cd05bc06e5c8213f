using Ozmar;
using Platform.Scripting;

/// <summary>
/// The game's runner: registers its bindings, and answers with the versions that the hot update reported.
/// </summary>
public sealed class GameJsRunner : JsRunner
{
    public string? CatalogConfigUrl;
    public string? CatalogVersion;
    public string? GameVersion;
    public string? ConfigVersion;

    /// <summary>
    /// The framework's registry, then the game's. The program hands them in, since only it sees every layer.
    /// </summary>
    public static IReadOnlyList<Action<ScriptEnvironment>> Registries { get; set; } = [];

    public override string? GetCatalogConfigUrl() => CatalogConfigUrl;

    public override string? GetCatalogVersion() => CatalogVersion;

    public override string GetGameVersion() => string.IsNullOrEmpty(GameVersion) ? Application.Version : GameVersion;

    public override string GetConfigVersion() => string.IsNullOrEmpty(ConfigVersion) ? GetGameVersion() : ConfigVersion;

    public override void RegisterBindings(ScriptEnvironment environment)
    {
        foreach (var register in Registries)
            register(environment);
    }

    public override void UsingActionFunc(ScriptEnvironment environment) => GameCallbackShapes.Register(environment);
}
