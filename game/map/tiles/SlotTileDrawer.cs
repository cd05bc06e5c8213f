namespace Game;

/// <summary>A tiled drawer that also hands the shader one mask value for each of up to 100 slots.</summary>
public sealed class SlotTileDrawer : TileDrawerBase
{
    /// <summary>The number of mask values that the material holds; later ones are not used.</summary>
    [HostOnly] public const int TileCapacity = 100;

    /// <summary>Set by the scripts before the first frame.</summary>
    public float[] masks = null!;

    [HostOnly] public int maskProp;

    protected override void Start()
    {
        base.Start();
        maskProp = Shader.PropertyToId("_Masks");
        mat.Properties.SetFloatArray(maskProp, new float[TileCapacity]);
    }

    protected override void Update()
    {
        base.Update();
        mat.Properties.SetFloatArray(maskProp, masks ?? throw new InvalidOperationException(
            $"The slot drawer '{Name}' has no masks."));
    }
}
