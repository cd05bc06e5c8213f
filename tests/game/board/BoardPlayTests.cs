/*
 * Plays the board through clicks and drags at screen points, then compares three records: the
 * sprites on the grid, the saved JSON and the texts of the view. Tap and Drag wait a second so
 * that the board can settle, while calls made directly on the host follow one another without that
 * pause. Tests that restart the host keep its archive, which is how saving is checked. Expected
 * cells and coins rest on the board a new game starts with.
 */
using System.Text.Json.Nodes;
using Game;
using Platform.Tweening;
using Platform.UI;

namespace Ozmar.Tests.MergeBoard;

// The whole program, played with the pointer. Cells are (column, row) from the top left.
public sealed class BoardPlayTests : IDisposable
{
    private static readonly (int, int) Tree = (1, 2), BubbleCell = (1, 6);

    /// <summary>
    /// Not readonly, because the development scene test replaces the host that was made here.
    /// </summary>
    private TestHost _host = new();

    /// <summary>
    /// The last child of the root is the topmost one, so these properties read the screen shown at
    /// the moment of the call.
    /// </summary>
    private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);
    private static Transform Grid => SceneObject.Find("board/grid")!.Transform;
    private static string Coins => View.Require<UITextField>("coins.count").Text;
    private static string TaskName => View.Require<UITextField>("task.name").Text;
    private static UIButton Deliver => View.Require<UIButton>("task.deliver");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_player_produces_merges_delivers_and_finds_the_same_board_after_a_restart()
    {
        _host.Play();
        var start = Board();
        Assert.Equal(("20", "香梨", false), (Coins, TaskName, Deliver.Enabled));

        Tap(Tree);
        // The tree stays where it is and one cherry appears in the cell above it.
        Assert.Equal(KeyValuePair.Create((1, 1), "cherry"), Assert.Single(Board().Except(start)));

        // Two merges make the pear that the task wants: cherry on cherry gives a strawberry, and
        // strawberry on strawberry the pear.
        Drag((1, 1), (0, 0));
        Assert.Equal("strawberry", Board()[(0, 0)]);
        Drag((0, 0), (2, 3));
        Assert.Equal(("pear", true), (Board()[(2, 3)], Deliver.Enabled));

        _host.Click(Deliver);
        // The second click must not pay again: the coins go from 20 to 30 once.
        _host.Click(Deliver);
        _host.Advance(3);
        var (played, task) = (Board(), TaskName);
        Assert.DoesNotContain((2, 3), played.Keys);
        Assert.Equal("30", Coins);
        Assert.NotEqual("香梨", task);

        _host.Restart();
        _host.Play();
        Assert.Equal(played, Board());
        Assert.Equal(("30", task), (Coins, TaskName));
    }

    [Fact]
    public void An_item_pushes_a_different_one_aside_and_comes_back_from_off_the_board()
    {
        _host.Play();

        Drag((0, 0), (6, 0));
        // Row -2 lies above the board, so the cherry returns to (6, 0). The seeds that it pushed
        // out of that cell stay at (5, 0).
        Drag((6, 0), (3, -2));

        Assert.Equal(("cherry", "seeds"), (Board()[(6, 0)], Board()[(5, 0)]));
    }

    [Fact]
    public void A_producer_rests_when_it_is_spent_and_then_works_again()
    {
        _host.Play();
        var before = Board().Count;
        // Twelve clicks with no pause yield ten items; the last two fall on a spent tree, which
        // then shows the one countdown on the grid.
        for (var i = 0; i < 12; i++)
            _host.Click(ScreenPoint(Tree));
        _host.Advance(1);
        Assert.Equal(before + 10, Board().Count);
        Assert.Single(Grid.SceneObject.GetComponentsInChildren<CDNode>());

        // Outlasts the rest. The next tap produces an eleventh item and the countdown is gone.
        _host.Advance(11);
        Tap(Tree);
        Assert.Equal(before + 11, Board().Count);
        Assert.Empty(Grid.SceneObject.GetComponentsInChildren<CDNode>());
    }

    [Fact]
    public void An_idle_player_is_shown_a_pair_and_a_second_tap_pops_the_bubble_for_coins()
    {
        _host.Play();
        _host.Advance(4);
        Assert.Equal(2, Grid.SceneObject.GetComponentsInChildren<MergeTip>().Count);

        // The first tap only clears the hint and leaves the 20 coins alone; the second pops the
        // bubble for 8, leaving 12.
        Tap(BubbleCell);
        Assert.Empty(Grid.SceneObject.GetComponentsInChildren<MergeTip>());
        Assert.Equal("20", Coins);
        Tap(BubbleCell);
        Assert.Equal("12", Coins);
        Assert.Empty(Grid.SceneObject.GetComponentsInChildren<Bubble>());
    }

    [Fact]
    public void A_save_loses_only_a_withdrawn_item_saying_so_once_and_an_unreadable_one_starts_anew()
    {
        _host.Play();
        var start = Board();
        // Moves the cherry to the empty cell (1, 0). Saved cells count along the rows of seven, so
        // indices 1 and 6 are (1, 0) and (6, 0); both lose their item, yet the message must come
        // once.
        Drag((0, 0), (1, 0));
        var save = JsonNode.Parse(ArchiveHelper.GetItem("board")!)!;
        foreach (var cell in (int[])[1, 6])
            save["items"]![cell]!["kind"] = "durian";

        PlayOn(save.ToJsonString());
        Assert.Equal(start.Where(cell => cell.Key is not ((0, 0) or (6, 0))).ToDictionary(), Board());
        Assert.Equal("The saved board loses \"durian\", which config/items.json no longer has.",
            Assert.Single(_host.Messages, line => line.Contains("durian")));
        // This text breaks off in the middle of the JSON, and the game must begin with the
        // starting board.
        PlayOn("{ \"items\": [");
        Assert.Equal(start, Board());

        void PlayOn(string text)
        {
            ArchiveHelper.SetItem("board", text);
            _host.Restart();
            _host.Play();
        }
    }

    [Fact]
    public void Frantic_play_keeps_the_views_and_the_rules_together()
    {
        _host.Play();
        // The fixed seed makes the same moves come up on each run, so a failure can be repeated.
        var dice = new Random(7);
        for (var move = 0; move < 600; move++)
        {
            var saved = Saved();
            // With nothing saved this gives cell (0, 0) and a null kind, and a click then goes to
            // the tree instead.
            var (cell, kind) = saved.ElementAtOrDefault(dice.Next(Math.Max(saved.Count, 1)));
            // Prefers another cell with the same kind, so that drags often merge; without one, any
            // of the 7 by 9 cells will do.
            var target = saved.Keys.FirstOrDefault(
                other => saved[other] == kind && other != cell, (dice.Next(7), dice.Next(9)));
            if (Deliver.Enabled)
                _host.Click(Deliver);
            else if (kind is "tree" or "oven" or "watering_can" || dice.Next(4) == 0)
                _host.Click(ScreenPoint(kind is null ? Tree : cell));
            else
                _host.Drag(ScreenPoint(cell), ScreenPoint(target), frames: dice.Next(1, 8));
        }

        // Lets the animations end before the comparison, as the views may lag behind the saved
        // state while items move.
        _host.Advance(3);
        Assert.Equal(Saved(), Board());
        Assert.Equal(JsonNode.Parse(ArchiveHelper.GetItem("board")!)!["coins"]!.ToString(), Coins);
        Assert.Equal(0, Tween.Count());
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_delivery_loses_no_coins_and_leaves_nothing_behind()
    {
        _host.Play();
        Drag((0, 0), (0, 3));
        // Uses the host's drag without the usual second of waiting, so that the delivery is asked
        // for straight after the drop.
        _host.Drag(ScreenPoint((0, 3)), ScreenPoint((2, 3)));
        _host.Click(Deliver);
        _host.Advance(0.6f);

        _host.Click(View.Require<UIButton>("services"));
        _host.StepUntilScreen("services");
        // Gives the flights time to end after the screen has changed. The object that carries
        // them, the tweens and the use of the pear's sprite must then be gone.
        _host.Advance(6);
        Assert.Null(SceneObject.Find("flights"));
        Assert.Equal((0, null), (Tween.Count(), TestHost.UsersOf<Sprite>("items/pear")));

        _host.Restart();
        _host.Play();
        // The reward was saved although the screen was left 0.6 seconds after the click.
        Assert.Equal("30", Coins);
    }

    [Theory]
    [InlineData("nodes")]
    [InlineData("widgets")]
    [InlineData("flights")]
    public void A_development_scene_goes_through_all_its_beats_without_complaint(string scene)
    {
        // The scene is chosen when a host is constructed, so the one made for this test is
        // disposed of first.
        _host.Dispose();
        _host = new TestHost(developmentScene: scene);
        _host.Play();
        var warnings = new List<string>();
        Log.MessageReceived += (message, _, kind) => warnings.AddRange(kind == LogKind.Warning ? [message] : []);

        _host.Advance(31);

        Assert.Empty(warnings);
    }

    /// <summary>What the player sees, by cell.</summary>
    private static Dictionary<(int, int), string> Board() => Grid.SceneObject.GetComponentsInChildren<MergeNodeSprite>()
        .ToDictionary(node => CellOf(node.Transform.LocalPosition), node => Path.GetFileName(node.Icon.Path)!);

    /// <summary>
    /// The grid's origin is the middle of the 7 by 9 board and its y points up: (-2, 2) is column
    /// 1, row 2. Rounding comes before the cast, which would otherwise cut 0.999 down to 0.
    /// </summary>
    private static (int, int) CellOf(Vector3 point) => ((int)MathF.Round(point.X + 3), (int)MathF.Round(4 - point.Y));

    /// <summary>
    /// Numbers the entries before dropping the empty ones, since the index gives the cell: 15 is
    /// column 15 % 7 = 1, row 15 / 7 = 2. Without a save the result is empty.
    /// </summary>
    private static Dictionary<(int, int), string> Saved() => ArchiveHelper.GetItem("board") is not { Length: > 0 } text
        ? []
        : JsonNode.Parse(text)!["items"]!.AsArray().Index().Where(cell => cell.Item is not null)
            .ToDictionary(cell => (cell.Index % 7, cell.Index / 7), cell => (string)cell.Item!["kind"]!);

    /// <summary>
    /// The reverse of CellOf, carried on through the grid's transform and the camera to screen
    /// pixels. Cells off the board work too.
    /// </summary>
    private static Vector2 ScreenPoint((int Column, int Row) cell) =>
        JsEngine.MainCamera!.WorldToScreenPoint(Grid.TransformPoint(new(cell.Column - 3, 4 - cell.Row, 0))).AsVector2();

    private void Tap((int, int) cell)
    {
        _host.Click(ScreenPoint(cell));
        _host.Advance(1);
    }

    private void Drag((int, int) from, (int, int) to)
    {
        _host.Drag(ScreenPoint(from), ScreenPoint(to));
        _host.Advance(1);
    }
}
