/*
 * Checks how much of its picture a bar shows, both in rendered pixels and in its mesh. AddBar
 * builds a bar 200 by 100 pixels in size, red on the left and blue on the right, so a sampled
 * pixel tells whether the bar is filled there and which part of the picture it shows. The fill
 * tests compare sixteen such samples with a pattern, the mesh test looks at vertices directly, and
 * the last renders two progress bars at once.
 */
using Game;

namespace Ozmar.Tests.MergeBoard;

public sealed class SpriteBarTests
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    // Sixteen points of the bar, rows from the top. Its picture is red on the left and blue on the right.
    [Theory]
    [InlineData(SpriteBarType.LeftToRight, 0.75f, "RRB. RRB. RRB. RRB.")]
    [InlineData(SpriteBarType.RightToLeft, 0.25f, "...B ...B ...B ...B")]
    [InlineData(SpriteBarType.TopToBottom, 0.25f, "RRBB .... .... ....")]
    [InlineData(SpriteBarType.BottomToTop, 0.75f, ".... RRBB RRBB RRBB")]
    [InlineData(SpriteBarType.Circle, -1, ".... .... .... ....")]
    [InlineData(SpriteBarType.Circle, 0.125f, "..B. .... .... ....")]
    [InlineData(SpriteBarType.Circle, 0.375f, "..BB ..BB ..BB ...B")]
    [InlineData(SpriteBarType.Circle, 0.625f, "..BB ..BB ..BB .RBB")]
    [InlineData(SpriteBarType.Circle, 0.875f, "R.BB RRBB RRBB RRBB")]
    [InlineData((SpriteBarType)9, 2, "RRBB RRBB RRBB RRBB")]
    public void Each_fill_shows_the_part_of_the_picture_under_it(SpriteBarType type, float amount, string expected)
    {
        // LeftToRight at 0.75 fills the bar up to x = 50 from its middle, which takes in the
        // samples at -75, -25 and 25 but not 75: "RRB.". Circle runs clockwise from the top, so
        // 0.125 covers 45 degrees and reaches the sample at (25, 37), which lies at about 34
        // degrees, but not the one at (75, 37), at about 64.
        using var host = new TestHost(graphics: true);
        host.AddCamera(Color.Black);
        AddBar(host, type).FillAmount = amount;

        var picture = host.Screenshot();

        // The samples lie at -75, -25, 25 and 75 across and at 37, 12, -13 and -38 up from the
        // middle, near the centres of a four by four grid over the bar. The y of the picture grows
        // upwards, so subtracting gives rows from the top.
        var shown = string.Join(' ', Enumerable.Range(0, 4).Select(row => string.Concat(Enumerable.Range(0, 4)
            .Select(column => picture[picture.Width / 2 - 75 + 50 * column, picture.Height / 2 + 37 - 25 * row])
            .Select(pixel => Picture.IsNear(pixel, Red) ? 'R' : Picture.IsNear(pixel, Blue) ? 'B' : '.'))));
        picture.Check(shown == expected, $"{shown} is {expected}");
    }

    [Fact]
    public void A_bar_keeps_its_first_type_and_recolours_without_rebuilding()
    {
        using var host = new TestHost();
        var bar = AddBar(host, SpriteBarType.Circle);
        var mesh = bar.MeshFilter.Mesh!;
        host.Step();

        (bar.SpriteBarType, bar.FillAmount) = (SpriteBarType.LeftToRight, 0);
        // The new type is not taken up: even at an amount of 0 the mesh keeps its 12 vertices and
        // 18 indices, which make six triangles.
        host.Script("args[0].Update()", bar);
        Assert.Equal((12, 18), (mesh.VertexCount, mesh.Indices.Length));

        // This position is a mark that a rebuild would overwrite. It survives the step while the
        // colour changes, so only the colours were written.
        mesh.Vertices[0].Position = Vector3.One;
        (bar.FillAmount, bar.Color) = (0, new(0.5f, 1.2f, 0));
        host.Step();
        // Half of 255 is 127.5, rounded to 128, and 1.2 is cut to 255.
        Assert.Equal((Vector3.One, new Color32(128, 255, 0, 255)), (mesh.Vertices[0].Position, mesh.Vertices[0].Color));
    }

    [Fact]
    public void Each_progress_bar_cuts_its_own_sprite()
    {
        using var host = TestHost.ForBoard(graphics: true);
        host.AddCamera(Color.Black);
        var low = host.Spawn<SpriteProgressBar>("widgets/progress_bar");
        var high = host.Spawn<SpriteProgressBar>("widgets/progress_bar");
        high.Transform.SetLocalXY(0, 1);
        low.SetProgress(0.25f);
        high.TweenProgress(0, 1, 2);
        // The tween is at 1.5 of its 2 seconds, so the upper bar ends right of its middle, while
        // the lower one at 0.25 ends left of it. One cut shared by both would put the edges in the
        // same place.
        host.Advance(1.5f);

        var picture = host.Screenshot();

        picture.Check(IsFilled(-30, 0) && !IsFilled(0, 0) && IsFilled(15, 100) && !IsFilled(30, 100));
        // The upper bar was moved up by one unit, which is 100 pixels here, hence the y of 100 in
        // the checks on it.
        bool IsFilled(int x, int y) => picture[picture.Width / 2 + x, picture.Height / 2 + y].G > 0.6f;
    }

    private static SpriteBar AddBar(TestHost host, SpriteBarType type)
    {
        // The remainder of i by 200 is the column, so the first 100 pixels of every row are red
        // and the others blue.
        Color32[] pixels = [.. Enumerable.Range(0, 200 * 100).Select(i => i % 200 < 100 ? Red : Blue)];
        host.Assets["fill"] = new Material(Shader.Default) { MainTexture = new Texture2D(200, 100, pixels) };
        // The type goes in as a number, which lets the case with the undefined value 9 through.
        // Two dollar signs leave the single braces of the JSON as they are.
        return host.Instantiate($$"""
            { "components": [
                { "type": "MeshFilter" }, { "type": "MeshRenderer", "SharedMaterial": "fill" },
                { "type": "Ozmar.SpriteBar", "MeshRenderer": "@", "MeshFilter": "@", "SpriteBarType": {{(int)type}} }
            ] }
            """).GetComponent<SpriteBar>()!;
    }
}
