/*
 * Draws draw lists through one vertex array, one vertex buffer and one index buffer, which the
 * constructor binds and later calls expect to find still bound. Draw binds and clears the target,
 * uploads the whole list, and then goes through its batches, setting program, blending and clip
 * for each. GlProgram fills in the uniforms, and GlTextures looks after textures and targets.
 * Programs are compiled on first use and kept until their shader is released.
 */
using Silk.NET.OpenGL;

namespace Platform.Desktop;

/// <summary>Draws the engine's draw lists with OpenGL 3.3.</summary>
public sealed unsafe class GlDevice : IGraphicsDevice
{
    // A software driver starts to rasterise at a flush, and then works while the next triangles are set up.
    private const int IndicesPerFlush = 2048 * 6;

    private readonly GL _gl;
    private readonly GlTextures _textures;
    /// <summary>
    /// A null value marks a shader that did not compile, so that it is not tried and reported again
    /// with each batch.
    /// </summary>
    private readonly Dictionary<Shader, GlProgram?> _programs = [];

    internal GlDevice(GL gl)
    {
        _gl = gl;
        _textures = new GlTextures(gl);
        Name = gl.GetStringS(StringName.Renderer);

        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // These offsets have to match the fields of Vertex: three floats at 0, two floats at 12,
        // four bytes at 20. OpenGL ties each attribute to the array buffer bound at the time, so
        // the buffer is bound first.
        DescribeAttribute(0, 3, VertexAttribPointerType.Float, 0);
        DescribeAttribute(1, 2, VertexAttribPointerType.Float, sizeof(Vector3));
        DescribeAttribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(Vector3) + sizeof(Vector2));
    }

    public string Name { get; }

    internal GL Api => _gl;

    public int Draw(in RenderPass pass, DrawList list)
    {
        var size = pass.Target is { } target
            ? new Vector2Int(target.Width, target.Height)
            : new(Screen.Width, Screen.Height);
        _textures.BindTarget(pass.Target);
        _gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        if (pass.Clear is { } color)
        {
            // Colours are stored multiplied by their alpha, as the blend factors expect: red at
            // half alpha clears to (0.5, 0, 0, 0.5).
            _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        // An empty list still gets its target bound, cleared and finished; it just makes no draw
        // calls.
        var calls = list.Indices.IsEmpty ? 0 : DrawBatches(pass, list, size);
        _textures.FinishTarget(pass.Target);
        return calls;
    }

    public void ReadPixels(RenderTexture? source, RectInt area, Span<Color32> pixels)
    {
        _textures.BindForReading(source);
        _gl.ReadPixels(
            area.X, area.Y, (uint)area.Width, (uint)area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public long GetHandle(Texture texture) => _textures.Bind(texture, 0);

    /// <summary>Compiles a shader ahead of its first draw, as a start may while it waits for its content.</summary>
    public void Prepare(Shader shader) => ProgramOf(shader);

    public void Release(EngineObject resource)
    {
        if (resource is Texture texture)
            _textures.Release(texture);
        else if (resource is Shader shader && _programs.Remove(shader, out var program))
            program?.Dispose();
    }

    private void DescribeAttribute(uint index, int count, VertexAttribPointerType type, int offset)
    {
        _gl.EnableVertexAttribArray(index);
        // Whatever is not a float is normalised, so a colour byte of 255 reaches the shader as 1
        // and 51 as 0.2.
        _gl.VertexAttribPointer(
            index, count, type, type != VertexAttribPointerType.Float, (uint)sizeof(Vertex), (void*)offset);
    }

    private int DrawBatches(in RenderPass pass, DrawList list, Vector2Int size)
    {
        _gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, list.Indices, BufferUsageARB.StreamDraw);

        var batches = list.Batches;
        // The second number is the index position of the last flush. It carries over from batch to
        // batch, so many small batches add up to a flush as well.
        var (calls, flushed) = (0, 0);
        for (var i = 0; i < batches.Length; i++)
        {
            ref readonly var batch = ref batches[i];
            // A batch knows only where it starts, so it ends where the next one does, and batches
            // have to be in ascending order. Starts of 0, 6 and 6 in a list of 12 indices give 0
            // to 6, an empty batch that is skipped, and 6 to 12.
            var end = i + 1 < batches.Length ? batches[i + 1].FirstIndex : list.Indices.Length;
            if (end == batch.FirstIndex)
                continue;

            ProgramOf(batch.Material.Shader).Use(batch, pass.ViewProjection, _textures);
            SetBlend(batch.Material.Blend);
            SetClip(batch.Clip, pass.ViewProjection, size);
            for (var first = batch.FirstIndex; first < end; calls++)
            {
                // A batch of 30000 indices from 0 is drawn as 12288, 12288 and 5424, with a flush
                // after each of the first two. The step is a multiple of three, so no triangle is
                // cut apart.
                var count = Math.Min(end - first, IndicesPerFlush);
                _gl.DrawElements(
                    PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
                first += count;
                if (first - flushed >= IndicesPerFlush)
                {
                    _gl.Flush();
                    flushed = first;
                }
            }
        }

        // A clear obeys the scissor box too, so a test left on would confine the next pass's clear
        // to the last clip.
        _gl.Disable(EnableCap.ScissorTest);
        return calls;
    }

    /// <summary>A shader that does not compile is reported once, and the default one stands in for it.</summary>
    private GlProgram ProgramOf(Shader shader)
    {
        // A shader that is no longer alive is neither compiled nor stored, and falls through to
        // the default one. The default shader throws below instead of asking for itself again,
        // which ends the recursion.
        if (!_programs.TryGetValue(shader, out var program) && shader.IsAlive)
            _programs[shader] = program = GlProgram.Compile(_gl, shader);

        return program ?? (shader != Shader.Default
            ? ProgramOf(Shader.Default)
            : throw new DesktopException($"{Name} cannot compile the default shader."));
    }

    private void SetBlend(BlendMode mode)
    {
        if (mode == BlendMode.Opaque)
        {
            _gl.Disable(EnableCap.Blend);
            return;
        }

        // The source colour is taken as already multiplied by its alpha, hence the factor One in
        // the common case: at alpha 0.25 it is added as it is, to three quarters of what is there.
        var (source, destination) = mode switch
        {
            BlendMode.Additive => (BlendingFactor.One, BlendingFactor.One),
            BlendMode.Multiply => (BlendingFactor.DstColor, BlendingFactor.OneMinusSrcAlpha),
            BlendMode.Screen => (BlendingFactor.One, BlendingFactor.OneMinusSrcColor),
            _ => (BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha),
        };
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(source, destination);
    }

    private void SetClip(Rect? clip, in Matrix4x4 viewProjection, Vector2Int size)
    {
        if (clip is not { } world)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }

        // The clip is a rectangle in world space, while the scissor takes an upright box of
        // pixels. What counts is thus the box around the transformed corners.
        var (seen, pixels) = (Bounds.FromRect(world).Transformed(viewProjection), new Vector2(size.X, size.Y));
        var (min, max) = (ToPixels(seen.Min), ToPixels(seen.Max));
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));

        // Maps -1..1 to the pixels of the target: at a width of 800, x = -0.5 gives 200, and x =
        // 1.5 is clamped to 800. The clamp keeps the box within the target, and a clip wholly
        // outside it gets an empty one.
        Vector2 ToPixels(Vector3 point) =>
            Vector2.Round(Vector2.Clamp((point.AsVector2() + Vector2.One) / 2, Vector2.Zero, Vector2.One) * pixels);
    }
}
