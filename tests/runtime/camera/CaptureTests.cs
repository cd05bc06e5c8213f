/*
 * Checks how rendered pictures are captured, encoded as PNG and written to the data directory. A
 * capture only registers a request; its callbacks and the file writing happen in the next host
 * step, so the tests request, step once and then inspect the result. The saving tests skip the
 * capture and hand a temporary texture straight to RTHelper.Save, replacing its static hooks for
 * the clock and the writer where a case needs it.
 */
using Platform.UI;

namespace Ozmar.Tests.Framework;

public sealed class CaptureTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly TestHost _host;

    public CaptureTests()
    {
        _host = new(200, 100, graphics: true);
        _host.Add<Bootstrap>().Enabled = false;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_captured_UI_saved_as_PNG_reads_back_the_right_way_up()
    {
        _host.BuildUI("""
            { "children": [
              { "type": "graph", "size": [200, 50], "color": "#f00" },
              { "type": "graph", "y": 50, "size": [200, 50], "color": "#00f" },
              { "type": "graph", "size": 20, "color": "#0f0" }] }
            """);
        string? saved = null;
        // The callback receives a temporary texture and has to release it itself, after Save has
        // read it.
        Stage.Instance.Camera.Capture(200, 100, 1, texture =>
        {
            saved = RTHelper.Save(texture, "captures/ui");
            RTHelper.ReleaseTemp(texture);
        });
        // Save runs inside the coming step, so the folder has to exist by then.
        Directory.CreateDirectory(Path.Combine(_host.DataPath, "captures"));

        _host.Step();

        Assert.Equal(Path.Combine(_host.DataPath, "captures", "ui.png"), saved);
        var picture = Picture.Load(saved!);
        // The UI counts y from the top and the picture from the bottom. The green square covers UI
        // rows 0 to 20, which are picture rows 80 to 100, so it is found at y = 90; the blue lower
        // half is found at y = 10. An upside-down file would swap them.
        picture.AssertPixel(10, 90, Green);
        picture.AssertPixel(100, 90, Red);
        picture.AssertPixel(190, 10, Blue);
        Assert.Contains("保存成功！" + saved, _host.Messages);
    }

    [Fact]
    public void Two_requests_in_one_frame_share_the_newer_callbacks_and_one_from_a_callback_runs_at_once()
    {
        var camera = _host.AddCamera();
        var (first, second) = (RTHelper.GetTemp(8, 8), RTHelper.GetTemp(8, 8));
        var seen = new List<string>();
        // The second request meets this one still pending. The texture of the first is kept, while
        // both callbacks are replaced by the newer pair, so neither "old" entry may appear.
        camera.CaptureToTexture(first, _ => seen.Add("old"), () => seen.Add("old before"));
        camera.CaptureToTexture(second, texture =>
        {
            seen.Add(texture == first ? "new after, first texture" : "new after, other texture");
            // Requested while the camera is already handling a capture, this one finishes within
            // the same step, which the equal frame number proves.
            camera.CaptureToTexture(second, _ => seen.Add($"inner in frame {Time.FrameCount}"));
        }, () => seen.Add("new before"));
        Assert.Empty(seen);

        _host.Step();

        Assert.Equal(["new before", "new after, first texture", $"inner in frame {Time.FrameCount}"], seen);
        // A further step must add nothing, so a request is used up once served, and the camera no
        // longer points at a capture texture.
        _host.Step();
        Assert.Equal(3, seen.Count);
        Assert.Null(camera.TargetTexture);
    }

    /// <summary>
    /// A null expectation marks a name that leads out of the data directory and must be refused. An
    /// empty name is replaced by one made from the time without leading zeros: 09:05:07 gives
    /// 9_5_7.
    /// </summary>
    [Theory]
    [InlineData("", false, "ScreenCapture_9_5_7.png")]
    [InlineData("shot", false, "shot.png")]
    [InlineData("shot", true, "written elsewhere")]
    [InlineData("../outside", false, null)]
    [InlineData("/tmp/outside", false, null)]
    [InlineData("../outside", true, null)]
    public void Save_writes_into_the_data_directory_or_through_the_writer_and_never_outside(
        string name, bool withWriter, string? expected)
    {
        RTHelper.LocalNow = () => new DateTime(2026, 1, 2, 9, 5, 7);
        var written = new List<string>();
        if (withWriter)
            RTHelper.SaveTexture = (file, bytes) => { written.Add(file); return "written elsewhere"; };
        var texture = RTHelper.GetTemp(4, 4);

        var answer = RTHelper.Save(texture, name);

        if (expected is null)
        {
            // A refusal returns an empty string and logs one error. The writer has not been called
            // either, so the name is checked before the bytes are handed over.
            Assert.Equal("", answer);
            Assert.Contains("does not name a file inside", Assert.Single(_host.TakeErrors()));
            Assert.Empty(written);
            Assert.False(File.Exists(_host.TempPath("outside.png")));
        }
        else if (withWriter)
        {
            Assert.Equal(expected, answer);
            // The writer gets the relative name with the extension added, its answer is returned
            // unchanged, and no PNG appears in the data directory.
            Assert.Equal([name + ".png"], written);
            Assert.Empty(Directory.GetFiles(_host.DataPath, "*.png"));
        }
        else
        {
            Assert.Equal(Path.Combine(_host.DataPath, expected), answer);
            Assert.Equal(4, Picture.Load(answer).Width);
        }
    }

    [Fact]
    public void A_writer_that_answers_nothing_is_not_reported_as_saved()
    {
        // An empty answer from the writer means that nothing was stored, so Save passes it on
        // without the success message.
        RTHelper.SaveTexture = (_, _) => "";

        Assert.Equal("", RTHelper.Save(RTHelper.GetTemp(4, 4), "shot"));
        Assert.DoesNotContain(_host.Messages, message => message.StartsWith("保存成功", StringComparison.Ordinal));
    }

    [Fact]
    public void A_screenshot_is_written_after_the_frame_is_drawn()
    {
        _host.AddCamera(Red);

        CaptureHelper.Capture("screen.png");
        Assert.False(File.Exists(Path.Combine(_host.DataPath, "screen.png")));
        _host.Step();

        Picture.Load(Path.Combine(_host.DataPath, "screen.png")).AssertPixel(100, 50, Red);
    }

    [Fact]
    public void The_white_texture_is_one_white_pixel_and_a_high_handle_turns_negative()
    {
        var white = TextureHelper.CreateEmpty();
        Assert.Equal(("White Texture", 1, 1, Color.White), (white.Name, white.Width, white.Height, white.GetPixel(0, 0)));
        Assert.NotEqual(0, white.GetNativeTexturePtrID());
        Assert.Equal(Color.White, Picture.Of(Texture2D.Decode(white.ToPNG().Bytes)!)[0, 0]);

        // The device is swapped last, because the replacement neither draws nor fills in pixels.
        // Only the lower 32 bits of the handle survive: 0x1_8000_0001 becomes 0x8000_0001, which
        // is -2147483647 as an int.
        Graphics.Device = new HandleDevice(0x1_8000_0001);
        Assert.Equal(unchecked((int)0x8000_0001), white.GetNativeTexturePtrID());
    }

    /// <summary>
    /// Gives the same handle for any texture and ignores the other calls, so a test can choose a
    /// handle wider than 32 bits.
    /// </summary>
    private sealed class HandleDevice(long handle) : IGraphicsDevice
    {
        public string Name => "handles";
        public int Draw(in RenderPass pass, DrawList list) => 0;
        public void ReadPixels(RenderTexture? source, RectInt area, Span<Color32> pixels) { }
        public long GetHandle(Texture texture) => handle;
        public void Release(EngineObject resource) { }
    }
}
