using Ozmar;
using Platform.Tweening;

namespace Game;

/// <summary>The view of one item on the merge board. It holds no game state; the scripts drive and pool it.</summary>
public abstract partial class MergeNode : Component
{
    // Clips on different layers play side by side, and the higher one wins where they meet.
    internal const int IdleLayer = 1;
    private protected const int TipLayer = 3;
    private const int ClickLayer = 4;

    private const float AttachmentDepth = 0.5f;

    public ClipAnimation Anim = null!;
    public Transform IconRoot = null!;

    /// <summary>The marker of an item that has reached its last level.</summary>
    public SpriteRenderer MaxIcon = null!;

    public SpriteLoader? StarIcon;

    /// <summary>The add-ons' resets, called last in <see cref="ResetNode"/>.</summary>
    public Action? OnReset;

    public AnimationController AnimCtrl = null!;

    private AnimationState _clickState = null!;
    private AnimationState _mergeTipState = null!;

    public abstract Transform IconTransform { get; }

    public abstract void SetIcon(string icon);

    public abstract void SetIconColor(Color color);

    /// <summary>Puts the node back to neutral, ready for its pool.</summary>
    public void ResetNode()
    {
        StopMove();
        AnimCtrl.Reset();
        Tween.StopAll(Transform);
        Anim.Stop();
        ResetIcon();
        MaxIcon.SceneObject.SetActive(false);
        SetStarVisible(false);
        Tween.StopAll(IconRoot);
        IconRoot.LocalScale = Vector3.One;
        IconRoot.SetLocalXY(0, 0);
        Transform.LocalScale = Vector3.One;
        OnReset?.Invoke();
    }

    /// <summary>Attaches something in front of the node.</summary>
    public void AddNodeUp(Transform node) => Attach(node, -AttachmentDepth);

    /// <summary>Attaches something behind the node.</summary>
    public void AddNodeBottom(Transform node) => Attach(node, AttachmentDepth);

    public void RemoveNode(Transform node) => node.SetParent(null, true);

    /// <summary>Plays a clip in step with the game clock; a name the node does not have is ignored.</summary>
    public void PlayAnim(string anim, int layer)
    {
        if (Anim[anim] is not { } state)
            return;
        state.Layer = layer;
        PlayInStep(state);
    }

    public void Click() => Anim.PlayState(_clickState, forceReplay: true, useGlobalTime: false);

    public void SetMergeTip(bool show) => SetTip(_mergeTipState, show, fromStart: true);

    public void DragStart()
    {
        SetIconLayerGrid();
        _tweenShake.Stop();
    }

    public void DragEnd() => SetIconLayerGridIcon();

    public void SetIconLayerGrid() => SetIconLayer(SortLayerConfig.Grid);

    public void SetIconLayerGridIcon() => SetIconLayer(SortLayerConfig.GridIcon);

    public void ShowMax() => MaxIcon.SceneObject.SetActive(true);

    public void SetStarVisible(bool visible)
    {
        if (StarIcon is null)
            return;
        if (!visible && StarIcon.Renderer.Sprite is not null)
            StarIcon.FreeAsset();
        StarIcon.SceneObject.SetActive(visible);
    }

    public void SetStarIcon(string icon) => StarIcon?.LoadAsset(icon, null);

    /// <summary>Starts a loop at the game clock's time, so that all the nodes showing it move as one.</summary>
    internal void PlayInStep(AnimationState state) => AnimCtrl.Play(state, forceReplay: true, useGlobalTime: true);

    protected abstract void ResetIcon();

    protected abstract void SetIconLayer(int layer);

    protected override void Awake()
    {
        AnimCtrl = new AnimationController(Anim);
        _clickState = Anim.PutOnLayer("click", ClickLayer);
        _mergeTipState = Anim.PutOnLayer("merge_tip", TipLayer);
    }

    protected override void OnEnable() => AnimCtrl.Resume();

    protected override void OnDestroy() => _tweenShake.Stop();

    private protected void SetTip(AnimationState state, bool show, bool fromStart)
    {
        if (show)
            AnimCtrl.Play(state, forceReplay: true, useGlobalTime: !fromStart);
        else
            AnimCtrl.Stop(state);
    }

    private void Attach(Transform node, float z)
    {
        node.SetParent(Transform, false);
        node.LocalPosition = new(0, 0, z);
    }
}
