/*
 * Renders two overlapping sprites of one skeleton at half opacity and reads single pixels from the
 * screenshot.
 */
using Platform.Skeletal;

namespace Ozmar.Tests.Skeletons;

public sealed class SkeletonPictureTests
{
    /// <summary>
    /// Half-opaque white over black gives 0.5, and a second layer over that gives 0.5 + 0.5 * 0.5 =
    /// 0.75. Through SkeletonRenderTexture the parts are first drawn together and then faded once,
    /// so the overlap stays at 0.5.
    /// </summary>
    [Theory]
    [InlineData(false, 0.75f)]
    [InlineData(true, 0.5f)]
    public void Overlapping_parts_shine_through_each_other_unless_they_fade_as_one_picture(bool asOne, float overlap)
    {
        using var host = new TestHost(400, 400, graphics: true);
        host.AddCamera();
        var animation = host.AddSkeleton("""
            {
              "bones": { "root": {} },
              "slots": { "root": { "sprite": "large" }, "top": { "bone": "root", "sprite": "small", "at": [100, 100] } }
            }
            """);
        if (asOne)
            animation.SceneObject.AddComponent<SkeletonRenderTexture>().Color = Color.White.WithAlpha(0.5f);
        else
            animation.Skeleton!.Alpha = 0.5f;

        var picture = host.Screenshot();

        // The first pixel lies in both sprites, the next two in one sprite each, and the last two
        // just outside them, which pins down place and size.
        picture.AssertPixel(275, 275, new(overlap, overlap, overlap));
        picture.AssertPixel(345, 345, new(0.5f, 0.5f, 0.5f));
        picture.AssertPixel(105, 105, new(0.5f, 0.5f, 0.5f));
        picture.AssertPixel(95, 105, Color.Black);
        picture.AssertPixel(345, 105, Color.Black);
    }
}
