using Ozmar;
using Platform.Skeletal;

namespace Game;

/// <summary>What the guide paw is showing.</summary>
public enum HandState
{
    None = 0,
    Click = 1,
    Touch = 2,
    Move = 3,
}

/// <summary>The guide paw: shows the player where to click, touch or drag.</summary>
public class CatHandControl : Component
{
    /// <summary>Carries the paw; hidden while it shows nothing.</summary>
    public SceneObject root = null!;

    public SceneObject? skel;
    public SkeletonAnimation spine = null!;
    public bool isHit;
    public SkeletonState? spineState;

    private HandState _state;
    private CatHandMove _catHandMove = null!;
    private CatHandMove? _curMove;
    private TrackEntry? _hitTrankEntry;
    private Action<TrackEntry>? _hideOnEnd;

    public void PlayClick() => PlayLoop(HandState.Click, "click");

    public void PlayTouch() => PlayLoop(HandState.Touch, "touch");

    /// <summary>Touches at the paw's start, glides to the target and starts over, until <see cref="Reset"/>.</summary>
    public void PlayMove(float x, float y, float duration)
    {
        if (_state == HandState.Move)
            return;
        _curMove = _catHandMove;
        _state = HandState.Move;
        _catHandMove.duration = duration;
        _catHandMove.targetPosition = _catHandMove.targetPosition with { X = x, Y = y };
        root.SetActive(true);
        _catHandMove.ResetMoveStep();
        _catHandMove.NextMoveStep();
    }

    public void PlayMoveUp() => PlayMove(0, 1, 1);

    public void PlayMoveRight() => PlayMove(1, 0, 1);

    /// <summary>One quick click beside whatever state is shown; the paw hides when it ends.</summary>
    public void PlayClickOnce(bool hasHit)
    {
        _hitTrankEntry?.Complete -= _hideOnEnd;
        var entry = spine.State!.SetAnimation(0, hasHit ? "click2" : "click", false);
        entry.TimeScale = 2;
        entry.Complete += _hideOnEnd ??= _ => root.SetActive(false);
        _hitTrankEntry = entry;
        root.SetActive(true);
    }

    public void Reset()
    {
        _catHandMove.Reset();
        _curMove = null;
        spine.ClearState();
        root.Transform.SetLocalXY(0, 0);
        root.SetActive(false);
        _state = HandState.None;
    }

    protected virtual void OnStart()
    {
        spineState = spine.State;
        spineState?.Complete += onComplete;
        _state = HandState.None;
        _catHandMove = new CatHandMove(this);
        root.SetActive(false);
    }

    protected sealed override void Start() => OnStart();

    private void PlayLoop(HandState state, string animation)
    {
        if (_state == state)
            return;
        _state = state;
        spine.State!.SetAnimation(0, animation, true);
        root.SetActive(true);
    }

    private void onComplete(TrackEntry entry) => _curMove?.NextMoveStep();
}
