/*
 * Follows the player's picture from the home screen's load to its release: the test waits for the
 * texture, leaves the screen by a click and counts frames until the cache lets go.
 */
using Platform.UI;

namespace Ozmar.Tests.Framework;

public sealed class HomeAvatarTests
{
    [Fact]
    public void The_home_screen_shows_the_players_picture_from_the_content_server_and_keeps_it_a_while_after()
    {
        using var host = new TestHost();
        host.Play();
        var view = (UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1);
        var avatar = view.Require<UILoader>("avatar");

        host.StepUntil(() => avatar.Texture?.NativeTexture is Texture2D);

        var picture = (Texture2D)avatar.Texture!.NativeTexture!;
        Assert.Equal((224, 228), (picture.Width, picture.Height));
        Assert.Single(Directory.GetFiles(Path.Join(host.DataPath, "Images")));

        // The start-up controller and the cache itself both tick it, so 600 ticks are 300 frames.
        host.Click(view.Require<UIObject>("console"));
        host.StepUntil(() => avatar.IsDisposed);
        // Frame 298 after disposal lies within the 300-frame delay and frame 302 beyond it, which
        // leaves room for a small shift at either end.
        host.Step(298);
        Assert.True(picture.IsAlive);
        host.Step(4);
        Assert.False(picture.IsAlive);
    }
}
