/*
 * Plays gravity merge through the whole program, from the home screen's button to the win and
 * back. Two tests run it in a real window and judge it by its output lines and pictures, while the
 * others drive it inside this process, where time passes only when the test steps the host. Each
 * of those starts with Play, clicks a button and waits for the screen to be entered before
 * touching it. View, Won and MergeSomePair look up the current state on each call, because screens
 * and pieces come and go between steps.
 */
using Game;
using Platform.UI;

namespace Ozmar.Tests.GravityMerge;

// The whole program, played with the pointer from the home screen.
public sealed class GravityMergePlayTests : IDisposable
{
    private readonly TestHost _host = new();

    /// <summary>
    /// The last child of the root is the topmost view. It is read anew each time, since entering a
    /// screen or opening a result changes which one that is.
    /// </summary>
    private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_player_merges_every_piece_away_wins_and_goes_home()
    {
        _host.Play();
        _host.Click(View.Require<UIButton>("gravitymerge"));
        _host.StepUntilScreen("gravitymerge");

        // The condition itself plays: each check tries one merge and then looks for the win. When
        // no pair is at rest, nothing is dragged and the pieces just fall on until the next check.
        _host.StepUntil(() =>
        {
            MergeSomePair();
            return Won;
        });

        Assert.Contains("Gravity merge won with 3 of 3", _host.Messages);
        Assert.Null(SceneObject.Find("gravitymerge"));
        _host.Advance(0.5f);
        Assert.Equal("太棒啦", View.Require<UILabel>("box.panel").Title);
        // Depth 2 is the view just under the topmost one: the result lies on top, and the progress
        // text belongs to the screen beneath it.
        Assert.Equal("3/3", Require<UITextField>(View, 2, "status.progress.title").Text);
        _host.Click(View.Require<UIButton>("box.home"));
        _host.StepUntilScreen("board");
    }

    [Fact]
    public void Entering_and_leaving_fifty_times_leaves_nothing_behind_and_the_world_as_it_was()
    {
        _host.Play();
        // Differs from the FixedStep the game switches to, so a mode that was not put back would
        // show.
        Physics2D.SimulationMode = SimulationMode2D.PerFrame;
        var camera = Camera.Main!;
        var before = World();

        for (var round = 0; round < 50; round++)
        {
            _host.Click(View.Require<UIButton>("gravitymerge"));
            _host.StepUntilScreen("gravitymerge");
            Assert.Equal(SimulationMode2D.FixedStep, Physics2D.SimulationMode);
            // Waits 0, 0.7, 1.4, 2.1 or 2.8 seconds, so that rounds are left at different moments,
            // some right after entering.
            _host.Advance(round % 5 * 0.7f);
            if (round % 3 == 0)
                MergeSomePair();
            _host.Click(View.Require<UIButton>("title_bar.btn_back"));
            _host.StepUntilScreen("board");
            Assert.Equal(SimulationMode2D.PerFrame, Physics2D.SimulationMode);
            // Rounds 1, 9, 17 visit services and rounds 5, 13, 21 visit smallmerge, so gravity
            // merge is also entered after other screens.
            if (round % 4 == 1)
            {
                var other = round % 8 == 1 ? "services" : "smallmerge";
                _host.Click(View.Require<UIButton>(other));
                _host.StepUntilScreen(other);
                _host.Click(View.Require<UIButton>("title_bar.btn_back"));
                _host.StepUntilScreen("board");
            }
        }

        Assert.Equal(before, World());

        // Assets nobody uses any more go five seconds after their last user.
        (int, int, int, int, int, float, SimulationMode2D, Vector3, float) World()
        {
            _host.Advance(6);
            return (SceneObject.LiveCount, Physics2D.BodyCount, Texture.LiveCount, AssetManager.RequestCount,
                UIPackage.Count, Time.TimeScale, Physics2D.SimulationMode, camera.Transform.Position,
                camera.OrthographicSize);
        }
    }

    [Fact]
    public void The_real_window_shows_fruit_falling_into_the_wooden_box_and_goes_back_home()
    {
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, "--data", _host.DataPath, "--size", "540x1080");
        program.WaitForOutput("Entered board/screen");
        // The left edge must be free of wood first, so that the wood checked there later can only
        // come from the game.
        program.WaitForPicture(picture => !IsWood(picture[4, 540]));

        program.Click(new(477, 57));
        program.WaitForOutput("Gravity merge started");
        var box = program.WaitForPicture(picture => picture.Share(IsRim, new Rect(30, 110, 480, 200)) > 0.1f);
        // The points lie 4 pixels in from the left and right edges at half height, and low in the
        // middle, where the floor is.
        box.Check(IsWood(box[4, 540]) && IsWood(box[536, 540]) && IsWood(box[270, 96]));

        program.Click(new(52, 1030));
        // The first entry is already in the output, so only a second one proves the return.
        program.WaitForOutput("Entered board/screen", count: 2);
        Assert.Empty(program.Errors);
    }

    [Fact]
    public void Resized_mid_round_the_real_window_keeps_every_piece_inside_it_and_inside_the_walls()
    {
        using var display = new VirtualDisplay();
        using var program = new RealProgram(
            display, "--data", _host.DataPath, "--size", "540x1080", "--scene", "gm");
        program.WaitForOutput("Gravity merge started");
        program.WaitForPicture(picture => picture.Share(IsRim, new Rect(30, 110, 480, 200)) > 0.1f);

        // Both sizes are wider than the box, which is half as wide as high, so bars show at the
        // sides: the box is 300 pixels wide in 1000x600 and 320 in 360x640.
        foreach (var (width, height) in new[] { (1000, 600), (360, 640) })
        {
            program.Resize(width, height);
            program.WaitForOutput($"Gravity merge on {width}x{height}:");
            var (left, right, pieces) = Report(program.Output.Last(line => line.Contains($"on {width}x{height}:")));

            // Assert.All passes on an empty list, so the pieces must be shown to exist first.
            Assert.NotEmpty(pieces);
            Assert.All(pieces, piece =>
            {
                Assert.InRange(piece.X, Math.Max(0, left), Math.Min(width, right));
                Assert.InRange(piece.Y, 0, height);
            });
            // The walls stand at the box's sides, and beyond them are bars of the page's cream, not the world.
            program.WaitForPicture(picture => picture.Width == width
                && picture.Share(IsWood, new Rect(left + 1, height * 0.3f, 6, height * 0.4f)) > 0.6f
                && picture.Share(IsWood, new Rect(right - 7, height * 0.3f, 6, height * 0.4f)) > 0.6f
                && picture.Share(IsCream, new Rect(0, 0, left - 2, height)) > 0.99f
                && picture.Share(IsCream, new Rect(right + 2, 0, width - right - 2, height)) > 0.99f);
        }
        Assert.Empty(program.Errors);
    }

    [Fact]
    public void A_round_left_is_let_go_by_the_scripts()
    {
        // Its callbacks, held by the host, would hold the round and with it the session that holds them.
        _host.Play();
        // Anything kept for each visit would make the last entry differ from the second.
        var held = _host.ScriptObjectsHeldAfterVisits("gravitymerge", "title_bar.btn_back");

        // The first visit leaves what stays for good, such as the package's own objects.
        Assert.Equal(held[1], held[^1]);
    }

    /// <summary>Where the walls and the pieces are on the screen, as the development scene writes them.</summary>
    private static (float Left, float Right, Vector2[] Pieces) Report(string line)
    {
        // Takes the text after "walls " up to the next comma, so "walls 20..340," gives 20 and
        // 340.
        var from = line.IndexOf("walls ") + 6;
        var walls = line[from..line.IndexOf(',', from)].Split("..").Select(float.Parse).ToArray();
        // Places are separated by spaces and their coordinates by a comma: "pieces 100,50 200,60"
        // gives two points.
        var pieces = line[(line.IndexOf("pieces ") + 7)..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(place => place.Split(',').Select(float.Parse).ToArray()).Select(xy => new Vector2(xy[0], xy[1]));
        return (walls[0], walls[1], pieces.ToArray());
    }

    private static bool IsCream(Color color) => Picture.IsNear(color, new(1, 0.965f, 0.89f), 0.03f);

    private static bool IsWood(Color color) => Picture.IsNear(color, new(0.79f, 0.54f, 0.31f), 0.12f);

    /// <summary>The rims of the cherries, oranges and melons.</summary>
    private static bool IsRim(Color color) =>
        Picture.IsNear(color, new(0.96f, 0.54f, 0.63f), 0.1f) || Picture.IsNear(color, new(1, 0.79f, 0.3f), 0.1f)
        || Picture.IsNear(color, new(0.55f, 0.76f, 0.32f), 0.1f);

    private bool Won => _host.Messages.Any(line => line.StartsWith("Gravity merge won"));

    /// <summary>Drags a resting piece onto another of its kind and stage, if there is such a pair; says whether.</summary>
    private bool MergeSomePair()
    {
        // Without a level the search gives null, which runs through to the pattern below and
        // returns false. A piece above 800 pixels is left out even when slow, as one just born at
        // the top edge has hardly begun to fall.
        var resting = SceneObject.Find("gravitymerge/LevelObject")?.GetComponentsInChildren<GravityMergePrefabLogic>()
            .Where(piece => piece.GetComponent<RigidBody2D>()!.Velocity.Length() < 0.3f && ScreenOf(piece).Y < 800);
        var pair = resting?.GroupBy(piece => (piece.SceneObject.Name, piece.currentSpriteIndex))
            .FirstOrDefault(kind => kind.Count() > 1)?.Take(2).ToArray();
        if (pair is not [var picked, var target])
            return false;

        var from = ScreenOf(picked);
        _host.Send(InputEvent.Down(from));
        // Moves by sixths of the way, so the last move ends on the target. The target's place is
        // read again each time, in case it has shifted.
        for (var i = 1; i <= 6; i++)
            _host.Send(InputEvent.Move(Vector2.Lerp(from, ScreenOf(target), i / 6f)));
        _host.Send(InputEvent.Up(ScreenOf(target)));
        // Lets the drop take effect before the next look. True means that a drag was made, not
        // that the pieces were seen to merge.
        _host.Advance(0.1f);
        return true;
    }

    private static Vector2 ScreenOf(Component piece) =>
        Camera.Main!.WorldToScreenPoint(piece.Transform.Position).AsVector2();

    /// <summary>
    /// With a depth above 1 the view passed in is ignored, and the root's child that many places
    /// from the top is searched instead.
    /// </summary>
    private static T Require<T>(UIComponent view, int depth, string path) where T : UIObject =>
        depth > 1 ? ((UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - depth)).Require<T>(path)
            : view.Require<T>(path);
}
