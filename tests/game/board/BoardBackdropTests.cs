/*
 * Renders the backdrop at several window sizes and examines the outermost line of pixels on each
 * side. The sizes cover the 1:2 shape at two scales, a taller one and one wider than it is high.
 */
namespace Ozmar.Tests.MergeBoard;

// The backdrop template in real frames: its camera fitted to the design size, its picture enlarged to cover the rest.
public sealed class BoardBackdropTests
{
    /// <summary>
    /// Becomes the camera's background, so a pixel of this blue at an edge means that the picture
    /// does not reach it.
    /// </summary>
    private static readonly Color Gap = new(0, 0, 1);

    [Theory]
    [InlineData(540, 1080)]
    [InlineData(450, 900)]
    [InlineData(1080, 2400)]
    [InlineData(900, 700)]
    public void The_backdrop_covers_every_edge_of_the_screen(int width, int height)
    {
        using var host = new TestHost(width, height, graphics: true);
        host.UseGameContent();
        host.StartAssets();
        var board = host.Asset<ObjectTemplate>("lab/backdrop").Instantiate();
        board.Transform.Find("camera")!.GetComponent<Camera>()!.BackgroundColor = Gap;

        var picture = host.Screenshot();

        (string Name, Rect Area)[] edges =
        [
            ("bottom", new(0, 0, width, 1)), ("top", new(0, height - 1, width, 1)),
            ("left", new(0, 0, 1, height)), ("right", new(width - 1, 0, 1, height)),
        ];
        foreach (var (name, area) in edges)
            picture.Check(picture.Share(pixel => Picture.IsNear(pixel, Gap, 0.1f), area) == 0, $"the {name} edge has no gap");
    }
}
