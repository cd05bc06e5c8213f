/*
 * Holds a sprite loader and a skeleton loader and shows one of them at a time. UseSprite and
 * UseSkeleton record the wanted kind in _state and start a load; the load's callback then switches
 * the two scene objects, so the old picture stays up until the new one is ready. Animation and
 * handler are stored for coming loads, and also reach a loaded skeleton at once while _state is
 * Skeleton.
 */
using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>A node that switches between a sprite and a skeleton; it shows the one asked for last.</summary>
public sealed class MergeNodeSpriteAndSkeleton : MergeNode
{
    public SpriteLoader Sprite = null!;
    public SpineLoader Skeleton = null!;
    public SceneObject SpriteNode = null!;
    public SceneObject SkeletonNode = null!;

    private MeshRenderer? _spinRenderer;
    private Color _color = Color.White;

    // The animation and its handler are given to every skeleton that is loaded, until Clear.
    private string? _skeltonAnim;
    private bool _skeletonLoop;
    private Action<TrackEntry>? _onSkeletonComplete;

    private State _state = State.Sprite;

    private enum State
    {
        Sprite,
        Skeleton,
    }

    public override Transform IconTransform => IconRoot;

    /// <summary>
    /// Null while a sprite is wanted, so that SetAnimation and SetAnimComplete then only store
    /// their values, even if a skeleton is still loaded.
    /// </summary>
    private SkeletonState? ShownTracks => _state == State.Skeleton ? Skeleton.Spine.State : null;

    /// <summary>Does nothing: <see cref="UseSprite"/> and <see cref="UseSkeleton"/> choose the picture.</summary>
    public override void SetIcon(string icon)
    {
    }

    public void UseSprite(string icon)
    {
        // Set before the load starts, because the callback checks it, even if the load were to
        // finish at once.
        _state = State.Sprite;
        Sprite.LoadAsset(icon, _onLoadSpriteComplete);
    }

    public void UseSkeleton(string icon)
    {
        _state = State.Skeleton;
        Skeleton.LoadAsset(icon, _onLoadSkeletonComplete);
    }

    public override void SetIconColor(Color color)
    {
        // The colour is kept in _color only when a skeleton is wanted and none is loaded. One
        // given to the sprite or to a loaded skeleton is not carried over to the next skeleton.
        if (_state == State.Sprite)
            Sprite.Renderer.Color = color;
        else if (Skeleton.Spine.Skeleton is { } skeleton)
            skeleton.Color = color;
        else
            _color = color;
    }

    public void SetAnimComplete(Action<TrackEntry>? handler)
    {
        _onSkeletonComplete = handler;
        ShownTracks?.SetComplete(handler);
    }

    public void SetAnimation(string anim, bool loop)
    {
        (_skeltonAnim, _skeletonLoop) = (anim, loop);
        ShownTracks?.SetAnimation(0, anim, loop);
    }

    public void Clear()
    {
        Skeleton.ClearAnimation();
        (_onSkeletonComplete, _skeltonAnim) = (null, null);
    }

    protected override void ResetIcon()
    {
        Sprite.ResetIcon();
        // This has to come before FreeAsset, as its answer tells whether a skeleton was loaded,
        // and only then does the kept colour return to white.
        if (Skeleton.ResetIcon())
            _color = Color.White;
        Skeleton.FreeAsset();
        SetIconLayerGridIcon();
    }

    protected override void SetIconLayer(int layer)
    {
        _spinRenderer ??= Skeleton.Spine.GetComponent<MeshRenderer>()!;
        Sprite.Renderer.SortingLayerId = _spinRenderer.SortingLayerId = MaxIcon.SortingLayerId = layer;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        (_onSkeletonComplete, _skeltonAnim) = (null, null);
    }

    private void _onLoadSpriteComplete()
    {
        if (_state != State.Sprite)
            return;
        SpriteNode.SetActive(true);
        SkeletonNode.SetActive(false);
    }

    private void _onLoadSkeletonComplete()
    {
        // If UseSprite is called while a skeleton is loading, _state is already Sprite when that
        // load ends, and the late skeleton must not replace the sprite.
        if (_state != State.Skeleton)
            return;
        SpriteNode.SetActive(false);
        SkeletonNode.SetActive(true);
        Skeleton.Apply(_color, _onSkeletonComplete, _skeltonAnim, _skeletonLoop);
    }
}
