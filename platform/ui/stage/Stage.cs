/*
 * Keeps one UI tree fitted to the screen and drives it through each frame: touches first, then
 * deferred calls and gliding scroll panes, then layout and drawing, after which the packages'
 * release countdowns advance. The single instance is made by the first read of Instance; until
 * then the frame callbacks only count packages down. A resized screen, a new design size and a new
 * root all go through FitScreen, which rescales every root. Drawing and hit testing both take
 * their layers from SortLayers.
 */
namespace Platform.UI;

/// <summary>
/// The top of the UI tree, measured in screen pixels, and the camera that draws it over the world. Its top-left corner
/// is the origin of that camera's world.
/// </summary>
public sealed partial class Stage : UIComponent
{
    private const float ViewHeight = 15;
    private const float ViewDepth = 1000;
    private const float CameraDistance = 10;
    private const float CameraDepth = 100;

    private static Stage? _instance;

    /// <summary>
    /// Refilled by each SortLayers call and handed out without a copy, so a result holds only until
    /// the next call.
    /// </summary>
    private readonly List<UIObject> _layers = [];
    private readonly List<Renderer> _sequence = [];
    private readonly List<ScrollPane> _gliding = [];
    private Vector2 _designSize;
    private ScreenMatch _match;
    private Camera? _captureCamera;

    static Stage()
    {
        Engine.Subscribe(FramePhase.Begin, static () => _instance?._touches.Update());
        Engine.Subscribe(FramePhase.Tweens, static () => _instance?.Update());
        Engine.Subscribe(FramePhase.UI, static () =>
        {
            _instance?.LateUpdate();
            UIPackage.AutoReleasePackages(Time.DeltaTime);
        });
        Engine.OnShutdown(static () => (_instance, TouchDragSensitivity) = (null, DefaultDragSensitivity));
    }

    private Stage()
    {
        // Set before the rest, so that code reached from here that reads Instance gets this stage
        // instead of starting a second one.
        _instance = this;
        _touches = new(this);
        DisplayObject.RefreshActivity();
        Camera = NewCamera("StageCamera");
        // Needs Camera, since adding a root fits the screen and that moves the camera.
        Root = AddRoot(nameof(UIRoot));
        Screen.Resized += FitScreen;
    }

    public static Stage Instance => _instance ?? new();

    /// <summary>The size of a stage pixel in the UI camera's world.</summary>
    public static float UnitsPerPixel => ViewHeight / Screen.Height;

    public UIRoot Root { get; }
    public Camera Camera { get; }

    /// <summary>A second camera on the UI, made on first use, that draws only when it is told to.</summary>
    public Camera CaptureCamera
    {
        get
        {
            if (_captureCamera is not { IsAlive: true })
                (_captureCamera = NewCamera(nameof(CaptureCamera))).Enabled = false;
            return _captureCamera;
        }
    }

    /// <summary>Multiplies the volume of the UI's sounds.</summary>
    public float SoundVolume { get; set; } = 1;

    internal Queue<Action> LaterCalls { get; } = [];
    internal List<Painting> Paintings { get; } = [];

    public void PlayOneShotSound(AudioClip? clip, float volume = 1) => AudioSource.PlayOnce(clip, volume * SoundVolume);

    /// <summary>Plays the package sound at a "ui://" address.</summary>
    public void PlaySound(string url, float volume = 1)
    {
        if (UIPackage.GetItemByUrl(url)?.Asset is AudioClip clip)
            PlayOneShotSound(clip, volume);
        else
            Log.Warning($"There is no sound \"{url}\".");
    }

    internal UIRoot AddRoot(string name)
    {
        var root = (UIRoot)AddChild(new UIRoot(name));
        FitScreen();
        return root;
    }

    internal void SetDesign(Vector2 size, ScreenMatch match)
    {
        // The smaller side stands for both: FitScreen divides by each, and a zero size there means
        // that no design was set.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(MathF.Min(size.X, size.Y), nameof(size));
        (_designSize, _match) = (size, match);
        FitScreen();
    }

    internal void KeepGliding(ScrollPane pane)
    {
        if (!_gliding.Contains(pane))
            _gliding.Add(pane);
    }

    private static Camera NewCamera(string name)
    {
        var camera = new SceneObject(name) { Layer = Layers.UI }.AddComponent<Camera>();
        camera.SceneObject.KeepAcrossScenes();
        (camera.CullingMask, camera.Clear, camera.Depth) = (1 << Layers.UI, CameraClear.DepthOnly, CameraDepth);
        (camera.OrthographicSize, camera.NearClipPlane, camera.FarClipPlane) = (ViewHeight / 2, -ViewDepth, ViewDepth);
        CenterOnScreen(camera);
        return camera;
    }

    /// <summary>
    /// World y runs upward from the top-left origin, hence the negative height. At 1920 by 1080 a
    /// pixel is 15 / 1080 units, so the camera stands at (13.33, -7.5, -10).
    /// </summary>
    private static void CenterOnScreen(Camera camera) =>
        camera.Transform.Position = new(new Vector2(Screen.Width, -Screen.Height) * UnitsPerPixel / 2, -CameraDistance);

    private void FitScreen()
    {
        Size = new(Screen.Width, Screen.Height);
        DisplayObject.Transform.LocalScale = new(UnitsPerPixel);
        CenterOnScreen(Camera);

        var ratio = _designSize == Vector2.Zero ? Vector2.One : Size / _designSize;
        // A design of 1280 by 720 on a 1920 by 1200 screen gives the ratios 1.5 and 1.67. Fit
        // takes 1.5, and the roots become 1280 by 800, which scaled by 1.5 covers the screen.
        var scale = _match switch
        {
            ScreenMatch.Width => ratio.X,
            ScreenMatch.Height => ratio.Y,
            _ => MathF.Min(ratio.X, ratio.Y),
        };
        foreach (var root in Children.OfType<UIRoot>().ToArray())
            (root.Scale, root.Size) = (new(scale), Size / scale);
    }

    private void Update()
    {
        // The count is taken once, so a call queued by a running callback waits for the next frame
        // and cannot keep this loop going.
        for (var due = LaterCalls.Count; due > 0; due--)
            Log.Guard(LaterCalls.Dequeue());
        for (var i = _gliding.Count - 1; i >= 0; i--)
        {
            if (!_gliding[i].Glide(Time.UnscaledDeltaTime))
                _gliding.RemoveAt(i);
        }
    }

    private void LateUpdate()
    {
        EnsureLayout();
        _sequence.Clear();
        Paintings.Clear();
        foreach (var layer in SortLayers())
        {
            var root = layer.Parent!;
            layer.Render(new(_sequence, layer.SortingOrder, root.ToStage, root.Alpha, null));
        }
        // Waits until every layer has rendered, since each painting is given the whole sequence.
        foreach (var painting in Paintings)
            painting.Paint(_sequence, Camera);
    }

    /// <summary>The children of all the roots, back to front, so that sorting orders hold across panels.</summary>
    private List<UIObject> SortLayers()
    {
        _layers.Clear();
        foreach (var child in Children)
        {
            if (child is not UIRoot root)
            {
                AddLayer(child);
            }
            else if (root.IsShown)
            {
                foreach (var layer in root.Children)
                    AddLayer(layer);
            }
        }
        return _layers;
    }

    private void AddLayer(UIObject layer)
    {
        var index = _layers.Count;
        // Only a strictly greater order is passed, so equal orders keep tree order: a new 0 added
        // to 0, 5 lands between them.
        while (index > 0 && _layers[index - 1].SortingOrder > layer.SortingOrder)
            index--;
        _layers.Insert(index, layer);
    }
}
