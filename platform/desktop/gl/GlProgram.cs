/*
 * Compiles a shader and supplies its uniforms for each batch. Once the program is linked, the
 * constructor asks it for its active uniforms and records where each one lives, what it holds at
 * first and which texture unit a sampler reads. Use goes through that table and looks up each
 * value, from the batch outwards to the globals. Both make this program the current one and leave
 * it so.
 */
using Silk.NET.OpenGL;

namespace Platform.Desktop;

/// <summary>
/// A compiled shader. Each uniform takes the renderer's value, else the material's, the global one, or its initial one.
/// </summary>
internal sealed unsafe class GlProgram : IDisposable
{
    /// <summary>
    /// Counted in floats: a 4 by 4 matrix, the largest type that Upload handles.
    /// </summary>
    private const int LargestUniform = 16;

    private static readonly PropertyId ViewProjectionId = "_ViewProjection", TimeId = "_Time";

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Uniform[] _uniforms;

    private GlProgram(GL gl, uint handle)
    {
        (_gl, _handle) = (gl, handle);
        _uniforms = new Uniform[gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms)];
        // Uniform1 below writes to the current program, so this one has to be current first.
        gl.UseProgram(handle);
        for (int i = 0, units = 0; i < _uniforms.Length; i++)
        {
            var name = gl.GetActiveUniform(handle, (uint)i, out var count, out var type);
            var location = gl.GetUniformLocation(handle, name);
            // Gives every element room for a matrix; smaller types use only the front. A vec4
            // array of two gets 32 floats, of which Upload sends the first 8.
            var initial = new float[LargestUniform * count];
            gl.GetUniform(handle, location, initial.AsSpan());
            // OpenGL reports an array as "name[0]", so the bracket is cut off to let properties
            // find it by its plain name.
            _uniforms[i] = new Uniform(name.Split('[')[0], location, type, count, initial, units);
            // Only samplers use up units: sampler, float, sampler read from units 0 and 1, and the
            // unit recorded for the float is not used.
            if (type == UniformType.Sampler2D)
                gl.Uniform1(location, units++);
        }
    }

    /// <summary>Null, with the compiler's words in the log, when the shader has a mistake.</summary>
    public static GlProgram? Compile(GL gl, Shader shader)
    {
        var handle = gl.CreateProgram();
        // The fragment stage is tried only if the vertex stage compiled, so the log names the
        // first problem.
        var problem = Attach(gl, handle, shader, vertex: true) ?? Attach(gl, handle, shader, vertex: false);
        if (problem is null)
        {
            gl.LinkProgram(handle);
            if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
                return new GlProgram(gl, handle);

            problem = gl.GetProgramInfoLog(handle);
        }

        gl.DeleteProgram(handle);
        Log.Error($"The shader \"{shader.Name}\" does not compile: {problem.Trim()}");
        return null;
    }

    public void Use(in DrawBatch batch, in Matrix4x4 viewProjection, GlTextures textures)
    {
        _gl.UseProgram(_handle);
        // The matrix is sent as it lies in memory, untransposed. OpenGL reads columns, so each C#
        // row arrives as a column, and the shader multiplies matrix by vector.
        foreach (var uniform in _uniforms)
        {
            if (uniform.Type == UniformType.Sampler2D)
                textures.Bind(FindTexture(uniform.Id, batch), uniform.TextureUnit);
            else if (uniform.Id == ViewProjectionId)
                _gl.UniformMatrix4(uniform.Location, 1, false, in viewProjection.M11);
            else if (uniform.Id == TimeId)
                _gl.Uniform1(uniform.Location, Time.Now);
            else
                Upload(uniform, FindNumbers(uniform.Id, batch));
        }
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string? Attach(GL gl, uint program, Shader shader, bool vertex)
    {
        var stage = gl.CreateShader(vertex ? ShaderType.VertexShader : ShaderType.FragmentShader);
        gl.ShaderSource(stage, shader.GetStage(vertex));
        gl.CompileShader(stage);
        var problem = gl.GetShader(stage, ShaderParameterName.CompileStatus) == 0 ? gl.GetShaderInfoLog(stage) : null;
        gl.AttachShader(program, stage);
        // Only marks the stage while it is attached; it goes away together with the program.
        gl.DeleteShader(stage);
        return problem;
    }

    /// <summary>
    /// The batch's own texture stands in for the main texture alone, and comes before the
    /// material's, so batches with different textures can share a material.
    /// </summary>
    private static Texture? FindTexture(PropertyId id, in DrawBatch batch) =>
        batch.Properties?.GetTexture(id)
        ?? (id == Material.MainTextureId ? batch.Texture : null)
        ?? batch.Material.Properties.GetTexture(id)
        ?? Shader.Globals.GetTexture(id);

    /// <summary>
    /// The first level that has the property wins, even if it holds fewer numbers than the uniform
    /// takes; the levels are not mixed.
    /// </summary>
    private static ReadOnlySpan<float> FindNumbers(PropertyId id, in DrawBatch batch) =>
        batch.Properties?.Has(id) == true ? batch.Properties.GetNumbers(id)
        : batch.Material.Properties.Has(id) ? batch.Material.Properties.GetNumbers(id)
        : Shader.Globals.GetNumbers(id);

    // What the numbers leave out keeps its initial value, not that of the last material drawn with this program.
    private void Upload(Uniform uniform, ReadOnlySpan<float> numbers)
    {
        Span<float> values = stackalloc float[uniform.Initial.Length];
        uniform.Initial.CopyTo(values);
        // Numbers beyond the uniform's room are dropped, and missing ones stay initial: 0.5, 0.5
        // over an initial vec4 of ones gives (0.5, 0.5, 1, 1).
        numbers[..Math.Min(numbers.Length, values.Length)].CopyTo(values);
        var (location, count) = (uniform.Location, (uint)uniform.Count);
        fixed (float* first = values)
        {
            // A uniform of a type not listed here is not written, and keeps what the program
            // holds.
            switch (uniform.Type)
            {
                case UniformType.Float or UniformType.Bool: _gl.Uniform1(location, count, first); break;
                case UniformType.FloatVec2: _gl.Uniform2(location, count, first); break;
                case UniformType.FloatVec3: _gl.Uniform3(location, count, first); break;
                case UniformType.FloatVec4: _gl.Uniform4(location, count, first); break;
                case UniformType.FloatMat4: _gl.UniformMatrix4(location, count, false, first); break;
                // Properties are floats, so an integer is cut towards zero: 2.9 becomes 2. Only
                // the first element is sent.
                case UniformType.Int: _gl.Uniform1(location, (int)*first); break;
            }
        }
    }

    private sealed record Uniform(
        PropertyId Id, int Location, UniformType Type, int Count, float[] Initial, int TextureUnit);
}
