namespace Ozmar.Scene;

/// <summary>The camera that a scene view zooms and moves.</summary>
public interface ISceneCamera
{
    float OrthoSize { get; set; }

    Vector3 Position { get; set; }

    /// <summary>Screen pixels from the bottom left to a world point.</summary>
    Vector3 ScreenToWorldPoint(Vector3 point);

    Camera GetCamera();
}
