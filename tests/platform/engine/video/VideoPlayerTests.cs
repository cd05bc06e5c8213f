using Platform.UI;

namespace Ozmar.Tests.Video;

public sealed class VideoPlayerTests : IDisposable
{
    private static readonly Color32[] Colors = [new(242, 118, 92, 255), new(126, 190, 92, 255), new(85, 169, 207, 255)];

    private readonly TestHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    // Frames of 0.1, 0.2 and 0.1 seconds.
    [Theory]
    [InlineData(0.05f, true, 0)]
    [InlineData(0.15f, true, 1)]
    [InlineData(0.35f, true, 2)]
    [InlineData(0.45f, true, 0)]
    [InlineData(0.45f, false, 2)]
    public void Frames_follow_the_clock_and_their_own_delays(float seconds, bool looping, int frame)
    {
        var player = Player(GifFile.Solid(4, 2, Colors, (0, 10), (1, 20), (2, 10)));
        player.IsLooping = looping;
        _host.StepUntil(() => player.IsPrepared);
        var prepared = Time.Now;

        _host.StepUntil(() => Time.Now - prepared >= seconds - 0.005f);

        Assert.Equal((frame, 3ul, 4, 2), (player.Frame, player.FrameCount, player.Width, player.Height));
        Assert.Equal(Colors[frame], player.Texture!.Pixels[0]);
        Assert.Equal(seconds > 0.4f ? ["loop"] : [], _heard);
        Assert.Equal(looping || seconds < 0.4f, player.IsPlaying);
    }

    [Fact]
    public void A_paused_player_holds_its_frame_and_a_stopped_one_starts_again()
    {
        var player = Player(GifFile.Solid(2, 2, Colors, (0, 10), (1, 10)));
        _host.StepUntil(() => player.IsPrepared);
        _host.Advance(0.15f);
        player.Pause();
        _host.Advance(0.3f);
        Assert.Equal((1, false), (player.Frame, player.IsPlaying));

        player.Stop();
        player.Play();
        _host.Step();
        Assert.Equal(0, player.Frame);
    }

    [Theory]
    [InlineData("picture")]
    [InlineData("nonsense")]
    [InlineData("missing")]
    public void What_is_no_animated_WebP_or_GIF_is_an_error(string kind)
    {
        var bytes = kind == "picture" ? ImageCodec.EncodePng(2, 2, new Color32[4]) : "GIF89a, or so"u8.ToArray();
        var player = Player(kind == "missing" ? null : bytes);

        _host.StepUntil(() => _heard.Count > 0);

        Assert.StartsWith("error", _heard.Single());
        Assert.False(player.IsPrepared);
        Assert.Single(_host.TakeErrors());
    }

    [Fact]
    public void A_video_surface_is_a_white_rectangle_over_the_players_target_and_goes_with_it()
    {
        var player = _host.Add<VideoPlayer>();
        var root = (UIComponent)UIRoot.Instance.AddChild(new UIComponent());

        player.AddVideoComponent(root, 320, 180);

        var surface = (UIGraph)root.GetChildAt(0);
        var target = player.TargetTexture!;
        Assert.Same(target, surface.Texture!.NativeTexture);
        Assert.Equal((new Vector2(320, 180), Color.White, 0f), (surface.Size, surface.Color, surface.LineWidth));
        Assert.Equal((320, 180), (target.Width, target.Height));
        root.Dispose();
        _host.Step();
        Assert.False(target.IsAlive);
    }

    private VideoPlayer Player(byte[]? gif)
    {
        var path = _host.TempPath("clip.gif");
        if (gif is not null)
            File.WriteAllBytes(path, gif);
        var player = _host.Add<VideoPlayer>();
        player.Url = path;
        player.LoopPointReached += _ => _heard.Add("loop");
        player.ErrorReceived += (_, problem) => _heard.Add($"error {problem}");
        return player;
    }
}
