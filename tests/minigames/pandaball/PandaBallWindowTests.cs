/*
 * Runs the whole program on a virtual display and plays one round: open the game from the board,
 * pull the plunger, wait for the result and go home. Since the program runs in its own time, each
 * click or drag first waits for an output line or for a pixel to take the expected colour.
 */
namespace Ozmar.Tests.MiniGames;

// The panda ball in the program's own window, played with the real pointer, in pixels from the bottom left.
public sealed class PandaBallWindowTests
{
    /// <summary>
    /// These positions hold only for the 450x900 window requested below.
    /// </summary>
    private static readonly Vector2 PandaBallButton = new(310, 65);
    private static readonly Vector2 BallOnThePlunger = new(402, 210);
    private static readonly Vector2 Plunger = new(402, 180);
    private static readonly Vector2 HomeButton = new(250, 372);

    [Fact]
    public void A_real_pull_of_the_plunger_ends_in_the_result_and_the_player_goes_home()
    {
        using var host = new TestHost();
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, "--data", host.DataPath, "--size", "450x900");

        program.WaitForOutput("Entered board/screen");
        program.WaitForPicture(picture => IsPandaWhite(picture[PandaBallButton.X, PandaBallButton.Y]));
        program.Click(PandaBallButton);
        program.WaitForOutput("Entered pandaball/screen");
        program.WaitForPicture(picture => IsPandaWhite(picture[BallOnThePlunger.X, BallOnThePlunger.Y]));
        program.Drag(Plunger, Plunger - new Vector2(0, 110), steps: 12);

        program.WaitForPicture(picture => IsHoney(picture[HomeButton.X, HomeButton.Y]));
        program.Click(HomeButton);
        // The first entry was logged at the start, so only a second one proves the return.
        program.WaitForOutput("Entered board/screen", count: 2);

        Assert.Empty(program.Errors);
    }

    private static bool IsPandaWhite(Color color) => Picture.IsNear(color, new(1, 0.99f, 0.96f), 0.05f);
    private static bool IsHoney(Color color) => Picture.IsNear(color, new(1, 0.8f, 0.38f), 0.1f);
}
