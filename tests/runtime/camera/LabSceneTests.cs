/*
 * Starts whole development scenes by name and operates them as a user would, with clicks and key
 * presses. Three scenes only have to run and return to the board through their back button, while
 * the capture and tools scenes are judged by the file and the log messages they leave. Play has to
 * come first, since the controls are looked up in the first child of UIRoot.
 */
using Platform.UI;

namespace Ozmar.Tests.Framework;

/// <summary>The development scenes of the cameras, the capture, the debug shapes, the tools and the video.</summary>
public sealed class LabSceneTests
{
    [Theory]
    [InlineData("camera")]
    [InlineData("debugdraw")]
    [InlineData("video")]
    public void A_scene_runs_and_goes_home(string scene)
    {
        using var host = new TestHost(developmentScene: scene);
        host.Play();
        host.Advance(2);

        host.Click(((UIComponent)UIRoot.Instance.GetChildAt(0)).GetChildByPath("title_bar/btn_back")!);
        host.StepUntilScreen("board");
    }

    [Fact]
    public void The_capture_scene_saves_what_it_shows()
    {
        using var host = new TestHost(developmentScene: "capture");
        host.Play();

        host.Click(Button("拍照"));
        host.Step();

        Assert.True(File.Exists(Path.Combine(host.DataPath, "capture_1.png")));
        Assert.Contains(host.Messages, message => message.StartsWith("保存成功！", StringComparison.Ordinal));
    }

    [Fact]
    public void The_tools_scene_answers_the_keys_of_its_tools()
    {
        using var host = new TestHost(developmentScene: "tools");
        host.Play();
        host.Press(Key.Up);
        host.Press(Key.C);
        host.Press(Key.Space);
        host.Step(3);

        foreach (var start in (string[])["World: ", "Screen: ", "Loaded, frame", "ui local", "UI/ui_config.json: loaded"])
            Assert.Contains(host.Messages, message => message.StartsWith(start, StringComparison.Ordinal));
        // Passes when the tools panel is either gone or left without children after the keys.
        Assert.Equal(0, Stage.Instance.Children.OfType<UIRoot>().Count(root => root.Name == "tools_panel"
            && root.ChildCount > 0));
    }

    /// <summary>
    /// Finds a button by its visible caption, so a changed caption makes First throw. The cast also
    /// requires each child examined before the match to be a button.
    /// </summary>
    private static UIObject Button(string title) => ((UIComponent)UIRoot.Instance.GetChildAt(0))
        .Require<UIComponent>("buttons").Children.First(button => ((UIButton)button).Title == title);
}
