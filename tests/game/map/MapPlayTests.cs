/*
 * Plays the map from the home screen with clicks and drags, then checks the scene, the hint label
 * and the assets in use. Each test starts with OpenMap, which returns only once the ground is
 * reported up; before that the fragments can't be relied on. The static properties look up the
 * view, world and camera afresh at each use, so they stay right after a restart, while objects
 * kept in locals do not.
 */
using Game;
using Platform.UI;

namespace Ozmar.Tests.Map;

// The whole program, from the home screen's "地图" button, played with the pointer.
public sealed class MapPlayTests : IDisposable
{
    private const float FragmentSize = 5.12f;

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The screen opened last is the root's last child, so this means the home screen before the
    /// map opens and the map's view afterwards.
    /// </summary>
    private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);
    private static Transform World => SceneObject.Find("world")!.Transform;
    private static Camera Camera => JsEngine.MainCamera!;

    /// <summary>
    /// FindAll makes a new list, so a result kept in a local is a snapshot that later loading and
    /// unloading leave alone.
    /// </summary>
    private static List<MapFragSpriteLoader> Loaded =>
        World.Find("ground")!.SceneObject.GetComponentsInChildren<MapFragSpriteLoader>().FindAll(f => f.loaded);

    [Fact]
    public void Dragging_streams_the_ground_and_a_tap_opens_an_area_from_under_its_clouds()
    {
        OpenMap();
        var first = Loaded;
        Assert.InRange(first.Count, 4, 30);
        Assert.All(first, fragment => Assert.NotNull(fragment.Renderer.Sprite));
        AssertGroundCoversTheView();

        // A drag to the left brings the land to the right into view.
        _host.Drag(new(Screen.Width * 0.9f, Screen.Height / 2f), new(Screen.Width * 0.1f, Screen.Height / 2f));
        _host.Advance(1);
        Assert.True(Camera.Transform.Position.X > 5, $"the camera is at {Camera.Transform.Position}");
        var ahead = Loaded.Except(first).ToList();
        Assert.NotEmpty(ahead);
        Assert.All(ahead, fragment => Assert.True(fragment.Transform.Position.X > 5));
        // One second is too short for fragments out of view to be given back, so none may be
        // missing yet; five seconds more have to be enough.
        var behind = first.Except(Loaded).ToList();
        Assert.Empty(behind);
        AssertGroundCoversTheView();

        _host.Advance(5);
        behind = first.Except(Loaded).ToList();
        Assert.NotEmpty(behind);
        Assert.All(behind, fragment => Assert.Null(fragment.Renderer.Sprite));

        // The field's area, with its clouds, is at (7.12, 8).
        var field = World.Find("areas/2")!.GetComponent<AreaTileMeshDrawer>()!;
        Assert.Same(field.lockedTex, field.renderer.Properties.GetTexture("_MainTex"));
        var clouds = World.Find("clouds")!;
        Assert.Equal(4, CloudsOf(clouds, 2));
        Camera.Transform.Position = new(7.12f, 6, Camera.Transform.Position.Z);
        _host.Step();
        _host.Click(Camera.WorldToScreenPoint(new(7.12f, 8, 0)).AsVector2());
        // The texture and the hint change with the tap itself, while the clouds get two seconds to
        // go.
        Assert.Same(field.unlockedTex, field.renderer.Properties.GetTexture("_MainTex"));
        Assert.Equal("麦田解锁啦！", View.Require<UILabel>("hint").Title);
        _host.Advance(2);
        Assert.Equal(0, CloudsOf(clouds, 2));

        // The unlocking has to outlast a restart. The field is looked up again because the old one
        // belongs to the world before it.
        _host.Restart();
        OpenMap();
        field = World.Find("areas/2")!.GetComponent<AreaTileMeshDrawer>()!;
        Assert.Same(field.unlockedTex, field.renderer.Properties.GetTexture("_MainTex"));
        Assert.Equal(0, CloudsOf(World.Find("clouds")!, 2));
    }

    [Fact]
    public void Dusk_comes_over_a_second_and_the_map_gives_its_ground_back_when_left()
    {
        OpenMap();
        var ground = _host.Asset<Material>("map/ground");
        Assert.Equal(new Vector4(1, 1, 1, 0), ground.GetVector("_MidtoneGamma"));

        _host.Click(View.Require<UIButton>("time"));
        _host.Advance(1.2f);
        Assert.NotEqual(new Vector4(1, 1, 1, 0), ground.GetVector("_MidtoneGamma"));
        // The paths are copied while the map is still open, since its fragments can't be looked up
        // once it is left.
        var loaded = Loaded.Select(fragment => fragment.path!).ToList();

        _host.Click(View.Require<UIButton>("title_bar.btn_back"));
        _host.StepUntilScreen("board");
        _host.Advance(6);
        Assert.All(loaded, path => Assert.Null(TestHost.UsersOf<Sprite>(path)));
    }

    [Fact]
    public void The_paw_taps_the_next_empty_bed_and_the_hints_follow_the_beds()
    {
        OpenMap();
        _host.Advance(0.5f);
        var paw = World.Find("guide_paw")!.GetComponent<CatHandControl>()!;
        // The order matters: the paw points at the first empty bed in this list, along the upper
        // row and then the lower.
        Vector3[] beds = [new(-1.28f, 4.8f, 0), new(0, 4.8f, 0), new(1.28f, 4.8f, 0), new(-1.28f, 4f, 0), new(0, 4f, 0),
            new(1.28f, 4f, 0)];
        void Tap(Vector3 bed) => _host.Click(Camera.WorldToScreenPoint(bed).AsVector2());
        string Hint() => View.Require<UILabel>("hint").Title;
        void AssertPawOn(Vector3 bed) =>
            Assert.True(paw.root.ActiveInHierarchy && Vector2.Distance(paw.Transform.Position.AsVector2(), bed.AsVector2()) < 0.01f,
                $"the paw is at {paw.Transform.Position}, {(paw.root.ActiveInHierarchy ? "shown" : "hidden")}");
        AssertPawOn(beds[0]);

        Tap(beds[1]);
        Assert.Equal("点一点空花坛，种上鲜花", Hint());
        Tap(beds[1]);
        Assert.Equal("这个花坛已经种好了，再点一点空花坛", Hint());
        _host.Advance(1);
        // Bed 1 is planted but bed 0 is still empty, so the paw stays. Once bed 0 is planted too,
        // it has to skip bed 1 and go to bed 2.
        AssertPawOn(beds[0]);

        Tap(beds[0]);
        _host.Advance(1);
        AssertPawOn(beds[2]);
        foreach (var bed in beds[2..])
            Tap(bed);
        Assert.Equal("花坛都开满啦", Hint());
        _host.Advance(1);
        Assert.False(paw.root.ActiveInHierarchy, "the paw still shows with every bed planted");
        // With every bed planted, a tap on a planted one repeats the final hint instead of the one
        // about a bed already planted.
        Tap(beds[3]);
        Assert.Equal("花坛都开满啦", Hint());
    }

    [Fact]
    public void A_cruise_ship_placed_from_its_map_asset_sails_the_bay_while_the_camera_is_near()
    {
        OpenMap();
        var ship = World.Find("cruise_ship/ship")!;
        var hull = ship.Find("hull")!;
        Assert.Equal(SpecialFuncType.CruiseShip, ship.GetComponent<SimpleStaticSpecialNode>()!.specialFuncType);
        Assert.Equal(4, World.GetComponent<CatPath>()!.pathData.Length);
        _host.Advance(0.2f);
        Assert.False(ship.SceneObject.ActiveSelf);

        Camera.Transform.Position = new(ship.Position.X, ship.Position.Y, Camera.Transform.Position.Z);
        _host.Advance(0.2f);
        Assert.True(ship.SceneObject.ActiveSelf);
        var x = ship.LocalPosition.X;
        var tilts = new HashSet<float>();
        // Takes the hull's tilt eight times, half a second apart. The set drops repeats, so a hull
        // that stays still would leave a single value.
        for (var i = 0; i < 8; i++, _host.Advance(0.5f))
            tilts.Add(hull.LocalEulerAngles.Z);
        Assert.NotEqual(x, ship.LocalPosition.X);
        Assert.True(tilts.Count > 2, "the ship does not rock");
        Assert.True(hull.GetComponent<ClipAnimation>()!.IsPlaying);

        // The ship has been moving, so the point to click is worked out from where it is now.
        _host.Click(Camera.WorldToScreenPoint(ship.Position).AsVector2());
        Assert.Equal("观光游轮正在海湾里慢慢巡游", View.Require<UILabel>("hint").Title);
    }

    private void OpenMap()
    {
        _host.Play();
        _host.Click(View.Require<UIButton>("map"));
        _host.StepUntilScreen("map");
        _host.StepUntil(() => _host.Messages.Contains("The map's ground is up"));
    }

    /// <summary>Every fragment that reaches into the view has its picture, so no edge of the view shows through.</summary>
    private static void AssertGroundCoversTheView()
    {
        // OrthographicSize is half the view's height, so width is half its width too. A fragment
        // reaches into the view when its centre is nearer than both halves together: with a half
        // width of 2.5, nearer than 2.5 + 2.56 = 5.06.
        var (center, height) = (Camera.Transform.Position, Camera.OrthographicSize);
        var width = height * Camera.Aspect;
        foreach (var fragment in World.Find("ground")!.SceneObject.GetComponentsInChildren<MapFragSpriteLoader>())
        {
            var (at, half) = (fragment.Transform.Position, FragmentSize / 2);
            if (MathF.Abs(at.X - center.X) < width + half && MathF.Abs(at.Y - center.Y) < height + half)
                Assert.True(fragment.Renderer.Sprite is not null, $"{fragment.Name} is seen but not loaded");
        }
    }

    /// <summary>
    /// The underscore keeps area 2 from also counting names that begin with 21_, and IsAlive leaves
    /// out clouds already destroyed.
    /// </summary>
    private static int CloudsOf(Transform clouds, int area) =>
        clouds.Children.ToArray().Count(cloud => cloud.Name.StartsWith($"{area}_") && cloud.IsAlive);
}
