using Game;
using Ozmar.App;
using Ozmar.Tests.Updates;
using Platform.UI;

namespace Ozmar.Tests.Loading;

/// <summary>The game's start-up against a server that a test can spoil, with scripts that only announce themselves.</summary>
internal sealed class LoadingRun : IDisposable
{
    public const string Started = "Scripts started";

    public LoadingRun(params (string Path, string Text)[] files)
    {
        var options = Host.WithScripts(Script(""), files);
        Site = new UpdateSite(Host, ("scripts/main.js", Script("")));
        Host.OnDispose(Site.Dispose);
        Options = options with { Server = Site.Server.Url, Trust = Host.TempPath("test.key.pub") };
    }

    public TestHost Host { get; } = new();
    public UpdateSite Site { get; }
    public RunOptions Options { get; }
    public Load Loader { get; private set; } = null!;
    public UIComponent Panel => Loader.LoadingPanel.UI;
    public string Status => Panel.Require<UITextField>("com_load/bar_load/txt").Text;
    public float Bar => Panel.Require<UIProgressBar>("com_load/bar_load").Value;

    /// <summary>A main module that logs its arrival and a JavaScript expression, and leaves the loading screen up.</summary>
    public static string Script(string note) =>
        $"const engine = Host.Ozmar.JsEngine.Instance; engine.OnStartGame = () => console.log('{Started}', {note});";

    public void Start() => Loader = Host.StartGame(Options);

    /// <summary>Gives the line that the scripts logged.</summary>
    public string StepUntilScripts()
    {
        Host.StepUntil(() => JsEngine.Instance is not null);
        return Host.Messages.Last(line => line.StartsWith(Started));
    }

    public string StepUntilQuestion()
    {
        Host.StepUntil(() => Loader.OpenQuestion is not null);
        return Loader.OpenQuestion!;
    }

    public void Click(string path) => Host.Click(Panel.Require<UIObject>(path));

    public void Dispose() => Host.Dispose();
}
