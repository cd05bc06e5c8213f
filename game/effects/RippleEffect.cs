using Ozmar;

/// <summary>
/// Redraws its camera's picture through a ripple shader, with up to three waves that spread from the middle of the
/// screen. The scripts load the shader, add the component and call <see cref="OnLoad"/> before its first frame.
/// </summary>
public sealed class RippleEffect : Component, IImageEffect
{
    private const int GradientWidth = 256;
    private const float NeverStarted = 1000;

    public Curve waveform = new(
        new(0.00f, 0.50f), new(0.05f, 1.00f), new(0.15f, 0.10f), new(0.25f, 0.80f), new(0.35f, 0.30f),
        new(0.45f, 0.60f), new(0.55f, 0.40f), new(0.65f, 0.55f), new(0.75f, 0.46f), new(0.85f, 0.52f),
        new(0.99f, 0.50f));

    public float refractionStrength = 0.5f;
    public Color reflectionColor = new(0.5f, 0.5f, 0.5f, 1);
    public float reflectionStrength = 0.7f;
    public float waveSpeed = 0.7f;
    public float dropInterval = 10;

    /// <summary>Scales <see cref="waveform"/> when the gradient is built, once, by <see cref="OnLoad"/>.</summary>
    public float waveStrenth = 0.7f;

    [HostOnly] public Droplet[] droplets = [];
    [HostOnly] public Texture2D? gradTexture;
    [HostOnly] public Material? material;
    [HostOnly] public float timer;
    [HostOnly] public int dropCount;
    [HostOnly] public string? url;

    private Camera? _camera;

    /// <summary>Builds the effect on the shader at the key, which must be loaded already, and starts a wave.</summary>
    /// <remarks>A second call first gives back what the first one made and took.</remarks>
    public void OnLoad(string url)
    {
        TearDownMaterial(force: false);
        droplets = [new(), new(), new()];

        gradTexture = new Texture2D(GradientWidth, 1, TextureFormat.Alpha8)
        {
            MostHalvings = 0,
            WrapMode = TextureWrapMode.Clamp,
            FilterMode = FilterMode.Bilinear,
        };
        for (var i = 0; i < GradientWidth; i++)
        {
            var value = waveform.Evaluate((float)i / GradientWidth) * waveStrenth;
            gradTexture.SetPixel(i, 0, new Color(value, value, value, value));
        }
        gradTexture.Apply();

        this.url = url;
        var shader = AssetManager.GetAsset<Shader>(url)!;
        material = new Material(shader) { Name = $"{shader.Name} (ripple)" };
        material.SetTexture("_GradTex", gradTexture);
        SendParameters();
        Emit();
    }

    /// <summary>Starts a wave at the middle of the screen, in the slots in turn: the fourth replaces the first.</summary>
    public void Emit()
    {
        if (droplets.Length == 0)
            return;
        droplets[dropCount++ % droplets.Length].Reset();
    }

    /// <summary>Before <see cref="OnLoad"/> the picture passes through unchanged.</summary>
    void IImageEffect.OnRenderImage(RenderTexture source, RenderTexture? destination) =>
        Graphics.Blit(source, destination, material is { IsAlive: true } ? material : null);

    protected override void Update()
    {
        var deltaTime = Time.DeltaTime;
        foreach (var droplet in droplets)
            droplet.time += deltaTime;
        SendParameters();
    }

    protected override void OnDestroy() => TearDownMaterial(force: true);

    private void SendParameters()
    {
        if (material is null)
            return;
        _camera ??= GetComponent<Camera>();
        var aspect = _camera?.Aspect ?? 1;
        ReadOnlySpan<string> names = ["_Drop1", "_Drop2", "_Drop3"];
        for (var i = 0; i < droplets.Length; i++)
            material.SetVector(names[i], droplets[i].ToVector(aspect));
        material.SetColor("_Reflection", reflectionColor);
        material.SetVector("_Params1", new(aspect, 1, 1 / waveSpeed, 0));
        material.SetVector("_Params2", new(1, 1 / aspect, refractionStrength, reflectionStrength));
    }

    /// <summary>Forced, the shader goes for every user at once, as when the component goes.</summary>
    private void TearDownMaterial(bool force)
    {
        if (material is not null)
        {
            material.SetTexture("_GradTex", null);
            DestroyImmediate(material);
            material = null;
            if (url is not null)
                AssetManager.Release(url, typeof(Shader), force);
        }
        if (gradTexture is not null)
            DestroyImmediate(gradTexture);
        gradTexture = null;
    }

    /// <summary>One wave: where it started, in viewport units, and its age in seconds.</summary>
    public sealed class Droplet
    {
        public Vector2 position;
        public float time = NeverStarted;

        public void Reset() => (position, time) = (new(0.5f, 0.5f), 0);

        internal Vector4 ToVector(float aspect) => new(position.X * aspect, position.Y, time, 0);
    }
}
