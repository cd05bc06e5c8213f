/*
 * Renders single objects or the map's world template and compares pixels with colours worked out
 * beforehand. Each test sets up a camera and a material, changes a value through a component or a
 * script, and takes a new screenshot to see the change. Samples are taken at the middle of the
 * screen or at a fixed distance from it, so the camera's position decides what they hit.
 */
using Game;

namespace Ozmar.Tests.Map;

// The map's own shaders, in real frames: the ground's colour balance, the areas' fog and the beds' masks.
public sealed class MapPictureTests : IDisposable
{
    private static readonly Color Grass = new(0.4f, 0.7f, 0.3f), Grey = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private readonly TestHost _host = TestHost.ForBoard(graphics: true);

    public void Dispose() => _host.Dispose();

    private Vector2 Middle => new(Screen.Width / 2f, Screen.Height / 2f);

    [Fact]
    public void The_ground_takes_the_colour_balance()
    {
        _host.AddCamera();
        var ground = _host.Add<SpriteRenderer>();
        (ground.Sprite, ground.SharedMaterial) = (_host.SolidSprite(Grey, 600, 1200), _host.Asset<Material>("map/ground"));
        var balancer = ground.SceneObject.AddComponent<ColorBalancer>();
        balancer.material = ground.SharedMaterial;
        _host.Screenshot().AssertPixel(Middle.X, Middle.Y, Grey);

        // The balance works between channels: green is given 0 and still falls from 0.5 to 0.433,
        // while red, given 30, stays where it was.
        balancer.BalanceColor(new(30, 0, -30), Vector3.Zero, Vector3.Zero);
        _host.Screenshot().AssertPixel(Middle.X, Middle.Y, new(0.5f, 0.4333f, 0.346f));

        balancer.BalanceColor(Vector3.Zero, new(30, 0, -30), new(60, 0, 0));
        // The first vector is zero again, so nothing of the call before is left in these numbers.
        // Each channel is divided by its own scale, then raised to its own power: red gives (0.5 /
        // 0.76462) ^ 0.816, about 0.707, green comes to about 0.498 and blue, which has no
        // divisor, to about 0.428.
        var (red, other) = (MathF.Pow(0.5f / 0.76462f, MathF.Exp(-0.203664f)), MathF.Pow(0.5f, MathF.Exp(0.203664f)));
        _host.Screenshot().AssertPixel(Middle.X, Middle.Y, new(red, MathF.Pow(0.5f / 0.88231f, MathF.Exp(0.203664f)), other));
    }

    [Fact]
    public void Dusk_darkens_the_lawn_and_cools_it()
    {
        var lawn = new Color32(0x9f, 0xd0, 0x64, 255);
        _host.AddCamera();
        var ground = _host.Add<SpriteRenderer>();
        (ground.Sprite, ground.SharedMaterial) = (_host.SolidSprite(lawn, 600, 1200), _host.Asset<Material>("map/ground"));
        var balancer = ground.SceneObject.AddComponent<ColorBalancer>();
        balancer.material = ground.SharedMaterial;
        // The dusk module imports the script by this name, so it has to be registered before that
        // module runs, as do the probe's arguments, which the module reads while it runs.
        _host.Modules.Add("map/daylight", File.ReadAllText(Path.Join(TestHost.GameContentPath, "scripts/map/daylight.js")));
        _host.Modules.Add("dusk", """
            import { Daylight } from "map/daylight";
            new Daylight(Host.Ozmar.Tests.ScriptProbe.Arguments[0], true);
            """);
        ScriptProbe.Arguments = [balancer];
        _host.Scripts.ExecuteModule("dusk");

        var picture = _host.Screenshot();
        var (day, dusk) = ((Color)lawn, picture[Middle.X, Middle.Y]);
        // The lawn's brightness is about 0.744, so dusk has to come out below 0.694. Its blue less
        // its red is about -0.231, which has to rise above -0.181.
        picture.Check(Brightness(dusk) < Brightness(day) - 0.05f, $"{(Color32)dusk} is darker than {lawn}");
        picture.Check(dusk.B - dusk.R > day.B - day.R + 0.05f, $"{(Color32)dusk} is cooler than {lawn}");
        static float Brightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
    }

    [Fact]
    public void A_locked_area_lies_under_fog_and_an_unlocked_one_shows_the_ground()
    {
        // Between the garden, to the bottom left, and the field, to the top right.
        var world = MapOver(Grass, new(3.56f, 3.8f));
        var areas = world.Transform.Find("areas")!.GetComponent<AreaMeshManager>()!;
        var (garden, field) = (Middle - new Vector2(150), Middle + new Vector2(150));
        areas.SetAreaUnlock(1, true);
        areas.SetAreaUnlock(2, false);

        var picture = _host.Screenshot();
        var fog = picture[field.X, field.Y];
        picture.AssertPixel(garden.X, garden.Y, Grass);
        // Fog is nearly grey and pale: its channels lie within 0.2 of each other and average over
        // 0.6. Grass fails both tests, with a spread of 0.4 and an average of 0.47.
        picture.Check(MathF.Max(fog.R, MathF.Max(fog.G, fog.B)) - MathF.Min(fog.R, MathF.Min(fog.G, fog.B)) < 0.2f
            && fog.R + fog.G + fog.B > 1.8f, $"{(Color32)fog} is fog");

        areas.SetAreaUnlock(2, true);
        _host.Screenshot().AssertPixel(field.X, field.Y, Grass);
    }

    [Fact]
    public void Each_bed_blooms_as_far_as_its_mask_says()
    {
        _host.AddCamera();
        var texture = new Texture2D(2, 1) { FilterMode = FilterMode.Point };
        (texture.Pixels[0], texture.Pixels[1]) = (Red, Blue);
        texture.Apply();
        _host.OnDispose(() => EngineObject.DestroyImmediate(texture));
        var renderer = _host.Add<SpriteRenderer>();
        // Two texels at half a pixel per unit make a sprite 4 units wide, the same as the two beds
        // of 2 units side by side. The first mask belongs to the left bed; 0 shows the texture's
        // red half, 1 its blue half, and 0.5 an even mix.
        renderer.Sprite = new Sprite(texture, new(0, 0, 2, 1), new(0.5f), pixelsPerUnit: 0.5f);
        (renderer.SharedMaterial, renderer.Size) = (_host.Asset<Material>("map/beds"), new(4, 2));
        var beds = renderer.SceneObject.AddComponent<SlotTileDrawer>();
        (beds.sizeData, beds.constData, beds.masks) = (new(2, 1, 2, 2), new(-1, 0, 0, 0), [1, 0]);

        var picture = _host.Screenshot();
        picture.AssertPixel(Middle.X - 100, Middle.Y, Blue);
        picture.AssertPixel(Middle.X + 100, Middle.Y, Red);

        _host.Script("args[0].masks = [0, 0.5]", beds);
        picture = _host.Screenshot();
        picture.AssertPixel(Middle.X - 100, Middle.Y, Red);
        picture.AssertPixel(Middle.X + 100, Middle.Y, new(0.5f, 0, 0.5f));
    }

    /// <summary>The game's map without its clouds, on a plain ground, seen from a point of it.</summary>
    private SceneObject MapOver(Color ground, Vector2 at)
    {
        // The ground is nothing but the camera's background colour, so a spot without fog shows
        // exactly that colour.
        _host.AddCamera(ground).Transform.Position = new(at, -10);
        var world = _host.Asset<ObjectTemplate>("map/world").Instantiate();
        world.Transform.Find("clouds")!.SceneObject.SetActive(false);
        world.Transform.Find("beds")!.GetComponent<SlotTileDrawer>()!.masks = [];
        return world;
    }
}
