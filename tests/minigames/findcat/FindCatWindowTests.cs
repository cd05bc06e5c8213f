namespace Ozmar.Tests.FindCat;

/// <summary>Find the cat in the real program's window, with real clicks in pixels from the bottom left.</summary>
public class FindCatWindowTests
{
    // At the least zoom, whole at 540 x 1080, the camera stands over the world's origin at 43.2 pixels a unit.
    private static readonly Vector2 HomeButton = new(174, 57), BackButton = new(49, 1034);
    private static readonly Vector2 FountainCat = new(270 + 0.8f * 43.2f, 540 + 0.68f * 43.2f);
    private static readonly Color Wood = new(0.86f, 0.64f, 0.42f);

    [Fact]
    public void A_cat_is_tapped_in_the_window_and_the_player_goes_home_again()
    {
        using var host = new TestHost();
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, "--data", host.DataPath, "--size", "540x1080");
        program.WaitForOutput("Entered board/screen");

        program.WaitUntil(() =>
        {
            program.Click(HomeButton);
            return program.Output.Any(line => line == "Entered findcat/screen");
        });
        var shown = program.WaitForPicture(picture => Picture.IsNear(picture[270, 1075], Wood, 0.12f));
        Assert.False(IsTinted(shown[FountainCat.X, FountainCat.Y]));

        program.Click(FountainCat);
        program.WaitForOutput("Find the cat: found, 1 of 10");
        program.WaitForPicture(picture => IsTinted(picture[FountainCat.X, FountainCat.Y]));

        program.Click(BackButton);
        program.WaitForOutput("Entered board/screen", count: 2);
        Assert.Empty(program.Errors);
    }

    /// <summary>A found cat takes on the colour of found cats, a deep orange.</summary>
    private static bool IsTinted(Color pixel) => pixel.R > 0.5f && pixel.B < 0.3f && pixel.G < pixel.R * 0.75f;
}
