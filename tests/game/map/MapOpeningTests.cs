using Platform.UI;

namespace Ozmar.Tests.Map;

public sealed class MapOpeningTests
{
    [Fact]
    public void The_beds_have_their_masks_before_the_world_has_its_first_frame()
    {
        using var host = new TestHost();
        host.Play();

        // With its template already at hand, the world is ready long before the map's view is.
        host.Asset<ObjectTemplate>("map/world");
        host.Click(((UIComponent)UIRoot.Instance.GetChildAt(UIRoot.Instance.ChildCount - 1)).Require<UIButton>("map"));
        host.StepUntilScreen("map");
        host.StepUntil(() => host.Messages.Contains("The map's ground is up"));

        Assert.Empty(host.TakeErrors());
    }
}
