using Ozmar;
using Platform.Tweening;

namespace Game;

// The flights that compute their own trajectory.
public sealed partial class FlyEffect
{
    private const float SquashTime = 0.1f;

    /// <summary>Is thrown up by <paramref name="height"/> and falls, no faster than a limit, onto the target.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The throw could never land; nothing has been started.</exception>
    public void FlyFishing(
        string icon, Vector2 from, Vector2 to, Action<int>? action, float height, float acceleration, float maxSpeed)
    {
        var arc = new FishingArc(from, to, height, acceleration, maxSpeed);
        Begin(icon, from, action);
        Scale(1.6f, 0.3f * arc.Duration).Chain(Scale(1, 0.5f * arc.Duration));
        Tween.Value(Transform, 0, arc.Duration, arc.Duration, time => Place(arc.At(time)), Ease.Linear).OnComplete(() =>
        {
            if (!Land(action))
                return;
            Stretch(1.2f, 0.8f, SquashTime)
                .Chain(Stretch(0.9f, 1.1f, SquashTime))
                .Chain(Stretch(1, 1, SquashTime))
                .OnComplete(Reporter(action, FlyProgress.Finished));
        });
    }

    /// <summary>Is drawn to the target and spirals into it, always in the same time, whatever the duration.</summary>
    public void FlyBlackHole(
        string icon, Vector2 from, Vector2 to, float duration, float initScale, float waitTime, Action<int>? action)
    {
        Begin(icon, from, action, initScale);
        var spiral = new BlackHoleSpiral(from, to, initScale);
        Tween.Delay(waitTime, () =>
        {
            // The wait is not bound to the object.
            if (!IsAlive)
                return;
            Tween.Value(Transform, 0, 1, BlackHoleSpiral.Duration, v => spiral.Pose(Transform, v), Ease.InOutQuad)
                .Chain(Wait(0.01f))
                .OnComplete(() => Vanish(action));
        });
    }

    private void Vanish(Action<int>? action)
    {
        if (!Land(action))
            return;
        Tween.Alpha(Renderer, 0, 0.2f).OnComplete(() =>
        {
            Transform.LocalEulerAngles = Vector3.Zero;
            action?.Invoke(FlyProgress.Finished);
        });
    }

    /// <summary>Sounds and reports the arrival. Answers whether the caller has left the object alive.</summary>
    private bool Land(Action<int>? action)
    {
        _playAudio();
        action?.Invoke(FlyProgress.Arrived);
        return IsAlive;
    }
}
