/*
 * Checks how map clouds drift, flicker, switch off outside the camera's view and leave their
 * manager. The manager toggles a cloud's object by its overlap with the view, and the cloud runs
 * tweens on its transform while it is active, so tests count those tweens to detect leaks.
 * AddCloud builds a cloud of known size, and CloudsOf reads the manager's private list.
 */
using Game;
using Platform.Tweening;

namespace Ozmar.Tests.Map;

public sealed class CloudTests
{
    // The view is 5.4 units wide and 10.8 high about the origin; a cloud is 10 units wide.
    [Theory]
    [InlineData(14.9f, true)]
    [InlineData(15.1f, false)]
    public void A_cloud_stays_on_while_it_overlaps_the_view_grown_by_the_margin(float beyondEdge, bool active)
    {
        using var host = new TestHost();
        host.AddCamera();
        var clouds = host.Add<CloudManager>();
        // The cloud's half width is 5, so with its centre 14.9 beyond the edge its near side is
        // 9.9 away and with 15.1 it is 10.1 away. The margin that decides is therefore 10.
        var cloud = AddCloud(host, clouds.Transform, new(2.7f + beyondEdge, 0));

        host.Step(2);

        // Sprite size times scale, with the sign dropped: 5 * 2 = 10 and 2 * 2 = 4. A mirrored
        // cloud must not get a negative height.
        Assert.Equal(new Vector2(10, 4), cloud.size);
        Assert.Equal(active, cloud.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_cloud_wanders_in_its_box_and_comes_back_to_life_when_seen_again()
    {
        using var host = new TestHost();
        var camera = host.AddCamera();
        var clouds = host.Add<CloudManager>();
        var cloud = AddCloud(host, clouds.Transform, new(1, 2));
        var sprite = cloud.GetComponent<SpriteRenderer>()!;
        // The box reaches 0.5 to either side and 0.08 up and down from the starting point (1, 2).
        var (low, high) = (new Vector3(0.5f, 1.92f, 0), new Vector3(1.5f, 2.08f, 0));

        for (var second = 0; second < 40; second++)
        {
            host.Advance(1);
            var at = cloud.Transform.LocalPosition;
            // Clamping leaves a point unchanged exactly when it is inside the box.
            Assert.True(Vector3.Clamp(at, low, high) == at, $"{at} left its box");
            Assert.InRange(cloud.Transform.LocalScale.X, 1.8f, 2.2f);
            Assert.InRange(sprite.Color.A, 0.9f, 1);
        }

        camera.Transform.Position = new(100, 0, -10);
        host.Step(2);
        // Switching a cloud off must also end its tweens; otherwise they would pile up each time
        // it comes back.
        Assert.Equal((false, 0), (cloud.SceneObject.ActiveSelf, Tween.Count(cloud.Transform)));
        camera.Transform.Position = new(0, 0, -10);
        host.Step(2);
        // Two tweens, the same number as an undisturbed cloud has, so none was started twice.
        Assert.Equal((true, 2), (cloud.SceneObject.ActiveSelf, Tween.Count(cloud.Transform)));
    }

    [Fact]
    public void The_flicker_follows_a_new_opacity_once_the_running_one_has_ended()
    {
        using var host = new TestHost();
        // Equal limits fix the random flicker time at one second, so the wait below surely
        // outlasts the running flicker.
        var cloud = AddCloud(host, null, Vector2.Zero);
        (cloud.AlphaTimeMin, cloud.AlphaTimeMax) = (1, 1);

        host.Script("args[0].SetAlpha(0.5)", cloud);
        host.Advance(8);

        for (var i = 0; i < 60; i++)
        {
            host.Step();
            // The flicker keeps within a tenth of the opacity: 0.9 to 1 at full opacity, and 0.45
            // to 0.5 here.
            Assert.InRange(cloud.GetComponent<SpriteRenderer>()!.Color.A, 0.45f, 0.5f);
        }
    }

    [Fact]
    public void Clouds_that_are_killed_or_destroyed_leave_the_list_and_the_rest_go_on()
    {
        using var host = new TestHost();
        host.AddCamera();
        var clouds = host.Add<CloudManager>();
        var (kept, killed, destroyed) = (AddCloud(host, clouds.Transform, new(0, 0)),
            AddCloud(host, clouds.Transform, new(1, 0)), AddCloud(host, clouds.Transform, new(2, 0)));
        host.Step();
        // Adds a cloud that the manager already has; the final list must still hold it once.
        host.Script("args[0].AddCloud(args[1])", clouds, kept);

        host.Script("args[0].KillMove(true)", killed);
        EngineObject.Destroy(destroyed.SceneObject);
        host.Step(2);
        // The cloud is in view, so a manager that still knew it would switch it on again in the
        // next step.
        killed.SceneObject.SetActive(false);
        host.Step();

        Assert.Equal(0, Tween.Count(killed.Transform));
        Assert.Null(killed.GetComponent<CloudMovement>());
        Assert.False(killed.SceneObject.ActiveSelf);
        Assert.Equal(2, Tween.Count(kept.Transform));
        Assert.Equal([kept], CloudsOf(clouds));
    }

    /// <summary>
    /// Reads a private field by name, so renaming _cloudList breaks this at run time and not at
    /// compile time.
    /// </summary>
    private static List<CloudMovement> CloudsOf(CloudManager manager) =>
        (List<CloudMovement>)typeof(CloudManager).GetField("_cloudList",
            System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(manager)!;

    /// <summary>A cloud of 5 by 2 units at a scale of 2 by -2.</summary>
    private static CloudMovement AddCloud(TestHost host, Transform? parent, Vector2 at)
    {
        var owner = new SceneObject("cloud");
        // Kept inactive until position, scale and sprite are set, because the cloud takes its size
        // and starting point from them when it wakes.
        owner.SetActive(false);
        owner.Transform.SetParent(parent, keepWorldPosition: false);
        owner.Transform.LocalPosition = new(at, 0);
        owner.Transform.LocalScale = new(2, -2, 1);
        owner.AddComponent<SpriteRenderer>().Sprite = host.SolidSprite(Color.White, 500, 200);
        var cloud = owner.AddComponent<CloudMovement>();
        owner.SetActive(true);
        return cloud;
    }
}
