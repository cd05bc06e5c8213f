namespace Platform;

/// <summary>A component that redraws the picture of the camera on its object.</summary>
public interface IImageEffect
{
    /// <summary>Must fill the destination, which is the screen when null; see <see cref="Graphics.Blit"/>.</summary>
    void OnRenderImage(RenderTexture source, RenderTexture? destination);
}

// The cameras' part of the frame.
public sealed partial class Camera
{
    private static readonly List<Camera> Running = [];
    private static readonly List<Camera> Due = [];
    private static readonly RenderQueue Queue = new();
    private static readonly DrawList Triangles = new();

    private readonly List<IImageEffect> _effects = [];

    static Camera() => Engine.OnShutdown(static () =>
    {
        PreRender = null;
        Triangles.Clear();
    });

    /// <summary>Raised before each camera draws, with or without a window.</summary>
    [HostOnly]
    public static event Action<Camera>? PreRender;

    /// <summary>The first enabled camera whose object is tagged "MainCamera".</summary>
    public static Camera? Main => Running.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Draws now, enabled or not.</summary>
    public void Render()
    {
        Log.Guard(PreRender, this);
        PreviousViewProjectionMatrix = WorldToCameraMatrix * ProjectionMatrix;
        if (Graphics.Device is null || TargetTexture is { IsAlive: false })
            return;

        Triangles.Clear();
        Queue.Draw(this, Triangles);
        if (SceneObject.Tag == MainTag)
            DebugLines.Draw(this, Triangles);

        _effects.Clear();
        foreach (var component in SceneObject.Components)
        {
            if (component is IImageEffect effect && component.IsActiveAndEnabled)
                _effects.Add(effect);
        }

        var picture = NextTarget(0);
        Color? background = Clear == CameraClear.Color ? BackgroundColor : null;
        Graphics.Draw(new RenderPass(picture, PreviousViewProjectionMatrix, background), Triangles);
        for (var i = 0; i < _effects.Count; i++)
            picture = ApplyEffect(i, picture!);
    }

    internal static void RenderAll()
    {
        // Inserted one by one, so that cameras of equal depth keep the order they were enabled in.
        foreach (var camera in Running)
        {
            var index = Due.Count;
            while (index > 0 && Due[index - 1].Depth > camera.Depth)
                index--;
            Due.Insert(index, camera);
        }

        if (Due.Find(static camera => camera.TargetTexture is null) is not { Clear: CameraClear.Color })
            Graphics.Clear(null, Color.Black);
        foreach (var camera in Due)
        {
            if (camera.IsActiveAndEnabled)
                Log.Guard(static camera => camera.Render(), camera);
        }

        Due.Clear();
    }

    private protected override void RunningChanged(bool running)
    {
        if (running)
            Running.Add(this);
        else
            Running.Remove(this);
    }

    private RenderTexture? NextTarget(int effectsDone) =>
        effectsDone == _effects.Count ? TargetTexture : RenderTexture.GetTemporary(PixelWidth, PixelHeight);

    private RenderTexture? ApplyEffect(int index, RenderTexture source)
    {
        var destination = NextTarget(index + 1);
        try
        {
            _effects[index].OnRenderImage(source, destination);
        }
        catch (Exception error)
        {
            Log.Exception(error, this);
            Graphics.Blit(source, destination);
        }

        RenderTexture.ReleaseTemporary(source);
        return destination;
    }
}
