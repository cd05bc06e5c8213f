using Platform.Skeletal;

namespace Game;

/// <summary>A placed decoration drawn by a skeleton, held at <see cref="DecoPrefabBase.Alpha"/>.</summary>
public sealed class DecoPrefabSpine : DecoPrefabBase
{
    private SkeletonAnimation? _spine;
    private MeshRenderer? _renderer;

    public override void Hide()
    {
        Alpha = 0;
        _spine?.Skeleton?.Alpha = 0;
    }

    /// <summary>The centre and size of the drawn bounds.</summary>
    public override Vector4 GetBounds()
    {
        var bounds = _renderer?.Bounds ?? default;
        return new(bounds.Center.X, bounds.Center.Y, bounds.Size.X, bounds.Size.Y);
    }

    public override void SetMirror(bool mirror) => _spine?.Skeleton?.ScaleX = mirror ? -1 : 1;

    protected override void OnEnable()
    {
        _spine = GetComponent<SkeletonAnimation>();
        _renderer = GetComponent<MeshRenderer>();
        _spine?.AnimationName = "idle";
    }

    protected override void LateUpdate() => _spine?.Skeleton?.Alpha = Alpha;
}
