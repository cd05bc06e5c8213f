using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Platform.Device;

/// <summary>The JSON that crosses the native layer: compact, on one line, with Chinese left readable.</summary>
public static class JsonText
{
    private static readonly JsonSerializerOptions Options = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(JsonNode node) => node.ToJsonString(Options);

    public static JsonObject ReadObject(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new JsonException("A JSON object was expected.");
}
