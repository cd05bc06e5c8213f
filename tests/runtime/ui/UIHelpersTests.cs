/*
 * Checks the UI helper methods for colours, tweens, object creation, highlights and native
 * surfaces on a running host. xUnit makes a new instance for each test case, so _host and _heard
 * start fresh. Tween callbacks add names to _heard while the test advances the clock, so the list
 * shows the order of completion. Node tests watch what a removal or disposal takes with it.
 */
using Platform.UI;

namespace Ozmar.Tests.Framework;

public sealed class UIHelpersTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(null, 0.5f)]
    [InlineData(128, 128 / 255f)]
    public void Colours_in_bytes_keep_the_alpha_unless_one_is_given(int? alpha, float expected)
    {
        var image = new UIImage { Color = new(0.2f, 0.4f, 0.6f, 0.5f) };
        var text = new UITextField { Color = new(0.2f, 0.4f, 0.6f, 0.5f) };

        // The null row goes through the call without an alpha, which must leave the 0.5 already
        // there; 128 becomes 128 / 255.
        if (alpha is { } a)
        {
            image.SetColor(255, 0, 0, a);
            text.SetColor(255, 0, 0, a);
        }
        else
        {
            image.SetColor(255, 0, 0);
            text.SetColor(255, 0, 0);
        }

        Assert.Equal(new Color(1, 0, 0, expected), image.Color);
        Assert.Equal(new Color(1, 0, 0, expected), text.Color);
    }

    [Fact]
    public void Tweens_reach_their_ends_report_their_progress_and_call_back_once()
    {
        var box = UIRoot.Instance.AddChild(new UIGraph { Size = new(100, 50), Color = new(1, 1, 1, 0.5f) });
        var image = (UIImage)UIRoot.Instance.AddChild(new UIImage { Color = new(1, 1, 1, 0.5f) });
        var sizes = new List<(float, float)>();
        var values = new List<float>();

        box.TweenResizeEx(200, 80, 0.5f, () => _heard.Add("resized"), (width, height) => sizes.Add((width, height)));
        box.TweenMoveEx(30, 40, 0.5f, () => _heard.Add("moved"));
        box.TweenScaleXEx(2, 0.5f, null);
        box.TweenFadeEx(0.25f, 0.5f, () => _heard.Add("faded"));
        box.TweenDelayEx(0.7f, () => _heard.Add("waited"));
        box.TweenValueEx(10, 20, 0.5f, null, values.Add);
        ((UIGraph)box).TweenColorEx(Color.Black, 0.5f);
        image.TweenColorEx(0, 0, 0, 0.5f);
        // After 0.6 s the half-second tweens have ended and the 0.7 s delay has not; the 0.2 s
        // added below brings the clock to 0.8 s.
        _host.Advance(0.6f);

        // Tweens of equal length complete in the order they were started.
        Assert.Equal(["resized", "moved", "faded"], _heard);
        Assert.Equal((new Vector2(200, 80), new Vector2(30, 40), 2f, 0.25f), (box.Size, box.Position, box.ScaleX, box.Alpha));
        Assert.Equal((200, 80), sizes[^1]);
        // More than ten reports in half a second show that progress comes repeatedly, not just at
        // the end.
        Assert.True(sizes.Count > 10 && values.Count > 10);
        Assert.Equal(20, values[^1]);
        Assert.Equal((Color.Black, Color.Black), (((UIGraph)box).Color, image.Color));
        _host.Advance(0.2f);
        Assert.Equal(["resized", "moved", "faded", "waited"], _heard);
    }

    [Fact]
    public void A_tween_without_a_callback_keeps_the_one_its_caller_attached()
    {
        var box = UIRoot.Instance.AddChild(new UIGraph());

        // The handler is attached after the helper returns, so the helper must return the tween
        // itself and leave its completion handler alone when given null.
        box.TweenMoveXEx(50, 0.2f, null).OnComplete(() => _heard.Add("mine"));
        _host.Advance(0.3f);

        Assert.Equal(["mine"], _heard);
    }

    [Fact]
    public void A_pane_tweened_beyond_its_range_reports_where_it_stopped()
    {
        var pane = _host.BuildUI("""
            { "size": [200, 100], "scroll": "vertical", "children": [{ "type": "graph", "size": [200, 300] }] }
            """).ScrollPane!;
        var positions = new List<float>();

        // The content is 300 high in a view of 100, so the range ends at 300 - 100 = 200. The 500
        // asked for is cut to that in the reports as well as in PosY.
        pane.TweenPosYEx(500, 0.3f, () => _heard.Add("done"), positions.Add);
        _host.Advance(0.4f);

        Assert.Equal((200, 200f), (positions[^1], pane.PosY));
        Assert.Equal(["done"], _heard);
        Assert.All(positions, position => Assert.InRange(position, 0, 200));
    }

    [Fact]
    public void An_object_is_built_from_a_known_item_only_and_then_counts_as_a_user()
    {
        var package = _host.AddUIPackage("Shelf", """{ "Box": { "size": [40, 30], "children": [{ "name": "lid", "type": "graph" }] } }""");
        var missing = new UIComponent();
        var built = new UIComponent();

        // An unknown item, an unknown package and a null target each leave the count of users at
        // zero and add nothing.
        FGUIHelper.CreateObject("Shelf", "Crate", missing);
        FGUIHelper.CreateObject("Nowhere", "Box", missing);
        FGUIHelper.CreateObject("Shelf", "Box", null);
        Assert.Equal((0, 0), (package.RefCount, missing.ChildCount));

        FGUIHelper.CreateObject("Shelf", "Box", built);
        Assert.Equal((1, new Vector2(40, 30)), (package.RefCount, built.Size));
        Assert.NotNull(built.GetChild("lid"));
        Assert.True(FGUIHelper.HasPackage("Shelf"));
        Assert.False(FGUIHelper.HasPackage("Nowhere"));
        built.Dispose();
        Assert.Equal(0, package.RefCount);
    }

    [Fact]
    public void A_highlight_copies_its_node_in_place_and_goes_with_it()
    {
        var node = UIRoot.Instance.AddChild(new UIGraph { Size = new(60, 40), Position = new(100, 200) });
        var highlight = (HighlightNode)UIRoot.Instance.AddChild(new HighlightNode(node));
        _host.Step(2);

        // The copy has a margin of 10 on each side: 100 - 10 = 90 across, 200 - 10 = 190 down, and
        // 60 + 20 by 40 + 20 in size.
        Assert.Equal((new Vector2(90, 190), Vector2.One), (highlight.Position, highlight.Scale));
        Assert.Equal(new Vector2(80, 60), highlight.Texture!.Size);
        Assert.Same(node.DisplayObject.PaintingTexture, highlight.Texture);

        node.RemoveFromParent();
        Assert.True(highlight.IsDisposed);
        Assert.Null(node.DisplayObject.PaintingTexture);
    }

    [Fact]
    public void A_removed_highlight_lets_its_node_paint_no_more()
    {
        var node = UIRoot.Instance.AddChild(new UIGraph { Size = new(60, 40) });
        var highlight = UIRoot.Instance.AddChild(new HighlightNode(node));
        _host.Step(2);

        highlight.RemoveFromParent();
        _host.Step(2);

        // Removal ends the painting but does not dispose the highlight, and from then on the
        // node's own removal no longer disposes it either.
        Assert.Null(node.DisplayObject.PaintingTexture);
        Assert.False(highlight.IsDisposed);
        node.RemoveFromParent();
        Assert.False(highlight.IsDisposed);
    }

    [Fact]
    public void A_native_surface_is_white_flipped_and_goes_with_its_image()
    {
        var root = (UIComponent)UIRoot.Instance.AddChild(new UIComponent());
        var textures = Texture.LiveCount;

        root.AddWXOpen(320, 180);

        var surface = (UIImage)root.GetChildAt(0);
        var texture = (Texture2D)surface.Texture!.NativeTexture!;
        // A scale of -1 mirrors the image about its top edge, so a Y equal to the height brings it
        // back over 0 to 180.
        Assert.Equal((new Vector2(320, 180), 180f, -1f), (surface.Size, surface.Y, surface.ScaleY));
        Assert.Equal((1, 1, Color.White), (texture.Width, texture.Height, texture.GetPixel(0, 0)));
        Assert.Equal(textures + 1, Texture.LiveCount);
        root.Dispose();
        _host.Step();
        Assert.False(texture.IsAlive);
    }

    [Fact]
    public void Completion_handlers_need_a_loaded_skeleton()
    {
        var loader = new UILoader3D();

        // The loader has no skeleton yet, and the handler is refused instead of being kept for
        // later.
        Assert.Throws<InvalidOperationException>(() => loader.SetComplete(_ => { }));
    }
}
