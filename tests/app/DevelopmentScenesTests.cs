namespace Ozmar.Tests.App;

/// <summary>Every development scene in the content opens and runs for a while without an error in the log.</summary>
public sealed class DevelopmentScenesTests
{
    public static TheoryData<string> Scenes() =>
        [.. Directory.GetFiles(Path.Join(TestHost.GameContentPath, "scripts/dev"), "*.js")
            .Select(file => Path.GetFileNameWithoutExtension(file)!).Order()];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void A_development_scene_runs_without_errors(string scene)
    {
        using var host = new TestHost(developmentScene: scene);
        host.Play();

        host.Advance(3);

        Assert.Contains($"Entered dev/{scene}", host.Messages);
        Assert.Empty(host.TakeErrors());
    }
}
