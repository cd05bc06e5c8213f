namespace Ozmar;

/// <summary>
/// Raises the console's events on the main thread, at most once a frame. Any thread may set its flags.
/// </summary>
public sealed class ConsolePump : Component
{
    public volatile bool DirtyUpdate;
    public volatile bool DirtyError;

    protected override void Update()
    {
        var service = ConsoleService.Instance;
        if (Interlocked.Exchange(ref DirtyUpdate, false))
            service.CallUpdate();
        if (Interlocked.Exchange(ref DirtyError, false))
            service.CallError();
    }
}
