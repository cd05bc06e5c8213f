namespace Ozmar.Scene;

/// <summary>An engine camera as a scene camera; its position is its transform's local one.</summary>
public sealed class SceneCamera : ISceneCamera
{
    public Camera Camera;

    public SceneCamera(Camera camera) => (Camera, Transform) = (camera, camera.Transform);

    public Transform Transform { get; }

    public float OrthoSize
    {
        get => Camera.OrthographicSize;
        set => Camera.OrthographicSize = value;
    }

    public Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    public Vector3 ScreenToWorldPoint(Vector3 point) => Camera.ScreenToWorldPoint(point);

    public Camera GetCamera() => Camera;
}
