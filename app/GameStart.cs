namespace Ozmar.App;

/// <summary>Sets the game going on an engine that has just started, and owns what it needs while it runs.</summary>
public sealed class GameStart : IDisposable
{
    private const string FirstScene = "Preload";

    private readonly HostSettings _settings;
    private readonly GameContent _content;

    private GameStart(HostSettings settings, GameContent content) => (_settings, _content) = (settings, content);

    public static GameStart Begin(RunOptions options, HostSettings settings) =>
        Begin(settings, OpenContent(options, settings));

    /// <summary>Brings the content up to date and mounts it. It needs no engine, so it may run beside other work.</summary>
    /// <exception cref="ContentException">A content file has a mistake.</exception>
    public static GameContent OpenContent(RunOptions options, HostSettings settings)
    {
        var server = options.Server is null ? null : new UpdateServer(options.Server, options.Trust!);
        return new GameContent(options.Content, settings.ScriptKey, server);
    }

    /// <summary>Opens the first scene on an engine that has just started; the game owns the content from here on.</summary>
    public static GameStart Begin(HostSettings settings, GameContent content)
    {
        JsRunner.ScriptKey = settings.ScriptKey;
        SignHelper.Settings = settings.Signing;

        var start = new GameStart(settings, content);
        Scenes.Opened += start.ConfigureLoader;
        Scenes.Load(FirstScene);
        return start;
    }

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// The start-up scene is content and holds no keys or addresses; its loader gets them before it starts.
    /// </summary>
    private void ConfigureLoader(Platform.Scene scene)
    {
        if (Bootstrap.Instance?.Loader is not { } loader)
            return;

        Scenes.Opened -= ConfigureLoader;
        loader.ReleaseVersionUrl = _content.ServerUrl;
        if (loader is Game.Load screen)
            (screen.AndroidSDKParams, screen.FilingRegistryUrl) = (_settings.Sdk, _settings.FilingRegistryUrl);
    }
}
