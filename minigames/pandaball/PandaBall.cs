using Ozmar;

namespace Game;

/// <summary>
/// The panda ball's controller. It steps the 2D physics itself, <see cref="Speed"/> times per fixed step, keeps the
/// score of the bumpers and the slots, and tells the scripts through the callbacks of <see cref="Init"/>.
/// </summary>
public sealed class PandaBall : Component
{
    /// <summary>Below this local height a resting ball lies in the slots.</summary>
    private const float SlotTop = -5.5f;

    /// <summary>A resetting ball is home once it is this close above its start.</summary>
    private const float HomeReach = 0.1f;

    public static PandaBall? Active;

    public GameState RunState;
    public float DownForce;
    public float UpForce;
    public float ForceOffset;
    public int HitScore;
    public int HitMaxScore;
    public int Score;
    public int GameSpeed;
    public int PerFrame;
    public int Count;

    /// <summary>The multiplier of each slot.</summary>
    public int[] Rate = [];

    /// <summary>Slot edges along x in the board's space: slot i lies between the i-th and the next.</summary>
    public float[] PointX = [];

    public RigidBody2D BallBody = null!;
    public Transform BallShadow = null!;
    public BallState State;
    public PhysicsMaterial2D? NoPhysicsMaterial;
    public PhysicsMaterial2D? CircleMaterial;
    public bool IsEnter;

    /// <summary>Physics steps per fixed step; a fraction carries over to the next.</summary>
    public float Speed = 1;

    public PandaCircle[] Circles = [];
    public ParticleSystem? WinParticle;

    [HostOnly]
    public PandaTriangle[] Triangles = [];

    [HostOnly]
    public PandaWinLight[] WinLights = [];

    [HostOnly]
    public PandaEnvironment Environment = null!;

    private PandaSwitch _switch = null!;
    private SceneObject _airWall = null!;
    private Vector3 _originPos;
    private Quaternion _originRotation;
    private Action<int, int>? _callback;
    private Action<int, int>? _actionScore;
    private Action<float>? _actionPlay;
    private Action<float>? _actionTouchUp;
    private Vector2 _shadowOffset;
    private Transform _nodeBall = null!;
    private Transform _nodeShadow = null!;
    private float _frame;
    private int _realFrame;

    // The two engine settings that the board changes, given back when it goes.
    private float? _savedTimeScale;
    private SimulationMode2D _savedSimulationMode;

    static PandaBall() => Engine.OnShutdown(static () => Active = null);

    /// <param name="callback">The score before the slot and the slot's multiplier; -1 and -1 for no slot.</param>
    /// <param name="actionScore">The bumper and the score after each scoring hit.</param>
    /// <param name="actionPlay">The pull strength; when set, the scripts launch in place of the board.</param>
    /// <param name="actionTouchUp">The pull strength, when the player lets go of the plunger.</param>
    public void Init(
        Action<int, int>? callback, Action<int, int>? actionScore, Action<float>? actionPlay,
        Action<float>? actionTouchUp) =>
        (_callback, _actionScore, _actionPlay, _actionTouchUp) = (callback, actionScore, actionPlay, actionTouchUp);

    /// <summary>Shoots the ball from the start with an upward force that acts over one physics step.</summary>
    public void PlayBall(int force)
    {
        _airWall.SetActive(false);
        ResetBall();
        BallBody.AddForce(new(0, force));
        State = BallState.Play;
        Environment.OpenLights();
    }

    /// <param name="rate">The pull strength, from 0 to 1.</param>
    public void TryPlayBall(float rate)
    {
        if (_actionPlay is not null)
            _actionPlay(rate);
        else
            PlayBall((int)(UpForce * rate));
    }

    /// <summary>Puts the ball to rest on the plunger.</summary>
    public void ResetBall()
    {
        BallBody.Sleep();
        _nodeBall.LocalPosition = _originPos;
        _nodeBall.Rotation = _originRotation;
        State = BallState.Wait;
        IsEnter = false;
    }

    /// <summary>Drops the ball back to the start, and turns lights, bumpers and score back to a new game's.</summary>
    public void ResetToOrigin()
    {
        _nodeBall.LocalPosition = _originPos + new Vector3(0, 2, 0);
        _nodeBall.Rotation = _originRotation;
        State = BallState.Reset;
        Environment.CloseLights();
        foreach (var light in WinLights)
            light.ResetState();
        foreach (var triangle in Triangles)
            triangle.ResetState();
        foreach (var circle in Circles)
        {
            circle.OpenBounce();
            circle.SetScoreRate(0);
        }

        Score = 0;
    }

    /// <summary>
    /// Scores a hit of bumper <paramref name="index"/>. The hit that reaches the maximum exactly doubles the score;
    /// once it is past the maximum the bumpers close and nothing scores any more.
    /// </summary>
    public void AddScore(int index)
    {
        if (Score > HitMaxScore)
            return;

        Score += Score == HitMaxScore ? Score : HitScore;
        var full = Score > HitMaxScore;
        if (full)
            Environment.PlayEndLight();
        var rate = full || HitMaxScore <= 0 ? 1 : (float)Score / HitMaxScore;
        foreach (var circle in Circles)
        {
            if (full)
                circle.CloseBounce();
            circle.SetScoreRate(rate);
        }

        _actionScore?.Invoke(index, Score);
    }

    /// <summary>Ends the play in slot <paramref name="point"/>, whose multiplier scales the score.</summary>
    /// <param name="point">-1 stands for no slot.</param>
    public void SetResult(int point)
    {
        if (point < -1 || point >= Rate.Length)
        {
            throw new ArgumentOutOfRangeException(
                nameof(point), point, $"The board has {Rate.Length} slots, and -1 stands for none.");
        }

        Environment.StopEndLight();
        State = BallState.Stop;
        if (point == -1)
        {
            _callback?.Invoke(-1, -1);
            return;
        }

        var rate = Rate[point];
        var before = Score;
        Score = before * rate;
        var jackpot = Score == HitMaxScore * 20;
        BallAudio.Active?.PlayAudio(jackpot ? BallAudio.Jackpot : BallAudio.Result, jackpot ? 0.8f : 1);
        _callback?.Invoke(before, rate);
    }

    public void OnTouchUp(float rate) => _actionTouchUp?.Invoke(rate);

    /// <summary>Marks the ball as on the board, and closes the launch lane behind it.</summary>
    public void OnEnterBoard()
    {
        IsEnter = true;
        _airWall.SetActive(true);
    }

    /// <summary>Lets the plunger spring back; it launches the ball when it is home.</summary>
    public void PushSwitch() => _switch.PushSwitch();

    /// <summary>The world position of a bumper.</summary>
    public Vector3 GetCirclePos(int index) => index >= 0 && index < Circles.Length
        ? Circles[index].Transform.Position
        : throw new ArgumentOutOfRangeException(nameof(index), index, $"The board has {Circles.Length} bumpers.");

    protected override void Awake()
    {
        Active = this;
        _nodeBall = BallBody.Transform;
        _originPos = _nodeBall.LocalPosition;
        _originRotation = _nodeBall.Rotation;
        _nodeShadow = BallShadow;
        _shadowOffset = new(_originPos.X - _nodeShadow.LocalPosition.X, _originPos.Y - _nodeShadow.LocalPosition.Y);
        for (var i = 0; i < Circles.Length; i++)
            Circles[i].index = i;

        _savedSimulationMode = Physics2D.SimulationMode;
        if (RunState == GameState.GameSpeed)
        {
            _savedTimeScale = Time.TimeScale;
            Time.TimeScale = GameSpeed;
        }

        Physics2D.SimulationMode = SimulationMode2D.Script;
    }

    protected override void FixedUpdate()
    {
        _frame += Speed;
        while (_realFrame < (int)_frame)
        {
            Physics2D.Simulate(Time.FixedDeltaTime);
            AfterPhysicsStep();
            _realFrame++;
        }
    }

    protected override void OnDestroy()
    {
        if (Active == this)
            Active = null;
        // The run state may have changed since; what counts is whether the board set the time scale.
        if (_savedTimeScale is { } timeScale)
            Time.TimeScale = timeScale;
        Physics2D.SimulationMode = _savedSimulationMode;
        (_callback, _actionScore, _actionPlay, _actionTouchUp) = (null, null, null, null);
    }

    private void AfterPhysicsStep()
    {
        var ball = _nodeBall.Position;
        _nodeShadow.Position = new(ball.X - _shadowOffset.X, ball.Y - _shadowOffset.Y, _nodeShadow.Position.Z);
        if (RunState != GameState.Normal)
            return;

        if (BallBody.IsSleeping && State == BallState.Play)
        {
            Debugger.Log("最终落点: " + _nodeBall.LocalPosition);
            Land(_nodeBall.LocalPosition);
        }

        if (State == BallState.Reset && _nodeBall.LocalPosition.Y - _originPos.Y < HomeReach)
            ResetBall();
    }

    private void Land(Vector3 at)
    {
        if (at.Y > SlotTop)
        {
            SetResult(-1);
            return;
        }

        for (var i = 0; i < PointX.Length - 1; i++)
        {
            if (PointX[i] < at.X && at.X < PointX[i + 1])
            {
                SetResult(i);
                return;
            }
        }

        SetResult(-1);
    }
}
