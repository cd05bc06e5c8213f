using System.Text.Json.Nodes;

namespace Platform.Device;

/// <summary>The one way back into the game: a string for a named method of a named scene object.</summary>
internal sealed class HostRelay
{
    private const string Receiver = "Bootstrap";
    private const string Method = "HostFunc";

    private readonly MainThread _mainThread = MainThread.Current;

    /// <summary>Callable from any thread. Messages arrive in order on the main thread, never inside the call.</summary>
    public void Send(string message) => _mainThread.Post(() => Deliver(message));

    public void Send(string action, JsonObject data) =>
        Send(JsonText.Write(new JsonObject { ["action"] = action, ["data"] = data }));

    private static void Deliver(string message)
    {
        foreach (var component in SceneObject.Find(Receiver)?.Components.ToArray() ?? [])
            component.GetType().GetMethod(Method, [typeof(string)])?.CreateDelegate<Action<string>>(component)(message);
    }
}
