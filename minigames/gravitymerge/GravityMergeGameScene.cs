using Ozmar;

/// <summary>
/// The level object of a gravity merge: it puts the walls at the sides of the box and keeps the box on the screen,
/// follows one finger, and merges the piece picked up into the piece it is dropped on. Pieces are never moved by the
/// player; a ghost follows the finger.
/// </summary>
public sealed class GravityMergeGameScene : Component
{
    private const int NoFinger = -1;
    private const float GhostDepth = 10;
    private const float EffectSeconds = 1;
    private static readonly Color Faded = new(1, 1, 1, 0.3f);

    public SpriteRenderer holdingSpriteRenderer = null!;
    public Transform? leftObject;
    public Transform? rightObject;
    public Transform? bottomObject;
    public ObjectTemplate? effect;

    /// <summary>The frame around the box, which hides the world beyond it in a wider or taller window.</summary>
    public Transform? bars;

    /// <summary>World y of the floor, set by the session before <see cref="init"/>.</summary>
    public float bottomObjectY;

    public bool isHolding;
    public Camera? mainCamera;
    public SceneObject? holdingObject;
    public int activeTouchId = NoFinger;

    private GravityMergeView? _view;

    /// <summary>The box in world units; null while there is no camera to show it.</summary>
    internal Rect? Box => _view?.Box;

    /// <summary>
    /// Builds the box in front of the camera and hides the ghost; the session calls it once the level has arrived.
    /// </summary>
    public void init()
    {
        mainCamera = Camera.Main;
        PlaceBox();
        holdingSpriteRenderer.SceneObject.SetActive(false);
        if (bottomObject is not null)
        {
            var floor = bottomObject.Position;
            bottomObject.Position = floor with { Y = bottomObjectY };
        }
        isHolding = false;
    }

    protected override void Update()
    {
        if (Input.TouchCount == 0)
            return;
        if (activeTouchId == NoFinger)
        {
            TrackNewFinger();
            return;
        }

        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Id != activeTouchId)
                continue;
            if (touch.IsOver)
            {
                Release(touch.Position);
                activeTouchId = NoFinger;
            }
            else if (isHolding)
                FollowFinger(touch.Position);
            return;
        }

        // The tracked finger has gone without a word.
        if (isHolding)
            DropHold();
        activeTouchId = NoFinger;
    }

    protected override void OnDestroy() => _view?.Dispose();

    /// <summary>
    /// The walls go to the sides of the box, which the screen's edges are at the design's shape; in another window
    /// the box keeps that shape, so that a round plays the same in any window and through a resize.
    /// </summary>
    private void PlaceBox()
    {
        mainCamera ??= Camera.Main;
        if (mainCamera is null)
        {
            Debugger.LogError("找不到主相机!", this);
            return;
        }

        _view?.Dispose();
        _view = new GravityMergeView(mainCamera);
        var box = _view.Box;
        PlaceAtX(leftObject, box.X);
        PlaceAtX(rightObject, box.XMax);
        if (bars is not null)
            bars.Position = new(box.Center, bars.Position.Z);
    }

    private static void PlaceAtX(Transform? wall, float x)
    {
        if (wall is not null)
            wall.Position = wall.Position with { X = x };
    }

    private void TrackNewFinger()
    {
        for (var i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.Phase != TouchPhase.Began)
                continue;
            activeTouchId = touch.Id;
            Press(touch.Position);
            return;
        }
    }

    /// <summary>Holds whatever is under the finger, even nothing; a piece stays where it lies.</summary>
    private void Press(Vector2 screen)
    {
        isHolding = true;
        if (PieceAt(screen) is not { } piece)
            return;

        holdingObject = piece.SceneObject;
        piece.SetColor(Faded);
        var ghost = holdingSpriteRenderer.Transform;
        holdingSpriteRenderer.Sprite = piece.Sprite;
        ghost.Position = piece.Transform.Position;
        ghost.LocalScale = piece.Transform.LocalScale;
        ghost.Rotation = piece.Transform.Rotation;
        ghost.SceneObject.SetActive(true);
    }

    private void FollowFinger(Vector2 screen)
    {
        var point = WorldPoint(screen, GhostDepth);
        holdingSpriteRenderer.Transform.Position = point with { Z = 0 };
    }

    private void Release(Vector2 screen)
    {
        isHolding = false;
        holdingSpriteRenderer.SceneObject.SetActive(false);
        if (holdingObject is null)
            return;

        if (holdingObject.IsAlive && PieceAt(screen) is { } target)
        {
            var at = target.Transform.Position;
            if (target.SwitchToNextSprite(holdingObject))
                Celebrate(at);
        }
        LetGo();
    }

    private void DropHold()
    {
        isHolding = false;
        holdingSpriteRenderer.SceneObject.SetActive(false);
        LetGo();
    }

    private void LetGo()
    {
        if (holdingObject is { IsAlive: true })
            holdingObject.GetComponent<GravityMergePrefabLogic>()?.SetColor(Color.White);
        holdingObject = null;
    }

    private void Celebrate(Vector3 at)
    {
        if (Constants.soundVolume > 0)
            GetComponent<AudioSource>()?.Play();
        if (effect is not null)
            EngineObject.Destroy(effect.Instantiate(at, Quaternion.Identity, Transform), EffectSeconds);
    }

    private GravityMergePrefabLogic? PieceAt(Vector2 screen) =>
        Physics2D.OverlapPoint(WorldPoint(screen, 0).AsVector2())?.GetComponent<GravityMergePrefabLogic>();

    private Vector3 WorldPoint(Vector2 screen, float depth)
    {
        var camera = mainCamera ?? Camera.Main;
        return camera is null ? new(screen, 0) : camera.ScreenToWorldPoint(new(screen, depth));
    }
}
