using System.Text.Json.Nodes;

namespace Platform.Device;

/// <summary>Errors, each with the user and the notes that held when it happened. Callable from any thread.</summary>
internal sealed class CrashReports(Journal journal)
{
    private readonly JsonObject _userData = [];
    private volatile string? _userId;

    public void setUserId(string? userId) => _userId = userId;

    public void putUserData(string key, string? value)
    {
        lock (_userData)
            _userData[key] = value;
    }

    public void postError(string message, string? trace)
    {
        JsonNode userData;
        lock (_userData)
            userData = _userData.DeepClone();
        journal.Append("error", new()
        {
            ["userId"] = _userId,
            ["userData"] = userData,
            ["message"] = message,
            ["trace"] = trace,
        });
    }
}
