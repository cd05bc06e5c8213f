/*
 * Works out a throw that rises, falls freely and, once it reaches a speed limit, falls evenly. The
 * constructor checks the arguments and derives the length of each phase; At then places the point
 * for any time from zero to Duration. The horizontal movement is even throughout, so only the
 * height depends on the phase.
 */
namespace Game;

/// <summary>A ballistic arc whose fall stops gaining speed at a limit.</summary>
internal sealed class FishingArc
{
    private readonly Vector2 _from;
    private readonly float _targetX;
    private readonly float _height;
    private readonly float _gravity;
    private readonly float _maxSpeed;
    private readonly float _initialVelocityY;
    private readonly float _riseTime;
    private readonly float _timeToMaxSpeed;
    private readonly float _distanceToMaxSpeed;

    /// <summary>The signs of the acceleration and of the speed are ignored.</summary>
    public FishingArc(Vector2 from, Vector2 to, float height, float acceleration, float maxSpeed)
    {
        // The drop from the top to the target: height 2, a start at 1 and a target at 0 give 3.
        var fall = height + from.Y - to.Y;
        // NaN fails this comparison and the ones below, so it is refused as well.
        Require(MathF.Abs(acceleration) > 0, nameof(acceleration), "The acceleration must not be zero.");
        Require(MathF.Abs(maxSpeed) > 0, nameof(maxSpeed), "The maximum speed must not be zero.");
        Require(height >= 0, nameof(height), "The height must not be negative.");
        Require(fall >= 0, nameof(to), "The target must not lie above the top of the throw.");

        (_from, _targetX, _height) = (from, to.X, height);
        (_gravity, _maxSpeed) = (MathF.Abs(acceleration), MathF.Abs(maxSpeed));
        // The speed that gravity uses up exactly at the given height.
        _initialVelocityY = MathF.Sqrt(2 * height * _gravity);
        _riseTime = _initialVelocityY / _gravity;
        _timeToMaxSpeed = _maxSpeed / _gravity;
        _distanceToMaxSpeed = FreeFall(_timeToMaxSpeed);
        // With gravity 10, limit 5 and a drop of 3, the limit comes after 0.5 s and 1.25 units;
        // the other 1.75 take 0.35 s, so the fall lasts 0.85 s.
        var fallTime = _distanceToMaxSpeed >= fall
            ? MathF.Sqrt(2 * fall / _gravity)
            : _timeToMaxSpeed + (fall - _distanceToMaxSpeed) / _maxSpeed;
        Duration = _riseTime + fallTime;
        Require(float.IsFinite(Duration), nameof(height), "The throw must take a finite time.");
    }

    public float Duration { get; }

    // A level throw of no height takes no time at all.
    public Vector2 At(float time) =>
        new(float.Lerp(_from.X, _targetX, Duration > 0 ? time / Duration : 1), _from.Y + RiseAt(time));

    private static void Require(bool holds, string argument, string message)
    {
        if (!holds)
            throw new ArgumentOutOfRangeException(argument, message);
    }

    /// <summary>
    /// Relative to the start, so it is negative below it. The phases meet without a jump, since the
    /// rise ends at _height.
    /// </summary>
    private float RiseAt(float time)
    {
        if (time <= _riseTime)
            return _initialVelocityY * time - FreeFall(time);

        var falling = time - _riseTime;
        return falling <= _timeToMaxSpeed
            ? _height - FreeFall(falling)
            : _height - (_distanceToMaxSpeed + (falling - _timeToMaxSpeed) * _maxSpeed);
    }

    private float FreeFall(float time) => _gravity * time * time / 2;
}
