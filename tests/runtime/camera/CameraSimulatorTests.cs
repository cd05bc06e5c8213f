/*
 * Checks that the view-projection matrices which cameras publish to shaders agree with the
 * cameras' own conversions between world and screen. Two tests draw a red sprite through a shader
 * that reads the published uniform, then look for red at the pixel the conversion predicts. The
 * others compare numbers only: field of view, round trips, time of upload and lookup by name. The
 * order matters where a matrix is involved: place and configure the camera, publish with
 * UpdateOzmarMatrix or ConfigOzmarMatrix, then convert, render or step.
 */
using static Ozmar.CameraSimulatorUpdater;

namespace Ozmar.Tests.Framework;

public sealed class CameraSimulatorTests : IDisposable
{
    private const int Side = 200;

    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a host,
    /// and Dispose tears it down after the case.
    /// </summary>
    private readonly TestHost _host = new(Side, Side, graphics: true);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(OzmarVPIndex.One, 1f, 0f, 0f, 0f)]
    [InlineData(OzmarVPIndex.Two, 2f, 0.1f, -0.05f, 0f)]
    [InlineData(OzmarVPIndex.Four, 0.7f, -0.08f, 0.12f, 8f)]
    public void A_point_drawn_through_the_shared_matrix_lands_where_WorldToScreen_says(
        OzmarVPIndex slot, float zoom, float horizontal, float vertical, float yaw)
    {
        _host.AddCamera();
        var simulator = _host.Add<CameraSimulator>();
        (simulator.VPIndex, simulator.Scale) = (slot, zoom);
        (simulator.HorizontalOblique, simulator.VerticalOblique) = (horizontal, vertical);
        // The camera stands at z = -10 and the dot at z = 2, so the dot is 12 units ahead along
        // the z axis; a yaw of up to 8 degrees still keeps it in the picture.
        simulator.Transform.Position = new(0, 0, -10);
        simulator.Transform.LocalEulerAngles = new(0, yaw, 0);
        simulator.UpdateOzmarMatrix(false);

        var dot = _host.Add<SpriteRenderer>();
        (dot.Sprite, dot.Transform.Position) = (_host.SolidSprite(Red, 20, 20), new(0.4f, -0.3f, 2));
        // The shader multiplies by the shared matrix alone, with no model matrix, so it draws in
        // the right place only if aPosition is already in world space. The doubled dollar sign
        // leaves the single braces as shader text and lets the slot's number be inserted as the
        // array index.
        dot.SharedMaterial = new Material(new Shader("simulated", $$"""
            #ifdef VERTEX
            uniform mat4 ozmar_MatrixVPArray[4];
            void main() {
                passVertex();
                gl_Position = ozmar_MatrixVPArray[{{(int)slot}}] * vec4(aPosition, 1.0);
            }
            #else
            void main() { fragColor = texture(_MainTex, vUv) * vColor; }
            #endif
            """));

        var expected = simulator.WorldToScreen(dot.Transform.Position);
        var picture = _host.Screenshot();

        // The margin of 20 keeps the probes below inside the picture: 15 pixels to the right
        // reaches 195 at most, and 15 pixels down reaches 5 at least.
        Assert.InRange(expected.X, 20, Side - 20);
        Assert.InRange(expected.Y, 20, Side - 20);
        picture.AssertPixel(expected.X, expected.Y, Red);
        // The two black probes limit the size of the dot; without them a picture filled with red
        // would pass.
        picture.AssertPixel(expected.X + 15, expected.Y, Color.Black);
        picture.AssertPixel(expected.X, expected.Y - 15, Color.Black);
    }

    [Fact]
    public void The_engine_cameras_matrix_is_set_at_once_and_draws_where_the_camera_projects()
    {
        var camera = _host.AddCamera();
        (camera.Orthographic, camera.FieldOfView) = (false, 50);
        var dot = _host.Add<SpriteRenderer>();
        (dot.Sprite, dot.Transform.Position) = (_host.SolidSprite(Red, 40, 40), new(0.6f, 0.5f, 0));
        dot.SharedMaterial = new Material(new Shader("single", """
            #ifdef VERTEX
            uniform mat4 ozmar_MatrixVP;
            void main() { passVertex(); gl_Position = ozmar_MatrixVP * vec4(aPosition, 1.0); }
            #else
            void main() { fragColor = texture(_MainTex, vUv) * vColor; }
            #endif
            """));

        // No frame runs between this call and the next assertion, so the 16 numbers of one 4 by 4
        // matrix can only come from the call itself.
        camera.ConfigOzmarMatrix();

        Assert.Equal(16, Shader.Globals.GetNumbers(ShaderConfig.IDOzmarMatrixVP).Length);
        var expected = camera.WorldToScreenPoint(dot.Transform.Position);
        _host.Screenshot().AssertPixel(expected.X, expected.Y, Red);
    }

    /// <summary>
    /// Scale divides the tangent of half the angle. For 60 degrees and zoom 2: tan 30 = 0.577,
    /// halved 0.289, whose arctangent is 16.1, doubled 32.2 degrees. Zoom 0 can't be divided by and
    /// is expected to give 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 60f, 40f)]
    [InlineData(2f, 32.204227f, 20.62821f)]
    [InlineData(0.5f, 98.21321f, 72.104774f)]
    public void The_zoom_narrows_or_widens_the_field_of_view(float zoom, float atSixty, float atForty)
    {
        var simulator = _host.Add<CameraSimulator>();
        simulator.Scale = zoom;

        // FieldOfView hasn't been set yet, so this assertion also holds the default at 60 degrees.
        Assert.Equal(atSixty, simulator.FinalFOV, 0.001f);
        simulator.FieldOfView = 40;
        Assert.Equal(atForty, simulator.FinalFOV, 0.001f);
    }

    [Fact]
    public void Screen_points_go_back_to_the_world_points_they_came_from()
    {
        var holder = new SceneObject("simulator");
        // Deactivated before the component is added, so that the simulator is asked for a point
        // before it has ever been active. The answer then has to be a non-finite X, not an
        // exception or a plausible coordinate.
        holder.SetActive(false);
        var simulator = holder.AddComponent<CameraSimulator>();
        Assert.False(float.IsFinite(simulator.WorldToScreen(Vector3.One).X));
        holder.SetActive(true);

        (simulator.Scale, simulator.HorizontalOblique, simulator.VerticalOblique) = (1.5f, 0.2f, -0.1f);
        simulator.Transform.Position = new(1, 2, -8);
        simulator.Transform.LocalEulerAngles = new(10, -20, 5);
        simulator.UpdateOzmarMatrix(false);

        foreach (var point in new Vector3[] { new(0, 0, 0), new(1.5f, -2, 3), new(-4, 1, 10) })
        {
            // The screen point has to carry depth as well as X and Y, otherwise the way back could
            // not pick one point on the line of sight. The tolerance of 0.001 allows for float
            // rounding.
            var back = simulator.ScreenToWorld(simulator.WorldToScreen(point));
            Assert.True(Vector3.Distance(point, back) < 1e-3f, $"{point} came back as {back}");
        }

        // A point exactly to the right of the camera has depth 0, so the perspective division has
        // no finite result.
        Assert.False(float.IsFinite(simulator.WorldToScreen(simulator.Transform.Position + simulator.Transform.Right).X));
    }

    [Fact]
    public void Publications_wait_for_the_next_render_and_are_uploaded_once_all_four_together()
    {
        _host.AddCamera();
        var (first, third) = (_host.Add<CameraSimulator>(), _host.Add<CameraSimulator>());
        third.VPIndex = OzmarVPIndex.Three;
        first.UpdateOzmarMatrix(true);
        third.Transform.Position = new(0, 0, -5);
        third.UpdateOzmarMatrix(false);

        Assert.True(first.RenderToTexture);
        // Both simulators have published, yet the global array is still empty: the upload belongs
        // to the next frame.
        Assert.Equal(0, Shader.Globals.GetNumbers(ShaderConfig.IDOzmarMatrixVPArray).Length);
        _host.Step();

        var slots = Slots();
        Assert.Equal(4, slots.Length);
        Assert.NotEqual(default, slots[0]);
        Assert.NotEqual(slots[0], slots[2]);
        // No simulator published to the second slot, yet it is uploaded with the others, as a zero
        // matrix.
        Assert.Equal(default, slots[1]);

        // Zeros overwrite the uploaded array as a marker. If the next step uploaded again without
        // a new publication, the first slot would no longer be zero.
        Shader.Globals.SetMatrixArray(ShaderConfig.IDOzmarMatrixVPArray, new Matrix4x4[4]);
        _host.Step();
        Assert.Equal(default, Slots()[0]);

        // With this flag the simulator publishes in the step without being called. That
        // publication also turns RenderToTexture, set by UpdateOzmarMatrix(true) above, back to
        // false.
        first.AlwaysUpdateMatrix = true;
        _host.Step();
        Assert.NotEqual(default, Slots()[0]);
        Assert.False(first.RenderToTexture);

        // Reinterprets the flat floats in groups of 16, so 64 numbers become four matrices, and
        // copies them into a new array.
        static Matrix4x4[] Slots() => [.. System.Runtime.InteropServices.MemoryMarshal.Cast<float, Matrix4x4>(
            Shader.Globals.GetNumbers(ShaderConfig.IDOzmarMatrixVPArray))];
    }

    [Fact]
    public void Simulators_are_found_by_name_earliest_first_until_destroyed()
    {
        var (first, second) = (_host.Add<CameraSimulator>(), _host.Add<CameraSimulator>());
        first.SceneObject.Name = second.SceneObject.Name = "AvatarSceneCamera";

        Assert.Same(first, CameraSimulator.Get("AvatarSceneCamera"));
        Assert.Null(CameraSimulator.Get("avatarSceneCamera"));
        EngineObject.DestroyImmediate(first.SceneObject);
        Assert.Same(second, CameraSimulator.Get("AvatarSceneCamera"));
        // The array has four slots, 0 to 3, so 4 is the first index past its end.
        Assert.Throws<IndexOutOfRangeException>(() => UpdateVP((OzmarVPIndex)4, Matrix4x4.Identity));
    }
}
