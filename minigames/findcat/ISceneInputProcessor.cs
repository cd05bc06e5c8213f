namespace Ozmar.Scene;

/// <summary>What a scene's gestures do. Screen positions are pixels from the bottom left.</summary>
public interface ISceneInputProcessor
{
    /// <summary>Whether gestures and taps are taken at all.</summary>
    bool Valid { get; }

    /// <summary>Screen pixels since the last move, y downward.</summary>
    void Move(Vector2 delta);

    void SetScaleCenter(Vector2 screenPosition);

    void Scale(float delta);

    void ScaleRate(float rate);

    void TouchEnd();

    /// <summary>Answers whether the tap was taken, so that nothing under it receives it.</summary>
    bool TryClick(Vector2 screenPosition);
}
