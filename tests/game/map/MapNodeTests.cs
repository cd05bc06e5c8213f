/*
 * Checks small map components: MapFragNode switching its listed objects by their distance from the
 * camera, LoopAnim keeping a clip going, and scripts reading and writing map data. Each test
 * builds its own objects in a TestHost and moves the clock or the camera by hand.
 */
using Game;

namespace Ozmar.Tests.Map;

// The map's small nodes, beside a camera whose view is 5.4 units wide and 10.8 high about the origin.
public sealed class MapNodeTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly Camera _camera;

    public MapNodeTests() => _camera = _host.AddCamera();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Listed_objects_are_on_within_one_and_a_half_views_checked_every_tenth_of_a_second()
    {
        var node = _host.Add<MapFragNode>();
        // One and a half views reach 4.05 units to each side and 8.1 up and down.
        var frags = new[] { new Vector2(4, 8), new Vector2(4.1f, 0), new Vector2(0, -8.2f) }.Select(at =>
        {
            var frag = new SceneObject("frag").Transform;
            frag.Position = new(at, 0);
            frag.SceneObject.SetActive(false);
            return frag;
        }).ToList();
        node.frags = frags;

        // Three steps are shorter than the tenth of a second between checks, so the objects keep
        // the state they were given.
        _host.Step(3);
        Assert.All(frags, frag => Assert.False(frag.SceneObject.ActiveSelf));
        _host.Advance(0.1f);
        Assert.Equal([true, false, false], frags.Select(frag => frag.SceneObject.ActiveSelf));

        // The reach now runs from -13.1 to 3.1 in y: the object at 8 drops out and the one at -8.2
        // comes in.
        _camera.Transform.Position = new(0, -5, -10);
        _host.Advance(0.15f);
        Assert.Equal([false, false, true], frags.Select(frag => frag.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_loop_node_plays_its_default_clip_for_ever()
    {
        var animation = _host.Add<ClipAnimation>();
        animation.Clip = AnimationClip.Read(_host.Parse("""
            { "tracks": [{ "property": "position.x", "keys": [[0, 0], [1, 1, "Linear"]] }] }
            """));
        animation.SceneObject.AddComponent<LoopAnim>();
        _host.Add<LoopAnim>();

        _host.Advance(2.5f);

        Assert.True(animation.IsPlaying);
        // The clip lasts one second and rises evenly from 0 to 1, so 2.5 seconds end halfway
        // through its third round.
        Assert.Equal(0.5f, animation.Transform.LocalPosition.X, 0.05f);
    }

    [Fact]
    public void Scripts_read_a_map_piece_and_the_special_mark_of_a_node()
    {
        var piece = new MapAsset { Position = new(1, 2, 3) };
        var node = _host.Add<SimpleStaticSpecialNode>();
        node.specialFuncType = SpecialFuncType.CruiseShip;

        var seen = _host.Script(
            "args[1].specialFuncType = Host.Game.SpecialFuncType.Gull; const p = args[0].Position; "
            + "return `${p.Y} ${args[0].Prefab === null} ${Host.Game.SpecialFuncType.CruiseShip}`", piece, node);

        // 2 is the Y of (1, 2, 3), true means that an unset Prefab reaches the script as null and
        // not undefined, and 5 is CruiseShip's number.
        Assert.Equal("2 true 5", seen);
        Assert.Equal(SpecialFuncType.Gull, node.specialFuncType);
    }
}
