/*
 * Moves points around the screen and draws a textured quad at each through plain OpenGL calls.
 * Drift holds only the motion, so EngineBench can send engine sprites along the same paths. The
 * BareQuads constructor does the one-time work: program, picture, blending and a fixed index list.
 * Frame then advances the drifts, rebuilds and uploads the vertices and draws them, relying on the
 * GL state that the window and the constructor left in place.
 */
using Platform.Desktop;
using Silk.NET.OpenGL;

namespace Ozmar.Bench;

/// <summary>A point that bounces around the screen, in pixels from its middle.</summary>
internal record struct Drift(Vector2 Position, Vector2 Step)
{
    /// <summary>
    /// For 540x1080 this is (270, 540). It is both the limit of the motion and the divisor that
    /// turns pixels into clip space.
    /// </summary>
    public static readonly Vector2 HalfScreen = new Vector2(BenchHost.Width, BenchHost.Height) / 2;

    public static Drift[] Scatter(int count)
    {
        // The fixed seed gives every run, and both sides of the comparison, the same points.
        var random = new Random(1);
        // Signed yields -1 up to 1 on each axis, so points start on the screen and move at most 2
        // pixels a frame along an axis.
        return [.. Enumerable.Range(0, count).Select(_ => new Drift(Signed() * HalfScreen, Signed() * 2))];

        Vector2 Signed() => new Vector2(random.NextSingle(), random.NextSingle()) * 2 - Vector2.One;
    }

    /// <summary>
    /// This changes the struct itself, so call it on a field or an array element; on a copy the
    /// movement would be lost.
    /// </summary>
    public Vector2 Advance()
    {
        // Each axis turns on its own, before the move, which keeps the point inside. At x = 269
        // with a step of 2, the next x would be 271 > 270, so the step becomes -2 and x becomes
        // 267.
        Step = Vector2.ConditionalSelect(Vector2.GreaterThan(Vector2.Abs(Position + Step), HalfScreen), -Step, Step);
        return Position += Step;
    }
}

/// <summary>The baseline for sprites: a bare GL loop that draws moving textured quads, indexed, in one call.</summary>
internal sealed unsafe class BareQuads : IDisposable
{
    private const string VertexStage = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        out vec2 vUv;
        out vec4 vColor;
        void main() { vUv = uv; vColor = color; gl_Position = vec4(position, 1.0); }
        """;

    private const string FragmentStage = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 vUv;
        in vec4 vColor;
        out vec4 fragColor;
        void main() { fragColor = texture(picture, vUv) * vColor; }
        """;

    /// <summary>
    /// These serve as both offsets and texture coordinates. They run around the edge of the quad,
    /// and the constructor's index list depends on that order.
    /// </summary>
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    // Only the context and its vertex layout are taken from the engine's window.
    private readonly Window _window = BenchHost.OpenWindow();
    private readonly Drift[] _drifts;
    private readonly Vertex[] _vertices;
    private readonly int _size;

    public BareQuads(int count, int size)
    {
        (_drifts, _vertices, _size) = (Drift.Scatter(count), new Vertex[4 * count], size);
        var program = Gl.CreateProgram();
        Gl.AttachShader(program, Compile(ShaderType.VertexShader, VertexStage));
        Gl.AttachShader(program, Compile(ShaderType.FragmentShader, FragmentStage));
        Gl.LinkProgram(program);
        Gl.UseProgram(program);
        // Nothing here binds a texture or buffer, so the uploads go to whatever the context
        // already has bound.
        Gl.TexImage2D<Color32>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size, (uint)size, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, Pixels(size));
        Gl.Enable(EnableCap.Blend);
        // The source colour is added unscaled, which suits colours already multiplied by their
        // alpha.
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        int[] corners = [0, 1, 2, 2, 3, 0];
        // Two triangles share the diagonal from corner 0 to corner 2. Quad 1 gets 4, 5, 6, 6, 7,
        // 4.
        int[] indices = [.. Enumerable.Range(0, count).SelectMany(quad => corners.Select(corner => 4 * quad + corner))];
        Gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    private GL Gl => _window.Graphics.Api;

    /// <summary>
    /// No colour channel exceeds the alpha of 200 (red stops at 199), as premultiplied blending
    /// requires.
    /// </summary>
    public static Color32[] Pixels(int size) =>
        [.. Enumerable.Range(0, size * size).Select(i => new Color32((byte)(i % 200), 120, 60, 200))];

    public void Frame()
    {
        for (var quad = 0; quad < _drifts.Length; quad++)
        {
            // The drift is the quad's centre. At (0, 0) with size 16 the corners run from -8 to 8
            // pixels, which is about ±0.03 across and ±0.015 up in clip space.
            var origin = _drifts[quad].Advance() - new Vector2(_size / 2f);
            for (var i = 0; i < Corners.Length; i++)
                _vertices[4 * quad + i] = new(
                    new((origin + Corners[i] * _size) / Drift.HalfScreen, 0), Corners[i], Color32.White);
        }

        Gl.Clear(ClearBufferMask.ColorBufferBit);
        Gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, _vertices, BufferUsageARB.StreamDraw);
        Gl.DrawElements(PrimitiveType.Triangles, (uint)(6 * _drifts.Length), DrawElementsType.UnsignedInt, null);
        // Waits for the GPU, so a timed frame includes the drawing itself, as BenchHost.Step does.
        Gl.Finish();
    }

    public void Dispose() => _window.Dispose();

    private uint Compile(ShaderType type, string source)
    {
        var stage = Gl.CreateShader(type);
        Gl.ShaderSource(stage, source);
        Gl.CompileShader(stage);
        return stage;
    }
}
