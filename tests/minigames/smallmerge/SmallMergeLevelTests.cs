/*
 * Drives a SmallMergeLevel by direct calls, with no pointer or screen in between. The fixture
 * supplies the pieces a to d, a recipe that joins a with b and one that plays c alone. A test asks
 * for a merge, lets Host move time on so that the clip can end, and then compares the callback's
 * answers, the values sent to funcSetTips and the state of the pieces. The last test goes the same
 * way from a script, which shows what scripts can reach.
 */
using Game;
using Platform.Scripting;

namespace Ozmar.Tests.SmallMerge;

public sealed class SmallMergeLevelTests : SmallMergeFixture
{
    /// <summary>
    /// Collects what the level passes to funcSetTips, in order: true while another recipe can still
    /// be played, false once none is left. xUnit builds a new instance for each test, so it starts
    /// empty.
    /// </summary>
    private readonly List<bool> _tips = [];

    public SmallMergeLevelTests() => Level.funcSetTips = _tips.Add;

    private string TipItems =>
        Level.GetTipItems() is { } items ? string.Join(' ', items.Select(item => item.Name)) : "none";

    [Fact]
    public void A_recipe_plays_its_clip_reports_after_it_and_then_tells_whether_another_can_be_played()
    {
        Assert.Equal("a b", TipItems);
        // The empty _tips inside the callback pins the order: the merge reports first, and only
        // then does the level say whether tips remain.
        var seconds = Host.TimeOf(done => Assert.True(Level.TryMergeItems(Item("a"), Item("b"), merged =>
        {
            Assert.True(merged);
            Assert.Empty(_tips);
            done();
        })));

        // The report comes 0.1 s after MergeSeconds; the tolerance is one frame at 30 frames a
        // second.
        Assert.Equal(MergeSeconds + 0.1f, seconds, 1 / 30f);
        Assert.False(Item("b").IsActive());
        Assert.Equal([true], _tips);
        Assert.Equal("c", TipItems);

        Host.TimeOf(done => Level.TryPlaySingleItem(Item("c"), _ => done()));
        Assert.Equal([true, false], _tips);
        Assert.Equal("none", TipItems);
    }

    [Fact]
    public void Pieces_in_the_wrong_order_or_without_a_recipe_of_their_own_are_refused_at_once()
    {
        var answers = new List<bool>();

        // Four calls are refused but only three pass a callback, so three answers are expected;
        // the null in the last one shows that the callback is optional.
        Assert.False(Level.TryMergeItems(Item("b"), Item("a"), answers.Add));
        Assert.False(Level.TryMergeItems(Item("a"), Item("d"), answers.Add));
        Assert.False(Level.TryPlaySingleItem(Item("a"), answers.Add));
        Assert.False(Level.TryPlaySingleItem(Item("d"), null));

        Assert.Equal([false, false, false], answers);
        // A second of play would bring out an answer given twice or a clip started in spite of the
        // refusal.
        Host.Advance(1);
        Assert.Equal(3, answers.Count);
        Assert.Empty(_tips);
        Assert.True(Item("b").IsActive());
    }

    [Fact]
    public void A_destroyed_piece_counts_as_unset_so_its_partner_plays_alone()
    {
        // With b gone, the recipe for a and b turns into one for a alone, so the call that is
        // refused while b exists now succeeds.
        EngineObject.Destroy(Item("b").SceneObject);
        Host.Step();

        Assert.Equal("a", TipItems);
        Assert.True(Level.TryPlaySingleItem(Item("a"), null));
    }

    [Fact]
    public void Merges_on_clips_of_different_layers_run_side_by_side_and_each_reports_once()
    {
        var reports = new List<string>();
        // A layer of its own lets the fold clip start 0.2 s after the join clip without cutting it
        // off, which would lose or double a report.
        Level.GetComponent<ClipAnimation>()!["fold"]!.Layer = 1;

        Level.TryMergeItems(Item("a"), Item("b"), _ => reports.Add("join"));
        Host.Advance(0.2f);
        Level.TryPlaySingleItem(Item("c"), _ => reports.Add("fold"));
        Host.Advance(2);

        Assert.Equal(["join", "fold"], reports);
        Assert.Equal([true, false], _tips);
    }

    [Fact]
    public void The_puzzle_is_solved_when_every_piece_is_placed_or_gone_and_every_usable_cell_covered()
    {
        // Leaves d as the only obstacle: a and c are placed, b is inactive and FillBox covers the
        // rest. The box is full, yet the piece still lying outside holds back the victory.
        Assert.True(Box.TryPlaceItem(At("a", 0.5f, 1)));
        Assert.True(Box.TryPlaceItem(At("c", 2, 0.5f)));
        Item("b").SceneObject.SetActive(false);
        FillBox();
        Assert.False(Level.CheckGameVictory());

        Item("d").SceneObject.SetActive(false);
        Assert.True(Level.CheckGameVictory());

        // The victory is worked out anew on each call, so freeing the cells of c takes it away
        // again.
        Box.ClearOccupied(Item("c"));
        Assert.False(Level.CheckGameVictory());
    }

    [Fact]
    public void A_level_without_recipes_still_answers_its_single_pieces_and_its_victory()
    {
        Level.mergeItemGroups = null!;
        Level.singleItems = null;
        FillBox();

        Assert.False(Level.TryPlaySingleItem(Item("c"), null));
        Assert.True(Level.CheckGameVictory());
    }

    [Fact]
    public void Scripts_play_the_level_through_its_open_members_but_see_neither_the_cells_nor_the_box_inside()
    {
        // The script returns before the join clip ends, so its result holds only "back false", the
        // refusal that is answered at once. Keeping the list on globalThis lets the second script
        // read the later reports.
        var seen = Host.Script("""
            const [level] = args;
            const { MergeItemGroup } = Host.Game;
            const box = level.box;
            const [join] = level.mergeItemGroups;
            const heard = (globalThis.heard = []);
            level.funcSetTips = show => heard.push(`tips ${show}`);
            const started = level.TryMergeItems(join.sourceItem1, join.sourceItem2, done => heard.push(`join ${done}`));
            const refused = level.TryMergeItems(join.sourceItem2, join.sourceItem1, done => heard.push(`back ${done}`));
            const spare = Object.assign(new MergeItemGroup(), { name: "spare", sourceItem1: join.sourceItem2 });
            const hidden = ["blockedPositions", "GetGridCoordinate", "GetGridWorldPosition"].filter(name => name in box);
            return [started, refused, heard, spare.name, spare.sourceItem1.Name, box.Size.X, box.gridSize,
              box.IsGridBlocked(4, 2), join.sourceItem1.Size.Y, typeof Host.Game.SmallMergeGrid, hidden.length].join(" ");
            """, Level);
        Host.Advance(1);

        Assert.Equal("true false back false spare b 6 1 true 2 undefined 0", seen);
        Assert.Equal("back false,join true,tips true", Host.Script("return globalThis.heard.join();"));
        Assert.Throws<ScriptException>(() => Host.Script("""
            const [level] = args;
            level.mergeItemGroups = null;
            return level.GetTipItems();
            """, Level));
    }
}
