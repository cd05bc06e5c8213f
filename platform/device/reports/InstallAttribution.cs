/*
 * Writes registrations, purchases and ad actions as typed records to the journal each class is
 * given. NativeLayer gives both the same one, so their lines share a file and differ by type.
 */
using System.Text.Json.Nodes;

namespace Platform.Device;

/// <summary>Registrations and purchases, as the install-attribution service counts them.</summary>
internal sealed class InstallAttribution(Journal journal)
{
    private string? _appId;
    private string? _userId;

    public void setAppId(string? appId) => _appId = appId;

    public void setUserId(string? userId) => _userId = userId;

    public void register() => Report("register", []);

    public void purchase(string type, string goodsName, string goodsId, string channel, int currencyAmount) =>
        Report("purchase", new()
        {
            ["goodsType"] = type,
            ["goodsName"] = goodsName,
            ["goodsId"] = goodsId,
            ["channel"] = channel,
            ["currencyAmount"] = currencyAmount,
        });

    /// <summary>
    /// Adds the ids as they stand at the moment of the report; either is null if its setter has not
    /// been called.
    /// </summary>
    private void Report(string type, JsonObject record)
    {
        (record["appId"], record["userId"]) = (_appId, _userId);
        journal.Append(type, record);
    }
}

/// <summary>The player's actions, as the ad network counts them.</summary>
internal sealed class AdActions(Journal journal)
{
    public void logAction(string name) => journal.Append("action", new() { ["event"] = name });

    /// <summary>
    /// The parameters are stored as one string, not parsed, so JSON in them appears escaped.
    /// </summary>
    public void logAction(string name, string parameters) =>
        journal.Append("action", new() { ["event"] = name, ["parameters"] = parameters });
}
