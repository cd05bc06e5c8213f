using Ozmar.App;
using Platform.UI;

namespace Ozmar.Tests;

// The whole program in this process: start-up scenes, hot update and scripts, on the stepped clock.
public sealed partial class TestHost
{
    /// <summary>
    /// Starts the game and steps until the curtain has opened on the home screen, or on the host's development scene.
    /// After <see cref="Restart"/> it starts again on the same data.
    /// </summary>
    public void Play(RunOptions? options = null)
    {
        StartGame(options);
        StepUntilPlaying();
    }

    /// <summary>Steps only as far as the first frame of the splash. The options give the content and the server.</summary>
    public Game.Load StartGame(RunOptions? options = null)
    {
        options ??= new RunOptions { Content = GameContentPath };
        OnDispose(GameStart.Begin(options, HostSettings.Load()).Dispose);
        Step(2);
        return Assert.IsType<Game.Load>(Bootstrap.Instance?.Loader);
    }

    /// <summary>Steps until the loading screen has gone; an error on the way fails the test at once.</summary>
    public void StepUntilPlaying()
    {
        StepUntil(() => !Bootstrap.Instance.Loader.IsAlive || Application.ExitCode is not null, realSeconds: 120);
        Assert.True(Application.ExitCode is null, $"The start-up failed:\n{string.Join('\n', _errors)}");
    }

    /// <summary>The screen or panel in front, the last child of the UI root.</summary>
    private static UIComponent TopView => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);

    /// <summary>Steps until the scripts' router has faded in a screen, such as "board".</summary>
    public void StepUntilScreen(string name) => StepUntil(() =>
        Messages.LastOrDefault(line => line.StartsWith("Entered ")) == $"Entered {name}/screen"
        && UIRoot.Instance.GetChild("veil") is null);

    /// <summary>
    /// Opens a screen from the home screen by its button and leaves it by its back button, that many times, and
    /// answers how many host objects the scripts still hold after each visit once their garbage is collected. A
    /// callback that the host keeps and nobody clears holds its screen, and shows as a count that grows.
    /// </summary>
    public int[] ScriptObjectsHeldAfterVisits(string screen, string backButton, int visits = 4)
    {
        var held = new int[visits];
        for (var visit = 0; visit < visits; visit++)
        {
            Click(TopView.Require<UIButton>(screen));
            StepUntilScreen(screen);
            Advance(1);
            Click(TopView.Require<UIButton>(backButton));
            StepUntilScreen("board");
            JsEngine.Instance.CollectGarbage();
            Step(2);
            held[visit] = JsEngine.Instance.HeldObjectCount;
        }
        return held;
    }

    /// <summary>The game's built-in content under scripts of the test's own, for <see cref="StartGame"/>.</summary>
    public RunOptions WithScripts(string main, params (string Path, string Text)[] files)
    {
        var builtin = Directory.GetFiles(Path.Join(GameContentPath, "builtin"), "*", SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(GameContentPath, path), File.ReadAllText(path)));
        WriteContent([.. builtin, ("GameLoadConfig.data.json", """{ "type": "Ozmar.GameLoadConfig" }"""), ("scripts/main.js", main), .. files]);
        return new RunOptions { Content = ContentPath };
    }
}
