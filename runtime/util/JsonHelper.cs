using System.Text.Json.Nodes;

namespace Ozmar;

/// <summary>The framework's way between JSON text and a JSON tree, in which JSON's null is null.</summary>
public static class JsonHelper
{
    public static string ToJson(JsonNode? value) => value?.ToJsonString() ?? "null";

    /// <summary>Throws <see cref="System.Text.Json.JsonException"/> for text that is not JSON.</summary>
    public static JsonNode? ToObject(string jsonString) => JsonNode.Parse(jsonString);
}
