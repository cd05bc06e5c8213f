using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Platform;

/// <summary>How what is drawn combines with what is there.</summary>
public enum BlendMode { Normal, Additive, Multiply, Screen, Opaque }

/// <summary>GLSL text that follows the declarations of prelude.glsl, and the values that all shaders share.</summary>
public sealed partial class Shader : EngineObject
{
    private static readonly ConcurrentDictionary<string, int> PropertyIds = new();
    private static readonly string Prelude = ReadEmbedded("prelude.glsl");
    private static readonly string DefaultVertexStage = ReadEmbedded("vertex.glsl");
    private static int _lastPropertyId;

    private readonly string _source;

    static Shader() => Engine.OnShutdown(Globals.Clear);

    /// <param name="name">What a compiler message calls the shader.</param>
    public Shader(string name, string source)
    {
        Name = name;
        _source = source;
        UsesLocalPosition = source.Contains("vLocal", StringComparison.Ordinal);
    }

    /// <summary>Texture times vertex colour times "_Color".</summary>
    public static Shader Default { get; } = new("default", ReadEmbedded("default.glsl"));

    [HostOnly]
    public static MaterialPropertyBlock Globals { get; } = new();

    internal bool UsesLocalPosition { get; }

    /// <summary>A number that stands for the property name for the rest of the run.</summary>
    public static int PropertyToId(string name) =>
        PropertyIds.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastPropertyId));

    public static void SetGlobalFloat(string name, float value) => Globals.SetFloat(name, value);

    public static void SetGlobalVector(string name, Vector4 value) => Globals.SetVector(name, value);

    /// <summary>The whole text of one stage. A shader that never tests VERTEX is a fragment stage only.</summary>
    [HostOnly]
    public string GetStage(bool vertex)
    {
        var body = vertex && !VertexTest().IsMatch(_source) ? DefaultVertexStage : _source;
        var local = UsesLocalPosition ? "#define USES_LOCAL\n" : "";
        return $"#version 330 core\n#define {(vertex ? "VERTEX" : "FRAGMENT")}\n{local}{Prelude}#line 1\n{body}";
    }

    protected override void OnDestroy() => Graphics.Release(this);

    private static string ReadEmbedded(string name)
    {
        using var reader = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    [GeneratedRegex(@"^\s*#\s*if.*\bVERTEX\b", RegexOptions.Multiline)]
    private static partial Regex VertexTest();
}
