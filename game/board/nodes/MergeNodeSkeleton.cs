/*
 * Passes colour, animation and completion handler straight to the skeleton when it is loaded, and
 * otherwise keeps the latest of each in fields. _onLoadComplete hands the kept values over through
 * Icon.Apply, then forgets the handler and the animation, so that a later load does not repeat
 * them. The kept colour stays until it is replaced or reset.
 */
using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>A node whose icon is a skeleton. What is asked of it before the skeleton has loaded waits for it.</summary>
public class MergeNodeSkeleton : MergeNode
{
    public SpineLoader Icon = null!;

    private MeshRenderer? _spinRenderer;
    private Action<TrackEntry>? _onSkeletonComplete;
    private Color _color = Color.White;
    private string? _anim;
    private bool _loop;

    public override Transform IconTransform => Icon.Transform;

    public override void SetIcon(string icon) => Icon.LoadAsset(icon, _onLoadComplete);

    public override void SetIconColor(Color color)
    {
        if (Icon.Spine.Skeleton is { } skeleton)
            skeleton.Color = color;
        else
            _color = color;
    }

    public void SetAnimComplete(Action<TrackEntry>? handler)
    {
        if (Icon.Spine.State is { } state)
            state.SetComplete(handler);
        else
            _onSkeletonComplete = handler;
    }

    public void SetAnimation(string anim, bool loop)
    {
        if (Icon.Spine is { Skeleton: { } skeleton, State: { } state })
        {
            // Without the setup pose, parts that the new animation does not key would stay as the
            // previous one left them.
            skeleton.SetToSetupPose();
            state.SetAnimation(0, anim, loop);
        }
        else
        {
            (_anim, _loop) = (anim, loop);
        }
    }

    public void Clear()
    {
        Icon.ClearAnimation();
        (_onSkeletonComplete, _anim) = (null, null);
    }

    protected override void ResetIcon()
    {
        // A colour kept for a skeleton that is still loading survives the reset, since it turns
        // white only when one is loaded.
        if (Icon.ResetIcon())
            _color = Color.White;
    }

    protected override void SetIconLayer(int layer)
    {
        _spinRenderer ??= Icon.Spine.GetComponent<MeshRenderer>()!;
        _spinRenderer.SortingLayerId = MaxIcon.SortingLayerId = layer;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _onSkeletonComplete = null;
    }

    private void _onLoadComplete()
    {
        Icon.Apply(_color, _onSkeletonComplete, _anim, _loop);
        (_onSkeletonComplete, _anim) = (null, null);
    }
}
