namespace Game;

/// <summary>Reports the destruction of its object.</summary>
public sealed class DestroyControl : Component
{
    private Action? _action;

    public void SetComplete(Action? action) => _action = action;

    protected override void OnDestroy() => _action?.Invoke();
}
