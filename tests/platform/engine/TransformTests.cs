/*
 * Checks transform arithmetic: world and local values under parents, zero scale, Euler angles,
 * cycles and camera conversions. Pair supplies a root with one child, and AssertNear compares
 * vectors by distance to absorb rounding.
 */
namespace Ozmar.Tests.Core;

public sealed class TransformTests
{
    [Fact]
    public void World_values_follow_every_change_of_an_ancestor()
    {
        using var host = new TestHost();
        var (root, child) = Pair();
        child.LocalPosition = new(1, 0, 0);
        // Reading the position before the root changes would expose a cached value that is not
        // renewed.
        AssertNear(new(1, 0, 0), child.Position);

        (root.LocalPosition, root.LocalEulerAngles, root.LocalScale) = (new(0, 5, 0), new(0, 0, 90), new(2));

        // (1, 0, 0) doubles to (2, 0, 0), turns by 90 degrees to (0, 2, 0) and moves up 5 to (0,
        // 7, 0).
        AssertNear(new(0, 7, 0), child.Position);
        AssertNear(new(0, 0, 90), child.EulerAngles);
        AssertNear(new(3, 4, 5), child.InverseTransformPoint(child.TransformPoint(new(3, 4, 5))));
        AssertNear(new(3, 4, 5), Vector3.Transform(child.TransformPoint(new(3, 4, 5)), child.WorldToLocalMatrix));

        child.SetParent(null);
        // Leaving the parent keeps the world values, which become the local ones.
        AssertNear(new(0, 7, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
    }

    [Fact]
    public void A_z_scale_of_zero_breaks_neither_positions_nor_conversions()
    {
        using var host = new TestHost();
        var (root, child) = Pair();
        root.LocalScale = new(2, 0.5f, 0);

        child.Position = new(4, 1, 3);
        var adopted = new SceneObject().Transform;
        adopted.SetParent(child);

        AssertNear(new(4, 1, 0), child.Position);
        // 4 / 2 = 2 and 1 / 0.5 = 2; z has no inverse and becomes 0.
        AssertNear(new(2, 2, 0), Vector3.Transform(new Vector3(4, 1, 3), root.WorldToLocalMatrix));
        // To keep its world scale of 1 the object takes 1 / 2 and 1 / 0.5; z stays 1, as a zero
        // cannot be divided by.
        AssertNear(new(0.5f, 2, 1), adopted.LocalScale);
    }

    /// <summary>
    /// Negative angles come back as positive ones, -30 as 330, and a full turn as 0. At x = 90 the
    /// turns about y and z coincide, so z is expected as 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -30, 0, 0, 330)]
    [InlineData(20, 200, 45, 20, 200, 45)]
    [InlineData(0, 0, 360, 0, 0, 0)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    public void Euler_angles_come_back_within_a_turn(
        float x, float y, float z, float backX, float backY, float backZ) =>
        AssertNear(new(backX, backY, backZ), Rotations.ToEuler(Rotations.FromEuler(new(x, y, z))), 0.05f);

    [Fact]
    public void A_transform_cannot_become_its_own_descendant()
    {
        using var host = new TestHost();
        var (root, child) = Pair();

        Assert.Throws<InvalidOperationException>(() => root.SetParent(child));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_converts_to_the_screen_as_its_matrices_do_and_back(bool orthographic)
    {
        using var host = new TestHost();
        var camera = host.AddCamera();
        (camera.Orthographic, camera.Transform.LocalEulerAngles) = (orthographic, new(5, -10, 20));
        var point = new Vector3(1, 2, 3);

        var screen = camera.WorldToScreenPoint(point);

        var clip = Vector4.Transform(point, camera.WorldToCameraMatrix * camera.ProjectionMatrix);
        // Dividing by W gives -1 to 1, which maps onto 540 by 1080 pixels. Z is compared with
        // itself here and is covered by the way back below.
        AssertNear(new((clip.X / clip.W + 1) * 270, (clip.Y / clip.W + 1) * 540, screen.Z), screen, 0.01f);
        AssertNear(point, camera.ScreenToWorldPoint(screen));
    }

    private static (Transform Root, Transform Child) Pair()
    {
        var (root, child) = (new SceneObject("root").Transform, new SceneObject("child").Transform);
        child.SetParent(root);
        return (root, child);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, not {actual}.");
}
