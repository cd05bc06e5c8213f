namespace Ozmar;

/// <summary>Hands the scene's key pieces to the <see cref="SignHelper"/>.</summary>
public sealed class SignConfig : Component
{
    public ServerParam debug = new();
    public ServerParam release = new();

    protected override void Start() => SignHelper.Instance.Init(release);
}
