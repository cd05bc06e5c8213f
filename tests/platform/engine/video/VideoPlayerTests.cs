/*
 * Checks VideoClip and VideoPlayer: packing a sheet of frames as a clip, decoding, timing, pausing
 * and drawing into textures. The packing tests hand source files to the host and read the asset or
 * the error back. The playback tests start from AddPlayer, whose clip shows red, green and blue in
 * turn, so a frame number or a single pixel tells the moment. The host has graphics on, and xUnit
 * makes a new one for each test.
 */
using Ozmar.Packer;
using SkiaSharp;

namespace Ozmar.Tests.Core;

public sealed class VideoPlayerTests : IDisposable
{
    private static readonly Color32 Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255), Blue = new(0, 0, 255, 255);

    private readonly TestHost _host = new(100, 100, graphics: true);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_sheet_of_frames_packs_as_a_GIF_with_their_colours_delays_and_transparency()
    {
        // The sheet is 30 wide and is cut into three frames of 10 by 10, each shown for 0.2 s. The
        // third is filled only in its lower half, which leaves the rest transparent.
        _host.UseContent(
            ("clips/lights.gif.json", """{ "sheet": "lights_sheet.svg", "frames": 3, "seconds": 0.2 }"""),
            ("clips/lights_sheet.svg", """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 10">
                  <rect width="10" height="10" fill="#f00"/><rect x="10" width="10" height="10" fill="#0f0"/>
                  <rect x="20" y="5" width="10" height="5" fill="#00f"/>
                </svg>
                """));

        var clip = _host.Asset<VideoClip>("clips/lights");

        Assert.Equal((10, 10, 3), (clip.Width, clip.Height, clip.FrameCount));
        Assert.Equal(0.6, clip.Length, 1e-6);
        // Each pair is a frame and a row, read at column 5. In the third frame row 2 is blue and
        // row 8 clear, although the SVG puts the blue at y 5 to 10: PixelsOf counts rows from the
        // bottom.
        Assert.Equal([Red, Green, Blue, default], new[] { (0, 5), (1, 5), (2, 2), (2, 8) }
            .Select(at => clip.PixelsOf(at.Item1)[at.Item2 * 10 + 5]));
        // A frame begins exactly at its start time, so 0.2 already gives frame 1. The clip's end,
        // 0.6, stays on the last frame and does not run past it.
        Assert.Equal([0, 0, 1, 2, 2], new[] { 0, 0.19, 0.2, 0.45, 0.6 }.Select(clip.FrameAt));
    }

    [Fact]
    public void A_sheet_that_is_missing_is_named()
    {
        var error = Assert.Throws<ContentException>(() =>
            _host.PackContent(("clips/lights.gif.json", """{ "sheet": "gone.svg", "frames": 2 }""")));

        // The sheet's name is resolved against the folder of the JSON file, and the message names
        // both.
        Assert.StartsWith("clips/lights.gif.json: sheet: there is no picture \"clips/gone.svg\"", error.Message);
    }

    [Fact]
    public void A_still_WebP_is_a_clip_of_one_frame_and_other_bytes_are_none()
    {
        using var bitmap = new SKBitmap(4, 2);
        bitmap.Erase(SKColors.Lime);
        using var webp = bitmap.Encode(SKEncodedImageFormat.Webp, 100);

        var clip = VideoClip.Decode(webp.ToArray());

        Assert.Equal((4, 2, 1), (clip.Width, clip.Height, clip.FrameCount));
        Assert.Equal(Green, clip.PixelsOf(0)[0]);
        // A valid PNG is refused like a GIF that stops after its signature, so being a readable
        // picture is not enough to be a clip.
        Assert.Throws<InvalidDataException>(() => VideoClip.Decode(Picture(1)));
        Assert.Throws<InvalidDataException>(() => VideoClip.Decode("GIF89a"u8));
    }

    /// <summary>
    /// The clip lasts 0.3 s. Looping for 0.65 s passes the end twice and lands 0.05 s into frame 0;
    /// at double speed 0.4 s count as 0.8 s, which is two rounds and 0.2 s, the start of frame 2.
    /// Without looping the player holds the last frame and reports the end once, however long the
    /// wait.
    /// </summary>
    [Theory]
    [InlineData(true, 1f, 0.25f, 2, true, 0)]
    [InlineData(true, 1f, 0.65f, 0, true, 2)]
    [InlineData(true, 2f, 0.4f, 2, true, 2)]
    [InlineData(false, 1f, 0.65f, 2, false, 1)]
    [InlineData(false, 1f, 2f, 2, false, 1)]
    public void Frames_follow_the_clock_at_the_speed_and_wrap_or_end_at_the_end(
        bool looping, float speed, float seconds, int frame, bool playing, int ends)
    {
        var player = AddPlayer();
        (player.IsLooping, player.PlaybackSpeed) = (looping, speed);
        var reached = 0;
        player.LoopPointReached += _ => reached++;

        _host.Advance(seconds, framesPerSecond: 100);

        Assert.Equal((frame, playing, ends), (player.Frame, player.IsPlaying, reached));
    }

    [Fact]
    public void Pausing_keeps_the_frame_and_stopping_goes_back_to_the_first()
    {
        var player = AddPlayer();
        _host.Advance(0.25f, framesPerSecond: 100);
        player.Pause();
        _host.Advance(0.3f, framesPerSecond: 100);

        Assert.Equal((2, true, false), (player.Frame, player.IsPaused, player.IsPlaying));
        player.Play();
        // Play takes the player out of its pause first, and Stop must then put both frame and time
        // back to zero.
        player.Stop();
        Assert.Equal((0, 0.0, false), (player.Frame, player.Time, player.IsPaused));
    }

    [Fact]
    public void The_render_texture_and_the_frame_texture_show_the_frame_of_the_moment()
    {
        var player = AddPlayer();
        var target = player.TargetTexture = new RenderTexture(20, 10);
        _host.Step();
        // One step is enough to draw the first frame, red, into the target.
        Assert.Equal(new Color(1, 0, 0), Read(target));

        _host.Advance(0.1f, framesPerSecond: 100);

        Assert.Equal(new Color(0, 1, 0), Read(target));
        Assert.Equal(new Color(0, 1, 0), player.Texture!.GetPixel(3, 3));
        // The test created the target, so it also destroys it.
        EngineObject.DestroyImmediate(target);

        // Copies the render texture into an ordinary texture, whose pixels can be read, and
        // returns the one in the middle.
        static Color Read(RenderTexture target)
        {
            var copy = new Texture2D(target.Width, target.Height);
            copy.ReadPixels(target, new RectInt(0, 0, target.Width, target.Height), 0, 0);
            return copy.GetPixel(10, 5);
        }
    }

    /// <summary>Red, green and blue for 0.1 s each.</summary>
    private VideoPlayer AddPlayer()
    {
        var player = _host.Add<VideoPlayer>();
        player.Clip = VideoClip.Decode(GifEncoder.Encode(8, 8, [Solid(Red), Solid(Green), Solid(Blue)], 0.1f));
        // After this step the clip is playing, without a call to Play, so the tests can go
        // straight on to advance the clock.
        _host.Step();
        return player;

        // 64 pixels fill one frame of 8 by 8.
        static Color32[] Solid(Color32 colour) => [.. Enumerable.Repeat(colour, 64)];
    }

    /// <summary>
    /// The pixels are all transparent; only the format of the bytes matters to the caller.
    /// </summary>
    private static byte[] Picture(int side) => ImageCodec.EncodePng(side, side, new Color32[side * side]);
}
