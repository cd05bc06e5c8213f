namespace Ozmar.Tests.Map;

// The map's standing things in real frames, placed by the map's own script: the lower a thing's ground line, the
// nearer it is drawn.
public sealed class MapDepthTests : IDisposable
{
    private static readonly Color Petal = new Color32(0xf7, 0x7f, 0x63, 255);

    /// <summary>A petal of a clump's left flower, from the clump's feet.</summary>
    private static readonly Vector2 PetalOffset = new(-0.10f, 0.44f);

    private readonly TestHost _host = TestHost.ForBoard(graphics: true);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_flower_clump_in_front_of_a_house_s_ground_line_covers_it_and_one_behind_it_is_covered()
    {
        _host.AddCamera(Color.Black);
        var parent = new SceneObject("map").Transform;
        _host.OnDispose(() => EngineObject.DestroyImmediate(parent.SceneObject));
        _host.Modules.Add("map/scenery", File.ReadAllText(Path.Join(TestHost.GameContentPath, "scripts/map/scenery.js")));
        // Made in the order opposite to the one they are drawn in, so that only their depths can put them right.
        _host.Modules.Add("arrange", """
            import { standSprite } from "map/scenery";
            const { ScriptProbe } = Host.Ozmar.Tests;
            const [parent, house, bloom, ground] = ScriptProbe.Arguments;
            standSprite(parent, "front", bloom, ground, -0.5, -0.3);
            standSprite(parent, "house", house, ground, 0, 0, 2);
            standSprite(parent, "behind", bloom, ground, 0.5, 0.3);
            """);
        ScriptProbe.Arguments = [parent, _host.Asset<Sprite>("map/scenery/house_red"), _host.Asset<Sprite>("map/art/bloom"),
            _host.Asset<Material>("map/ground")];
        _host.Scripts.ExecuteModule("arrange");
        var (front, behind) = (PixelOf(new(-0.5f, -0.3f)), PixelOf(new(0.5f, 0.3f)));

        var picture = _host.Screenshot();
        parent.Find("house")!.SceneObject.SetActive(false);
        var clumpsAlone = _host.Screenshot();
        parent.Find("house")!.SceneObject.SetActive(true);
        parent.Find("front")!.SceneObject.SetActive(false);
        parent.Find("behind")!.SceneObject.SetActive(false);
        var houseAlone = _host.Screenshot();

        picture.AssertPixel(front.X, front.Y, Petal, 0.06f);
        clumpsAlone.AssertPixel(behind.X, behind.Y, Petal, 0.06f);
        picture.Check(!Picture.IsNear(houseAlone[behind.X, behind.Y], Petal, 0.2f));
        picture.AssertPixel(behind.X, behind.Y, houseAlone[behind.X, behind.Y], 0.02f);
    }

    /// <summary>The petal of the clump standing at a point, in pixels from the bottom left.</summary>
    private static Vector2 PixelOf(Vector2 feet) =>
        new Vector2(Screen.Width / 2f, Screen.Height / 2f) + (feet + PetalOffset) * Sprite.DefaultPixelsPerUnit;
}
