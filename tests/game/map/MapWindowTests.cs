namespace Ozmar.Tests.Map;

/// <summary>The map in the real program's window, clicked as a player would.</summary>
public sealed class MapWindowTests
{
    private const float UnitsPerPixel = 2 * 7.5f * 1.5f / 1080;

    // The home screen's "地图" button, and the land of the field's area below the field, seen from the map's start.
    private static readonly Vector2 MapButton = new(70, 66), FieldLand = ScreenPoint(new(4.3f, 7.6f));

    [Fact]
    public void A_click_opens_the_field_from_under_its_fog_and_clouds()
    {
        using var host = new TestHost();
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, "--data", host.DataPath, "--size", "540x1080");
        program.WaitForOutput("Entered board/screen");
        program.WaitForPicture(picture => picture.Share(IsGround, new(20, 300, 500, 600)) < 0.5f);

        program.Click(MapButton);
        program.WaitForOutput("The map's ground is up");
        var area = new Rect(FieldLand.X - 20, FieldLand.Y - 20, 40, 40);
        program.WaitForPicture(picture => picture.Share(IsGround, new(150, 400, 240, 280)) > 0.6f);
        var locked = program.Screenshot();
        locked.Check(locked.Share(IsGround, area) < 0.3f);

        program.Click(FieldLand);
        program.WaitForOutput("Unlocked area 2");
        program.WaitForPicture(picture => picture.Share(IsGround, area) > 0.6f);
        Assert.Empty(program.Errors);
    }

    /// <summary>Fog and clouds are pale and grey; the open land has colour.</summary>
    private static bool IsGround(Color pixel) =>
        MathF.Max(pixel.R, MathF.Max(pixel.G, pixel.B)) - MathF.Min(pixel.R, MathF.Min(pixel.G, pixel.B)) > 0.3f;

    private static Vector2 ScreenPoint(Vector2 world) => new Vector2(270, 540) + world / UnitsPerPixel;
}
