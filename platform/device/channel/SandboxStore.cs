using System.Text.Json.Nodes;

namespace Platform.Device;

/// <summary>Orders that cost nothing, kept with the credentials until the game has consumed them.</summary>
internal sealed class SandboxStore(CredentialStore credentials)
{
    private const string Entry = "SandboxOrders";

    public JsonArray Orders => credentials.Get(Entry) is { } text ? JsonNode.Parse(text)!.AsArray() : [];

    /// <summary>The order is on disk by the time it is returned.</summary>
    public JsonNode Place(string payload)
    {
        var order = new JsonObject { ["token"] = $"sandbox-{Guid.NewGuid():N}", ["payload"] = payload };
        var orders = Orders;
        orders.Add(order.DeepClone());
        Save(orders);
        return order;
    }

    public bool Consume(string token)
    {
        var orders = Orders;
        if (orders.RemoveAll(order => (string?)order!["token"] == token) == 0)
            return false;
        Save(orders);
        return true;
    }

    public void Clear() => credentials.Delete(Entry);

    private void Save(JsonArray orders) => credentials.Set(Entry, JsonText.Write(orders));
}
