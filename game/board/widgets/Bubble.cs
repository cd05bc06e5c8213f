using Platform.Tweening;

namespace Game;

/// <summary>A bubble round a node; the two bob together until it breaks.</summary>
public sealed class Bubble : Component
{
    private const float IconScale = 0.75f;
    private const float Size = 1.5f;
    private const float BobRate = 2;
    private const float BobHeight = 0.03f;
    private const float Breath = 0.025f;

    /// <summary>Its default clip is the breaking, which starts from the intact bubble.</summary>
    public ClipAnimation Anim = null!;

    private MergeNode? _mergeNode;
    private Transform? _gridIcon;
    private Action? _onBreakEnd;

    public void Init(MergeNode mergeNode, Action? onBreakEnd)
    {
        (_mergeNode, _onBreakEnd) = (mergeNode, onBreakEnd);
        _gridIcon = mergeNode.IconTransform;
        mergeNode.SetIconScale(IconScale);
        mergeNode.AddNodeUp(Transform);
        Anim.Clip!.Sample(Anim.SceneObject, 0);
    }

    public void Break()
    {
        Anim.Play();
        _mergeNode?.RecoverIconScale();
        Tween.Delay(Anim.Clip!.Length, OnAnimEnd);
    }

    public void Clean() => Transform.SetParent(null, true);

    protected override void Update()
    {
        if (_gridIcon is not { IsAlive: true })
            return;

        var swing = MathF.Sin(BobRate * Time.Now);
        SetY(Transform, -BobHeight * swing);
        Transform.LocalScale = new(Size + Breath * swing, Size, 1);
        SetY(_gridIcon, -BobHeight * swing);
    }

    protected override void OnDestroy() => _onBreakEnd = null;

    private static void SetY(Transform target, float y) => target.LocalPosition = target.LocalPosition with { Y = y };

    // The delay that leads here is bound to neither the bubble nor the node, so either may be gone.
    private void OnAnimEnd()
    {
        if (_mergeNode is { IsAlive: true })
        {
            SetY(_gridIcon!, 0);
            _mergeNode.RecoverIconScale();
        }

        _onBreakEnd?.Invoke();
    }
}
