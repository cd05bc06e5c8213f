/*
 * Clicks through fifty visits from the home board to five destinations and back, and checks that
 * object counts, asset counts and global engine settings end as they began. A snapshot taken
 * before the loop is compared with one taken after it, so a leak in one of the visits shows up as
 * a difference. The test host is built with the class and released by Dispose.
 */
using Platform.UI;

namespace Ozmar.Tests.Home;

/// <summary>The home screen's destinations visited in a mixed order, as a restless player would.</summary>
public sealed class MixedVisitsTests : IDisposable
{
    private static readonly (string Screen, string Back)[] Games =
    [
        ("findcat", "top.btn_back"), ("smallmerge", "title_bar.btn_back"), ("pandaball", "title_bar.btn_back"),
        ("gravitymerge", "title_bar.btn_back"), ("map", "title_bar.btn_back"),
    ];

    private readonly TestHost _host = new();

    /// <summary>
    /// Looked up again for each click, because the last child of the root changes as screens come
    /// and go.
    /// </summary>
    private static UIComponent View => (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Fifty_visits_in_mixed_order_leave_nothing_behind_and_the_world_as_it_was()
    {
        _host.Play();
        var camera = Camera.Main!;
        var before = World();
        // The fixed seed gives the same order and pauses on every run, so a failure can be
        // repeated.
        var order = new Random(7);

        for (var visit = 0; visit < 50; visit++)
        {
            var (screen, back) = Games[order.Next(Games.Length)];
            _host.Click(View.Require<UIButton>(screen));
            _host.StepUntilScreen(screen);
            // Pauses for 0, 0.4, 0.8 or 1.2 seconds, so some visits are left as soon as their
            // screen appears.
            _host.Advance(order.Next(4) * 0.4f);
            _host.Click(View.Require<UIButton>(back));
            _host.StepUntilScreen("board");
        }

        Assert.Equal(before, World());
        Assert.Empty(_host.TakeErrors());

        // Assets nobody uses any more go five seconds after their last user.
        (int, int, int, int, int, float, SimulationMode2D, Vector3, float) World()
        {
            // Six seconds outlast that delay, and both snapshots wait equally.
            _host.Advance(6);
            return (SceneObject.LiveCount, Physics2D.BodyCount, Texture.LiveCount, AssetManager.RequestCount,
                UIPackage.Count, Time.TimeScale, Physics2D.SimulationMode, camera.Transform.Position,
                camera.OrthographicSize);
        }
    }
}
