/*
 * Tests the developer tools: the depth tool for roles, the life-cycle logger and the clip tester.
 * The constructor sets up one simulated camera with a fixed pose, and xUnit runs it anew for each
 * test case. The tests then press keys or call the tools, and compare transforms with what the
 * simulator projects or read the lines that the tools logged to the host's messages.
 */
using Game;

namespace Ozmar.Tests.Tools;

public sealed class DeveloperToolsTests : IDisposable
{
    private readonly TestHost _host = new(400, 800);
    private readonly CameraSimulator _simulator;

    public DeveloperToolsTests()
    {
        _simulator = _host.Add<CameraSimulator>();
        _simulator.SceneObject.Name = "AvatarSceneCamera";
        _simulator.Transform.Position = new(0, 1, -10);
        _simulator.Transform.LocalEulerAngles = new(8, 0, 0);
        // Comes after the position and angles, so that the matrix is worked out from the finished
        // pose.
        _simulator.UpdateOzmarMatrix(false);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(Key.Up, 1)]
    [InlineData(Key.Down, -1)]
    public void The_arrow_keys_move_a_role_in_depth_while_it_keeps_its_place_and_size_on_screen(Key key, int way)
    {
        var role = _host.Add<SceneRoleZ>();
        role.Transform.Position = new(1, -2, 4);
        var before = _simulator.WorldToScreen(role.Transform.Position);

        _host.Press(key);

        var after = _simulator.WorldToScreen(role.Transform.Position);
        // The test assigns no camera; the role has found the simulator by itself.
        Assert.Same(_simulator, role.RoleCamera);
        // One press moves the role 0.1 along the camera's depth, with the sign given by way. Depth
        // is measured on the screen point and not on world Z, because the camera is tilted by 8
        // degrees.
        Assert.Equal(before.Z + way * 0.1f, after.Z, 1e-3f);
        Assert.True(Vector2.Distance(before.AsVector2(), after.AsVector2()) < 1e-2f, $"{before} became {after}");
        // Size on screen falls with depth, so the scale must grow by the same ratio: going from
        // depth 10 to 10.1 would need a scale of 1.01.
        Assert.Equal(after.Z / before.Z, role.Transform.LocalScale.X, 1e-3f);
        Assert.Contains(_host.Messages, message => message.StartsWith("World: ", StringComparison.Ordinal));
    }

    [Fact]
    public void The_depth_tool_compares_with_the_engine_camera_beside_the_simulator()
    {
        var camera = _simulator.SceneObject.AddComponent<Camera>();
        (camera.Orthographic, camera.FieldOfView) = (false, _simulator.FieldOfView);
        var role = _host.Add<SceneRoleZ>();
        role.Transform.Position = new(1, -2, 4);

        _host.Press(Key.Up);

        var projection = Assert.Single(_host.Messages, message => message.StartsWith("Projection: ", StringComparison.Ordinal));
        Assert.Contains(camera.ProjectionMatrix.ToString(), projection);
        // The point is written out as the place before the press, since the role itself has moved
        // by now.
        Assert.Contains(camera.WorldToScreenPoint(new(1, -2, 4)).ToString(), _host.Messages.Last());
    }

    [Fact]
    public void C_remembers_the_roles_screen_point_and_S_brings_it_back_there_at_its_new_depth()
    {
        var role = _host.Add<SceneRoleZ>();
        role.Transform.LocalPosition = new(0.5f, 0, 6);
        _host.Press(Key.C);
        var recorded = role.Record;
        // Moves the role off its recorded point and to another depth, so S has to correct the
        // place on screen while keeping the new Z.
        role.Transform.LocalPosition = new(-1, 2, 12);

        _host.Press(Key.S);

        var screen = _simulator.WorldToScreen(role.Transform.LocalPosition);
        Assert.Equal(new Vector2(recorded.X, recorded.Y), screen.AsVector2(), new Vector2Comparer(1e-2f));
        // The scale is the new Z over the recorded one, which keeps the size on screen that the
        // role had when C was pressed.
        Assert.Equal(12 / recorded.Z, role.Scale, 1e-4f);
        Assert.Contains(_host.Messages, message => message.StartsWith("Screen: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_component_made_in_a_late_update_is_enabled_at_once_and_updated_from_the_next_frame()
    {
        _host.Add<TestLifeCycle>();
        _host.Send(InputEvent.KeyChange(Key.MouseRight, down: true));
        // Read between Send and Step: the button and the enabling carry this frame number, and the
        // first updates carry the next one.
        var made = Time.FrameCount;
        _host.Step();

        // The whole list is compared, so the order of the calls is checked as well as their
        // frames.
        Assert.Equal([$"Right button, frame {made}", $"TestUpdate enabled, frame {made}",
                $"TestUpdate update, frame {made + 1}", $"TestUpdate late update, frame {made + 1}"],
            _host.Messages.Where(message => message.Contains("frame")));
    }

    [Fact]
    public void Clip_times_are_taken_up_again_after_a_disable()
    {
        var tester = _host.Add<TestAnimation>();
        tester.Anim = tester.SceneObject.AddComponent<ClipAnimation>();
        foreach (var name in new[] { "show", "click" })
        {
            // Both clips get the same track, x from 0 to 2 in 2 s, so only the name and layer tell
            // them apart.
            tester.Anim.AddClip(AnimationClip.Read(_host.Parse("""
                { "wrap": "Loop", "tracks": [{ "property": "position.x", "keys": [[0, 0], [2, 2, "Linear"]] }] }
                """)), name);
        }

        tester.Play();
        _host.Advance(0.5f);
        tester.Enabled = false;
        // Stops the clips while the tester is disabled, so the time of 0.5 s can only come back
        // from what the tester itself kept.
        tester.Anim.Stop();
        tester.Enabled = true;

        Assert.True(tester.Anim.IsClipPlaying("click"));
        Assert.Equal(0.5f, tester.Anim["click"]!.Time, 0.02f);
        Assert.Equal(1, tester.Anim["click"]!.Layer);
        tester.Stop();
        // Stop also takes the object back to the clip's start: x is 0 and not the 0.5 it had
        // reached.
        Assert.Equal(("is playing True", 0f), (_host.Messages.Last(), tester.Transform.LocalPosition.X));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash; a constant is the
        /// simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
