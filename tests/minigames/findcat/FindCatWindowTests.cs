using Game;
using Platform.UI;

namespace Ozmar.Tests.FindCat;

/// <summary>
/// Find the cat in the real program's window, as a new player meets it, with real clicks in pixels from the bottom
/// left. Where to click is worked out by the same program in this process, from the level and its camera.
/// </summary>
public class FindCatWindowTests
{
    [Theory]
    [InlineData(540, 1080)]
    [InlineData(360, 640)]
    public void Each_cat_of_the_opening_view_is_found_by_a_tap_and_a_tap_in_the_top_bar_does_nothing(
        int width, int height)
    {
        var opening = Opening.At(width, height);
        using var data = new TemporaryFolder();
        using var display = new VirtualDisplay();
        using var program = new RealProgram(display, "--data", data.Path, "--size", $"{width}x{height}");
        program.WaitForOutput("Entered board/screen");

        program.WaitUntil(() =>
        {
            program.Click(opening.FindCatButton);
            return program.Output.Any(line => line == "Entered findcat/screen");
        });
        // Clicks that the home screen was too busy to take may reach the picture as misses, all before this find.
        program.Click(opening.Cats[0]);
        program.WaitForOutput($"Find the cat: found, 1 of {opening.Cats.Length}");
        var firstFind = program.Output.Count;

        program.Click(opening.TopBar);
        var mark = new Rect(opening.FirstMark.X - 3, opening.FirstMark.Y - 3, 6, 6);
        for (var found = 2; found <= opening.Cats.Length; found++)
        {
            // Before the last find, the effects of the first have long gone, and its mark stays.
            if (found == opening.Cats.Length)
                program.WaitForPicture(picture => picture.Share(IsFoundMark, mark) > 0.25f);
            program.Click(opening.Cats[found - 1]);
            program.WaitForOutput($"Find the cat: found, {found} of {opening.Cats.Length}");
        }
        Assert.DoesNotContain(program.Output.Skip(firstFind), line => line.StartsWith("Find the cat: missed"));

        program.WaitUntil(() =>
        {
            program.Click(opening.HomeButton);
            return program.Output.Count(line => line == "Entered board/screen") == 2;
        });
        Assert.Empty(program.Errors);
    }

    /// <summary>The green of the found mark, which the cobbles and the water under the first cat do not have.</summary>
    private static bool IsFoundMark(Color pixel) => pixel.G > pixel.R + 0.1f && pixel.G > pixel.B + 0.15f;

    /// <summary>Screen points of the opening of find the cat, from the bottom left.</summary>
    private sealed record Opening(
        Vector2 FindCatButton, Vector2 TopBar, Vector2[] Cats, Vector2 FirstMark, Vector2 HomeButton)
    {
        public static Opening At(int width, int height)
        {
            using var host = new TestHost(width, height);
            host.Play();
            var findCat = Middle(View.Require<UIButton>("findcat"));
            host.Click(findCat);
            host.StepUntilScreen("findcat");

            var level = SceneObject.Find("market")!.GetComponent<FindCatLevelScene>()!;
            var camera = JsEngine.MainCamera;
            // The cat at the fountain first, whose mark shows against stone and water.
            var order = level.Cats.OrderBy(cat => cat.Renderer.SceneObject.Name != "cat_fountain").ToArray();
            var cats = order.Select(cat => OnScreen(cat.Renderer.Transform.Position)).ToArray();
            // The mark's picture sits a tenth of a unit in from the lower right corner of the cat's area.
            var mark = OnScreen(new(order[0].Bounds.XMax - 0.1f, order[0].Bounds.Y + 0.1f, 0));
            // Low in the bar, over the picture: a hit test there would find a cat or leave a miss mark.
            var bar = new Vector2(width / 2f, height - 170 * UIRoot.Instance.ContentScale);
            return new(findCat, bar, cats, mark, Middle(View.Require<UIButton>("win/home")));

            Vector2 OnScreen(Vector3 world) => camera.WorldToScreenPoint(world).AsVector2();
        }

        private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);

        private static Vector2 Middle(UIObject target)
        {
            var middle = target.LocalToGlobal(target.Size / 2);
            return middle with { Y = Screen.Height - middle.Y };
        }
    }

    private sealed class TemporaryFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("ozmar-findcat-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
