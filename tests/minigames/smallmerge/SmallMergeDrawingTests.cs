namespace Ozmar.Tests.SmallMerge;

// The cells and pieces as a developer sees them: only in a development scene, in the debug view of the main camera.
public sealed class SmallMergeDrawingTests
{
    private const int Cells = 18;
    private const int PieceCells = 2 + 1 + 2 + 1;
    private const int LinesOfASphere = 3 * 20;

    [Fact]
    public void Only_a_development_scene_draws_the_cells_and_pieces_and_a_piece_may_keep_out()
    {
        using (var playing = new Fixture(developmentScene: null))
            Assert.Equal((0, 0), playing.Drawn());

        using var editing = new Fixture("smallmerge");
        Assert.Equal((Cells + PieceCells, Cells * 12 + 4 * LinesOfASphere), editing.Drawn());

        editing.Item("c").showDebugGrid = false;
        editing.Item("d").SceneObject.SetActive(false);
        Assert.Equal((Cells + PieceCells - 3, Cells * 12 + 2 * LinesOfASphere), editing.Drawn());

        // Lines of one frame are gone after it.
        Assert.Equal((0, 0), (DebugLines.ShownBoxes.Count, DebugLines.Shown.Count));
    }

    [Fact]
    public void The_window_shows_free_cells_green_blocked_ones_red_each_face_once_and_white_edges()
    {
        using var editing = new Fixture("smallmerge", graphics: true);
        editing.Camera();
        foreach (var name in (string[])["a", "b", "c", "d"])
            editing.Item(name).Transform.Position = new(0, -10, 0);

        var picture = editing.Picture();

        // The world's origin is the middle of the 540 x 1080 screen, at 100 pixels a unit; cell (0, 0) starts at
        // (-3, -1).
        picture.AssertPixel(270 - 250, 540 - 50, new(0, 0.2f, 0));
        picture.AssertPixel(270 + 150, 540 + 150, new(0.2f, 0, 0));
        picture.AssertPixel(270 - 200, 540 - 50, Color.White, tolerance: 0.1f);
        picture.AssertPixel(270 - 250, 540 - 350, Color.Black);
    }

    private sealed class Fixture(string? developmentScene, bool graphics = false)
        : SmallMergeFixture(developmentScene, graphics)
    {
        public new Game.SmallMergeItem Item(string name) => base.Item(name);

        public void Camera() => Host.AddCamera();

        /// <summary>The boxes and lines of the debug view when the next frame is drawn.</summary>
        public (int Boxes, int Lines) Drawn()
        {
            var drawn = (-1, -1);
            var camera = Host.AddCamera();
            Platform.Camera.PreRender += Count;
            Host.Step();
            Platform.Camera.PreRender -= Count;
            EngineObject.DestroyImmediate(camera.SceneObject);
            return drawn;

            void Count(Platform.Camera _) => drawn = (DebugLines.ShownBoxes.Count, DebugLines.Shown.Count);
        }

        public Picture Picture() => Host.Screenshot();
    }
}
