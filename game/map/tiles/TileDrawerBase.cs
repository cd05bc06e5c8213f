namespace Game;

/// <summary>
/// A tiled sprite that is never culled and draws with a material of its own, to which it hands "_Const" and "_Size"
/// every frame; what those mean is agreed between the scripts and the shader.
/// </summary>
public class TileDrawerBase : Component
{
    [HostOnly] public Material mat = null!;
    public Vector4 constData;
    public Vector4 sizeData;
    [HostOnly] public int constProp;
    [HostOnly] public int sizeProp;

    protected override void Start()
    {
        var renderer = GetComponent<SpriteRenderer>()
            ?? throw new InvalidOperationException($"The tile drawer '{Name}' needs a sprite renderer.");
        renderer.DrawMode = SpriteDrawMode.Tiled;
        renderer.Bounds = Bounds.Infinite;
        constProp = Shader.PropertyToId("_Const");
        sizeProp = Shader.PropertyToId("_Size");
        mat = new Material(renderer.SharedMaterial ?? Material.Default);
        renderer.SharedMaterial = mat;
    }

    protected override void Update()
    {
        mat.Properties.SetVector(constProp, constData);
        mat.Properties.SetVector(sizeProp, sizeData);
    }
}
