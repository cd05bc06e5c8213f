using Ozmar;
using Platform.UI;

/// <summary>
/// Logs where its object and the panel's "txt_health" lie in UI root coordinates when it starts; C disposes the
/// panel's UI.
/// </summary>
public sealed class TestCamera : Component
{
    public UIPanel UIPanel = null!;
    /// <summary>When the scene sets none, the world camera of the scripts' conversions and the UI's own.</summary>
    public Camera? MainCamera, UICamera;

    protected override void Start()
    {
        MainCamera ??= JsEngine.MainCamera;
        UICamera ??= Stage.Instance.Camera;
        var seen = UICamera.ScreenToWorldPoint(MainCamera.WorldToScreenPoint(Transform.Position));
        var local = UIRoot.Instance.DisplayObject.Transform.InverseTransformPoint(seen);
        var health = UIPanel.UI.GetChild("txt_health");
        Debugger.Log($"ui local {new Vector2(local.X, -local.Y)}, {health?.ToUIRoot()}");
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.C) && !UIPanel.UI.IsDisposed)
            UIPanel.UI.Dispose();
    }
}
