namespace Ozmar.App;

/// <summary>Sets the game going on an engine that has just started, and owns what it needs while it runs.</summary>
public sealed class GameStart : IDisposable
{
    public static GameStart Begin(RunOptions options, HostSettings settings)
    {
        JsRunner.ScriptKey = settings.ScriptKey;
        SignHelper.Settings = settings.Signing;

        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.AddComponent<Camera>();
        camera.Transform.Position = new(0, 0, -10);
        camera.BackgroundColor = new Color(1, 0.96f, 0.89f);
        var title = new SceneObject("Title").AddComponent<TextMesh>();
        (title.Text, title.FontSize, title.OutlineWidth) = (settings.Title, 90, 8);
        return new GameStart();
    }

    public void Dispose() { }
}
