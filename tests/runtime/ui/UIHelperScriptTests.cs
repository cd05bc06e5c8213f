/*
 * Runs one script inside the host and joins what it sees into a single line, so that values, types
 * and missing names are compared in one assertion.
 */
namespace Ozmar.Tests.Framework;

public sealed class UIHelperScriptTests
{
    [Fact]
    public void Scripts_call_the_helpers_as_members_and_see_nothing_of_the_image_cache_but_Load()
    {
        using var host = new TestHost();

        var answer = host.Script("""
            const { UIImage, UILoader, UIRoot } = Host.Platform.UI;
            const { HighlightNode } = Host.Ozmar;
            const image = UIRoot.Instance.AddChild(new UIImage());
            image.SetColor(255, 0, 0, 51);
            image.TweenMoveEx(10, 20, 0.5);
            const highlight = new HighlightNode(image);
            const loader = new UILoader();
            loader.Load("ui://Nowhere/none");
            return [image.Color.A.toFixed(1), highlight instanceof UIImage, loader.Url, typeof Host.Ozmar.LoadImageManager,
              typeof Host.Ozmar.LoadImage, typeof Host.Game?.LoadImage, typeof Host.Ozmar.FGUIHelper.Capture].join(" ");
            """);

        // The alpha 51 is 51 / 255 = 0.2. The three undefined entries are the image cache's types,
        // looked up under both namespaces.
        Assert.Equal("0.2 true ui://Nowhere/none undefined undefined undefined function", answer);
        host.TakeErrors();
    }
}
