namespace Ozmar.Tests.App;

/// <summary>What a player may do to the real program's window while it starts, at each step of the way.</summary>
public sealed class WindowPhaseTests
{
    private const string Board = "Entered board/screen";

    // The window shrinks to two thirds, so the home screen's "地图" button moves from (70, 66) to here.
    private const int Width = 360, Height = 720;
    private static readonly Vector2 MapButton = new(47, 44);

    /// <param name="phase">The log line that shows the step has begun; null is the splash, as soon as the window shows.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("OnUpdateCallback WaitDownload")]
    [InlineData("OnUpdateCallback UpdateSucceed")]
    [InlineData("App Version")]
    [InlineData(Board)]
    public void Resizing_minimising_and_closing_the_window_while_it_starts_do_no_harm(string? phase)
    {
        using var host = new TestHost();
        using var display = new VirtualDisplay();

        using (var program = Start(host, display, phase))
        {
            program.Resize(Width, Height);
            program.Minimise();
            Thread.Sleep(300);
            program.Restore();

            program.WaitForOutput(Board);
            program.WaitForPicture(picture => picture.Width == Width && picture.Height == Height
                && picture.Share(IsCurtain) < 0.1f && picture.Share(IsBlack) < 0.01f && !IsSky(picture[180, 713]));
            program.Click(MapButton);
            program.WaitForOutput("The map's ground is up");
            Assert.Empty(program.Errors);
        }

        // From an empty cache again, so that the close may come in the middle of the download.
        Directory.Delete(Path.Join(host.DataPath, "Bundles"), recursive: true);
        using (var program = Start(host, display, phase))
        {
            program.Close();
            Assert.Equal(0, program.WaitForExit());
            Assert.Empty(program.Errors);
        }

        using var next = new RealProgram(null, "--headless", "--data", host.DataPath);
        next.WaitForOutput(Board);
        Assert.Empty(next.Errors);
    }

    private static RealProgram Start(TestHost host, VirtualDisplay display, string? phase)
    {
        var program = new RealProgram(display, "--data", host.DataPath, "--size", "540x1080");
        if (phase is null)
            _ = program.Window;
        else
            program.WaitForOutput(phase);
        return program;
    }

    private static bool IsSky(Color color) => Picture.IsNear(color, new(0.39f, 0.74f, 0.89f));
    private static bool IsCurtain(Color color) => Picture.IsNear(color, new(0.95f, 0.46f, 0.36f), 0.1f);
    private static bool IsBlack(Color color) => color.R + color.G + color.B < 0.03f;
}
