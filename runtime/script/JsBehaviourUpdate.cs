namespace Ozmar;

/// <summary>A <see cref="JsBehaviour"/> that also calls the scripts every frame.</summary>
public sealed class JsBehaviourUpdate : JsBehaviour
{
    public Action? OnScriptUpdate;

    protected override void Update() => OnScriptUpdate?.Invoke();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        OnScriptUpdate = null;
    }
}
