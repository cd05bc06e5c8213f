/*
 * Checks the conversions between UI coordinates, whose y grows downwards, and world coordinates,
 * whose y grows upwards. The constructor sets up the UI layer, a 750 x 1500 design and the main
 * camera, which the tests share through static state, and Dispose releases the host. One group of
 * tests compares fixed numbers worked out from the screen size; another moves and zooms the camera
 * and converts there and back, so an error in one direction cannot hide behind the other.
 */
using System.Runtime.CompilerServices;
using Platform.UI;

namespace Ozmar.Tests.Framework;

public sealed class ConversionTests : IDisposable
{
    private readonly TestHost _host = new(540, 960);
    private readonly Camera _camera;

    public ConversionTests()
    {
        UIGame.Init();
        // The 540 x 960 screen gives a scale of min(0.72, 0.64) = 0.64 and so a root of 843.75 x
        // 1500, on which the expected numbers in this class rest.
        UIRoot.Instance.SetContentScale(750, 1500);
        JsEngine.MainCamera = _camera = _host.AddCamera();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void An_object_at_the_roots_origin_has_these_places()
    {
        // One world unit is 100 UI units. The box's centre (100, 50) becomes (1, -0.5), its pivot
        // point (200, 25) becomes (2, -0.25), and times the scale of 0.64 the centre is (64, 32)
        // on screen.
        var box = UIRoot.Instance.AddChild(new UIGraph { Size = new(200, 100), Pivot = new(1, 0.25f) });

        AssertNear(new(1, -0.5f), box.ToUIGame());
        AssertNear(new(2, -0.25f), box.ToUIGame(usePivot: true));
        AssertNear(new(0.1f, -0.2f), box.ToUIGame(10, 20, containSize: false));
        AssertNear(new(1.1f, -0.7f), box.ToUIGame(10, 20, containSize: true));
        AssertNear(new(100, 50), box.CenterToGRoot());
        AssertNear(new(64, 32), box.CenterLocalToGlobal());
    }

    [Fact]
    public void The_layers_centre_follows_the_screen_and_its_objects_stand_in_front()
    {
        // Half the root's size over 100: 843.75 / 200 = 4.21875. At 768 x 1024 the scale is 0.6827
        // and the root 1125 wide, hence 5.625.
        AssertNear(new(4.21875f, -7.5f), UIGame.Center.AsVector2());
        Screen.Resize(768, 1024);
        AssertNear(new(5.625f, -7.5f), UIGame.Center.AsVector2());

        var template = ObjectTemplate.Read(_host.Parse("""{ "position": [1, 2] }"""));
        // The second argument puts the object at z = -2, in front of the layer; x and y come from
        // the template.
        var made = UIGame.InstantiateUIGame(template, 2).Transform;

        Assert.Equal((UIGame.Root, new Vector3(1, 2, -2)), (made.Parent, made.LocalPosition));
    }

    [Theory]
    [InlineData(0, 0, 7.5f)]
    [InlineData(12, -7, 3)]
    [InlineData(-40, 25, 20)]
    public void Conversions_go_there_and_back_under_a_moved_and_zoomed_camera(float x, float y, float size)
    {
        (_camera.Transform.Position, _camera.OrthographicSize) = (new(x, y, -10), size);
        var panel = new UIComponent { Position = new(120, 300), Scale = new(2) };
        UIRoot.Instance.AddChild(panel);
        var box = panel.AddChild(new UIGraph { Position = new(30, 40), Size = new(100, 60) });
        // The box starts at 120 + 2 * 30 = 180 and 300 + 2 * 40 = 380. Half its doubled size,
        // (100, 60), leads to this centre.
        var center = new Vector2(280, 440);
        // The orthographic size is half the visible height, which matches half of the root's 1500
        // units.
        var unitsPerPixel = size / 750;
        var marker = new SceneObject().Transform;

        marker.Position = new(box.ToGameGlobal(), 0);

        // Offset from the root's middle, 843.75 / 2 = 421.875 across and 750 down, with y turned
        // round.
        var fromScreenCenter = new Vector2(280 - 421.875f, 750 - 440);
        AssertNear(new Vector2(x, y) + fromScreenCenter * unitsPerPixel, marker.Position.AsVector2());
        AssertNear(center, marker.ToUIRoot());
        AssertNear(center, box.ToUIRoot());
        AssertNear(new(180, 380), box.ToGRoot());
        AssertNear(new(50, 30), marker.ToUILocal(box));
        // The extra offset is in the box's own units and counts from its centre: (50, 30) + (5,
        // 7).
        AssertNear(new(55, 37), box.ToUILocal(new(box.ToGameGlobal(5, 7), 0)));
        AssertNear(Vector2.Zero, box.ToGameLocal(marker));
        AssertNear(box.ToUIGame(), marker.ToUIGame());
        AssertNear(box.ToUIGame() + UIGame.Center.AsVector2(), marker.ToUIGameCenter());
        AssertNear(new(50, 30), box.UIGameToUILocal(marker.ToUIGame()));

        var covered = box.ToGameGlobalRect();
        // The marker stands at the box's centre, so a rectangle of the covered size around it must
        // give back the box in the panel's coordinates, with the panel's scale of 2 removed.
        var back = marker.ToUIRectLocal(Vector2.Zero, covered.Width, covered.Height, panel);
        AssertNear(new Vector2(200, 120) * unitsPerPixel, covered.Size);
        AssertNear(box.Position, back.Min);
        AssertNear(box.Size, back.Size);
    }

    [Fact]
    public void A_click_lands_where_the_world_point_under_it_does()
    {
        var box = UIRoot.Instance.AddChild(new UIGraph { Size = new(750, 1500) });
        Vector2 clicked = default;
        box.OnClick.Add(click => clicked = click.ToUIGame());
        _host.Step();

        _host.Click(new Vector2(100, 700));

        AssertNear(_camera.ScreenToWorldPoint(new(100, 700, 10)).ToUIGame(), clicked);
    }

    /// <summary>
    /// The compiler passes in the text of the actual expression, so a failure names the conversion
    /// that went wrong.
    /// </summary>
    private static void AssertNear(
        Vector2 expected, Vector2 actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Assert.True(Vector2.Distance(expected, actual) < 0.005f, $"{what} is {actual}, not {expected}");
}
