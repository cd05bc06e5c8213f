namespace Ozmar.Tests;

// The board's views, made from the game's own templates.
public sealed partial class TestHost
{
    public const string Cat = "characters/cat/cat";

    public static TestHost ForBoard(bool graphics = false)
    {
        var host = new TestHost(graphics: graphics);
        host.UseGameContent();
        host.StartAssets();
        return host;
    }

    /// <summary>Makes an instance of a template under "board/" and gives one component of its root.</summary>
    public T Spawn<T>(string template) where T : Component =>
        Asset<ObjectTemplate>($"board/{template}").Instantiate().GetComponent<T>()!;

    /// <summary>Starts something that reports its end, and steps until it has; gives the seconds that took.</summary>
    public float TimeOf(Action<Action> start)
    {
        var (began, ended) = (Time.Now, false);
        start(() => ended = true);
        StepUntil(() => ended);
        return Time.Now - began;
    }
}
