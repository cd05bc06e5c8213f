using Ozmar;
using Platform.Bundles;

namespace Game;

/// <summary>
/// Shows in which frame a new component first runs: space loads <see cref="Bg"/> and makes one when the load is in,
/// and the right mouse button makes one in the late update.
/// </summary>
public sealed class TestLifeCycle : Component
{
    public AssetReference<Texture2D>? Bg;
    public bool waitNew;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space) && Bg is not null)
        {
            var handle = Bg.LoadAsset();
            handle.Completed += loaded =>
            {
                waitNew = true;
                loaded.Release();
            };
        }

        if (!waitNew)
            return;

        Debugger.Log($"Loaded, frame {Time.FrameCount}");
        AddTestUpdate();
        waitNew = false;
    }

    protected override void LateUpdate()
    {
        if (!Input.GetKeyDown(Key.MouseRight))
            return;

        Debugger.Log($"Right button, frame {Time.FrameCount}");
        AddTestUpdate();
    }

    // Under this object, so that they go with it.
    private void AddTestUpdate()
    {
        var made = new SceneObject(nameof(TestUpdate));
        made.Transform.SetParent(Transform, keepWorldPosition: false);
        made.AddComponent<TestUpdate>();
    }
}
