namespace Game;

/// <summary>The sprite of a decoration, which blinks while it is picked up.</summary>
public sealed class DecoSprite : Component
{
    private const string OriginTime = "_OriginTime";

    [HostOnly] public Material? blinkMat;
    [HostOnly] public Material? normalMat;
    [HostOnly] public SpriteRenderer? sprite;

    private int _originTimeProp;

    /// <summary>The blink starts now for every sprite that shares <see cref="blinkMat"/>.</summary>
    /// <remarks>A decoration may be picked up in the frame it is placed, before it has started.</remarks>
    public void SetBlinkMat()
    {
        if (sprite is null || blinkMat is null)
            return;
        sprite.SharedMaterial = blinkMat;
        if (_originTimeProp == 0)
            _originTimeProp = Shader.PropertyToId(OriginTime);
        blinkMat.Properties.SetFloat(_originTimeProp, Time.Now);
    }

    public void SetNormalMat() => sprite?.SharedMaterial = normalMat;

    public void SetMirror(bool mirror) => sprite?.FlipX = mirror;

    protected override void Start() => _originTimeProp = Shader.PropertyToId(OriginTime);
}
