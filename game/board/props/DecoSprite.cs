namespace Game;

/// <summary>The sprite of a decoration, which blinks while it is picked up.</summary>
public sealed class DecoSprite : Component
{
    [HostOnly] public Material? blinkMat;
    [HostOnly] public Material? normalMat;
    [HostOnly] public SpriteRenderer? sprite;

    private int _originTimeProp;

    /// <summary>The blink starts now for every sprite that shares <see cref="blinkMat"/>.</summary>
    public void SetBlinkMat()
    {
        if (sprite is null || blinkMat is null)
            return;
        sprite.SharedMaterial = blinkMat;
        blinkMat.Properties.SetFloat(_originTimeProp, Time.Now);
    }

    public void SetNormalMat() => sprite?.SharedMaterial = normalMat;

    public void SetMirror(bool mirror) => sprite?.FlipX = mirror;

    protected override void Start() => _originTimeProp = Shader.PropertyToId("_OriginTime");
}
