namespace Platform.UI;

/// <summary>Calls that wait for the UI's next update.</summary>
public static class UITimers
{
    public static void CallLater(Action callback) => Stage.Instance.LaterCalls.Enqueue(callback);
}
