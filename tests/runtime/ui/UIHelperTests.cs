/*
 * Checks how UIHelper fits a 750 by 1500 design to screens of other shapes.
 */
namespace Ozmar.Tests.Framework;

public sealed class UIHelperTests
{
    [Theory]
    [InlineData(1080, 2400, 750, 1666.67f, 1.0263f, 1.0417f)]
    [InlineData(1536, 2048, 1125, 1500, 1.5f, 1.25f)]
    [InlineData(1080, 1920, 843.75f, 1500, 1.125f, 0.9375f)]
    [InlineData(2400, 1080, 1666.67f, 750, 2.2222f, 1.8519f)]
    [InlineData(1600, 1200, 1500, 1125, 2, 1.6667f)]
    [InlineData(540, 1080, 750, 1500, 1, 0.9375f)]
    [InlineData(505, 1000, 750, 1485.15f, 1, 0.9282f)]
    public void The_design_is_stretched_to_the_screen(
        int width, int height, float fullWidth, float fullHeight, float background, float splash)
    {
        using var host = new TestHost(width, height);
        var picture = new SceneObject().Transform;

        // The full size has the screen's aspect: 1080 by 2400 keeps the width 750 and gives 750 *
        // 2400 / 1080 = 1666.67. The scales are then the larger ratio of full size to picture,
        // here 1666.67 / 1624 = 1.0263.
        var full = UIHelper.GetAdaptFullSize(750, 1500, true);
        picture.FullScreen(750, 1500, 750, 1624);

        Assert.Equal(fullWidth, full.X, 0.01f);
        Assert.Equal(fullHeight, full.Y, 0.01f);
        Assert.Equal(background, picture.LocalScale.X, 1e-4f);
        Assert.Equal(splash, UIHelper.GetFullScreenScale(750, 1500, 900, 1600), 1e-4f);
    }
}
