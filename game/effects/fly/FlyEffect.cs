using Ozmar;
using Platform.Tweening;

namespace Game;

/// <summary>An icon that flies from one point to another, by one of twelve recipes.</summary>
/// <remarks>
/// Points are in the parent's space. A new flight stops nothing, so the caller waits for
/// <see cref="FlyProgress.Finished"/> before it uses the object again, and restores whatever the last recipe left
/// behind that the next one does not reset.
/// </remarks>
public sealed partial class FlyEffect : SpriteLoader
{
    private const float FlightTime = 0.4f;

    public AudioSource Source = null!;
    public FlyEffectBg? bg;

    /// <summary>The plate is shown and hidden through this transform's scale.</summary>
    public Transform? bgTrans;

    [HostOnly] public ParticleSystem[] particles = [];

    /// <summary>Swells, then follows a curve. Keeps the scale and colour that the object has.</summary>
    public void FlyResource(
        string icon, Vector2 from, Vector2 ctrl, Vector2 to, Action<int>? action, float timeScale) =>
        FlyCurve(icon, from, ctrl, to, action, FlightTime * timeScale, spin: false);

    /// <summary>Like <see cref="FlyResource"/>, with one full turn on the way.</summary>
    public void FlyFirework(string icon, Vector2 from, Vector2 ctrl, Vector2 to, Action<int>? action) =>
        FlyCurve(icon, from, ctrl, to, action, FlightTime, spin: true);

    public void FlyIcon(string icon, Vector2 from, Vector2 to, Action<int>? action)
    {
        Begin(icon, from, action);
        Scale(1.1f, 0.3f).OnComplete(() =>
        {
            Move(to, FlightTime, Ease.InOutQuad);
            Swell().OnComplete(() => ArriveAndFade(action));
        });
    }

    /// <summary>Like <see cref="FlyIcon"/>, but the move takes as long as the caller likes.</summary>
    public void FlyIcon2(string icon, Vector2 from, Vector2 to, float duration, Action<int>? action)
    {
        Begin(icon, from, action);
        Scale(1.1f, 0.3f).OnComplete(() =>
        {
            Move(to, duration, Ease.InOutQuad).OnComplete(() => ArriveAndFade(action));
            Swell();
        });
    }

    /// <summary>Shows the icon off at a scale before it flies. Reports only that it has finished.</summary>
    public void FlyIconEx(
        string icon, Vector2 from, Vector2 to, float scale, float duration, float wait, Action<int>? action)
    {
        Begin(icon, from, null);
        Scale(scale, duration, Ease.InOutBack)
            .Chain(Scale(scale, wait))
            .Chain(Move(to, FlightTime, Ease.InOutQuad))
            .Group(Scale(1, FlightTime, Ease.InOutQuad))
            .OnComplete(() => _doFlyWithIconComplete(action));
    }

    /// <summary>Trails particles, easing each axis on its own. Reports only that it has finished.</summary>
    public void FlyParticle(Vector2 from, Vector2 to, Action<int>? action, float duration, Ease easeX, Ease easeY)
    {
        Transform.LocalPosition = new(from, 0);
        _playAudio();
        Array.ForEach(particles, system => system.Play());
        Tween.LocalX(Transform, to.X, duration, easeX).From(from.X);
        Tween.LocalY(Transform, to.Y, duration, easeY).From(from.Y).OnComplete(() =>
        {
            Array.ForEach(particles, system => system.Stop());
            Wait(0.1f).OnComplete(Reporter(action, FlyProgress.Finished));
        });
    }

    private static Action? Reporter(Action<int>? action, int code) => action is null ? null : () => action(code);

    private void FlyCurve(
        string icon, Vector2 from, Vector2 ctrl, Vector2 to, Action<int>? action, float duration, bool spin)
    {
        LoadAsset(icon, Reporter(action, FlyProgress.IconLoaded));
        Transform.LocalPosition = new(from, 0);
        Scale(1.5f, 0.3f).OnComplete(() =>
        {
            _playAudio();
            Scale(1, 0.2f, Ease.InCubic);
            if (spin)
                Tween.EulerAngles(Transform, new(0, 0, 360), FlightTime).From(Vector3.Zero);
            var start = Transform.LocalPosition.AsVector2();
            Tween.Bezier(Transform, start, ctrl, ctrl, to, duration, Place).OnComplete(() =>
            {
                action?.Invoke(FlyProgress.Arrived);
                action?.Invoke(FlyProgress.Finished);
            });
        });
    }

    /// <summary>Loads the icon and shows it, opaque, at the start.</summary>
    private void Begin(string icon, Vector2 from, Action<int>? action, float scale = 1)
    {
        LoadAsset(icon, Reporter(action, FlyProgress.IconLoaded));
        Reset(from, scale);
    }

    private void Reset(Vector2 from, float scale)
    {
        Transform.LocalPosition = new(from, 0);
        Transform.LocalScale = new(scale);
        Renderer.Color = Color.White;
    }

    private Sequence Swell() => Scale(2, 0.25f, Ease.InQuad).Chain(Scale(1, 0.15f, Ease.InQuad));

    private void ArriveAndFade(Action<int>? action)
    {
        action?.Invoke(FlyProgress.Arrived);
        if (IsAlive)
            _doFlyWithIconComplete(action);
    }

    private void _doFlyWithIconComplete(Action<int>? action)
    {
        _playAudio();
        Tween.Alpha(Renderer, 0, 0.1f);
        Scale(1.5f, 0.4f).OnComplete(Reporter(action, FlyProgress.Finished));
    }

    private void _playAudio()
    {
        if (Constants.soundVolume > 0)
            Source.Play();
    }

    private void Place(Vector2 point) => Transform.SetLocalXY(point.X, point.Y);

    private Tween Wait(float duration) => Tween.Delay(Transform, duration);

    private Tween Move(Vector2 to, float duration, Ease ease = Ease.Default) =>
        Tween.LocalPosition(Transform, new(to, 0), duration, ease);

    private Tween Scale(float to, float duration, Ease ease = Ease.Default) =>
        Tween.Scale(Transform, to, duration, ease);

    private Tween Stretch(float x, float y, float duration) => Tween.Scale(Transform, new Vector3(x, y, 1), duration);
}
