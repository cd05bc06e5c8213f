using Platform.UI;

namespace Ozmar.Tests.Map;

// The pond's ripple in the whole program's frames, as the gardener sets it off.
public sealed class MapRippleTests : IDisposable
{
    private const float UnitsPerPixel = 2 * 7.5f * 1.5f / 1080;

    /// <summary>How far, in pixels, a house's outline may move while the water ripples.</summary>
    private const int MostShift = 3;

    // The garden's house and the fish tank's water, seen from the map's start.
    private static readonly Rect House = Around(new(-2.88f, 1.55f), 110, 90), Water = Around(new(2.6f, -4.5f), 120, 60);

    private readonly TestHost _host = new(graphics: true);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Mid_ripple_the_tank_s_water_moves_and_the_house_s_outline_stays_within_a_few_pixels()
    {
        _host.Play();
        _host.Click(((UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1)).Require<UIButton>("map"));
        _host.StepUntilScreen("map");
        _host.StepUntil(() => _host.Messages.Contains("A wave spreads from the pond"));
        _host.Advance(0.8f);

        var rippled = _host.Screenshot();
        JsEngine.MainCamera!.GetComponent<RippleEffect>()!.Enabled = false;
        var still = _host.Screenshot();

        var moved = 0;
        for (var x = (int)Water.X; x < Water.XMax; x++)
            for (var y = (int)Water.Y; y < Water.YMax; y++)
                moved += Picture.IsNear(rippled[x, y], still[x, y], 0.05f) ? 0 : 1;
        rippled.Check(moved > 50, $"{moved} pixels of the water moved");

        for (var x = (int)House.X; x < House.XMax; x++)
            for (var y = (int)House.Y; y < House.YMax; y++)
                rippled.Check(FoundNear(still, rippled[x, y], x, y), $"({x}, {y}) moved more than {MostShift} pixels");
    }

    private static bool FoundNear(Picture picture, Color color, int x, int y)
    {
        for (var dx = -MostShift; dx <= MostShift; dx++)
            for (var dy = -MostShift; dy <= MostShift; dy++)
                if (Picture.IsNear(picture[x + dx, y + dy], color, 0.04f))
                    return true;
        return false;
    }

    /// <summary>An area of the given size around a point of the map, in pixels from the bottom left.</summary>
    private static Rect Around(Vector2 world, float width, float height)
    {
        var middle = new Vector2(270, 540) + world / UnitsPerPixel;
        return new(middle.X - width / 2, middle.Y - height / 2, width, height);
    }
}
