/*
 * Checks where elements end up: how the root scales with the screen, how anchored and laid-out
 * children follow their parent, and how scroll panes and lists react to fingers and the wheel.
 * Views come from JSON descriptors, and the list tests share BuildList. Changes to sizes and
 * scroll positions are read back at once, while layouts, gestures and the wheel are given host
 * frames first. Coordinates are compared exactly, except in the screen test, which allows for
 * rounding, and after drags, where ranges are used.
 */
using Platform.UI;

namespace Ozmar.Tests.Toolkit;

public sealed class LayoutTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(540, 1080, ScreenMatch.Fit, 750, 1500)]
    [InlineData(768, 1024, ScreenMatch.Fit, 1125, 1500)]
    [InlineData(1080, 2400, ScreenMatch.Fit, 750, 1666.67)]
    [InlineData(768, 1024, ScreenMatch.Width, 750, 1000)]
    public void The_root_follows_the_screen_and_transforms_agree_with_it(
        int width, int height, ScreenMatch match, float rootWidth, float rootHeight)
    {
        // Fit uses the smaller of the two ratios: 768 / 750 = 1.024 and 1024 / 1500 = 0.683, so
        // the root is 768 / 0.683 = 1125 wide and 1500 high. Width uses 1.024 alone and gives 750
        // by 1000.
        UIRoot.Instance.SetContentScale(750, 1500, match);
        var view = _host.BuildUI("""
            { "size": [750, 1500],
              "children": [{ "name": "corner", "position": [650, 1400], "size": [100, 60], "anchor": "end",
              "pivot": [0.5, 1], "rotation": 30, "scale": [2, 0.5] }] }
            """);
        view.FillParent();
        Screen.Resize(width, height);

        var corner = view.GetChild("corner")!;
        AssertNear(new(rootWidth, rootHeight), view.Size);
        // The corner was 100 from the right and bottom edges of the 750 by 1500 view, and "end"
        // keeps that distance at any size.
        AssertNear(view.Size - new Vector2(100), corner.Position);
        // Takes the same point along two routes, through the scene transform and camera and
        // through LocalToGlobal. The y is negated for the scene, where it points up.
        var seen =
            Stage.Instance.Camera.WorldToScreenPoint(corner.DisplayObject.Transform.TransformPoint(new(10, -20, 0)));
        AssertNear(corner.LocalToGlobal(new(10, 20)), Stage.ScreenToStage(seen.AsVector2()));
    }

    [Fact]
    public void Anchored_children_come_back_after_the_parent_has_been_too_small()
    {
        var view = _host.BuildUI("""
            { "size": 100, "children": [{ "name": "inner", "inset": 30 },
              { "name": "dot", "position": 45, "size": 10, "anchor": "center" }] }
            """);

        // An inset of 30 on both sides leaves 20 - 60, which becomes zero and not a negative size.
        // The later results must come from the anchors as declared: 200 - 60 = 140, and the
        // centred dot at (200 - 10) / 2 = 95.
        view.Size = new(20);
        Assert.Equal(Vector2.Zero, view.GetChild("inner")!.Size);
        view.Size = new(200, 100);

        Assert.Equal(new(140, 40), view.GetChild("inner")!.Size);
        Assert.Equal(new(95, 45), view.GetChild("dot")!.Position);
    }

    [Theory]
    [InlineData("column", "start", "5,5 5,35 5,65")]
    [InlineData("row", "start", "5,5 55,5 105,5")]
    [InlineData("grid", "start", "5,5 55,5 5,35")]
    [InlineData("grid", "center", "15,5 65,5 40,35")]
    public void A_layout_lines_up_the_children_that_show(string layout, string justify, string expected)
    {
        // The hidden child takes neither room nor a gap. The padding leaves 110 inside: a grid row
        // holds two children (40 + 10 + 40 = 90), and centring shifts it by 10 to 15, while the
        // lone third child starts at 5 + (110 - 40) / 2 = 40. A row does not wrap, even past the
        // edge.
        var view = _host.BuildUI($$"""
            { "size": [120, 200], "layout": "{{layout}}", "justify": "{{justify}}", "gap": 10, "padding": 5,
              "children": [
              { "size": [40, 20] }, { "size": 90, "visible": false }, { "size": [40, 20] }, { "size": [40, 20] }] }
            """);
        _host.Step();

        Assert.Equal(expected, string.Join(' ', view.Children.Where(c => c.Visible).Select(c => $"{c.X},{c.Y}")));
    }

    [Fact]
    public void A_list_scrolls_glides_and_springs_back_without_clicking_its_items()
    {
        var list = BuildList();
        var pane = list.ScrollPane!;
        var clicked = new List<int>();
        var rests = 0;
        list.OnClickItem.Add(e => clicked.Add(list.GetChildIndex((UIObject)e.Data!)));
        pane.OnScrollEnd.Add(() => rests++);

        // The release speed makes the list glide on well past the 40 units of the drag, so the
        // position is read both before and after the wait.
        _host.Swipe(new(50, 250), new(50, 210), frames: 4);
        var dragged = pane.PosY;
        _host.Advance(3);
        Assert.InRange(dragged, 30, 45);
        Assert.InRange(pane.PosY, dragged + 100, dragged + 300);

        pane.PosY = 0;
        // Pulls the first item down beyond the start of the list; after release it must return to
        // exactly 0.
        _host.Swipe(new(50, 50), new(50, 250));
        Assert.True(list.GetChildAt(0).LocalToGlobal(Vector2.Zero).Y > 40);
        _host.Advance(2);
        Assert.Equal(0, list.GetChildAt(0).LocalToGlobal(Vector2.Zero).Y);

        list.ScrollToView(10);
        // Scrolling just far enough to show item 10 puts it in the bottom third of the 300 high
        // view, where the tap lands. The two rests are the glide and the spring-back; neither
        // swipe counts as a click.
        _host.Tap(50, 250);
        Assert.Equal([10], clicked);
        Assert.Equal((10, 2), (list.SelectedIndex, rests));
    }

    [Fact]
    public void A_list_reuses_its_items_and_keeps_its_position_in_range()
    {
        var list = BuildList();
        var (last, package) = (list.GetChildAt(19), UIPackage.GetByName("Rows")!);
        // Twenty items of 100 in a view of 300 leave 2000 - 300 = 1700 as the furthest position.
        list.ScrollPane!.PosY = 9999;
        Assert.Equal(1700, list.ScrollPane.PosY);
        // The move comes first, so that the pointer is over the list when the wheel turns. Two
        // notches take 180 off 1700.
        _host.Send(InputEvent.Move(Stage.ScreenToStage(new(50, 50))), InputEvent.Wheel(new(0, 2)));
        _host.Step();
        Assert.Equal(1520, list.ScrollPane.PosY);

        // Four items leave a range of only 400 - 300 = 100, so the position is pulled back.
        // Growing again must bring back the same item object.
        list.ItemCount = 4;
        _host.Step();
        Assert.Equal(100, list.ScrollPane.PosY);
        list.ItemCount = 20;
        Assert.Same(last, list.GetChildAt(19));

        // Leaves most items out of the list before it is disposed, so a count of zero shows that
        // the spare ones gave up their package too.
        list.ItemCount = 1;
        list.Dispose();
        Assert.Equal(0, package.RefCount);
    }

    [Fact]
    public void Of_nested_panes_the_one_along_the_finger_scrolls()
    {
        var outer = _host.BuildUI("""
            { "size": 300, "scroll": "vertical", "children": [
              { "name": "inner", "size": [300, 900], "scroll": "horizontal", "children": [{ "size": [900, 10] }] }] }
            """);
        var (down, across) = (outer.ScrollPane!, outer.Require<UIComponent>("inner").ScrollPane!);

        // The finger moves 200 across and 50 up, so only the inner, horizontal pane may follow;
        // the second swipe swaps the proportions.
        _host.Swipe(new(250, 200), new(50, 150));
        Assert.True(across.PosX > 100 && down.PosY == 0);
        across.PosX = 0;
        _host.Swipe(new(250, 250), new(200, 50));
        Assert.True(across.PosX == 0 && down.PosY > 100);
    }

    /// <summary>
    /// The tolerance covers float rounding and expected values written with two decimals, such as
    /// 1666.67.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.02f, $"{actual} is not {expected}");

    private UIList BuildList()
    {
        _host.AddUIPackage("Rows", """{ "Row": { "type": "button", "mode": "radio", "size": 100 } }""");
        return (UIList)_host.BuildUI("""
            { "type": "list", "size": [100, 300], "scroll": "vertical", "item": "ui://Rows/Row", "itemCount": 20 }
            """);
    }
}
