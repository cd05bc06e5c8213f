/*
 * Plays the sample level through at two window sizes and checks where its cats appear on the
 * screen. Each case starts its own host at the given size, opens the level, checks the opening
 * view and then takes hint after hint, clicking each hinted cat. World areas are turned into
 * screen pixels by the main camera, so each check holds only for the camera's place at that
 * moment.
 */
using Game;
using Platform.UI;

namespace Ozmar.Tests.FindCat;

// The sample level at a tall window and at a short one, where the top band takes a larger share of the screen.
public sealed class FindCatScreenSizeTests
{
    private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);
    private static FindCatLevelScene Level => SceneObject.Find("market")!.GetComponent<FindCatLevelScene>()!;

    [Theory]
    [InlineData(540, 1080)]
    [InlineData(360, 640)]
    public void Every_cat_opens_below_the_top_band_and_each_hint_brings_its_cat_clear_of_the_band_and_the_edges(
        int width, int height)
    {
        using var host = new TestHost(width, height);
        host.Play();
        host.Click(View.Require<UIButton>("findcat"));
        host.StepUntilScreen("findcat");
        // Taps in the top 200 UI pixels never reach the level.
        var band = height - 200 * UIRoot.Instance.ContentScale;

        foreach (var cat in Level.Cats)
        {
            var area = OnScreen(cat.Bounds);
            var middle = OnScreen(cat.Renderer.Transform.Position);
            // At the opening a cat may be cut off at the sides as long as its middle is visible.
            // After a hint the whole area has to be inside.
            Assert.True(area.YMax < band && middle.X is > 0 && middle.X < width, $"{Name(cat)} opens at {area}");
        }

        for (var found = 1; found <= Level.TotalCatCount; found++)
        {
            host.Click(View.Require<UIButton>("hint"));
            // The camera needs this time to reach the cat; measured earlier, the area would still
            // be on its way.
            host.Advance(0.6f);
            var cat = Array.Find(Level.Cats, cat => cat.State == FindCatLevelScene.StateTip)!;
            var area = OnScreen(cat.Bounds);
            Assert.True(area.YMax < band && area.X >= 0 && area.XMax <= width, $"{Name(cat)} is hinted at {area}");

            host.Click(OnScreen(cat.Renderer.Transform.Position));
            Assert.Equal((FindCatLevelScene.StateFound, found), (cat.State, Level.FoundCatCount));
        }
    }

    private static string Name(Cat cat) => cat.Renderer.SceneObject.Name;

    private static Vector2 OnScreen(Vector3 world) => JsEngine.MainCamera.WorldToScreenPoint(world).AsVector2();

    private static Rect OnScreen(Rect world) =>
        Rect.FromCorners(OnScreen(new Vector3(world.Min, 0)), OnScreen(new Vector3(world.Max, 0)));
}
