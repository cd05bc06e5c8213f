using System.Text.Json.Nodes;

namespace Platform.Device;

/// <summary>Events and changes to user properties, each recorded with the ids of the user it belongs to.</summary>
public sealed class AnalyticsSdk
{
    private readonly Journal _journal;
    private readonly StoredId _distinctId;
    private readonly Dictionary<string, string> _superProperties = [];
    private string? _accountId;
    private bool _isFirstRun;
    private AutoTracker? _autoTracker;

    internal AnalyticsSdk(Journal journal, StoredId distinctId) => (_journal, _distinctId) = (journal, distinctId);

    public string DistinctId => _distinctId.Value;

    public void Initialize() => _isFirstRun |= !_distinctId.Exists;

    /// <summary>Tracks the install, and from the next frame on every start and end of a stretch of play.</summary>
    public void EnableAutoTrack() => _autoTracker ??= AutoTracker.Create(this, _isFirstRun);

    /// <summary>Every later event carries this property, unless it has one of the same name.</summary>
    public void SetSuperProperty(string name, string value) => _superProperties[name] = value;

    public void Login(string accountId) => _accountId = accountId;

    public void Logout() => _accountId = null;

    public void UserSet(JsonObject properties) => Record("user_set", null, properties);

    public void UserSetOnce(JsonObject properties) => Record("user_set_once", null, properties);

    public void UserAdd(JsonObject properties) => Record("user_add", null, properties);

    public void Track(string eventName, JsonObject properties)
    {
        foreach (var (name, value) in _superProperties)
            properties.TryAdd(name, value);
        Record("track", eventName, properties);
    }

    private void Record(string type, string? eventName, JsonObject properties) => _journal.Append(type, new()
    {
        ["event"] = eventName,
        ["distinctId"] = DistinctId,
        ["accountId"] = _accountId,
        ["properties"] = properties,
    });
}
