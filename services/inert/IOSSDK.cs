namespace Ozmar;

/// <summary>Receives the native messages on iOS; here it only stands in the scene.</summary>
public sealed class IOSSDK : Component
{
    public static IOSSDK? Instance;

    static IOSSDK() => Engine.OnShutdown(() => Instance = null);

    protected override void Awake() => Instance = this;
}
