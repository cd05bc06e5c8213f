namespace Ozmar.Tests.SmallMerge;

/// <summary>The real program in its window, played with real clicks from the home screen and back.</summary>
public sealed class SmallMergeWindowTests
{
    private const int Width = 540, Height = 1080;
    private static readonly Vector2 SmallMergeButton = new(270, 57);
    private static readonly Vector2 HomeButton = new(270, 171);

    [Fact]
    public void The_level_is_solved_with_the_pointer_in_the_window_and_the_victory_leads_home()
    {
        using var host = new TestHost();
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, "--data", host.DataPath, "--size", $"{Width}x{Height}");
        program.WaitForOutput("Entered board/screen");
        program.WaitForPicture(picture => !IsBox(picture[270, 700]));

        program.Click(SmallMergeButton);
        program.WaitForOutput("Entered smallmerge/screen");
        program.WaitForPicture(picture => IsBox(picture[270, 700]));
        var merges = 0;
        foreach (var (from, to) in SmallMergeSolution.Moves)
        {
            var (start, end) = (OnScreen(from), OnScreen(to));
            var before = program.Screenshot()[end.X, end.Y];
            if (from == to)
                program.Click(start);
            else
                program.Drag(start, end);

            // Folding and pairing happen on the rug and play a clip; everything else lands in the box.
            if (to.Y < 0)
                program.WaitForOutput("Merged ", ++merges);
            else
                program.WaitForPicture(picture => !Picture.IsNear(picture[end.X, end.Y], before, 0.05f));
        }

        program.WaitForOutput("Small merge solved");
        program.WaitForPicture(picture => IsLeaf(picture[HomeButton.X - 60, HomeButton.Y]));
        program.Click(HomeButton);
        program.WaitForOutput("Entered board/screen", count: 2);
        Assert.Empty(program.Errors);
    }

    private static Vector2 OnScreen(Vector2 world) => SmallMergeSolution.OnScreen(world, Width, Height);

    /// <summary>The inside of the box, which no other screen has at that point.</summary>
    private static bool IsBox(Color color) => Picture.IsNear(color, new(0.93f, 0.79f, 0.58f), 0.08f);

    private static bool IsLeaf(Color color) => color.G > 0.6f && color.G > color.R + 0.1f && color.G > color.B + 0.2f;
}
