/*
 * Checks that scripts can use the cameras, their helpers and the debug drawing. Each case runs a
 * short script through the host, which returns its result as text with array items joined by
 * commas. Cases expecting "undefined" pin down members that scripts must not see.
 */
namespace Ozmar.Tests.Framework;

public sealed class CameraScriptTests : IDisposable
{
    /// <summary>
    /// The screen size matters: a point straight ahead of the camera lands on its centre, (100,50).
    /// </summary>
    private readonly TestHost _host = new(200, 100);

    public void Dispose() => _host.Dispose();

    // The scripts are handed a simulator named "AvatarSceneCamera" and an engine camera.
    [Theory]
    [InlineData("const s = Host.Ozmar.CameraSimulator.Get('AvatarSceneCamera'); s.Scale = 2; " +
        "return [s.FinalFOV.toFixed(2), s.VPIndex, typeof s.ForceUpdateProjMatrix]", "32.20,0,undefined")]
    [InlineData("const s = args[0]; s.VPIndex = 2; s.UpdateOzmarMatrix(true); " +
        "const p = s.WorldToScreen(new Host.Platform.Vector3(0, 0, 5)); return [p.X, p.Y, p.Z, s.RenderToTexture]",
        "100,50,15,true")]
    [InlineData("return [Object.keys(Host.Ozmar.CameraSimulatorUpdater), Host.Ozmar.CameraSimulatorUpdater.OzmarVPIndex.Four, " +
        "typeof Host.Ozmar.ShaderConfig]", "OzmarVPIndex,3,undefined")]
    [InlineData("return [typeof args[1].Capture, typeof args[1].CaptureToTexture, typeof args[1].ConfigOzmarMatrix]",
        "function,function,function")]
    [InlineData("const t = Host.Ozmar.TextureHelper.CreateEmpty(); " +
        "return [t.Name, t.ToPNG().byteLength > 60, t.ToJPG(90).byteLength > 100, t.GetNativeTexturePtrID()]",
        "White Texture,true,true,0")]
    [InlineData("const { RTHelper } = Host.Ozmar; RTHelper.SaveTexture = (name, bytes) => name + ':' + bytes.length; " +
        "const t = RTHelper.GetTemp(2, 2); const saved = RTHelper.Save(t, 'shot'); RTHelper.ReleaseTemp(t); " +
        "return saved", "shot.png:")]
    public void Scripts_reach_the_cameras_and_their_helpers(string script, string expected)
    {
        var simulator = _host.Add<CameraSimulator>();
        simulator.SceneObject.Name = "AvatarSceneCamera";
        // Ten units back, so the point at z 5 in the second case has a depth of 15. The 32.20 in
        // the first is 2 · atan(tan 30° / 2), a 60 degree view at scale 2.
        simulator.Transform.Position = new(0, 0, -10);

        // Compares only the beginning, because the saved picture's byte count after "shot.png:" is
        // left open.
        Assert.StartsWith(expected, _host.Script(script, simulator, _host.AddCamera()));
    }

    [Fact]
    public void Scripts_draw_debug_shapes()
    {
        _host.Script("""
            const { Color, Vector2, Vector3 } = Host.Platform;
            const { Debugger } = Host.Ozmar;
            Debugger.DrawCircle2D(new Vector2(0, 0), 1, Color.White, 0.1, 10, 1);
            Debugger.DrawPolygon2D(Color.White, 1, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 1));
            Debugger.DrawArrow(new Vector3(0, 0, 0), new Vector2(1, 0), Color.White);
            """);

        // Lines for the circle, the polygon and the arrow, in that order. Three points give three
        // lines, so the polygon is closed.
        Assert.Equal(32 + 3 + 7, DebugLines.Shown.Count);
    }
}
