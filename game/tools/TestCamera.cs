using Ozmar;
using Platform.UI;

/// <summary>
/// Logs where its object and the panel's "txt_health" lie in UI root coordinates when it starts; C disposes the
/// panel's UI.
/// </summary>
public sealed class TestCamera : Component
{
    public UIPanel UIPanel = null!;
    public Camera MainCamera = null!;
    public Camera UICamera = null!;

    protected override void Start()
    {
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
