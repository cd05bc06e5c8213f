/*
 * Renders small scenes and compares pixels of a screenshot with expected colours, to check how
 * images, world sprites, painted copies and text reach the screen. The screen is 200 by 200 and
 * one UI unit covers one pixel, so positions in the descriptors can be read directly as pixel
 * positions. Most checks go through AssertPixels, which takes a new screenshot on each call and
 * turns top-down UI coordinates into the picture's bottom-up rows. The text test compares two
 * regions of one picture instead.
 */
using Platform.UI;

namespace Ozmar.Tests.Toolkit;

public sealed class DrawingTests : IDisposable
{
    private const int Side = 200;

    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly TestHost _host = new(Side, Side, graphics: true);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Images_are_sliced_tiled_flipped_faded_and_clipped()
    {
        var view = _host.BuildUI("""
            { "children": [
              { "name": "sliced", "src": "tile", "size": 60 },
              { "name": "tiled", "src": "tile", "x": 100, "size": 50 },
              { "src": "tile", "y": 100, "size": 40, "flipX": true, "flipY": true },
              { "position": 100, "size": 40, "clip": true, "alpha": 0.5,
                "children": [{ "type": "graph", "size": 90 }] }] }
            """);
        // The tile is blue in its top left corner and red beyond it. The grid keeps the outer 12
        // units at their own size, so at 60 wide the blue must have ended by x = 15 instead of
        // being stretched.
        view.Require<UIImage>("sliced").Scale9Grid = new(12, 12, 4, 4);
        view.Require<UIImage>("tiled").Tiled = true;

        // The tiled image repeats, so blue returns at 145, and it stops at its width of 50,
        // leaving 155 black. Flipping both ways moves the blue corner to the bottom right. The
        // clipped white graph at half alpha gives 0.5 grey up to pixel 139, the last inside 100 +
        // 40.
        AssertPixels(
            (5, 5, Blue), (15, 5, Red), (55, 55, Red), (105, 5, Blue), (115, 5, Red), (145, 45, Blue),
                (155, 5, Color.Black),
            (5, 105, Red), (35, 135, Blue), (139, 139, new(0.5f, 0.5f, 0.5f)), (140, 139, Color.Black),
                (139, 140, Color.Black));
    }

    [Fact]
    public void World_objects_are_drawn_between_the_layers_around_them()
    {
        var view = _host.BuildUI("""
            { "children": [{ "type": "graph", "size": 200, "color": "#f00" },
              { "type": "graph", "x": 100, "size": 100, "color": "#00f" }] }
            """);
        var wrapped = _host.Add<SpriteRenderer>();
        (wrapped.Sprite, wrapped.SortingLayer) = (_host.SolidSprite(Green), "Effect");
        // Index 1 puts the sprite between the red and the blue graph, and that place decides its
        // drawing order despite the "Effect" sorting layer: green covers red at x = 75 but is
        // covered by blue at x = 125.
        view.AddChildAt(new UIWrapper { Position = new(100, 50), Target = wrapped.SceneObject }, 1);

        var loose = _host.Add<SpriteRenderer>(UIRoot.Instance.DisplayObject.Transform);
        (loose.Sprite, loose.SceneObject.Layer) = (_host.SolidSprite(Color.White), Layers.UI);
        (loose.Transform.LocalPosition, loose.Transform.LocalScale) = (new(100, -170, 0), new(50));
        // Overlaps the right part of the loose sprite, whose centre is at (100, 170) because scene
        // y points up. The sprite must cover the earlier view at x = 90 and lie under this graph
        // at x = 110.
        UIRoot.Instance.AddChild(
            new UIGraph { Position = new(100, 150), Size = new(50), Color = Blue, SortingOrder = 1 });

        AssertPixels((25, 50, Red), (75, 50, Green), (125, 50, Blue), (90, 170, Color.White), (110, 170, Blue));
    }

    [Fact]
    public void Painting_gives_a_live_upright_copy_with_a_margin_until_the_last_requester_leaves()
    {
        var node = _host.BuildUI("""{ "position": 20, "size": 40, "children": [{ "src": "tile", "inset": 0 }] }""");
        var display = node.DisplayObject;
        display.EnterPaintingMode(1, margin: 10);
        // Two requesters hold painting mode, so leaving with 1 must keep the copy alive and
        // following changes; only leaving with 2 empties it.
        display.EnterPaintingMode(2);
        _host.Step();
        var copy = UIRoot.Instance.AddChild(new UIImage { Texture = display.PaintingTexture, Position = new(100) });
        // The margin adds 10 on each side: 40 + 2 * 10 = 60. In the copy at 100 the tile thus
        // starts at 110, and 105 is still empty margin.
        Assert.Equal(new(60), copy.Size);
        AssertPixels((25, 25, Blue), (105, 105, Color.Black), (115, 115, Blue), (145, 145, Red));

        display.LeavePaintingMode(1);
        ((UIImage)node.GetChildAt(0)).FlipY = true;
        AssertPixels((115, 115, Red), (115, 145, Blue));
        display.LeavePaintingMode(2);
        AssertPixels((115, 115, Color.Black));
    }

    [Fact]
    public void Text_is_as_sharp_under_any_scale_and_offset_as_at_its_true_size()
    {
        _host.BuildUI("""
            { "children": [
              { "type": "text", "text": "果园", "fontSize": 40, "color": "#fff" },
              { "type": "text", "text": "果园", "fontSize": 16, "color": "#fff", "position": [100.4, 99.7],
                "scale": 2.5 }] }
            """);
        _host.Step(2);

        var picture = _host.Screenshot();
        var points = from x in Enumerable.Range(0, 90) from y in Enumerable.Range(1, 60) select (x, y);
        // Guards the comparison below, which two blank regions would also pass.
        picture.Check(picture.Share(color => color.R > 0.9f) > 0.01f);
        // 16 * 2.5 gives the same 40 as the first text, and the offset (100.4, 99.7) must land on
        // whole pixels at (100, 100). Both regions are therefore compared pixel by pixel, with
        // rows counted down from the top edge of each text.
        picture.Check(points.All(p => Picture.IsNear(picture[p.x, Side - p.y], picture[100 + p.x, 100 - p.y])));
    }

    private void AssertPixels(params (int X, int Y, Color Color)[] expected)
    {
        var picture = _host.Screenshot();
        foreach (var (x, y, color) in expected)
            picture.AssertPixel(x, Side - 1 - y, color, test: nameof(DrawingTests));
    }
}
