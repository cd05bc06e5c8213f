namespace Ozmar.Tests.SceneViews;

public sealed class MapLifeTests
{
    private const float PixelsPerUnit = 1080 / 15f;

    /// <summary>How much smaller than on the map the scene shows the map's life.</summary>
    private const float LifeScale = 0.8f;

    /// <summary>The button that turns to the scene's other page, in pixels from the bottom left.</summary>
    private static readonly Vector2 PageButton = new(430, 68);

    [Fact]
    public void In_the_real_program_the_gardener_walks_into_the_pond_s_ripple_and_fades_out()
    {
        using var host = new TestHost();
        using var display = new VirtualDisplay();
        using var program = new RealProgram(
            display, "--data", host.DataPath, "--size", "540x1080", "--scene", "scene");

        program.WaitForOutput("Entered dev/scene");
        var start = program.WaitForPicture(picture => picture.Share(IsFur, Around(-2.4f, -4.2f)) > 0.05f);
        program.WaitForOutput("A wave spreads from the pond");
        program.WaitForOutput("The gardener has reached the pond");
        var arrived = program.WaitForPicture(picture => picture.Share(IsFur, Around(-0.8f, -4.0f)) > 0.05f);
        program.WaitForPicture(picture => picture.Share(IsFur, Around(-0.8f, -4.0f)) < 0.01f);
        start.Check(start.Share(IsFur, Around(-0.8f, -4.0f)) < 0.01f);
        arrived.Check(arrived.Share(IsFur, Around(-2.4f, -4.2f)) < 0.01f);

        // Leaving while everything is under way: nothing goes on to touch the objects that went with the screen.
        program.Click(PageButton);
        program.WaitForOutput("Entered dev/scene", count: 2);
        Thread.Sleep(TimeSpan.FromSeconds(3));
        Assert.Empty(program.Errors);
    }

    /// <summary>The body of a character standing at a map point, in pixels from the bottom left.</summary>
    private static Rect Around(float x, float y) =>
        new(270 + x * LifeScale * PixelsPerUnit - 30, 540 + y * LifeScale * PixelsPerUnit + 8, 60, 72);

    private static bool IsFur(Color color) => Picture.IsNear(color, new(0.97f, 0.65f, 0.28f), 0.12f);
}
