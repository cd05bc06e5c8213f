using System.Text.Json;

namespace Platform;

/// <summary>A shader, the values of its properties, and the way its result is blended.</summary>
public sealed class Material : EngineObject
{
    [HostOnly]
    public static readonly PropertyId MainTextureId = "_MainTex";

    public Material(Shader shader) => (Shader, Name) = (shader, shader.Name);

    /// <summary>Makes an independent copy.</summary>
    public Material(Material source)
    {
        (Shader, Name, Blend) = (source.Shader, source.Name, source.Blend);
        Properties.CopyFrom(source.Properties);
    }

    /// <summary>What everything without a material is drawn with. Copy it rather than change it.</summary>
    [HostOnly]
    public static Material Default { get; } = new(Shader.Default);

    /// <summary>The default shader, adding its light to what is there.</summary>
    [HostOnly]
    public static Material Additive { get; } = new(Shader.Default) { Blend = BlendMode.Additive };

    public Shader Shader { get; set; }
    public BlendMode Blend { get; set; }

    /// <summary>All the values, by name or id. The members below are the same by name, as scripts use them.</summary>
    [HostOnly]
    public MaterialPropertyBlock Properties { get; } = new();

    /// <summary>Used where the renderer brings no texture of its own.</summary>
    public Texture? MainTexture
    {
        get => Properties.GetTexture(MainTextureId);
        set => Properties.SetTexture(MainTextureId, value);
    }

    /// <summary>A property is a number, a list of numbers, a "#" colour or a texture's key.</summary>
    [HostOnly]
    public static Material Read(ContentNode node)
    {
        node.AllowOnly("shader", "blend", "properties");
        var material = new Material(node.Get("shader", Shader.Default)) { Blend = node.Get("blend", BlendMode.Normal) };
        foreach (var (name, value) in node.MembersOf("properties"))
        {
            if (value.Kind == JsonValueKind.Number)
                material.SetFloat(name, value.As<float>());
            else if (value.Kind == JsonValueKind.Array)
                material.SetFloatArray(name, AtLeastFour(value.As<float[]>()));
            else if (value.As<string>().StartsWith('#'))
                material.SetColor(name, value.As<Color>());
            else
                material.SetTexture(name, value.As<Texture>());
        }

        return material;

        // A vector has room for four, however few the file gives.
        static float[] AtLeastFour(float[] numbers) => [.. numbers, .. new float[Math.Max(4 - numbers.Length, 0)]];
    }

    public void SetFloat(string name, float value) => Properties.SetFloat(name, value);

    public void SetVector(string name, Vector4 value) => Properties.SetVector(name, value);

    public void SetColor(string name, Color value) => Properties.SetColor(name, value);

    public void SetFloatArray(string name, float[] values) =>
        Properties.SetFloatArray(
            name, values ?? throw new ArgumentNullException(nameof(values), $"{name} needs an array."));

    public void SetTexture(string name, Texture? value) => Properties.SetTexture(name, value);

    public float GetFloat(string name) => Properties.GetFloat(name);

    public Vector4 GetVector(string name) => Properties.GetVector(name);

    public Texture? GetTexture(string name) => Properties.GetTexture(name);
}
