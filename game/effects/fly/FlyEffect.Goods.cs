using Ozmar;
using Platform.Tweening;

namespace Game;

// The flights of goods, which crouch, leap past their target and drop onto it.
public sealed partial class FlyEffect
{
    private const float LongestGoodsDelay = 0.2f;
    private const float CrouchDepth = 0.2f;

    /// <summary>Starts after a random moment, so that goods sent together do not fly as one, and lands small.</summary>
    public void FlyGoods(string icon, Vector2 from, Vector2 to, Action<int>? action)
    {
        Begin(icon, from, action);
        Wait(RandomNumbers.Range(0, LongestGoodsDelay)).OnComplete(() =>
        {
            Leap(from, to, overshoot: 0.3f, (0.2f, 0.4f, 0.15f), action);
            Scale(1.1f, 0.3f)
                .Chain(Stretch(1.6f, 2, 0.2f))
                .Chain(Stretch(0.9f, 0.9f, 0.15f))
                .Chain(Stretch(0.9f, 0.68f, 0.1f))
                .Chain(Stretch(0.68f, 0.68f, 0.06f))
                .OnComplete(() => FadeAway(0.1f, action));
        });
    }

    public void FlyGoods1(string icon, Vector2 from, Vector2 to, Action<int>? action)
    {
        Begin(icon, from, action);
        Leap(from, to, overshoot: 0.3f, (0.2f, 0.3f, 0.15f), action);
        Scale(1.1f, 0.3f)
            .Chain(Stretch(1.6f, 2, 0.2f))
            .Chain(Stretch(1, 1, 0.15f))
            .OnComplete(() => FadeAway(0.1f, action));
    }

    /// <summary>Rises on a plate and lingers before it leaps; longer leaps take longer, within bounds.</summary>
    public void FlyGoods2(string icon, string iconBg, Vector2 from, Vector2 to, Action<int>? action)
    {
        if (bg is null || bgTrans is not { } plate)
            throw new InvalidOperationException($"The fly effect '{SceneObject.Name}' has no background plate.");

        Begin(icon, from, action);
        bg.LoadAsset(iconBg, null);
        plate.SetLocalScaleXY(1, 1);

        var duration = Math.Clamp(Vector2.Distance(from, to), 7, 10) / 12;
        var times = (Crouch: 0.2f * duration, Flight: 0.65f * duration, Fall: 0.15f * duration);
        var start = from + Vector2.UnitY;
        Move(start, 0.4f).Chain(Wait(0.7f)).OnComplete(() =>
        {
            Leap(start, to, overshoot: 0.5f, times, action);
            Stretch(1.1f, 0.9f, times.Crouch)
                .Chain(Stretch(1.2f, 1.6f, times.Flight))
                .Chain(Stretch(1, 1, times.Fall))
                .Chain(Wait(0.2f))
                .OnComplete(() => FadeAway(0.3f, action).OnComplete(() => plate.SetLocalScaleXY(0, 0)));
        });
    }

    /// <summary>Is tossed like a board item, in silence, and reports its arrival just before it lands.</summary>
    public void FlyGoods3(string icon, float scale, Vector2 from, Vector2 to, Action<int>? action)
    {
        // The z is read after the load, whose report may come at once and move the object.
        LoadAsset(icon, Reporter(action, FlyProgress.IconLoaded));
        var z = Transform.LocalPosition.Z;
        Reset(from, scale);
        DropBounce.Play(Transform, scale);
        Wait(0.7f).OnComplete(Reporter(action, FlyProgress.Arrived));
        Tween.LocalPosition(Transform, new(to, z), 0.9f, Ease.OutCubic)
            .OnComplete(Reporter(action, FlyProgress.Finished));
    }

    private void Leap(
        Vector2 from, Vector2 to, float overshoot, (float Crouch, float Flight, float Fall) times,
        Action<int>? action) =>
        Move(new(from.X, from.Y - CrouchDepth), times.Crouch)
            .Chain(Move(new(to.X, to.Y + overshoot), times.Flight))
            .Chain(Move(to, times.Fall))
            .OnComplete(Reporter(action, FlyProgress.Arrived));

    private Tween FadeAway(float duration, Action<int>? action)
    {
        _playAudio();
        return Tween.Alpha(Renderer, 0, duration).SetDelay(0.1f).OnComplete(Reporter(action, FlyProgress.Finished));
    }
}
